namespace Xiangqi.Game.Engine;

/// <summary>The chariot's rule: any run of empty cells along a line, ending on a capture of the first piece of the other side.</summary>
public static class CChess
{
    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        foreach (var (dx, dy) in Rays.Order)
        {
            var x = logicX + dx;
            var y = logicY + dy;
            while (ChessMap.IsPEnable(x, y))
            {
                if (ChessMap.IsHaveChessByMap(x, y, map))
                {
                    if (!ChessMap.IsFriendByMap(logicX, logicY, x, y, map))
                    {
                        targets.Add(new SelectData(x, y, true));
                    }

                    break;
                }

                targets.Add(new SelectData(x, y, false));
                x += dx;
                y += dy;
            }
        }

        return targets;
    }
}
