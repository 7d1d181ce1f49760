/*
 * Chooses which kind of pooled record serves a requested name. The first Create tests the prefixes
 * and asks the catalogue only when none fits, then passes the kind to the second Create, which
 * allocates the record. Both give null after logging an error when no kind can be found, so
 * callers must check the result.
 */
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>Makes the record of a name: its kind follows from its prefix, or from the catalogue.</summary>
public static class ResFactory
{
    /// <summary>The record of <paramref name="rule"/>, or none when the name is of no known kind.</summary>
    public static IRes? Create(ResSearchRule rule)
    {
        ArgumentNullException.ThrowIfNull(rule);
        // Lowered for the comparison only, so "NetImage:" as written by NetImageResUtil matches
        // "netimage:". The record still gets the name as the rule holds it. A null name becomes
        // empty, matches no prefix and goes to the catalogue.
        var lower = (rule.AssetName ?? "").ToLowerInvariant();
        if (lower.StartsWith("resources/", StringComparison.Ordinal) || lower.StartsWith("resources://", StringComparison.Ordinal))
        {
            return Create(rule, ResType.Internal);
        }

        if (lower.StartsWith("netimage:", StringComparison.Ordinal))
        {
            return Create(rule, ResType.NetImageRes);
        }

        if (lower.StartsWith("localimage:", StringComparison.Ordinal))
        {
            return Create(rule, ResType.LocalImageRes);
        }

        if (ResDatas.Instance.GetAssetData(rule) is not { } data)
        {
            Log.Error("Failed to Create Res. Not Find AssetData:" + rule);
            return null;
        }

        return Create(rule, data.AssetType);
    }

    /// <summary>The record of <paramref name="rule"/> of kind <paramref name="type"/>.</summary>
    public static IRes? Create(ResSearchRule rule, ResType type)
    {
        ArgumentNullException.ThrowIfNull(rule);
        var name = rule.AssetName ?? "";
        switch (type)
        {
            case ResType.AssetBundle:
                return AssetBundleRes.Allocate(name);
            case ResType.ABAsset:
                return AssetRes.Allocate(name, rule.OwnerBundle);
            case ResType.ABScene:
                return SceneRes.Allocate(name);
            case ResType.Internal:
                return ResourcesRes.Allocate(name, name.StartsWith("resources://", StringComparison.Ordinal) ? 0 : 1);
            case ResType.NetImageRes:
                return NetImageRes.Allocate(name);
            case ResType.LocalImageRes:
                return LocalImageRes.Allocate(name);
            default:
                Log.Error("Invalid assetType :" + type);
                return null;
        }
    }
}
