using Xiangqi.Platform.Timing;

namespace Xiangqi.Sdk.Tests.framework.Extensions;

/// <summary>A random source that answers with the numbers it is given, in turn, and records the ranges asked for.</summary>
public sealed class ScriptedRandom(params int[] draws) : IRandomSource
{
    private readonly Queue<int> _draws = new(draws);

    public List<(int Min, int Max)> Ranges { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Ranges.Add((minInclusive, maxExclusive));
        return _draws.Dequeue();
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public double NextDouble() => 0;
}
