using Raylib_cs;
using Xiangqi.Platform.Content;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Audio;

/// <summary>Raylib's audio device: clips by name from packaged sound files, looping music, one-shot sounds.</summary>
/// <remarks>
/// Main thread only. Without an audio device (a server, a virtual display) everything is silent after one
/// log line; a clip without a sound file is logged once and stays silent.
/// </remarks>
internal sealed class RaylibAudioDevice : IDisposable
{
    /// <summary>The sound file kinds raylib decodes, tried in this order.</summary>
    public static readonly string[] Extensions = [".ogg", ".wav", ".mp3"];

    private readonly Func<string, string?> _findFile;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music?> _tracks = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private Music? _music;
    private float _musicVolume = 1;
    private bool _paused;

    /// <param name="findFile">The sound file of a clip name (a packaged path without extension), or null.</param>
    public RaylibAudioDevice(Func<string, string?> findFile)
    {
        _findFile = findFile;
    }

    public bool IsAvailable { get; private set; }

    /// <summary>The name of the music playing, or null.</summary>
    public string? MusicName { get; private set; }

    /// <summary>The packaged sound file of a clip name ("video/happy" finds video/happy.ogg), or null.</summary>
    public static string? FindFile(ContentStore content, string clip)
    {
        foreach (var extension in Extensions)
        {
            if (content.Resolve(clip + extension) is { } file)
            {
                return file;
            }
        }

        return null;
    }

    /// <summary>Opens the device; false (and silence) when there is none.</summary>
    public bool Open()
    {
        if (!HasSoundSystem())
        {
            Log.Warn("audio: no sound card or sound server; the game runs silent");
            return false;
        }

        Raylib.InitAudioDevice();
        IsAvailable = Raylib.IsAudioDeviceReady();
        if (!IsAvailable)
        {
            Log.Warn("audio: no audio device; the game runs silent");
        }

        return IsAvailable;
    }

    public void PlaySound(string name, float volume = 1)
    {
        if (!IsAvailable || _paused || Load(_sounds, name, Raylib.LoadSound, s => Raylib.IsSoundValid(s)) is not { } sound)
        {
            return;
        }

        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(sound);
    }

    public void StopSounds()
    {
        foreach (var sound in _sounds.Values.OfType<Sound>())
        {
            Raylib.StopSound(sound);
        }
    }

    /// <summary>Starts a track, replacing the one playing.</summary>
    public void PlayMusic(string name, bool loop)
    {
        if (!IsAvailable)
        {
            MusicName = name;
            return;
        }

        StopMusic();
        if (Load(_tracks, name, Raylib.LoadMusicStream, m => Raylib.IsMusicValid(m)) is not { } track)
        {
            return;
        }

        track.Looping = loop;
        _tracks[name] = track;
        Raylib.SetMusicVolume(track, _musicVolume);
        Raylib.PlayMusicStream(track);
        if (_paused)
        {
            Raylib.PauseMusicStream(track);
        }

        _music = track;
        MusicName = name;
    }

    public void StopMusic()
    {
        if (_music is { } music)
        {
            Raylib.StopMusicStream(music);
        }

        _music = null;
        MusicName = null;
    }

    /// <summary>The music's volume, 0 to 1, for the track playing and the next ones.</summary>
    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, 0, 1);
        if (IsAvailable && _music is { } music)
        {
            Raylib.SetMusicVolume(music, _musicVolume);
        }
    }

    /// <summary>Pauses (or resumes) everything: the game's global audio pause.</summary>
    public void SetPaused(bool paused)
    {
        _paused = paused;
        if (!IsAvailable)
        {
            return;
        }

        if (_music is { } music)
        {
            if (paused)
            {
                Raylib.PauseMusicStream(music);
            }
            else
            {
                Raylib.ResumeMusicStream(music);
            }
        }

        foreach (var sound in _sounds.Values.OfType<Sound>())
        {
            if (paused)
            {
                Raylib.PauseSound(sound);
            }
            else
            {
                Raylib.ResumeSound(sound);
            }
        }
    }

    /// <summary>Feeds the music stream; once a frame.</summary>
    public void Update()
    {
        if (IsAvailable && _music is { } music)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    public void Dispose()
    {
        if (!IsAvailable)
        {
            return;
        }

        foreach (var sound in _sounds.Values.OfType<Sound>())
        {
            Raylib.UnloadSound(sound);
        }

        foreach (var track in _tracks.Values.OfType<Music>())
        {
            Raylib.UnloadMusicStream(track);
        }

        Raylib.CloseAudioDevice();
        IsAvailable = false;
    }

    /// <summary>
    /// Whether Linux has anything to play through: asking ALSA on a machine without a card floods the
    /// terminal with its own errors before it fails.
    /// </summary>
    private static bool HasSoundSystem()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 })
        {
            return true;
        }

        if (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any())
        {
            return true;
        }

        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtimeDir is { Length: > 0 }
            && (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0")));
    }

    private T? Load<T>(Dictionary<string, T?> cache, string name, Func<string, T> load, Func<T, bool> valid)
        where T : struct
    {
        if (cache.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        T? result = null;
        var file = _findFile(name);
        if (file is null)
        {
            Report(name, "no sound file");
        }
        else
        {
            var clip = load(file);
            if (valid(clip))
            {
                result = clip;
            }
            else
            {
                Report(name, $"{file} could not be decoded");
            }
        }

        cache[name] = result;
        return result;
    }

    private void Report(string name, string reason)
    {
        if (_reported.Add(name))
        {
            Log.Warn($"audio: clip \"{name}\": {reason}; it stays silent");
        }
    }
}
