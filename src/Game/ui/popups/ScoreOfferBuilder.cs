using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The offer popups after a ranked game: the score won (with a video that doubles it) or lost (with a
/// video that waives it), the line towards the next or the lower rank, and the continue button.</summary>
public static class ScoreOfferBuilder
{
    /// <summary>The name of the win offer's node.</summary>
    public const string WinName = "layer_score_win";

    /// <summary>The name of the loss offer's node.</summary>
    public const string LossName = "layer_score_failed";

    // The paths of the nodes others find, from the offer's node.
    public const string WinAmount = UiParts.Body + "/text_addjf";
    public const string LossAmount = UiParts.Body + "/text_score";
    public const string WinVideo = UiParts.Body + "/node_sbjf";
    public const string LossVideo = UiParts.Body + "/node_mkjf";
    public const string Continue = "node_jx";

    private const float TitleY = 400;
    private const float BodyWidth = 600;
    private const float BodyHeight = 500;
    private const float ContinueY = -360;

    /// <summary>Builds the hidden offer popup under <paramref name="parent"/>: the win offer, or the loss offer.</summary>
    /// <returns>The tree, keeping "spinenode", "rootnode", "amount", "line", "text_reason", "video", "node_jx" and
    /// "adrect".</returns>
    public static UiTree Build(Node parent, bool win) =>
        UiBuilder.Below(parent, win ? WinName : LossName).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
            .Node("spinenode").At(0, TitleY).Size(560, 200).With<ClipPlayer>(p => p.SetId = ResultClips.Title).Keep("spinenode")
            .Image(UiParts.Body, UiLook.Panel).At(0, -10).Size(BodyWidth, BodyHeight).Keep("rootnode")
            .Begin()
                .Text("title", win ? "本局得分" : "本局扣分").At(0, 180).Size(400, 64).Font(Label.KaiFont, 46).Color(UiLook.Carving)
                .Text(win ? WinAmount : LossAmount, "").At(0, 80).Size(500, 120).Font(Label.SansFont, 96).Color(win ? UiLook.Red : UiLook.Ink).Keep("amount")
                .Text("offesttext", "").At(0, -20).Size(540, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("line")
                .EndLineText(-63, 540)
                .Button(win ? WinVideo : LossVideo, UiLook.Button).At(0, -140).Size(440, 110).Keep("video")
                .Begin()
                    .Text("label", win ? "积分翻倍" : "免扣积分").At(0, 14).Size(420, 60).Font(Label.KaiFont, 48).Color(UiLook.Paper)
                    .Text("hint", "观看视频").At(0, -30).Size(420, 34).Font(Label.SansFont, 24).Color(UiLook.Paper)
                .End()
            .End()
            .Button(Continue, UiLook.ButtonGrey).At(0, ContinueY).Size(300, 88).Hidden().Keep("node_jx")
            .Begin()
                .Text("label", win ? "继续" : "直接扣分").Size(280, 60).Font(Label.SansFont, 36).Color(UiLook.Paper)
            .End()
            .Node("adrect").At(0, -580).Size(720, 300).Keep("adrect")
            .Build();
}
