/*
 * Checks the SQLite store against real files: values across reopening, a killed process, damaged
 * files and a database that takes no writes. Each test works on DbPath in its own temporary folder
 * and usually opens a second store on the same path to see what really reached the disk. A file
 * that cannot be read is renamed beside the new one, with its place given by KeptAside. When
 * writes fail, values live on in memory and UnsavedReason says why.
 */
using System.Diagnostics;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Platform.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-store-").FullName;

    /// <summary>
    /// The folder "nested" is not made beforehand, so opening the store has to create it.
    /// </summary>
    private string DbPath => Path.Combine(_folder, "nested", "prefs.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_KeepTheirFormAcrossReopening_AndOneKeyHoldsOneForm()
    {
        using (var store = new SqliteKeyValueStore(DbPath))
        {
            store.SetInt("playerinfo_score", 1200);
            // The quotes and SQL in this name would break a statement that had the value pasted
            // into its text; it must come back unchanged.
            store.SetString("playerinfo_name", "棋手 'x'; DROP TABLE prefs; --");
            store.SetString("both", "text first");
            store.SetInt("both", 5);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = new SqliteKeyValueStore(DbPath);
        Assert.Equal(1200, reopened.GetInt("playerinfo_score"));
        Assert.Equal("棋手 'x'; DROP TABLE prefs; --", reopened.GetString("playerinfo_name"));
        Assert.Equal(5, reopened.GetInt("both"));
        // SetInt replaced the text under "both", so reading it as a string gives the caller's
        // default, not "text first" and not "5".
        Assert.Equal("dflt", reopened.GetString("both", "dflt"));
        Assert.Equal(-1, reopened.GetInt("playerinfo_name", -1));
        Assert.False(reopened.HasKey("gone"));

        reopened.DeleteAll();
        Assert.False(reopened.HasKey("playerinfo_score"));
    }

    [Fact]
    public void ValueSet_SurvivesTheProcessBeingKilledRightAfter()
    {
        var testAssembly = typeof(ChildProcess).Assembly.Location;
        // Runs this test assembly as a program of its own, because only a separate process can be
        // killed without ending the test run.
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { testAssembly, ChildProcess.StoreSet, DbPath, "CdData", "[{\"result\":\"1胜\"}]" },
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        // Blocks until the child reports. The kill must not come before the child has set the
        // value, or the reopened store would have nothing to show.
        Assert.Equal("ready", child.StandardOutput.ReadLine());

        // A killed process runs no Dispose or other closing code, so the value must already be in
        // the database files.
        child.Kill(entireProcessTree: true);
        child.WaitForExit();

        Assert.NotEqual(3, child.ExitCode);
        using var reopened = new SqliteKeyValueStore(DbPath);
        Assert.Equal("[{\"result\":\"1胜\"}]", reopened.GetString("CdData"));
    }

    [Fact]
    public void UnreadableFile_IsMovedAsideAndAFreshStoreStarts()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DbPath)!);
        File.WriteAllText(DbPath, "this is not a database, but it may be the player's only copy");

        using var store = new SqliteKeyValueStore(DbPath);
        store.SetInt("coin", 3);

        Assert.Equal(3, store.GetInt("coin"));
        // Single also proves that one copy was made, not several.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(DbPath)!, "prefs.db.unreadable-*"));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));
    }

    [Theory]
    [InlineData("random")]
    [InlineData("cut")]
    public void ADamagedStore_IsMovedAsideAsItsFirstUnreadableCopy_AndSaysWhere(string damage)
    {
        byte[] bytes;
        if (damage == "random")
        {
            bytes = new byte[64 * 1024];
            // The fixed seed gives the same bytes in each run, so a failure can be repeated.
            new Random(5).NextBytes(bytes);
        }
        else
        {
            using (var store = new SqliteKeyValueStore(DbPath))
            {
                // The 200 values of 100 characters make the file several pages long, so that
                // cutting it in half loses real content.
                for (var i = 0; i < 200; i++)
                {
                    store.SetString("key" + i, new string('x', 100));
                }
            }

            // Idle pooled connections still hold the database open; they are closed before the
            // file is read and cut.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            var whole = File.ReadAllBytes(DbPath);
            bytes = whole[..(whole.Length / 2)];
            // The write-ahead log and its index belong to the whole database; left in place, they
            // could be applied to the cut one and change what is tested.
            File.Delete(DbPath + "-wal");
            File.Delete(DbPath + "-shm");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(DbPath)!);
        File.WriteAllBytes(DbPath, bytes);

        using var fresh = new SqliteKeyValueStore(DbPath);

        // No copy was there before, so the numbering starts at 1.
        Assert.Equal(DbPath + ".unreadable-1", fresh.KeptAside);
        Assert.Equal(bytes, File.ReadAllBytes(DbPath + ".unreadable-1"));
        Assert.False(fresh.HasKey("key0"));
        using var opened = new SqliteKeyValueStore(DbPath);
        // The store opened just before has put a sound database at this path, so a second opening
        // moves nothing aside.
        Assert.Null(opened.KeptAside);
    }

    [Fact]
    public void AStoreThatStopsTakingWrites_KeepsTheValuesForThisRun_AndSaysWhyOnce()
    {
        // The database must exist first, since SQLite does not create one in read-only mode.
        using (var kept = new SqliteKeyValueStore(DbPath))
        {
            kept.SetInt("coin", 3);
        }

        using var log = new Host.LogLines();
        using var store = new SqliteKeyValueStore(DbPath, Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly);
        Assert.Null(store.UnsavedReason);

        // Both writes fail on disk but are kept in memory, where the reads below find them. The
        // reason is null until the first failure, and the second adds no further log line.
        store.SetInt("coin", 5);
        store.SetString("playerinfo_name", "棋王");

        Assert.Equal((5, "棋王"), (store.GetInt("coin"), store.GetString("playerinfo_name")));
        Assert.NotNull(store.UnsavedReason);
        Assert.Single(log.At(Xiangqi.Platform.Logging.LogLevel.Error));
        using var reopened = new SqliteKeyValueStore(DbPath);
        // The disk still holds 3; the 5 lived only in the read-only store's memory.
        Assert.Equal(3, reopened.GetInt("coin"));
    }
}
