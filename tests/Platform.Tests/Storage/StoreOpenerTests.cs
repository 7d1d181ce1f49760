/*
 * Checks how StoreOpener.Open falls back when the store on disk cannot be used. It tries the disk
 * first, then reads the existing file into a memory store, and if that fails too it starts with an
 * empty one. The tests force a failure either with a blocked path or by passing, as second
 * argument, an opening function that throws. A memory store made this way carries an
 * UnsavedReason, and the file on disk is left as it was.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Tests.Host;

namespace Xiangqi.Platform.Tests.Storage;

public sealed class StoreOpenerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-opener-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AWritableFolder_GetsTheStoreOnDisk()
    {
        var path = Path.Combine(_folder, "prefs.db");

        var store = StoreOpener.Open(path);

        using var disk = Assert.IsType<SqliteKeyValueStore>(store);
        Assert.Null(Prefs_UnsavedReasonOf(store));
    }

    [Fact]
    public void ADataFolderThatCannotBeMade_PlaysFromMemory_WithTheReasonLogged()
    {
        // A file where the data folder should be fails as a read-only or full home does, without mounting anything.
        var blocked = Path.Combine(_folder, "data");
        File.WriteAllText(blocked, "");
        using var log = new LogLines();

        var store = StoreOpener.Open(Path.Combine(blocked, "prefs.db"));
        // Writing must still work after the failure, so that the game can go on with values that
        // last for this run only.
        store.SetInt("coin", 7);

        Assert.Equal(7, store.GetInt("coin"));
        Assert.NotNull(Prefs_UnsavedReasonOf(store));
        Assert.Contains(log.At(LogLevel.Error), l => l.Contains("saves nothing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(10)] // disk I/O error: a full disk
    [InlineData(8)] // read-only database
    [InlineData(14)] // cannot open: a read-only folder with no room for the journal
    public void AStoreThatCannotBeWritten_IsReadIntoMemory_AndItsFileStaysAsItWas(int sqliteError)
    {
        var path = Path.Combine(_folder, "prefs.db");
        using (var kept = new SqliteKeyValueStore(path))
        {
            kept.SetInt("playerinfo_score", 1350);
            kept.SetString("playerinfo_name", "棋王1234567");
        }

        // Taken after the first store is closed and before the fallback, so that equal hashes
        // prove that neither opening nor the two writes below touched the file.
        var before = SHA256.HashData(File.ReadAllBytes(path));

        var store = StoreOpener.Open(path, _ => throw new SqliteException("injected", sqliteError));
        // These changes go to the memory copy alone; the store reopened from disk still has 1350
        // and the name.
        store.SetInt("playerinfo_score", 1);
        store.DeleteKey("playerinfo_name");

        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(path)));
        Assert.NotNull(Prefs_UnsavedReasonOf(store));
        using var reopened = new SqliteKeyValueStore(path);
        Assert.Equal((1350, "棋王1234567"), (reopened.GetInt("playerinfo_score"), reopened.GetString("playerinfo_name")));
    }

    [Fact]
    public void AStoreThatCannotBeReadEither_StartsFromNothing()
    {
        var path = Path.Combine(_folder, "prefs.db");
        File.WriteAllText(path, "not a database");

        // Both ways fail here: the opener throws, and the file is no database to read from. The
        // reason given is the message of the opener's exception, and the file is not moved aside.
        var store = StoreOpener.Open(path, _ => throw new IOException("No space left on device"));

        Assert.False(store.HasKey("playerinfo_score"));
        Assert.Equal("No space left on device", Prefs_UnsavedReasonOf(store));
        Assert.Equal("not a database", File.ReadAllText(path));
    }

    /// <summary>
    /// Gives null for a store of another type as well as for a memory store without a reason, so a
    /// result that is not null also proves that the store is in memory.
    /// </summary>
    private static string? Prefs_UnsavedReasonOf(IKeyValueStore store) => (store as MemoryKeyValueStore)?.UnsavedReason;
}
