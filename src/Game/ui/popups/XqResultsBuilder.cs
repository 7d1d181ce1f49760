/*
 * Builds the ranked result popups and connects them into one chain. The match logic receives the
 * two score offers and the draw card; the win and loss cards are reached through the offers, which
 * hold them as fields. Build therefore creates the cards first, then the offers, and sets the
 * logic's fields last. Card does the wiring the three cards share and leaves each card's own
 * fields to a callback.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The result popups of ranked games in the game scene: the two score offers and the three cards, wired to
/// their components and handed to the match logic's result routing.</summary>
public static class XqResultsBuilder
{
    /// <summary>Builds the popups under the context's parent and hands them to its match logic's routes.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var (parent, logic, matching) = (context.Parent, context.Logic, context.Matching.Node);
        // Comes before the builds, because the popups' clip players name their clips by set id.
        ResultClips.RegisterFor(parent);

        // The callback adds what only the win card has: the name label and the rank-up popup.
        var winCard = Card<layerxqwin>(parent, ResultCardBuilder.WinName, matching, (card, tree) =>
        {
            card.text_name = tree.Get<Label>("text_name");
            card.layer_dwuplayer = context.RankUp.Node;
        });
        var lossCard = Card<layerxqfailed>(parent, ResultCardBuilder.LossName, matching, (card, _) => card.layer_dwdown = context.RankDown.Node);
        var drawCard = Card<layerxqdraw>(parent, ResultCardBuilder.DrawName, matching, (card, tree) =>
        {
            card.text_name = tree.Get<Label>("text_name");
            card.image_tx = tree.Get<Image>("image_tx");
            card.text_shenglv = tree.Get<Label>("text_shenglv");
        });

        // The offer tree is built hidden, so its component is fully wired before the popup is
        // first shown.
        var winOffer = ScoreOfferBuilder.Build(parent, win: true);
        var win = winOffer.Root.AddComponent<layer_score_win>();
        win.layer_xq_win = winCard;
        win.spinenode = winOffer.Get<ClipPlayer>("spinenode");
        win.rootnode = winOffer["rootnode"];
        win.node_jx = winOffer["node_jx"];
        // Both offers keep their score label under the handle "amount", though the node paths
        // differ; here it fills text_addjf, in the loss offer text_score.
        win.text_addjf = winOffer.Get<Label>("amount");
        win.offesttext = winOffer.Get<Label>("line");
        win.text_reason = winOffer.Get<Label>("text_reason");
        win.adrect = winOffer["adrect"];
        winOffer.Get<Button>("node_jx").OnClick.AddListener(win.click_jxjs);
        // The same "video" handle doubles the score won here and waives the deduction in the loss
        // offer.
        winOffer.Get<Button>("video").OnClick.AddListener(win.click_sbjf);

        var lossOffer = ScoreOfferBuilder.Build(parent, win: false);
        var loss = lossOffer.Root.AddComponent<layer_score_failed>();
        loss.layer_xq_failed = lossCard;
        loss.spinenode = lossOffer.Get<ClipPlayer>("spinenode");
        loss.rootnode = lossOffer["rootnode"];
        loss.node_jx = lossOffer["node_jx"];
        loss.text_score = lossOffer.Get<Label>("amount");
        loss.offesttext = lossOffer.Get<Label>("line");
        loss.text_reason = lossOffer.Get<Label>("text_reason");
        loss.adrect = lossOffer["adrect"];
        lossOffer.Get<Button>("node_jx").OnClick.AddListener(loss.click_jxjs);
        lossOffer.Get<Button>("video").OnClick.AddListener(loss.click_mkjf);

        // Only the entry popups go to the logic; a draw has no score offer, so its card is handed
        // over directly.
        logic.layer_score_win = winOffer.Root;
        logic.layer_score_faild = lossOffer.Root;
        logic.drawview = drawCard;
    }

    /// <summary>
    /// Builds one card, adds its component T, fills the fields inherited from XqResultCard and
    /// returns the root node, which the offers or the logic keep. A null matching node is accepted:
    /// asking for a new opponent then hides the card, logs a warning and opens no matching screen.
    /// </summary>
    private static Node Card<T>(Node parent, string name, Node? matching, Action<T, UiTree> own)
        where T : XqResultCard, new()
    {
        var tree = ResultCardBuilder.Build(parent, name);
        var card = tree.Root.AddComponent<T>();
        card.spinenode = tree.Get<ClipPlayer>("spinenode");
        card.rootnode = tree["rootnode"];
        card.adrect = tree["adrect"];
        card.text_duanwei = tree.Get<Label>("text_duanwei");
        card.text_addscore = tree.Get<Label>("text_addscore");
        card.text_score = tree.Get<Label>("text_score");
        card.image_score = tree.Get<Image>("image_score");
        card.text_scoreinfo = tree.Get<Label>("text_scoreinfo");
        card.text_reason = tree.Get<Label>("text_reason");
        card.text_step = tree.Get<Label>("text_step");
        card.text_time = tree.Get<Label>("text_time");
        card.image_paizi = tree.Get<Image>("image_paizi");
        card.layer_pipei = matching;
        tree.Get<Button>("bt_1").OnClick.AddListener(card.click_hgds);
        tree.Get<Button>("bt_2").OnClick.AddListener(card.click_zlyj);
        tree.Get<Button>("bt_home").OnClick.AddListener(card.click_home);
        // Not each card has a save button, so the handle is checked first; without it bt_3 stays
        // null and no listener is added.
        if (tree.Handles.Contains("bt_3"))
        {
            card.bt_3 = tree["bt_3"];
            tree.Get<Button>("bt_3").OnClick.AddListener(card.click_bcqp);
        }

        // Runs last, so the callback finds the shared fields already set and may override them.
        own(card, tree);
        return tree.Root;
    }
}
