namespace Xiangqi.Platform.Timing;

/// <summary>The random numbers of the game; injectable so that tests can script them.</summary>
/// <remarks>Implementations are thread-safe: the search draws book moves on its worker thread.</remarks>
public interface IRandomSource
{
    /// <summary>A whole number from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>;
    /// <paramref name="minInclusive"/> itself when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A number from <paramref name="minInclusive"/> to <paramref name="maxInclusive"/>, both included.</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A number from 0 up to but not including 1.</summary>
    double NextDouble();
}
