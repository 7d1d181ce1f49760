using Xiangqi.Content;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Tools.Tests;

public sealed class GeneratorsTests
{
    // Two master games that reach one position after four moves, in two move orders, and part there.
    private const string GameA = "774770627967102219076364897980701727121479736254";
    private const string GameB = "774710227967706226256364192700011707627409191211";

    [Fact]
    public void MasterGames_AreReadInCells_ReplayedAndKeptOnce()
    {
        var folder = Directory.CreateTempSubdirectory("xiangqi-games-").FullName;
        try
        {
            const string Game = "1. h2e2 h9g7 2. h0g2 b9c7 3. i0h0 ";
            File.WriteAllText(Path.Combine(folder, "a.pgn"), $"[Event \"A\"]\n[Red \"X\"]\n\n{Game}\n\n[Event \"B\"]\n\n1. h2e2 h9g7\n");
            File.WriteAllText(Path.Combine(folder, "b.pgn"), $"[Event \"C\"]\n\n{Game}\n\n[Event \"D\"]\n\n1. h2e2 h2e2\n\n[Event \"E\"]\n\n1. c3c4\n");
            var log = new StringWriter();

            var games = MasterGames.Load(folder, log);

            // The copy, the game cut short and the game whose second move is no move of the top side are gone.
            Assert.Equal(["7747 7062 7967 1022 8979", "2625"], games.Select(g => string.Join(' ', g)));
            Assert.Contains("5 read, 1 refused by the rules, 2 distinct", log.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void OpeningLines_FillAShareFromMasters_ThenMirrors_ThenTranspositions()
    {
        var games = new[] { Moves(GameA), Moves(GameB) };
        var log = new StringWriter();

        var lines = OpeningLines.Generate(games, [("7747", 4), ("1747", 1)], [], 1, log);

        // Each game's beginning joined to the other's continuation at the transposition makes two more lines.
        var joined = new[] { GameA[..16] + GameB[16..], GameB[..16] + GameA[16..] };
        Assert.Equal(new[] { GameA, GameB, Mirror(GameA), joined[0], joined[1] }.Order(StringComparer.Ordinal), lines);
        Assert.Contains("7747: 2 master beginnings, 0 mirrored, 2 through transpositions", log.ToString(), StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => OpeningLines.Generate(games, [("2625", 1)], [], 1, TextWriter.Null));
    }

    [Fact]
    public void KeptLines_TakeThePlaceOfTheLastDrawnOfTheirShare()
    {
        var games = new[] { Moves(GameA), Moves(GameB) };
        var drawn = OpeningLines.Generate(games, [("7747", 4), ("1747", 1)], [], 1, TextWriter.Null);
        var kept = "7747" + new string('0', 44);

        var lines = OpeningLines.Generate(games, [("7747", 4), ("1747", 1)], [kept, drawn[0]], 1, TextWriter.Null);

        // Four lines still begin with 7747, the kept one among them; the line drawn for the other share stays.
        Assert.Equal(5, lines.Count);
        Assert.Contains(kept, lines);
        Assert.Equal(4, lines.Count(l => l.StartsWith("7747", StringComparison.Ordinal)));
        Assert.Equal(3, drawn.Intersect(lines).Count(l => l.StartsWith("7747", StringComparison.Ordinal)));
        Assert.Contains(drawn.Single(l => l.StartsWith("1747", StringComparison.Ordinal)), lines);
    }

    [Fact]
    public void ShippedOpeningLines_BeginWithTheirShares()
    {
        var lines = ShippedContent.ReadLines(ChessGameBit.ResourcePath);

        foreach (var (prefix, count) in OpeningLines.Shares)
        {
            Assert.True(count == lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal)), prefix);
        }

        // Joined by spaces they make the packed text of 48,950 characters.
        Assert.Equal(48_950, string.Join(' ', lines).Length);
    }

    [Fact]
    public void Book_WeighsTheMovesOfEachPosition_AndKeepsWhatItReachesFromTheStart()
    {
        string[][] games = [["7747", "7062"], ["7747", "7062"], ["7747", "1022"], ["2625", "2324"], ["2625", "2324"]];

        var entries = OpeningBook.Generate(games, maxPly: 2, minCount: 2, TextWriter.Null);

        // 2625 was played twice, 7747 three times; 1022 only once, so it is left out.
        var start = Key([]);
        var expected = new[] { (start, Mv("7747"), 3), (start, Mv("2625"), 2), (Key(["7747"]), Mv("7062"), 2), (Key(["2625"]), Mv("2324"), 2) };
        Assert.Equal(expected.Order(), entries.Select(e => (e.Key, e.Move, e.Weight)).Order());
        Assert.Equal(entries.Select(e => e.Key).Order(), entries.Select(e => e.Key));

        var folder = Directory.CreateTempSubdirectory("xiangqi-book-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Level"));
            File.WriteAllText(Path.Combine(folder, "Level", "book"), OpeningBook.Format(entries));
            Assert.Null(new OpeningBookCheck().FirstFault(new ContentStore(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string[] Moves(string line) => Enumerable.Range(0, line.Length / 4).Select(i => line.Substring(i * 4, 4)).ToArray();

    private static string Mirror(string line) => string.Concat(Moves(line).Select(MasterGames.Mirror));

    private static int Mv(string move) => EngineSquares.Move(move[0] - '0', move[1] - '0', move[2] - '0', move[3] - '0');

    private static int Key(string[] moves)
    {
        var pos = new Position();
        pos.fromFen(ChessAI.StartFen);
        foreach (var move in moves)
        {
            pos.makeMove(Mv(move));
        }

        return (int)(pos.zobristLock >> 1);
    }
}
