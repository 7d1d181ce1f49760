using System.Diagnostics;
using Raylib_cs;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Keeps frames at the target rate: after a frame's work it waits for the rest of the frame's time.</summary>
/// <remarks>The game paces itself rather than leaving it to the window's buffer swap, since a frame that shows nothing
/// new does not swap at all.</remarks>
internal sealed class FramePacer
{
    private readonly double _period;
    private readonly Func<long> _now;
    private readonly Action<double> _wait;
    private long _frameStart;
    private double _deadline;

    /// <param name="framesPerSecond">The target rate.</param>
    /// <param name="now">Stopwatch ticks (the real stopwatch by default).</param>
    /// <param name="wait">Waits the seconds given (raylib's precise wait by default).</param>
    public FramePacer(int framesPerSecond, Func<long>? now = null, Action<double>? wait = null)
    {
        _period = 1.0 / framesPerSecond;
        _now = now ?? Stopwatch.GetTimestamp;
        _wait = wait ?? Raylib.WaitTime;
        _frameStart = _now();
        _deadline = Seconds(_frameStart);
        FrameTime = (float)_period;
    }

    /// <summary>Seconds from the start of the last frame to the start of this one, waiting included.</summary>
    public float FrameTime { get; private set; }

    /// <summary>Waits until the current frame has had its time, then starts the next.</summary>
    /// <remarks>Frames are due at fixed times, so a wait that ends late shortens the next one; a frame more than a
    /// whole frame late starts the count again instead of hurrying to catch up.</remarks>
    public void Wait()
    {
        _deadline += _period;
        var remaining = _deadline - Seconds(_now());
        if (remaining > 0)
        {
            _wait(remaining);
        }
        else if (remaining < -_period)
        {
            _deadline = Seconds(_now());
        }

        var start = _now();
        FrameTime = (float)Seconds(start - _frameStart);
        _frameStart = start;
    }

    /// <summary>Starts the count again from now, after frames that were not paced (a hidden window's long waits), so
    /// that the next frame is one period long.</summary>
    public void Restart()
    {
        _frameStart = _now();
        _deadline = Seconds(_frameStart);
        FrameTime = (float)_period;
    }

    private static double Seconds(long ticks) => (double)ticks / Stopwatch.Frequency;
}
