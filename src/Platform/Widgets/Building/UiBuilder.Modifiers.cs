using System.Numerics;

namespace Xiangqi.Platform.Widgets.Building;

// What changes the current node: its transform and visibility, and the look of its widgets.
public sealed partial class UiBuilder
{
    /// <summary>Places the current node at (x, y) from its parent's centre, y up.</summary>
    public UiBuilder At(float x, float y)
    {
        _current.SetLocalPosition(x, y);
        return this;
    }

    /// <summary>Sizes the current node (a scroll view's content takes the new width).</summary>
    public UiBuilder Size(float width, float height)
    {
        _current.Size = new Vector2(width, height);
        if (_current.GetComponent<ScrollView>()?.Content is { } content)
        {
            content.Size = content.Size with { X = width };
        }

        return this;
    }

    /// <summary>Scales the current node evenly.</summary>
    public UiBuilder Scale(float scale)
    {
        _current.SetScale(scale);
        return this;
    }

    /// <summary>Turns the current node by <paramref name="degrees"/>, counter-clockwise.</summary>
    public UiBuilder Rotate(float degrees)
    {
        _current.LocalRotation = degrees;
        return this;
    }

    /// <summary>Draws the current node's tree above its siblings of lower order.</summary>
    public UiBuilder Sorting(int order)
    {
        _current.SortingOrder = order;
        return this;
    }

    /// <summary>Hides the current node (its components wake when it is first shown).</summary>
    public UiBuilder Hidden()
    {
        _current.SetActive(false);
        return this;
    }

    /// <summary>The colour of the current node's widget: a text's ink, an image's tint, a veil's colour.</summary>
    public UiBuilder Color(Color colour)
    {
        var graphic = _current.GetComponent<Graphic>()
            ?? throw new InvalidOperationException($"'{_current.Name}' has no widget to colour; colour an image, a text or an input.");
        graphic.Color = colour;
        return this;
    }

    /// <summary>The colour of the current node's widget, by its id in the art kit's palette.</summary>
    public UiBuilder Color(string paletteId) => Color(Palette.Get(paletteId));

    /// <summary>The font (<see cref="Label.SansFont"/> or <see cref="Label.KaiFont"/>) and size of the current text or input.</summary>
    public UiBuilder Font(string fontId, float size)
    {
        switch (_current.GetComponent<Graphic>())
        {
            case Label label:
                label.FontId = fontId;
                label.FontSize = size;
                break;
            case InputField field:
                field.FontId = fontId;
                field.FontSize = size;
                break;
            default:
                throw new InvalidOperationException($"'{_current.Name}' has no text; set fonts on a text or an input.");
        }

        return this;
    }

    /// <summary>Where the current text sits in its rectangle.</summary>
    public UiBuilder Align(TextAlignment alignment)
    {
        switch (_current.GetComponent<Graphic>())
        {
            case Label label:
                label.Alignment = alignment;
                break;
            case InputField field:
                field.Alignment = alignment;
                break;
            default:
                throw new InvalidOperationException($"'{_current.Name}' has no text to align.");
        }

        return this;
    }

    /// <summary>Wraps the current text's long lines at its width.</summary>
    public UiBuilder Wrap()
    {
        RequireLabel().WordWrap = true;
        return this;
    }

    /// <summary>Outlines the current text.</summary>
    public UiBuilder Outline(Color colour, float width = 2)
    {
        var label = RequireLabel();
        label.OutlineColor = colour;
        label.OutlineWidth = width;
        return this;
    }

    /// <summary>Shows only <paramref name="amount"/> (0 to 1) of the current image, from its left edge.</summary>
    public UiBuilder Fill(float amount)
    {
        var image = _current.GetComponent<Image>() ?? throw new InvalidOperationException($"'{_current.Name}' is not an image; only images fill.");
        image.FillAmount = amount;
        return this;
    }

    /// <summary>Whether the current node's widget takes taps (texts do not by default, images do).</summary>
    public UiBuilder Raycast(bool on)
    {
        var graphic = _current.GetComponent<Graphic>() ?? throw new InvalidOperationException($"'{_current.Name}' has no widget.");
        graphic.RaycastTarget = on;
        return this;
    }

    /// <summary>Gives the current node a component of type <typeparamref name="T"/> (adding one when it has none) and sets it up.</summary>
    public UiBuilder With<T>(Action<T>? configure = null)
        where T : Scenes.Component, new()
    {
        var component = _current.GetComponent<T>() ?? _current.AddComponent<T>();
        configure?.Invoke(component);
        return this;
    }

    private Label RequireLabel() =>
        _current.GetComponent<Label>() ?? throw new InvalidOperationException($"'{_current.Name}' is not a text.");
}
