namespace Qv;

/// <summary>Iteration and merging over sequences, lists and maps, chained on the collection.</summary>
public static class IEnumerableExtension
{
    /// <summary>Calls <paramref name="action"/> for each item in order; returns the sequence.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="action"/> is absent (raised before any item is visited).</exception>
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> selfArray, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in selfArray)
        {
            action(item);
        }

        return selfArray;
    }

    /// <summary>Calls <paramref name="action"/> for each element in order; returns the array.</summary>
    public static T[] ForEach<T>(this T[] selfArray, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Array.ForEach(selfArray, action);
        return selfArray;
    }

    /// <summary>Calls <paramref name="action"/> with each index and item, re-reading the size each step, so items added meanwhile are visited too.</summary>
    public static void ForEach<T>(this List<T> list, Action<int, T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var i = 0; i < list.Count; i++)
        {
            action(i, list[i]);
        }
    }

    /// <summary>Calls <paramref name="action"/> with each pair in the map's order.</summary>
    public static void ForEach<TKey, TValue>(this Dictionary<TKey, TValue> dict, Action<TKey, TValue> action)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var pair in dict)
        {
            action(pair.Key, pair.Value);
        }
    }

    /// <summary>Calls <paramref name="action"/> for the items from the last to the first; returns the list.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="action"/> is absent.</exception>
    public static List<T> ForEachReverse<T>(this List<T> selfList, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var i = selfList.Count - 1; i >= 0; i--)
        {
            action(selfList[i]);
        }

        return selfList;
    }

    /// <summary>Calls <paramref name="action"/> with each item and its index, from the last to the first; returns the list.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="action"/> is absent.</exception>
    public static List<T> ForEachReverse<T>(this List<T> selfList, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var i = selfList.Count - 1; i >= 0; i--)
        {
            action(selfList[i], i);
        }

        return selfList;
    }

    /// <summary>Adds the pairs of <paramref name="addInDict"/> that <paramref name="dict"/> lacks; with <paramref name="isOverride"/>, also replaces the values of keys it has.</summary>
    public static void AddRange<TKey, TValue>(this Dictionary<TKey, TValue> dict, Dictionary<TKey, TValue> addInDict, bool isOverride = false)
        where TKey : notnull
    {
        foreach (var (key, value) in addInDict)
        {
            if (isOverride || !dict.ContainsKey(key))
            {
                dict[key] = value;
            }
        }
    }

    /// <summary>
    /// A new map of the pairs of <paramref name="dictionary"/> and then of each further map in turn, a pair that is
    /// already there (same key and value) being taken once; with no further map, <paramref name="dictionary"/> itself.
    /// </summary>
    /// <exception cref="ArgumentException">Two of the maps give one key different values.</exception>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, params Dictionary<TKey, TValue>[] dictionaries)
        where TKey : notnull
    {
        var result = dictionary;
        var values = EqualityComparer<TValue>.Default;
        foreach (var next in dictionaries)
        {
            var merged = new Dictionary<TKey, TValue>(result, result.Comparer);
            foreach (var (key, value) in next)
            {
                if (merged.TryGetValue(key, out var existing) && values.Equals(existing, value))
                {
                    continue;
                }

                merged.Add(key, value);
            }

            result = merged;
        }

        return result;
    }
}
