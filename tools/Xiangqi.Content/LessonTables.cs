using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Xiangqi.Game.State;
using Xiangqi.Platform.Content;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Content;

/// <summary>The lessons on mating patterns ("Level/sflevel/sf1" to "sf21"): for each pattern a teaching position and
/// challenges, each a forced mate in that pattern with red's only mating moves and black's most stubborn answers,
/// with a Chinese note per step.</summary>
internal static class LessonTables
{
    /// <summary>Positions per series: the teaching position and three challenges.</summary>
    public const int PerSeries = 4;

    /// <summary>The proofs beside the tool, one line per lesson position.</summary>
    public const string ProofFile = "lessons.txt";

    // A lesson shows at least one answer of black's.
    private const int MinMate = 2;
    private const int BatchSize = 32;

    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    /// <summary>One lesson position: its board (red to move), the line it teaches and the proof of its mate.</summary>
    public sealed record Lesson(string Board, IReadOnlyList<string> Line, MateTree Proof)
    {
        public (int, int) Difficulty => ((Line.Count + 1) / 2, Board.Count(char.IsAsciiLetter));
    }

    public static string ResourcePath(int series) => "Level/sflevel/sf" + series.ToString(CultureInfo.InvariantCulture);

    /// <summary>The lessons of every series in series order, each from easy to hard.</summary>
    /// <param name="taken">Boards in use elsewhere (the puzzles), in <see cref="BoardText.Canonical"/> form.</param>
    public static List<List<Lesson>> Generate(int seed, ISet<string> taken, TextWriter log)
    {
        var used = new HashSet<string>(taken, StringComparer.Ordinal);
        var all = new List<List<Lesson>>();
        for (var s = 0; s < LessonPatterns.All.Count; s++)
        {
            var pattern = LessonPatterns.All[s];
            var lessons = new List<Lesson>();
            var round = 0;
            while (lessons.Count < PerSeries)
            {
                if (round == 200)
                {
                    throw new InvalidOperationException($"Only {lessons.Count} positions of {pattern.Title} were found.");
                }

                var found = new ConcurrentDictionary<int, List<(string, List<string>)>>();
                var first = (s * 100_000) + (round++ * Environment.ProcessorCount);
                Parallel.For(first, first + Environment.ProcessorCount, b => found[b] = Batch(seed + b, pattern));
                foreach (var (board, line) in found.OrderBy(kv => kv.Key).SelectMany(kv => kv.Value))
                {
                    if (lessons.Count < PerSeries && used.Add(BoardText.Canonical(board)))
                    {
                        var proof = new MateSolver(board + " w").Tree((line.Count + 1) / 2)!;
                        lessons.Add(new Lesson(board, line, proof));
                    }
                }
            }

            lessons = lessons.OrderBy(l => l.Difficulty).ToList();
            log.WriteLine($"lessons {s + 1} {pattern.Title}: {lessons.Count} positions, mates of {lessons.Min(l => l.Difficulty.Item1)} to {lessons.Max(l => l.Difficulty.Item1)} moves, {round} rounds");
            all.Add(lessons);
        }

        return all;
    }

    /// <summary>The lesson file of one series: a JSON array of positions with their steps.</summary>
    public static string Format(IReadOnlyList<Lesson> lessons, LessonPatterns.Pattern pattern)
    {
        var levels = lessons.Select((lesson, i) => new SFLevelData
        {
            fenStr = lesson.Board,
            titleStr = i == 0 ? $"{pattern.Title} · 教学" : $"{pattern.Title} · 挑战{i}",
            paceDatas = StepNotes.Write(lesson.Board, lesson.Line, pattern, teaching: i == 0)
                .Select(s => new SFPaceData { noteStr = s.Note, paceCnStr = s.Notation })
                .ToList(),
        }).ToList();
        return JsonSerializer.Serialize(levels, Indented) + "\n";
    }

    /// <summary>The proofs of all series: "sf1", the position's number, its board and its proof, separated by tabs.</summary>
    public static string FormatProofs(IReadOnlyList<List<Lesson>> series)
    {
        var text = new StringBuilder();
        for (var s = 0; s < series.Count; s++)
        {
            for (var i = 0; i < series[s].Count; i++)
            {
                text.Append(CultureInfo.InvariantCulture, $"sf{s + 1}\t{i + 1}\t{series[s][i].Board}\t{series[s][i].Proof}\n");
            }
        }

        return text.ToString();
    }

    /// <summary>The positions of a lesson file; none when it is missing or is not such a JSON array.</summary>
    public static List<SFLevelData>? Read(ContentStore content, int series)
    {
        if (content.ReadText(ResourcePath(series)) is not { } text)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<List<SFLevelData>>(text, Json.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The boards of the lessons in a content folder, in <see cref="BoardText.Canonical"/> form.</summary>
    public static HashSet<string> ShippedBoards(ContentStore content)
    {
        var boards = new HashSet<string>(StringComparer.Ordinal);
        for (var s = 1; s <= LessonPatterns.All.Count; s++)
        {
            foreach (var level in Read(content, s) ?? [])
            {
                boards.Add(BoardText.Canonical(level.fenStr));
            }
        }

        return boards;
    }

    private static List<(string Board, List<string> Line)> Batch(int seed, LessonPatterns.Pattern pattern)
    {
        var random = new Random(seed);
        var composer = new PositionComposer(random);
        var found = new List<(string, List<string>)>();
        for (var i = 0; i < BatchSize; i++)
        {
            if (composer.Compose(pattern.Recipe(random)) is not { } board)
            {
                continue;
            }

            var line = LessonLine.Find(board, MinMate, pattern.MaxMate, l => MatePatterns.OfLine(board, l).Contains(pattern.Title));
            if (line is not null)
            {
                found.Add((board, line));
            }
        }

        return found;
    }
}
