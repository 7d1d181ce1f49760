using R3;

namespace Xiangqi.Platform.Reactive;

/// <summary>R3's frame provider driven by the runtime's frame loop: work items run once a frame after the components' Update.</summary>
/// <remarks>Registration is thread-safe; the items run on the main thread. An item that throws is logged and dropped.</remarks>
public sealed class FrameLoopProvider : FrameProvider
{
    private readonly GameRuntime _runtime;
    private readonly object _gate = new();
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private readonly List<IFrameRunnerWorkItem> _running = [];

    internal FrameLoopProvider(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The number of registered work items.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _items.Count;
            }
        }
    }

    /// <inheritdoc />
    public override long GetFrameCount() => _runtime.Clock.FrameCount;

    /// <inheritdoc />
    public override void Register(IFrameRunnerWorkItem callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_gate)
        {
            _items.Add(callback);
        }
    }

    internal void RunFrame()
    {
        lock (_gate)
        {
            _running.Clear();
            _running.AddRange(_items);
        }

        var frame = _runtime.Clock.FrameCount;
        var finished = new List<IFrameRunnerWorkItem>();
        foreach (var item in _running)
        {
            bool keep;
            try
            {
                keep = item.MoveNext(frame);
            }
            catch (Exception e)
            {
                _runtime.ReportException(e, "reactive frame item");
                keep = false;
            }

            if (!keep)
            {
                finished.Add(item);
            }
        }

        if (finished.Count > 0)
        {
            lock (_gate)
            {
                _items.RemoveAll(finished.Contains);
            }
        }
    }
}
