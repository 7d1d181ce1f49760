namespace Xiangqi.Game.Engine;

/// <summary>Move tests on a grid of tags, the rules as the computer player (on its own copies of the board), the notation reader and the content checker apply them.</summary>
public static class BoardMoves
{
    /// <summary>Whether the piece of side <paramref name="isBlack"/> on the move's origin may make the move: the rule
    /// of its kind gives the target, and afterwards the other side cannot take its general.</summary>
    /// <remarks>A stored move (an opening line, the first-move table) is only a guess in the hidden-piece mode, where a
    /// revealed piece's kind is random, so it is tested before it is played.</remarks>
    public static bool IsLegal(string[][] map, AIMovesData move, bool isBlack)
    {
        if (!ChessMap.IsPEnable(move.x, move.y) || !ChessMap.IsPEnable(move.newX, move.newY))
        {
            return false;
        }

        var tag = map[move.y][move.x];
        if (tag.Length < 2 || tag[0] != (isBlack ? 'b' : 'r'))
        {
            return false;
        }

        var reaches = ChessRules.Select(map, move.x, move.y, isBlack).Exists(t => t.logicP.x == move.newX && t.logicP.y == move.newY);
        return reaches && !LeavesGeneralOpen(map, move.x, move.y, move.newX, move.newY, isBlack);
    }

    /// <summary>Whether, after the move, the other side of <paramref name="isBlack"/> could take a general; the grid is
    /// restored before this returns.</summary>
    public static bool LeavesGeneralOpen(string[][] map, int x, int y, int newX, int newY, bool isBlack)
    {
        var taken = map[newY][newX];
        map[newY][newX] = map[y][x];
        map[y][x] = "";
        var open = ChessRules.FindJiang(map, !isBlack) is not null;
        map[y][x] = map[newY][newX];
        map[newY][newX] = taken;
        return open;
    }
}
