namespace Xiangqi.Platform.Reactive;

/// <summary>A time provider on the runtime's game clock whose timers fire on the main thread, in the delayed-call phase.</summary>
/// <remarks>
/// R3's timers and delays use it, so that reactive chains that touch nodes run on the main thread and follow the
/// frame clock (tests stepping frames see them fire at exact frames). The wall-clock time comes from the runtime's
/// wall clock. Timers may be made and changed from any thread; their callbacks always run on the main thread.
/// </remarks>
public sealed class FrameTimeProvider : TimeProvider
{
    private readonly GameRuntime _runtime;
    private readonly object _gate = new();
    private readonly List<FrameTimer> _timers = [];

    internal FrameTimeProvider(GameRuntime runtime) => _runtime = runtime;

    /// <inheritdoc />
    public override TimeZoneInfo LocalTimeZone => _runtime.WallClock.LocalTimeZone;

    /// <inheritdoc />
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <inheritdoc />
    public override DateTimeOffset GetUtcNow() => _runtime.WallClock.GetUtcNow();

    /// <inheritdoc />
    public override long GetTimestamp() => (long)(_runtime.Clock.Time * TimeSpan.TicksPerSecond);

    /// <inheritdoc />
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new FrameTimer(this, callback, state);
        lock (_gate)
        {
            _timers.Add(timer);
        }

        timer.Change(dueTime, period);
        return timer;
    }

    internal double Now => _runtime.Clock.Time;

    internal void RunFrame()
    {
        FrameTimer[] due;
        lock (_gate)
        {
            _timers.RemoveAll(static t => t.IsDisposed);
            due = _timers.ToArray();
        }

        foreach (var timer in due)
        {
            try
            {
                timer.FireIfDue(Now);
            }
            catch (Exception e)
            {
                _runtime.ReportException(e, "reactive timer");
            }
        }
    }

    internal void Remove(FrameTimer timer)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
        }
    }
}
