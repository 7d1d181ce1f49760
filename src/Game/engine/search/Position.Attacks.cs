namespace Xiangqi.Game.Engine;

// Check detection, and which generals a move can change the safety of. A move can only expose its own general,
// or attack the other one, through the lines (rank and file) of that general, through a horse's leg square next
// to it, or by a horse or soldier landing next to it; every other move leaves both generals as they were, so
// the full attack test is skipped for it. The results are exactly those of testing every move in full.
public sealed partial class Position
{
    // Bits of each history entry: whether the side to move's general, and the other side's, are attacked there.
    // The check flag of a null move is false by definition, so it cannot serve as the second bit.
    private const byte SelfAttacked = 1;
    private const byte OppAttacked = 2;

    private bool SideAttacked(int sd)
    {
        var sqKing = KingSquare(sd);
        return sqKing != 0 && KingAttacked(sqKing, sd);
    }

    // Whether moving pc from sqSrc to sqDst may leave side sd's general attacked, when it is not attacked now.
    internal bool MayExpose(int sd, int sqSrc, int sqDst, int pc)
    {
        if (_kingCount[sd] != 1 || pc == SIDE_TAG(sd) + PIECE_KING)
        {
            return true;
        }

        var sqKing = _kingSquare[sd];
        return OnLines(sqKing, sqSrc) || OnLines(sqKing, sqDst) || LEGAL_SPAN[sqSrc - sqKing + 256] == 2;
    }

    // Whether moving pc from sqSrc to sqDst may attack side sd's general, when it is not attacked now.
    private bool MayAttack(int sd, int sqSrc, int sqDst, int pc)
    {
        if (_kingCount[sd] != 1)
        {
            return true;
        }

        var sqKing = _kingSquare[sd];
        if (OnLines(sqKing, sqSrc) || OnLines(sqKing, sqDst) || LEGAL_SPAN[sqSrc - sqKing + 256] == 2)
        {
            return true;
        }

        return (pc & 7) switch
        {
            PIECE_KNIGHT => KNIGHT_PIN_[sqKing - sqDst + 256] != 0,
            PIECE_PAWN => LEGAL_SPAN[sqKing - sqDst + 256] == 1,
            _ => false,
        };
    }

    private static bool OnLines(int sqKing, int sq) => SAME_RANK(sqKing, sq) || SAME_FILE(sqKing, sq);

    /// <summary>Whether the king of the side to move is attacked now (kings facing on an open file count).</summary>
    public bool checked2() => SideAttacked(sdPlayer);

    // The side's general: the tracked square when it has exactly one, else the first from square 0 upwards.
    internal int KingSquare(int sd) => _kingCount[sd] == 1 ? _kingSquare[sd] : FirstKingSquare(sd);

    internal int KingCount(int sd) => _kingCount[sd];

    private int FirstKingSquare(int sd)
    {
        var pcKing = SIDE_TAG(sd) + PIECE_KING;
        for (var sq = 0; sq < 256; sq++)
        {
            if (squares[sq] == pcKing)
            {
                return sq;
            }
        }

        return 0;
    }

    // Soldiers, horses (through a free leg next to the general), then the four lines: a chariot or the other
    // general first on the line, or a cannon right behind the first piece.
    internal bool KingAttacked(int sqKing, int sd)
    {
        var board = squares;
        var pcOppSide = OPP_SIDE_TAG(sd);
        var pawn = pcOppSide + PIECE_PAWN;
        if (board[SQUARE_FORWARD(sqKing, sd)] == pawn || board[sqKing - 1] == pawn || board[sqKing + 1] == pawn)
        {
            return true;
        }

        var knight = pcOppSide + PIECE_KNIGHT;
        if ((board[sqKing - 17] == 0 && (board[sqKing - 33] == knight || board[sqKing - 18] == knight))
            || (board[sqKing - 15] == 0 && (board[sqKing - 31] == knight || board[sqKing - 14] == knight))
            || (board[sqKing + 15] == 0 && (board[sqKing + 14] == knight || board[sqKing + 31] == knight))
            || (board[sqKing + 17] == 0 && (board[sqKing + 18] == knight || board[sqKing + 33] == knight)))
        {
            return true;
        }

        return LineAttacked(sqKing, -16, pcOppSide) || LineAttacked(sqKing, -1, pcOppSide)
            || LineAttacked(sqKing, 1, pcOppSide) || LineAttacked(sqKing, 16, pcOppSide);
    }

    private bool LineAttacked(int sq, int d, int pcOppSide)
    {
        var board = squares;
        var inBoard = IN_BOARD_;
        sq += d;
        while (inBoard[sq] != 0 && board[sq] == 0)
        {
            sq += d;
        }

        if (inBoard[sq] == 0)
        {
            return false;
        }

        var pc = board[sq];
        if (pc == pcOppSide + PIECE_ROOK || pc == pcOppSide + PIECE_KING)
        {
            return true;
        }

        sq += d;
        while (inBoard[sq] != 0 && board[sq] == 0)
        {
            sq += d;
        }

        return inBoard[sq] != 0 && board[sq] == pcOppSide + PIECE_CANNON;
    }
}
