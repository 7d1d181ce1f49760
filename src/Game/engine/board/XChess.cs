namespace Xiangqi.Game.Engine;

/// <summary>The elephant's rule: two diagonal steps over an empty eye, never across the river.</summary>
public static class XChess
{
    private static readonly (int Dx, int Dy)[] Steps = [(-2, -2), (2, -2), (-2, 2), (2, 2)];

    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        var from = new Point(logicX, logicY);
        foreach (var (dx, dy) in Steps)
        {
            var x = logicX + dx;
            var y = logicY + dy;
            if (ChessMap.IsPEnable(x, y)
                && XRuleCheck(new Point(x, y), isBlack, from)
                && !ChessMap.IsHaveChessByMap(logicX + (dx / 2), logicY + (dy / 2), map))
            {
                RuleStep.Add(targets, map, logicX, logicY, x, y);
            }
        }

        return targets;
    }

    /// <summary>Whether target <paramref name="p"/> of the elephant on <paramref name="Logicp"/> lies on its own half.</summary>
    /// <remarks>A revealed piece of the hidden-piece mode may cross the river.</remarks>
    public static bool XRuleCheck(Point p, bool isBlack, Point Logicp)
    {
        if (RuleStep.IsFaceUpHiddenPiece(Logicp))
        {
            return true;
        }

        return isBlack ? p.y is >= 0 and <= 4 : p.y is >= 5 and <= 9;
    }
}
