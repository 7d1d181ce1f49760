/*
 * Gives the serialisation tests a record stored as key, version, bundle count and then that many
 * names. The stream carries no field names, so Write and Read must keep the same order and types.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Serialization;

/// <summary>A small stored record for the serialisation tests: a text, a number and a list.</summary>
public sealed class SavedGroup
{
    public const string RecordName = "test.saved-group";

    public string Key { get; set; } = "";

    public int Version { get; set; }

    public List<string> Bundles { get; set; } = [];

    /// <summary>
    /// Repeating this for the same type is allowed; the tests call it before every test.
    /// </summary>
    public static void Register() => BinaryRecordTypes.Register<SavedGroup>(RecordName, Write, Read);

    private static void Write(BinaryWriter writer, SavedGroup group)
    {
        writer.Write(group.Key);
        writer.Write(group.Version);
        writer.Write(group.Bundles.Count);
        group.Bundles.ForEach(writer.Write);
    }

    private static SavedGroup Read(BinaryReader reader)
    {
        var group = new SavedGroup { Key = reader.ReadString(), Version = reader.ReadInt32() };
        var count = reader.ReadInt32();
        // The count comes from the file, so it is checked before the loop uses it; 0 and 10,000
        // both pass.
        if (count < 0 || count > 10_000)
        {
            throw new InvalidDataException($"A group cannot hold {count} bundles.");
        }

        for (var i = 0; i < count; i++)
        {
            group.Bundles.Add(reader.ReadString());
        }

        return group;
    }
}
