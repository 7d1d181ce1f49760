using Xiangqi.Platform.Audio;

namespace Xiangqi.Desktop.Audio;

/// <summary>The platform's audio player on raylib's device: volumes, mute and the global pause.</summary>
/// <remarks>The game is built on a worker while the window opens, and raylib is not to be called from two threads
/// at once: until <see cref="Open"/> (on the main thread) the player only remembers what it is asked (the volumes,
/// the music to play) and drops sounds.</remarks>
internal sealed class RaylibAudioPlayer : IAudioPlayer, IDisposable
{
    private readonly RaylibAudioDevice _device;
    private float _musicVolume = 1;
    private float _soundVolume = 1;
    private bool _muted;
    private bool _paused;
    private bool _suspended;
    private bool _open;
    private (string Clip, bool Loop)? _askedMusic;

    public RaylibAudioPlayer(RaylibAudioDevice device)
    {
        _device = device;
    }

    /// <summary>Opens the device and starts what was asked for until now; main thread, once.</summary>
    public void Open()
    {
        if (_open)
        {
            return;
        }

        _open = true;
        _device.Open();
        _device.SetPaused(_paused || _suspended);
        _device.SetMusicVolume(_muted ? 0 : _musicVolume);
        if (_askedMusic is { } music)
        {
            _askedMusic = null;
            PlayMusic(music.Clip, music.Loop);
        }
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0, 1);
            if (_open)
            {
                _device.SetMusicVolume(_muted ? 0 : _musicVolume);
            }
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
            if (!_open)
            {
                return;
            }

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
            ApplyPause();
        }
    }

    /// <summary>Whether the window is hidden: everything holds, apart from the game's own pause (<see cref="Paused"/>),
    /// which it finds as it left it.</summary>
    public bool Suspended
    {
        get => _suspended;
        set
        {
            _suspended = value;
            ApplyPause();
        }
    }

    public string? CurrentMusic => _open ? _device.MusicName : _askedMusic?.Clip;

    public void PlayMusic(string clip, bool loop = true)
    {
        if (!_open)
        {
            _askedMusic = (clip, loop);
        }
        else if (clip != _device.MusicName)
        {
            _device.PlayMusic(clip, loop);
            _device.SetMusicVolume(_muted ? 0 : _musicVolume);
        }
    }

    public void StopMusic()
    {
        _askedMusic = null;
        if (_open)
        {
            _device.StopMusic();
        }
    }

    public void PlaySound(string clip)
    {
        if (_open && !_muted && !_paused && !_suspended)
        {
            _device.PlaySound(clip, _soundVolume);
        }
    }

    public void StopAllSounds()
    {
        if (_open)
        {
            _device.StopSounds();
        }
    }

    /// <summary>Feeds the music stream; once a frame.</summary>
    public void Update()
    {
        if (_open)
        {
            _device.Update();
        }
    }

    public void Dispose() => _device.Dispose();

    private void ApplyPause()
    {
        if (_open)
        {
            _device.SetPaused(_paused || _suspended);
        }
    }
}
