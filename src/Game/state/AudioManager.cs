using Xiangqi.Platform;
using Xiangqi.Platform.Audio;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>The background music and the short sounds of a scene, by clip name ("video/" + name), under the player's sound setting.</summary>
/// <remarks>One per scene that plays sounds; the last to wake is <see cref="Instance"/>. The music it started stops with its scene.</remarks>
public sealed class AudioManager : Component
{
    private const string ClipFolder = "video/";

    private bool _startedMusic;

    /// <summary>The audio manager of the scene loaded last, or none before one woke.</summary>
    public static AudioManager? Instance { get; private set; }

    private IAudioPlayer Player => (Runtime ?? GameRuntime.RequireCurrent).Audio;

    /// <summary>Starts <paramref name="name"/> as looping music, unless the sound setting is off or music already plays.</summary>
    /// <remarks>A running track is never restarted or changed by a second call, whatever its name.</remarks>
    public void PlayMusic(string name)
    {
        Log.Info("------playmucis------");
        if (!SoundOn() || Player.CurrentMusic is not null)
        {
            return;
        }

        Log.Info("name:" + name);
        Player.PlayMusic(ClipFolder + name, loop: true);
        _startedMusic = true;
    }

    /// <summary>Stops the music.</summary>
    public void StopMusic()
    {
        Log.Info("------stopmucis------");
        Player.StopMusic();
        _startedMusic = false;
    }

    /// <summary>Plays <paramref name="name"/> once over whatever sounds are playing, when the sound setting is on.</summary>
    /// <remarks>A sound plays once: <paramref name="loop"/> does not repeat it.</remarks>
    public void PlaySound(string name, bool loop = false)
    {
        if (SoundOn())
        {
            Player.PlaySound(ClipFolder + name);
        }
    }

    /// <summary>Stops the sounds that are playing.</summary>
    public void StopSound() => Player.StopAllSounds();

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The music belongs to the scene that started it: the next scene starts its own.
        if (_startedMusic)
        {
            Player.StopMusic();
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static bool SoundOn() => GameData.getInstance().getMusicState() == 1;
}
