namespace Xiangqi.Platform.Timing;

/// <summary>The frame clock of one runtime: deltas, time scale, frame count and time since start.</summary>
/// <remarks>Advanced once at the start of every frame by <see cref="GameRuntime.Step"/>; main thread only.</remarks>
public sealed class FrameClock
{
    /// <summary>The default longest frame: a longer pause (a debugger, a dragged window) counts as a third of a second.</summary>
    public const float DefaultMaxDelta = 1f / 3f;

    private readonly TimeProvider _wallClock;
    private readonly long _startTimestamp;
    private float _timeScale = 1f;

    internal FrameClock(TimeProvider wallClock, float maxDelta)
    {
        _wallClock = wallClock;
        MaxDelta = maxDelta > 0 ? maxDelta : DefaultMaxDelta;
        _startTimestamp = wallClock.GetTimestamp();
    }

    /// <summary>The longest frame the clock accepts; longer ones count as this long.</summary>
    public float MaxDelta { get; }

    /// <summary>Seconds of game time the current frame covers (the unscaled delta times <see cref="TimeScale"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of real time the current frame covers.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time the current frame covers however long it was: what the game's clocks count.</summary>
    /// <remarks><see cref="DeltaTime"/> caps a long frame at <see cref="MaxDelta"/> so that motion slows down rather than
    /// jumps; a clock must keep the whole time instead. Like DeltaTime it is the frame times <see cref="TimeScale"/>,
    /// so game time that stands still (a time scale of 0, a frame of 0) stops the clocks too.</remarks>
    public double WholeDeltaTime { get; private set; }

    /// <summary>How fast game time runs: 1 normal, 0 paused. Negative values count as 0.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>The number of the current frame; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Game time in seconds at the start of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real frame time in seconds summed up to the current frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Seconds of wall-clock time since the runtime started.</summary>
    public double RealtimeSinceStartup => _wallClock.GetElapsedTime(_startTimestamp).TotalSeconds;

    internal void Advance(float unscaledDelta)
    {
        var whole = float.IsFinite(unscaledDelta) ? Math.Max(0f, unscaledDelta) : 0f;
        var dt = Math.Min(whole, MaxDelta);
        FrameCount++;
        UnscaledDeltaTime = dt;
        DeltaTime = dt * _timeScale;
        WholeDeltaTime = (double)whole * _timeScale;
        UnscaledTime += dt;
        Time += DeltaTime;
    }

    internal double Now(bool unscaled) => unscaled ? UnscaledTime : Time;
}
