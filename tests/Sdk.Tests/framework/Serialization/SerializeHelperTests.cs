/*
 * Checks that SerializeHelper stores and reads records in binary and XML, and that it reports
 * trouble instead of throwing. A failed write gives false, a failed read gives null, and many
 * tests also compare the warnings logged, in order. The constructor registers SavedGroup first,
 * because the binary format accepts known record types alone. Files go under the persistent data
 * folder, which is also the boundary that the path tests probe.
 */
using System.Text;
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Serialization;

public sealed class SerializeHelperTests : HostedTest
{
    /// <summary>
    /// Shared by the tests, so none may change it. The key holds Chinese characters and a slash, so
    /// a round trip also covers text outside ASCII.
    /// </summary>
    private static readonly SavedGroup Sample = new() { Key = "棋子/红", Version = 3, Bundles = ["board", "pieces"] };

    public SerializeHelperTests() => SavedGroup.Register();

    private string DataFile(string name) => FilePath.PersistentDataPath + name;

    /// <summary>
    /// Compares the fields one by one because SavedGroup defines no equality of its own. A null
    /// result fails at the type check.
    /// </summary>
    private static void AssertSame(SavedGroup expected, object? actual)
    {
        var group = Assert.IsType<SavedGroup>(actual);
        Assert.Equal((expected.Key, expected.Version), (group.Key, group.Version));
        Assert.Equal(expected.Bundles, group.Bundles);
    }

    [Fact]
    public void Binary_RoundTripsARecordFieldByField()
    {
        var path = DataFile("AssetBundles/asset_bindle_config.bytes");

        Assert.True(SerializeHelper.SerializeBinary(path, Sample));

        AssertSame(Sample, SerializeHelper.DeserializeBinary(path));
        Assert.Empty(Logs.At(LogLevel.Warning));
    }

    [Fact]
    public void Binary_OverAnOlderLongerFile_ReadsTheLastWritten()
    {
        var path = DataFile("config.bytes");
        // The first file is much longer than the second, with a key of 500 characters, so old
        // bytes left after the new content would show up.
        SerializeHelper.SerializeBinary(path, new SavedGroup { Key = new string('x', 500), Bundles = ["a", "b", "c"] });
        var shorter = new SavedGroup { Key = "k", Version = 1 };

        SerializeHelper.SerializeBinary(path, shorter);

        AssertSame(shorter, SerializeHelper.DeserializeBinary(path));
        // The folder must hold this one file, so a write may not leave a helper file beside its
        // target.
        Assert.Equal([Path.GetFileName(path)], Directory.GetFiles(FilePath.PersistentDataPath).Select(Path.GetFileName));
    }

    [Fact]
    public void Xml_RoundTripsAnObjectOfItsOwnClass()
    {
        var path = DataFile("group.xml");

        Assert.True(SerializeHelper.SerializeXML(path, Sample));

        AssertSame(Sample, SerializeHelper.DeserializeXML<SavedGroup>(path));
    }

    [Fact]
    public void UnknownTypes_AreRefusedBothWays()
    {
        var path = DataFile("other.bytes");
        // The type is refused before the file is opened, so no empty file is left behind.
        Assert.False(SerializeHelper.SerializeBinary(path, new Uri("http://example.invalid/")));
        Assert.False(File.Exists(path));

        // The block closes the file before it is read below. The marker is written as raw bytes,
        // while the type name gets the length prefix that BinaryWriter puts before a string.
        using (var writer = new BinaryWriter(File.Create(path), Encoding.UTF8))
        {
            writer.Write("QVBR"u8.ToArray());
            writer.Write((byte)1);
            writer.Write("System.Diagnostics.Process");
        }

        Assert.Null(SerializeHelper.DeserializeBinary(path));
        // One warning comes from the write and two from the read: first the reason, then the path
        // that failed.
        Assert.Equal(
            [
                "SerializeBinary refused: System.Uri is not a known record type.",
                "DeserializeBinary refused: unknown record type \"System.Diagnostics.Process\"",
                "DeserializeBinary Failed:" + path,
            ],
            Logs.At(LogLevel.Warning));
    }

    /// <summary>
    /// None of these contents may make the read throw. An empty file is treated like a damaged one:
    /// null, and a warning that says it was refused.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x3C, 0x3F, 0x78, 0x6D, 0x6C })]
    [InlineData(new byte[] { 0x51, 0x56, 0x42, 0x52, 1, 16 })]
    public void ForeignOrDamagedContent_ReadsAsNone(byte[] content)
    {
        var path = DataFile("damaged.bytes");
        File.WriteAllBytes(path, content);

        Assert.Null(SerializeHelper.DeserializeBinary(path));
        Assert.Contains(Logs.At(LogLevel.Warning), l => l.StartsWith("DeserializeBinary refused: ", StringComparison.Ordinal));
    }

    [Fact]
    public void DamagedRecordFields_ReadAsNone()
    {
        var path = DataFile("cut.bytes");
        SerializeHelper.SerializeBinary(path, Sample);
        var bytes = File.ReadAllBytes(path);
        // Cutting three bytes from the end leaves the header whole, so the type is recognised and
        // the read fails among the fields, where the bundle names come last.
        File.WriteAllBytes(path, bytes[..^3]);

        Assert.Null(SerializeHelper.DeserializeBinary(path));
        Assert.Null(SerializeHelper.DeserializeXML<SavedGroup>(path));
    }

    [Fact]
    public void Xml_WithADocumentTypeDefinition_IsRefused()
    {
        var path = DataFile("entity.xml");
        // If the entity were resolved, the content of a local file would end up in Key. A null
        // result shows that the document is turned down as a whole.
        File.WriteAllText(path, "<?xml version=\"1.0\"?><!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><SavedGroup><Key>&e;</Key></SavedGroup>");

        Assert.Null(SerializeHelper.DeserializeXML<SavedGroup>(path));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void MissingPaths_AreReported(string? path)
    {
        Assert.False(SerializeHelper.SerializeBinary(path, Sample));
        Assert.False(SerializeHelper.SerializeXML(path, Sample));
        Assert.Null(SerializeHelper.DeserializeBinary(path));
        Assert.Null(SerializeHelper.DeserializeXML<SavedGroup>(path));

        // Null and empty paths are reported alike. The XML methods log the same words as the
        // binary ones, which is why the lines come in equal pairs.
        Assert.Equal(
            ["SerializeBinary Without Valid Path.", "SerializeBinary Without Valid Path.", "DeserializeBinary Without Valid Path.", "DeserializeBinary Without Valid Path."],
            Logs.At(LogLevel.Warning));
    }

    [Fact]
    public void AbsentObjectsAndFiles_AreReported()
    {
        Assert.False(SerializeHelper.SerializeBinary(DataFile("a.bytes"), null));
        Assert.False(SerializeHelper.SerializeXML(DataFile("a.xml"), null));
        Assert.Null(SerializeHelper.DeserializeBinary(DataFile("missing.bytes")));
        Assert.Null(SerializeHelper.DeserializeXML<SavedGroup>(DataFile("missing.xml")));
        // The cast picks the stream overload, since a bare null would fit the path overload as
        // well.
        Assert.Null(SerializeHelper.DeserializeBinary((Stream?)null));

        Assert.Equal(
            ["SerializeBinary obj is Null.", "SerializeBinary obj is Null.", "DeserializeBinary File Not Exit.", "DeserializeBinary File Not Exit.", "DeserializeBinary Failed!"],
            Logs.At(LogLevel.Warning));
    }

    /// <summary>
    /// The second row starts inside an allowed subfolder and then climbs out, so checking how the
    /// path begins would not catch it.
    /// </summary>
    [Theory]
    [InlineData("../escape.bytes")]
    [InlineData("Res/../../escape.bytes")]
    [InlineData("/tmp/escape.bytes")]
    public void PathsOutsideTheDataFolder_AreRefused(string path)
    {
        // Resolves the path against the data folder, as the helper does; an absolute path ignores
        // that base.
        var outside = Path.GetFullPath(path, FilePath.PersistentDataPath);

        Assert.False(SerializeHelper.SerializeBinary(path, Sample));
        Assert.False(SerializeHelper.SerializeXML(path, Sample));
        Assert.Null(SerializeHelper.DeserializeBinary(path));

        Assert.False(File.Exists(outside));
        // Three calls, three refusals: one warning for each.
        Assert.Equal(3, Logs.At(LogLevel.Warning).Count(l => l.Contains("refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void RelativePaths_AreTakenFromTheDataFolder()
    {
        Assert.True(SerializeHelper.SerializeBinary("Res/relative.bytes", Sample));

        AssertSame(Sample, SerializeHelper.DeserializeBinary(FilePath.PersistentDataPathRes + "relative.bytes"));
    }

    [Fact]
    public void SubFolders_AreMadeOnFirstRead()
    {
        var res = FilePath.PersistentDataPathRes;
        // Without the recursive flag this throws unless the folder is empty, so it also shows that
        // making the folder puts nothing in it.
        Directory.Delete(res);

        Assert.Equal(res, FilePath.PersistentDataPathRes);
        // The second read returns the same path but does not make the folder again; that happens
        // on the first read.
        Assert.False(Directory.Exists(res));
        Assert.Equal(FilePath.PersistentDataPath + "Res/", res);
        Assert.True(Directory.Exists(FilePath.PersistentDataPathPhoto));
        Assert.EndsWith("/Photos/", FilePath.PersistentDataPathPhoto);
    }

    [Fact]
    public void RegisteringOneNameForTwoTypes_IsRefused()
    {
        // The constructor has already registered this pair, so the repeat must pass quietly. The
        // same name for another type must throw.
        SavedGroup.Register();

        Assert.Throws<ArgumentException>(() => BinaryRecordTypes.Register<Uri>(SavedGroup.RecordName, (_, _) => { }, _ => new Uri("x:")));
    }
}
