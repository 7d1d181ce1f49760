using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>The searching engine's opening book: for each early position of the master games that the book reaches
/// from the start, the moves played there and how often, keyed by the engine's Zobrist lock of the position.</summary>
internal static class OpeningBook
{
    /// <summary>One line of the book: key (the position's Zobrist lock shifted right by one), move, weight.</summary>
    public readonly record struct Entry(int Key, int Move, int Weight);

    /// <summary>The book, sorted by key, then by weight (highest first), then by move.</summary>
    /// <param name="games">Distinct master games as cell moves.</param>
    /// <param name="maxPly">Positions after this many moves or more are left out.</param>
    /// <param name="minCount">A move enters only when it was played at least this often in its position.</param>
    public static List<Entry> Generate(IReadOnlyList<string[]> games, int maxPly, int minCount, TextWriter log)
    {
        // Moves played in each position (by position text, so that transpositions add up).
        var played = new Dictionary<string, Dictionary<string, int>>(StringComparer.Ordinal);
        foreach (var game in games)
        {
            var replay = new MoveReplay();
            foreach (var move in game.Take(maxPly))
            {
                var fen = replay.Position.toFen();
                if (!played.TryGetValue(fen, out var moves))
                {
                    moves = new Dictionary<string, int>(StringComparer.Ordinal);
                    played.Add(fen, moves);
                }

                moves[move] = moves.GetValueOrDefault(move) + 1;
                replay.TryPlay(move);
            }
        }

        // Two positions under one key would mix their moves: neither goes in, nor what only they lead to.
        var banned = new HashSet<int>();
        while (true)
        {
            var (entries, clashes) = Reachable(played, banned, minCount);
            if (clashes.Count == 0)
            {
                log.WriteLine($"book: {entries.Count} moves in {entries.Select(e => e.Key).Distinct().Count()} positions, {banned.Count} clashing keys left out");
                return entries;
            }

            banned.UnionWith(clashes);
        }
    }

    // The entries the book leads to from the start, so that every one of them can be reached and checked.
    private static (List<Entry> Entries, HashSet<int> Clashes) Reachable(
        Dictionary<string, Dictionary<string, int>> played, HashSet<int> banned, int minCount)
    {
        var entries = new List<Entry>();
        var keyOwner = new Dictionary<int, string>();
        var clashes = new HashSet<int>();
        var start = new MoveReplay().Position.toFen();
        var queue = new Queue<string>([start]);
        var seen = new HashSet<string>(StringComparer.Ordinal) { start };
        while (queue.Count > 0)
        {
            var fen = queue.Dequeue();
            if (!played.TryGetValue(fen, out var moves))
            {
                continue;
            }

            var pos = new Position();
            pos.fromFen(fen);
            var key = (int)(pos.zobristLock >> 1);
            if (keyOwner.TryGetValue(key, out var owner) && owner != fen)
            {
                clashes.Add(key);
            }

            if (banned.Contains(key) || clashes.Contains(key))
            {
                continue;
            }

            keyOwner[key] = fen;
            foreach (var (move, count) in moves.OrderBy(m => m.Key, StringComparer.Ordinal))
            {
                if (count < minCount)
                {
                    continue;
                }

                var mv = EngineSquares.Move(move[0] - '0', move[1] - '0', move[2] - '0', move[3] - '0');
                entries.Add(new Entry(key, mv, count));
                var after = new Position();
                after.fromFen(fen);
                after.makeMove(mv);
                if (seen.Add(after.toFen()))
                {
                    queue.Enqueue(after.toFen());
                }
            }
        }

        entries.Sort((a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Weight != b.Weight ? b.Weight.CompareTo(a.Weight) : a.Move.CompareTo(b.Move));
        return (entries, clashes);
    }

    /// <summary>The book's text: "key,move,weight" per line.</summary>
    public static string Format(IEnumerable<Entry> entries) =>
        string.Concat(entries.Select(e => FormattableString.Invariant($"{e.Key},{e.Move},{e.Weight}\n")));
}
