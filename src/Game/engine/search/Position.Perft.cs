namespace Xiangqi.Game.Engine;

// Perft: the number of legal move sequences of a given length, checked against published counts.
public sealed partial class Position
{
    /// <summary>The number of leaf positions reached by every sequence of <paramref name="depth"/> legal moves.</summary>
    public long Perft(int depth)
    {
        if (depth <= 0)
        {
            return 1;
        }

        var mvs = new int[256];
        var count = generateMoves(mvs, null);
        if (depth == 1)
        {
            return CountLegal(mvs, count);
        }

        long nodes = 0;
        for (var i = 0; i < count; i++)
        {
            if (makeMove(mvs[i]))
            {
                nodes += Perft(depth - 1);
                undoMakeMove();
            }
        }

        return nodes;
    }

    // At the last ply only legality matters, so each move is tried on the squares alone, without the hashes,
    // sums and histories that makeMove keeps.
    private int CountLegal(int[] mvs, int count)
    {
        var board = squares;
        var sd = sdPlayer;
        var inCheckNow = checked2();
        var legal = 0;
        for (var i = 0; i < count; i++)
        {
            var sqSrc = SRC(mvs[i]);
            var sqDst = DST(mvs[i]);
            var pc = board[sqSrc];
            if (!inCheckNow && !MayExpose(sd, sqSrc, sqDst, pc))
            {
                legal++;
                continue;
            }

            var pcCaptured = board[sqDst];
            board[sqDst] = pc;
            board[sqSrc] = 0;
            var sqKing = pc == SIDE_TAG(sd) + PIECE_KING && _kingCount[sd] == 1 ? sqDst : KingSquare(sd);
            if (sqKing == 0 || !KingAttacked(sqKing, sd))
            {
                legal++;
            }

            board[sqSrc] = pc;
            board[sqDst] = pcCaptured;
        }

        return legal;
    }
}
