/*
 * Gives back what a loader holds and drives its background loads. mResList has the resources it
 * references, mWaitLoadList those not yet started, and mLoadingCount those not yet finished. A
 * started load therefore leaves the waiting list at once but stays counted until OnResLoadFinish.
 * DoLoadAsync starts what it can, and each finished load calls it again until the count is 0.
 */
namespace Qv;

public sealed partial class ResLoader
{
    /// <summary>Drops this loader's reference on <paramref name="name"/>.</summary>
    public void ReleaseRes(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        var rule = ResSearchRule.Allocate(name);
        var res = ResMgr.Instance.GetRes(rule, false);
        rule.RecycleToCache();
        if (res is null)
        {
            return;
        }

        if (mWaitLoadList.Remove(res))
        {
            mLoadingCount--;
            // Nothing is left to wait for, so the loader's listener is dropped without being
            // called.
            if (mLoadingCount == 0)
            {
                mListener = null;
            }
        }

        if (mResList.Remove(res))
        {
            // Other loaders may keep the record alive, so this loader must stop listening before
            // it gives up its reference.
            res.UnRegisteResListener(mOnResLoadFinish);
            res.Release();
            ResMgr.Instance.ClearOnUpdate();
        }
    }

    /// <summary>Drops this loader's references on <paramref name="names"/>, the last first.</summary>
    public void ReleaseRes(string[]? names)
    {
        for (var i = (names?.Length ?? 0) - 1; i >= 0; i--)
        {
            ReleaseRes(names![i]);
        }
    }

    /// <inheritdoc />
    public void ReleaseAllRes()
    {
        mListener = null;
        mLoadingCount = 0;
        mWaitLoadList.Clear();
        if (mResList.Count > 0)
        {
            foreach (var res in mResList)
            {
                res.UnRegisteResListener(mOnResLoadFinish);
                res.Release();
            }

            mResList.Clear();
            ResMgr.Instance.ClearOnUpdate();
        }

        // Listeners given to AddToLoad sit on the records themselves and could be called later if
        // another loader still holds them.
        RemoveAllCallbacks(unregister: true);
    }

    /// <inheritdoc />
    public void UnloadAllInstantiateRes(bool flag)
    {
        // Runs backwards because RemoveAt shifts only the entries already visited.
        for (var i = mResList.Count - 1; i >= 0; i--)
        {
            var res = mResList[i];
            if (!res.UnloadImage(flag))
            {
                continue;
            }

            if (mWaitLoadList.Remove(res))
            {
                mLoadingCount--;
            }

            RemoveCallbacksOf(res);
            res.UnRegisteResListener(mOnResLoadFinish);
            res.Release();
            mResList.RemoveAt(i);
        }

        ResMgr.Instance.ClearOnUpdate();
    }

    /// <summary>
    /// Starts each waiting resource whose dependencies have finished. With an asset and its
    /// unloaded bundle the count is 2: the first pass starts only the bundle, its finish lowers the
    /// count to 1 and starts the asset, and the asset's finish brings 0 and calls the listener.
    /// </summary>
    private void DoLoadAsync()
    {
        if (mLoadingCount == 0)
        {
            var listener = mListener;
            // Cleared before the call, so a listener that starts another LoadAsync keeps the new
            // listener it sets.
            mListener = null;
            listener?.Invoke();
            return;
        }

        for (var node = mWaitLoadList.First; node is not null;)
        {
            // Read before the node is removed, because a removed node has no Next.
            var next = node.Next;
            var res = node.Value;
            if (res.IsDependResLoadFinish())
            {
                mWaitLoadList.Remove(node);
                // The resource became ready while it waited, for instance through another loader,
                // so it is only counted off.
                if (res.State == ResState.Ready)
                {
                    mLoadingCount--;
                }
                else
                {
                    // Registered before loading starts, since a load can end inside LoadAsync, as
                    // a scene's does.
                    res.RegisteResListener(mOnResLoadFinish);
                    res.LoadAsync();
                }
            }

            node = next;
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // A failed load is finished all the same: the loader's listener is called as for a success.
        mLoadingCount--;
        res.AcceptLoaderStrategyAsync(this, mStrategy);
        DoLoadAsync();
        // Tested again because the pass may have changed the count: a listener called there can
        // add loads, and resources found ready are counted off. In that second case mListener is
        // still set and is called here.
        if (mLoadingCount == 0)
        {
            RemoveAllCallbacks(unregister: false);
            mListener?.Invoke();
            mStrategy.OnAllTaskFinish(this);
        }
    }

    /// <summary>
    /// Matches by AssetName, so it must run while the record still carries its name, before
    /// Release. One resource may have several callbacks.
    /// </summary>
    private void RemoveCallbacksOf(IRes res)
    {
        if (mCallbackRecordList is null)
        {
            return;
        }

        for (var i = mCallbackRecordList.Count - 1; i >= 0; i--)
        {
            if (mCallbackRecordList[i].Res.AssetName == res.AssetName)
            {
                mCallbackRecordList[i].Res.UnRegisteResListener(mCallbackRecordList[i].Listener);
                mCallbackRecordList.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Empties the callback list. With unregister false the listeners are left as they are on the
    /// records.
    /// </summary>
    private void RemoveAllCallbacks(bool unregister)
    {
        if (mCallbackRecordList is null)
        {
            return;
        }

        if (unregister)
        {
            for (var i = mCallbackRecordList.Count - 1; i >= 0; i--)
            {
                mCallbackRecordList[i].Res.UnRegisteResListener(mCallbackRecordList[i].Listener);
            }
        }

        mCallbackRecordList.Clear();
    }
}
