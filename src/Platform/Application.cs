namespace Xiangqi.Platform;

/// <summary>The running application, for game code written against the familiar static form.</summary>
public static class Application
{
    /// <summary>Whether a runtime is running.</summary>
    public static bool IsPlaying => GameRuntime.Current is { IsPlaying: true };

    /// <summary>Asks the host to quit the game.</summary>
    public static void Quit() => GameRuntime.Current?.Quit();

    /// <summary>The folder of packaged files (what the game reads through file:// addresses).</summary>
    public static string ContentPath => GameRuntime.RequireCurrent.Content.Root;

    /// <summary>The writable data folder.</summary>
    public static string DataPath => GameRuntime.RequireCurrent.DataDirectory;
}
