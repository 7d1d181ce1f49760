using Xiangqi.Platform;

namespace Qv.Extend;

/// <summary>Saves and restores the engine's global audio pause around ads.</summary>
/// <remarks>Main thread only. Each step writes a line to the SDK log with the tag "Sound".</remarks>
public static class Sound
{
    /// <summary>The pause state saved before an ad.</summary>
    public static bool audioListennerPause = true;

    static Sound() => SingletonRegistry.Track(() => audioListennerPause = true);

    /// <summary>Whether the engine's audio is paused now.</summary>
    public static bool IsPaused => GameRuntime.Current?.Audio.Paused ?? false;

    /// <summary>Saves the pause state and pauses the audio.</summary>
    public static void SoundMute()
    {
        Log("Sound 保存打开广告前，音效状态");
        audioListennerPause = IsPaused;
        SetPaused(true);
    }

    /// <summary>Saves the pause state without pausing.</summary>
    public static void SoundStatus()
    {
        Log("Sound 保存当前，音效状态");
        audioListennerPause = IsPaused;
    }

    /// <summary>Puts back the pause state saved last.</summary>
    public static void SoundOpen()
    {
        Log("Sound 恢复打开广告前，音效状态");
        SetPaused(audioListennerPause);
    }

    private static void SetPaused(bool paused)
    {
        if (GameRuntime.Current is { } runtime)
        {
            runtime.Audio.Paused = paused;
        }
    }

    private static void Log(string message) => CoreManager.Instance?.Log("Sound", message);
}
