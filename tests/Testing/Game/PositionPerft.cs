namespace Xiangqi.Game.Engine;

/// <summary>Perft: the number of legal move sequences of a given length, checked against published counts.</summary>
public static class PositionPerft
{
    /// <summary>The number of leaf positions reached by every sequence of <paramref name="depth"/> legal moves.</summary>
    public static long Perft(this Position pos, int depth)
    {
        ArgumentNullException.ThrowIfNull(pos);
        if (depth <= 0)
        {
            return 1;
        }

        var mvs = new int[256];
        var count = pos.generateMoves(mvs, null);
        if (depth == 1)
        {
            return CountLegal(pos, mvs, count);
        }

        long nodes = 0;
        for (var i = 0; i < count; i++)
        {
            if (pos.makeMove(mvs[i]))
            {
                nodes += pos.Perft(depth - 1);
                pos.undoMakeMove();
            }
        }

        return nodes;
    }

    // At the last ply only legality matters, so each move is tried on the squares alone, without the hashes,
    // sums and histories that makeMove keeps.
    private static int CountLegal(Position pos, int[] mvs, int count)
    {
        var board = pos.squares;
        var sd = pos.sdPlayer;
        var inCheckNow = pos.checked2();
        var legal = 0;
        for (var i = 0; i < count; i++)
        {
            var sqSrc = Position.SRC(mvs[i]);
            var sqDst = Position.DST(mvs[i]);
            var pc = board[sqSrc];
            if (!inCheckNow && !pos.MayExpose(sd, sqSrc, sqDst, pc))
            {
                legal++;
                continue;
            }

            var pcCaptured = board[sqDst];
            board[sqDst] = pc;
            board[sqSrc] = 0;
            var sqKing = pc == Position.SIDE_TAG(sd) + Position.PIECE_KING && pos.KingCount(sd) == 1 ? sqDst : pos.KingSquare(sd);
            if (sqKing == 0 || !pos.KingAttacked(sqKing, sd))
            {
                legal++;
            }

            board[sqSrc] = pc;
            board[sqDst] = pcCaptured;
        }

        return legal;
    }
}
