/*
 * Tags each canvas command, so replay knows which fields to read.
 */
namespace Xiangqi.Desktop.Rendering;

internal enum CanvasCommandKind
{
    Quad,
    Clip,
    EndClip,
}
