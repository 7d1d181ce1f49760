using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>Plays named clips of an animation set with a skin, standing in for a skeletal animation.</summary>
/// <remarks>
/// Clip lengths and events come from the runtime's <see cref="ClipLibrary"/>. <see cref="Play"/> replaces what plays
/// and empties the queue; <see cref="Queue"/> plays a clip after the current one ends (a looping clip: after its
/// current round) and an optional pause. <see cref="OnComplete"/> fires each time a clip reaches its end (every
/// round of a looping clip); a clip that does not loop then holds its last frame. Time is game time, updated in the
/// component's Update. The renderer draws the frame of <see cref="SetId"/>, <see cref="CurrentClipName"/>,
/// <see cref="Skin"/> and <see cref="NormalizedTime"/>.
/// </remarks>
public sealed class ClipPlayer : Graphic
{
    private const int MaxStepsPerFrame = 64;

    private Queue<(string Clip, bool Loop, float Delay)> _queue = new();
    private ClipInfo? _current;
    private float _time;
    private float _hold;
    private bool _ended;
    private int _generation;

    /// <summary>Makes a player that does not take taps.</summary>
    public ClipPlayer()
    {
        RaycastTarget = false;
    }

    /// <summary>Raised with the clip's name each time a clip reaches its end.</summary>
    public UiEvent<string> OnComplete { get; } = new();

    /// <summary>Raised for each named event of a clip as its moment passes.</summary>
    public UiEvent<ClipEvent> OnEvent { get; } = new();

    /// <summary>The animation set (one per skeleton) whose clips this player plays.</summary>
    public string SetId { get; set; } = string.Empty;

    /// <summary>The skin the frames are drawn with (a piece's look, "blank" for a face-down piece).</summary>
    public string Skin { get; set; } = "default";

    /// <summary>How fast clips play: 1 normal.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The clip shown, or none.</summary>
    public string? CurrentClipName => _current?.Name;

    /// <summary>Whether the current clip loops.</summary>
    public bool IsLooping { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time => _time;

    /// <summary>How far into the current clip, 0 to 1 (1 for a clip of length 0).</summary>
    public float NormalizedTime => _current is { Duration: > 0 } clip ? Math.Clamp(_time / clip.Duration, 0f, 1f) : 1f;

    /// <summary>Whether a clip is running (a looping clip, or one that has not reached its end).</summary>
    public bool IsPlaying => _current is not null && !_ended;

    /// <summary>The number of clips waiting in the queue.</summary>
    public int QueuedCount => _queue.Count;

    /// <summary>Plays <paramref name="clip"/> from its start now, dropping the queue.</summary>
    public void Play(string clip, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _queue.Clear();
        Begin(clip, loop);
    }

    /// <summary>Plays <paramref name="clip"/> after the current one ends and <paramref name="delay"/> seconds more; at once if nothing plays.</summary>
    public void Queue(string clip, bool loop = false, float delay = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        delay = Math.Max(0, delay);
        if ((_current is null || _ended) && _queue.Count == 0)
        {
            if (delay <= 0)
            {
                Begin(clip, loop);
                return;
            }

            _hold = delay;
        }

        _queue.Enqueue((clip, loop, delay));
    }

    /// <summary>Stops everything: no clip, an empty queue.</summary>
    public void ClearTracks()
    {
        _queue.Clear();
        _generation++;
        _current = null;
        _time = 0;
        _hold = 0;
        _ended = false;
        IsLooping = false;
    }

    /// <summary>Moves the clips on by <paramref name="seconds"/> (what Update does with the frame's game time).</summary>
    public void Advance(float seconds)
    {
        var remaining = Math.Max(0, seconds * TimeScale);
        for (var step = 0; step < MaxStepsPerFrame; step++)
        {
            if (_current is null || _ended)
            {
                if (_queue.Count == 0)
                {
                    return;
                }

                var wait = Math.Min(_hold, remaining);
                _hold -= wait;
                remaining -= wait;
                if (_hold > 0)
                {
                    return;
                }

                var next = _queue.Dequeue();
                Begin(next.Clip, next.Loop);
                continue;
            }

            var clip = _current;
            var after = _time + remaining;
            if (after < clip.Duration)
            {
                FireEvents(clip, _time, after);
                _time = after;
                return;
            }

            FireEvents(clip, _time, clip.Duration);
            remaining = after - clip.Duration;
            _time = clip.Duration;
            var generation = _generation;
            OnComplete.Invoke(clip.Name);
            if (generation != _generation)
            {
                continue;
            }

            if (_queue.TryPeek(out var queued))
            {
                _ended = true;
                _hold = queued.Delay;
            }
            else if (IsLooping && clip.Duration > 0)
            {
                _time = 0;
                FireEvents(clip, -1, 0);
            }
            else
            {
                _ended = true;
                return;
            }
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Runtime is { } runtime)
        {
            Advance(runtime.Clock.DeltaTime);
        }
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component original) => _queue = new(_queue);

    private void Begin(string name, bool loop)
    {
        _generation++;
        _current = (Runtime?.Clips ?? new ClipLibrary()).Resolve(SetId, name);
        IsLooping = loop;
        _time = 0;
        _hold = 0;
        _ended = false;
        FireEvents(_current, -1, 0);
    }

    private void FireEvents(ClipInfo clip, float after, float upTo)
    {
        foreach (var clipEvent in clip.Events)
        {
            if (clipEvent.Time > after && clipEvent.Time <= upTo)
            {
                OnEvent.Invoke(clipEvent);
            }
        }
    }
}
