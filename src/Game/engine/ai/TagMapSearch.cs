namespace Xiangqi.Game.Engine;

/// <summary>The computer player's own fixed-depth search on a grid of tags: negamax alpha-beta with a fail-hard
/// window, a piece-square evaluation, moves ordered by piece kind, and the capture of a general scored as a win.</summary>
/// <remarks>
/// One object per request, so that a search still running for an abandoned game shares nothing with the next one.
/// It runs on a pool thread and touches only the grid it is given (a copy of the match's board, changed in place
/// and restored before every return) and its own fields; the value grids of both sides must be in
/// <see cref="ChessData.chessValueDt"/> before it is made.
/// </remarks>
public sealed class TagMapSearch
{
    /// <summary>The value of a line that captures a general.</summary>
    public const int WinValue = 8888;

    /// <summary>The depth of the top call; only there the best move is kept.</summary>
    public readonly int treeDepth;

    /// <summary>The cell on which the search last put back each tag; after a search, the origin of the chosen move.</summary>
    public readonly Dictionary<string, Point> mapChessP = new(StringComparer.Ordinal);

    /// <summary>The cell whose piece this search may not move, or none.</summary>
    public readonly Point? forbidP;

    /// <summary>Calls with a depth above 0 so far; 1 marks the top call.</summary>
    public int recursionnum;

    // The move-order table by kind letter, so that sorting does not build a text per move.
    private static readonly int[] KindRanks = BuildKindRanks();

    // The side-and-kind prefix ("rc", "bz") as side index (0 "r", 1 "b") and kind letter, to its value grid.
    private readonly int[,]?[][] _grids = [new int[,]?[128], new int[,]?[128]];
    private readonly bool _firstMove;
    private readonly IReadOnlySet<int>? _refused;

    /// <param name="treeDepth">The depth the search is started with.</param>
    /// <param name="forbidP">The cell whose piece may not move.</param>
    /// <param name="firstMove">No move has been played in the game: the top call plays no capture.</param>
    /// <param name="refused">Engine moves (<see cref="EngineSquares.Move"/>) the top call may not choose: perpetual checks.</param>
    public TagMapSearch(int treeDepth, Point? forbidP, bool firstMove, IReadOnlySet<int>? refused = null)
    {
        this.treeDepth = treeDepth;
        this.forbidP = forbidP;
        _firstMove = firstMove;
        _refused = refused is { Count: > 0 } ? refused : null;
        foreach (var (key, grid) in ChessData.chessValueDt)
        {
            if (key.Length == 2 && SideIndex(key[0]) is var side and >= 0 && key[1] < 128)
            {
                _grids[side][key[1]] = grid;
            }
        }
    }

    /// <summary>The best line of side <paramref name="my"/> (1 "r", -1 "b") within the window, <paramref name="depth"/> moves deep.</summary>
    /// <returns>At the top, the best move (the first of equal ones in search order), or none when the side has no
    /// move that keeps its general safe; below the top a value with an unused move.</returns>
    public AIData? GetAlphaBeta(int a, int b, int depth, string[][] map, int my)
    {
        ArgumentNullException.ThrowIfNull(map);
        if (depth == 0)
        {
            return new AIData(Eveluate(map, my), -1, -1, "");
        }

        recursionnum++;
        var top = recursionnum == 1;
        var moves = GetMoves(map, my);
        if (top)
        {
            // Only the top level refuses moves that leave the own general open, captures in a game's first move and
            // perpetual checks.
            moves.RemoveAll(m => (_firstMove && m.isAttack) || BoardMoves.LeavesGeneralOpen(map, m.x, m.y, m.newX, m.newY, my < 0)
                || (_refused is not null && _refused.Contains(EngineSquares.Move(m.x, m.y, m.newX, m.newY))));
        }

        if (moves.Count == 0)
        {
            // A side that cannot move has lost; the top hands on "no move".
            return top ? null : new AIData(-WinValue, -1, -1, "");
        }

        AIData? best = null;
        var last = moves[0];
        foreach (var m in moves.OrderBy(m => Rank(m.tagStr)))
        {
            var tag = map[m.y][m.x];
            var taken = map[m.newY][m.newX];
            map[m.newY][m.newX] = tag;
            map[m.y][m.x] = "";
            SetChessMapKV(tag, m.newX, m.newY);
            var winsGeneral = taken.Length > 1 && taken[1] == 'j';
            var value = winsGeneral ? WinValue : -GetAlphaBeta(-b, -a, depth - 1, map, -my)!.value;
            SetChessMapKV(tag, m.x, m.y);
            map[m.y][m.x] = tag;
            map[m.newY][m.newX] = taken;
            if (winsGeneral)
            {
                return new AIData(WinValue, m.newX, m.newY, tag);
            }

            if (value >= b)
            {
                return new AIData(b, m.newX, m.newY, tag);
            }

            if (value > a)
            {
                if (depth == treeDepth)
                {
                    best = new AIData(value, m.newX, m.newY, tag);
                }

                a = value;
            }

            last = m;
        }

        return depth == treeDepth ? best : new AIData(a, last.newX, last.newY, last.tagStr ?? "");
    }

    /// <summary>The position's piece-square sum for side <paramref name="my"/>: "r" pieces count for, all others against.</summary>
    public int Eveluate(string[][] map, int my)
    {
        ArgumentNullException.ThrowIfNull(map);
        var sum = 0;
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            var row = map[y];
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = row[x];
                if (tag.Length < 2 || SideIndex(tag[0]) is not (>= 0 and var side) || tag[1] >= 128 || _grids[side][tag[1]] is not { } grid)
                {
                    continue;
                }

                sum += tag[0] == 'r' ? grid[y, x] : -grid[y, x];
            }
        }

        return sum * my;
    }

    /// <summary>Every target of every piece of side <paramref name="my"/>, pieces from the top row down and left to
    /// right, targets in the rule's order; the piece on <see cref="forbidP"/> gives none.</summary>
    public List<AIMovesData> GetMoves(string[][] map, int my)
    {
        ArgumentNullException.ThrowIfNull(map);
        var isBlack = my < 0;
        var side = isBlack ? 'b' : 'r';
        var moves = new List<AIMovesData>();
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = map[y][x];
                if (tag.Length == 0 || tag[0] != side || (forbidP is { } f && f.x == x && f.y == y))
                {
                    continue;
                }

                foreach (var target in ChessRules.Select(map, x, y, isBlack))
                {
                    moves.Add(new AIMovesData(x, y, target.logicP.x, target.logicP.y, tag, target.isAttack));
                }
            }
        }

        return moves;
    }

    /// <summary>Records that <paramref name="tagStr"/> stands on (x, y).</summary>
    public void SetChessMapKV(string tagStr, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(tagStr);
        if (mapChessP.TryGetValue(tagStr, out var p))
        {
            p.x = x;
            p.y = y;
        }
        else
        {
            mapChessP[tagStr] = new Point(x, y);
        }
    }

    // Chariots, horses, cannons, generals, soldiers, elephants, advisors; an unknown kind last.
    private static int Rank(string? tag) =>
        tag is { Length: > 1 } && tag[1] < KindRanks.Length && KindRanks[tag[1]] > 0 ? KindRanks[tag[1]] : int.MaxValue;

    private static int SideIndex(char side) => side switch { 'r' => 0, 'b' => 1, _ => -1 };

    private static int[] BuildKindRanks()
    {
        var ranks = new int[128];
        foreach (var (kind, rank) in ChessData.priorityDt)
        {
            ranks[kind[0]] = rank;
        }

        return ranks;
    }
}
