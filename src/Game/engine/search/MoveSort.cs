/*
 * Init binds the sorter to a position, then the search calls next until it returns 0. Out of
 * check, moves are generated only when the hash move and killers are used up, so a node that stops
 * earlier skips that work. In check, Init builds the whole list itself and next only reads it.
 * Both ways share mvs, a list ended by 0, with vls holding the score at the same index. The
 * position must stand at this node again at each call of next.
 */
namespace Xiangqi.Game.Engine;

/// <summary>Hands out the moves of one search node in phases: the hash move, two killers, then every other
/// move in history order; in check, every legal move at once with the hash move first.</summary>
public sealed class MoveSort
{
    public const int PHASE_HASH = 0;
    public const int PHASE_KILLER_1 = 1;
    public const int PHASE_KILLER_2 = 2;
    public const int PHASE_GEN_MOVES = 3;
    public const int PHASE_REST = 4;

    public readonly int[] mvs = new int[256];
    public readonly List<int> vls = [];
    public int mvHash;
    public Position? pos;
    public int[]? historyTable;
    public int phase;
    public int index;
    public bool singleReply;
    public int mvKiller1;
    public int mvKiller2;

    public void Init(int mvHash, Position pos, int[][] killerTable, int[] historyTable)
    {
        ArgumentNullException.ThrowIfNull(pos);
        ArgumentNullException.ThrowIfNull(killerTable);
        ArgumentNullException.ThrowIfNull(historyTable);
        vls.Clear();
        phase = PHASE_HASH;
        index = 0;
        mvKiller1 = 0;
        mvKiller2 = 0;
        // Stays 0 in check, like the killers: the hash move then sits in the sorted list, and the
        // filter in next would drop it if the field were set.
        this.mvHash = 0;
        singleReply = false;
        this.pos = pos;
        this.historyTable = historyTable;

        if (pos.inCheck())
        {
            phase = PHASE_REST;
            var count = pos.generateMoves(mvs, null);
            var nLegal = 0;
            for (var i = 0; i < count; i++)
            {
                var mv = mvs[i];
                if (!pos.makeMove(mv))
                {
                    continue;
                }

                pos.undoMakeMove();
                // Packs the legal moves to the front in place; nLegal never passes i, so no unread
                // move is overwritten.
                mvs[nLegal++] = mv;
                vls.Add(mv == mvHash ? int.MaxValue : historyTable[pos.historyIndex(mv)]);
            }

            // Cuts off the leftovers of the packing. With no legal move this is mvs[0], and next
            // returns 0 at once.
            mvs[nLegal] = 0;
            Search.shellSort(mvs, vls);
            singleReply = nLegal == 1;
            return;
        }

        this.mvHash = mvHash;
        mvKiller1 = killerTable[pos.distance][0];
        mvKiller2 = killerTable[pos.distance][1];
    }

    /// <summary>The next move of the node, or 0 when there is none left; no move is returned twice.</summary>
    public int next()
    {
        var board = pos ?? throw new InvalidOperationException("Call Init before next.");
        switch (phase)
        {
            case PHASE_HASH:
                // The phase advances before any return, so the next call resumes after this move;
                // without a hash move the same call goes on to the killers.
                phase = PHASE_KILLER_1;
                if (mvHash > 0)
                {
                    return mvHash;
                }

                goto case PHASE_KILLER_1;
            case PHASE_KILLER_1:
                phase = PHASE_KILLER_2;
                // Killers are kept by distance, not by position, so one may not be playable here
                // and is tested first.
                if (mvKiller1 > 0 && mvKiller1 != mvHash && board.legalMove(mvKiller1))
                {
                    return mvKiller1;
                }

                goto case PHASE_KILLER_2;
            case PHASE_KILLER_2:
                phase = PHASE_GEN_MOVES;
                if (mvKiller2 > 0 && mvKiller2 != mvHash && board.legalMove(mvKiller2))
                {
                    return mvKiller2;
                }

                goto case PHASE_GEN_MOVES;
            case PHASE_GEN_MOVES:
                phase = PHASE_REST;
                // Unlike the list built in check, these moves are not tried with makeMove here, so
                // the caller may still see one refused.
                board.generateMoves(mvs, null);
                vls.Clear();
                for (var i = 0; mvs[i] != 0; i++)
                {
                    vls.Add(historyTable![board.historyIndex(mvs[i])]);
                }

                Search.shellSort(mvs, vls);
                index = 0;
                goto case PHASE_REST;
            case PHASE_REST:
            default:
                while (mvs[index] != 0)
                {
                    var mv = mvs[index++];
                    if (mv != mvHash && mv != mvKiller1 && mv != mvKiller2)
                    {
                        return mv;
                    }
                }

                return 0;
        }
    }
}
