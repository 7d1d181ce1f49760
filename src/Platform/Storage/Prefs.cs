namespace Xiangqi.Platform.Storage;

/// <summary>The game's access point to the current key-value store.</summary>
/// <remarks>The host sets <see cref="Store"/> at start-up; tests set a fresh in-memory store per test.</remarks>
public static class Prefs
{
    private static IKeyValueStore _store = new MemoryKeyValueStore();

    /// <summary>The store every call below goes to.</summary>
    public static IKeyValueStore Store
    {
        get => Volatile.Read(ref _store);
        set => Volatile.Write(ref _store, value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
