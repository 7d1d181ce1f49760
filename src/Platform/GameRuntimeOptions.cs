using Xiangqi.Platform.Audio;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform;

/// <summary>What a runtime is built from; everything left out gets the desktop default.</summary>
public sealed class GameRuntimeOptions
{
    /// <summary>The wall clock (dates, days, real time since start); the system clock by default.</summary>
    public TimeProvider? WallClock { get; init; }

    /// <summary>The random source of the game; a freshly seeded one by default.</summary>
    public IRandomSource? Random { get; init; }

    /// <summary>The key-value store; an in-memory store by default (the desktop passes the SQLite store).</summary>
    public IKeyValueStore? Store { get; init; }

    /// <summary>The audio player; a silent one by default.</summary>
    public IAudioPlayer? Audio { get; init; }

    /// <summary>The folder of packaged files; the Content folder beside the executable by default.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>The settings; defaults and environment variables only, by default.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>The text measurer; a rough font-free estimate by default.</summary>
    public ITextMeasurer? TextMeasurer { get; init; }

    /// <summary>The writable data folder (the store, ImageCache/, SDK files); file:// web requests may read it.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Folders besides the content root whose files file:// web requests may read (the data folder).</summary>
    public IReadOnlyList<string> FileRoots { get; init; } = [];

    /// <summary>The HTTP handler of web requests; the system's by default (tests pass one to a local server).</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>The longest frame that motion follows (longer ones count as this, except for the clocks of
    /// <see cref="FrameClock.WholeDeltaTime"/>); a third of a second by default.</summary>
    public float MaxFrameDelta { get; init; } = FrameClock.DefaultMaxDelta;

    /// <summary>Whether an exception caught in a frame (in Update, a routine, a callback) is thrown again at the end of that frame.</summary>
    /// <remarks>Off on the desktop, where it is logged and the game goes on; tests turn it on to fail at once.</remarks>
    public bool RethrowExceptions { get; init; }

    /// <summary>The options of the desktop game: the SQLite store, the settings file and the data folder of <paramref name="paths"/>.</summary>
    /// <remarks>Makes the folders that are missing; a data folder that cannot hold the store gives a store in memory
    /// (<see cref="StoreOpener"/>). With <paramref name="openStoreInBackground"/> the store opens on a worker and is
    /// waited for at its first use (<see cref="BackgroundOpenedStore"/>).</remarks>
    /// <param name="maxFrameDelta">The longest frame that motion follows (<see cref="MaxFrameDelta"/>).</param>
    public static GameRuntimeOptions ForDesktop(AppPaths paths, IAudioPlayer? audio = null, ITextMeasurer? textMeasurer = null, bool openStoreInBackground = false,
        float maxFrameDelta = FrameClock.DefaultMaxDelta)
    {
        ArgumentNullException.ThrowIfNull(paths);
        paths.EnsureDirectories();
        return new GameRuntimeOptions
        {
            Store = openStoreInBackground ? new BackgroundOpenedStore(() => StoreOpener.Open(paths.StoreFile)) : StoreOpener.Open(paths.StoreFile),
            Settings = GameSettings.Load(paths.SettingsFile),
            DataDirectory = paths.DataDirectory,
            Audio = audio,
            TextMeasurer = textMeasurer,
            MaxFrameDelta = maxFrameDelta,
        };
    }
}
