using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The end of a game: which result popup each game type shows, the tournament's stages, a missing popup,
/// and the finished game stored for replay.</summary>
public sealed class GameManagerLogicResultTests : MatchTestBase
{
    /// <summary>
    /// The names must match public fields of GameManagerLogic exactly, as the constructor finds the
    /// fields by reflection. A name without such a field yields null there and makes every test of
    /// the class fail with an exception.
    /// </summary>
    private static readonly string[] Routes =
    [
        "drawview", "layer_score_win", "layer_score_faild", "layer_diamond_win", "layer_diamond_faild", "layer_cj_win",
        "layer_cj_faild", "layer_mrtz_win", "layer_mrtz_faild", "layer_bs_jinji", "layer_bs_win", "layer_bs_fail",
    ];

    private readonly Dictionary<string, Node> _popups = [];

    public GameManagerLogicResultTests()
    {
        foreach (var name in Routes)
        {
            var node = new Node(name, Logic.Node);
            // Hidden from the start, so that a visible node can only be one the logic has shown.
            node.SetActive(false);
            _popups[name] = node;
            typeof(GameManagerLogic).GetField(name)!.SetValue(Logic, node);
        }
    }

    private string[] Shown => [.. _popups.Where(p => p.Value.ActiveSelf).Select(p => p.Key)];

    /// <summary>
    /// A win reported with no total time left is a draw, hence drawview for AI at 0. For CJ the
    /// daily flag swaps the popups for the mrtz pair. SF, GQ and CD show none, and that must not be
    /// logged as a missing popup.
    /// </summary>
    [Theory]
    [InlineData(GameType.AI, false, true, 300, "layer_score_win")]
    [InlineData(GameType.AI, false, true, 0, "drawview")]
    [InlineData(GameType.AI, false, false, 0, "layer_score_faild")]
    [InlineData(GameType.JQ, false, true, 300, "layer_score_win")]
    [InlineData(GameType.FFQ, false, true, 300, "layer_diamond_win")]
    [InlineData(GameType.FFQ, false, false, 300, "layer_diamond_faild")]
    [InlineData(GameType.CJ, false, true, 300, "layer_cj_win")]
    [InlineData(GameType.CJ, false, false, 300, "layer_cj_faild")]
    [InlineData(GameType.CJ, true, true, 300, "layer_mrtz_win")]
    [InlineData(GameType.CJ, true, false, 300, "layer_mrtz_faild")]
    [InlineData(GameType.SF, false, true, 300, null)]
    [InlineData(GameType.GQ, false, false, 300, null)]
    [InlineData(GameType.CD, false, true, 300, null)]
    public void EachGameType_ShowsItsResultPopup(GameType type, bool daily, bool win, int totalLeft, string? popup)
    {
        DataManager.Instance.gameType = type;
        Game.enterMrtzLevel = daily;
        Logic.allTime_LT = 900;
        Logic.alltime = totalLeft;
        var offer = new Node("gamehuititip", Logic.Node);
        Logic.gamehuititip = offer;

        Logic.GameEnd(win);

        Assert.Equal(popup is null ? [] : [popup], Shown);
        Assert.False(offer.ActiveSelf);
        // The time played is the starting total minus what is left, 900 - 300 = 600, and is noted
        // only along with layer_score_win.
        Assert.Equal(popup == "layer_score_win" ? 600 : 0, GameManager.GameWinTime);
        Assert.Equal(0, CountLog("结算弹窗尚未完成"));
    }

    /// <summary>
    /// With four or more left a win leads to layer_bs_jinji and leaves the count alone, while a win
    /// with two left brings it down to 1. A loss depends on room and count together: with four
    /// left, room 1 still goes on and drops to 3, but room 3 shows layer_bs_win and stays at 4.
    /// With one player left nothing is shown.
    /// </summary>
    [Theory]
    [InlineData(3, 16, true, "layer_bs_jinji", 16)]
    [InlineData(1, 4, true, "layer_bs_jinji", 4)]
    [InlineData(1, 3, true, "layer_bs_win", 3)]
    [InlineData(2, 2, true, "layer_bs_win", 1)]
    [InlineData(3, 1, true, null, 1)]
    [InlineData(3, 8, false, "layer_bs_fail", 8)]
    [InlineData(3, 4, false, "layer_bs_win", 4)]
    [InlineData(1, 4, false, "layer_bs_jinji", 3)]
    [InlineData(2, 3, false, "layer_bs_fail", 3)]
    [InlineData(1, 2, false, "layer_bs_win", 2)]
    [InlineData(1, 1, false, null, 1)]
    public void ATournamentGame_LeadsToItsStage(int room, int playersLeft, bool win, string? popup, int leftAfter)
    {
        DataManager.Instance.gameType = GameType.BS;
        (Game.bslevel, Game.bsleftpeople) = (room, playersLeft);

        Logic.GameEnd(win);

        Assert.Equal(popup is null ? [] : [popup], Shown);
        Assert.Equal(leftAfter, Game.bsleftpeople);
    }

    [Fact]
    public void AResultPopupNotYetBuilt_IsNamedInTheLog_AndThePlayerGoesHome()
    {
        DataManager.Instance.gameType = GameType.AI;
        // Takes away the node the constructor set, so the route for a lost AI game leads to an
        // empty field.
        Logic.layer_score_faild = null;

        Logic.GameEnd(false);
        Host.Step();

        Assert.Equal(1, CountLog("结算弹窗尚未完成: layer_score_faild"));
        Assert.Equal(GameScenes.HomeScene, Host.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// The first report fixes state, reason and popup, so a clock running out after a mate cannot
    /// turn the win into a loss. Starting a game resets the reason to None and lets a new report
    /// through.
    /// </summary>
    [Fact]
    public void AGameEndsOnce_ASecondReportOfItIsDropped_UntilTheNextGame()
    {
        StartGame(1);

        Logic.GameEndShow(true, EndReason.Checkmate);
        Logic.GameEndShow(false, EndReason.MoveClock);

        Assert.Equal(1, Logic.GameState);
        Assert.Equal(EndReason.Checkmate, Logic.endreason);
        Assert.Equal(["layer_score_win"], Shown);

        // Hidden by hand, so that Shown lists only what the second game brings up.
        _popups["layer_score_win"].SetActive(false);
        StartGame(1);
        Assert.Equal(EndReason.None, Logic.endreason);
        Logic.GameEndShow(false, EndReason.Resigned);
        Assert.Equal(["layer_score_faild"], Shown);
    }

    /// <summary>
    /// The result is two digits: the first is 1 when begankey is 1, the second is 1 when the game
    /// ended in state 1. A game with begankey 1 that ends in state 2 is therefore stored as "10".
    /// </summary>
    [Theory]
    [InlineData(1, 2, "10")]
    [InlineData(2, 1, "01")]
    [InlineData(1, 1, "11")]
    public void AFinishedGame_IsStoredWithItsResultMovesAndOpponent(int firstMover, int state, string result)
    {
        // The stored date text comes from the host's clock, in the order year, month, day with two
        // digits each, so the clock has to be fixed.
        Host.Clock.SetUtcNow(new DateTimeOffset(2025, 3, 7, 20, 0, 0, TimeSpan.FromHours(8)));
        Game.chessLevel = 3;
        Game.game_step = 2;
        Manager.begankey = firstMover;
        Manager.chessmoveinfo.AddRange(["红：炮二平五", "黑：马8进7"]);
        Logic.otherplayer = new SigelPlayInfo { name = "对手", tx = "tx_3", score = 321 };
        Logic.GameState = state;

        Logic.saveRecentMap();

        var stored = Assert.Single(Game.cdlist);
        Assert.Equal(("[25/03/07]", 3, result, 2), (stored.data, stored.level, stored.result, stored.step));
        Assert.Equal(["红：炮二平五", "黑：马8进7"], stored.info);
        Assert.Equal(("对手", "tx_3", 321), (stored.playername, stored.playertx, stored.playerscore));
        // saveRecentMap also writes the list to the store itself; no separate save call is needed.
        Assert.Contains("\"result\":\"" + result + "\"", Host.Store.GetString("CdData"), StringComparison.Ordinal);
    }

    /// <summary>
    /// cdLevel counts from 1. With one game stored, 2 is past the end and leaves the very same
    /// opponent object in place, while 1 selects the first entry and takes over its name, avatar
    /// and score.
    /// </summary>
    [Fact]
    public void TheOpponentOfAStoredGame_BecomesTheCurrentOne_AndAMissingGameKeepsIt()
    {
        Game.cdlist.Add(new CdData { playername = "旧对手", playertx = "tx_2", playerscore = 88 });
        var current = new SigelPlayInfo { name = "现在的" };
        Logic.otherplayer = current;

        DataManager.Instance.cdLevel = 2;
        Logic.createCdOtherInfo();
        Assert.Same(current, Logic.otherplayer);

        DataManager.Instance.cdLevel = 1;
        Logic.createCdOtherInfo();
        Assert.Equal(("旧对手", "tx_2", 88), (Logic.otherplayer!.name, Logic.otherplayer.tx, Logic.otherplayer.score));
    }
}
