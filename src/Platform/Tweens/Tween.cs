using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Tweens;

/// <summary>A timed change played by the runtime's tween phase: a value tween or a <see cref="Sequence"/>.</summary>
/// <remarks>
/// A tween plays from the frame after the one that made it, with its delay first. Its completion callback fires
/// exactly once, when it reaches its end or is killed with completion; a tween killed without completion never
/// fires it. A tween whose node is destroyed is killed without completion. Main thread only.
/// </remarks>
public abstract class Tween
{
    private const double Epsilon = 1e-6;

    private Action? _onComplete;
    private double _elapsed;
    private bool _prepared;
    private int _round;

    /// <summary>Seconds before the tween starts moving.</summary>
    public float Delay { get; internal set; }

    /// <summary>The curve of each round.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>The number of rounds; -1 loops until killed.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>How each new round starts.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>Whether the tween counts real time rather than game time.</summary>
    public bool Unscaled { get; internal set; }

    /// <summary>A node whose destruction kills the tween.</summary>
    public Node? Link { get; internal set; }

    /// <summary>Whether the tween stands still for now.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether the tween has reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Whether the tween was killed.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>Whether the tween is still playing or waiting to play.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>The length of one round in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed => (float)_elapsed;

    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + ((double)Duration * Loops);

    internal long CreatedFrame { get; set; }

    internal Sequence? Parent { get; set; }

    internal TweenManager? Manager { get; set; }

    /// <summary>Starts a sequence in the current runtime.</summary>
    public static Sequence Sequence(Node? link = null) => GameRuntime.RequireCurrent.Tweens.Sequence(link);

    /// <summary>Tweens any float through a getter and a setter in the current runtime.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration, Node? target = null) =>
        GameRuntime.RequireCurrent.Tweens.To(getter, setter, end, duration, target);

    /// <summary>Tweens any vector through a getter and a setter in the current runtime.</summary>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, Node? target = null) =>
        GameRuntime.RequireCurrent.Tweens.To(getter, setter, end, duration, target);

    /// <summary>Kills every tween linked to <paramref name="target"/> in the current runtime; returns how many.</summary>
    public static int Kill(Node target, bool complete = false) => GameRuntime.RequireCurrent.Tweens.KillAll(target, complete);

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and fires its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            var end = Loops < 0 ? Delay + ((double)Duration * (_round + 1)) : TotalDuration;
            GotoElapsed(end, forceEnd: true);
        }

        IsKilled = true;
    }

    /// <summary>Jumps to the end and fires the completion (the same as killing with completion).</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Holds the tween where it is.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Lets a paused tween go on.</summary>
    public void Play() => IsPaused = false;

    internal void SetOnComplete(Action? action) => _onComplete = action;

    internal void Advance(double dt) => GotoElapsed(_elapsed + dt, forceEnd: false);

    /// <summary>Puts the tween in the state it has <paramref name="elapsed"/> seconds after it was started.</summary>
    internal void GotoElapsed(double elapsed, bool forceEnd)
    {
        if (!IsActive)
        {
            return;
        }

        _elapsed = Math.Max(0, Math.Min(elapsed, TotalDuration));
        if (_elapsed + Epsilon < Delay && !forceEnd)
        {
            return;
        }

        if (!_prepared)
        {
            _prepared = true;
            Prepare();
        }

        var played = Math.Max(0, _elapsed - Delay);
        var finished = forceEnd || (Loops >= 0 && played + Epsilon >= (double)Duration * Loops);
        int round;
        double local;
        if (Duration <= 0)
        {
            round = finished ? Math.Max(0, Loops - 1) : _round;
            local = 1;
        }
        else if (finished)
        {
            round = Loops < 0 ? _round : Math.Max(0, Loops - 1);
            local = Duration;
        }
        else
        {
            round = (int)Math.Floor(played / Duration);
            local = played - (round * (double)Duration);
        }

        if (round != _round)
        {
            _round = round;
            OnNewRound();
        }

        var progress = Duration <= 0 ? 1f : (float)(local / Duration);
        if (LoopType == LoopType.Yoyo && round % 2 == 1)
        {
            progress = 1 - progress;
        }

        Apply(progress);
        if (finished)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Puts a tween that is part of a looping sequence back to its start.</summary>
    internal void Rewind()
    {
        if (IsKilled)
        {
            return;
        }

        _elapsed = 0;
        _round = 0;
        IsComplete = false;
        if (_prepared)
        {
            Apply(0);
        }
    }

    internal bool IsLinkDestroyed => Link is { IsDestroyed: true };

    /// <summary>Captures the start state, when the tween first moves after its delay.</summary>
    protected abstract void Prepare();

    /// <summary>Shows the state at <paramref name="progress"/> (0 start, 1 end) of the current round, before easing.</summary>
    protected abstract void Apply(float progress);

    /// <summary>Called when a new round begins.</summary>
    protected virtual void OnNewRound()
    {
    }
}
