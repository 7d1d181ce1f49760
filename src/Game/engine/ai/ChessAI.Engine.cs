using Xiangqi.Platform;

namespace Xiangqi.Game.Engine;

// The searching engine on a worker thread of its own, one thread per request.
public sealed partial class ChessAI
{
    /// <summary>Starts the engine worker on the engine's board, brought in step with the match's board first.</summary>
    /// <param name="refused">Engine moves the search may not choose (perpetual checks), or none.</param>
    /// <remarks>Main thread. The worker has the board and search to itself until its result is handed over: nothing
    /// plays on the engine's board while a computer move is pending.</remarks>
    public void AIFind(IReadOnlySet<int>? refused = null)
    {
        if (ChessManager.Instance is not { } manager)
        {
            return;
        }

        var map = manager.chessLogicMap.CopyCMap();
        KeepEngineInStep(map);

        // The first engine search of the run fixes the iteration depth; later ones change only the ply limit.
        if (depthTemp == -1)
        {
            depthTemp = Search.LIMIT_DEPTH;
        }

        var request = new EngineRequest(search!, depthTemp, millis, refused, map, _gameNumber, GameRuntime.RequireCurrent);
        Interlocked.Increment(ref _runningSearches);
        childThread = new Thread(() => ThreadTest1(request)) { IsBackground = true, Name = "engine search" };
        childThread.Start();
    }

    // The worker's body: search, turn the squares into cells, post the result to the main thread.
    private void ThreadTest1(EngineRequest request)
    {
        AIMovesData? move = null;
        try
        {
            move = SearchEngineMove(request);
        }
        catch (Exception e)
        {
            Log.Error("引擎搜索出错，当作无着可走: " + e);
        }

        request.Runtime.MainThread.Post(() => HandOverEngineMove(move, request.Game));
        Interlocked.Decrement(ref _runningSearches);
    }

    private static AIMovesData? SearchEngineMove(EngineRequest request)
    {
        var clock = request.Runtime.WallClock;
        var started = clock.GetTimestamp();
        var mv = request.Search.searchMain(request.Depth, request.LimitSeconds, request.Refused);
        Log.Debug("耗时：" + Decimal(clock.GetElapsedTime(started).TotalSeconds) + "s");
        if (mv == 0)
        {
            return null;
        }

        var from = EngineSquares.Cell(Position.SRC(mv));
        var to = EngineSquares.Cell(Position.DST(mv));
        var tag = request.Board[from.y][from.x];
        if (tag.Length == 0)
        {
            Log.Error("chessnode is Null !!! " + Decimal(request.Depth));
        }

        return new AIMovesData(from.x, from.y, to.x, to.y, tag, request.Board[to.y][to.x].Length > 0);
    }

    // Main thread: the engine's move becomes the match controller's to take in its next frame callback.
    private void HandOverEngineMove(AIMovesData? move, int game)
    {
        if (!IsCurrent(game, "引擎着法"))
        {
            return;
        }

        if (move is not null)
        {
            IsThreeForbid(move.newX, move.newY);
        }

        endSearchMove = move;
        aimovekey = true;
    }

    // The engine follows the game through addMove; a move it refused, or a game set up without it, leaves its board
    // behind the match's. Then it starts again from the match's board, the computer to move.
    private void KeepEngineInStep(string[][] map)
    {
        var fen = EngineSquares.BoardFen(map, blackToMove: true);
        if (pos is not null && search is not null && pos.toFen() == fen)
        {
            return;
        }

        Log.Error("引擎棋盘与棋盘不一致，按棋盘重新开始: " + fen);
        NewEngine(fen);
    }

    private sealed record EngineRequest(Search Search, int Depth, float LimitSeconds, IReadOnlySet<int>? Refused, string[][] Board, int Game, GameRuntime Runtime);
}
