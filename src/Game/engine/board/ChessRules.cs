namespace Xiangqi.Game.Engine;

/// <summary>The piece rules by kind letter, and the questions the match asks of a whole side on a grid.</summary>
/// <remarks>
/// Reads only the grid it is given (and the hidden-piece flags for advisors and elephants), so it may run on a
/// background search's copy. No test here refuses a move that leaves the mover's own general attacked: that is the
/// match's check test, built from <see cref="FindJiang"/>.
/// </remarks>
public static class ChessRules
{
    /// <summary>The targets of the piece on (x, y) by the kind letter of its tag; an unknown kind has none.</summary>
    /// <param name="isBlack">The piece belongs to the top ("b") side, whatever colour it is drawn in.</param>
    public static List<SelectData> Select(string[][] map, int x, int y, bool isBlack)
    {
        var tag = map[y][x];
        if (tag.Length < 2)
        {
            return [];
        }

        return tag[1] switch
        {
            // The chariot ignores the side flag; it is always told the piece is not black.
            'c' => CChess.ChessRuleSelect(map, x, y, false),
            'j' => JChess.ChessRuleSelect(map, x, y, isBlack),
            'm' => MChess.ChessRuleSelect(map, x, y, isBlack),
            'p' => PChess.ChessRuleSelect(map, x, y, isBlack),
            's' => SChess.ChessRuleSelect(map, x, y, isBlack),
            'x' => XChess.ChessRuleSelect(map, x, y, isBlack),
            'z' => ZChess.ChessRuleSelect(map, x, y, isBlack),
            _ => [],
        };
    }

    /// <summary>Every target of every piece of one side, pieces from the top row down and left to right.</summary>
    /// <returns>One record per target: origin, target, the tag standing on the target ("" when empty) and the capture flag.</returns>
    public static List<AIMovesData> GenerateMoves(string[][] map, bool isBlack)
    {
        var moves = new List<AIMovesData>();
        var side = isBlack ? 'b' : 'r';
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = map[y][x];
                if (tag.Length == 0 || tag[0] != side)
                {
                    continue;
                }

                foreach (var target in Select(map, x, y, isBlack))
                {
                    var p = target.logicP;
                    moves.Add(new AIMovesData(x, y, p.x, p.y, map[p.y][p.x], target.isAttack));
                }
            }
        }

        return moves;
    }

    /// <summary>The first target of side <paramref name="isBlack"/>, in <see cref="GenerateMoves"/> order, that captures a general; null when none does.</summary>
    /// <remarks>Non-null means that side could take a general now: the other side is in check.</remarks>
    public static AIMovesData? FindJiang(string[][] map, bool isBlack)
    {
        var side = isBlack ? 'b' : 'r';
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = map[y][x];
                if (tag.Length == 0 || tag[0] != side)
                {
                    continue;
                }

                foreach (var target in Select(map, x, y, isBlack))
                {
                    var p = target.logicP;
                    var taken = map[p.y][p.x];
                    if (target.isAttack && taken.Length > 1 && taken[1] == 'j')
                    {
                        return new AIMovesData(x, y, p.x, p.y, taken, true);
                    }
                }
            }
        }

        return null;
    }
}
