using System.Numerics;

namespace Xiangqi.Game.Engine.Search;

// Move generation, the pseudo-legality test and check detection.
public sealed partial class Position
{
    /// <summary>The pseudo-legal moves of the side to move in a new array of 256, ended by 0; captures only,
    /// with their ordering values appended to <paramref name="vls"/>, when a list is given.</summary>
    public int[] generateMoves(List<int>? vls)
    {
        var mvs = new int[256];
        generateMoves(mvs, vls);
        return mvs;
    }

    /// <summary>Writes the pseudo-legal moves into <paramref name="mvs"/> from index 0, ends them with 0 and
    /// returns their count.</summary>
    /// <remarks>The board is scanned square by square upwards and each piece tries its directions in a fixed
    /// order; the search's move ordering breaks ties by this order.</remarks>
    public int generateMoves(int[] mvs, List<int>? vls)
    {
        ArgumentNullException.ThrowIfNull(mvs);
        var n = vls is null ? GenerateAll(mvs) : GenerateCaptures(mvs, vls);
        mvs[n] = 0;
        return n;
    }

    private int GenerateAll(int[] mvs)
    {
        var board = squares;
        var sd = sdPlayer;
        var self = SIDE_TAG(sd);
        var n = 0;
        for (var word = sd << 2; word < (sd << 2) + 4; word++)
        {
            for (var bits = _pieceBits[word]; bits != 0; bits &= bits - 1)
            {
                var sqSrc = ((word & 3) << 6) | BitOperations.TrailingZeroCount(bits);
                var pcSrc = board[sqSrc];
                var i = sqSrc << 4;
                int sqDst;
                switch (pcSrc - self)
                {
                    case PIECE_KING:
                        for (; (sqDst = Steps.KingSteps[i]) != 0; i++)
                        {
                            if ((board[sqDst] & self) == 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                    case PIECE_ADVISOR:
                        for (; (sqDst = Steps.AdvisorSteps[i]) != 0; i++)
                        {
                            if ((board[sqDst] & self) == 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                    case PIECE_BISHOP:
                        {
                            var eyes = Steps.BishopEyes[sd];
                            for (int sqEye; (sqEye = eyes[i]) != 0; i++)
                            {
                                sqDst = (sqEye << 1) - sqSrc;
                                if (board[sqEye] == 0 && (board[sqDst] & self) == 0)
                                {
                                    mvs[n++] = sqSrc | (sqDst << 8);
                                }
                            }
                        }

                        break;
                    case PIECE_KNIGHT:
                        {
                            var (dsts, legs) = Steps.KnightSteps;
                            for (; (sqDst = dsts[i]) != 0; i++)
                            {
                                if (board[legs[i]] == 0 && (board[sqDst] & self) == 0)
                                {
                                    mvs[n++] = sqSrc | (sqDst << 8);
                                }
                            }
                        }

                        break;
                    case PIECE_ROOK:
                        foreach (var d in KING_DELTA)
                        {
                            for (sqDst = sqSrc + d; IN_BOARD_[sqDst] != 0; sqDst += d)
                            {
                                var pcDst = board[sqDst];
                                if (pcDst != 0)
                                {
                                    if ((pcDst & self) == 0)
                                    {
                                        mvs[n++] = sqSrc | (sqDst << 8);
                                    }

                                    break;
                                }

                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                    case PIECE_CANNON:
                        foreach (var d in KING_DELTA)
                        {
                            for (sqDst = sqSrc + d; IN_BOARD_[sqDst] != 0; sqDst += d)
                            {
                                if (board[sqDst] != 0)
                                {
                                    n = AddCannonCapture(mvs, n, sqSrc, sqDst + d, d, self);
                                    break;
                                }

                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                    case PIECE_PAWN:
                        for (var steps = Steps.PawnSteps[sd]; (sqDst = steps[i]) != 0; i++)
                        {
                            if ((board[sqDst] & self) == 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                }
            }
        }

        return n;
    }

    // Beyond a cannon's screen: the next piece on the ray is its only capture candidate.
    private int AddCannonCapture(int[] mvs, int n, int sqSrc, int sqDst, int d, int self)
    {
        for (; IN_BOARD_[sqDst] != 0; sqDst += d)
        {
            var pcDst = squares[sqDst];
            if (pcDst != 0)
            {
                if ((pcDst & self) == 0)
                {
                    mvs[n++] = sqSrc | (sqDst << 8);
                }

                break;
            }
        }

        return n;
    }

    private int GenerateCaptures(int[] mvs, List<int> vls)
    {
        var board = squares;
        var sd = sdPlayer;
        var self = SIDE_TAG(sd);
        var opp = OPP_SIDE_TAG(sd);
        var n = 0;
        for (var word = sd << 2; word < (sd << 2) + 4; word++)
        {
            for (var bits = _pieceBits[word]; bits != 0; bits &= bits - 1)
            {
                var sqSrc = ((word & 3) << 6) | BitOperations.TrailingZeroCount(bits);
                var pcSrc = board[sqSrc];
                var i = sqSrc << 4;
                int sqDst;
                int pcDst;
                switch (pcSrc - self)
                {
                    case PIECE_KING:
                        for (; (sqDst = Steps.KingSteps[i]) != 0; i++)
                        {
                            if (((pcDst = board[sqDst]) & opp) != 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                                vls.Add(MVV_LVA(pcDst, 5));
                            }
                        }

                        break;
                    case PIECE_ADVISOR:
                        for (; (sqDst = Steps.AdvisorSteps[i]) != 0; i++)
                        {
                            if (((pcDst = board[sqDst]) & opp) != 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                                vls.Add(MVV_LVA(pcDst, 1));
                            }
                        }

                        break;
                    case PIECE_BISHOP:
                        {
                            var eyes = Steps.BishopEyes[sd];
                            for (int sqEye; (sqEye = eyes[i]) != 0; i++)
                            {
                                sqDst = (sqEye << 1) - sqSrc;
                                if (board[sqEye] == 0 && ((pcDst = board[sqDst]) & opp) != 0)
                                {
                                    mvs[n++] = sqSrc | (sqDst << 8);
                                    vls.Add(MVV_LVA(pcDst, 1));
                                }
                            }
                        }

                        break;
                    case PIECE_KNIGHT:
                        {
                            var (dsts, legs) = Steps.KnightSteps;
                            for (; (sqDst = dsts[i]) != 0; i++)
                            {
                                if (board[legs[i]] == 0 && ((pcDst = board[sqDst]) & opp) != 0)
                                {
                                    mvs[n++] = sqSrc | (sqDst << 8);
                                    vls.Add(MVV_LVA(pcDst, 1));
                                }
                            }
                        }

                        break;
                    case PIECE_ROOK:
                    case PIECE_CANNON:
                        {
                            var screens = pcSrc - self == PIECE_ROOK ? 0 : 1;
                            foreach (var d in KING_DELTA)
                            {
                                sqDst = sqSrc + d;
                                for (var passed = 0; IN_BOARD_[sqDst] != 0; sqDst += d)
                                {
                                    pcDst = board[sqDst];
                                    if (pcDst == 0)
                                    {
                                        continue;
                                    }

                                    if (passed++ < screens)
                                    {
                                        continue;
                                    }

                                    if ((pcDst & opp) != 0)
                                    {
                                        mvs[n++] = sqSrc | (sqDst << 8);
                                        vls.Add(MVV_LVA(pcDst, 4));
                                    }

                                    break;
                                }
                            }
                        }

                        break;
                    case PIECE_PAWN:
                        for (var steps = Steps.PawnSteps[sd]; (sqDst = steps[i]) != 0; i++)
                        {
                            if (((pcDst = board[sqDst]) & opp) != 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                                vls.Add(MVV_LVA(pcDst, 2));
                            }
                        }

                        break;
                }
            }
        }

        return n;
    }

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

    /// <summary>Whether the king of the side to move is attacked now (kings facing on an open file count).</summary>
    public bool checked2()
    {
        return SideAttacked(sdPlayer);
    }

    // The side's general, the first one from square 0 upwards when the position does not have exactly one.
    private int KingSquare(int sd)
    {
        if (_kingCount[sd] == 1)
        {
            return _kingSquare[sd];
        }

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
    private bool KingAttacked(int sqKing, int sd)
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
