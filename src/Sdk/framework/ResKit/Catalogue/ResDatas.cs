using System.Globalization;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>The catalogue of the asset bundles: which bundle holds an asset, what a bundle depends on.</summary>
/// <remarks>Main thread only. Groups built with <see cref="AddAssetBundleName"/> are searched after the next <see cref="InitGroup"/>.</remarks>
public sealed class ResDatas : Singleton<ResDatas>
{
    private readonly List<AssetDataGroup> mActiveAssetDataGroup = [];
    private readonly List<AssetDataGroup> mAllAssetDataGroup = [];

    static ResDatas() => CatalogueRecords.Register();

    private ResDatas()
    {
    }

    /// <summary>Every group read or built.</summary>
    public IReadOnlyList<AssetDataGroup> AllAssetDataGroups => mAllAssetDataGroup;

    /// <summary>Forgets the current catalogue and answers a new, empty one.</summary>
    public static ResDatas Create()
    {
        Instance.Dispose();
        return Instance;
    }

    /// <summary>Resets every group, the last first, and empties both lists.</summary>
    public void Reset()
    {
        for (var i = mAllAssetDataGroup.Count - 1; i >= 0; i--)
        {
            mAllAssetDataGroup[i].Reset();
        }

        mAllAssetDataGroup.Clear();
        mActiveAssetDataGroup.Clear();
    }

    /// <summary>Builds a group of each stored group, the last first.</summary>
    public void SetSerizlizeData(SerializeData? data)
    {
        if (data is null)
        {
            return;
        }

        for (var i = data.AssetDataGroup.Length - 1; i >= 0; i--)
        {
            mAllAssetDataGroup.Add(new AssetDataGroup(data.AssetDataGroup[i]));
        }
    }

    /// <summary>Makes the searched groups those of the catalogue, in reverse order.</summary>
    public void InitGroup()
    {
        mActiveAssetDataGroup.Clear();
        for (var i = mAllAssetDataGroup.Count - 1; i >= 0; i--)
        {
            mActiveAssetDataGroup.Add(mAllAssetDataGroup[i]);
        }
    }

    /// <summary>The entry of <paramref name="rule"/> in the first searched group that knows it, the last group first.</summary>
    public AssetData? GetAssetData(ResSearchRule rule)
    {
        for (var i = mActiveAssetDataGroup.Count - 1; i >= 0; i--)
        {
            if (mActiveAssetDataGroup[i].GetAssetData(rule) is { } data)
            {
                return data;
            }
        }

        return null;
    }

    /// <summary>The name of the bundle at <paramref name="index"/> of a group that lists <paramref name="assetName"/>.</summary>
    public string? GetAssetBundleName(string assetName, int index, string? ownerBundleName)
    {
        for (var i = mActiveAssetDataGroup.Count - 1; i >= 0; i--)
        {
            if (mActiveAssetDataGroup[i].GetAssetBundleName(assetName, index, out var result)
                && (string.IsNullOrEmpty(ownerBundleName) || result == ownerBundleName))
            {
                return result;
            }
        }

        Log.Warn(string.Format(CultureInfo.InvariantCulture, "Failed GetAssetBundleName : {0} - Index:{1}", assetName, index));
        return null;
    }

    /// <summary>The bundles that the bundle at <paramref name="url"/> depends on.</summary>
    public string[]? GetAllDependenciesByUrl(string url)
    {
        var name = ResKitUtil.AssetBundleUrlToName(url);
        for (var i = mActiveAssetDataGroup.Count - 1; i >= 0; i--)
        {
            if (mActiveAssetDataGroup[i].GetAssetBundleDepends(name, out var depends))
            {
                return depends;
            }
        }

        return null;
    }

    /// <summary>Adds bundle <paramref name="name"/> to the group of its key, making the group when new; -1 for an empty name.</summary>
    public int AddAssetBundleName(string? name, string[]? depends, out AssetDataGroup? group)
    {
        group = null;
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        var key = GetKeyFromABName(name);
        group = GetAssetDataGroup(key);
        if (group is null)
        {
            group = new AssetDataGroup(key);
            Log.Info("#Create Config Group: " + key);
            mAllAssetDataGroup.Add(group);
        }

        return group.AddAssetBundleName(name, depends);
    }

    /// <summary>The first group of <paramref name="key"/>.</summary>
    public AssetDataGroup? GetAssetDataGroup(string key) => mAllAssetDataGroup.FirstOrDefault(g => g.key == key);

    /// <summary>The part of a bundle name before its first "/", or the whole name.</summary>
    public static string GetKeyFromABName(string name)
    {
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? name : name[..slash];
    }

    /// <summary>Reads a stored catalogue from <paramref name="path"/> and adds its groups.</summary>
    public void LoadFromFile(string path)
    {
        if (FileMgr.OpenReadStream(path) is not { } stream)
        {
            Log.Error("Failed Load AssetDataTable:" + path);
            return;
        }

        if (SerializeHelper.DeserializeBinary(stream) is not SerializeData data)
        {
            Log.Error("Failed Deserialize AssetDataTable:" + path);
            return;
        }

        Log.Info("Load AssetConfig From File:" + path);
        SetSerizlizeData(data);
    }

    /// <summary>Writes every group, in list order, to <paramref name="outPath"/> in the data folder.</summary>
    public void Save(string outPath)
    {
        var data = new SerializeData([.. mAllAssetDataGroup.Select(g => g.GetSerializeData())]);
        if (SerializeHelper.SerializeBinary(outPath, data))
        {
            Log.Info("Success Save AssetDataTable:" + outPath);
        }
        else
        {
            Log.Error("Failed Save AssetDataTable:" + outPath);
        }
    }

    /// <summary>The stored form of the catalogue.</summary>
    public sealed record SerializeData(AssetDataGroup.SerializeData[] AssetDataGroup);
}
