namespace Xiangqi.Game.Engine;

/// <summary>The advisor's rule: one diagonal step inside its palace.</summary>
public static class SChess
{
    private static readonly (int Dx, int Dy)[] Steps = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        var from = new Point(logicX, logicY);
        foreach (var (dx, dy) in Steps)
        {
            var x = logicX + dx;
            var y = logicY + dy;
            if (ChessMap.IsPEnable(x, y) && SRuleCheck(new Point(x, y), isBlack, from))
            {
                RuleStep.Add(targets, map, logicX, logicY, x, y);
            }
        }

        return targets;
    }

    /// <summary>Whether target <paramref name="p"/> of the advisor on <paramref name="Logicp"/> lies in its palace.</summary>
    /// <remarks>A revealed piece of the hidden-piece mode is free of the palace.</remarks>
    public static bool SRuleCheck(Point p, bool isBlack, Point Logicp)
    {
        if (RuleStep.IsFaceUpHiddenPiece(Logicp))
        {
            return true;
        }

        return p.x is >= 3 and <= 5 && (isBlack ? p.y is >= 0 and <= 2 : p.y is >= 7 and <= 9);
    }
}
