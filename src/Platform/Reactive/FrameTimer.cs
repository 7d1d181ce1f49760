/*
 * Holds a callback until the game clock reaches its due time, then runs it once or repeatedly.
 * Change sets the due time from the owner's clock, and the owner calls FireIfDue each frame with
 * the current time. One lock guards the due time, the period and the disposed flag.
 */
namespace Xiangqi.Platform.Reactive;

/// <summary>A timer of <see cref="FrameTimeProvider"/>: due at a game time, optionally periodic.</summary>
internal sealed class FrameTimer : ITimer
{
    /// <summary>
    /// Slack in seconds for rounding in the clock: a timer due at 1.0 already fires at 0.9999995.
    /// </summary>
    private const double Epsilon = 1e-6;

    private readonly FrameTimeProvider _owner;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private readonly object _gate = new();
    private double _dueAt = double.PositiveInfinity;
    private double _period;

    public FrameTimer(FrameTimeProvider owner, TimerCallback callback, object? state)
    {
        _owner = owner;
        _callback = callback;
        _state = state;
    }

    public bool IsDisposed { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        lock (_gate)
        {
            if (IsDisposed)
            {
                return false;
            }

            // Infinity never compares as reached, so the timer stays idle until the next Change.
            _dueAt = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : _owner.Now + Math.Max(0, dueTime.TotalSeconds);
            _period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.TotalSeconds;
            return true;
        }
    }

    public void FireIfDue(double now)
    {
        lock (_gate)
        {
            if (IsDisposed || now + Epsilon < _dueAt)
            {
                return;
            }

            // A periodic timer fires once a frame at most: a long frame does not replay every missed tick.
            _dueAt = _period > 0 ? Math.Max(_dueAt + _period, now + Epsilon) : double.PositiveInfinity;
        }

        // Runs outside the lock, after rescheduling, so a Change made by the callback wins.
        _callback(_state);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            IsDisposed = true;
        }

        _owner.Remove(this);
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
