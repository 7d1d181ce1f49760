using System.Collections;
using System.Globalization;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>Base of every resource record: its name, state, asset and the listeners waiting for its load.</summary>
/// <remarks>Main thread only. A failed load leaves the record <see cref="ResState.Waiting"/>, so a later request tries again.</remarks>
public abstract class AbstractRes : SimpleRC, IRes, IPoolable, IEnumeratorTask
{
    private ResState mResState = ResState.Waiting;
    private Action<bool, IRes>? mResListener;

    /// <inheritdoc />
    public virtual object? Asset { get; protected set; }

    /// <inheritdoc />
    public virtual string AssetName { get; protected set; } = "";

    /// <inheritdoc />
    public virtual string? OwnerBundleName { get; set; } = "";

    /// <inheritdoc />
    public virtual float Progress => State switch
    {
        ResState.Loading => CalculateProgress(),
        ResState.Ready => 1,
        _ => 0,
    };

    /// <inheritdoc />
    public virtual ResState State
    {
        get => mResState;
        set
        {
            mResState = value;
            if (value == ResState.Ready)
            {
                NotifyResEvent(true);
            }
        }
    }

    /// <inheritdoc />
    public virtual bool IsRecycled { get; set; }

    /// <summary>Whether a load may start: the record is waiting.</summary>
    public bool CheckLoadAble() => State == ResState.Waiting;

    /// <inheritdoc />
    public virtual void RegisteResListener(Action<bool, IRes>? listener)
    {
        if (listener is null)
        {
            return;
        }

        if (State == ResState.Ready)
        {
            listener(true, this);
            return;
        }

        mResListener += listener;
    }

    /// <inheritdoc />
    public virtual void UnRegisteResListener(Action<bool, IRes>? listener)
    {
        if (listener is not null)
        {
            mResListener -= listener;
        }
    }

    /// <inheritdoc />
    public virtual bool IsDependResLoadFinish()
    {
        var depends = GetDependResList();
        if (depends is null || depends.Length == 0)
        {
            return true;
        }

        for (var i = depends.Length - 1; i >= 0; i--)
        {
            using var rule = new RuleScope(depends[i]);
            if (ResMgr.Instance.GetRes(rule.Rule, false) is not { State: ResState.Ready })
            {
                return false;
            }
        }

        return true;
    }

    /// <inheritdoc />
    public virtual bool ReleaseRes()
    {
        switch (State)
        {
            case ResState.Loading:
                return false;
            case ResState.Ready:
                OnReleaseRes();
                mResState = ResState.Waiting;
                mResListener = null;
                return true;
            default:
                return true;
        }
    }

    /// <inheritdoc />
    public virtual bool LoadSync() => false;

    /// <inheritdoc />
    public virtual void LoadAsync()
    {
    }

    /// <inheritdoc />
    public virtual string[]? GetDependResList() => null;

    /// <inheritdoc />
    public virtual bool UnloadImage(bool flag) => false;

    /// <inheritdoc />
    public virtual IEnumerator DoLoadAsync(Action finishCallback)
    {
        finishCallback();
        yield break;
    }

    /// <inheritdoc />
    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnSyncLoadFinish(loader, this);

    /// <inheritdoc />
    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnAsyncLoadFinish(loader, this);

    /// <inheritdoc />
    public virtual void OnRecycled()
    {
        AssetName = "";
        OwnerBundleName = null;
    }

    /// <inheritdoc />
    public virtual void RecycleToCache()
    {
    }

    /// <summary>The load failed: the record waits again and its listeners hear of the failure.</summary>
    public void OnResLoadFaild()
    {
        mResState = ResState.Waiting;
        NotifyResEvent(false);
    }

    /// <summary>Calls the waiting listeners with <paramref name="result"/> and forgets them.</summary>
    public void NotifyResEvent(bool result)
    {
        var listeners = mResListener;
        mResListener = null;
        listeners?.Invoke(result, this);
    }

    /// <summary>Takes a reference on every dependency the manager holds.</summary>
    public void HoldDependRes() => ForEachHeldDependency(r => r.Retain());

    /// <summary>Drops the references of <see cref="HoldDependRes"/>.</summary>
    public void UnHoldDependRes() => ForEachHeldDependency(r => r.Release());

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Name:{0}\t State:{1}\t RefCount:{2}", AssetName, State, RefCount);

    /// <summary>The share of the running load that is done; 0 in the base.</summary>
    protected virtual float CalculateProgress() => 0;

    /// <summary>Frees the loaded asset (unless it lives in a scene) and forgets it.</summary>
    protected virtual void OnReleaseRes()
    {
        if (Asset is Asset asset and not { IsUnloaded: true })
        {
            asset.Unload();
        }
        else if (Asset is not null and not Node and not Component)
        {
            (Asset as IDisposable)?.Dispose();
        }

        Asset = null;
    }

    /// <summary>Starts a background load when the record is waiting and <paramref name="canLoad"/>: the record is then
    /// loading and queued with the manager.</summary>
    protected void QueueLoad(bool canLoad)
    {
        if (!CheckLoadAble() || !canLoad)
        {
            return;
        }

        State = ResState.Loading;
        ResMgr.Instance.PushIEnumeratorTask(this);
    }

    /// <summary>Fails the load and calls <paramref name="finishCallback"/> when nobody references the record any more;
    /// answers whether it gave up.</summary>
    protected bool GaveUpUnreferenced(Action finishCallback)
    {
        if (RefCount > 0)
        {
            return false;
        }

        OnResLoadFaild();
        finishCallback();
        return true;
    }

    /// <summary>Takes a load's outcome: with an <paramref name="asset"/> the record is ready; without one
    /// <paramref name="error"/> is logged and the load fails. Answers whether it is ready.</summary>
    protected bool TakeLoaded(object? asset, string error)
    {
        if (asset is null)
        {
            Log.Error(error);
            OnResLoadFaild();
            return false;
        }

        Asset = asset;
        State = ResState.Ready;
        return true;
    }

    /// <summary>The result of a finished background load, or none when it failed.</summary>
    protected static T? Outcome<T>(Task<T?> request)
        where T : class => request.IsCompletedSuccessfully ? request.FinishedResult() : null;

    /// <summary>Sets the record up for a new name from its pool.</summary>
    protected void Reuse(string assetName)
    {
        AssetName = assetName;
        OwnerBundleName = "";
        mResState = ResState.Waiting;
        mResListener = null;
        Asset = null;
    }

    private void ForEachHeldDependency(Action<IRes> act)
    {
        foreach (var name in GetDependResList() ?? [])
        {
            using var rule = new RuleScope(name);
            if (ResMgr.Instance.GetRes(rule.Rule, false) is { } res)
            {
                act(res);
            }
        }
    }

    /// <summary>A search rule of one name, given back to its pool at the end of its scope.</summary>
    private protected readonly struct RuleScope(string name, string? owner = null) : IDisposable
    {
        public ResSearchRule Rule { get; } = ResSearchRule.Allocate(name, owner);

        public void Dispose() => Rule.RecycleToCache();
    }
}
