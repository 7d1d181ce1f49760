using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Plays one clip at a time: its position runs with the game clock, and each start is handed to the platform's audio player.</summary>
/// <remarks>
/// Main thread only. The platform player plays a clip by name as a one-shot sound, so a looping source asks for the
/// clip again each time it comes round. A start is handed over in the source's next update, so a start that is stopped
/// within the same frame (the last restart of a counted run) is never heard. Pausing holds the position.
/// </remarks>
public sealed class AudioSource : Component
{
    /// <summary>The clip to play, or none.</summary>
    public AudioClip? clip { get; set; }

    /// <summary>Whether the clip repeats by itself.</summary>
    public bool loop { get; set; }

    /// <summary>The volume, 0 to 1.</summary>
    public float volume { get; set; } = 1;

    /// <summary>The play position in seconds.</summary>
    public float time { get; private set; }

    /// <summary>Whether the clip is playing (not paused, not stopped).</summary>
    public bool isPlaying { get; private set; }

    private bool _startPending;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (clip is null)
        {
            return;
        }

        time = 0;
        isPlaying = true;
        _startPending = true;
    }

    /// <summary>Holds the clip at its position.</summary>
    public void Pause() => isPlaying = false;

    /// <summary>Goes on from where the clip was held.</summary>
    public void UnPause() => isPlaying = clip is not null && time < clip.length;

    /// <summary>Stops the clip and goes back to its beginning.</summary>
    public void Stop()
    {
        isPlaying = false;
        _startPending = false;
        time = 0;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isPlaying || clip is null || Runtime is not { } runtime)
        {
            return;
        }

        if (_startPending)
        {
            _startPending = false;
            runtime.Audio.PlaySound(clip.name);
        }

        time += runtime.Clock.DeltaTime;
        if (time < clip.length)
        {
            return;
        }

        if (loop && clip.length > 0)
        {
            time %= clip.length;
            runtime.Audio.PlaySound(clip.name);
        }
        else
        {
            Stop();
        }
    }
}
