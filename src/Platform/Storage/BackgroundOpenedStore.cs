namespace Xiangqi.Platform.Storage;

/// <summary>A store that opens on a worker while the game starts, and is waited for at its first use.</summary>
/// <remarks>Opening the SQLite store on a fresh machine takes a tenth of a second (the library, the file, its first
/// commit); the runtime and the packaged tables need none of it, only the first scene's settings do.</remarks>
public sealed class BackgroundOpenedStore : IKeyValueStore, IDisposable
{
    private readonly Task<IKeyValueStore> _opening;

    /// <summary>Starts opening the store that <paramref name="open"/> gives.</summary>
    public BackgroundOpenedStore(Func<IKeyValueStore> open)
    {
        ArgumentNullException.ThrowIfNull(open);
        _opening = Task.Run(open);
    }

    /// <summary>The store once open (waiting for it until then).</summary>
    public IKeyValueStore Opened => _opening.GetAwaiter().GetResult();

    /// <inheritdoc />
    public string? UnsavedReason => Opened.UnsavedReason;

    /// <inheritdoc />
    public string? KeptAside => Opened.KeptAside;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => Opened.GetInt(key, defaultValue);

    /// <inheritdoc />
    public void SetInt(string key, int value) => Opened.SetInt(key, value);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => Opened.GetString(key, defaultValue);

    /// <inheritdoc />
    public void SetString(string key, string value) => Opened.SetString(key, value);

    /// <inheritdoc />
    public bool HasKey(string key) => Opened.HasKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => Opened.DeleteKey(key);

    /// <inheritdoc />
    public void DeleteAll() => Opened.DeleteAll();

    /// <inheritdoc />
    public void Save() => Opened.Save();

    /// <inheritdoc />
    public string? GetStoredForm(string key) => Opened.GetStoredForm(key);

    /// <summary>Closes the store once it has opened; one that failed to open has nothing to close.</summary>
    public void Dispose()
    {
        ((IAsyncResult)_opening).AsyncWaitHandle.WaitOne();
        if (_opening.IsCompletedSuccessfully)
        {
            (_opening.Result as IDisposable)?.Dispose();
        }
    }
}
