namespace Xiangqi.Desktop.Hosting;

/// <summary>Whether a frame must show the canvas in the window again.</summary>
/// <remarks>
/// The window keeps showing its last picture, so a frame whose canvas did not change need not present, which on a
/// software renderer saves most of a still screen's cost. It still presents when the window changed size or focus
/// (a window uncovered may have lost its picture), and every <see cref="RefreshFrames"/> frames in any case.
/// </remarks>
internal sealed class PresentPolicy
{
    /// <summary>A still canvas is presented again once every this many frames.</summary>
    public const int RefreshFrames = 30;

    private (int Width, int Height) _size;
    private bool _focused;
    private int _framesSince = RefreshFrames;

    /// <summary>Whether this frame presents; a true answer counts as presented.</summary>
    public bool Needed(bool canvasChanged, (int Width, int Height) windowSize, bool focused)
    {
        var needed = canvasChanged || windowSize != _size || focused != _focused || ++_framesSince >= RefreshFrames;
        _size = windowSize;
        _focused = focused;
        if (needed)
        {
            _framesSince = 0;
        }

        return needed;
    }
}
