using Qv;

namespace Xiangqi.Game.Engine;

// The opening lines in play for the level, their lookup by the game's move text, and the first-move table.
public sealed partial class ChessAI
{
    private static readonly int[][] FirstSteps =
    [
        [4, 3, 4, 4], [1, 2, 1, 9], [2, 0, 0, 2], [1, 2, 1, 3], [1, 2, 1, 4], [1, 2, 4, 2],
        [7, 2, 4, 2], [1, 0, 2, 2], [7, 0, 6, 2], [2, 3, 2, 4], [6, 3, 6, 4],
    ];

    /// <summary>Draws the opening lines in play for the current room level: 200, 400, 700 or all of them.</summary>
    public void GetGameBitForLevel()
    {
        var lines = ChessGameBit.Instance.gameBitArry;
        var n = lines.Length;
        var c = GameLogic.GetInstance().chessLevel switch
        {
            1 => XinShouBitCnt,
            2 => GaoShouBitCnt,
            3 => QiangZheBitCnt,
            4 => ShenXianBitCnt,
            _ => 0,
        };
        gameBitList.Clear();
        if (c <= 0 || c >= n)
        {
            gameBitList.AddRange(lines);
            return;
        }

        var drawn = new HashSet<int>();
        while (drawn.Count < c)
        {
            var i = Rng.Range(0, n);
            if (drawn.Add(i))
            {
                gameBitList.Add(lines[i]);
            }
        }
    }

    /// <summary>Sets up a board: draws the level's lines and forgets the repetition memory.</summary>
    public void ResetForAiLevel()
    {
        GetGameBitForLevel();
        ResetLinesAndMemory();
        Log.Debug("ResetForAiLevel 拿到多少，开局库=>" + Decimal(gameBitList.Count) + ";  当前是什么场=>"
            + Decimal(GameLogic.GetInstance().chessLevel));
    }

    /// <summary>Sets up a board with every line in play and forgets the repetition memory.</summary>
    public void Reset()
    {
        gameBitList.Clear();
        gameBitList.AddRange(ChessGameBit.Instance.gameBitArry);
        ResetLinesAndMemory();
        Log.Debug("Reset 拿到多少，开局库=>" + Decimal(gameBitList.Count) + ";  当前是什么场=>"
            + Decimal(GameLogic.GetInstance().chessLevel));
    }

    /// <summary>Plays the next move of a line that the game has followed so far; 1 when a move was handed over, else 0.</summary>
    /// <param name="list">The lines to look in.</param>
    /// <param name="paceStr">The game's move text; the empty text matches every line.</param>
    /// <param name="map">A copy of the match's board.</param>
    /// <param name="refused">Engine moves that may not be played (perpetual checks); a line whose next move is one misses.</param>
    public int SearchGameBit(List<string> list, string paceStr, string[][] map, IReadOnlySet<int>? refused = null)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(paceStr);
        ArgumentNullException.ThrowIfNull(map);
        var hits = list.FindAll(line => line.StartsWith(paceStr, StringComparison.Ordinal));
        if (hits.Count == 0)
        {
            return 0;
        }

        var line = hits[Rng.Range(0, hits.Count)];
        var at = paceStr.Length;
        if (line.Length - at < 4)
        {
            return 0;
        }

        var x = line[at].ToString().ToInt();
        var y = line[at + 1].ToString().ToInt();
        var newX = line[at + 2].ToString().ToInt();
        var newY = line[at + 3].ToString().ToInt();
        var tag = ChessMap.IsPEnable(x, y) ? map[y][x] : "";
        var move = new AIMovesData(x, y, newX, newY, tag, false);

        // Lines begin with the bottom side's move and the sides alternate.
        var blackMoves = at / 4 % 2 == 1;
        if (!BoardMoves.IsLegal(map, move, blackMoves))
        {
            Log.Error("开局库着法走不通，改为搜索: " + move + ";  paceStr=>" + paceStr);
            return 0;
        }

        if (refused is not null && refused.Contains(EngineSquares.Move(x, y, newX, newY)))
        {
            Log.Info("开局库着法为长将，改为搜索: " + move);
            return 0;
        }

        Log.Debug("搜索到开局库有数据: " + move + ";  paceStr=>" + paceStr);
        ChessManager.Instance?.AIMove(move, ThinkDelaySeconds());
        return 1;
    }

    /// <summary>The first-move table: origin column, origin row, destination column, destination row, all moves of the top side.</summary>
    public List<int[]> getAiStep() => FirstSteps.Select(step => (int[])step.Clone()).ToList();

    /// <summary>Plays a first move drawn from the table; false, with nothing played, when the drawn move is not legal
    /// on the board (the hidden-piece start), so that the caller searches instead.</summary>
    public bool AiFirstStep()
    {
        if (ChessManager.Instance is not { } manager)
        {
            return false;
        }

        var map = manager.chessLogicMap.CopyCMap();
        var steps = getAiStep();
        var step = steps[Rng.Range(0, steps.Count)];
        var tag = map[step[1]][step[0]];
        var move = new AIMovesData(step[0], step[1], step[2], step[3], tag, false);
        if (!BoardMoves.IsLegal(map, move, isBlack: true))
        {
            Log.Error("首步表着法走不通，改为搜索: " + move);
            return false;
        }

        manager.AIMove(move, ThinkDelaySeconds());
        return true;
    }

    private void ResetLinesAndMemory()
    {
        cjBitList = [.. ChessGameBit.Instance.cjBitArry];
        remberAiP.Clear();
        forbidP = null;
    }
}
