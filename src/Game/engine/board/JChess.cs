namespace Xiangqi.Game.Engine;

/// <summary>The general's rule: one step inside its palace, and the capture of the other general when they face each other.</summary>
public static class JChess
{
    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        var x = logicX;
        var y = logicY;
        if (x - 1 >= 3)
        {
            RuleStep.Add(targets, map, x, y, x - 1, y);
        }

        if (x + 1 <= 5)
        {
            RuleStep.Add(targets, map, x, y, x + 1, y);
        }

        var top = isBlack ? 0 : 7;
        var bottom = isBlack ? 2 : 9;
        if (y - 1 >= top)
        {
            RuleStep.Add(targets, map, x, y, x, y - 1);
        }

        if (y + 1 <= bottom)
        {
            RuleStep.Add(targets, map, x, y, x, y + 1);
        }

        var bP = BjP(map);
        var rP = RjP(map);
        if (IsLine(bP, rP, map))
        {
            var other = isBlack ? rP! : bP!;
            targets.Add(new SelectData(other.x, other.y, true));
        }

        return targets;
    }

    /// <summary>The cell of the "b" general, searched in its palace from the top row; null when it is not there.</summary>
    public static Point? BjP(string[][] map) => FindGeneral(map, "bj0", 0, 1);

    /// <summary>The cell of the "r" general, searched in its palace from the bottom row; null when it is not there.</summary>
    public static Point? RjP(string[][] map) => FindGeneral(map, "rj0", 9, -1);

    /// <summary>Whether both generals stand in one column with nothing between them.</summary>
    public static bool IsLine(Point? bP, Point? rP, string[][] map)
    {
        if (bP is null || rP is null || bP.x != rP.x)
        {
            return false;
        }

        for (var y = Math.Min(bP.y, rP.y) + 1; y < Math.Max(bP.y, rP.y); y++)
        {
            if (ChessMap.IsHaveChessByMap(bP.x, y, map))
            {
                return false;
            }
        }

        return true;
    }

    // Generals always carry ordinal 0, also in the hidden-piece mode.
    private static Point? FindGeneral(string[][] map, string tag, int firstRow, int rowStep)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = firstRow + (i * rowStep);
            for (var x = 3; x <= 5; x++)
            {
                if (map[y][x] == tag)
                {
                    return new Point(x, y);
                }
            }
        }

        return null;
    }
}
