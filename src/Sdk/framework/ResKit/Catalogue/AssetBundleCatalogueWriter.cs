namespace Qv;

/// <summary>Writes the catalogue of the bundles under a bundle root: each bundle, what it depends on and the assets it holds.</summary>
/// <remarks>
/// The records are the catalogue's own (groups of bundle units and entries), written by the binary serializer, so the
/// resource kit reads what this writes and nothing else. A bundle is a zip file, or a folder that holds files, under the
/// root; its name is its path below the root with "/" between folders. A folder that holds only zip files is a group of bundles.
/// </remarks>
public sealed class AssetBundleCatalogueWriter
{
    private readonly List<AssetDataGroup> _groups = [];

    static AssetBundleCatalogueWriter() => CatalogueRecords.Register();

    /// <summary>A writer of every bundle under <paramref name="bundleRoot"/>, with the dependencies given by bundle name.</summary>
    public static AssetBundleCatalogueWriter FromBundleRoot(string bundleRoot, IReadOnlyDictionary<string, string[]>? depends = null)
    {
        var writer = new AssetBundleCatalogueWriter();
        var root = Path.GetFullPath(bundleRoot);
        var bundles = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Where(IsZip)
            .Concat(Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).Where(HoldsAssets));
        foreach (var path in bundles.Where(p => !IsInsideAnotherBundle(root, p)).OrderBy(p => p, StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (AssetBundle.LoadFromFile(path) is not { } bundle)
            {
                continue;
            }

            writer.AddBundle(name, depends?.GetValueOrDefault(name), [.. bundle.GetAllAssetNames()]);
            bundle.Unload(false);
        }

        return writer;
    }

    /// <summary>Adds bundle <paramref name="bundleName"/> and its assets; answers the bundle's index in its group.</summary>
    public int AddBundle(string bundleName, string[]? depends, params string[] assetNames)
    {
        ArgumentException.ThrowIfNullOrEmpty(bundleName);
        var group = Group(bundleName);
        var index = group.AddAssetBundleName(bundleName, depends);
        foreach (var asset in assetNames)
        {
            group.AddAssetData(new AssetData(asset, ResType.ABAsset, index, bundleName));
        }

        return index;
    }

    /// <summary>Adds scene <paramref name="sceneName"/> of bundle <paramref name="bundleName"/>, which must have been added.</summary>
    public void AddScene(string bundleName, string sceneName)
    {
        var group = Group(bundleName);
        var index = group.AddAssetBundleName(bundleName, null);
        group.AddAssetData(new AssetData(sceneName, ResType.ABScene, index, bundleName));
    }

    /// <summary>The stored form of the catalogue.</summary>
    public ResDatas.SerializeData Build() => new([.. _groups.Select(g => g.GetSerializeData())]);

    /// <summary>Writes the catalogue to <paramref name="path"/> in the data folder; false when refused.</summary>
    public bool Save(string path) => SerializeHelper.SerializeBinary(path, Build());

    private AssetDataGroup Group(string bundleName)
    {
        var key = ResDatas.GetKeyFromABName(bundleName);
        var group = _groups.FirstOrDefault(g => g.key == key);
        if (group is null)
        {
            group = new AssetDataGroup(key);
            _groups.Add(group);
        }

        return group;
    }

    private static bool IsZip(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> mark = stackalloc byte[4];
        return stream.Read(mark) == 4 && mark.SequenceEqual("PK\x03\x04"u8);
    }

    private static bool HoldsAssets(string folder) => Directory.EnumerateFiles(folder).Any(f => !IsZip(f));

    private static bool IsInsideAnotherBundle(string root, string path)
    {
        for (var parent = Path.GetDirectoryName(path); parent is not null && parent.Length > root.Length; parent = Path.GetDirectoryName(parent))
        {
            if (HoldsAssets(parent))
            {
                return true;
            }
        }

        return false;
    }
}
