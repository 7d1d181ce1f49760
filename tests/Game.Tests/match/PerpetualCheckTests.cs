using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The rule against perpetual check in a game: the player is told to vary, the computer player never plays
/// such a move nor offers one as a hint, and repetitions without it play on.</summary>
public sealed class PerpetualCheckTests : MatchTestBase
{
    // The red chariot checks on (8,0) and on (8,1) in turn; the black general's only escape is to step between (4,0)
    // and (4,1), the advisor and the soldier covering the rest.
    private const string RedChecks = "3ak4/8R/9/4P4/9/9/9/9/9/3K5";

    // The same the other way round: the black chariot checks on (8,9) and on (8,8), the red general steps to and fro.
    private const string BlackChecks = "4k4/9/9/9/9/9/4p4/9/8r/3AK4";

    private const int Level = 4;

    public PerpetualCheckTests()
    {
        // Past the first three computer moves of the device, which search shallower whatever the level.
        Host.Store.SetInt("chessplaynum", 10);
        Game.recentLevel = Level;
    }

    [Fact]
    public void PlayersCheck_ThatWouldStandForTheThirdTime_IsRefusedWithATip_TheSecondTimePlays()
    {
        StartRedChecks();

        CheckTwoRounds();
        Assert.Equal("rc0", Manager.chessLogicMap.map[1][8]);

        var steps = Game.game_step;
        PlayerMoves(8, 1, 8, 0);

        Assert.Equal(ChessManager.PerpetualCheckTip, ShownTip);
        Assert.Equal("rc0", Manager.chessLogicMap.map[1][8]);
        Assert.Equal(steps, Game.game_step);
        Assert.False(Manager.isBlackTurn.Value);

        // The chariot stays lifted, and another of its moves plays.
        Assert.Same(Piece(8, 1), Manager.cChess);
        TouchMarker(7, 1);
        Assert.Equal("rc0", Manager.chessLogicMap.map[1][7]);
        Assert.Equal(steps + 1, Game.game_step);
    }

    [Theory]
    [InlineData(GameType.GQ)]
    [InlineData(GameType.CD)]
    public void AReplay_PlaysTheThirdCheckAsItWasPlayed(GameType replay)
    {
        StartRedChecks();
        CheckTwoRounds();

        // The replays hand the bottom side's step to the move test with the piece lifted, as the player's touch does.
        DataManager.Instance.gameType = replay;
        Piece(8, 1).MoveUp();
        Manager.cChess = Piece(8, 1);
        Manager.SelectClick(new Point(8, 0));

        Assert.Null(ShownTip);
        Assert.Equal("rc0", Manager.chessLogicMap.map[0][8]);
    }

    [Fact]
    public void AfterAnUndo_TheCheckStandsForTheSecondTimeAgain_AndPlays()
    {
        StartRedChecks();
        CheckTwoRounds();

        // The player takes back the last round's second check with the computer's answer, as the undo button does.
        Manager.Undo();
        Manager.Undo();
        Host.StepSeconds(1);
        PlayerMoves(8, 0, 8, 1);

        Assert.Null(ShownTip);
        Assert.Equal("rc0", Manager.chessLogicMap.map[1][8]);
    }

    [Fact]
    public void RepetitionWithQuietMovesSinceItFirstStood_PlaysOn()
    {
        StartRedChecks();
        Manager.isAi = false;
        PlayerMoves(8, 1, 8, 0);
        ComputerPlays(4, 0, 4, 1);
        PlayerMoves(8, 0, 8, 1);
        ComputerPlays(4, 1, 4, 0);

        // Once the chariot steps aside without a check, and back, while the general steps aside and back.
        PlayerMoves(8, 1, 8, 2);
        ComputerPlays(4, 0, 5, 0);
        PlayerMoves(8, 2, 8, 1);
        ComputerPlays(5, 0, 4, 0);
        PlayerMoves(8, 1, 8, 0);
        ComputerPlays(4, 0, 4, 1);
        PlayerMoves(8, 0, 8, 1);
        ComputerPlays(4, 1, 4, 0);
        Assert.Empty(Manager.PerpetualCheckMoves(isblack: false));

        // The chariot on (8,0) before the general on (4,0) stands for the third time.
        PlayerMoves(8, 1, 8, 0);

        Assert.Null(ShownTip);
        Assert.Equal("rc0", Manager.chessLogicMap.map[0][8]);
    }

    [Fact]
    public void HintOfTheRefusedCheck_IsNeverGiven()
    {
        StartRedChecks();
        var fresh = Hint();
        Assert.Equal((8, 1, 8, 0), fresh);
        Host.StepSeconds(2);

        CheckTwoRounds();

        Assert.NotEqual((8, 1, 8, 0), Hint());
    }

    public enum Source
    {
        TagMapSearch,
        Engine,
    }

    [Theory]
    [InlineData(Source.TagMapSearch)]
    [InlineData(Source.Engine)]
    public void ComputersCheck_ThatWouldStandForTheThirdTime_IsNeverPlayed(Source source)
    {
        if (source == Source.Engine)
        {
            // A player whose record at the level passes its bar meets the searching engine.
            PlayInfoManager.Instance.xqwinnum = 9;
        }

        StartGame(1);
        SetBoard(BlackChecks, blackToMove: true);
        Manager.StartPositions();

        // The computer's turns are played for it while its checks build the repetition.
        Manager.isAi = false;
        for (var round = 0; round < 2; round++)
        {
            ComputerPlays(8, 8, 8, 9);
            PlayerMoves(4, 9, 4, 8);
            ComputerPlays(8, 9, 8, 8);
            PlayerMoves(4, 8, 4, 9);
        }

        Manager.isAi = true;
        var refused = EngineSquares.Move(8, 8, 8, 9);
        Assert.Equal([refused], Manager.PerpetualCheckMoves(isblack: true));
        Assert.Empty(Manager.PerpetualCheckMoves(isblack: false));

        var steps = Game.game_step;
        Manager.AISelectClick(false);
        StepUntil(() => Game.game_step > steps || Ended, searchesTakeTime: source == Source.Engine);

        Assert.Equal(steps + 1, Game.game_step);
        Assert.NotEqual("bc0", Manager.chessLogicMap.map[9][8]);
    }

    [Fact]
    public void ComputersBestMove_WithoutTheRepetition_IsThatCheck()
    {
        // The same position with no history: the tag-map search plays the check the rule refuses above.
        StartGame(1);
        SetBoard(BlackChecks, blackToMove: true);
        Manager.StartPositions();

        Manager.AISelectClick(false);
        StepUntil(() => Game.game_step > 10 || Ended);

        Assert.Equal("bc0", Manager.chessLogicMap.map[9][8]);
    }

    private void StartRedChecks()
    {
        StartGame(1);
        SetBoard(RedChecks, blackToMove: false);
        Manager.StartPositions();
    }

    // Two rounds of the chariot's checks on (8,0) and (8,1), the computer's general stepping to and fro: the chariot
    // on (8,0) has stood twice.
    private void CheckTwoRounds()
    {
        for (var round = 0; round < 2; round++)
        {
            PlayerMoves(8, 1, 8, 0);
            AwaitPlayersTurn();
            PlayerMoves(8, 0, 8, 1);
            AwaitPlayersTurn();
        }
    }

    private void PlayerMoves(int x, int y, int newX, int newY)
    {
        Assert.True(TouchPiece(x, y));
        TouchMarker(newX, newY);
    }

    // The computer's move handed to the match as its search would hand it, and its glide.
    private void ComputerPlays(int x, int y, int newX, int newY)
    {
        Assert.True(Manager.isBlackTurn.Value);
        Manager.AIMove(new AIMovesData(x, y, newX, newY, Manager.chessLogicMap.map[y][x], false), 0);
        Host.StepSeconds(0.5f);
    }

    private void AwaitPlayersTurn() =>
        StepUntil(() => !Manager.isBlackTurn.Value && !Manager.isAnimationing && !Manager.isAiThinging);

    private (int, int, int, int)? Hint()
    {
        Manager.DoTip();
        StepUntil(() => !Manager.isAiThinging);
        var hint = Manager.tipMoveData;
        Manager.endTipMotion();
        return hint is null ? null : (hint.x, hint.y, hint.newX, hint.newY);
    }
}
