namespace Xiangqi.Desktop.Rendering;

/// <summary>Where a text block sits in its box.</summary>
internal enum TextAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
