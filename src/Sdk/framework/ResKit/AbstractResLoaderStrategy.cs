/*
 * Gives each loader callback an empty virtual body, so a subclass overrides just the events it
 * needs; no body forwards to another, so handling one overload leaves the others silent.
 */
namespace Qv;

/// <summary>A loader strategy that does nothing; derive to hear of some kinds only.</summary>
public abstract class AbstractResLoaderStrategy : IResLoaderStrategy
{
    public virtual void OnAllTaskFinish(IResLoader loader)
    {
    }

    public virtual void OnSyncLoadFinish(IResLoader loader, IRes res)
    {
    }

    /// <summary>
    /// The compiler picks among these overloads by the argument's declared type: a call passing a
    /// variable typed IRes runs the IRes overload, not this one.
    /// </summary>
    public virtual void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res)
    {
    }

    public virtual void OnSyncLoadFinish(IResLoader loader, AssetRes res)
    {
    }

    public virtual void OnSyncLoadFinish(IResLoader loader, ResourcesRes res)
    {
    }

    public virtual void OnAsyncLoadFinish(IResLoader loader, IRes res)
    {
    }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res)
    {
    }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetRes res)
    {
    }

    public virtual void OnAsyncLoadFinish(IResLoader loader, ResourcesRes res)
    {
    }
}
