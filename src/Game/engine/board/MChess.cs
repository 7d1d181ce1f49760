namespace Xiangqi.Game.Engine;

/// <summary>The horse's rule: one step straight over an empty leg, then one step diagonally outwards.</summary>
public static class MChess
{
    // Each leg and the two cells it opens, in the order the targets are listed.
    private static readonly (int LegX, int LegY, int X1, int Y1, int X2, int Y2)[] Legs =
    [
        (-1, 0, -2, -1, -2, 1),
        (1, 0, 2, -1, 2, 1),
        (0, -1, -1, -2, 1, -2),
        (0, 1, -1, 2, 1, 2),
    ];

    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        foreach (var leg in Legs)
        {
            var legX = logicX + leg.LegX;
            var legY = logicY + leg.LegY;
            if (!ChessMap.IsPEnable(legX, legY) || ChessMap.IsHaveChessByMap(legX, legY, map))
            {
                continue;
            }

            AddIfOnBoard(targets, map, logicX, logicY, logicX + leg.X1, logicY + leg.Y1);
            AddIfOnBoard(targets, map, logicX, logicY, logicX + leg.X2, logicY + leg.Y2);
        }

        return targets;
    }

    private static void AddIfOnBoard(List<SelectData> targets, string[][] map, int fromX, int fromY, int x, int y)
    {
        if (ChessMap.IsPEnable(x, y))
        {
            RuleStep.Add(targets, map, fromX, fromY, x, y);
        }
    }
}
