using Xiangqi.Game.Engine;
using Xiangqi.Game.Tests.Engine.Board;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Engine.Ai;

public sealed class ChessAITests : MatchTestBase
{
    private const string FullBlackLoneRed = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/9/9/9/4K4";
    private const string TwoBlackSoldiersGone = "rnbakabnr/9/1c5c1/4p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR";
    private const string Line = "774770627967807089797276666512422625000119270171";

    [Theory]
    [InlineData("40 41 40 41 40 41", "40")]
    [InlineData("40 41 40 41 40", "")]
    [InlineData("40 41 40 41 40 42", "")]
    [InlineData("42 40 41 40 41 40 41", "40")]
    public void RepetitionMemory_ForbidsTheCellAfterThreeShuttles(string destinations, string forbidden)
    {
        foreach (var cell in destinations.Split(' '))
        {
            Ai.IsThreeForbid(cell[0] - '0', cell[1] - '0');
        }

        Assert.Equal(forbidden, Ai.forbidP is { } p ? $"{p.x}{p.y}" : "");
        Assert.True(Ai.remberAiP.Count <= 6);

        Ai.ResetForAiLevel();
        Assert.Empty(Ai.remberAiP);
        Assert.Null(Ai.forbidP);
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 400)]
    [InlineData(3, 700)]
    [InlineData(4, 999)]
    [InlineData(7, 999)]
    public void LevelShare_DrawsDistinctLines(int level, int lines)
    {
        Game.chessLevel = level;

        Ai.GetGameBitForLevel();

        Assert.Equal(lines, Ai.gameBitList.Count);
        Assert.Equal(lines, Ai.gameBitList.Distinct().Count());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("7747", true)]
    [InlineData(Line, false)]
    [InlineData("2625", false)]
    public void OpeningLine_HandsOnItsNextMove_WhileTheGameFollowsIt(string paceStr, bool hit)
    {
        StartGame(1);

        var handed = Ai.SearchGameBit([Line], paceStr, Manager.chessLogicMap.CopyCMap());

        Assert.Equal(hit ? 1 : 0, handed);
        if (hit)
        {
            // On the player's turn a line's move is shown as a hint.
            var tip = Manager.tipMoveData!;
            Assert.Equal(Line.Substring(paceStr.Length, 4), $"{tip.x}{tip.y}{tip.newX}{tip.newY}");
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OpeningLine_WhoseNextMoveIsRefused_FallsThrough(bool refused, int handed)
    {
        StartGame(1);
        var next = EngineSquares.Move(Line[0] - '0', Line[1] - '0', Line[2] - '0', Line[3] - '0');

        Assert.Equal(handed, Ai.SearchGameBit([Line], "", Manager.chessLogicMap.CopyCMap(), refused ? new HashSet<int> { next } : []));
    }

    [Theory]
    [InlineData("bc1", 1)]
    [InlineData("bz7", 0)]
    public void OpeningLine_MoveThatTheRevealedPieceCannotMake_FallsThrough(string pieceOnTheLinesOrigin, int handed)
    {
        // After three moves of the line its next move is the chariot from (8, 0) to (7, 0); in the hidden-piece
        // start the piece there may have turned out a soldier, which cannot go there.
        StartGame(1);
        var map = BoardFixtures.Grid("rnbakab1r/9/1c4nc1/p1p1p1p1p/9/9/P1P1P1P1P/1C2C1N2/9/RNBAKAB1R");
        map[0][8] = pieceOnTheLinesOrigin;
        Manager.isBlackTurn.Value = true;

        Assert.Equal(handed, Ai.SearchGameBit([Line], Line[..12], map));
    }

    [Theory]
    // Five captures in a row worth more than a fifth of what the computer has left: the blunder rule.
    [InlineData(BoardFixtures.Start, 1, 30, "ccmmp", 10, 30)]
    [InlineData(BoardFixtures.Start, 1, 30, "cccc", 5, 10)]
    // With two soldiers gone the computer weighs 60: 13 taken is more than a fifth, 12 exactly a fifth.
    [InlineData(TwoBlackSoldiersGone, 1, 30, "cxzzz", 10, 30)]
    [InlineData(TwoBlackSoldiersGone, 1, 30, "mszzz", 5, 10)]
    // The opening: fewer than 20 moves played.
    [InlineData(BoardFixtures.Start, 1, 5, "ccmm", 2, 5)]
    [InlineData(BoardFixtures.Start, 1, 19, "", 2, 5)]
    [InlineData(BoardFixtures.Start, 1, 20, "", 5, 10)]
    // The computer's lead in weight: above 35 it answers fast, below 5 it thinks longer.
    [InlineData(FullBlackLoneRed, 1, 30, "", 3, 5)]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/9/1C7/9/RN2K4", 1, 30, "", 3, 5)]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P8/1C7/9/RN2K4", 1, 30, "", 3, 10)]
    [InlineData(BoardFixtures.Start, 1, 30, "", 5, 10)]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKAB1R", 1, 30, "", 3, 10)]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAK1BNR", 1, 30, "", 5, 10)]
    // The endgame: the computer has fewer than 7 pieces.
    [InlineData("rn2k4/9/1c7/p1p6/9/9/4P4/9/9/4K4", 1, 30, "", 3, 15)]
    [InlineData("rn2k4/9/1c5c1/p1p6/9/9/4P4/9/9/4K4", 1, 30, "", 3, 10)]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P6/1C7/9/RN2K2NR", 1, 30, "", 3, 10)]
    // The computer owns the top side also when it moved first and its pieces are drawn red.
    [InlineData(FullBlackLoneRed, 2, 30, "", 3, 5)]
    public void ThinkTime_ComesFromTheRangeOfTheFirstRuleThatHolds(string fen, int begankey, int movesPlayed, string eaten, int low, int high)
    {
        StartGame(begankey);
        SetBoard(fen, blackToMove: true, movesPlayed);
        foreach (var letter in eaten)
        {
            Ai.AIEatNameSet(letter);
        }

        var random = new RecordingRandomSource((min, _) => min);
        Rng.Source = random;

        Assert.Equal(low, Ai.GetAiStepTime());
        Assert.Equal([(low, high)], random.IntDraws);
    }

    [Theory]
    [InlineData(0, "bz2")]
    [InlineData(1, "bp0")]
    [InlineData(2, "bx0")]
    [InlineData(3, "bp0")]
    [InlineData(4, "bp0")]
    [InlineData(5, "bp0")]
    [InlineData(6, "bp1")]
    [InlineData(7, "bm0")]
    [InlineData(8, "bm1")]
    [InlineData(9, "bz1")]
    [InlineData(10, "bz3")]
    public void FirstMoveTable_EveryEntryIsPlayedFromTheStart(int entry, string mover)
    {
        StartGame(1);
        Manager.isBlackTurn.Value = true;
        Host.Random.EnqueueInts(entry);

        Assert.True(Ai.AiFirstStep());
        StepUntil(() => Game.game_step == 1);

        var step = Ai.getAiStep()[entry];
        Assert.Equal(mover, Manager.chessLogicMap.map[step[3]][step[2]]);
        Assert.Equal("", Manager.chessLogicMap.map[step[1]][step[0]]);

        // The second entry is the cannon taking the horse in the corner.
        Assert.Equal(entry == 1 ? "rm0" : null, Manager.cEatChess?.chessGoodData.tagStr);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void FirstThreeComputerMovesOfADevice_SearchAtDepthThree(int requestedBefore, int depth)
    {
        StartGame(1);
        SetBoard(BoardFixtures.Start, blackToMove: true, movesPlayed: 1);
        Host.Store.SetInt("chessplaynum", requestedBefore);

        Ai.SearchAGoodMove(4, "2625");
        StepUntilSearchesEnd();

        Assert.Equal(depth, Ai.treeDepth);
        Assert.Equal(requestedBefore + 1, Host.Store.GetInt("chessplaynum"));
    }

    [Fact]
    public void AComputerMove_WritesItsSearchTracesAtDebugLevel_AndNoError()
    {
        StartGame(1);
        SetBoard(BoardFixtures.Start, blackToMove: true, movesPlayed: 12);

        Ai.SearchAGoodMove(4, "2625");
        StepUntilSearchesEnd();

        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Debug && l.Message.StartsWith(" SearchAGoodMove = treeDepth:", StringComparison.Ordinal));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    // The searched hint says whether it takes: the chariot takes the general, the lone general has nothing to take.
    [InlineData("3k5/9/9/9/9/9/9/9/9/3RK4", true)]
    [InlineData("3k5/9/9/9/9/9/9/9/9/4K4", false)]
    public void ASearchedHint_SaysWhetherItTakes(string fen, bool takes)
    {
        StartGame(1);
        SetBoard(fen, blackToMove: false);

        Ai.SearchAGoodTip(2, "0001");
        StepUntilSearchesEnd();

        Assert.Equal(takes, Manager.tipMoveData!.isAttack);
    }

    [Fact]
    public void RequestAfterTheEnd_OnlyCountsTheRequest()
    {
        StartGame(1);
        Logic.GameState = 1;

        Ai.SearchAGoodMove(2, "");
        StepUntilSearchesEnd();

        Assert.Equal(1, Host.Store.GetInt("chessplaynum"));
        Assert.Equal(0, CountLog("ai_move=>begin"));
    }
}
