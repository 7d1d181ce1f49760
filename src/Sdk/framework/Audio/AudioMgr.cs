namespace Qv;

/// <summary>Plays named sound effects, several at once on pooled units, and one music track on a unit of its own.</summary>
/// <remarks>Main thread only. A unit handed out by <see cref="PlaySound"/> is not to be used after its run ended or it was stopped.</remarks>
[MonoSingletonPath("[Framework]/AudioMgr")]
public sealed class AudioMgr : MonoSingleton<AudioMgr>
{
    private static AudioMgr? sLive;

    private readonly Dictionary<string, AudioUnitPackage> mAudioUnitDt = [];
    private AudioUnit? mMusicUnit;

    static AudioMgr() => SingletonRegistry.Track(() => sLive = null);

    /// <summary>The music's unit, kept for the manager's whole life.</summary>
    public AudioUnit MusicUnit => mMusicUnit!;

    /// <inheritdoc />
    public override void OnSingletonInit()
    {
        SafeObjectPool<AudioUnit>.Instance.Init(5);
        mMusicUnit = AudioUnit.Allocate();
        mMusicUnit.IsMusicUnit = true;
        sLive = this;
    }

    /// <summary>Plays <paramref name="soundName"/> <paramref name="loopCount"/> times (negative: until stopped); none for a count of 0.</summary>
    public static AudioUnit? PlaySound(string soundName, int loopCount = 1, Action<AudioUnit>? finishPlayCallBack = null,
        Action<AudioUnit>? startPlayCallBack = null, Action<AudioUnit>? finishCallBack = null)
    {
        if (loopCount == 0)
        {
            return null;
        }

        var mgr = Instance;
        var unit = AudioUnit.Allocate();
        unit.SetAudio(mgr.Node, soundName, loopCount);
        Listen(unit, finishPlayCallBack, startPlayCallBack, finishCallBack);
        if (!mgr.mAudioUnitDt.TryGetValue(soundName ?? "", out var package))
        {
            package = new AudioUnitPackage();
            mgr.mAudioUnitDt[soundName ?? ""] = package;
        }

        package.Add(unit);
        return unit;
    }

    /// <summary>Plays <paramref name="musicName"/> on the music unit, replacing the track that played.</summary>
    public static AudioUnit PlayMusic(string musicName, int loopCount = -1, Action<AudioUnit>? finishPlayCallBack = null,
        Action<AudioUnit>? startPlayCallBack = null, Action<AudioUnit>? finishCallBack = null)
    {
        var mgr = Instance;
        mgr.MusicUnit.SetAudio(mgr.Node, musicName, loopCount);
        Listen(mgr.MusicUnit, finishPlayCallBack, startPlayCallBack, finishCallBack);
        return mgr.MusicUnit;
    }

    /// <summary>Stops every unit of <paramref name="soundName"/> and forgets the name.</summary>
    public static void StopSound(string soundName)
    {
        var mgr = Instance;
        if (mgr.mAudioUnitDt.Remove(soundName, out var package))
        {
            package.Stop();
        }
    }

    public static void StopMusic() => Instance.MusicUnit.Stop();

    public static void PauseSound(string soundName) => Instance.mAudioUnitDt.GetValueOrDefault(soundName)?.Pause();

    public static void ResumeSound(string soundName) => Instance.mAudioUnitDt.GetValueOrDefault(soundName)?.Resume();

    public static void PauseMusic() => Instance.MusicUnit.Pause();

    public static void ResumeMusic() => Instance.MusicUnit.Resume();

    /// <summary>Sets the volume of every sound and of the music.</summary>
    public static void SetVolume(float volume)
    {
        SetSoundVolume(volume);
        SetMusicVolume(volume);
    }

    public static void SetSoundVolume(float volume)
    {
        foreach (var package in Instance.mAudioUnitDt.Values)
        {
            package.SetVolume(volume);
        }
    }

    public static void SetMusicVolume(float volume) => Instance.MusicUnit.SetVolume(volume);

    /// <summary>Takes <paramref name="audioUnit"/> off the units of <paramref name="soundName"/>; the units call it on their way back to the pool.</summary>
    public static void RemoveSoundByName(string soundName, AudioUnit audioUnit)
    {
        // Read without making a manager: units also come back while the manager itself is being destroyed.
        if (sLive?.mAudioUnitDt.GetValueOrDefault(soundName ?? "") is not { } package)
        {
            return;
        }

        package.Remove(audioUnit);
    }

    /// <summary>The units now playing <paramref name="soundName"/>, oldest first.</summary>
    public static IReadOnlyList<AudioUnit> UnitsOf(string soundName) =>
        Instance.mAudioUnitDt.GetValueOrDefault(soundName)?.audioUnits ?? [];

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        var packages = mAudioUnitDt.Values.ToList();
        mAudioUnitDt.Clear();
        packages.ForEach(p => p.Stop());
        MusicUnit.CleanResources();
        MusicUnit.StopListener();
        if (ReferenceEquals(sLive, this))
        {
            sLive = null;
        }

        base.OnDestroy();
    }

    private static void Listen(AudioUnit unit, Action<AudioUnit>? finishPlay, Action<AudioUnit>? startPlay, Action<AudioUnit>? finish)
    {
        unit.SetOnStartPlayListener(startPlay);
        unit.SetOnFinishPlayListener(finishPlay);
        unit.SetOnFinishListener(finish);
    }

    /// <summary>The units now playing one sound name.</summary>
    public sealed class AudioUnitPackage
    {
        public List<AudioUnit> audioUnits { get; } = [];

        public void Add(AudioUnit unit) => audioUnits.Add(unit);

        public void Remove(AudioUnit unit) => audioUnits.Remove(unit);

        /// <summary>Releases every unit, the last started first, then empties the list.</summary>
        public void Stop()
        {
            for (var i = audioUnits.Count - 1; i >= 0; i--)
            {
                if (i < audioUnits.Count)
                {
                    audioUnits[i].Release();
                }
            }

            audioUnits.Clear();
        }

        public void Pause() => audioUnits.ToList().ForEach(u => u.Pause());

        public void Resume() => audioUnits.ToList().ForEach(u => u.Resume());

        public void SetVolume(float volume) => audioUnits.ToList().ForEach(u => u.SetVolume(volume));
    }
}
