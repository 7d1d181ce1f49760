namespace Xiangqi.Platform.Timing;

/// <summary>The game's access point to the current random source.</summary>
public static class Rng
{
    private static IRandomSource _source = new SeededRandomSource();

    /// <summary>The source every draw below comes from; tests replace it with a seeded or scripted one.</summary>
    public static IRandomSource Source
    {
        get => Volatile.Read(ref _source);
        set => Volatile.Write(ref _source, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>A whole number in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <summary>A number in [<paramref name="minInclusive"/>, <paramref name="maxInclusive"/>].</summary>
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);

    /// <summary>A number in [0, 1).</summary>
    public static double NextDouble() => Source.NextDouble();
}
