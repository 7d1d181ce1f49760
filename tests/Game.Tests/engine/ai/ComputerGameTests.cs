using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Match;

namespace Xiangqi.Game.Tests.Engine.Ai;

/// <summary>Whole games of the computer against itself on the headless host: the top side by the computer's own
/// moves, the bottom side by the hints it gives the player, each move through the match controller.</summary>
public sealed class ComputerGameTests : MatchTestBase
{
    private const double Frame = 1.0 / 60;

    public ComputerGameTests()
    {
        // Beyond the device's first three requests, so that the level's depth holds; every line in play.
        Host.Store.SetInt("chessplaynum", 10);
        Game.chessLevel = 4;
        Game.RecentLevel = 1;
    }

    [Fact]
    public void ComputerFirst_TableMove_ThenSearchedMoves_PacedByTheThinkTime()
    {
        // Who moves first is drawn, then the first turn waits 1 s plus 1 s for being first.
        Host.Random.EnqueueInts(1, 1);
        StartGame(2);
        Host.Random.EnqueueInts(0, 3);
        var begun = Now;

        StepUntil(() => Game.game_step == 1);

        // Two seconds of turn wait and three of think time: the centre soldier, first of the table.
        Assert.InRange(Now - begun, 5.0 - Frame, 5.0 + (2 * Frame));
        Assert.Equal("bz2", Manager.chessLogicMap.map[4][4]);
        StepUntil(() => !Manager.isBlackTurn.Value);

        // No line begins with the top side's move, so the hint is searched.
        var tip = AskHint();
        Assert.Equal(1, CountLog("遍历耗时"));
        Assert.True(BoardMoves.IsLegal(Manager.chessLogicMap.CopyCMap(), tip, isBlack: false));
        Play(tip);
        Host.Random.EnqueueInts(1, 4);
        StepUntil(() => Manager.isBlackTurn.Value);
        var asked = Now;

        StepUntil(() => Game.game_step == 3);

        // One second of turn wait, then the search, padded to the think time of four seconds.
        Assert.InRange(Now - asked, 5.0 - Frame, 5.0 + (2 * Frame));
        Assert.Equal(2, CountLog("遍历耗时"));
        Assert.Equal(1, CountLog("补充延时=>4"));
        StepUntil(() => !Manager.isBlackTurn.Value);
        Assert.Equal(0, Logic.GameState);
    }

    [Fact]
    public void PlayerFirst_BothSidesFollowAnOpeningLine_ThenSearch()
    {
        Host.Random.EnqueueInts(1);
        StartGame(1);

        // Before any move every line matches: the hint is the first move of one of them.
        var first = AskHint();
        Assert.Contains(ChessGameBit.Instance.gameBitArry, l => l.StartsWith(Cells(first), StringComparison.Ordinal));
        Play(first);
        for (var reply = 1; reply <= 6; reply++)
        {
            StepUntil(() => Manager.isBlackTurn.Value);
            var asked = Now;
            StepUntil(() => !Manager.isBlackTurn.Value);

            // A turn wait of at least a second, a think time of at least two, the glide of 0.4 s.
            Assert.True(Now - asked >= 3.4 - Frame, $"reply {reply} came after {Now - asked} s");
            if (reply < 6)
            {
                Play(AskHint());
            }
        }

        var played = Manager.GetChessPaceStr();
        Assert.Contains(played, ChessGameBit.Instance.gameBitArry);
        Assert.Equal(0, CountLog("遍历耗时"));

        // The line has no thirteenth move: both sides search from here.
        Play(AskHint());
        StepUntil(() => Game.game_step == 14 && !Manager.isBlackTurn.Value);
        Assert.Equal(2, CountLog("遍历耗时"));
        Assert.Equal(0, Logic.GameState);
    }

    [Fact]
    public void StrongPlayer_MeetsTheEngine_FromTheBookThenSearching()
    {
        var profile = PlayInfoManager.Instance;
        profile.xqwinnum = 9;
        profile.xqfaildnum = 1;
        Host.Random.EnqueueInts(1);
        StartGame(1);
        var replay = new Position();
        replay.fromFen(ChessAI.StartFen);
        int fromBook = 0, searched = 0;

        while (Game.game_step < 12 && !Ended)
        {
            var tip = AskHint(searchesTakeTime: true);
            Play(tip);
            replay.makeMove(EngineSquares.Move(tip.x, tip.y, tip.newX, tip.newY));
            StepUntil(() => Game.game_step % 2 == 0 || Ended, searchesTakeTime: true);
            if (Ended)
            {
                break;
            }

            var reply = LastMove();
            var mv = EngineSquares.Move(reply.x, reply.y, reply.newX, reply.newY);
            var book = BookMoves(replay);
            if (book.Count > 0)
            {
                Assert.Contains(mv, book);
                fromBook++;
            }
            else
            {
                searched++;
            }

            Assert.True(replay.legalMove(mv) && replay.makeMove(mv));
            StepUntil(() => !Manager.isBlackTurn.Value);
        }

        Assert.True(fromBook > 0 && searched > 0, $"{fromBook} book moves, {searched} searched moves");
        Assert.Equal(searched, CountLog("耗时：") - fromBook);
    }

    private AIMovesData AskHint(bool searchesTakeTime = false)
    {
        Manager.DoTip();
        StepUntil(() => Manager.tipMoveData is not null, searchesTakeTime);
        return Manager.tipMoveData!;
    }

    // The player plays the hinted move as the board's move markers would.
    private void Play(AIMovesData move)
    {
        Manager.endTipMotion();
        Manager.SelectClickByChess(Manager.chessMap[move.x, move.y]!, new Point(move.newX, move.newY));
    }

    private AIMovesData LastMove()
    {
        var text = Manager.GetChessPaceStr()[^4..];
        return new AIMovesData(text[0] - '0', text[1] - '0', text[2] - '0', text[3] - '0', "", false);
    }

    private static string Cells(AIMovesData move) => $"{move.x}{move.y}{move.newX}{move.newY}";

    // The moves the engine's book offers in the position, found directly or through its mirror image.
    private static List<int> BookMoves(Position pos)
    {
        var book = TableManager.Instance.booklist;
        var direct = book.Where(e => e[0] == (int)(pos.zobristLock >> 1)).Select(e => e[1]).ToList();
        return direct.Count > 0
            ? direct
            : book.Where(e => e[0] == (int)(pos.mirror().zobristLock >> 1)).Select(e => Position.MIRROR_MOVE(e[1])).ToList();
    }
}
