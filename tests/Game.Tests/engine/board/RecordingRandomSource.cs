using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Engine.Board;

/// <summary>A random source that answers whole-number draws from a script and records every range asked for.</summary>
internal sealed class RecordingRandomSource(Func<int, int, int> answer) : IRandomSource
{
    public List<(int Min, int MaxExclusive)> IntDraws { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        IntDraws.Add((minInclusive, maxExclusive));
        return answer(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();

    public double NextDouble() => throw new NotSupportedException();
}
