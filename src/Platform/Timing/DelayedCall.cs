using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Timing;

/// <summary>An action scheduled to run once after a delay; kill it to cancel.</summary>
public sealed class DelayedCall
{
    private Action? _action;

    internal DelayedCall(Action action, double dueTime, bool unscaled, Node? owner, long createdFrame)
    {
        _action = action;
        DueTime = dueTime;
        Unscaled = unscaled;
        Owner = owner;
        CreatedFrame = createdFrame;
    }

    /// <summary>The node whose destruction cancels the call, or none.</summary>
    public Node? Owner { get; }

    /// <summary>Whether the call has run or was killed.</summary>
    public bool IsDone => _action is null;

    /// <summary>Whether the delay counts real time rather than game time.</summary>
    public bool Unscaled { get; }

    internal double DueTime { get; }

    internal long CreatedFrame { get; }

    /// <summary>Cancels the call; with <paramref name="complete"/> the action runs now instead.</summary>
    public void Kill(bool complete = false)
    {
        var action = _action;
        _action = null;
        if (complete && action is not null)
        {
            action();
        }
    }

    internal Action? Take()
    {
        var action = _action;
        _action = null;
        return action;
    }
}
