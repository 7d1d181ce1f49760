using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>Builds the opening popups of flip chess: the seize offer, and the opponent deciding and its decision.</summary>
public static class FlipOpeningBuilder
{
    // The popups' nodes, below the in-game screen's popups, and the path in them that others find.
    public const string SeizeName = "ffqkjlayer";
    public const string Seize = UiParts.Body + "/bt_qxs";
    public const string DecidingName = "ffqtiplayer1";
    public const string DecisionName = "ffqtiplayer2";

    public const float Width = 560;
    public const float Height = 400;

    /// <summary>Builds the popups under <paramref name="parent"/>.</summary>
    /// <returns>The seize offer and the opponent-deciding popup, both hidden.</returns>
    public static (Node Seize, Node Deciding) Build(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var seize = UiBuilder.Below(parent, SeizeName).PopupBody(Width, Height, "抢先手")
            .BodyText("text", "对手先手。抢先手后由你先翻棋，倍率x3", 0, 40, Width - 60, 100)
            .CaptionButton(Seize, "抢先手", -130, -120, "qxs")
            .CaptionButton("bt_bq", "不抢", 130, -120, "bq", sprite: UiLook.ButtonGrey)
            .End()
            .Build();
        var kj = seize.Root.AddComponent<ffqkjlayer>();
        kj.rootnode = seize["rootnode"];
        seize.Get<Button>("qxs").OnClick.AddListener(kj.click_qxs);
        seize.Get<Button>("bq").OnClick.AddListener(kj.click_bq);

        var decision = UiBuilder.Below(parent, DecisionName).PopupBody(Width, Height, "对手选择")
            .Text("text_1", "").At(0, 30).Size(Width - 60, 70).Font(Label.KaiFont, 50).Color(UiLook.Carving).Keep("text_1")
            .Text("text_2", "").At(0, -70).Size(Width - 60, 70).Font(Label.SansFont, 44).Color(UiLook.Red).Keep("text_2")
            .End()
            .Build();
        var tip2 = decision.Root.AddComponent<ffqtiplayer2>();
        tip2.rootnode = decision["rootnode"];
        tip2.text_1 = decision.Get<Label>("text_1");
        tip2.text_2 = decision.Get<Label>("text_2");

        var deciding = UiBuilder.Below(parent, DecidingName).PopupBody(Width, Height, "你是先手")
            .BodyText("text", "对手正在选择是否抢先手……", 0, 0, Width - 60, 100)
            .End()
            .Build();
        var tip1 = deciding.Root.AddComponent<ffqtiplayer1>();
        tip1.rootnode = deciding["rootnode"];
        tip1.layer_tip2 = decision.Root;
        return (seize.Root, deciding.Root);
    }
}
