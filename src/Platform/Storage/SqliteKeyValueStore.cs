using Microsoft.Data.Sqlite;
using Xiangqi.Platform.Logging;
using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Platform.Storage;

/// <summary>The key-value store in one SQLite file (WAL journal, one table); every set is one committed statement.</summary>
/// <remarks>
/// A set is on disk when it returns, so a crash or a kill loses nothing set before it. Values are also kept in
/// memory, so reads from frame code never touch the disk. A file that is not a readable database is moved aside
/// (kept, never deleted) and a fresh store is started, with an error in the log. Thread-safe.
/// </remarks>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    private readonly object _gate = new();
    private readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);
    private readonly SqliteOpenMode _mode;
    private SqliteConnection? _connection;

    /// <summary>Opens (or creates) the store at <paramref name="path"/>, making its folder when missing.</summary>
    public SqliteKeyValueStore(string path)
        : this(path, SqliteOpenMode.ReadWriteCreate)
    {
    }

    /// <summary>Opens the store in <paramref name="mode"/>; tests open an existing one read-only, as a full or read-only disk behaves.</summary>
    internal SqliteKeyValueStore(string path, SqliteOpenMode mode)
    {
        _mode = mode;
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            Open();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is 11 or 26)
        {
            // 11 corrupt, 26 not a database: keep the bad file for the player to recover and start afresh.
            _connection?.Dispose();
            _connection = null;
            SqliteConnection.ClearAllPools();
            var aside = MoveAside();
            KeptAside = aside;
            Log.Error($"The store {Path} could not be read ({e.Message}); it was moved to {aside} and a new store was started.");
            Open();
        }
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public string? UnsavedReason { get; private set; }

    /// <inheritdoc />
    public string? KeptAside { get; private set; }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
        {
            return _cache.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
        }
    }

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            Execute(
                "INSERT INTO prefs (key, int_value, text_value) VALUES ($key, $value, NULL) "
                + "ON CONFLICT (key) DO UPDATE SET int_value = excluded.int_value, text_value = NULL",
                key,
                value);
            _cache[key] = value;
        }
    }

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            return _cache.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
        }
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate)
        {
            Execute(
                "INSERT INTO prefs (key, int_value, text_value) VALUES ($key, NULL, $value) "
                + "ON CONFLICT (key) DO UPDATE SET int_value = NULL, text_value = excluded.text_value",
                key,
                value);
            _cache[key] = value;
        }
    }

    /// <inheritdoc />
    public bool HasKey(string key)
    {
        lock (_gate)
        {
            return _cache.ContainsKey(key);
        }
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            Execute("DELETE FROM prefs WHERE key = $key", key, null);
            _cache.Remove(key);
        }
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (_gate)
        {
            Execute("DELETE FROM prefs", null, null);
            _cache.Clear();
        }
    }

    /// <inheritdoc />
    public void Save()
    {
        lock (_gate)
        {
            Execute("PRAGMA wal_checkpoint(PASSIVE)", null, null);
        }
    }

    /// <inheritdoc />
    public string? GetStoredForm(string key)
    {
        lock (_gate)
        {
            return _cache.TryGetValue(key, out var v) ? v switch
            {
                int i => Decimal(i),
                long l => l.ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => (string)v,
            } : null;
        }
    }

    /// <summary>The values of the store at <paramref name="path"/>, read without writing anything next to it.</summary>
    /// <remarks>For a data folder that cannot be written: the player sees the progress kept there for this run.</remarks>
    public static MemoryKeyValueStore ReadOnlyCopy(string path, string unsavedReason)
    {
        var copy = new MemoryKeyValueStore { UnsavedReason = unsavedReason };
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            // Nothing was ever stored (a failed first start leaves an empty file).
            return copy;
        }

        // immutable=1 lets SQLite read a WAL store in a folder where it cannot make its -shm file.
        var address = new Uri(System.IO.Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = address,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, int_value, text_value FROM prefs";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            if (!reader.IsDBNull(1))
            {
                // A number too large for the game is kept in its stored form, so that reading it is logged and kept
                // aside as it is from the store on disk, never dropped without a trace.
                var number = reader.GetInt64(1);
                if (number is >= int.MinValue and <= int.MaxValue)
                {
                    copy.SetInt(reader.GetString(0), (int)number);
                }
                else
                {
                    copy.SetString(reader.GetString(0), number.ToString(System.Globalization.CultureInfo.InvariantCulture));
                }
            }
            else if (!reader.IsDBNull(2))
            {
                copy.SetString(reader.GetString(0), reader.GetString(2));
            }
        }

        return copy;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate)
        {
            _connection?.Dispose();
            _connection = null;
        }
    }

    private void Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = _mode,
            Pooling = false,
        }.ToString());
        _connection = connection;
        connection.Open();
        using (var setup = connection.CreateCommand())
        {
            // FULL keeps every committed set even through a power cut, not only through a killed process.
            setup.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA busy_timeout = 5000; "
                + "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT);";
            setup.ExecuteNonQuery();
        }

        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, int_value, text_value FROM prefs";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            if (!reader.IsDBNull(1))
            {
                // A number too large for the game stays as it stands, for GetStoredForm to show, and reads as the default.
                var number = reader.GetInt64(1);
                _cache[key] = number is >= int.MinValue and <= int.MaxValue ? (object)(int)number : number;
            }
            else if (!reader.IsDBNull(2))
            {
                _cache[key] = reader.GetString(2);
            }
        }
    }

    private string MoveAside()
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{Path}.unreadable-{n}";
            if (!File.Exists(aside))
            {
                File.Move(Path, aside);
                foreach (var suffix in new[] { "-wal", "-shm" })
                {
                    if (File.Exists(Path + suffix))
                    {
                        File.Move(Path + suffix, aside + suffix);
                    }
                }

                return aside;
            }
        }
    }

    private void Execute(string sql, string? key, object? value)
    {
        var connection = _connection ?? throw new ObjectDisposedException(nameof(SqliteKeyValueStore));
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            if (key is not null)
            {
                command.Parameters.AddWithValue("$key", key);
            }

            if (value is not null)
            {
                command.Parameters.AddWithValue("$value", value);
            }

            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            // A full disk or a locked file must not end the game; the value still holds for this run. The first
            // failure is logged and kept for the game to tell the player; the next ones would only repeat it.
            if (UnsavedReason is null)
            {
                Log.Error($"The store could not write '{key}': {e.Message}; what is set from now on may not be kept.");
                UnsavedReason = e.Message;
            }
        }
    }
}
