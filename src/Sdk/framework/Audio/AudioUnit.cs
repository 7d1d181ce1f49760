using R3;

namespace Qv;

/// <summary>One pooled player of a named clip: it loads the clip through the resource kit and plays it a number of times or without end.</summary>
/// <remarks>Main thread only: the calls, the resource kit's completion and the play timers (on the game clock).</remarks>
public sealed partial class AudioUnit : IPoolable
{
    private ResLoader? mLoader;
    private AudioSource? mSource;
    private AudioClip? mAudioClip;
    private int mLoopCount = 1;
    private IDisposable? observable;
    private float leftTime;
    private string musicName = "";
    private Action<AudioUnit>? mOnStartPlayListener;
    private Action<AudioUnit>? mOnFinishPlayListener;
    private Action<AudioUnit>? mOnFinishListener;

    /// <summary>Whether the clip repeats without end.</summary>
    public bool IsLoop { get; private set; }

    /// <inheritdoc />
    public bool IsRecycled { get; set; }

    /// <summary>Whether the unit is paused.</summary>
    public bool IsPausing { get; private set; }

    /// <summary>The clip's resource name, also the key of its sound's units.</summary>
    public string MusicName => musicName;

    /// <summary>Plays still to come; negative without end.</summary>
    public int LoopCount => mLoopCount;

    /// <summary>Set for the manager's music unit, which never goes back to the pool.</summary>
    internal bool IsMusicUnit { get; set; }

    /// <summary>A unit from the pool.</summary>
    public static AudioUnit Allocate() => SafeObjectPool<AudioUnit>.Instance.Allocate();

    /// <summary>Sets the unit up to play <paramref name="name"/> <paramref name="loopCount"/> times on a source under <paramref name="root"/>.</summary>
    public void SetAudio(Xiangqi.Platform.Scenes.Node root, string? name, int loopCount)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        IsRecycled = false;
        IsPausing = false;
        musicName = name;
        mLoopCount = loopCount;
        if (mSource is null || mSource.IsDestroyed)
        {
            mSource = root.AddComponent<AudioSource>();
        }

        var oldLoader = mLoader;
        mLoader = null;
        StopListener();
        CleanResources();
        mLoader = ResLoader.Allocate();
        mLoader.AddToLoad(name, OnResLoadFinish);
        oldLoader?.RecycleToCache();
        mLoader.LoadAsync();
    }

    /// <summary>The kit's answer: the clip is kept when it is one, then played (or the unit released without it).</summary>
    public void OnResLoadFinish(bool result, IRes res)
    {
        ArgumentNullException.ThrowIfNull(res);
        mAudioClip = res.Asset as AudioClip;
        PlayAudioClip();
    }

    /// <summary>Plays the loaded clip at full volume and starts the play timer; without a source or a clip the unit is released.</summary>
    public void PlayAudioClip()
    {
        if (mSource is null || mAudioClip is null)
        {
            Release();
            return;
        }

        IsLoop = mLoopCount < 0;
        mSource.clip = mAudioClip;
        mSource.loop = IsLoop;
        mSource.volume = 1;
        RePlay();
        StartListener(mLoopCount);
    }

    /// <summary>Tells the start listener and starts the clip from its beginning.</summary>
    public void RePlay()
    {
        mOnStartPlayListener?.Invoke(this);
        mSource?.Play();
    }

    /// <summary>Starts the play timer for <paramref name="count"/> more plays.</summary>
    public void StartListener(int count)
    {
        StopListener();
        if (mAudioClip is null)
        {
            return;
        }

        if (!IsLoop && count <= 0)
        {
            PlayEnd();
            return;
        }

        var ticks = 0;
        observable = Observable.Interval(TimeSpan.FromSeconds(mAudioClip.length), Time).Subscribe(_ =>
        {
            mOnFinishPlayListener?.Invoke(this);
            if (IsLoop)
            {
                return;
            }

            RePlay();
            mLoopCount--;
            if (++ticks >= count)
            {
                PlayEnd();
            }
        });
    }

    /// <summary>Stops the play timer.</summary>
    public void StopListener()
    {
        observable?.Dispose();
        observable = null;
    }

    /// <summary>The run has ended: the finish listener, then back to the pool.</summary>
    public void PlayEnd()
    {
        mOnFinishListener?.Invoke(this);
        Release();
    }

    /// <summary>The same as <see cref="Release"/>.</summary>
    public void Stop() => Release();

    /// <summary>Stops and cleans the unit and gives it back to the pool.</summary>
    public void Release()
    {
        CleanResources();
        StopListener();
        RecycleToCache();
    }

    /// <summary>Forgets the listeners and the clip, stops the source, and gives the loader back to the kit.</summary>
    public void CleanResources()
    {
        mOnStartPlayListener = null;
        mOnFinishPlayListener = null;
        mOnFinishListener = null;
        IsLoop = false;
        if (mSource is { isPlaying: true } source && ReferenceEquals(source.clip, mAudioClip))
        {
            source.Stop();
            source.clip = null;
        }

        mAudioClip = null;
        mLoader?.RecycleToCache();
        mLoader = null;
    }

    private static TimeProvider Time => Xiangqi.Platform.GameRuntime.RequireCurrent.Timers;
}
