namespace Xiangqi.Platform.Widgets;

/// <summary>A sprite drawn in the node's rectangle, tinted, optionally filled only part of the way from the left.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The sprite id the renderer's art kit draws, or none for a plain rectangle in <see cref="Graphic.Color"/>.</summary>
    public string? SpriteId { get; set; }

    /// <summary>How much of the image shows, from the left edge: 0 nothing, 1 all (progress bars).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Whether the sprite keeps its proportions inside the rectangle instead of stretching.</summary>
    public bool PreserveAspect { get; set; }
}
