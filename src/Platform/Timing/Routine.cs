using System.Collections;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Timing;

/// <summary>A frame routine: a C# iterator stepped once per frame by the runtime, owned by a component.</summary>
/// <remarks>
/// Yield <c>null</c> for the next frame, <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitForFrames"/>, <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, a <see cref="Task"/> (resumes on
/// the main thread once it has completed), another <see cref="Routine"/>, or a nested <see cref="IEnumerator"/>
/// (run inside this routine). Any other value waits one frame. An exception ends the routine and is logged.
/// </remarks>
public sealed class Routine
{
    private const double Epsilon = 1e-6;
    private static readonly object NextFrame = new();

    private readonly Stack<IEnumerator> _stack = new();
    private object? _wait;
    private double _waitUntilTime;
    private long _waitUntilFrame;
    private long _lastRunFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    private Routine(Component owner)
    {
        Owner = owner;
        IsDone = true;
    }

    /// <summary>The component that started the routine.</summary>
    public Component Owner { get; }

    /// <summary>Whether the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _stack.Clear();
        Owner.ForgetRoutine(this);
    }

    internal static Routine Finished(Component owner) => new(owner);

    /// <summary>Runs the routine up to its next wait; false once it is done.</summary>
    internal bool Resume(FrameClock clock, GameRuntime runtime)
    {
        if (IsDone)
        {
            return false;
        }

        if (Owner.IsDestroyed || !Owner.Node.ActiveInHierarchy)
        {
            Stop();
            return false;
        }

        if (_lastRunFrame == clock.FrameCount)
        {
            return true;
        }

        if (_wait is not null && IsWaiting(clock))
        {
            return true;
        }

        _wait = null;
        _lastRunFrame = clock.FrameCount;
        try
        {
            while (_stack.TryPeek(out var top))
            {
                if (!top.MoveNext())
                {
                    _stack.Pop();
                    continue;
                }

                if (top.Current is IEnumerator nested)
                {
                    _stack.Push(nested);
                    continue;
                }

                BeginWait(top.Current, clock);
                return true;
            }
        }
        catch (Exception e)
        {
            runtime.ReportException(e, $"routine of {Owner.GetType().Name} on '{Owner.Node.Path}'");
        }

        Stop();
        return false;
    }

    private void BeginWait(object? instruction, FrameClock clock)
    {
        _wait = instruction ?? NextFrame;
        switch (instruction)
        {
            case WaitForSeconds w:
                _waitUntilTime = clock.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                _waitUntilTime = clock.UnscaledTime + w.Seconds;
                break;
            case WaitForFrames w:
                _waitUntilFrame = clock.FrameCount + Math.Max(1, w.Frames);
                break;
            default:
                _waitUntilFrame = clock.FrameCount + 1;
                break;
        }
    }

    private bool IsWaiting(FrameClock clock) => _wait switch
    {
        WaitForSeconds => clock.Time + Epsilon < _waitUntilTime,
        WaitForSecondsRealtime => clock.UnscaledTime + Epsilon < _waitUntilTime,
        WaitUntil w => !w.Condition(),
        WaitWhile w => w.Condition(),
        Task t => !t.IsCompleted,
        Routine r => !r.IsDone,
        _ => clock.FrameCount < _waitUntilFrame,
    };
}
