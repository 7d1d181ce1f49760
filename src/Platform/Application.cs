namespace Xiangqi.Platform;

/// <summary>The running application, for game code written against the familiar static form.</summary>
public static class Application
{
    /// <summary>Whether a runtime is running.</summary>
    public static bool IsPlaying => GameRuntime.Current is { IsPlaying: true };

    /// <summary>Asks the host to quit the game.</summary>
    public static void Quit() => GameRuntime.Current?.Quit();
}
