/*
 * Scores each position for its side to move, so a parent negates a child's result and passes down
 * its own window negated and swapped. searchFull recurses between makeMove and undoMakeMove until
 * its depth runs out, then hands over to searchQuiesc, which carries no depth count. Both work on
 * the one board and order moves by the same history table, which searchFull feeds through
 * setBestMove. searchMain has to size the killer and quiescence arrays by LIMIT_DEPTH first.
 */
namespace Xiangqi.Game.Engine;

// The inner nodes: the full-width alpha-beta search with null-move pruning, the hash table, the check and
// single-reply extensions, and the quiescence search over good captures below it.
public sealed partial class Search
{
    public int searchFull(int vlAlpha, int vlBeta, int depth, bool noNull)
    {
        if (depth <= 0)
        {
            return searchQuiesc(vlAlpha, vlBeta);
        }

        if (_stop.Raised)
        {
            return 0;
        }

        allNodes++;
        var vl = pos.mateValue();
        if (vl >= vlBeta)
        {
            return vl;
        }

        // Judged before the hash probe, because a stored score knows nothing of the moves that led
        // here.
        var vlRep = pos.repStatus(1);
        if (vlRep > 0)
        {
            return pos.repValue(vlRep);
        }

        vl = probeHash(vlAlpha, vlBeta, depth, out var mvHash);
        if (vl > -Position.MATE_VALUE)
        {
            return vl;
        }

        // Checking moves do not reduce the depth, so this limit ends such lines; killerTable has
        // no entry for ply LIMIT_DEPTH either.
        if (pos.distance == LIMIT_DEPTH)
        {
            return pos.evaluate();
        }

        if (!noNull && !pos.inCheck() && pos.nullOkay())
        {
            pos.nullMove();
            // At depth 5 the pass is searched to 5 - 2 - 1 = 2, in a window that only tells
            // whether beta is still reached.
            vl = -searchFull(-vlBeta, 1 - vlBeta, depth - NULL_DEPTH - 1, true);
            pos.undoNullMove();
            // Without nullSafe the pass alone is not enough: real moves must confirm the cutoff,
            // at depth 3 in that example.
            if (vl >= vlBeta && (pos.nullSafe() || searchFull(vlAlpha, vlBeta, depth - NULL_DEPTH, true) >= vlBeta))
            {
                return vl;
            }
        }

        var hashFlag = HASH_ALPHA;
        var vlBest = -Position.MATE_VALUE;
        var mvBest = 0;
        var sort = moveSort.Get();
        sort.Init(mvHash, pos, killerTable, historyTable);
        int mv;
        while ((mv = sort.next()) > 0)
        {
            if (!pos.makeMove(mv))
            {
                continue;
            }

            // The move is already made, so inCheck speaks of the opponent: a checking move or a
            // single reply keeps depth 5 at 5, others get 4.
            var newDepth = pos.inCheck() ? depth : depth - 1 + (sort.singleReply ? 1 : 0);
            if (vlBest == -Position.MATE_VALUE)
            {
                vl = -searchFull(-vlBeta, -vlAlpha, newDepth, false);
            }
            else
            {
                // With alpha 20 and beta 50 the window is (-21, -20), which only asks whether the
                // move beats 20; an answer of 30 needs the wider search, 50 or more cuts off
                // anyway.
                vl = -searchFull(-vlAlpha - 1, -vlAlpha, newDepth, false);
                if (vl > vlAlpha && vl < vlBeta)
                {
                    vl = -searchFull(-vlBeta, -vlAlpha, newDepth, false);
                }
            }

            pos.undoMakeMove();
            // Tested after the undo, so the board is restored, and before vl is used, since a
            // stopped child's 0 is no score.
            if (_stop.Raised)
            {
                moveSort.Release(sort);
                return 0;
            }

            if (vl > vlBest)
            {
                vlBest = vl;
                if (vl >= vlBeta)
                {
                    hashFlag = HASH_BETA;
                    mvBest = mv;
                    break;
                }

                if (vl > vlAlpha)
                {
                    hashFlag = HASH_PV;
                    mvBest = mv;
                    vlAlpha = vl;
                }
            }
        }

        moveSort.Release(sort);
        if (vlBest == -Position.MATE_VALUE)
        {
            return pos.mateValue();
        }

        // mvBest is still 0 when no move beat alpha; vlBest is then only an upper bound.
        recordHash(hashFlag, vlBest, depth, mvBest);
        if (mvBest > 0)
        {
            setBestMove(mvBest, depth);
        }

        return vlBest;
    }

    public int searchQuiesc(int vlAlpha, int vlBeta)
    {
        allNodes++;
        var vl = pos.mateValue();
        if (vl >= vlBeta)
        {
            return vl;
        }

        var vlRep = pos.repStatus(1);
        if (vlRep > 0)
        {
            return pos.repValue(vlRep);
        }

        if (pos.distance == LIMIT_DEPTH)
        {
            return pos.evaluate();
        }

        var vlBest = -Position.MATE_VALUE;
        // One list serves all plies, because it is read only before the recursion below refills
        // it.
        vls.Clear();
        var mvs = _quiescMoves[pos.distance] ??= new int[256];
        if (pos.inCheck())
        {
            pos.generateMoves(mvs, null);
            for (var i = 0; mvs[i] != 0; i++)
            {
                vls.Add(historyTable[pos.historyIndex(mvs[i])]);
            }

            shellSort(mvs, vls);
        }
        else
        {
            vl = pos.evaluate();
            if (vl > vlBest)
            {
                if (vl >= vlBeta)
                {
                    return vl;
                }

                vlBest = vl;
                vlAlpha = Math.Max(vl, vlAlpha);
            }

            pos.generateMoves(mvs, vls);
            shellSort(mvs, vls);
            for (var i = 0; mvs[i] != 0; i++)
            {
                // Values run highest first, so the first failure ends the list: of 30, 15 and 5,
                // the 15 stays only if it lands beyond the mover's own half.
                if (vls[i] < 10 || (vls[i] < 20 && Position.HOME_HALF(Position.DST(mvs[i]), pos.sdPlayer)))
                {
                    mvs[i] = 0;
                    break;
                }
            }
        }

        for (var i = 0; mvs[i] != 0; i++)
        {
            if (!pos.makeMove(mvs[i]))
            {
                continue;
            }

            vl = -searchQuiesc(-vlBeta, -vlAlpha);
            pos.undoMakeMove();
            if (vl > vlBest)
            {
                if (vl >= vlBeta)
                {
                    return vl;
                }

                vlBest = vl;
                vlAlpha = Math.Max(vl, vlAlpha);
            }
        }

        // Out of check, vlBest already holds the static evaluation, so the mate score is for a
        // checked side without a legal move.
        return vlBest == -Position.MATE_VALUE ? pos.mateValue() : vlBest;
    }
}
