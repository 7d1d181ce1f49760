using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Puzzles;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>Every result popup of every mode says in one line how its game ended, from the way the match logic was told
/// when the game was decided.</summary>
public sealed class EndLineTests : HomeSceneTestBase
{
    private GameManagerLogic Logic => GameManagerLogic.Instance ?? throw new InvalidOperationException("no match logic");

    public static TheoryData<string, EndReason, bool, string, string> Cards => new()
    {
        // Mode, how the game ended, won; the popup the game ends on and the line it shows.
        { "ranked", EndReason.Checkmate, true, "layer_score_win", "绝杀获胜" },
        { "ranked", EndReason.Checkmate, false, "layer_score_failed", "被对方绝杀" },
        { "ranked", EndReason.NoLegalMove, true, "layer_score_win", "对方无子可走，困毙获胜" },
        { "ranked", EndReason.NoLegalMove, false, "layer_score_failed", "无子可走，被困毙" },
        { "ranked", EndReason.MoveClock, true, "layer_score_win", "对方步时用完，超时告负" },
        { "ranked", EndReason.MoveClock, false, "layer_score_failed", "步时用完，超时判负" },
        { "ranked", EndReason.Resigned, false, "layer_score_failed", "认输告负" },
        { "ranked draw", EndReason.TotalClock, true, "layerxqdraw", "总时长用完，判和" },
        { "ranked draw", EndReason.StepLimit, true, "layerxqdraw", "满240步未分胜负，判和" },
        { "ranked draw", EndReason.NoAttackers, true, "layerxqdraw", "双方均无进攻棋子，判和" },
        { "hidden start", EndReason.MoveClock, false, "layer_score_failed", "步时用完，超时判负" },
        { "hidden start draw", EndReason.StepLimit, true, "layerxqdraw", "满240步未分胜负，判和" },
        { "tournament", EndReason.Checkmate, true, "layerbsjinji", "绝杀获胜" },
        { "tournament", EndReason.TotalClock, false, "layerbsfail", "总时长用完，判负" },
        { "tournament", EndReason.StepLimit, true, "layerbsjinji", "满240步未分胜负，判胜" },
        { "tournament final", EndReason.Resigned, false, "layerbswin", "认输告负" },
        { "puzzle", EndReason.Checkmate, true, "layercjwin", "绝杀获胜" },
        { "puzzle", EndReason.Checkmate, false, "layercjfailed", "被对方绝杀" },
        { "puzzle", EndReason.NoLegalMove, false, "layercjfailed", "无子可走，被困毙" },
        { "puzzle", EndReason.StepLimit, false, "layercjfailed", "满240步未分胜负，未能取胜" },
        { "puzzle", EndReason.NoAttackers, false, "layercjfailed", "双方均无进攻棋子，未能取胜" },
        { "daily", EndReason.Resigned, false, "layermrtzfailed", "认输告负" },
        { "daily", EndReason.NoLegalMove, true, "layermrtzwin", "对方无子可走，困毙获胜" },
        { "flip", EndReason.GameClock, false, "layer_diamond_failed", "局时用完，超时判负" },
        { "flip", EndReason.MoveClock, true, "layer_diamond_win", "对方步时用完，超时告负" },
        { "flip", EndReason.FlipStuck, true, "layer_diamond_win", "对方无棋可走" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void TheFirstPopupOfEveryMode_SaysHowTheGameEnded(string mode, EndReason reason, bool won, string popup, string line)
    {
        Enter(mode);
        if (mode.EndsWith("draw", StringComparison.Ordinal) || reason == EndReason.StepLimit)
        {
            Logic.alltime = 0;
        }

        Logic.GameEndShow(won, reason);
        Host.StepSeconds(2.2f);

        Assert.Equal(line, ReasonOn(popup));
    }

    [Theory]
    [InlineData(true, "layer_score_win", "layerxqwin")]
    [InlineData(false, "layer_score_failed", "layerxqfailed")]
    public void TheRankedCardAfterTheOffer_SaysItToo(bool won, string offer, string card)
    {
        Enter("ranked");
        Logic.GameEndShow(won, EndReason.MoveClock);
        Host.StepSeconds(2.2f);
        Host.StepFrames(ResultShow.ContinueFrame);
        Tap(Popup(offer).Find("node_jx")!);
        Host.StepSeconds(0.6f);

        Assert.Equal(won ? "对方步时用完，超时告负" : "步时用完，超时判负", ReasonOn(card));
    }

    [Fact]
    public void TheFlipCardAfterTheStake_SaysTheScore()
    {
        Enter("flip");
        Logic.GameEndShow(false, EndReason.FlipPoints);
        Host.StepFrames(ResultShow.ContinueFrame + 2);
        Tap(Popup("layer_diamond_failed").Find("node_jx")!);
        Host.StepSeconds(0.6f);

        Assert.Equal("对方率先得满60分（0:0）", ReasonOn("layerffqfailed"));
    }

    [Fact]
    public void AGameEndedByTheHiddenTestEntry_ShowsNoLine()
    {
        Enter("ranked");
        Logic.GameEndShow(true, EndReason.None);
        Host.StepSeconds(2.2f);

        var label = Popup("layer_score_win").Find("rootnode/text_reason")!.GetComponent<Label>()!;
        Assert.False(label.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(EndReason.FlipPoints, true, 62, 40, "率先得满60分（62:40）")]
    [InlineData(EndReason.FlipPoints, false, 35, 60, "对方率先得满60分（35:60）")]
    [InlineData(EndReason.TotalClock, true, 0, 0, "总时长用完，判胜")]
    [InlineData(EndReason.NoAttackers, true, 0, 0, "双方均无进攻棋子，判胜")]
    [InlineData(EndReason.None, false, 0, 0, "")]
    public void TheLine_OfEachEndNotShownAbove(EndReason reason, bool won, int me, int other, string line) =>
        Assert.Equal(line, EndLine.For(reason, won, drawn: false, me, other));

    // Goes into a game of the mode, past its matching screen and start popups.
    private void Enter(string mode)
    {
        var data = DataManager.Instance;
        Game.enterMrtzLevel = mode == "daily";
        (Game.bslevel, Game.bsleftpeople) = (1, mode == "tournament final" ? 2 : 8);
        data.gameType = mode.Split(' ')[0] switch
        {
            "ranked" => GameType.AI,
            "hidden" => GameType.JQ,
            "tournament" => GameType.BS,
            "flip" => GameType.FFQ,
            _ => GameType.CJ,
        };
        if (data.gameType == GameType.CJ)
        {
            for (var s = 1; s <= 3; s++)
            {
                Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
            }

            (Game.cjlevel, data.cjLevel) = (1, 1);
        }

        GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 10_000);
        Host.LoadScene(GameScenes.Game);
        Host.StepSeconds(12);
    }

    private Node Popup(string name) =>
        Host.Scenes.FindComponent<GameManagerLogic>()!.Node.Find("popups/results/" + name)
        ?? throw new InvalidOperationException("no popup " + name);

    private string ReasonOn(string popup)
    {
        var node = Popup(popup);
        Assert.True(node.ActiveSelf, popup + " is not shown");
        var label = node.Find("rootnode/text_reason")?.GetComponent<Label>() ?? throw new InvalidOperationException(popup + " has no line");
        Assert.True(label.Node.ActiveInHierarchy, popup + " hides its line");
        return label.Text;
    }
}
