/*
 * Builds four hidden popups under one parent: a win card, a loss card and a stake offer leading to
 * each. Build makes the cards first because each offer is given its card; Offer and Card lay out
 * the nodes, then Wire or Card attaches the component and fills its fields through the keys passed
 * to Keep. The match logic receives just the two offers here, and an offer's Settle hides the
 * offer before it activates its card.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The result popups of flip chess: the two stake popups and the win and loss cards, handed to the match
/// logic's routes.</summary>
public static class FlipResultsBuilder
{
    // The popups' nodes, below the results, and the paths in them that others find.
    public const string WinCardName = "layerffqwin";
    public const string LossCardName = "layerffqfailed";
    public const string WinOfferName = "layer_diamond_win";
    public const string LossOfferName = "layer_diamond_failed";
    public const string OfferContinue = "node_jx";
    public const string CardMoves = UiParts.Body + "/text_step";
    public const string CardAgain = UiParts.Body + "/bt_zlyj";

    /// <summary>
    /// Size of a card's panel; an offer's panel has the same width and 20 less height, so 600 by
    /// 500.
    /// </summary>
    public const float Width = 600;
    public const float Height = 520;

    /// <summary>Builds the popups under the context's parent and hands them to its match logic's routes.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var (parent, logic, matching) = (context.Parent, context.Logic, context.Matching.Node);
        // The title players built below take ResultClips.Title as their set, so the clips are
        // registered on the parent first.
        ResultClips.RegisterFor(parent);

        var winCard = Card<layerffqwin>(parent, WinCardName, "胜利", matching);
        var lossCard = Card<layerffqfailed>(parent, LossCardName, "失败", matching);

        var winOffer = Offer(parent, WinOfferName, "本局赢得元宝", "元宝翻倍", UiLook.Red);
        // Wire fills what both offers share; the card, the amount label and the video click depend
        // on the type and are set here.
        var win = Wire<layer_diamond_win>(winOffer);
        win.layer_ffq_win = winCard;
        win.text_addjf = winOffer.Get<Label>("amount");
        winOffer.Get<Button>("video").OnClick.AddListener(win.click_sbjf);

        var lossOffer = Offer(parent, LossOfferName, "本局输掉元宝", "免扣元宝", UiLook.Ink);
        var loss = Wire<layer_diamond_failed>(lossOffer);
        loss.layer_ffq_failed = lossCard;
        loss.text_score = lossOffer.Get<Label>("amount");
        lossOffer.Get<Button>("video").OnClick.AddListener(loss.click_mkjf);

        // The logic gets the roots still hidden; activating one runs the offer's OnEnable, which
        // resets the choice and frame count and plays the entrance.
        logic.layer_diamond_win = winOffer.Root;
        logic.layer_diamond_faild = lossOffer.Root;
    }

    /// <summary>
    /// Attaches T to the offer's root and fills the fields that FlipStakeOffer reads in OnEnable
    /// and Update. The tree must come from Offer, because the keys looked up here are the ones kept
    /// there.
    /// </summary>
    private static T Wire<T>(UiTree tree)
        where T : FlipStakeOffer, new()
    {
        var offer = tree.Root.AddComponent<T>();
        offer.spinenode = tree.Get<ClipPlayer>("spinenode");
        offer.rootnode = tree["rootnode"];
        offer.node_jx = tree["node_jx"];
        // The video button's own node, which Choose hides while the video is open.
        offer.node_video = tree["video"];
        offer.adrect = tree["adrect"];
        // No Keep call in Offer names this key; the label comes from EndLineText.
        offer.text_reason = tree.Get<Label>("text_reason");
        tree.Get<Button>("node_jx").OnClick.AddListener(offer.click_jxjs);
        return offer;
    }

    /// <summary>
    /// The panel is 500 high and centred at -10, so it ends at -260; the continue button at -360
    /// and the ad area at -580 lie below it, as children of the root. Continue starts hidden and
    /// waits for the offer's frame count.
    /// </summary>
    private static UiTree Offer(Node parent, string name, string title, string video, string amountColour) =>
        UiBuilder.Below(parent, name).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
            .Node("spinenode").At(0, 400).Size(560, 200).With<ClipPlayer>(p => p.SetId = ResultClips.Title).Keep("spinenode")
            .Image(UiParts.Body, UiLook.Panel).At(0, -10).Size(Width, Height - 20).Keep("rootnode")
            .Begin()
                .Text("title", title).At(0, 180).Size(400, 64).Font(Label.KaiFont, 46).Color(UiLook.Carving)
                .Image("coin", InGameLook.Coin).At(-170, 80).Size(80, 80).Raycast(false)
                .Text("amount", "").At(30, 80).Size(380, 120).Font(Label.SansFont, 90).Color(amountColour).Keep("amount")
                .EndLineText(-18)
                .Button("video", UiLook.Button).At(0, -110).Size(440, 110).Keep("video")
                .Begin()
                    .Text("label", video).At(0, 14).Size(420, 60).Font(Label.KaiFont, 48).Color(UiLook.Paper)
                    .Text("hint", "观看视频").At(0, -30).Size(420, 34).Font(Label.SansFont, 24).Color(UiLook.Paper)
                .End()
            .End()
            .Button(OfferContinue, UiLook.ButtonGrey).At(0, -360).Size(300, 88).Hidden().Keep("node_jx")
            .Begin()
                .Text("label", "继续").Size(280, 60).Font(Label.SansFont, 36).Color(UiLook.Paper)
            .End()
            .Node("adrect").At(0, -580).Size(720, 300).Keep("adrect")
            .Build();

    /// <summary>
    /// Lays out and wires a card in one method, since both cards have the same fields; T chooses
    /// the component and title the words after the game's name.
    /// </summary>
    private static Node Card<T>(Node parent, string name, string title, Node matching)
        where T : FlipResultCard, new()
    {
        var tree = UiBuilder.Below(parent, name).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
            .Node("spinenode").At(0, 420).Size(560, 200).With<ClipPlayer>(p => p.SetId = ResultClips.Title).Keep("spinenode")
            .Image(UiParts.Body, UiLook.Panel).At(0, -20).Size(Width, Height).Keep("rootnode")
            .Begin()
                .Text("title", "翻翻棋" + title).At(0, 200).Size(500, 64).Font(Label.KaiFont, 48).Color(UiLook.Carving)
                .Image("coin", InGameLook.Coin).At(-150, 100).Size(70, 70).Raycast(false)
                .Text("text_diamond", "").At(40, 100).Size(320, 90).Font(Label.SansFont, 66).Color(UiLook.Red).Keep("diamond")
                .Text(CardMoves, "").At(0, 10).Size(500, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("step")
                .Text("text_time", "").At(0, -40).Size(500, 44).Font(Label.SansFont, 28).Color(UiLook.Carving).Keep("time")
                .EndLineText(-88)
                .CaptionButton("bt_hgds", "换个对手", -140, -170, "hgds", sprite: UiLook.ButtonGrey)
                .CaptionButton(CardAgain, "再来一局", 140, -170, "zlyj")
            .End()
            .Node("adrect").At(0, -580).Size(720, 300).Keep("adrect")
            .Build();
        var card = tree.Root.AddComponent<T>();
        card.spinenode = tree.Get<ClipPlayer>("spinenode");
        card.rootnode = tree["rootnode"];
        card.text_step = tree.Get<Label>("step");
        card.text_time = tree.Get<Label>("time");
        card.text_diamond = tree.Get<Label>("diamond");
        card.adrect = tree["adrect"];
        card.text_reason = tree.Get<Label>("text_reason");
        card.layer_pipei = matching;
        // These two keys are the ones passed to CaptionButton, not the node names.
        tree.Get<Button>("hgds").OnClick.AddListener(card.click_hgds);
        tree.Get<Button>("zlyj").OnClick.AddListener(card.click_zlyj);
        return tree.Root;
    }
}
