using System.Globalization;
using System.Text;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The three endgame puzzle series ("Level/cjlevel/level1" to "level3"): positions with red to move and a
/// forced mate, from master games and composed, each series ordered from easy to hard; and the proof of every one.</summary>
/// <remarks>
/// Series 1 is composed puzzles of one to three moves, series 2 the shorter mates of master games, series 3 the longer
/// master mates with composed mates of three to five moves. Easy to hard is: fewer mating moves, then fewer pieces,
/// then a smaller proof (fewer defences to meet).
/// </remarks>
internal static class PuzzleTables
{
    /// <summary>Puzzles per series, the counts the game builds its maps for.</summary>
    public static readonly IReadOnlyList<int> SeriesCounts = [120, 61, 188];

    public const string Header = "id,titleStr,fenStr,mapinfo";

    /// <summary>The proofs beside the tool, one line per puzzle.</summary>
    public const string ProofFile = "puzzles.txt";

    // The longest mate looked for, in red moves.
    private const int MaxMate = 5;

    /// <summary>One puzzle: its board (red to move), the proof, and whether it is a moment of a master game.</summary>
    public sealed record Puzzle(string Board, MateTree Proof, bool FromGame)
    {
        public int Mate => Proof.Depth;

        public int Pieces => Board.Count(char.IsAsciiLetter);

        /// <summary>The order from easy to hard.</summary>
        public (int, int, int) Difficulty => (Mate, Pieces, Proof.Size);
    }

    public static string ResourcePath(int series) => "Level/cjlevel/level" + series.ToString(CultureInfo.InvariantCulture);

    /// <summary>The hint shown before a puzzle is first played: who moves and in how many moves it mates.</summary>
    public static string Hint(int mate, bool fromGame) => (fromGame ? "实战残局，" : "") + "红先，" + MateNames.Moves(mate) + "成杀。";

    /// <summary>The three series of puzzles, each sorted from easy to hard.</summary>
    /// <param name="taken">Boards in use elsewhere (the lessons), in <see cref="BoardText.Canonical"/> form.</param>
    public static List<Puzzle>[] Generate(IReadOnlyList<MasterGame> games, int seed, ISet<string> taken, TextWriter log)
    {
        var used = new HashSet<string>(taken, StringComparer.Ordinal);
        var masters = MasterMoments.Find(games, MaxMate, log)
            .Where(m => used.Add(BoardText.Canonical(m.Board)))
            .Select(m => new Puzzle(m.Board, Proof(m.Board, m.Mate, m.ChecksOnly), FromGame: true))
            .OrderBy(p => p.Difficulty)
            .ToList();

        var series2 = masters.Take(SeriesCounts[1]).ToList();
        var series3 = masters.Skip(SeriesCounts[1]).Take(SeriesCounts[2]).ToList();

        // Composed puzzles fill what the master games leave: the short ones start the first series, the longer ones
        // join the masters' longer mates.
        var firstCounts = new Dictionary<int, int> { [1] = 30, [2] = 50, [3] = 40 };
        var rest = SeriesCounts[2] - series3.Count + (SeriesCounts[1] - series2.Count);
        var laterCounts = new Dictionary<int, int> { [3] = rest * 3 / 10, [4] = rest * 45 / 100 };
        laterCounts[5] = rest - laterCounts[3] - laterCounts[4];
        var wanted = firstCounts.Keys.Union(laterCounts.Keys)
            .ToDictionary(k => k, k => firstCounts.GetValueOrDefault(k) + laterCounts.GetValueOrDefault(k));
        var composed = ComposedPuzzles.Generate(seed, wanted, used, log)
            .Select(c => new Puzzle(c.Board, Proof(c.Board, c.Mate, checksOnly: false), FromGame: false))
            .ToList();

        var series1 = new List<Puzzle>();
        foreach (var puzzle in composed)
        {
            if (firstCounts.TryGetValue(puzzle.Mate, out var left) && left > 0)
            {
                firstCounts[puzzle.Mate] = left - 1;
                series1.Add(puzzle);
            }
            else if (series2.Count < SeriesCounts[1])
            {
                series2.Add(puzzle);
            }
            else
            {
                series3.Add(puzzle);
            }
        }

        var all = new[] { series1, series2, series3 };
        for (var s = 0; s < all.Length; s++)
        {
            all[s] = all[s].OrderBy(p => p.Difficulty).ToList();
            log.WriteLine($"puzzle series {s + 1}: {all[s].Count} puzzles, {all[s].Count(p => p.FromGame)} from master games, mates of {all[s].Min(p => p.Mate)} to {all[s].Max(p => p.Mate)} moves");
        }

        return all;
    }

    /// <summary>The boards of the puzzles in a content folder, in <see cref="BoardText.Canonical"/> form.</summary>
    public static HashSet<string> ShippedBoards(ContentStore content)
    {
        var boards = new HashSet<string>(StringComparer.Ordinal);
        for (var s = 1; s <= SeriesCounts.Count; s++)
        {
            foreach (var line in (content.ReadText(ResourcePath(s)) ?? "").Split('\n').Skip(1))
            {
                if (line.Split(',') is { Length: >= 3 } fields)
                {
                    boards.Add(BoardText.Canonical(fields[2]));
                }
            }
        }

        return boards;
    }

    /// <summary>The text of one series: the header, then "id,title,board,hint" lines ending with a line feed.</summary>
    public static string Format(IReadOnlyList<Puzzle> puzzles)
    {
        var text = new StringBuilder(Header).Append('\n');
        for (var i = 0; i < puzzles.Count; i++)
        {
            var p = puzzles[i];
            var name = MateNames.OfPuzzle(p.Board, p.Proof);
            text.Append(CultureInfo.InvariantCulture, $"{i + 1},第{i + 1}关 {name},{p.Board},{Hint(p.Mate, p.FromGame)}\n");
        }

        return text.ToString();
    }

    /// <summary>The proofs of all series: "level1", the puzzle's number, its board and its proof, separated by tabs.</summary>
    public static string FormatProofs(IReadOnlyList<List<Puzzle>> series)
    {
        var text = new StringBuilder();
        for (var s = 0; s < series.Count; s++)
        {
            for (var i = 0; i < series[s].Count; i++)
            {
                text.Append(CultureInfo.InvariantCulture, $"level{s + 1}\t{i + 1}\t{series[s][i].Board}\t{series[s][i].Proof}\n");
            }
        }

        return text.ToString();
    }

    // The proof of a mate already known to exist, by the search that found it.
    private static MateTree Proof(string board, int mate, bool checksOnly) =>
        new MateSolver(board + " w") { ChecksOnly = checksOnly }.Tree(mate)
        ?? throw new InvalidOperationException($"The mate in {mate} of \"{board}\" has no proof.");
}
