using System.Text.RegularExpressions;

namespace Xiangqi.Content;

/// <summary>The master games of a folder of PGN files, as move lists in board cells with their tags, every game replayed
/// on the game's rules; copies of one game (the same moves, or a game cut short) are kept once.</summary>
internal static partial class MasterGames
{
    /// <summary>The move lists of every "*.pgn" file of <paramref name="folder"/> in name order.</summary>
    /// <param name="log">Told how many games were read, refused and kept.</param>
    public static List<string[]> Load(string folder, TextWriter log) => LoadGames(folder, log).Select(g => g.Moves).ToList();

    /// <summary>The games of every "*.pgn" file of <paramref name="folder"/> in name order, with their tags.</summary>
    /// <param name="log">Told how many games were read, refused and kept.</param>
    public static List<MasterGame> LoadGames(string folder, TextWriter log)
    {
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"No folder of master games at \"{folder}\"; give one with --games.");
        }

        var games = new List<MasterGame>();
        var refused = 0;
        foreach (var file in Directory.GetFiles(folder, "*.pgn").Order(StringComparer.Ordinal))
        {
            foreach (var game in ReadGames(File.ReadAllText(file)))
            {
                if (Replays(game.Moves))
                {
                    games.Add(game);
                }
                else
                {
                    refused++;
                }
            }
        }

        var distinct = Distinct(games);
        log.WriteLine($"master games: {games.Count + refused} read, {refused} refused by the rules, {distinct.Count} distinct");
        return distinct;
    }

    /// <summary>The games of a PGN text, moves in cells: "h2e2" (files a..i from red's left, ranks 0..9 from red's
    /// side) becomes "7747" (column, row from the top side, for origin and target).</summary>
    public static IEnumerable<MasterGame> ReadGames(string pgn)
    {
        foreach (var block in GameStart().Split(pgn))
        {
            var lines = block.Split('\n');
            var body = string.Join(' ', lines.Where(line => !line.TrimStart().StartsWith('[')));
            var moves = CoordinateMove().Matches(body).Select(m => ToCells(m.Value)).ToArray();
            if (moves.Length > 0)
            {
                var tags = lines.Select(l => Tag().Match(l.Trim()))
                    .Where(m => m.Success)
                    .GroupBy(m => m.Groups[1].Value, StringComparer.Ordinal)
                    .ToDictionary(g => g.Key, g => g.First().Groups[2].Value, StringComparer.Ordinal);
                yield return new MasterGame(tags.GetValueOrDefault("Event", ""), tags.GetValueOrDefault("Red", ""), tags.GetValueOrDefault("Black", ""), moves);
            }
        }
    }

    /// <summary>The move "h2e2" in cells: "7747".</summary>
    public static string ToCells(string move) => string.Concat(
        (char)('0' + (move[0] - 'a')), (char)('0' + (9 - (move[1] - '0'))),
        (char)('0' + (move[2] - 'a')), (char)('0' + (9 - (move[3] - '0'))));

    /// <summary>The move seen in a mirror between the left and right edges of the board.</summary>
    public static string Mirror(string move) => string.Concat(
        (char)('0' + (8 - (move[0] - '0'))), move[1].ToString(), (char)('0' + (8 - (move[2] - '0'))), move[3].ToString());

    private static bool Replays(string[] moves)
    {
        var replay = new MoveReplay();
        return moves.All(move => replay.TryPlay(move) is null);
    }

    // Drops games whose moves equal, or are the beginning of, another game's moves; a game kept whose copies carry
    // other tags is marked disputed.
    private static List<MasterGame> Distinct(List<MasterGame> games)
    {
        var texts = games.Select(g => string.Concat(g.Moves)).ToArray();
        var order = Enumerable.Range(0, games.Count).OrderByDescending(i => texts[i].Length).ThenBy(i => texts[i], StringComparer.Ordinal).ToArray();
        var kept = new List<int>();
        var disputed = new HashSet<int>();
        var keptByText = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var i in order)
        {
            // Longer games come first, so a copy cut short finds its full game among those kept.
            if (!keptByText.TryGetValue(texts[i], out var copyOf))
            {
                var longer = kept.FindIndex(k => texts[k].StartsWith(texts[i], StringComparison.Ordinal));
                copyOf = longer >= 0 ? kept[longer] : -1;
            }

            if (copyOf >= 0)
            {
                if (!games[copyOf].SameTags(games[i]))
                {
                    disputed.Add(copyOf);
                }

                continue;
            }

            kept.Add(i);
            keptByText[texts[i]] = i;
        }

        kept.Sort();
        return kept.Select(i => disputed.Contains(i) ? games[i] with { TagsDisputed = true } : games[i]).ToList();
    }

    [GeneratedRegex(@"(?=\[Event\b)")]
    private static partial Regex GameStart();

    [GeneratedRegex(@"\b[a-i][0-9][a-i][0-9]\b")]
    private static partial Regex CoordinateMove();

    [GeneratedRegex(@"^\[(\w+) ""(.*)""\]\s*$")]
    private static partial Regex Tag();
}
