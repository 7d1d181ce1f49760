using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui;

/// <summary>The pieces every screen and popup of the game is made of, as steps of a <see cref="UiBuilder"/> chain.</summary>
public static class UiParts
{
    public const float TitleSize = 44;
    public const float BodySize = 30;
    public const float ButtonTextSize = 30;
    public const float ButtonWidth = 220;
    public const float ButtonHeight = 76;
    public const float IconButtonSize = 84;

    /// <summary>The name of a popup's body, which holds what the popup shows (<see cref="PopupBody"/>).</summary>
    public const string Body = "rootnode";

    /// <summary>The line of a result popup on how the game ended, from the popup's node (<see cref="EndLineText"/>).</summary>
    public const string EndLine = Body + "/text_reason";

    /// <summary>Makes the tree's root a hidden popup: a veil over the screen and the body "rootnode" (kept as
    /// "rootnode") with an optional title; what follows goes into the body until the matching <c>End()</c>. Call it
    /// first, on a builder started with <see cref="UiBuilder.Below"/>.</summary>
    public static UiBuilder PopupBody(this UiBuilder b, float width, float height, string? title = null)
    {
        b.Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image(Body, UiLook.Panel).Size(width, height).Keep("rootnode").Begin();
        if (title is not null)
        {
            b.Text("title", title).At(0, (height / 2) - 56).Size(width - 60, 64).Font(Label.KaiFont, TitleSize).Color(UiLook.Carving);
        }

        return b;
    }

    /// <summary>A button with a caption, kept as <paramref name="keep"/>.</summary>
    public static UiBuilder CaptionButton(this UiBuilder b, string name, string caption, float x, float y, string keep,
        float width = ButtonWidth, float height = ButtonHeight, string sprite = UiLook.Button) =>
        b.Button(name, sprite).At(x, y).Size(width, height).Keep(keep).Begin()
            .Text("label", caption).At(0, 2).Size(width - 16, height - 12).Font(Label.SansFont, ButtonTextSize).Color(UiLook.Paper)
            .End();

    /// <summary>A round icon button with its caption under it, kept as <paramref name="keep"/>.</summary>
    public static UiBuilder IconButton(this UiBuilder b, string name, string icon, string caption, float x, float y, string keep) =>
        b.Button(name, InGameLook.IconPlate).At(x, y).Size(IconButtonSize, IconButtonSize).Keep(keep).Begin()
            .Image("icon", icon).Size(IconButtonSize * 0.62f, IconButtonSize * 0.62f).Raycast(false)
            .Text("label", caption).At(0, -(IconButtonSize / 2) - 18).Size(140, 34).Font(Label.SansFont, 24).Color(UiLook.Ink)
            .End();

    /// <summary>The line of a result popup on how the game ended, kept as "text_reason"; made in the popup's body.</summary>
    public static UiBuilder EndLineText(this UiBuilder b, float y, float width = 520) =>
        b.Text(EndLine, "").At(0, y).Size(width, 44).Font(Label.KaiFont, 34).Color(UiLook.Red).Keep("text_reason");

    /// <summary>A line of text in the body style.</summary>
    public static UiBuilder BodyText(this UiBuilder b, string name, string text, float x, float y, float width, float height, float size = BodySize) =>
        b.Text(name, text).At(x, y).Size(width, height).Font(Label.SansFont, size).Color(UiLook.Ink);
}
