using Microsoft.Data.Sqlite;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Storage;

/// <summary>Opens the desktop game's store; when the data folder cannot hold it (full, read-only) the game plays on from memory.</summary>
public static class StoreOpener
{
    /// <summary>The SQLite store at <paramref name="path"/>, or a memory store whose <see cref="MemoryKeyValueStore.UnsavedReason"/> says why.</summary>
    /// <remarks>
    /// The file on disk is never changed when it cannot be opened for writing: its values are read into the memory
    /// store when that is possible, so the player sees the progress kept there, and nothing is written back.
    /// </remarks>
    public static IKeyValueStore Open(string path) => Open(path, p => new SqliteKeyValueStore(p));

    /// <summary>As <see cref="Open(string)"/>, with the opening of the SQLite store given (tests inject a failing one).</summary>
    public static IKeyValueStore Open(string path, Func<string, IKeyValueStore> open)
    {
        ArgumentNullException.ThrowIfNull(open);
        string reason;
        try
        {
            return open(path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        SqliteConnection.ClearAllPools();
        Log.Error($"The store {path} cannot be opened for writing ({reason}); this run plays from memory and saves nothing.");
        try
        {
            return SqliteKeyValueStore.ReadOnlyCopy(path, reason);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The store {path} could not be read either ({e.Message}); this run starts from nothing.");
            return new MemoryKeyValueStore { UnsavedReason = reason };
        }
    }
}
