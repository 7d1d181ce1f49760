namespace Xiangqi.Game.Engine;

// The step rule shared by the piece rules: an empty cell is a move, a piece of the other side a capture,
// a piece of the mover's own side no target.
internal static class RuleStep
{
    public static void Add(List<SelectData> targets, string[][] map, int fromX, int fromY, int x, int y)
    {
        if (!ChessMap.IsHaveChessByMap(x, y, map))
        {
            targets.Add(new SelectData(x, y, false));
        }
        else if (!ChessMap.IsFriendByMap(fromX, fromY, x, y, map))
        {
            targets.Add(new SelectData(x, y, true));
        }
    }

    // The flag of the hidden-piece mode on the piece's own cell: 0 once the piece is face up, which frees a revealed
    // advisor or elephant from its palace or half. Outside that mode every piece keeps its limits.
    public static bool IsFaceUpHiddenPiece(Point logicp)
    {
        var data = DataManager.Instance;
        return data.gameType == GameType.JQ
            && data.jqData is { } flags
            && flags[logicp.y][logicp.x] == 0;
    }
}
