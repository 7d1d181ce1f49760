namespace Xiangqi.Game.Engine;

// The pseudo-legality test of moves that come from elsewhere (the book, killer moves, the game), and mate.
public sealed partial class Position
{
    /// <summary>Whether the move is pseudo-legal for the side to move (it may still leave the own king attacked).</summary>
    public bool legalMove(int mv)
    {
        // Moves reach this test from the opening book and the game as well as from the search; anything that
        // is not a pair of board squares is refused rather than trusted.
        if ((uint)mv > 0xFFFF)
        {
            return false;
        }

        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        if (!IN_BOARD(sqDst))
        {
            return false;
        }

        var pcSelfSide = SIDE_TAG(sdPlayer);
        var pcSrc = squares[sqSrc];
        if ((pcSrc & pcSelfSide) == 0 || (squares[sqDst] & pcSelfSide) != 0)
        {
            return false;
        }

        switch (pcSrc - pcSelfSide)
        {
            case PIECE_KING:
                return IN_FORT(sqDst) && KING_SPAN(sqSrc, sqDst);
            case PIECE_ADVISOR:
                return IN_FORT(sqDst) && ADVISOR_SPAN(sqSrc, sqDst);
            case PIECE_BISHOP:
                return SAME_HALF(sqSrc, sqDst) && BISHOP_SPAN(sqSrc, sqDst) && squares[BISHOP_PIN(sqSrc, sqDst)] == 0;
            case PIECE_KNIGHT:
                {
                    var sqPin = KNIGHT_PIN(sqSrc, sqDst);
                    return sqPin != sqSrc && squares[sqPin] == 0;
                }

            case PIECE_ROOK:
            case PIECE_CANNON:
                return LineMoveLegal(sqSrc, sqDst, pcSrc - pcSelfSide == PIECE_ROOK);
            case PIECE_PAWN:
                if (AWAY_HALF(sqDst, sdPlayer) && (sqDst == sqSrc - 1 || sqDst == sqSrc + 1))
                {
                    return true;
                }

                return sqDst == SQUARE_FORWARD(sqSrc, sdPlayer);
            default:
                return false;
        }
    }

    private bool LineMoveLegal(int sqSrc, int sqDst, bool rook)
    {
        int delta;
        if (SAME_RANK(sqSrc, sqDst))
        {
            delta = sqDst < sqSrc ? -1 : 1;
        }
        else if (SAME_FILE(sqSrc, sqDst))
        {
            delta = sqDst < sqSrc ? -16 : 16;
        }
        else
        {
            return false;
        }

        var sqPin = sqSrc + delta;
        while (sqPin != sqDst && squares[sqPin] == 0)
        {
            sqPin += delta;
        }

        if (sqPin == sqDst)
        {
            return squares[sqDst] == 0 || rook;
        }

        if (rook || squares[sqDst] == 0)
        {
            return false;
        }

        sqPin += delta;
        while (sqPin != sqDst && squares[sqPin] == 0)
        {
            sqPin += delta;
        }

        return sqPin == sqDst;
    }

    /// <summary>Whether the side to move has no move that <see cref="makeMove"/> accepts.</summary>
    public bool isMate()
    {
        var mvs = generateMoves(null);
        for (var i = 0; mvs[i] != 0; i++)
        {
            if (makeMove(mvs[i]))
            {
                undoMakeMove();
                return false;
            }
        }

        return true;
    }
}
