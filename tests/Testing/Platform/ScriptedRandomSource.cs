namespace Xiangqi.Platform.Timing;

/// <summary>A random source that first hands out scripted values, then falls back to a seeded source (for tests).</summary>
/// <remarks>
/// Whole-number draws take the next scripted integer, float and double draws the next scripted double; a scripted
/// value outside the asked range is an error in the test, reported at once. Thread-safe.
/// </remarks>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<int> _integers = new();
    private readonly Queue<double> _doubles = new();
    private readonly SeededRandomSource _fallback;
    private readonly object _gate = new();

    /// <summary>Makes a source whose unscripted draws come from <paramref name="seed"/>.</summary>
    public ScriptedRandomSource(int seed = 1) => _fallback = new SeededRandomSource(seed);

    /// <summary>The number of scripted values not yet drawn.</summary>
    public int Remaining
    {
        get
        {
            lock (_gate)
            {
                return _integers.Count + _doubles.Count;
            }
        }
    }

    /// <summary>Queues whole numbers for the next integer draws.</summary>
    public ScriptedRandomSource EnqueueInts(params int[] values)
    {
        lock (_gate)
        {
            foreach (var value in values)
            {
                _integers.Enqueue(value);
            }
        }

        return this;
    }

    /// <summary>Queues numbers for the next float and double draws.</summary>
    public ScriptedRandomSource EnqueueDoubles(params double[] values)
    {
        lock (_gate)
        {
            foreach (var value in values)
            {
                _doubles.Enqueue(value);
            }
        }

        return this;
    }

    /// <inheritdoc />
    public int Range(int minInclusive, int maxExclusive)
    {
        lock (_gate)
        {
            if (!_integers.TryDequeue(out var value))
            {
                return _fallback.Range(minInclusive, maxExclusive);
            }

            var empty = maxExclusive <= minInclusive;
            if (empty ? value != minInclusive : value < minInclusive || value >= maxExclusive)
            {
                throw new InvalidOperationException($"Scripted value {value} is outside the drawn range [{minInclusive}, {maxExclusive}).");
            }

            return value;
        }
    }

    /// <inheritdoc />
    public float Range(float minInclusive, float maxInclusive)
    {
        lock (_gate)
        {
            if (!_doubles.TryDequeue(out var value))
            {
                return _fallback.Range(minInclusive, maxInclusive);
            }

            if (value < minInclusive || value > maxInclusive)
            {
                throw new InvalidOperationException($"Scripted value {value} is outside the drawn range [{minInclusive}, {maxInclusive}].");
            }

            return (float)value;
        }
    }

    /// <inheritdoc />
    public double NextDouble()
    {
        lock (_gate)
        {
            if (!_doubles.TryDequeue(out var value))
            {
                return _fallback.NextDouble();
            }

            if (value is < 0 or >= 1)
            {
                throw new InvalidOperationException($"Scripted value {value} is outside [0, 1).");
            }

            return value;
        }
    }
}
