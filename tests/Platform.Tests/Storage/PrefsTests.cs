/*
 * Checks what Prefs does when the value under a number key cannot be read as an int. The read
 * gives the default, the stored value is copied to the same key plus UnreadableSuffix, an error is
 * logged, and the key is listed in UnreadableKeys. Each test puts its own store into the static
 * Prefs.Store, and Dispose puts the former one back. Log lines are caught by a LogLines made
 * before the reads.
 */
using Microsoft.Data.Sqlite;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Tests.Host;
using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Platform.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// Taken as the test object is made, before a test can replace the shared store.
    /// </summary>
    private readonly IKeyValueStore _previous = Prefs.Store;
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-prefs-").FullName;

    public void Dispose()
    {
        Prefs.Store = _previous;
        // Pooled connections can keep the database file open after their store is closed, and on
        // Windows an open file would make deleting the folder fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The "int" row is the counter-case: a stored 0 equal to the default must not be taken for a
    /// damaged value.
    /// </summary>
    [Theory]
    [InlineData("text", 5)]
    [InlineData("int", 0)]
    public void AStoredText_UnderANumberKey_ReadsAsTheDefault_AndIsKeptAside(string form, int defaultValue)
    {
        Prefs.Store = new MemoryKeyValueStore();
        if (form == "text")
        {
            Prefs.SetString("playerinfo_score", "1200 points");
        }
        else
        {
            Prefs.SetInt("playerinfo_score", defaultValue);
        }

        using var log = new LogLines();

        var first = Prefs.GetInt("playerinfo_score", defaultValue);
        // The second read shows that the copy and the log line are made once, not at each read.
        var second = Prefs.GetInt("playerinfo_score", defaultValue);

        Assert.Equal((defaultValue, defaultValue), (first, second));
        var damaged = form == "text";
        Assert.Equal(damaged ? "1200 points" : "", Prefs.GetString("playerinfo_score" + Prefs.UnreadableSuffix));
        Assert.Equal(damaged ? 1 : 0, log.At(LogLevel.Error).Count(l => l.Contains("'playerinfo_score'", StringComparison.Ordinal)));
        // The damaged value also stays under its own key; reading the default does not overwrite
        // it.
        Assert.Equal(damaged ? "1200 points" : Decimal(defaultValue), Prefs.Store.GetStoredForm("playerinfo_score"));
        Assert.Equal(damaged ? ["playerinfo_score"] : [], Prefs.UnreadableKeys);
    }

    /// <summary>
    /// The rows sit on both edges of int: 2147483647 is read as it is, while 2147483648 gives 0 and
    /// is kept aside. The last two rows repeat the upper edge with a store that was read into
    /// memory.
    /// </summary>
    [Theory]
    [InlineData(2147483647L, 2147483647, false)]
    [InlineData(2147483648L, 0, true)]
    [InlineData(-2147483648L, -2147483648, false)]
    [InlineData(-2147483649L, 0, true)]
    [InlineData(2147483647L, 2147483647, false, true)]
    [InlineData(2147483648L, 0, true, true)]
    public void ANumberOnDisk_OutOfTheGamesRange_ReadsAsTheDefault_AndIsKeptAside(long onDisk, int read, bool keptAside, bool readOnly = false)
    {
        var path = Path.Combine(_folder, "prefs.db");
        using (var store = new SqliteKeyValueStore(path))
        {
            // Creates the file and the row; the UPDATE below would change nothing without them.
            store.SetInt("playerinfo_score", 1);
        }

        // SetInt takes an int and cannot write these values, so they are put in by SQL. With
        // pooling off, the file is let go when this block ends.
        using (var raw = new SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            raw.Open();
            using var set = raw.CreateCommand();
            set.CommandText = "UPDATE prefs SET int_value = $v WHERE key = 'playerinfo_score'";
            set.Parameters.AddWithValue("$v", onDisk);
            set.ExecuteNonQuery();
        }

        // A store that cannot be written is read into memory: its numbers read as they do from the disk.
        var reopened = readOnly ? StoreOpener.Open(path, _ => throw new SqliteException("injected", 8)) : new SqliteKeyValueStore(path);
        // The store may be of a kind that has nothing to dispose; the cast then gives null, which
        // using accepts.
        using var disposal = reopened as IDisposable;
        Prefs.Store = reopened;
        using var log = new LogLines();

        Assert.Equal(read, Prefs.GetInt("playerinfo_score"));
        Assert.Equal(keptAside ? 1 : 0, log.At(LogLevel.Error).Count(l => l.Contains("'playerinfo_score'", StringComparison.Ordinal)));
        Assert.Equal(keptAside ? onDisk.ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
            Prefs.GetString("playerinfo_score" + Prefs.UnreadableSuffix));
        Assert.Equal(keptAside ? ["playerinfo_score"] : [], Prefs.UnreadableKeys);
    }

    [Fact]
    public void AValueKeptAsideInAnEarlierRun_IsNotNotedAgain_AndANewStoreStartsWithNone()
    {
        Prefs.Store = new MemoryKeyValueStore();
        Prefs.SetString("goods_1", "lots");
        // This is the state an earlier run leaves behind: the bad value and its copy are both
        // there, so the read below adds no key to the list.
        Prefs.SetString("goods_1" + Prefs.UnreadableSuffix, "lots");

        Assert.Equal(0, Prefs.GetInt("goods_1"));
        Assert.Empty(Prefs.UnreadableKeys);

        Prefs.SetString("goods_2", "many");
        Assert.Equal(0, Prefs.GetInt("goods_2"));
        Assert.Equal(["goods_2"], Prefs.UnreadableKeys);
        // Assigning a store empties the list, since its keys belong to the store before.
        Prefs.Store = new MemoryKeyValueStore();
        Assert.Empty(Prefs.UnreadableKeys);
    }
}
