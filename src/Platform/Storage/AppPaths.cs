using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Storage;

/// <summary>Where the game keeps its files, after the XDG conventions.</summary>
/// <param name="DataDirectory">The store, ImageCache/ and the SDK's files: <c>$XDG_DATA_HOME/xiangqi</c>.</param>
/// <param name="SettingsFile">The settings: <c>$XDG_CONFIG_HOME/xiangqi/settings.json</c>.</param>
/// <param name="LogsDirectory">The log files: <c>$XDG_STATE_HOME/xiangqi</c>.</param>
public sealed record AppPaths(string DataDirectory, string SettingsFile, string LogsDirectory)
{
    private const string AppName = "xiangqi";

    /// <summary>The key-value store's database file.</summary>
    public string StoreFile => Path.Combine(DataDirectory, "prefs.db");

    /// <summary>The folder of downloaded and saved pictures.</summary>
    public string ImageCacheDirectory => Path.Combine(DataDirectory, "ImageCache");

    /// <summary>The log file of the current run.</summary>
    public string LogFile => Path.Combine(LogsDirectory, "xiangqi.log");

    /// <summary>The paths from the environment.</summary>
    /// <remarks>
    /// <c>XIANGQI_HOME</c>, when set, moves everything under one folder: data/, config/settings.json and logs/.
    /// Otherwise each XDG variable that is set to an absolute path is used; an unset or relative one falls back
    /// to ~/.local/share, ~/.config and ~/.local/state.
    /// </remarks>
    public static AppPaths FromEnvironment(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (environment("XIANGQI_HOME") is { Length: > 0 } home)
        {
            var root = Path.GetFullPath(home);
            return new AppPaths(Path.Combine(root, "data"), Path.Combine(root, "config", "settings.json"), Path.Combine(root, "logs"));
        }

        var user = environment("HOME") is { Length: > 0 } h && Path.IsPathFullyQualified(h)
            ? h
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } profile
                ? profile
                : Path.Combine(Path.GetTempPath(), AppName + "-user");
        string Base(string variable, params string[] fallback) =>
            environment(variable) is { Length: > 0 } value && Path.IsPathFullyQualified(value) ? value : Path.Combine([user, .. fallback]);

        return new AppPaths(
            Path.Combine(Base("XDG_DATA_HOME", ".local", "share"), AppName),
            Path.Combine(Base("XDG_CONFIG_HOME", ".config"), AppName, "settings.json"),
            Path.Combine(Base("XDG_STATE_HOME", ".local", "state"), AppName));
    }

    /// <summary>Makes the data, image cache, settings and logs folders where missing.</summary>
    /// <remarks>A folder that cannot be made (a full disk, a read-only home) is logged and left to the parts that use
    /// it, each of which plays on without it.</remarks>
    public void EnsureDirectories()
    {
        foreach (var folder in new[] { DataDirectory, ImageCacheDirectory, Path.GetDirectoryName(SettingsFile)!, LogsDirectory })
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"The folder {folder} cannot be made: {e.Message}");
            }
        }
    }
}
