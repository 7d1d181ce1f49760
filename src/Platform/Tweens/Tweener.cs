using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Tweens;

/// <summary>A tween of one value from where it stands (or a given start) to an end value.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly float _duration;
    private T _start = default!;
    private bool _hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp, Node? target)
    {
        _getter = getter;
        _setter = setter;
        End = end;
        _duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        _lerp = lerp;
        Target = target;
        Link = target;
    }

    /// <summary>The node whose property the tween changes, or none for a free value.</summary>
    public Node? Target { get; }

    /// <summary>The value at the end of a round.</summary>
    public T End { get; }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Starts the tween from <paramref name="start"/> instead of the current value; the value jumps there now.</summary>
    public Tweener<T> From(T start)
    {
        _start = start;
        _hasFrom = true;
        if (Target is not { IsDestroyed: true })
        {
            _setter(start);
        }

        return this;
    }

    /// <inheritdoc />
    protected override void Prepare()
    {
        if (!_hasFrom)
        {
            _start = _getter();
        }
    }

    /// <inheritdoc />
    protected override void Apply(float progress)
    {
        if (Target is { IsDestroyed: true })
        {
            return;
        }

        _setter(_lerp(_start, End, EaseCurves.Evaluate(Ease, progress)));
    }
}
