using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Tests.Match;

/// <summary>A window closed mid-game leaves the game as the leave dialog does: at once, or at the next start from the
/// note kept while the game ran.</summary>
public sealed class LeaveGameTests : GameScreenTestBase
{
    [Theory]
    // The game type played, then the score and the escapes after the window closed mid-game.
    [InlineData(GameType.AI, 90, 1)]
    [InlineData(GameType.JQ, 90, 0)]
    [InlineData(GameType.CJ, 100, 0)]
    public void ClosingTheWindowMidGame_ChargesTheLeave(GameType type, int score, int escapes)
    {
        StartRankedGame(type);

        Host.Runtime.NotifyQuitting();

        Assert.Equal((score, escapes), (PlayInfoManager.Instance.playerscore, PlayInfoManager.Instance.xqrunnum));
        Assert.False(Host.Store.HasKey(LeaveGame.NoteKey));
    }

    [Fact]
    public void ClosingTheWindow_BeforeTheGameBegins_OrAfterItEnded_CostsNothing()
    {
        PlayInfoManager.Instance.setPlayerScore(100);
        LoadScreen(GameType.AI);
        Host.Runtime.NotifyQuitting();
        Assert.Equal(100, PlayInfoManager.Instance.playerscore);

        StartRankedGame(GameType.AI);
        Logic.GameState = 2;
        Host.Step();
        Assert.False(Host.Store.HasKey(LeaveGame.NoteKey));
        Host.Runtime.NotifyQuitting();
        Assert.Equal(100, PlayInfoManager.Instance.playerscore);
    }

    [Fact]
    public void AGameKilledMidWay_IsChargedOnce_AtTheNextStart()
    {
        StartRankedGame(GameType.AI);
        Assert.Equal((int)GameType.AI, Host.Store.GetInt(LeaveGame.NoteKey));

        // The process ends without a word; the next start reads the profile, then settles the note.
        PlayInfoManager.ResetForTests();
        PlayInfoManager.Instance.initPlayInfo();
        LeaveGame.SettleNote();
        LeaveGame.SettleNote();

        Assert.Equal((90, 1), (PlayInfoManager.Instance.playerscore, PlayInfoManager.Instance.xqrunnum));
        Assert.Equal(90, Host.Store.GetInt("playerinfo_score"));
        Assert.False(Host.Store.HasKey(LeaveGame.NoteKey));
    }

    [Theory]
    [InlineData(42)]
    [InlineData(0)]
    public void ANoteNamingNoGameWithAPenalty_IsDropped_AndChargesNothing(int stored)
    {
        PlayInfoManager.Instance.setPlayerScore(100);
        Host.Store.SetInt(LeaveGame.NoteKey, stored);

        LeaveGame.SettleNote();

        Assert.Equal(100, PlayInfoManager.Instance.playerscore);
        Assert.False(Host.Store.HasKey(LeaveGame.NoteKey));
    }

    [Fact]
    public void LeavingThroughTheDialog_IsChargedOnce_NotAgainWhenTheWindowCloses()
    {
        StartRankedGame(GameType.AI);
        View.ViewLeft();
        Find<View_left>().click_queding();
        Host.Step();

        Host.Runtime.NotifyQuitting();
        LeaveGame.SettleNote();

        Assert.Equal((90, 1), (PlayInfoManager.Instance.playerscore, PlayInfoManager.Instance.xqrunnum));
    }

    // A game under way against the computer, counted as a game of the given type, with 100 points to lose.
    private void StartRankedGame(GameType type)
    {
        PlayInfoManager.Instance.setPlayerScore(100);
        LoadScreen(GameType.AI);
        StartAsRed();
        DataManager.Instance.gameType = type;
        Host.Step();
    }
}
