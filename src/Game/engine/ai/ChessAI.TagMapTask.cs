using Xiangqi.Platform;

namespace Xiangqi.Game.Engine;

// The tag-map search as a background task on a pool thread, for the computer's move or for a hint.
public sealed partial class ChessAI
{
    private const int SearchWindow = 99999;

    // Main thread: everything the task needs is taken now (its own board copy, the forbidden cell, the think time,
    // which reads the match's letter lists), so that the pool thread touches nothing of the game.
    private void StartTagMapSearch(string[][] map, int my, IReadOnlySet<int> refused)
    {
        var depth = treeDepth;
        var search = new TagMapSearch(depth, forbidP, GameLogic.GetInstance().game_step == 0, refused);
        int? thinkSeconds = my < 0 ? GetAiStepTime() : null;
        var runtime = GameRuntime.RequireCurrent;
        var game = _gameNumber;
        Interlocked.Increment(ref _runningSearches);
        _ = Task.Run(() =>
        {
            AIMovesData? move = null;
            double searchedSeconds = 0;
            try
            {
                var clock = runtime.WallClock;
                var started = clock.GetTimestamp();
                var found = search.GetAlphaBeta(-SearchWindow, SearchWindow, depth, map, my);
                searchedSeconds = clock.GetElapsedTime(started).TotalSeconds;
                Log.Debug("遍历耗时：" + Decimal(searchedSeconds) + "s");
                if (found is { tagStr.Length: > 0 } && search.mapChessP.TryGetValue(found.tagStr, out var from))
                {
                    move = new AIMovesData(from.x, from.y, found.x, found.y, found.tagStr, map[found.y][found.x].Length > 0);
                }
            }
            catch (Exception e)
            {
                Log.Error("遍历搜索出错，当作无着可走: " + e);
                move = null;
            }

            runtime.MainThread.Post(() => HandOverTagMapMove(move, my, searchedSeconds, thinkSeconds, game));
            Interlocked.Decrement(ref _runningSearches);
        });
    }

    // Main thread: a computer move is played once the think time has passed since the request (a delayed call makes
    // up what the search did not use); a hint is shown at once.
    private void HandOverTagMapMove(AIMovesData? move, int my, double searchedSeconds, int? thinkSeconds, int game)
    {
        if (!IsCurrent(game, "遍历着法") || ChessManager.Instance is not { } manager)
        {
            return;
        }

        if (move is not null)
        {
            Log.Debug("last Ai = " + move.tagStr + " , " + Decimal(move.x) + " , " + Decimal(move.y) + " , "
                + Decimal(move.newX) + " , " + Decimal(move.newY));
            IsThreeForbid(move.newX, move.newY);
        }

        if (my > 0)
        {
            manager.DoTipMove(move);
            return;
        }

        var againstComputer = DataManager.Instance.gameType == GameType.AI;
        Log.Debug("gametype_B=>" + againstComputer + ";  nextAi=>" + GameManager.isNextAi + ";  haoshiT=>" + Decimal(searchedSeconds)
            + ";  GetAiStepTime=>" + Decimal(thinkSeconds ?? 0));
        var delaySeconds = 0f;
        if (againstComputer && GameManager.isNextAi && thinkSeconds is { } think && searchedSeconds < think)
        {
            delaySeconds = (float)(think - searchedSeconds);
            Log.Debug("补充延时=>" + Decimal(delaySeconds));
        }

        manager.AIMove(move, delaySeconds);
    }
}
