using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Timing;

/// <summary>The delayed calls of one runtime, run in the delayed-call phase of the frame in which they fall due.</summary>
/// <remarks>
/// A call made during a frame with delay d runs in the first frame whose start time is at least d later (a call
/// with delay 0 made before this phase runs in the same frame). A call tied to a node is dropped when the node
/// is destroyed. Main thread only.
/// </remarks>
public sealed class DelayedCalls
{
    private const double Epsilon = 1e-6;

    private readonly GameRuntime _runtime;
    private readonly List<DelayedCall> _calls = [];
    private bool _running;

    internal DelayedCalls(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The number of calls still waiting.</summary>
    public int Count => _calls.Count(c => !c.IsDone);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>.</summary>
    /// <param name="seconds">The delay; game time unless <paramref name="unscaled"/>.</param>
    /// <param name="action">What to run, on the main thread.</param>
    /// <param name="owner">A node whose destruction cancels the call.</param>
    /// <param name="unscaled">Count real time, ignoring the time scale.</param>
    public DelayedCall Call(float seconds, Action action, Node? owner = null, bool unscaled = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        var clock = _runtime.Clock;
        var created = _running ? clock.FrameCount : clock.FrameCount - 1;
        var call = new DelayedCall(action, clock.Now(unscaled) + Math.Max(0f, seconds), unscaled, owner, created);
        _calls.Add(call);
        return call;
    }

    /// <summary>Cancels every waiting call tied to <paramref name="owner"/>.</summary>
    public void KillAll(Node owner)
    {
        foreach (var call in _calls)
        {
            if (ReferenceEquals(call.Owner, owner))
            {
                call.Kill();
            }
        }
    }

    internal void RunFrame()
    {
        var clock = _runtime.Clock;
        _running = true;
        try
        {
            var count = _calls.Count;
            for (var i = 0; i < count; i++)
            {
                var call = _calls[i];
                if (call.IsDone || call.CreatedFrame >= clock.FrameCount)
                {
                    continue;
                }

                if (call.Owner is { IsDestroyed: true })
                {
                    call.Kill();
                    continue;
                }

                if (clock.Now(call.Unscaled) + Epsilon < call.DueTime)
                {
                    continue;
                }

                var action = call.Take();
                try
                {
                    action?.Invoke();
                }
                catch (Exception e)
                {
                    _runtime.ReportException(e, "delayed call");
                }
            }
        }
        finally
        {
            _running = false;
        }

        _calls.RemoveAll(static c => c.IsDone);
    }
}
