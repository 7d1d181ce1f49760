namespace Qv;

/// <summary>One asset of the catalogue: its name, the index of its bundle in the group, its owner bundle and its kind.</summary>
public sealed class AssetData
{
    public AssetData(string assetName, ResType assetType, int assetBundleIndex, string? ownerBundleName)
    {
        AssetName = assetName;
        AssetType = assetType;
        AssetBundleIndex = assetBundleIndex;
        OwnerBundleName = ownerBundleName;
    }

    /// <summary>The asset's name, case kept.</summary>
    public string AssetName { get; }

    /// <summary>The position of the owning bundle in its group's bundle list.</summary>
    public int AssetBundleIndex { get; }

    /// <summary>The owning bundle's name, or empty.</summary>
    public string? OwnerBundleName { get; }

    /// <summary>The kind of record the resource kit makes for the asset.</summary>
    public ResType AssetType { get; }

    /// <summary>The owner bundle's name and the asset's name written together, or the name alone without an owner.</summary>
    public string UUID => string.IsNullOrEmpty(OwnerBundleName) ? AssetName : OwnerBundleName + AssetName;
}
