using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>A user's handle on the resources it needs: it adds names, loads them at once or in the background, and holds one reference on each.</summary>
/// <remarks>Main thread only. Giving the loader back (<see cref="RecycleToCache"/> or <see cref="Dispose"/>) releases everything it holds.</remarks>
public sealed partial class ResLoader : DisposableObject, IResLoader, IPoolable
{
    private static IResLoaderStrategy? sDefaultStrategy;

    private readonly List<IRes> mResList = [];
    private readonly LinkedList<IRes> mWaitLoadList = new();
    private readonly Action<bool, IRes> mOnResLoadFinish;
    private Action? mListener;
    private IResLoaderStrategy mStrategy;
    private int mLoadingCount;
    private List<(Action<bool, IRes> Listener, IRes Res)>? mCallbackRecordList;

    public ResLoader()
    {
        mStrategy = DefaultStrategy;
        mOnResLoadFinish = OnResLoadFinish;
    }

    /// <inheritdoc />
    public bool IsRecycled { get; set; }

    /// <summary>The share of the added resources that has loaded, 0 to 1; 1 when nothing waits.</summary>
    public float Progress
    {
        get
        {
            if (mWaitLoadList.Count == 0)
            {
                return 1;
            }

            var unit = 1f / mResList.Count;
            var progress = (mResList.Count - mLoadingCount) * unit;
            foreach (var res in mWaitLoadList)
            {
                progress += res.Progress * unit;
            }

            return progress;
        }
    }

    private static IResLoaderStrategy DefaultStrategy => sDefaultStrategy ??= new DefaultLoaderStrategy();

    /// <summary>A loader from the pool with <paramref name="strategy"/>, or the default strategy.</summary>
    public static ResLoader Allocate(IResLoaderStrategy? strategy = null)
    {
        var loader = SafeObjectPool<ResLoader>.Instance.Allocate();
        loader.SetStrategy(strategy);
        return loader;
    }

    /// <summary>Sets the strategy; none gives the default one.</summary>
    public void SetStrategy(IResLoaderStrategy? strategy) => mStrategy = strategy ?? DefaultStrategy;

    /// <inheritdoc />
    public void AddToLoad(string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        var rule = ResSearchRule.Allocate(assetName);
        AddToLoad(rule, listener, lastOrder);
        rule.RecycleToCache();
    }

    /// <inheritdoc />
    public void AddToLoad(string ownerBundleName, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        var rule = ResSearchRule.Allocate(assetName, ownerBundleName);
        AddToLoad(rule, listener, lastOrder);
        rule.RecycleToCache();
    }

    /// <summary>Adds each name without listener at the end, the last name first.</summary>
    public void AddToLoad(IReadOnlyList<string> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            AddToLoad(list[i]);
        }
    }

    /// <summary>Loads every waiting resource now.</summary>
    public void LoadSync()
    {
        while (mWaitLoadList.First is { } first)
        {
            mWaitLoadList.RemoveFirst();
            mLoadingCount--;
            if (first.Value.LoadSync())
            {
                first.Value.AcceptLoaderStrategySync(this, mStrategy);
            }
        }

        mStrategy.OnAllTaskFinish(this);
    }

    /// <summary>Adds <paramref name="name"/> and loads it at once; its asset, or none.</summary>
    public object? LoadSync(string name)
    {
        var rule = ResSearchRule.Allocate(name);
        try
        {
            AddToLoad(rule, null, true);
            LoadSync();
            var res = ResMgr.Instance.GetRes(rule, false);
            if (res is null)
            {
                Log.Error("Failed to Load Res:" + rule);
                return null;
            }

            return res.Asset;
        }
        finally
        {
            rule.RecycleToCache();
        }
    }

    /// <summary>Adds <paramref name="name"/> and loads it at once; its asset when it is a <typeparamref name="T"/>.</summary>
    public T? LoadSync<T>(string name) where T : class => LoadSync(name) as T;

    /// <summary>The sprite of <paramref name="spriteName"/>: a sprite as it is, a texture as a sprite over all of it, anything else none.</summary>
    public Sprite? LoadSprite(string spriteName) => ToSprite(LoadSync(spriteName));

    /// <summary>The sprite of <paramref name="spriteName"/> in bundle <paramref name="bundleName"/>.</summary>
    public Sprite? LoadSprite(string bundleName, string spriteName)
    {
        var rule = ResSearchRule.Allocate(spriteName, bundleName);
        try
        {
            AddToLoad(rule, null, true);
            LoadSync();
            return ToSprite(ResMgr.Instance.GetRes(rule, false)?.Asset);
        }
        finally
        {
            rule.RecycleToCache();
        }
    }

    /// <summary>Starts the background loads; <paramref name="listener"/> is called once everything added has finished.</summary>
    public void LoadAsync(Action? listener = null)
    {
        mListener = listener;
        DoLoadAsync();
    }

    /// <summary>Writes the name of each referenced resource to the log.</summary>
    public void Dump()
    {
        foreach (var res in mResList)
        {
            Log.Info(res.AssetName);
        }
    }

    /// <inheritdoc />
    public void OnRecycled() => ReleaseAllRes();

    /// <inheritdoc />
    public void RecycleToCache() => SafeObjectPool<ResLoader>.Instance.Recycle(this);

    /// <inheritdoc />
    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    private static Sprite? ToSprite(object? asset)
    {
        Log.Info("LoadSprite: " + (asset?.GetType().Name ?? "none"));
        return asset switch
        {
            Sprite sprite => sprite,
            Texture2D texture => Sprite.Create(texture),
            _ => null,
        };
    }

    private void AddToLoad(ResSearchRule rule, Action<bool, IRes>? listener, bool lastOrder)
    {
        for (var i = mResList.Count - 1; i >= 0; i--)
        {
            var held = mResList[i];
            if (held.AssetName == rule.AssetName && (rule.OwnerBundle is null || held.OwnerBundleName == rule.OwnerBundle))
            {
                if (listener is not null)
                {
                    AddResListenerRecord(held, listener);
                }

                return;
            }
        }

        var res = ResMgr.Instance.GetRes(rule, true);
        if (res is null)
        {
            return;
        }

        if (listener is not null)
        {
            AddResListenerRecord(res, listener);
        }

        foreach (var depend in res.GetDependResList() ?? [])
        {
            AddToLoad(depend, null, true);
        }

        AddRes(res, lastOrder);
    }

    private void AddResListenerRecord(IRes res, Action<bool, IRes> listener)
    {
        (mCallbackRecordList ??= []).Add((listener, res));
        res.RegisteResListener(listener);
    }

    private void AddRes(IRes res, bool lastOrder)
    {
        if (mResList.Any(r => r.AssetName == res.AssetName))
        {
            return;
        }

        res.Retain();
        mResList.Add(res);
        if (res.State != ResState.Ready)
        {
            mLoadingCount++;
            if (lastOrder)
            {
                mWaitLoadList.AddLast(res);
            }
            else
            {
                mWaitLoadList.AddFirst(res);
            }
        }
    }
}
