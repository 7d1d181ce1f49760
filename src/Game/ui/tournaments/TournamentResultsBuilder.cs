/*
 * Assembles the tournament's result popups and connects them to the match logic. StageCardBuilder
 * makes each node tree; Card then attaches the behaviour component to its root and fills the
 * shared fields, and EndCard adds the info label and two buttons for the win and fail cards. The
 * logic's routes are set last, once the popups are wired.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The tournament's popups in the game scene: the three stage popups and the prize popup above them, handed
/// to the match logic's tournament routes.</summary>
public static class TournamentResultsBuilder
{
    /// <summary>Builds the popups under the context's parent and sets the routes <c>layer_bs_jinji</c>,
    /// <c>layer_bs_win</c> and <c>layer_bs_fail</c>.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var parent = context.Parent;

        var advanceTree = StageCardBuilder.Build(parent, StageCardBuilder.AdvanceName);
        var advance = Card<layerbsjinji>(advanceTree);
        advance.textinfo1 = advanceTree.Get<Label>("textinfo1");
        advance.textinfo2 = advanceTree.Get<Label>("textinfo2");
        // Shown by the advance card when its wait runs out; left null, the card would close and no
        // next game would follow.
        advance.layer_pipei = context.Matching.Node;

        var placeTree = StageCardBuilder.Build(parent, StageCardBuilder.PlaceName);
        var place = EndCard<layerbswin>(placeTree);
        var knockOutTree = StageCardBuilder.Build(parent, StageCardBuilder.KnockOutName);
        EndCard<layerbsfail>(knockOutTree);
        // The win card activates this node and hands it the place and prize; without it the card
        // only logs a warning.
        place.rewardlayer = RewardLayerBuilder.Wire(RewardLayerBuilder.Build(parent)).Node;

        var logic = context.Logic;
        logic.layer_bs_jinji = advanceTree.Root;
        logic.layer_bs_win = placeTree.Root;
        logic.layer_bs_fail = knockOutTree.Root;
    }

    private static T Card<T>(UiTree tree)
        where T : TournamentCard, new()
    {
        var card = tree.Root.AddComponent<T>();
        card.rootnode = tree["rootnode"];
        card.playertx = tree.Get<Image>("playertx");
        card.playername = tree.Get<Label>("playername");
        card.text_reason = tree.Get<Label>("text_reason");
        card.textstep = tree.Get<Label>("textstep");
        card.texttime = tree.Get<Label>("texttime");
        return card;
    }

    private static T EndCard<T>(UiTree tree)
        where T : TournamentEndCard, new()
    {
        var card = Card<T>(tree);
        // layerbsfail's Awake copies this label's text as its fallback line, so the label must be
        // set before Awake runs.
        card.textinfo = tree.Get<Label>("textinfo");
        tree.Get<Button>("bt_zlyj").OnClick.AddListener(card.click_zlyj);
        tree.Get<Button>("bt_back").OnClick.AddListener(card.click_back);
        return card;
    }
}
