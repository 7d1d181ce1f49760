using System.Globalization;
using Xiangqi.Platform;

namespace Xiangqi.Game.Engine;

/// <summary>The computer player: chooses the computer's moves and the player's hints from the first-move table, the
/// opening lines, the searching engine on a worker thread or the tag-map search as a background task, paces the
/// computer's replies with a think time, and keeps the searching engine's board in step with the game.</summary>
/// <remarks>
/// Every call is made on the main thread, and every result comes back to it: a search runs on its own copy of the
/// board, posts its result through the runtime's main-thread queue, and the result is dropped when it was made for
/// an earlier game (<see cref="GameNumber"/>) or the game has ended meanwhile. The computer owns the pieces whose
/// tags begin with "b", the player those that begin with "r".
/// </remarks>
public sealed partial class ChessAI : Qv.Singleton<ChessAI>
{
    /// <summary>The start position of a game against the computer, in the engine's position text.</summary>
    public const string StartFen = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w - - 0 1";

    /// <summary>The depth of the last tag-map search requested.</summary>
    public int treeDepth;

    /// <summary>The opening lines in play for the current level.</summary>
    public List<string> gameBitList = [];

    /// <summary>The opening lines of endgame puzzles; always empty.</summary>
    public List<string> cjBitList = [];

    /// <summary>Repetition memory: the destinations of the last moves handed back, at most six, oldest first.</summary>
    public List<Point> remberAiP = [];

    /// <summary>The searching engine's board; none until a game against the computer is set up.</summary>
    public Position? pos;

    /// <summary>The searching engine over <see cref="pos"/>.</summary>
    public Search? search;

    /// <summary>The engine's last move in board cells, or none; set on the main thread together with <see cref="aimovekey"/>.</summary>
    public AIMovesData? endSearchMove;

    /// <summary>Raised when <see cref="endSearchMove"/> is ready; the match controller lowers it when it takes the move.</summary>
    public bool aimovekey;

    /// <summary>Opening lines drawn at level 1 to 4.</summary>
    public readonly int XinShouBitCnt = 200;
    public readonly int GaoShouBitCnt = 400;
    public readonly int QiangZheBitCnt = 700;
    public readonly int ShenXianBitCnt = 999;

    /// <summary>The letters of the computer's pieces taken by the player in consecutive moves.</summary>
    public List<char> eatName = [];

    /// <summary>Piece weights by kind letter; the full army weighs 62.</summary>
    public readonly Dictionary<char, int> quanzhong = new()
    {
        ['c'] = 7, ['m'] = 5, ['p'] = 5, ['j'] = 9, ['z'] = 1, ['x'] = 3, ['s'] = 4,
    };

    /// <summary>The last engine worker started.</summary>
    public Thread? childThread;

    /// <summary>The engine's iteration depth; -1 until the first engine search of the run.</summary>
    public int depthTemp = -1;

    /// <summary>The cell whose piece the next tag-map search may not move, or none.</summary>
    public Point? forbidP;

    private static readonly object ValueTableGate = new();

    private int _gameNumber;
    private int _runningSearches;

    private ChessAI()
    {
    }

    /// <summary>The number of the game set up last; a search's result is taken only in the game it was made for.</summary>
    public int GameNumber => _gameNumber;

    /// <summary>The searches (engine workers and tag-map tasks) still running, stale ones included.</summary>
    internal int RunningSearches => Volatile.Read(ref _runningSearches);

    /// <inheritdoc />
    public override void OnSingletonInit()
    {
        Log.Debug("test----------------------------new ai");
        CreateBChessValue();
        ChessGameBit.Instance.Init();
        initNewAi();
    }

    /// <summary>Starts a new game: a fresh engine board and search in a game against the computer.</summary>
    /// <remarks>Every result still on its way from an earlier game is dropped from now on.</remarks>
    public void initNewAi()
    {
        Log.Debug("test--------------------new ai");
        _gameNumber++;
        if (DataManager.Instance.gameType != GameType.AI)
        {
            return;
        }

        NewEngine(StartFen);
    }

    /// <summary>Plays a move of the game on the engine's board when the engine finds it legal; a refused move is skipped.</summary>
    /// <param name="mv">Source square + 256 × destination square.</param>
    /// <param name="computerMove">Not read.</param>
    public void addMove(int mv, int computerMove)
    {
        if (pos is not null && pos.legalMove(mv))
        {
            pos.makeMove(mv);
        }
    }

    /// <summary>Adds the value grids of the "b" side, the "r" grids upside down, to <see cref="ChessData.chessValueDt"/>; once per run.</summary>
    public static void CreateBChessValue()
    {
        var table = ChessData.chessValueDt;
        lock (ValueTableGate)
        {
            if (table.Keys.Any(k => k.Length > 0 && k[0] == 'b'))
            {
                return;
            }

            var made = new List<(string Key, int[,] Grid)>();
            foreach (var (key, grid) in table)
            {
                Log.Info(key);
                var flipped = new int[ChessMap.Map_H, ChessMap.Map_W];
                for (var r = 0; r < ChessMap.Map_H; r++)
                {
                    for (var c = 0; c < ChessMap.Map_W; c++)
                    {
                        flipped[r, c] = grid[ChessMap.Map_H - 1 - r, c];
                    }
                }

                made.Add(("b" + key[1..], flipped));
            }

            foreach (var (key, grid) in made)
            {
                table.Add(key, grid);
            }
        }
    }

    /// <summary>Appends a captured piece's letter to the captured-piece record.</summary>
    public void AIEatNameSet(char qizi) => eatName.Add(qizi);

    /// <summary>Empties the captured-piece record.</summary>
    public void AIClearEat() => eatName.Clear();

    /// <summary>Remembers the destination of a move handed back; after A, B, A, B, A, B the next tag-map search may not
    /// move the piece standing on A.</summary>
    public void IsThreeForbid(int x, int y)
    {
        forbidP = null;
        remberAiP.Add(new Point(x, y));
        if (remberAiP.Count < 6)
        {
            return;
        }

        if (remberAiP.Count > 6)
        {
            remberAiP.RemoveAt(0);
        }

        var a = remberAiP[0];
        var b = remberAiP[1];
        for (var i = 0; i < remberAiP.Count; i++)
        {
            var expected = i % 2 == 0 ? a : b;
            if (remberAiP[i].x != expected.x || remberAiP[i].y != expected.y)
            {
                return;
            }
        }

        forbidP = a;
    }

    private void NewEngine(string fen)
    {
        pos = new Position
        {
            BOOK_DAT = TableManager.Instance.booklist,
        };
        pos.fromFen(fen);
        search = new Search(pos, 16, GameRuntime.RequireCurrent.WallClock);
        millis = EngineLimitSeconds;
    }

    // A result belongs to the running game when it was made for it and the game has not ended meanwhile.
    private bool IsCurrent(int gameNumber, string what)
    {
        if (gameNumber == _gameNumber && GameManagerLogic.Instance is { GameState: 0 })
        {
            return true;
        }

        Log.Info("丢弃过期的" + what + ": 第" + gameNumber.ToString(CultureInfo.InvariantCulture) + "局");
        return false;
    }
}
