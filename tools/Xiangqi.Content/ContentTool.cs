using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The commands of the content tool.</summary>
internal static class ContentTool
{
    private const string DefaultContent = "src/Game/Content";
    private const string DefaultGames = "../shared/data/master-games";
    private const int DefaultSeed = 20240101;

    // The book covers the first twenty moves, and a move enters once two games played it.
    private const int BookPlies = 20;
    private const int BookMinCount = 2;

    /// <summary>Runs one command; 0 on success, 1 on a content fault, 2 on a usage error.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        if (args.Length == 0 || !TryOptions(args.AsSpan(1), out var options))
        {
            error.WriteLine("usage: content gamebit|book [--games DIR] [--content DIR] [--seed N] | check [--content DIR]");
            return 2;
        }

        var content = options.GetValueOrDefault("--content", DefaultContent);
        switch (args[0])
        {
            case "gamebit":
            {
                var games = MasterGames.Load(options.GetValueOrDefault("--games", DefaultGames), output);
                var seed = int.Parse(options.GetValueOrDefault("--seed", DefaultSeed.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);
                var lines = OpeningLines.Generate(games, OpeningLines.Shares, seed, output);
                Write(content, ChessGameBit.ResourcePath, string.Concat(lines.Select(l => l + "\n")), output);
                return 0;
            }

            case "book":
            {
                var games = MasterGames.Load(options.GetValueOrDefault("--games", DefaultGames), output);
                var entries = OpeningBook.Generate(games, BookPlies, BookMinCount, output);
                Write(content, OpeningBookCheck.ResourcePath, OpeningBook.Format(entries), output);
                return 0;
            }

            case "check":
                return ContentChecks.Run(new ContentStore(content), output) is null ? 0 : 1;

            default:
                error.WriteLine($"unknown content \"{args[0]}\": gamebit, book or check");
                return 2;
        }
    }

    private static bool TryOptions(ReadOnlySpan<string> args, out Dictionary<string, string> options)
    {
        options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length || args[i] is not ("--games" or "--content" or "--seed"))
            {
                return false;
            }

            options[args[i]] = args[i + 1];
        }

        return !options.TryGetValue("--seed", out var seed) || int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    }

    private static void Write(string contentRoot, string resourcePath, string text, TextWriter output)
    {
        var file = Path.Combine(contentRoot, resourcePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        output.WriteLine($"wrote {file}");
    }
}
