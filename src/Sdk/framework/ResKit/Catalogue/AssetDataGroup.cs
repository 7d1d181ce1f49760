using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>The catalogue of one group of bundles: the bundles in order and their assets by name.</summary>
public sealed class AssetDataGroup
{
    private readonly List<ABUnit> mABUnitArray = [];
    private Dictionary<string, AssetData>? mAssetDataMap;
    private Dictionary<string, AssetData>? mUUID4AssetData;

    /// <summary>An empty group of <paramref name="key"/>.</summary>
    public AssetDataGroup(string key) => this.key = key;

    /// <summary>The group read from its stored form.</summary>
    public AssetDataGroup(SerializeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        key = data.key;
        SetSerializeData(data);
    }

    /// <summary>The group's key: the part of its bundle names before the first "/".</summary>
    public string key { get; }

    /// <summary>The bundles, in catalogue order.</summary>
    public IReadOnlyList<ABUnit> ABUnits => mABUnitArray;

    /// <summary>Takes the bundles and entries of <paramref name="data"/> in order.</summary>
    public void SetSerializeData(SerializeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        mABUnitArray.Clear();
        mABUnitArray.AddRange(data.abUnitArray);
        mAssetDataMap = [];
        mUUID4AssetData = null;
        foreach (var entry in data.assetDataArray)
        {
            AddAssetData(entry);
        }
    }

    /// <summary>Empties the bundle list and the name map.</summary>
    public void Reset()
    {
        mABUnitArray.Clear();
        mAssetDataMap?.Clear();
    }

    /// <summary>The index of bundle <paramref name="name"/>, added with its entry when new; -1 for an empty name.</summary>
    public int AddAssetBundleName(string? name, string[]? depends)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        if (mAssetDataMap?.GetValueOrDefault(name.ToLowerInvariant()) is { } known)
        {
            return known.AssetBundleIndex;
        }

        mABUnitArray.Add(new ABUnit(name, depends));
        var index = mABUnitArray.Count - 1;
        AddAssetData(new AssetData(name, ResType.AssetBundle, index, null));
        return index;
    }

    /// <summary>Adds <paramref name="data"/> under its lower-case name and its UUID; a second entry of a name keeps the first.</summary>
    public bool AddAssetData(AssetData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        mAssetDataMap ??= [];
        mUUID4AssetData ??= [];
        var name = data.AssetName.ToLowerInvariant();
        if (mAssetDataMap.TryGetValue(name, out var old))
        {
            Log.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Already Add AssetData :{0} \n OldAB:{1}      NewAB:{2}",
                data.AssetName, BundleNameOf(old), BundleNameOf(data)));
        }
        else
        {
            mAssetDataMap.Add(name, data);
        }

        if (mUUID4AssetData.TryGetValue(data.UUID, out var same))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Already Add AssetData :{0} \n OldAB:{1}      NewAB:{2}",
                data.UUID, BundleNameOf(same), BundleNameOf(data)));
        }
        else
        {
            mUUID4AssetData.Add(data.UUID, data);
        }

        return true;
    }

    /// <summary>The entry of <paramref name="rule"/>: by UUID when it names an owner bundle, else by lower-case name.</summary>
    public AssetData? GetAssetData(ResSearchRule rule)
    {
        ArgumentNullException.ThrowIfNull(rule);
        if (rule.OwnerBundle is not null)
        {
            var uuid = string.IsNullOrEmpty(rule.OwnerBundle) ? rule.AssetName : rule.OwnerBundle + rule.AssetName;
            return mUUID4AssetData?.GetValueOrDefault(uuid ?? "");
        }

        return mAssetDataMap?.GetValueOrDefault(rule.DictionaryKey);
    }

    /// <summary>The name of the bundle at <paramref name="index"/>, when <paramref name="assetName"/> is listed in this group.</summary>
    /// <remarks>The name is matched as the map keeps it, in lower case: an asset named "Icon" finds its bundle too.</remarks>
    public bool GetAssetBundleName(string assetName, int index, out string? result)
    {
        result = null;
        if (index < 0 || index >= mABUnitArray.Count || mAssetDataMap is null || !mAssetDataMap.ContainsKey(assetName.ToLowerInvariant()))
        {
            return false;
        }

        result = mABUnitArray[index].abName;
        return true;
    }

    /// <summary>The bundle of <paramref name="assetName"/>'s entry, or none.</summary>
    public ABUnit? GetABUnit(string assetName)
    {
        var entry = mAssetDataMap?.GetValueOrDefault(assetName.ToLowerInvariant());
        return entry is not null && entry.AssetBundleIndex >= 0 && entry.AssetBundleIndex < mABUnitArray.Count
            ? mABUnitArray[entry.AssetBundleIndex]
            : null;
    }

    /// <summary>The bundles that bundle <paramref name="abName"/> depends on; false when it is not in the table.</summary>
    public bool GetAssetBundleDepends(string abName, out string[]? result)
    {
        result = null;
        if (GetABUnit(abName) is not { } unit)
        {
            return false;
        }

        result = unit.abDepends;
        return true;
    }

    /// <summary>The stored form: the key, the bundles and the entries.</summary>
    public SerializeData GetSerializeData() =>
        new(key, [.. mABUnitArray], mUUID4AssetData is null ? [] : [.. mUUID4AssetData.Values]);

    private string BundleNameOf(AssetData data) =>
        data.AssetBundleIndex >= 0 && data.AssetBundleIndex < mABUnitArray.Count ? mABUnitArray[data.AssetBundleIndex].abName : "";

    /// <summary>One bundle: its name and the bundles it depends on.</summary>
    public sealed record ABUnit(string abName, string[]? abDepends);

    /// <summary>The stored form of a group.</summary>
    public sealed record SerializeData(string key, ABUnit[] abUnitArray, AssetData[] assetDataArray);
}
