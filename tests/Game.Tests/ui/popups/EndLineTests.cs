/*
 * Ends games on purpose and reads the line that the result popup shows. Enter sets up the state of
 * a mode and loads the game scene, GameEndShow then reports the outcome and its reason, and after
 * the popup's delay ReasonOn fetches the text. Two tests go on through the first popup to the card
 * behind it, which must give the reason again. Reasons not reached through a popup are put to
 * EndLine.For directly.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Puzzles;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Tournaments;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>Every result popup of every mode says in one line how its game ended, from the way the match logic was told
/// when the game was decided.</summary>
public sealed class EndLineTests : HomeSceneTestBase
{
    /// <summary>
    /// Looked up on each use, because the match logic belongs to the scene that Enter loads; using
    /// it earlier throws.
    /// </summary>
    private GameManagerLogic Logic => GameManagerLogic.Instance ?? throw new InvalidOperationException("no match logic");

    /// <summary>
    /// The mode text works in two ways: Enter picks the game type by its first word, and the whole
    /// text or its ending picks a variant such as "tournament final" or "ranked draw". Draw rows
    /// pass won as true and yet expect the draw card. The same reason can read differently by mode:
    /// a step limit is a draw in ranked play, a win here in a tournament and a failure in a puzzle.
    /// </summary>
    public static TheoryData<string, EndReason, bool, string, string> Cards => new()
    {
        // Mode, how the game ended, won; the popup the game ends on and the line it shows.
        { "ranked", EndReason.Checkmate, true, ScoreOfferBuilder.WinName, "绝杀获胜" },
        { "ranked", EndReason.Checkmate, false, ScoreOfferBuilder.LossName, "被对方绝杀" },
        { "ranked", EndReason.NoLegalMove, true, ScoreOfferBuilder.WinName, "对方无子可走，困毙获胜" },
        { "ranked", EndReason.NoLegalMove, false, ScoreOfferBuilder.LossName, "无子可走，被困毙" },
        { "ranked", EndReason.MoveClock, true, ScoreOfferBuilder.WinName, "对方步时用完，超时告负" },
        { "ranked", EndReason.MoveClock, false, ScoreOfferBuilder.LossName, "步时用完，超时判负" },
        { "ranked", EndReason.Resigned, false, ScoreOfferBuilder.LossName, "认输告负" },
        { "ranked draw", EndReason.TotalClock, true, ResultCardBuilder.DrawName, "总时长用完，判和" },
        { "ranked draw", EndReason.StepLimit, true, ResultCardBuilder.DrawName, "满240步未分胜负，判和" },
        { "ranked draw", EndReason.NoAttackers, true, ResultCardBuilder.DrawName, "双方均无进攻棋子，判和" },
        { "hidden start", EndReason.MoveClock, false, ScoreOfferBuilder.LossName, "步时用完，超时判负" },
        { "hidden start draw", EndReason.StepLimit, true, ResultCardBuilder.DrawName, "满240步未分胜负，判和" },
        { "tournament", EndReason.Checkmate, true, StageCardBuilder.AdvanceName, "绝杀获胜" },
        { "tournament", EndReason.TotalClock, false, StageCardBuilder.KnockOutName, "总时长用完，判负" },
        { "tournament", EndReason.StepLimit, true, StageCardBuilder.AdvanceName, "满240步未分胜负，判胜" },
        { "tournament final", EndReason.Resigned, false, StageCardBuilder.PlaceName, "认输告负" },
        { "puzzle", EndReason.Checkmate, true, PuzzleCardsBuilder.PuzzleWinName, "绝杀获胜" },
        { "puzzle", EndReason.Checkmate, false, PuzzleCardsBuilder.PuzzleLossName, "被对方绝杀" },
        { "puzzle", EndReason.NoLegalMove, false, PuzzleCardsBuilder.PuzzleLossName, "无子可走，被困毙" },
        { "puzzle", EndReason.StepLimit, false, PuzzleCardsBuilder.PuzzleLossName, "满240步未分胜负，未能取胜" },
        { "puzzle", EndReason.NoAttackers, false, PuzzleCardsBuilder.PuzzleLossName, "双方均无进攻棋子，未能取胜" },
        { "daily", EndReason.Resigned, false, PuzzleCardsBuilder.DailyLossName, "认输告负" },
        { "daily", EndReason.NoLegalMove, true, PuzzleCardsBuilder.DailyWinName, "对方无子可走，困毙获胜" },
        { "flip", EndReason.GameClock, false, FlipResultsBuilder.LossOfferName, "局时用完，超时判负" },
        { "flip", EndReason.MoveClock, true, FlipResultsBuilder.WinOfferName, "对方步时用完，超时告负" },
        { "flip", EndReason.FlipStuck, true, FlipResultsBuilder.WinOfferName, "对方无棋可走" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void TheFirstPopupOfEveryMode_SaysHowTheGameEnded(string mode, EndReason reason, bool won, string popup, string line)
    {
        Enter(mode);
        // The total time is emptied for draws and step limits, and before GameEndShow, which is
        // where the ending is reported.
        if (mode.EndsWith("draw", StringComparison.Ordinal) || reason == EndReason.StepLimit)
        {
            Logic.alltime = 0;
        }

        Logic.GameEndShow(won, reason);
        Host.StepSeconds(2.2f);

        Assert.Equal(line, ReasonOn(popup));
    }

    [Theory]
    [InlineData(true, ScoreOfferBuilder.WinName, ResultCardBuilder.WinName)]
    [InlineData(false, ScoreOfferBuilder.LossName, ResultCardBuilder.LossName)]
    public void TheRankedCardAfterTheOffer_SaysItToo(bool won, string offer, string card)
    {
        Enter("ranked");
        Logic.GameEndShow(won, EndReason.MoveClock);
        Host.StepSeconds(2.2f);
        // The offer's continue button is tapped only after ContinueFrame further frames; the 0.6
        // seconds after the tap let the next card come up.
        Host.StepFrames(ResultShow.ContinueFrame);
        Tap(Popup(offer).Find(ScoreOfferBuilder.Continue)!);
        Host.StepSeconds(0.6f);

        Assert.Equal(won ? "对方步时用完，超时告负" : "步时用完，超时判负", ReasonOn(card));
    }

    [Fact]
    public void TheFlipCardAfterTheStake_SaysTheScore()
    {
        Enter("flip");
        Logic.GameEndShow(false, EndReason.FlipPoints);
        Host.StepFrames(ResultShow.ContinueFrame + 2);
        Tap(Popup(FlipResultsBuilder.LossOfferName).Find(FlipResultsBuilder.OfferContinue)!);
        Host.StepSeconds(0.6f);

        // No pieces were taken in this game, so the score in the brackets is 0:0 even though the
        // reason given is the 60 points.
        Assert.Equal("对方率先得满60分（0:0）", ReasonOn(FlipResultsBuilder.LossCardName));
    }

    [Fact]
    public void AGameEndedByTheHiddenTestEntry_ShowsNoLine()
    {
        Enter("ranked");
        Logic.GameEndShow(true, EndReason.None);
        Host.StepSeconds(2.2f);

        // ReasonOn cannot be used here, since it fails on a hidden label, and hidden is what this
        // test expects.
        var label = Popup(ScoreOfferBuilder.WinName).Find(UiParts.EndLine)!.GetComponent<Label>()!;
        Assert.False(label.Node.ActiveSelf);
    }

    /// <summary>
    /// The player's own score comes first, whoever won: 35:60 is a loss. The scores appear only
    /// with FlipPoints; the other reasons ignore them, and None gives an empty line.
    /// </summary>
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
        // Daily and ordinary puzzles share the game type CJ, so this flag alone separates them
        // here. It is written for each mode, which also clears it for the rest.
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
        // Puzzle modes need level tables to load from. All three are supplied, with Sizes indexed
        // from 0 and levels from 1, and the game then enters puzzle 1 of level 1.
        if (data.gameType == GameType.CJ)
        {
            for (var s = 1; s <= 3; s++)
            {
                Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
            }

            (Game.cjlevel, data.cjLevel) = (1, 1);
        }

        GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 10_000);
        // The mode, flags, tables and coins above must be in place by now, as the scene starts its
        // game from them.
        Host.LoadScene(GameScenes.Game);
        Host.StepSeconds(12);
    }

    /// <summary>
    /// Finds a popup whether it is shown or not, so a caller that needs it visible has to check
    /// that itself. A wrong name throws at once instead of giving null.
    /// </summary>
    private Node Popup(string name) =>
        Host.Scenes.FindComponent<GameManagerLogic>()!.Node.Find(GameScreenBuilder.Results + "/" + name)
        ?? throw new InvalidOperationException("no popup " + name);

    private string ReasonOn(string popup)
    {
        var node = Popup(popup);
        Assert.True(node.ActiveSelf, popup + " is not shown");
        var label = node.Find(UiParts.EndLine)?.GetComponent<Label>() ?? throw new InvalidOperationException(popup + " has no line");
        // A label can be active itself under an inactive parent, so the whole chain is checked;
        // its text alone would not show that the player can see it.
        Assert.True(label.Node.ActiveInHierarchy, popup + " hides its line");
        return label.Text;
    }
}
