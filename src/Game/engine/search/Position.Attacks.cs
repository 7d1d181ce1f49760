namespace Xiangqi.Game.Engine.Search;

// Which generals a move can change the safety of. A move can only expose its own general, or attack the other
// one, through the lines (rank and file) of that general, through a horse's leg square next to it, or by a
// horse or soldier landing next to it; every other move leaves both generals as they were, so the full attack
// test is skipped for it. The results are exactly those of testing every move in full.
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
    private bool MayExpose(int sd, int sqSrc, int sqDst, int pc)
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
}
