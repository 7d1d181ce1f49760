using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Storage;

/// <summary>The game's access point to the current key-value store.</summary>
/// <remarks>The host sets <see cref="Store"/> at start-up; tests set a fresh in-memory store per test.</remarks>
public static class Prefs
{
    private static IKeyValueStore _store = new MemoryKeyValueStore();
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> Unreadable = new(StringComparer.Ordinal);

    /// <summary>The store every call below goes to.</summary>
    public static IKeyValueStore Store
    {
        get => Volatile.Read(ref _store);
        set
        {
            Volatile.Write(ref _store, value ?? throw new ArgumentNullException(nameof(value)));
            Unreadable.Clear();
        }
    }

    /// <summary>The suffix of the key that keeps a copy of a stored value the game could not read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Why nothing set in this run is kept past it (the data folder could not hold the store), or none.</summary>
    public static string? UnsavedReason => Store.UnsavedReason;

    /// <summary>Where the store that could not be read at start-up was moved (a fresh one taking its place), or none.</summary>
    public static string? KeptAside => Store.KeptAside;

    /// <summary>The keys whose stored value could not be read in this run and was first copied aside now, in no order.</summary>
    public static IReadOnlyCollection<string> UnreadableKeys => [.. Unreadable.Keys];

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent.</summary>
    /// <remarks>
    /// An entry that is not an integer the game can hold (a text, a number out of range) gives the default too, and
    /// is first copied under the key + <see cref="UnreadableSuffix"/> with an error in the log, so the next write
    /// under the key does not lose it.
    /// </remarks>
    public static int GetInt(string key, int defaultValue = 0)
    {
        var store = Store;
        var value = store.GetInt(key, defaultValue);
        if (value != defaultValue || !store.HasKey(key) || store.GetInt(key, ~defaultValue) != ~defaultValue)
        {
            return value;
        }

        var stored = store.GetStoredForm(key) ?? "";
        if (store.GetStoredForm(key + UnreadableSuffix) != stored)
        {
            Log.Error($"The stored number '{key}' cannot be read (\"{LogText.Excerpt(stored)}\"); it reads as {defaultValue} and was copied under '{key}{UnreadableSuffix}'.");
            store.SetString(key + UnreadableSuffix, stored);
            Unreadable.TryAdd(key, 0);
        }

        return defaultValue;
    }

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>The text under <paramref name="key"/>, cut to its first <paramref name="longest"/> characters (as the
    /// player sees them) with a warning in the log when longer; the stored text itself is left as it is.</summary>
    /// <remarks>A damaged or edited store could hold megabytes under a name, which no screen could lay out.</remarks>
    public static string GetText(string key, int longest, string defaultValue = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(longest);
        var text = Store.GetString(key, defaultValue);
        if (text.Length <= longest)
        {
            return text;
        }

        var info = new System.Globalization.StringInfo(text);
        if (info.LengthInTextElements <= longest)
        {
            return text;
        }

        Log.Warn($"The stored text '{key}' has {info.LengthInTextElements} characters; it is shown cut to {longest}.");
        return info.SubstringByTextElements(0, longest);
    }

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
