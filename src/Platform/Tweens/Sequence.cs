namespace Xiangqi.Platform.Tweens;

/// <summary>Tweens, intervals and callbacks laid out on one timeline and played as one tween.</summary>
/// <remarks>
/// Tweens put into a sequence are played by it, not on their own. Loops restart the whole timeline (a yoyo
/// sequence loops as a restart). A child tween that loops forever plays one round inside a sequence.
/// </remarks>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _appendAt;
    private double _lastStart;
    private bool _sorted = true;

    internal Sequence()
    {
        Ease = Ease.Linear;
    }

    /// <inheritdoc />
    public override float Duration
    {
        get
        {
            var end = _appendAt;
            foreach (var entry in _entries)
            {
                end = Math.Max(end, entry.Start + (entry.Tween?.TotalDuration ?? 0));
            }

            return (float)end;
        }
    }

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        var start = _appendAt;
        Add(start, tween);
        _appendAt = start + tween.TotalDuration;
        return this;
    }

    /// <summary>Adds a tween that starts together with the one appended or inserted last.</summary>
    public Sequence Join(Tween tween)
    {
        var start = _lastStart;
        Add(start, tween);
        _appendAt = Math.Max(_appendAt, start + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds a tween that starts <paramref name="atSeconds"/> into the sequence.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        Add(Math.Max(0, atSeconds), tween);
        _appendAt = Math.Max(_appendAt, Math.Max(0, atSeconds) + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds a pause after everything added so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _appendAt += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a pause before everything added so far.</summary>
    public Sequence PrependInterval(float seconds)
    {
        var shift = Math.Max(0, seconds);
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { Start = _entries[i].Start + shift };
        }

        _appendAt += shift;
        _lastStart += shift;
        return this;
    }

    /// <summary>Adds a callback after everything added so far.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback((float)_appendAt, callback);

    /// <summary>Adds a callback <paramref name="atSeconds"/> into the sequence.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfStarted();
        _entries.Add(new Entry(Math.Max(0, atSeconds), null, callback));
        _sorted = false;
        return this;
    }

    /// <inheritdoc />
    protected override void Prepare()
    {
        if (!_sorted)
        {
            var ordered = _entries.Select((e, i) => (e, i)).OrderBy(p => p.e.Start).ThenBy(p => p.i).Select(p => p.e).ToList();
            _entries.Clear();
            _entries.AddRange(ordered);
            _sorted = true;
        }
    }

    /// <inheritdoc />
    protected override void Apply(float progress)
    {
        var position = EaseCurves.Evaluate(Ease, progress) * (double)Duration;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (position + 1e-6 < entry.Start)
            {
                continue;
            }

            if (entry.Tween is { } tween)
            {
                tween.GotoElapsed(position - entry.Start, forceEnd: false);
            }
            else if (!entry.Fired)
            {
                _entries[i] = entry with { Fired = true };
                entry.Callback!();
            }
        }
    }

    /// <inheritdoc />
    protected override void OnNewRound()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween?.Rewind();
            _entries[i] = _entries[i] with { Fired = false };
        }
    }

    private void Add(double start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfStarted();
        if (tween.Parent is not null || ReferenceEquals(tween, this))
        {
            throw new InvalidOperationException("A tween can be part of one sequence only.");
        }

        tween.Manager?.Adopt(tween);
        tween.Parent = this;
        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }

        _entries.Add(new Entry(start, tween, null));
        _lastStart = start;
        _sorted = false;
    }

    private void ThrowIfStarted()
    {
        if (Elapsed > 0 || !IsActive)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started playing.");
        }
    }

    private readonly record struct Entry(double Start, Tween? Tween, Action? Callback, bool Fired = false);
}
