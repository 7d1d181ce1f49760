using Xiangqi.Platform;

namespace Qv;

/// <summary>The process's resource records by key, their background loads (at most 8 at once) and the per-frame release pass.</summary>
/// <remarks>Main thread only: calls, load routines, listeners and the release pass.</remarks>
public sealed class ResMgr : MonoSingleton<ResMgr>
{
    private static bool mResMgrInited;

    private readonly Dictionary<string, IRes> mResDictionary = [];
    private readonly List<IRes> mResList = [];
    private readonly int mMaxCoroutineCount = 8;
    private readonly LinkedList<IEnumeratorTask> mIEnumeratorTaskStack = new();
    private int mCurrentCoroutineCount;
    private bool mIsResMapDirty;

    static ResMgr() => SingletonRegistry.Track(() => mResMgrInited = false);

    /// <summary>The number of resources held.</summary>
    public int Count => mResList.Count;

    /// <summary>Background loads running now.</summary>
    public int RunningTaskCount => mCurrentCoroutineCount;

    /// <summary>Background loads waiting for a free slot.</summary>
    public int WaitingTaskCount => mIEnumeratorTaskStack.Count;

    /// <summary>Once per run: fills the record pools ahead and reads the catalogue.</summary>
    public static void Init()
    {
        if (mResMgrInited)
        {
            return;
        }

        mResMgrInited = true;
        FillPools();
        Instance.InitResMgr();
    }

    /// <inheritdoc />
    public override void OnSingletonInit()
    {
        FillPools();
        InitResMgr();
    }

    /// <summary>Reads the catalogue again from the packaged "asset_bindle_config".</summary>
    public void InitResMgr()
    {
        var catalogue = ResDatas.Instance;
        catalogue.Reset();
        if (GameRuntime.RequireCurrent.Content.ReadBytes("asset_bindle_config") is { } bytes
            && SerializeHelper.DeserializeBinary(new MemoryStream(bytes)) is ResDatas.SerializeData data)
        {
            catalogue.SetSerizlizeData(data);
        }

        catalogue.InitGroup();
    }

    /// <summary>The resource of <paramref name="rule"/>; made and kept when absent and <paramref name="createNew"/>.</summary>
    public IRes? GetRes(ResSearchRule rule, bool createNew = false)
    {
        ArgumentNullException.ThrowIfNull(rule);
        if (mResDictionary.TryGetValue(rule.DictionaryKey, out var res) || !createNew)
        {
            return res;
        }

        res = ResFactory.Create(rule);
        if (res is not null)
        {
            mResDictionary[rule.DictionaryKey] = res;
            if (!mResList.Contains(res))
            {
                mResList.Add(res);
            }
        }

        return res;
    }

    /// <summary>The resource stored under <paramref name="name"/> exactly, when it is a <typeparamref name="T"/>.</summary>
    public T? GetRes<T>(string name) where T : class, IRes => mResDictionary.GetValueOrDefault(name) as T;

    /// <summary>Queues a background load and starts it when a slot is free.</summary>
    public void PushIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task is null)
        {
            return;
        }

        mIEnumeratorTaskStack.AddLast(task);
        TryStartNextIEnumeratorTask();
    }

    /// <summary>Asks for the release pass at the next frame.</summary>
    public void ClearOnUpdate() => mIsResMapDirty = true;

    /// <inheritdoc />
    protected override void Update()
    {
        if (mIsResMapDirty)
        {
            RemoveUnusedRes();
        }
    }

    private static void FillPools()
    {
        SafeObjectPool<AssetBundleRes>.Instance.Init(40);
        SafeObjectPool<AssetRes>.Instance.Init(40);
        SafeObjectPool<ResourcesRes>.Instance.Init(10);
        SafeObjectPool<NetImageRes>.Instance.Init(10);
        SafeObjectPool<ResSearchRule>.Instance.Init(5);
        SafeObjectPool<ResLoader>.Instance.Init(5);
    }

    private void TryStartNextIEnumeratorTask()
    {
        if (mIEnumeratorTaskStack.Count == 0 || mCurrentCoroutineCount >= mMaxCoroutineCount)
        {
            return;
        }

        var task = mIEnumeratorTaskStack.First!.Value;
        mIEnumeratorTaskStack.RemoveFirst();
        mCurrentCoroutineCount++;
        StartRoutine(task.DoLoadAsync(OnIEnumeratorTaskFinish));
    }

    private void OnIEnumeratorTaskFinish()
    {
        mCurrentCoroutineCount--;
        TryStartNextIEnumeratorTask();
    }

    private void RemoveUnusedRes()
    {
        mIsResMapDirty = false;
        for (var i = mResList.Count - 1; i >= 0; i--)
        {
            var res = mResList[i];
            if (res.RefCount > 0 || res.State == ResState.Loading || !res.ReleaseRes())
            {
                continue;
            }

            mResList.RemoveAt(i);
            foreach (var key in mResDictionary.Where(p => ReferenceEquals(p.Value, res)).Select(p => p.Key).ToList())
            {
                mResDictionary.Remove(key);
            }

            (res as IPoolable)?.RecycleToCache();
        }
    }
}
