namespace Xiangqi.Content;

/// <summary>The computer player's opening lines: 999 twelve-move beginnings of master games, sampled so that the
/// lines begin with the first moves (and, after the central cannon, the replies) in the shares the game expects.</summary>
/// <remarks>
/// Each share is filled from the masters' own beginnings first. Where those run short, it takes their mirror images
/// (a game seen left to right is a game of its own), then twelve-move walks through the positions the masters
/// reached, following a master's move in every position, which joins two games at a transposition.
/// </remarks>
internal static class OpeningLines
{
    /// <summary>Moves per line.</summary>
    public const int LineMoves = 12;

    /// <summary>Lines in the table.</summary>
    public const int LineCount = 999;

    /// <summary>How many lines begin with each move text: the first moves, and after 7747 the replies.</summary>
    public static readonly IReadOnlyList<(string Prefix, int Count)> Shares =
    [
        ("77477062", 275), ("77471022", 100), ("77477242", 84), ("77471242", 5),
        ("2625", 227), ("6947", 102), ("7737", 54), ("1927", 42), ("6665", 35), ("1747", 28), ("7757", 20),
        ("7967", 13), ("2947", 6), ("1907", 4), ("1757", 2), ("1737", 1), ("7987", 1),
    ];

    /// <summary>Lines the table holds as they stand, whatever the sampling draws: the computer player's reference lines.</summary>
    public static readonly IReadOnlyList<string> Kept =
    [
        "774770627967807089797276666512422625000119270171",
        "774770627967807026256364192772821715204289883041",
        "192723247757102279677062897980706665604217132214",
    ];

    /// <summary>The table, sorted, one line of 48 digits each, the <paramref name="kept"/> lines among them.</summary>
    /// <param name="games">Distinct master games as cell moves.</param>
    /// <param name="shares">How many lines begin with each move text; the move texts begin no two alike.</param>
    /// <param name="kept">Lines the table holds whatever the sampling draws, each within its share (<see cref="Kept"/>).</param>
    /// <param name="seed">The seed of the sampling, so that the table can be made again exactly.</param>
    /// <exception cref="InvalidOperationException">The games cannot fill a share.</exception>
    public static List<string> Generate(IReadOnlyList<string[]> games, IReadOnlyList<(string Prefix, int Count)> shares, IReadOnlyList<string> kept, int seed, TextWriter log)
    {
        var own = games.Where(g => g.Length >= LineMoves).Select(g => string.Concat(g.Take(LineMoves))).ToHashSet(StringComparer.Ordinal);
        var mirrored = own.Select(MirrorLine).Where(l => !own.Contains(l)).ToHashSet(StringComparer.Ordinal);
        var walks = new PositionWalks(own.Concat(mirrored));
        var random = new Random(seed);
        var table = new List<string>();
        foreach (var (prefix, count) in shares)
        {
            var taken = new List<string>();
            var tiers = new Func<IEnumerable<string>>[]
            {
                () => own.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)),
                () => mirrored.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)),
                () => walks.LinesFrom(prefix).Where(l => !own.Contains(l) && !mirrored.Contains(l)),
            };
            var used = new int[tiers.Length];
            for (var t = 0; t < tiers.Length && taken.Count < count; t++)
            {
                var pool = tiers[t]().Order(StringComparer.Ordinal).ToArray();
                random.Shuffle(pool);
                var take = pool.Take(count - taken.Count).ToArray();
                used[t] = take.Length;
                taken.AddRange(take);
            }

            if (taken.Count < count)
            {
                throw new InvalidOperationException($"Only {taken.Count} lines begin with {prefix}; {count} are needed.");
            }

            // A kept line the draw missed takes the place of the share's last drawn line.
            var last = taken.Count - 1;
            foreach (var line in kept.Where(l => l.StartsWith(prefix, StringComparison.Ordinal) && !taken.Contains(l)))
            {
                while (kept.Contains(taken[last]))
                {
                    last--;
                }

                taken[last--] = line;
            }

            log.WriteLine($"{prefix}: {used[0]} master beginnings, {used[1]} mirrored, {used[2]} through transpositions");
            table.AddRange(taken);
        }

        table.Sort(StringComparer.Ordinal);
        return table;
    }

    private static string MirrorLine(string line) =>
        string.Concat(Enumerable.Range(0, line.Length / 4).Select(i => MasterGames.Mirror(line.Substring(i * 4, 4))));

    // The masters' moves by position (after the same number of moves), and the twelve-move walks through them.
    private sealed class PositionWalks
    {
        private const int WalkCap = 200_000;

        private readonly Dictionary<string, SortedSet<string>> _moves = new(StringComparer.Ordinal);

        public PositionWalks(IEnumerable<string> lines)
        {
            foreach (var line in lines)
            {
                var replay = new MoveReplay();
                for (var i = 0; i < LineMoves; i++)
                {
                    var move = line.Substring(i * 4, 4);
                    var key = Key(replay);
                    if (!_moves.TryGetValue(key, out var set))
                    {
                        set = new SortedSet<string>(StringComparer.Ordinal);
                        _moves.Add(key, set);
                    }

                    set.Add(move);
                    if (replay.TryPlay(move) is { } fault)
                    {
                        throw new InvalidOperationException($"Line {line} no longer replays: {fault}.");
                    }
                }
            }
        }

        public List<string> LinesFrom(string prefix)
        {
            var replay = new MoveReplay();
            for (var i = 0; i < prefix.Length; i += 4)
            {
                if (replay.TryPlay(prefix.AsSpan(i, 4)) is not null)
                {
                    return [];
                }
            }

            var lines = new List<string>();
            Walk(replay, prefix, lines);
            return lines;
        }

        private void Walk(MoveReplay replay, string path, List<string> lines)
        {
            if (replay.Ply == LineMoves)
            {
                lines.Add(path);
                return;
            }

            if (lines.Count >= WalkCap || !_moves.TryGetValue(Key(replay), out var moves))
            {
                return;
            }

            foreach (var move in moves)
            {
                var next = Replay(path + move);
                if (next is not null)
                {
                    Walk(next, path + move, lines);
                }
            }
        }

        private static MoveReplay? Replay(string line)
        {
            var replay = new MoveReplay();
            for (var i = 0; i < line.Length; i += 4)
            {
                if (replay.TryPlay(line.AsSpan(i, 4)) is not null)
                {
                    return null;
                }
            }

            return replay;
        }

        private static string Key(MoveReplay replay) => replay.Ply + " " + replay.Position.toFen();
    }
}
