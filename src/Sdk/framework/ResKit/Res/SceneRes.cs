namespace Qv;

/// <summary>A scene inside a bundle: ready as soon as its bundle is loaded.</summary>
public sealed class SceneRes : AssetRes
{
    /// <summary>A record from the pool for scene <paramref name="name"/>.</summary>
    public static SceneRes Allocate(string name)
    {
        var res = SafeObjectPool<SceneRes>.Instance.Allocate();
        res.Setup(name, null);
        return res;
    }

    /// <inheritdoc />
    public override bool LoadSync()
    {
        if (!CheckLoadAble() || string.IsNullOrEmpty(AssetBundleName))
        {
            return false;
        }

        if (ResMgr.Instance.GetRes<AssetBundleRes>(AssetBundleName)?.assetBundle is null)
        {
            Xiangqi.Platform.Logging.Log.Error("Failed to Load Asset, Not Find AssetBundleImage:" + AssetBundleName);
            return false;
        }

        State = ResState.Ready;
        return true;
    }

    /// <inheritdoc />
    public override void LoadAsync() => LoadSync();

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<SceneRes>.Instance.Recycle(this);
}
