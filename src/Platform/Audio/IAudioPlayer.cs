namespace Xiangqi.Platform.Audio;

/// <summary>Music and sound effects by clip name; the desktop plays them, tests record them.</summary>
/// <remarks>Main thread only. Unknown clip names are ignored (the player logs them once).</remarks>
public interface IAudioPlayer
{
    /// <summary>Music volume, 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>Sound-effect volume, 0 to 1.</summary>
    float SoundVolume { get; set; }

    /// <summary>Whether all audio is silent (the player's sound setting).</summary>
    bool Muted { get; set; }

    /// <summary>The global pause: while set nothing plays and playing clips hold (around full-screen ads).</summary>
    bool Paused { get; set; }

    /// <summary>The music clip playing, or none.</summary>
    string? CurrentMusic { get; }

    /// <summary>Plays <paramref name="clip"/> as the music, replacing what played; the same clip again keeps playing.</summary>
    void PlayMusic(string clip, bool loop = true);

    /// <summary>Stops the music.</summary>
    void StopMusic();

    /// <summary>Plays <paramref name="clip"/> once as a sound effect.</summary>
    void PlaySound(string clip);

    /// <summary>Stops every sound effect that is playing.</summary>
    void StopAllSounds();
}
