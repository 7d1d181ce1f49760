namespace Qv;

/// <summary>A picture from a file of the game's folders, named "localimage:" followed by its path.</summary>
/// <remarks>The file is read through the web requests, which serve file addresses from the game's own folders only.</remarks>
public sealed class LocalImageRes : ImageRes
{
    private string mFullPath = "";

    /// <summary>The picture's file.</summary>
    public string FullPath => mFullPath;

    /// <inheritdoc />
    public override string Url => "file://" + mFullPath;

    /// <inheritdoc />
    protected override string PictureName => mFullPath;

    /// <inheritdoc />
    /// <remarks>A file of the game's own folders is read even when nobody holds the record any more.</remarks>
    protected override bool NeedsReference => false;

    /// <summary>A record from the pool for <paramref name="name"/>.</summary>
    public static LocalImageRes Allocate(string name)
    {
        var res = SafeObjectPool<LocalImageRes>.Instance.Allocate();
        res.Reuse(name);
        var path = name.Length > "localimage:".Length ? name["localimage:".Length..] : "";
        if (path.Length > 0)
        {
            res.mFullPath = path;
            res.SetPhoto(path);
        }

        return res;
    }

    /// <inheritdoc />
    public override void OnRecycled()
    {
        base.OnRecycled();
        mFullPath = "";
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<LocalImageRes>.Instance.Recycle(this);
}
