using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The start of a game against the computer: from the first frame of the who-moves-first popup the board shows
/// the new game in the colours drawn and the captions name the side to move; a rematch leaves nothing of the last game
/// behind the popup.</summary>
public sealed class GameStartTests : GameScreenTestBase
{
    private bool PopupOpen => FirstMove.Node.ActiveSelf;

    private int PiecesOnBoard => Manager.chessMap.Cast<Chess?>().Count(p => p is not null);

    [Fact]
    public void TheFirstGame_ShowsItsPiecesBehindThePopup()
    {
        LoadScreen(GameType.AI);
        StepUntil(() => PopupOpen);

        Assert.Equal(32, PiecesOnBoard);
        Assert.Equal(Manager.begankey == 1, Manager.hhtip1!.ActiveSelf);
        Assert.Equal(Manager.begankey == 2, Manager.hhtip2!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, "rc", true)]  // the player moves first with red at the bottom: "轮到您走棋"
    [InlineData(2, "bc", false)] // the computer moves first: the player's pieces are drawn black, "对方走棋中"
    public void ThePopupsFirstFrame_ShowsTheColoursDrawn_AndWhoMovesFirst(int drawn, string playersChariot, bool playerFirst)
    {
        LoadScreen(GameType.AI);
        StepUntil(() => PopupOpen);
        Host.Random.EnqueueInts(drawn);
        Manager.RePlay();
        Host.Step();

        Assert.True(PopupOpen);
        Assert.Equal(drawn, Manager.begankey);
        Assert.Equal(UiLook.Piece(playersChariot), Piece(0, 9).rootsp!.SpriteId);
        Assert.Equal((playerFirst, !playerFirst), (Manager.hhtip1!.ActiveSelf, Manager.hhtip2!.ActiveSelf));
        Assert.True(Logic.gametimestop);
    }

    [Fact]
    public void ARematchAfterALossOnTime_ShowsTheNewGameAndFullClocksBehindThePopup()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        PlayerMoves((7, 7), (4, 7));
        StepUntil(() => Game.game_step == 2 && !Manager.isAnimationing && !Manager.isBlackTurn.Value, searchesTakeTime: true);
        Logic.signaltime = 1;
        StepUntil(() => Logic.layer_score_faild!.ActiveSelf);
        Assert.Equal("00:00", SelfPanel.timetext!.Text);

        Logic.layer_score_faild!.SetActive(false);
        Logic.BeganGame();
        Host.Step();

        Assert.True(PopupOpen);
        Assert.Empty(Manager.chessmoveinfo);
        Assert.Equal(32, PiecesOnBoard);
        Assert.NotNull(Manager.chessMap[7, 7]);
        Assert.Null(Manager.chessMap[4, 7]);
        Assert.NotEqual("00:00", SelfPanel.timetext.Text);
        Assert.True(SelfPanel.di!.FillAmount > 0);
        Assert.Equal("总时长:15:00", TextOf(Header.alltime));
    }
}
