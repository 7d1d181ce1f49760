using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Testing;

/// <summary>A random source that answers each whole-number draw with a function of its range and records every range asked for.</summary>
public sealed class RecordingRandomSource(Func<int, int, int> answer) : IRandomSource
{
    /// <summary>The ranges of the whole-number draws, oldest first.</summary>
    public List<(int Min, int MaxExclusive)> IntDraws { get; } = [];

    /// <inheritdoc />
    public int Range(int minInclusive, int maxExclusive)
    {
        IntDraws.Add((minInclusive, maxExclusive));
        return answer(minInclusive, maxExclusive);
    }

    /// <inheritdoc />
    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();

    /// <inheritdoc />
    public double NextDouble() => throw new NotSupportedException();
}
