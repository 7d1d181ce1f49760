using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;

namespace Xiangqi.Desktop.Rendering;

/// <summary>One moment of a clip to draw: where, which clip and skin, how far through (0 to 1), with what alpha.</summary>
internal readonly record struct ClipFrame(
    QuadPainter Painter, TextDrawer Text, SpriteRegistry Sprites, Rectangle Rect, string Clip, string Skin, float Time, float Alpha)
{
    public Vector2 Centre => new(Rect.X + (Rect.Width / 2), Rect.Y + (Rect.Height / 2));
}
