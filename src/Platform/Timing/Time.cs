namespace Xiangqi.Platform.Timing;

/// <summary>The frame clock of the current runtime, for game code written against the familiar static form.</summary>
public static class Time
{
    private static FrameClock Clock => GameRuntime.RequireCurrent.Clock;

    /// <summary>Seconds of game time the current frame covers.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Seconds of real time the current frame covers.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Seconds of game time the current frame covers, a long frame whole: what the game's clocks count.</summary>
    public static double WholeDeltaTime => Clock.WholeDeltaTime;

    /// <summary>How fast game time runs: 1 normal, 0 paused.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>The number of the current frame.</summary>
    public static long FrameCount => Clock.FrameCount;

    /// <summary>Game time in seconds at the start of the current frame.</summary>
    public static float Elapsed => (float)Clock.Time;

    /// <summary>Real frame time in seconds summed up to the current frame.</summary>
    public static float UnscaledElapsed => (float)Clock.UnscaledTime;

    /// <summary>Seconds of wall-clock time since the runtime started.</summary>
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;
}
