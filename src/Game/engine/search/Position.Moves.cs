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
    public int generateMoves(int[] mvs, List<int>? vls)
    {
        var capture = vls is not null;
        var nGenMoves = 0;
        var pcSelfSide = SIDE_TAG(sdPlayer);
        var pcOppSide = OPP_SIDE_TAG(sdPlayer);
        for (var sqSrc = 0; sqSrc < 256; sqSrc++)
        {
            var pcSrc = squares[sqSrc];
            if ((pcSrc & pcSelfSide) == 0)
            {
                continue;
            }

            switch (pcSrc - pcSelfSide)
            {
                case PIECE_KING:
                    foreach (var d in KING_DELTA)
                    {
                        var sqDst = sqSrc + d;
                        if (IN_FORT(sqDst))
                        {
                            AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 5, pcSelfSide, pcOppSide);
                        }
                    }

                    break;
                case PIECE_ADVISOR:
                    foreach (var d in ADVISOR_DELTA)
                    {
                        var sqDst = sqSrc + d;
                        if (IN_FORT(sqDst))
                        {
                            AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 1, pcSelfSide, pcOppSide);
                        }
                    }

                    break;
                case PIECE_BISHOP:
                    foreach (var d in ADVISOR_DELTA)
                    {
                        var sqEye = sqSrc + d;
                        if (IN_BOARD(sqEye) && HOME_HALF(sqEye, sdPlayer) && squares[sqEye] == 0)
                        {
                            AddStep(mvs, ref nGenMoves, vls, sqSrc, sqEye + d, 1, pcSelfSide, pcOppSide);
                        }
                    }

                    break;
                case PIECE_KNIGHT:
                    for (var k = 0; k < 4; k++)
                    {
                        if (squares[sqSrc + KING_DELTA[k]] != 0)
                        {
                            continue;
                        }

                        foreach (var d in KNIGHT_DELTA[k])
                        {
                            var sqDst = sqSrc + d;
                            if (IN_BOARD(sqDst))
                            {
                                AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 1, pcSelfSide, pcOppSide);
                            }
                        }
                    }

                    break;
                case PIECE_ROOK:
                    foreach (var d in KING_DELTA)
                    {
                        var sqDst = sqSrc + d;
                        while (IN_BOARD(sqDst))
                        {
                            var pcDst = squares[sqDst];
                            if (pcDst == 0)
                            {
                                if (!capture)
                                {
                                    mvs[nGenMoves++] = MOVE(sqSrc, sqDst);
                                }
                            }
                            else
                            {
                                AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 4, pcSelfSide, pcOppSide);
                                break;
                            }

                            sqDst += d;
                        }
                    }

                    break;
                case PIECE_CANNON:
                    foreach (var d in KING_DELTA)
                    {
                        var sqDst = sqSrc + d;
                        while (IN_BOARD(sqDst) && squares[sqDst] == 0)
                        {
                            if (!capture)
                            {
                                mvs[nGenMoves++] = MOVE(sqSrc, sqDst);
                            }

                            sqDst += d;
                        }

                        sqDst += d;
                        while (IN_BOARD(sqDst))
                        {
                            if (squares[sqDst] != 0)
                            {
                                AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 4, pcSelfSide, pcOppSide);
                                break;
                            }

                            sqDst += d;
                        }
                    }

                    break;
                case PIECE_PAWN:
                    {
                        var sqDst = SQUARE_FORWARD(sqSrc, sdPlayer);
                        if (IN_BOARD(sqDst))
                        {
                            AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 2, pcSelfSide, pcOppSide);
                        }

                        if (AWAY_HALF(sqSrc, sdPlayer))
                        {
                            for (var d = -1; d <= 1; d += 2)
                            {
                                sqDst = sqSrc + d;
                                if (IN_BOARD(sqDst))
                                {
                                    AddStep(mvs, ref nGenMoves, vls, sqSrc, sqDst, 2, pcSelfSide, pcOppSide);
                                }
                            }
                        }
                    }

                    break;
            }
        }

        mvs[nGenMoves] = 0;
        return nGenMoves;
    }

    // A candidate destination: any square but an own piece in all-moves mode, only an opponent piece (with its
    // capture value) in capture mode.
    private void AddStep(int[] mvs, ref int nGenMoves, List<int>? vls, int sqSrc, int sqDst, int lva, int pcSelfSide, int pcOppSide)
    {
        var pcDst = squares[sqDst];
        if (vls is null)
        {
            if ((pcDst & pcSelfSide) == 0)
            {
                mvs[nGenMoves++] = MOVE(sqSrc, sqDst);
            }
        }
        else if ((pcDst & pcOppSide) != 0)
        {
            mvs[nGenMoves++] = MOVE(sqSrc, sqDst);
            vls.Add(MVV_LVA(pcDst, lva));
        }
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
        var pcSelfSide = SIDE_TAG(sdPlayer);
        var pcOppSide = OPP_SIDE_TAG(sdPlayer);
        for (var sqSrc = 0; sqSrc < 256; sqSrc++)
        {
            if (squares[sqSrc] != pcSelfSide + PIECE_KING)
            {
                continue;
            }

            return KingAttacked(sqSrc, pcOppSide);
        }

        return false;
    }

    private bool KingAttacked(int sqKing, int pcOppSide)
    {
        if (squares[SQUARE_FORWARD(sqKing, sdPlayer)] == pcOppSide + PIECE_PAWN
            || squares[sqKing - 1] == pcOppSide + PIECE_PAWN
            || squares[sqKing + 1] == pcOppSide + PIECE_PAWN)
        {
            return true;
        }

        for (var k = 0; k < 4; k++)
        {
            if (squares[sqKing + ADVISOR_DELTA[k]] != 0)
            {
                continue;
            }

            foreach (var d in KNIGHT_CHECK_DELTA[k])
            {
                if (squares[sqKing + d] == pcOppSide + PIECE_KNIGHT)
                {
                    return true;
                }
            }
        }

        foreach (var d in KING_DELTA)
        {
            var sq = sqKing + d;
            while (IN_BOARD(sq))
            {
                var pc = squares[sq];
                if (pc != 0)
                {
                    if (pc == pcOppSide + PIECE_ROOK || pc == pcOppSide + PIECE_KING)
                    {
                        return true;
                    }

                    break;
                }

                sq += d;
            }

            sq += d;
            while (IN_BOARD(sq))
            {
                var pc = squares[sq];
                if (pc != 0)
                {
                    if (pc == pcOppSide + PIECE_CANNON)
                    {
                        return true;
                    }

                    break;
                }

                sq += d;
            }
        }

        return false;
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
