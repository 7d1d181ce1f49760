using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Platform.Storage;

/// <summary>The persistent key-value store of integers and texts that the game keeps its state in.</summary>
/// <remarks>
/// Every set is durable once it returns. An integer and a text under one key are the same entry:
/// setting one replaces the other, and reading the wrong form gives the default.
/// </remarks>
public interface IKeyValueStore
{
    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not an integer.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an integer under <paramref name="key"/>.</summary>
    void SetInt(string key, int value);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a text.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a text under <paramref name="key"/>.</summary>
    void SetString(string key, string value);

    /// <summary>Whether anything is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>Removes the entry under <paramref name="key"/>, if any.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every entry.</summary>
    void DeleteAll();

    /// <summary>Flushes anything buffered; every set is already committed, so this is cheap.</summary>
    void Save();

    /// <summary>Why what is set is not kept past this run (a full or read-only data folder), or none while it is.</summary>
    string? UnsavedReason => null;

    /// <summary>Where a store that could not be read was moved when this one was opened in its place, or none.</summary>
    string? KeptAside => null;

    /// <summary>The entry under <paramref name="key"/> written out as text, whatever its form (a number in decimal), or none when absent.</summary>
    string? GetStoredForm(string key) =>
        !HasKey(key) ? null : GetInt(key, 0) == GetInt(key, 1) ? Decimal(GetInt(key)) : GetString(key, "");
}
