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

    [Theory]
    [InlineData("Level/cjlevel/level2", "drop puzzle", "holds 60 puzzles")]
    [InlineData("Level/cjlevel/level1", "facing generals", "no legal position")]
    [InlineData("Level/cjlevel/level1", "mirror board", "has the proof of another board")]
    [InlineData("Level/cjlevel/level1", "claim two moves", "is proved to mate in 1 moves, not 2")]
    [InlineData("Level/cjlevel/level3", "repeat board", "repeats")]
    [InlineData("Level/gqmap", "lf", "CR LF")]
    [InlineData("Level/gqmap", "no such piece", "names no piece")]
    [InlineData("Level/gqmap", "claim a win", "gives the result")]
    [InlineData("Level/gqmap", "misfile", "is filed under opening 2")]
    [InlineData("Level/gqmap", "comma in name", "has 10 fields")]
    [InlineData("Level/sflevel/sf3", "cut the mate", "does not mate")]
    [InlineData("Level/sflevel/sf3", "no such piece", "names no piece")]
    [InlineData("Level/sflevel/sf3", "not json", "is not a JSON array")]
    [InlineData("locationconfig/diqu", "drop macau", "\"澳门\" is missing")]
    [InlineData("locationconfig/diqu", "repeat city", "appears twice")]
    [InlineData("locationconfig/diqu", "spell shaanxi", "ShanxiS")]
    [InlineData("playername/playername", "comma in name", "is not its number and a name")]
    [InlineData("playername/playername", "repeat name", "appears twice")]
    [InlineData("playername/playername", "drop names", "at least 300")]
    [InlineData("SensitiveWords1.txt", "line end", "white space")]
    [InlineData("SensitiveWords1.txt", "word in a name", "is refused by the list")]
    [InlineData("SensitiveWords1.txt", "digits", "the game's own names")]
    [InlineData("SensitiveWords1.txt", "drop staff title", "\"客服\" is missing")]
    public void SpoiledTable_FailsItsCheck(string resourcePath, string spoil, string fault)
    {
        using var content = new ShippedContent();
        content.Change(resourcePath, text => SpoilTable(text, spoil));

        // Only the table's own check runs: the others pass on the copy as they do on the shipped files.
        var kind = resourcePath.TrimEnd('1', '2', '3');
        var check = ContentChecks.All(ProofFile.DefaultFolder).Single(c => c.Name.Contains(kind, StringComparison.Ordinal));
        var failure = check.FirstFault(new ContentStore(content.Copy));

        Assert.NotNull(failure);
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

    // Spoils one table the way a careless edit would; each table keeps its own line ends otherwise.
    private static string SpoilTable(string text, string how)
    {
        var crlf = text.Contains("\r\n", StringComparison.Ordinal);
        var end = crlf ? "\r\n" : "\n";
        var lines = text.EndsWith(end, StringComparison.Ordinal) ? text[..^end.Length].Split(end).ToList() : [text];
        string Field(int line, int field) => lines[line].Split(',')[field];
        void SetField(int line, int field, string value)
        {
            var fields = lines[line].Split(',');
            fields[field] = value;
            lines[line] = string.Join(',', fields);
        }

        switch (how)
        {
            case "drop puzzle" or "drop macau" or "drop names":
                lines = how switch
                {
                    "drop puzzle" => lines.SkipLast(1).ToList(),
                    "drop macau" => lines.Where(l => !l.Contains(",澳门,", StringComparison.Ordinal)).ToList(),
                    _ => lines.Take(299).ToList(),
                };
                break;
            case "facing generals":
                SetField(1, 2, "4k4/9/9/9/9/9/9/9/9/4K4");
                break;
            case "mirror board":
                SetField(1, 2, string.Join('/', Field(1, 2).Split('/').Select(row => new string(row.Reverse().ToArray()))));
                break;
            case "claim two moves":
                SetField(1, 3, Field(1, 3).Replace("一步", "两步", StringComparison.Ordinal));
                break;
            case "repeat board":
                SetField(3, 2, Field(2, 2));
                break;
            case "lf":
                return text.Replace("\r\n", "\n", StringComparison.Ordinal);
            case "no such piece" when IsRecordTable(text):
                SetField(1, 8, "#红马五进一" + Field(1, 8)[6..]);
                break;
            case "claim a win":
                var undecided = lines.FindIndex(l => l.Split(',').ElementAtOrDefault(3) == "对");
                SetField(undecided, 3, "胜");
                break;
            case "misfile":
                SetField(1, 0, "2");
                break;
            case "comma in name" when IsRecordTable(text):
                SetField(1, 5, Field(1, 5) + ",2001");
                break;
            case "comma in name":
                lines[0] += ",小王";
                break;
            case "cut the mate" or "no such piece":
                var lessons = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray();
                var steps = lessons[0]!["paceDatas"]!.AsArray();
                if (how == "cut the mate")
                {
                    steps.RemoveAt(steps.Count - 1);
                    steps.RemoveAt(steps.Count - 1);
                }
                else
                {
                    steps[0]!["paceCnStr"] = "帅一进一";
                }

                return lessons.ToJsonString();
            case "not json":
                return "[{\"fenStr\": ";
            case "repeat city":
                lines.Add(lines.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + lines[^1][lines[^1].IndexOf(',', StringComparison.Ordinal)..]);
                break;
            case "spell shaanxi":
                lines = lines.Select(l => l.Replace(",ShanxiS,", ",Shaanxi,", StringComparison.Ordinal)).ToList();
                break;
            case "repeat name":
                lines[1] = "2," + lines[0].Split(',')[1];
                break;
            case "line end":
                return text + "\n";
            case "word in a name":
                return text + ",老张";
            case "digits":
                return text + ",110";
            case "drop staff title":
                return string.Join(',', text.Split(',').Where(w => w != "客服"));
        }

        return string.Join(end, lines) + end;

        // The record table is the only one whose header begins with the opening.
        static bool IsRecordTable(string text) => text.StartsWith("type,", StringComparison.Ordinal);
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
