/*
 * Puts a lock around one System.Random, which is not safe for concurrent use, so that the search's
 * worker thread and the main thread can draw from the same source.
 */
namespace Xiangqi.Platform.Timing;

/// <summary>A pseudo-random source from a seed (a fresh seed per run when none is given).</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random _random;
    private readonly object _gate = new();

    public SeededRandomSource(int? seed = null)
    {
        _random = seed is int s ? new Random(s) : new Random();
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        // Random.Next throws on a reversed range, so that case is answered first and uses up no
        // draw: Range(5, 3) gives 5.
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        lock (_gate)
        {
            return _random.Next(minInclusive, maxExclusive);
        }
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
        {
            return minInclusive;
        }

        lock (_gate)
        {
            // The cast to float can round a draw just under 1 up to 1, which is how maxInclusive
            // can be reached.
            return minInclusive + (float)_random.NextDouble() * (maxInclusive - minInclusive);
        }
    }

    public double NextDouble()
    {
        lock (_gate)
        {
            return _random.NextDouble();
        }
    }
}
