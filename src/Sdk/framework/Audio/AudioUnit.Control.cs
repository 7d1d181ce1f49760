using R3;

namespace Qv;

public sealed partial class AudioUnit
{
    /// <summary>Holds the clip and the play timer; nothing when already paused or without a source.</summary>
    public void Pause()
    {
        if (mSource is null || IsPausing)
        {
            return;
        }

        IsPausing = true;
        leftTime = (mAudioClip?.length ?? 0) - mSource.time;
        mSource.Pause();
        StopListener();
    }

    /// <summary>Goes on: the rest of the held play, then the plays still to come.</summary>
    public void Resume()
    {
        if (mSource is null || !IsPausing)
        {
            return;
        }

        IsPausing = false;
        mSource.UnPause();
        observable = Observable.Timer(TimeSpan.FromSeconds(Math.Max(0, leftTime)), Time).Subscribe(_ =>
        {
            mOnFinishPlayListener?.Invoke(this);
            RePlay();
            if (!IsLoop)
            {
                mLoopCount--;
            }

            StartListener(mLoopCount);
        });
    }

    /// <summary>Sets the source's volume, which holds for the repeats of this run.</summary>
    public void SetVolume(float volume)
    {
        if (mSource is not null)
        {
            mSource.volume = volume;
        }
    }

    /// <summary>Whether the source plays.</summary>
    public bool IsPlaying() => mSource is { isPlaying: true };

    public AudioClip? GetAudioClip() => mAudioClip;

    public AudioSource? GetAudioSource() => mSource;

    public void SetOnStartPlayListener(Action<AudioUnit>? listener) => mOnStartPlayListener = listener;

    public void SetOnFinishPlayListener(Action<AudioUnit>? listener) => mOnFinishPlayListener = listener;

    public void SetOnFinishListener(Action<AudioUnit>? listener) => mOnFinishListener = listener;

    /// <inheritdoc />
    public void OnRecycled() => CleanResources();

    /// <inheritdoc />
    public void RecycleToCache()
    {
        // The music unit stays the manager's: in the pool it could be handed to a sound while it is still the music.
        if (IsMusicUnit)
        {
            return;
        }

        if (!SafeObjectPool<AudioUnit>.Instance.Recycle(this) && mSource is not null)
        {
            mSource.Destroy();
            mSource = null;
        }

        AudioMgr.RemoveSoundByName(musicName, this);
    }
}
