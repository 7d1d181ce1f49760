using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>Random choices from lists and weighted tables, drawn from the game's random source.</summary>
public static class CollectionsExtension
{
    /// <summary>An item of <paramref name="list"/>, every item equally likely.</summary>
    /// <exception cref="ArgumentException"><paramref name="list"/> is empty.</exception>
    public static T GetRandomItem<T>(this List<T> list)
    {
        if (list.Count == 0)
        {
            throw new ArgumentException("Pick from a list with at least one item.", nameof(list));
        }

        return list[Rng.Range(0, list.Count)];
    }

    /// <summary>An index of <paramref name="powers"/>, each chosen with a chance in proportion to its weight; -1, with an error line, when no weight is above 0.</summary>
    public static int GetRandomWithPower(this List<int> powers)
    {
        var total = 0;
        foreach (var weight in powers)
        {
            total += Math.Max(weight, 0);
        }

        if (total > 0)
        {
            var draw = Rng.Range(0, total);
            var high = 0;
            for (var i = 0; i < powers.Count; i++)
            {
                // Each index owns the draws from the sum of the weights before it up to, but not
                // including, the sum with its own: exactly its weight in draws, none for a weight of 0.
                high += Math.Max(powers[i], 0);
                if (draw < high)
                {
                    return i;
                }
            }
        }

        Log.Error("权值范围计算错误！");
        return -1;
    }

    /// <summary>A key of <paramref name="powersDict"/>, each chosen with a chance in proportion to its weight.</summary>
    /// <exception cref="ArgumentException">No weight of <paramref name="powersDict"/> is above 0.</exception>
    public static T GetRandomWithPower<T>(this Dictionary<T, int> powersDict) where T : notnull
    {
        var index = powersDict.Values.ToList().GetRandomWithPower();
        if (index < 0)
        {
            throw new ArgumentException("Pick from a table with at least one weight above 0.", nameof(powersDict));
        }

        return powersDict.Keys.ElementAt(index);
    }
}
