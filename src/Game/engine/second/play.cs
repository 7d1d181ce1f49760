using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Engine.Second;

/// <summary>Runs one game of the second engine: the player (the bottom side) moves by touch, the computer answers 5 seconds later.</summary>
/// <remarks>
/// Main thread only: touches, the delayed computer turn and its search. The computer's turn is a delayed call of the
/// platform tied to this controller's node; it does nothing once the game has ended, and a take-back cancels it.
/// </remarks>
public sealed partial class play : Qv.MonoSingleton<play>
{
    private const float ComputerDelay = 5f;

    private DelayedCall? _computerTurn;

    /// <summary>The side being searched for: 1, or -1 from the computer's first turn until a take-back.</summary>
    public int my = 1;

    /// <summary>The game's board.</summary>
    public string[][] map = com.arr2Clone(com.initMap);

    /// <summary>The selected piece's key, or the empty text.</summary>
    public string nowManKey = "";

    /// <summary>The moves so far, oldest first, as four digits each ("1927").</summary>
    public List<string> pace = [];

    /// <summary>Whether the game runs.</summary>
    public bool isPlay = true;

    /// <summary>The search depth.</summary>
    public int depth = 3;

    /// <summary>The banned move that would repeat a cycle a third time; all -1 when none.</summary>
    public int[] isFoul = [-1, -1, -1, -1];

    /// <summary>The piece table.</summary>
    public Dictionary<string, mansStruct> mans => com.mans;

    /// <summary>The move rules.</summary>
    public Bylaw bylaw => com.bylaw;

    /// <summary>Whether the computer's turn is waiting to run.</summary>
    public bool IsComputerTurnPending => _computerTurn is { IsDone: false };

    /// <summary>The controller, made on first use.</summary>
    public static play getInstance() => Instance;

    /// <summary>Sets every piece record on the board to its cell, on the board, then shows them.</summary>
    public void init()
    {
        for (var y = 0; y < map.Length; y++)
        {
            for (var x = 0; x < map[y].Length; x++)
            {
                if (map[y][x].Length > 0)
                {
                    var man = com.mans[map[y][x]];
                    (man.x, man.y, man.isShow) = (x, y, true);
                }
            }
        }

        com.show();
    }

    /// <summary>A touch on cell (x, y) of the board; false once the game has ended.</summary>
    public bool clickCanvas(int x, int y)
    {
        if (!isPlay)
        {
            return false;
        }

        if (map[y][x].Length > 0)
        {
            clickMan(map[y][x], x, y);
        }
        else
        {
            clickPoint(x, y);
        }

        isFoul = checkFoul();
        return true;
    }

    /// <summary>Whether <paramref name="ps"/> holds the cell <paramref name="cell"/>.</summary>
    public static bool indexOfPs(List<int[]> ps, int[] cell) => ps.Any(p => p[0] == cell[0] && p[1] == cell[1]);

    /// <summary>The banned move: after a cycle of four moves played three times, the move that would start it again.</summary>
    public int[] checkFoul()
    {
        var n = pace.Count;
        if (n >= 12 && pace[n - 1] == pace[n - 5] && pace[n - 5] == pace[n - 9])
        {
            return Tools.strtointarray(pace[n - 4]);
        }

        return [-1, -1, -1, -1];
    }

    /// <summary>Ends the game and says who won.</summary>
    public void showWin(int my)
    {
        isPlay = false;
        Log.Info(my == 1 ? "恭喜你,你赢了! " : "恭喜你,你输了! ");
    }

    /// <summary>Takes back the last full turn: the board is replayed from the start without the last two moves.</summary>
    public void regret()
    {
        // A computer's answer still waiting belongs to the move taken back.
        _computerTurn?.Kill();
        _computerTurn = null;
        var board = com.arr2Clone(com.initMap);
        for (var y = 0; y < board.Length; y++)
        {
            for (var x = 0; x < board[y].Length; x++)
            {
                if (board[y][x].Length > 0)
                {
                    var man = com.mans[board[y][x]];
                    (man.x, man.y, man.isShow) = (x, y, true);
                }
            }
        }

        pace.RemoveRange(Math.Max(0, pace.Count - 2), Math.Min(2, pace.Count));
        for (var i = 0; i < pace.Count; i++)
        {
            var m = Tools.strtointarray(pace[i]);
            if (board[m[3]][m[2]].Length > 0)
            {
                com.mans[board[m[3]][m[2]]].isShow = false;
            }

            var key = board[m[1]][m[0]];
            board[m[3]][m[2]] = key;
            board[m[1]][m[0]] = "";
            (com.mans[key].x, com.mans[key].y) = (m[2], m[3]);
            if (i == pace.Count - 1)
            {
                com.showPane(m[2], m[3], m[0], m[1]);
            }
        }

        map = board;
        my = 1;
        isPlay = true;
    }

    /// <summary>Starts a new game on the start position; tests and embeddings call it before <see cref="init"/>.</summary>
    public void Restart()
    {
        _computerTurn?.Kill();
        _computerTurn = null;
        (my, map, nowManKey, pace, isPlay, isFoul) = (1, com.arr2Clone(com.initMap), "", [], true, [-1, -1, -1, -1]);
    }

    private void ScheduleComputerTurn()
    {
        _computerTurn?.Kill();
        _computerTurn = CallAfter(ComputerDelay, () =>
        {
            _computerTurn = null;
            AIPlay();
        });
    }
}
