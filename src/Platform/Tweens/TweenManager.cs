using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Tweens;

/// <summary>The tweens of one runtime, advanced once a frame in the tween phase.</summary>
public sealed class TweenManager
{
    private readonly GameRuntime _runtime;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _frame = [];

    internal TweenManager(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The number of tweens playing or waiting to play on their own (not counting those inside sequences).</summary>
    public int Count => _tweens.Count(t => t.IsActive);

    /// <summary>Starts an empty sequence; fill it in the same frame.</summary>
    /// <param name="link">A node whose destruction kills the sequence.</param>
    public Sequence Sequence(Node? link = null)
    {
        var sequence = new Sequence { Link = link };
        Add(sequence);
        return sequence;
    }

    /// <summary>Tweens a float through a getter and a setter.</summary>
    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration, Node? target = null) =>
        Add(new Tweener<float>(Check(getter), Check(setter), end, duration, static (a, b, t) => a + ((b - a) * t), target));

    /// <summary>Tweens a vector through a getter and a setter.</summary>
    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, Node? target = null) =>
        Add(new Tweener<Vector3>(Check(getter), Check(setter), end, duration, Vector3.Lerp, target));

    /// <summary>Kills every tween linked to <paramref name="target"/>; returns how many.</summary>
    public int KillAll(Node target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsActive && ReferenceEquals(tween.Link, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal void Adopt(Tween tween)
    {
        _tweens.Remove(tween);
        tween.Manager = null;
    }

    internal void RunFrame()
    {
        var clock = _runtime.Clock;
        _frame.Clear();
        _frame.AddRange(_tweens);
        foreach (var tween in _frame)
        {
            if (tween.Parent is not null || !tween.IsActive || tween.IsPaused || tween.CreatedFrame >= clock.FrameCount)
            {
                continue;
            }

            if (tween.IsLinkDestroyed)
            {
                tween.Kill();
                continue;
            }

            try
            {
                tween.Advance(tween.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                tween.Kill();
                _runtime.ReportException(e, "tween");
            }
        }

        _tweens.RemoveAll(static t => !t.IsActive);
    }

    private T Add<T>(T tween)
        where T : Tween
    {
        tween.CreatedFrame = _runtime.Clock.FrameCount;
        tween.Manager = this;
        _tweens.Add(tween);
        return tween;
    }

    private static T Check<T>(T value)
        where T : class => value ?? throw new ArgumentNullException(nameof(value));
}
