namespace Xiangqi.Content;

/// <summary>The line a lesson teaches: red's only mating move at every turn, and black's most stubborn answer, from a
/// position with red to move to the mate.</summary>
/// <remarks>
/// The lesson checks the player's move against its own, so each red move must be the only one that mates as soon;
/// black answers with a move that holds out longest, as the computer would.
/// </remarks>
internal static class LessonLine
{
    private const long NodeLimit = 300_000;

    /// <summary>The line, as four-digit moves red first, of the shortest forced mate of at least
    /// <paramref name="minMate"/> and at most <paramref name="maxMate"/> moves, ending in check and accepted by
    /// <paramref name="accept"/>; none when the position has no such line.</summary>
    public static List<string>? Find(string board, int minMate, int maxMate, Func<List<string>, bool> accept)
    {
        var solver = new MateSolver(board + " w") { NodeLimit = NodeLimit };
        if (solver.ShortestMate(maxMate) is not { } mate || mate < minMate)
        {
            return null;
        }

        solver.NodeLimit = long.MaxValue;
        var line = new List<string>();
        return Attack(solver, mate, line, accept) ? line : null;
    }

    private static bool Attack(MateSolver solver, int moves, List<string> line, Func<List<string>, bool> accept)
    {
        var mating = solver.MatingMoves(moves);
        if (mating.Count != 1)
        {
            return false;
        }

        var pos = solver.Position;
        pos.makeMove(mating[0]);
        line.Add(MoveReplay.CellText(mating[0]));
        var found = Defend(solver, moves, line, accept);
        if (!found)
        {
            line.RemoveAt(line.Count - 1);
        }

        pos.undoMakeMove();
        return found;
    }

    private static bool Defend(MateSolver solver, int moves, List<string> line, Func<List<string>, bool> accept)
    {
        var pos = solver.Position;
        var answers = solver.Legal();
        if (answers.Count == 0)
        {
            return pos.inCheck() && accept(line);
        }

        // How long each answer holds out; the longest are tried in turn.
        var lasts = new Dictionary<int, int>();
        foreach (var answer in answers)
        {
            pos.makeMove(answer);
            lasts[answer] = solver.ShortestMate(moves - 1) ?? int.MaxValue;
            pos.undoMakeMove();
        }

        var longest = lasts.Values.Max();
        foreach (var answer in answers.Where(a => lasts[a] == longest))
        {
            pos.makeMove(answer);
            line.Add(MoveReplay.CellText(answer));
            var found = Attack(solver, longest, line, accept);
            if (!found)
            {
                line.RemoveAt(line.Count - 1);
            }

            pos.undoMakeMove();
            if (found)
            {
                return true;
            }
        }

        return false;
    }
}
