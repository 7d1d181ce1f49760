using System.Globalization;

namespace Qv;

/// <summary>What a resource is looked up by: its name, its owner bundle and its key in the manager.</summary>
public sealed class ResSearchRule : IPoolable
{
    public string? AssetName { get; private set; }

    public string? OwnerBundle { get; private set; }

    public string? TypeName { get; private set; }

    /// <summary>The lower-case "owner_name", or the lower-case name without an owner.</summary>
    public string DictionaryKey { get; private set; } = "";

    /// <inheritdoc />
    public bool IsRecycled { get; set; }

    /// <summary>A rule from the pool.</summary>
    public static ResSearchRule Allocate(string assetName, string? ownerBundle = null, string? typeName = null)
    {
        var rule = SafeObjectPool<ResSearchRule>.Instance.Allocate();
        rule.AssetName = assetName;
        rule.OwnerBundle = ownerBundle;
        rule.TypeName = typeName;
        rule.DictionaryKey = ownerBundle is null ? assetName.ToLowerInvariant() : (ownerBundle + "_" + assetName).ToLowerInvariant();
        return rule;
    }

    /// <inheritdoc />
    public void OnRecycled()
    {
        AssetName = null;
        OwnerBundle = null;
        TypeName = null;
    }

    /// <inheritdoc />
    public void RecycleToCache() => SafeObjectPool<ResSearchRule>.Instance.Recycle(this);

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "AssetName:{0} BundleName:{1} TypeName:{2} Key:{3}", AssetName, OwnerBundle, TypeName, DictionaryKey);
}
