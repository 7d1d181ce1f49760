/*
 * Tests which characters TextCorpus.Collect gathers from a content folder and from the string
 * literals of given assemblies. Each test passes its own assembly, and the content lives in a
 * temporary folder that Dispose removes.
 */
using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public sealed class TextCorpusTests : IDisposable
{
    /// <summary>
    /// Compiled into this assembly as a string literal, which is where Collect finds it.
    /// </summary>
    private const string LiteralOnlyHere = "楚河汉界";

    private readonly string _content = Directory.CreateTempSubdirectory("corpus").FullName;

    [Fact]
    public void Collect_TakesPackagedTextsLiteralsAsciiAndPunctuation()
    {
        Directory.CreateDirectory(Path.Combine(_content, "playername"));
        File.WriteAllText(Path.Combine(_content, "playername", "playername.txt"), "王小明,李\r\n");
        File.WriteAllText(Path.Combine(_content, "diqu"), "黑龙江");
        // This character appears in the code only as UTF-8 bytes and a char, never in a string
        // literal, so it could enter the set only through these two files.
        File.WriteAllBytes(Path.Combine(_content, "board.png"), "鑫"u8.ToArray());
        File.WriteAllBytes(Path.Combine(_content, "catalogue.bytes"), [0x00, 0x01, .. "鑫"u8, 0xFF, 0xFE]);

        var set = TextCorpus.Collect(_content, [typeof(TextCorpusTests).Assembly.Location]);

        Assert.All("王小明李黑龙江" + LiteralOnlyHere + "~Az09，。", c => Assert.Contains((int)c, set));
        Assert.DoesNotContain((int)'鑫', set);   // neither a picture nor a binary file is text
        Assert.DoesNotContain('\r', set);
        Assert.DoesNotContain('\n', set);
    }

    [Fact]
    public void Collect_WithoutContentFolder_StillHasTheLiterals()
    {
        // The folder is never created, and its absence must not stop the literals from being read.
        var set = TextCorpus.Collect(Path.Combine(_content, "absent"), [typeof(TextCorpusTests).Assembly.Location]);

        Assert.Contains((int)'楚', set);
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);
}
