using System.Collections.Concurrent;

namespace Xiangqi.Content;

/// <summary>Moments near the end of master games where the side that made the game's last move could force the mate:
/// the earliest position, within a few moves of the end, from which a forced mate is proved.</summary>
internal static class MasterMoments
{
    /// <summary>One moment, turned so that red is to move.</summary>
    /// <param name="Board">The board field with the mating side at the bottom, red to move.</param>
    /// <param name="Turned">The mating side was black in the game; the board was turned and the colours exchanged.</param>
    /// <param name="Mate">Attacker moves of the proved mate.</param>
    /// <param name="ChecksOnly">The mate was proved by a search among checks, the full search being too wide.</param>
    public sealed record Moment(MasterGame Game, int Ply, string Board, bool Turned, int Mate, bool ChecksOnly);

    // Full-width proofs up to this many moves; longer mates are looked for among checks only.
    private const int FullWidthMoves = 4;
    private const long NodeLimit = 20_000_000;

    /// <summary>The moment of each game that has one, in game order.</summary>
    /// <param name="maxMate">The longest mate looked for, in attacker moves.</param>
    public static List<Moment> Find(IReadOnlyList<MasterGame> games, int maxMate, TextWriter log)
    {
        var found = new ConcurrentDictionary<int, Moment>();
        Parallel.For(0, games.Count, i =>
        {
            if (EarliestMate(games[i], maxMate) is { } moment)
            {
                found[i] = moment;
            }
        });

        var moments = found.OrderBy(kv => kv.Key).Select(kv => kv.Value).ToList();
        log.WriteLine($"master moments: {moments.Count} of {games.Count} games end with a forced mate within {maxMate} moves");
        return moments;
    }

    private static Moment? EarliestMate(MasterGame game, int maxMate)
    {
        var fens = new List<string>();
        var replay = new MoveReplay();
        fens.Add(replay.Position.toFen());
        foreach (var move in game.Moves)
        {
            replay.TryPlay(move);
            fens.Add(replay.Position.toFen());
        }

        // The side that made the last move is to move two plies earlier each time; go back while it still mates.
        Moment? earliest = null;
        for (var ply = game.Moves.Length - 1; ply >= 0 && ply >= game.Moves.Length - (2 * maxMate); ply -= 2)
        {
            var mate = ProveMate(fens[ply], maxMate);
            if (mate is null)
            {
                break;
            }

            var board = fens[ply].Split(' ')[0];
            var turned = fens[ply].EndsWith(" b", StringComparison.Ordinal);
            earliest = new Moment(game, ply, turned ? BoardText.SwapSides(board) : board, turned, mate.Value.Moves, mate.Value.ChecksOnly);
        }

        return earliest;
    }

    /// <summary>The shortest mate proved for the side to move of a full position text, within <paramref name="maxMate"/>;
    /// beyond the moves of the full search, the shortest among checks once the full search refuted every shorter one.</summary>
    public static (int Moves, bool ChecksOnly)? ProveMate(string fen, int maxMate)
    {
        var solver = new MateSolver(fen) { NodeLimit = NodeLimit };
        if (solver.ShortestMate(Math.Min(maxMate, FullWidthMoves)) is { } mate)
        {
            return (mate, false);
        }

        if (solver.Aborted || maxMate <= FullWidthMoves)
        {
            return null;
        }

        var checks = new MateSolver(fen) { NodeLimit = NodeLimit, ChecksOnly = true };
        for (var n = FullWidthMoves + 1; n <= maxMate; n++)
        {
            if (checks.Mates(n))
            {
                return (n, true);
            }

            if (checks.Aborted)
            {
                return null;
            }
        }

        return null;
    }
}
