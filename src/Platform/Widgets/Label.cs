using System.Numerics;

namespace Xiangqi.Platform.Widgets;

/// <summary>Text drawn in the node's rectangle: the widget the game's screens call a text.</summary>
public sealed class Label : Graphic
{
    /// <summary>The plain font id, the default.</summary>
    public const string SansFont = "sans";

    /// <summary>The brush-style font of piece faces and titles.</summary>
    public const string KaiFont = "kai";

    private string _text = string.Empty;

    /// <summary>The text shown; "\n" breaks lines.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? string.Empty;
    }

    /// <summary>The font id the renderer maps to a font: <see cref="SansFont"/> or <see cref="KaiFont"/>.</summary>
    public string FontId { get; set; } = SansFont;

    /// <summary>The font size in canvas units.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Where the text sits in the node's rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    public bool WordWrap { get; set; }

    /// <summary>The outline colour, or none for no outline.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2;

    /// <summary>Labels do not take taps unless asked to, so that a button's caption never hides the button.</summary>
    public override bool RaycastTarget { get; set; }

    /// <summary>The size of the text on one line, as the runtime's text measurer reports it.</summary>
    public Vector2 PreferredSize => (Runtime?.TextMeasurer ?? GameRuntime.FallbackTextMeasurer).Measure(_text, FontId, FontSize);
}
