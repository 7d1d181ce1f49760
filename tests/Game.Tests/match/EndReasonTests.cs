using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The way a game against the computer ends reaches its result popup as a value from where the game was
/// decided: the board, the clocks or the resign dialog.</summary>
public sealed class EndReasonTests : GameScreenTestBase
{
    private const float EndPause = Xiangqi.Game.Ui.Screens.GameView.EndPauseSeconds + 0.1f;

    private string Line(string popup)
    {
        var node = Logic.Node.Find(Xiangqi.Game.Ui.Screens.GameScreenBuilder.Results + "/" + popup)!;
        Assert.True(node.ActiveSelf, popup + " is not shown");
        return node.Find(Xiangqi.Game.Ui.UiParts.EndLine)!.GetComponent<Label>()!.Text;
    }

    [Fact]
    public void Resigning_ThroughTheDialog_IsSaidOnTheLossPopup()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        View.ViewRenshu();
        View.view_RenShu!.GetComponent<View_renshu>()!.click_renshu();
        Host.StepSeconds(EndPause);

        Assert.Equal(EndReason.Resigned, Logic.endreason);
        Assert.Equal("认输告负", Line(ScoreOfferBuilder.LossName));
    }

    [Theory]
    [InlineData(1, 900, EndReason.MoveClock, ScoreOfferBuilder.LossName, "步时用完，超时判负")]
    [InlineData(30, 1, EndReason.TotalClock, ResultCardBuilder.DrawName, "总时长用完，判和")]
    public void AClockRunningOut_IsSaidOnThePopup(int move, int total, EndReason reason, string popup, string line)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        (Logic.signaltime, Logic.alltime) = (move, total);

        Host.StepSeconds(1.2f + EndPause);

        Assert.Equal(reason, Logic.endreason);
        Assert.Equal(line, Line(popup));
    }

    [Fact]
    public void AMateOnTheBoard_IsSaidOnTheWinPopup()
    {
        LoadScreen(GameType.AI);
        StartAsRed();

        // The second chariot closes the back rank while the first holds the general's only way out.
        SetBoard("4k4/8R/9/9/9/R8/9/9/9/3K5", blackToMove: false);
        PlayerMoves((0, 5), (0, 0));
        Host.StepSeconds(1.5f + EndPause);

        Assert.Equal(EndReason.Checkmate, Logic.endreason);
        Assert.Equal("绝杀获胜", Line(ScoreOfferBuilder.WinName));
    }

    [Fact]
    public void TheLastAttackerTaken_EndsTheGameAsADrawThatSaysSo()
    {
        LoadScreen(GameType.AI);
        StartAsRed();

        // The advisor takes the last soldier; once the lone general has answered, nothing on the board can mate.
        SetBoard("3k5/9/9/9/9/9/9/3p5/4A4/4K4", blackToMove: false);
        PlayerMoves((4, 8), (3, 7));
        StepUntil(() => Logic.GameState != 0);
        Host.StepSeconds(EndPause);

        Assert.Equal(EndReason.NoAttackers, Logic.endreason);
        Assert.Equal("双方均无进攻棋子，判和", Line(ResultCardBuilder.DrawName));
    }
}
