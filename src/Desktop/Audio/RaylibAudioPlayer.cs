using Xiangqi.Platform.Audio;

namespace Xiangqi.Desktop.Audio;

/// <summary>The platform's audio player on raylib's device: volumes, mute and the global pause.</summary>
internal sealed class RaylibAudioPlayer : IAudioPlayer, IDisposable
{
    private readonly RaylibAudioDevice _device;
    private float _musicVolume = 1;
    private float _soundVolume = 1;
    private bool _muted;
    private bool _paused;

    public RaylibAudioPlayer(RaylibAudioDevice device)
    {
        _device = device;
        _device.Open();
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0, 1);
            _device.SetMusicVolume(_muted ? 0 : _musicVolume);
        }
    }

    public float SoundVolume
    {
        get => _soundVolume;
        set => _soundVolume = Math.Clamp(value, 0, 1);
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            _device.SetMusicVolume(_muted ? 0 : _musicVolume);
            if (_muted)
            {
                _device.StopSounds();
            }
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            _paused = value;
            _device.SetPaused(value);
        }
    }

    public string? CurrentMusic => _device.MusicName;

    public void PlayMusic(string clip, bool loop = true)
    {
        if (clip != _device.MusicName)
        {
            _device.PlayMusic(clip, loop);
            _device.SetMusicVolume(_muted ? 0 : _musicVolume);
        }
    }

    public void StopMusic() => _device.StopMusic();

    public void PlaySound(string clip)
    {
        if (!_muted && !_paused)
        {
            _device.PlaySound(clip, _soundVolume);
        }
    }

    public void StopAllSounds() => _device.StopSounds();

    /// <summary>Feeds the music stream; once a frame.</summary>
    public void Update() => _device.Update();

    public void Dispose() => _device.Dispose();
}
