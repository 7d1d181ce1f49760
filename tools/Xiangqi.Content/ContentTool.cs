/*
 * Turns a command line into one run of a content generator or of the checks, and answers with a
 * process exit code. Options are parsed and validated first, so the command branches can rely on
 * them. The generating commands build their tables in memory and then write them below the content
 * folder, while the check command only reads that folder and the proofs. Puzzles and lessons each
 * take the other's shipped boards as already used, so what one produces depends on what the other
 * last wrote.
 */
using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The commands of the content tool.</summary>
internal static class ContentTool
{
    /// <summary>
    /// Both default folders are relative, so they resolve against the current directory.
    /// </summary>
    private const string DefaultContent = "src/Game/Content";
    private const string DefaultGames = "../shared/data/master-games";
    private const int DefaultSeed = 20240101;

    // The book covers the first twenty moves, and a move enters once two games played it.
    private const int BookPlies = 20;
    private const int BookMinCount = 2;

    private const string Usage =
        "usage: content gamebit|book|puzzles|records|lessons [--games DIR] [--content DIR] [--seed N] [--proofs DIR] | check [--content DIR] [--proofs DIR]";

    /// <summary>Runs one command; 0 on success, 1 on a content fault, 2 on a usage error.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        // The length test must come first: slicing an empty array from index 1 would throw.
        if (args.Length == 0 || !TryOptions(args.AsSpan(1), out var options))
        {
            error.WriteLine(Usage);
            return 2;
        }

        var content = options.GetValueOrDefault("--content", DefaultContent);
        var gamesFolder = options.GetValueOrDefault("--games", DefaultGames);
        // This parse cannot fail, because TryOptions has already accepted the text under the same
        // number style and culture.
        var seed = int.Parse(options.GetValueOrDefault("--seed", DefaultSeed.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);
        switch (args[0])
        {
            case "gamebit":
            {
                var lines = OpeningLines.Generate(MasterGames.Load(gamesFolder, output), OpeningLines.Shares, OpeningLines.Kept, seed, output);
                Write(content, ChessGameBit.ResourcePath, string.Concat(lines.Select(l => l + "\n")), output);
                return 0;
            }

            case "book":
            {
                var entries = OpeningBook.Generate(MasterGames.Load(gamesFolder, output), BookPlies, BookMinCount, output);
                Write(content, OpeningBookCheck.ResourcePath, OpeningBook.Format(entries), output);
                return 0;
            }

            case "puzzles":
            {
                var taken = LessonTables.ShippedBoards(new ContentStore(content));
                var series = PuzzleTables.Generate(MasterGames.LoadGames(gamesFolder, output), seed, taken, output);
                for (var s = 0; s < series.Length; s++)
                {
                    Write(content, PuzzleTables.ResourcePath(s + 1), PuzzleTables.Format(series[s]), output);
                }

                // Proofs are written to one default folder here but read from another setting by
                // the check command; passing the same --proofs to both makes them meet.
                Write(options.GetValueOrDefault("--proofs", ProofFile.SourceFolder), PuzzleTables.ProofFile, PuzzleTables.FormatProofs(series), output);
                return 0;
            }

            case "records":
            {
                // One seed drives both the choice of games and the viewer counts, so the same
                // games and seed give the same table.
                var records = GameRecords.Select(MasterGames.LoadGames(gamesFolder, output), seed, output);
                Write(content, GameRecords.ResourcePath, GameRecords.Format(records, seed), output);
                return 0;
            }

            case "lessons":
            {
                var taken = PuzzleTables.ShippedBoards(new ContentStore(content));
                var lessons = LessonTables.Generate(seed, taken, output);
                for (var i = 0; i < lessons.Count; i++)
                {
                    // Lessons and patterns are paired by index, so both lists must keep the same
                    // order; file numbers start at 1.
                    Write(content, LessonTables.ResourcePath(i + 1), LessonTables.Format(lessons[i], LessonPatterns.All[i]), output);
                }

                Write(options.GetValueOrDefault("--proofs", ProofFile.SourceFolder), LessonTables.ProofFile, LessonTables.FormatProofs(lessons), output);
                return 0;
            }

            case "check":
            {
                var proofs = options.GetValueOrDefault("--proofs", ProofFile.DefaultFolder);
                return ContentChecks.Run(new ContentStore(content), proofs, output) is null ? 0 : 1;
            }

            default:
                error.WriteLine($"unknown content \"{args[0]}\": gamebit, book, puzzles, records, lessons or check");
                return 2;
        }
    }

    private static bool TryOptions(ReadOnlySpan<string> args, out Dictionary<string, string> options)
    {
        options = new Dictionary<string, string>(StringComparer.Ordinal);
        // Options come in name and value pairs: with "--seed 7 --games", i = 2 finds no value at
        // index 3 and parsing fails. A repeated name keeps its last value.
        for (var i = 0; i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length || args[i] is not ("--games" or "--content" or "--seed" or "--proofs"))
            {
                return false;
            }

            options[args[i]] = args[i + 1];
        }

        // An absent seed passes; a malformed one becomes a usage error.
        return !options.TryGetValue("--seed", out var seed) || int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    }

    private static void Write(string folder, string resourcePath, string text, TextWriter output)
    {
        var file = Path.Combine(folder, resourcePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Replaces an existing file and keeps line endings as given, which the records need for
        // their CR LF.
        File.WriteAllText(file, text);
        output.WriteLine($"wrote {file}");
    }
}
