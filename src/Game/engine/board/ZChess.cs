/*
 * Lists the forward target first, then left and right, testing each cell against the board edge
 * before RuleStep.Add looks at the map there.
 */
namespace Xiangqi.Game.Engine;

/// <summary>The soldier's rule: one step forwards, and once across the river also one step sideways; never backwards.</summary>
public static class ZChess
{
    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        var x = logicX;
        var y = logicY;
        var forwardY = isBlack ? y + 1 : y - 1;
        if (ChessMap.IsPEnable(x, forwardY))
        {
            RuleStep.Add(targets, map, x, y, x, forwardY);
        }

        // Rows 0 to 4 are the top side's half. On an open board a red soldier on (4, 5) gets only
        // (4, 4); from (4, 4) it also gets (3, 4) and (5, 4).
        var crossed = isBlack ? y >= 5 : y <= 4;
        if (crossed)
        {
            if (ChessMap.IsPEnable(x - 1, y))
            {
                RuleStep.Add(targets, map, x, y, x - 1, y);
            }

            if (ChessMap.IsPEnable(x + 1, y))
            {
                RuleStep.Add(targets, map, x, y, x + 1, y);
            }
        }

        return targets;
    }
}
