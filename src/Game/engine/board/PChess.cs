/*
 * Walks each ray of Rays.Order outwards from the piece, cell by cell, until the board ends or a
 * second piece is met.
 */
namespace Xiangqi.Game.Engine;

/// <summary>The cannon's rule: moves like the chariot, captures by jumping exactly one screen.</summary>
public static class PChess
{
    public static List<SelectData> ChessRuleSelect(string[][] map, int logicX, int logicY, bool isBlack)
    {
        var targets = new List<SelectData>();
        foreach (var (dx, dy) in Rays.Order)
        {
            var x = logicX + dx;
            var y = logicY + dy;
            var screened = false;
            while (ChessMap.IsPEnable(x, y))
            {
                if (!ChessMap.IsHaveChessByMap(x, y, map))
                {
                    if (!screened)
                    {
                        targets.Add(new SelectData(x, y, false));
                    }
                }
                else if (!screened)
                {
                    // The first piece met, of either side, is the screen: it is no target itself,
                    // and empty cells behind it are no moves. From (1, 7) in the start position,
                    // going up: moves to (1, 6) through (1, 3), screen on (1, 2), capture on (1,
                    // 0).
                    screened = true;
                }
                else
                {
                    if (!ChessMap.IsFriendByMap(logicX, logicY, x, y, map))
                    {
                        targets.Add(new SelectData(x, y, true));
                    }

                    break;
                }

                x += dx;
                y += dy;
            }
        }

        return targets;
    }
}
