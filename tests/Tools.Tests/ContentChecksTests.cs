using Xiangqi.Content;
using Xiangqi.Platform.Content;

namespace Xiangqi.Tools.Tests;

public sealed class ContentChecksTests
{
    [Fact]
    public void ShippedContent_PassesEveryCheck()
    {
        var output = new StringWriter();

        var exit = ContentTool.Run(["check", "--content", ShippedContent.Root], output, TextWriter.Null);

        Assert.True(exit == 0, output.ToString());
        Assert.Equal(ContentChecks.All(ProofFile.DefaultFolder).Count, output.ToString().Split('\n').Count(l => l.StartsWith("ok", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Level/gamebit", "illegal", "line 1, move 1")]
    [InlineData("Level/gamebit", "repeat", "line 2 repeats")]
    [InlineData("Level/gamebit", "drop", "998 lines")]
    [InlineData("Level/gamebit", "blank", "is blank")]
    [InlineData("Level/gamebit", "crlf", "carriage return")]
    [InlineData("Level/gamebit", "short", "is not 48 digits")]
    [InlineData("Level/book", "unsorted", "out of order")]
    [InlineData("Level/book", "illegal", "is not legal")]
    [InlineData("Level/book", "unreached", "not reached from the start")]
    [InlineData("Level/book", "words", "three whole numbers")]
    [InlineData("Level/book", "missing", "is missing")]
    public void SpoiledContent_FailsAtItsFirstFault(string resourcePath, string spoil, string fault)
    {
        using var content = new ShippedContent();
        content.Change(resourcePath, text => Spoil(text, spoil));
        if (spoil == "missing")
        {
            File.Delete(Path.Combine(content.Copy, resourcePath));
        }

        var output = new StringWriter();
        var exit = ContentTool.Run(["check", "--content", content.Copy], output, TextWriter.Null);

        Assert.Equal(1, exit);
        var failure = output.ToString().Split('\n').Single(l => l.StartsWith("FAIL", StringComparison.Ordinal));
        Assert.Contains(fault, failure, StringComparison.Ordinal);
    }

    [Fact]
    public void ShippedBook_IsWhatTheGameLoads()
    {
        var book = new ContentStore(ShippedContent.Root).ReadText(OpeningBookCheck.ResourcePath)!;

        // A few hundred positions at least, keys ascending, three numbers a line.
        var entries = book.TrimEnd('\n').Split('\n').Select(l => l.Split(',').Select(int.Parse).ToArray()).ToList();
        Assert.True(entries.Count >= 300, $"{entries.Count} book lines");
        Assert.All(entries, e => Assert.Equal(3, e.Length));
        Assert.Equal(entries.Select(e => e[0]).Order(), entries.Select(e => e[0]));
    }

    private static string Spoil(string text, string how)
    {
        var lines = text.TrimEnd('\n').Split('\n').ToList();
        switch (how)
        {
            case "illegal" when lines[0].Length == 48:
                lines[0] = "0000" + lines[0][4..];
                break;
            case "illegal":
                var fields = lines[0].Split(',');
                lines[0] = $"{fields[0]},0,{fields[2]}";
                break;
            case "repeat":
                lines[1] = lines[0];
                break;
            case "drop":
                lines.RemoveAt(lines.Count - 1);
                break;
            case "blank":
                lines.Insert(3, "");
                break;
            case "crlf":
                return string.Join("\r\n", lines) + "\r\n";
            case "short":
                lines[5] = lines[5][..44];
                break;
            case "unsorted":
                (lines[0], lines[^1]) = (lines[^1], lines[0]);
                break;
            case "unreached":
                lines.Add($"{int.MaxValue},13363,1");
                break;
            case "words":
                lines[2] = "key,move,weight";
                break;
        }

        return string.Join("\n", lines) + "\n";
    }
}
