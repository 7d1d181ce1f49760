/*
 * Builds the win and loss cards of puzzles and of the daily challenge and connects each to the
 * component that drives it. For each card the layout tree comes first, then a helper attaches the
 * component and fills its fields from the tree by handle, and then the remaining buttons get their
 * click handlers. Puzzle and Daily fill what their kind of card adds, and both start from Card,
 * which fills the part they share. The match logic receives the four root nodes last, when the
 * wiring is done.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The result cards of puzzles and of the daily challenge in the game scene, wired to their components and
/// handed to the match logic's puzzle and daily-challenge routes.</summary>
public static class PuzzleResultsBuilder
{
    /// <summary>Builds the four cards under the context's parent and sets the four routes.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var (parent, logic) = (context.Parent, context.Logic);
        ResultClips.RegisterFor(parent);

        var puzzleWin = PuzzleCardsBuilder.Puzzle(parent, win: true);
        var solved = Puzzle<layercjwin>(puzzleWin);
        // layercjwin needs the button nodes as well as their clicks, because it places them when
        // shown: at x -145 and 145, or, after the last puzzle of a series, the play-again button
        // alone at 0 with the next button hidden.
        solved.bt_cxks = puzzleWin["bt_cxks"];
        solved.bt_xyg = puzzleWin[PuzzleCardsBuilder.NextPuzzle];
        puzzleWin.Get<Button>("bt_cxks").OnClick.AddListener(solved.click_zwyc);
        puzzleWin.Get<Button>(PuzzleCardsBuilder.NextPuzzle).OnClick.AddListener(solved.click_xyg);

        var puzzleLoss = PuzzleCardsBuilder.Puzzle(parent, win: false);
        var failed = Puzzle<layercjfailed>(puzzleLoss);
        // The loss card never moves its buttons, so their clicks are enough and no nodes are
        // stored.
        puzzleLoss.Get<Button>("bt_cxks").OnClick.AddListener(failed.click_zwyc);
        puzzleLoss.Get<Button>(PuzzleCardsBuilder.Home).OnClick.AddListener(failed.click_home);

        var dailyWin = PuzzleCardsBuilder.Daily(parent, win: true);
        var won = Daily<layermrtzwin>(dailyWin);
        won.text_addscore = dailyWin.Get<Label>("text_addscore");
        won.image_addscore = dailyWin["image_addscore"];
        won.bt_sbjf = dailyWin["bt_sbjf"];
        dailyWin.Get<Button>("bt_sbjf").OnClick.AddListener(won.click_sbjf);
        dailyWin.Get<Button>(PuzzleCardsBuilder.DailyWinHome).OnClick.AddListener(won.click_zwyc);

        var dailyLoss = PuzzleCardsBuilder.Daily(parent, win: false);
        var lost = Daily<layermrtzfailed>(dailyLoss);
        dailyLoss.Get<Button>(PuzzleCardsBuilder.Home).OnClick.AddListener(lost.click_home);

        logic.layer_cj_win = puzzleWin.Root;
        logic.layer_cj_faild = puzzleLoss.Root;
        logic.layer_mrtz_win = dailyWin.Root;
        logic.layer_mrtz_faild = dailyLoss.Root;
    }

    /// <summary>
    /// Both puzzle cards must keep these three text handles in their trees; new() is required here
    /// only because Card asks for it.
    /// </summary>
    private static T Puzzle<T>(UiTree tree)
        where T : PuzzleCard, new()
    {
        var card = Card<T>(tree);
        card.text_level = tree.Get<Label>("text_level");
        card.text_info1 = tree.Get<Label>("text_info1");
        card.text_info2 = tree.Get<Label>("text_info2");
        return card;
    }

    private static T Daily<T>(UiTree tree)
        where T : DailyCard, new()
    {
        var card = Card<T>(tree);
        card.text_duanwei = tree.Get<Label>("text_duanwei");
        card.text_score = tree.Get<Label>("text_score");
        card.image_score = tree.Get<Image>("image_score");
        card.text_scoreinfo = tree.Get<Label>("text_scoreinfo");
        card.text_step = tree.Get<Label>("text_step");
        card.text_time = tree.Get<Label>("text_time");
        card.image_paizi = tree.Get<Image>("image_paizi");
        // Both daily cards have this button, so it is wired once here, while the play-again button
        // of the puzzle cards is wired in Build.
        tree.Get<Button>("bt_onceAgain").OnClick.AddListener(card.click_onceAgain);
        return card;
    }

    private static T Card<T>(UiTree tree)
        where T : PlayerResultCard, new()
    {
        // The component sits on the card's root, the same node the match logic receives, so
        // activating that node is what runs the card's OnEnable.
        var card = tree.Root.AddComponent<T>();
        card.spinenode = tree.Get<ClipPlayer>("spinenode");
        card.rootnode = tree["rootnode"];
        card.adrect = tree["adrect"];
        card.image_tx = tree.Get<Image>("image_tx");
        card.text_name = tree.Get<Label>("text_name");
        card.text_reason = tree.Get<Label>("text_reason");
        return card;
    }
}
