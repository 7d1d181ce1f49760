namespace Xiangqi.Platform.Audio;

/// <summary>An audio player that plays nothing and records what it was asked, for tests and machines without sound.</summary>
public sealed class SilentAudioPlayer : IAudioPlayer
{
    private readonly List<AudioRequest> _requests = [];
    private float _musicVolume = 1;
    private float _soundVolume = 1;

    /// <summary>Everything asked so far, oldest first.</summary>
    public IReadOnlyList<AudioRequest> Requests => _requests;

    /// <summary>The names of the sound effects asked for, oldest first (sounds asked while muted or paused included).</summary>
    public IEnumerable<string> SoundsPlayed => _requests.Where(r => r.Kind == "sound").Select(r => r.Clip);

    /// <inheritdoc />
    public float MusicVolume
    {
        get => _musicVolume;
        set => _musicVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <inheritdoc />
    public float SoundVolume
    {
        get => _soundVolume;
        set => _soundVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <inheritdoc />
    public bool Muted { get; set; }

    /// <inheritdoc />
    public bool Paused { get; set; }

    /// <inheritdoc />
    public string? CurrentMusic { get; private set; }

    /// <inheritdoc />
    public void PlayMusic(string clip, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _requests.Add(new AudioRequest("music", clip));
        CurrentMusic = clip;
    }

    /// <inheritdoc />
    public void StopMusic()
    {
        _requests.Add(new AudioRequest("stop-music", string.Empty));
        CurrentMusic = null;
    }

    /// <inheritdoc />
    public void PlaySound(string clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _requests.Add(new AudioRequest("sound", clip));
    }

    /// <inheritdoc />
    public void StopAllSounds() => _requests.Add(new AudioRequest("stop-sounds", string.Empty));

    /// <summary>Forgets what was recorded.</summary>
    public void ClearRequests() => _requests.Clear();
}
