using System.Collections.Concurrent;

namespace Xiangqi.Platform.Timing;

/// <summary>Actions posted from any thread and run on the main thread, once a frame, in the order they were posted.</summary>
/// <remarks>
/// Workers (the search, HTTP answers) hand their results over through <see cref="Post"/>. An action posted while
/// the queue is being drained runs in the next frame. An exception in an action is logged and the rest still run.
/// </remarks>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly Action<Exception, string> _report;

    internal MainThreadQueue(Action<Exception, string> report) => _report = report;

    /// <summary>The number of actions waiting.</summary>
    public int Count => _queue.Count;

    /// <summary>Queues <paramref name="action"/> for the next drain; thread-safe.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    internal void Drain(string what)
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                _report(e, what);
            }
        }
    }
}
