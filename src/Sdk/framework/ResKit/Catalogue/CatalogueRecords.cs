namespace Qv;

/// <summary>The binary form of the stored catalogue: groups of bundles and entries, each count bounded and each kind checked.</summary>
internal static class CatalogueRecords
{
    public const string RecordName = "qv.asset-bundle-catalogue";
    private const int MaxCount = 1_000_000;

    public static void Register() => BinaryRecordTypes.Register<ResDatas.SerializeData>(RecordName, Write, Read);

    private static void Write(BinaryWriter writer, ResDatas.SerializeData data)
    {
        writer.Write(data.AssetDataGroup.Length);
        foreach (var group in data.AssetDataGroup)
        {
            writer.Write(group.key);
            writer.Write(group.abUnitArray.Length);
            foreach (var unit in group.abUnitArray)
            {
                writer.Write(unit.abName);
                writer.Write(unit.abDepends?.Length ?? -1);
                foreach (var depend in unit.abDepends ?? [])
                {
                    writer.Write(depend);
                }
            }

            writer.Write(group.assetDataArray.Length);
            foreach (var entry in group.assetDataArray)
            {
                writer.Write(entry.AssetName);
                writer.Write(entry.AssetBundleIndex);
                writer.Write(entry.OwnerBundleName ?? "");
                writer.Write((int)entry.AssetType);
            }
        }
    }

    private static ResDatas.SerializeData Read(BinaryReader reader)
    {
        var groups = new AssetDataGroup.SerializeData[Count(reader)];
        for (var g = 0; g < groups.Length; g++)
        {
            var key = reader.ReadString();
            var units = new AssetDataGroup.ABUnit[Count(reader)];
            for (var u = 0; u < units.Length; u++)
            {
                var name = reader.ReadString();
                var dependCount = reader.ReadInt32();
                string[]? depends = dependCount == -1 ? null : new string[Bounded(dependCount)];
                for (var d = 0; d < (depends?.Length ?? 0); d++)
                {
                    depends![d] = reader.ReadString();
                }

                units[u] = new AssetDataGroup.ABUnit(name, depends);
            }

            var entries = new AssetData[Count(reader)];
            for (var e = 0; e < entries.Length; e++)
            {
                var name = reader.ReadString();
                var index = reader.ReadInt32();
                var owner = reader.ReadString();
                var type = reader.ReadInt32();
                if (!Enum.IsDefined((ResType)type))
                {
                    throw new InvalidDataException($"Unknown asset kind {type} for {name}.");
                }

                entries[e] = new AssetData(name, (ResType)type, index, owner);
            }

            groups[g] = new AssetDataGroup.SerializeData(key, units, entries);
        }

        return new ResDatas.SerializeData(groups);
    }

    private static int Count(BinaryReader reader) => Bounded(reader.ReadInt32());

    private static int Bounded(int count) =>
        count is >= 0 and <= MaxCount ? count : throw new InvalidDataException($"A catalogue list cannot hold {count} items.");
}
