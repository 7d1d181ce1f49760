using System.Runtime.InteropServices;
using Jx.Scripts.Core;

namespace Xiangqi.Game.Engine;

/// <summary>Chooses the engine's move on one <see cref="Position"/>: the opening book first, otherwise iterative
/// deepening over an alpha-beta search with null-window re-searches, null-move pruning, a transposition table,
/// killer and history ordering, check and single-reply extensions and a quiescence search.</summary>
/// <remarks>
/// Runs on whatever thread calls <see cref="searchMain"/>, normally the engine's worker thread, and is the only
/// user of its board and tables while it runs; nothing is locked. The ply limit <see cref="LIMIT_DEPTH"/> is
/// written on the main thread before the worker starts.
/// </remarks>
public sealed partial class Search
{
    public static readonly int[] SHELL_STEP = [0, 1, 4, 13, 40, 121, 364, 1093];
    public static int LIMIT_DEPTH = 64;
    public const int NULL_DEPTH = 2;
    public const int RANDOMNESS = 8;

    public int hashMask;
    public readonly Position pos;
    public int allNodes;
    public readonly int[] historyTable = new int[4096];
    public int[][] killerTable = [];
    public int mvResult;
    public readonly HashClass[] hashTable;
    public float allMillis;
    public readonly ObjectPool<MoveSort> moveSort = new();
    public readonly List<int> vls = ListPool<int>.Get();

    // The quiescence search's move arrays, one per ply, since every node up to the ply limit needs its own.
    private int[][] _quiescMoves = [];

    private const float SecondsInADay = 86400;

    private readonly TimeProvider _clock;

    // Raised by the clock's timer once the time is up; the nodes then unwind at once without a score. Each search
    // has its own, so that a timer that fires late cannot stop the next one.
    private StopFlag _stop = new();
    private readonly IRandomSource? _ran;

    // Root moves this search may not choose (perpetual checks the game refuses), or none.
    private IReadOnlySet<int>? _refused;

    /// <summary>A search over <paramref name="pos"/> with a table of 2^<paramref name="hashLevel"/> entries.</summary>
    /// <param name="clock">Source of the elapsed time that ends the deepening; the system clock when none is given.</param>
    /// <param name="random">Source of the root's random offsets; the game's shared source when none is given.</param>
    public Search(Position pos, int hashLevel, TimeProvider? clock = null, IRandomSource? random = null)
    {
        ArgumentNullException.ThrowIfNull(pos);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hashLevel & 31, 30, nameof(hashLevel));
        this.pos = pos;
        hashTable = new HashClass[1 << (hashLevel & 31)];
        hashMask = hashTable.Length - 1;
        _clock = clock ?? TimeProvider.System;
        _ran = random;
    }

    /// <summary>The score of the last finished root iteration, from the side to move's point of view.</summary>
    public int LastScore { get; private set; }

    /// <summary>The best move for the side to move, or 0 when it has none; <paramref name="millis"/> is a limit
    /// in seconds, tested after each iteration and, from the second on, inside it. The board is left as it was except that its ply distance is 0.</summary>
    public int searchMain(int depth, float millis) => searchMain(depth, millis, null);

    /// <summary>The best move for the side to move that is not one of <paramref name="refused"/>, or 0 when it has
    /// none; otherwise as <see cref="searchMain(int, float)"/>.</summary>
    public int searchMain(int depth, float millis, IReadOnlySet<int>? refused)
    {
        _refused = refused is { Count: > 0 } ? refused : null;
        var mv = pos.bookMove();
        mvResult = mv;
        if (mv > 0 && !IsRefused(mv) && pos.makeMove(mv))
        {
            var rep = pos.repStatus(3);
            pos.undoMakeMove();
            if (rep == 0)
            {
                return mv;
            }
        }

        Array.Clear(hashTable);
        killerTable = new int[LIMIT_DEPTH][];
        for (var i = 0; i < killerTable.Length; i++)
        {
            killerTable[i] = new int[2];
        }

        Array.Clear(historyTable);
        if (_quiescMoves.Length != LIMIT_DEPTH + 1)
        {
            _quiescMoves = new int[LIMIT_DEPTH + 1][];
        }

        mvResult = 0;
        allNodes = 0;
        LastScore = 0;
        pos.distance = 0;

        var start = _clock.GetUtcNow();
        var t0 = start.ToUnixTimeSeconds();
        _stop = new StopFlag();
        ITimer? timer = null;
        try
        {
            for (var d = 1; d <= depth; d++)
            {
                var vl = searchRoot(d);
                var now = _clock.GetUtcNow();
                allMillis = now.ToUnixTimeSeconds() - t0;
                if (_stop.Raised)
                {
                    // Cut short: the move stays that of the last finished iteration.
                    break;
                }

                LastScore = vl;
                if (vl < -Position.WIN_VALUE || vl > Position.WIN_VALUE)
                {
                    break;
                }

                if (allMillis > millis)
                {
                    break;
                }

                // After the last iteration there is nothing left to stop, so the forced-move test is skipped.
                if (d < depth && searchUnique(1 - Position.WIN_VALUE, d))
                {
                    break;
                }

                // From the second iteration on, the search stops inside an iteration once the time is up: one
                // deep iteration can take many times as long as all the ones before it.
                timer ??= StopAt(TimeUp(t0, millis) - now);
            }
        }
        finally
        {
            timer?.Dispose();
        }

        return mvResult;
    }

    /// <summary>When the limit is passed: the elapsed count is taken in whole seconds, so with a limit of 1 the time is
    /// up at the second boundary two or more boundaries after the start; none for a limit of a day or more.</summary>
    public static DateTimeOffset? TimeUp(long startSeconds, float limitSeconds) =>
        limitSeconds is >= 0 and < SecondsInADay ? DateTimeOffset.FromUnixTimeSeconds(startSeconds + (long)MathF.Floor(limitSeconds) + 1) : null;

    private ITimer? StopAt(TimeSpan? due)
    {
        var stop = _stop;
        return due is { Ticks: > 0 } wait ? _clock.CreateTimer(_ => stop.Raise(), null, wait, Timeout.InfiniteTimeSpan) : null;
    }

    private sealed class StopFlag
    {
        private volatile bool _raised;

        public bool Raised => _raised;

        public void Raise() => _raised = true;
    }

    public int searchRoot(int depth)
    {
        var best = -Position.MATE_VALUE;
        var finished = mvResult;
        var sort = moveSort.Get();
        sort.Init(mvResult, pos, killerTable, historyTable);
        int mv;
        while ((mv = sort.next()) > 0)
        {
            if (IsRefused(mv) || !pos.makeMove(mv))
            {
                continue;
            }

            var newDepth = pos.inCheck() ? depth : depth - 1;
            int vl;
            if (best == -Position.MATE_VALUE)
            {
                vl = -searchFull(-Position.MATE_VALUE, Position.MATE_VALUE, newDepth, true);
            }
            else
            {
                vl = -searchFull(-best - 1, -best, newDepth, false);
                if (vl > best)
                {
                    vl = -searchFull(-Position.MATE_VALUE, -best, newDepth, true);
                }
            }

            pos.undoMakeMove();
            if (_stop.Raised)
            {
                mvResult = finished;
                moveSort.Release(sort);
                return best;
            }

            if (vl > best)
            {
                mvResult = mv;
                best = vl;
                if (vl > -Position.WIN_VALUE && vl < Position.WIN_VALUE)
                {
                    var random = _ran ?? Rng.Source;
                    var r1 = random.Range(0, RANDOMNESS);
                    var r2 = random.Range(0, RANDOMNESS);
                    best = vl + r1 - r2;
                    if (best == pos.drawValue())
                    {
                        best--;
                    }
                }
            }
        }

        moveSort.Release(sort);

        // With no legal move there is no best move to reward: the caller sees the mate score and move 0.
        if (best > -Position.MATE_VALUE)
        {
            setBestMove(mvResult, depth);
        }

        return best;
    }

    /// <summary>Whether every root move but the best scores below <paramref name="vlBeta"/>.</summary>
    public bool searchUnique(int vlBeta, int depth)
    {
        var sort = moveSort.Get();
        sort.Init(mvResult, pos, killerTable, historyTable);
        sort.next();
        var unique = true;
        int mv;
        while (unique && (mv = sort.next()) > 0)
        {
            if (IsRefused(mv) || !pos.makeMove(mv))
            {
                continue;
            }

            var vl = -searchFull(-vlBeta, 1 - vlBeta, pos.inCheck() ? depth : depth - 1, false);
            pos.undoMakeMove();
            unique = vl < vlBeta;
        }

        moveSort.Release(sort);
        return unique;
    }

    private bool IsRefused(int mv) => _refused is not null && _refused.Contains(mv);

    public void setBestMove(int mv, int depth)
    {
        historyTable[pos.historyIndex(mv)] += depth * depth;
        var killers = killerTable[pos.distance];
        if (killers[0] != mv)
        {
            killers[1] = killers[0];
            killers[0] = mv;
        }
    }

    /// <summary>Sorts the moves of a 256-entry array, up to its first empty entry, by their values, highest first;
    /// moves of equal value keep their order within each gap pass.</summary>
    public static void shellSort(int[] mvs, List<int> vls)
    {
        ArgumentNullException.ThrowIfNull(mvs);
        ArgumentNullException.ThrowIfNull(vls);
        var count = Array.IndexOf(mvs, 0);
        if (count < 0)
        {
            count = mvs.Length;
        }

        var moves = mvs.AsSpan(0, count);
        var values = CollectionsMarshal.AsSpan(vls)[..count];
        var stepLevel = 1;
        while (SHELL_STEP[stepLevel] < mvs.Length)
        {
            stepLevel++;
        }

        for (stepLevel--; stepLevel > 0; stepLevel--)
        {
            var step = SHELL_STEP[stepLevel];
            for (var i = step; i < count; i++)
            {
                var mvBest = moves[i];
                var vlBest = values[i];
                var j = i - step;
                while (j >= 0 && vlBest > values[j])
                {
                    moves[j + step] = moves[j];
                    values[j + step] = values[j];
                    j -= step;
                }

                moves[j + step] = mvBest;
                values[j + step] = vlBest;
            }
        }
    }
}
