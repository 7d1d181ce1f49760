/*
 * Lists the moves that the piece rules allow the side to move, reading `squares` for what stands
 * where and `_pieceBits` for where its own pieces are. The public methods end in one of two
 * parallel walks, GenerateAll or GenerateCaptures, chosen by whether a value list is given. Both
 * take kings, advisors, bishops, knights and pawns from the Steps tables and slide rooks and
 * cannons along KING_DELTA. The position itself is left unchanged; isMate and Perft then try the
 * moves. A change to a movement rule has to be made in both walks and in legalMove, or they will
 * disagree.
 */
using System.Numerics;

namespace Xiangqi.Game.Engine;

// Move generation into a fixed array of 256 ended by 0: all pseudo-legal moves, or captures only with their
// ordering values. A move that leaves the own general attacked is generated and refused later by makeMove.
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
        // GenerateCaptures appends to the list without clearing it, so vls[k] belongs to mvs[k]
        // only if the list arrives empty.
        var n = vls is null ? GenerateAll(mvs) : GenerateCaptures(mvs, vls);
        // A real move cannot be 0, because its source is a board square and those start at 51. The
        // array needs one free slot after the last move; entries beyond the 0 may be stale.
        mvs[n] = 0;
        return n;
    }

    private int GenerateAll(int[] mvs)
    {
        var board = squares;
        var sd = sdPlayer;
        var self = SIDE_TAG(sd);
        var n = 0;
        // Each side owns four 64-bit words, 0 to 3 for side 0 and 4 to 7 for side 1, and each word
        // covers 64 of the 256 squares.
        for (var word = sd << 2; word < (sd << 2) + 4; word++)
        {
            // Clearing the lowest set bit each round visits the squares of a word in increasing
            // order.
            for (var bits = _pieceBits[word]; bits != 0; bits &= bits - 1)
            {
                // The word number gives the upper two bits of the square and the bit position the
                // lower six: word 3 or 7 with bit 11 gives 192 + 11 = 203.
                var sqSrc = ((word & 3) << 6) | BitOperations.TrailingZeroCount(bits);
                var pcSrc = board[sqSrc];
                // First of the 16 slots that this square owns in the Steps tables; a 0 entry ends
                // its list.
                var i = sqSrc << 4;
                int sqDst;
                // Taking the side tag (8 or 16) off the piece code leaves the bare piece type.
                // This relies on `_pieceBits` and `squares` agreeing, which is why CountLegal,
                // which alters `squares` alone, restores it after each move.
                switch (pcSrc - self)
                {
                    case PIECE_KING:
                        for (; (sqDst = Steps.KingSteps[i]) != 0; i++)
                        {
                            // An empty square is 0 and an enemy piece carries the other tag bit,
                            // so this one test admits both quiet moves and captures.
                            if ((board[sqDst] & self) == 0)
                            {
                                // The source goes in the low byte and the destination in the next:
                                // 203 to 187 becomes 203 + 187 × 256 = 48075.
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
                                // The eye is the midpoint, so the destination is twice the eye
                                // minus the source: from 197 over eye 182 to 364 - 197 = 167.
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
                                // `legs` runs parallel to `dsts`, so one index gives the
                                // destination and the square that must be empty to reach it.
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
                            // The margin around the board is 0 in IN_BOARD_, so a ray stops there
                            // before it could wrap into the next rank.
                            for (sqDst = sqSrc + d; IN_BOARD_[sqDst] != 0; sqDst += d)
                            {
                                var pcDst = board[sqDst];
                                // The first piece met ends the ray whoever owns it; it adds a move
                                // only when it is an enemy.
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
                                    // The piece just met is the screen and may belong to either
                                    // side. The cannon cannot take it or stop beyond it on an
                                    // empty square, so the search for a target starts one step
                                    // further on.
                                    n = AddCannonCapture(mvs, n, sqSrc, sqDst + d, d, self);
                                    break;
                                }

                                mvs[n++] = sqSrc | (sqDst << 8);
                            }
                        }

                        break;
                    case PIECE_PAWN:
                        // The table already holds the side's forward step and, past the river, the
                        // sideways ones, so no direction test is needed here.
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

    /// <summary>
    /// Walks pieces and directions in the same order as GenerateAll, so captures keep their
    /// relative order. Each move stored is paired with exactly one value added to `vls`.
    /// </summary>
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
                            // Testing for the opponent's tag rejects empty squares and own pieces
                            // at once, where GenerateAll only rejects own pieces.
                            if (((pcDst = board[sqDst]) & opp) != 0)
                            {
                                mvs[n++] = sqSrc | (sqDst << 8);
                                // The second argument is a fixed deduction for the capturing piece
                                // type: a king taking a rook scores 40 - 5 = 35, a pawn taking it
                                // 40 - 2 = 38.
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
                            // Number of pieces to jump before a capture, which lets rook and
                            // cannon share one loop.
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

                                    // With 0 screens the first piece is already the target. With
                                    // 1, the first piece passes (0 < 1) and the second is the
                                    // target (1 < 1 fails).
                                    if (passed++ < screens)
                                    {
                                        continue;
                                    }

                                    if ((pcDst & opp) != 0)
                                    {
                                        mvs[n++] = sqSrc | (sqDst << 8);
                                        vls.Add(MVV_LVA(pcDst, 4));
                                    }

                                    // The target square ends the ray even when an own piece stands
                                    // on it and nothing was added.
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
}
