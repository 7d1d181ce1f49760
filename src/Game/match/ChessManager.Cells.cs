using System.Numerics;

namespace Xiangqi.Game.Match;

// The small operations on the board's cells: where a cell is drawn, the piece grid, the last-move markers, the cell
// effects and the board handed to the match logic.
public sealed partial class ChessManager
{
    /// <summary>The local position of cell (x, y) on the drawn board.</summary>
    public static Vector3 GetMapPosition(int x, int y) => new((63 * x) - 253, 286 - (63 * y), 0);

    /// <summary>Puts <paramref name="chess"/> in the grid at (x, y); row -1 (no cell) changes nothing.</summary>
    public void SetMapChess(int x, int y, Chess? chess)
    {
        if (y != -1)
        {
            chessMap[x, y] = chess;
        }
    }

    /// <summary>The board piece on (x, y), or none.</summary>
    public Chess? GetMapChess(int x, int y) => chessMap[x, y];

    /// <summary>Takes the piece on (x, y) off the board: it is disabled (and can come back on undo) and leaves the grid.</summary>
    public void RemoveMapChess(int x, int y)
    {
        if (chessMap[x, y] is { } chess)
        {
            chess.SetEnable(false);
            chessMap[x, y] = null;
        }
    }

    /// <summary>Moves last-move marker 1 (the cell a move left) or 2 (any other type: the cell it reached) to (x, y);
    /// (-10, -10) parks it off the board.</summary>
    public void setChessBalckPos(int type, int x, int y) => (type == 1 ? chessblacktip1 : chessblacktip2)?.SetPosition(x, y);

    /// <summary>Board effects by type: 3 parks the glow, 1 plays the capture burst and 2 the mate flash on
    /// <paramref name="pt"/>; any other type does nothing.</summary>
    public void playChessTx(int type, Point pt)
    {
        ArgumentNullException.ThrowIfNull(pt);
        switch (type)
        {
            case 3:
                chessspine_pick?.ReSetPos();
                break;
            case 1:
                chessspine_front?.PlayAnimation(pt);
                break;
            case 2:
                chessspine_back?.PlayAnimation(pt);
                break;
        }
    }

    /// <summary>Hands the logical board to the match logic (the board picture of the result popups).</summary>
    public void getChessMapData()
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.mapdate = chessLogicMap.CopyCMap();
        }
    }
}
