/*
 * Starts the game on stores that are damaged, hold an impossible coin count or stop saving, and
 * checks that the player is told once and can still play. The first two cases use a real SQLite
 * file in a temporary folder, prepared before StartDevice opens the game on it. The third uses an
 * in-memory store that reports a full disk on demand. Each test loads the home scene a second time
 * to show that the message does not return.
 */
using Microsoft.Data.Sqlite;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>What the player is told about saved progress that could not be read or can no longer be kept: a damaged
/// store kept aside, a stored coin count that is no number, a disk that fills during play.</summary>
public sealed class SavedProgressNoticeTests : HomeSceneTestBase
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-damaged-").FullName;
    private SqliteKeyValueStore? _sqlite;

    /// <summary>
    /// The order matters: the game lets go of the store first, then the store is closed and pooled
    /// connections are dropped, because an open database file can keep the folder from being
    /// deleted.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        _sqlite?.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    private static Node Notice => GlobalLogic.Instance!.savenotice!.Node;

    private static string NoticeText => GlobalLogic.Instance!.savenotice!.text_show!.Text;

    /// <summary>
    /// Found by position in the popup, so reordering the notice's children breaks this.
    /// </summary>
    private Node CloseButton => Notice.GetChild(1).GetChild(2);

    [Theory]
    [InlineData("random")]
    [InlineData("cut")]
    public void ADamagedStore_IsToldAtHomeOnce_WithWhereItWasKept(string damage)
    {
        var path = Path.Combine(_folder, "prefs.db");
        // The random case is a fixed pattern of 8192 bytes, the same in every run. The cut case
        // has only the 16 bytes that open every SQLite file, with the rest of the header missing.
        File.WriteAllBytes(path, damage == "random" ? [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 % 256))] : "SQLite format 3\0"u8.ToArray());
        _sqlite = new SqliteKeyValueStore(path);
        StartDevice([], _sqlite);

        LoadHome();

        Assert.True(Notice.ActiveSelf);
        // The notice names the file the damaged store was moved to, which is the store's path with
        // a suffix.
        Assert.Equal(GameLogic.DamagedStoreNotice + "\n" + path + ".unreadable-1", NoticeText);
        Assert.Equal("0", Home.fnt_coin!.Text);
        Host.StepSeconds(0.3f);
        Tap(CloseButton);
        Assert.False(Notice.ActiveSelf);

        LoadHome();
        Host.StepSeconds(2);
        Assert.False(Notice.ActiveSelf);
    }

    /// <summary>
    /// The two numbers lie just outside the 32-bit range: one above 2147483647 and one below
    /// -2147483648.
    /// </summary>
    [Theory]
    [InlineData("text", "a lot")]
    [InlineData("number", "2147483648")]
    [InlineData("number", "-2147483649")]
    public void ACoinCountThatIsNoNumberTheGameCanHold_IsToldAtHomeOnce_AndKeptAside(string form, string stored)
    {
        var path = Path.Combine(_folder, "prefs.db");
        using (var store = new SqliteKeyValueStore(path))
        {
            // Lets the store create its own table and the row that the raw update then changes.
            store.SetString("data_4", "placeholder");
        }

        // The bad value goes in by plain SQL, since SetInt takes only an int. Without pooling the
        // file is released when the connection closes.
        using (var raw = new SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            raw.Open();
            using var set = raw.CreateCommand();
            // A number must have its text column emptied, so that the row holds only the number.
            set.CommandText = form == "number"
                ? "UPDATE prefs SET int_value = $v, text_value = NULL WHERE key = 'data_4'"
                : "UPDATE prefs SET text_value = $v WHERE key = 'data_4'";
            set.Parameters.AddWithValue("$v", form == "number" ? long.Parse(stored, System.Globalization.CultureInfo.InvariantCulture) : stored);
            set.ExecuteNonQuery();
        }

        _sqlite = new SqliteKeyValueStore(path);
        StartDevice([], _sqlite);

        LoadHome();

        Assert.Equal("0", Home.fnt_coin!.Text);
        Assert.True(Notice.ActiveSelf);
        Assert.Equal(GameLogic.DamagedValuesNotice + "\n“data_4.unreadable”中", NoticeText);
        // The unreadable value is kept as text under a second key while the game goes on with 0
        // coins.
        Assert.Equal(stored, _sqlite.GetString("data_4.unreadable"));
        Host.StepSeconds(0.3f);
        Tap(CloseButton);

        LoadHome();
        Host.StepSeconds(2);
        Assert.False(Notice.ActiveSelf);
    }

    [Fact]
    public void ADiskThatFillsDuringPlay_IsToldOnce_InTheSceneItHappensIn()
    {
        var store = new FillingStore();
        StartDevice([], store);
        LoadHome();
        Host.StepSeconds(2);
        Assert.Null(ShownTip);

        store.Fill();
        // The write itself succeeds in memory; the tip comes from UnsavedReason being set, and it
        // must appear within about a second.
        Prefs.SetInt("data_4", 5);
        Host.StepSeconds(1.05f);

        Assert.Equal(GameLogic.UnsavedTip, ShownTip);
        // Gives the first tip time to go, so that a tip seen later would be a second one.
        Host.StepSeconds(5);
        LoadHome();
        Host.StepSeconds(5);
        Assert.Null(ShownTip);
    }

    /// <summary>A store whose disk fills: from <see cref="Fill"/> on, what is set holds for the run only.</summary>
    private sealed class FillingStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore _values = new();

        public string? UnsavedReason { get; private set; }

        /// <summary>
        /// Nothing throws and no value is lost during the run; only the reason changes, and it
        /// stays set.
        /// </summary>
        public void Fill() => UnsavedReason = "database or disk is full";

        public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => _values.SetInt(key, value);

        public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);

        public void SetString(string key, string value) => _values.SetString(key, value);

        public bool HasKey(string key) => _values.HasKey(key);

        public void DeleteKey(string key) => _values.DeleteKey(key);

        public void DeleteAll() => _values.DeleteAll();

        public void Save()
        {
        }
    }
}
