/*
 * Plays turns through the second engine's controller as touches would: clickCanvas selects a piece
 * or sends the selected one to a cell, and the computer's answer falls due five seconds later. The
 * tests step the headless host across that delay, then read the map, the piece records, the log
 * and the move list pace. An entry in pace is four digits, from x and y followed by to x and y.
 * Both regret and checkFoul work from that list, so some tests fill it directly instead of playing
 * the moves.
 */
using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Game.Tests.Engine.Second;

public sealed class PlayTests : SecondEngineTest
{
    private readonly play _play;

    public PlayTests()
    {
        // The base constructor has already cleared the singletons, so this instance carries
        // nothing over from an earlier test.
        _play = play.getInstance();
        _play.Restart();
        _play.init();
    }

    [Fact]
    public void TouchesWithNothingSelected_OnAnEmptyCellOrATopPiece_ChangeNothing()
    {
        // True does not mean that something was selected; the call returns false once the game is
        // over.
        Assert.True(_play.clickCanvas(4, 5));
        Assert.True(_play.clickCanvas(1, 0));

        Assert.Equal("", _play.nowManKey);
        Assert.Empty(_play.pace);
        Assert.Equal(1.0, com.mans["M0"].alpha);
    }

    [Fact]
    public void SelectingAPiece_ShowsItsTargets_AnotherSelectionTakesOver_AndAWrongCellKeepsIt()
    {
        _play.clickCanvas(1, 9);
        // An alpha of 0.6 marks the selected piece, and it must return to 1.0 when the selection
        // moves on.
        Assert.Equal(("m0", 0.6), (_play.nowManKey, com.mans["m0"].alpha));
        Assert.Equal("2,7 0,7", Cells(com.dot.dots));

        _play.clickCanvas(0, 9);
        Assert.Equal(("c0", 1.0, 0.6), (_play.nowManKey, com.mans["m0"].alpha, com.mans["c0"].alpha));

        // The chariot on 0,9 is stopped by its own soldier on 0,6, so 0,5 is not among its
        // targets.
        _play.clickCanvas(0, 5);
        Assert.Equal("c0", _play.nowManKey);
        Assert.Contains("不能这么走", LogLines);
        Assert.Empty(_play.pace);
    }

    [Fact]
    public void APlayersMove_IsRecorded_AndTheComputerAnswersFiveSecondsLater()
    {
        _play.clickCanvas(1, 9);
        _play.clickCanvas(2, 7);

        Assert.Equal(["1927"], _play.pace);
        Assert.Equal(("", "m0", 1.0), (_play.map[9][1], _play.map[7][2], com.mans["m0"].alpha));
        Assert.Empty(com.dot.dots);
        Assert.Contains("显示棋子外框 :1  9  2  7", LogLines);

        // The two steps, 4.9 and then 0.2 seconds, lie on either side of the five-second delay.
        Host.StepSeconds(4.9f);
        Assert.Single(_play.pace);
        // The side stays 1 while the answer is pending and becomes -1 once the computer has moved.
        Assert.Equal(1, _play.my);

        Host.StepSeconds(0.2f);
        Assert.Equal(2, _play.pace.Count);
        Assert.Equal(-1, _play.my);
        var answer = Xiangqi.Game.State.Tools.strtointarray(_play.pace[1]);
        // The map is indexed by row first, so the origin x,y at positions 0 and 1 is read as
        // [1][0]; the target is read likewise from 3 and 2.
        Assert.Equal("", _play.map[answer[1]][answer[0]]);
        Assert.True(char.IsUpper(_play.map[answer[3]][answer[2]][0]));
    }

    [Fact]
    public void ATakeBackWithinTheFiveSeconds_CancelsTheComputersAnswer()
    {
        _play.clickCanvas(1, 9);
        _play.clickCanvas(2, 7);
        Host.StepSeconds(2);

        _play.regret();
        // Together with the two seconds above this passes the moment at which the cancelled answer
        // was due.
        Host.StepSeconds(6);

        Assert.Empty(_play.pace);
        Assert.False(_play.IsComputerTurnPending);
        Assert.Equal(com.initMap.Select(r => string.Join(",", r)), _play.map.Select(r => string.Join(",", r)));
    }

    [Fact]
    public void ATakeBackAfterAFullTurn_RestoresTheStart()
    {
        _play.clickCanvas(7, 7);
        _play.clickCanvas(4, 7);
        Host.StepSeconds(5.1f);
        Assert.Equal(2, _play.pace.Count);

        // With the computer's answer already played, one call removes both moves; while the answer
        // is still pending it removes just the player's.
        _play.regret();

        Assert.Empty(_play.pace);
        Assert.Equal((1, true), (_play.my, _play.isPlay));
        Assert.Equal(com.initMap.Select(r => string.Join(",", r)), _play.map.Select(r => string.Join(",", r)));
        Assert.Equal((7, 7, true), (com.mans["p1"].x, com.mans["p1"].y, com.mans["p1"].isShow));
    }

    [Fact]
    public void ATakeBack_ReplaysTheMovesLeft_CapturesIncluded()
    {
        // In the last two moves the cannon takes Z2 on 4,3 and the horse retakes there. Dropping
        // them must bring Z2 back, although the map never saw these moves.
        _play.pace.AddRange(["7747", "1022", "4743", "2243"]);

        _play.regret();

        Assert.Equal(["7747", "1022"], _play.pace);
        Assert.Equal(("p1", "M0", ""), (_play.map[7][4], _play.map[2][2], _play.map[7][7]));
        Assert.True(com.mans["Z2"].isShow);
        // After a take-back the frame line names the target of the last remaining move, 2,2,
        // before its origin, 1,0.
        Assert.Contains("显示棋子外框 :2  2  1  0", LogLines);
    }

    [Fact]
    public void TakingTheTopGeneral_WinsTheGame_AndTheAnswerThatFallsDueAfterwardsDoesNothing()
    {
        _play.map = Board("j0@4,9", "J0@3,0", "c0@3,5");
        _play.clickCanvas(3, 5);
        _play.clickCanvas(3, 0);

        Assert.Contains("恭喜你,你赢了! ", LogLines);
        Assert.False(_play.isPlay);
        Assert.False(com.mans["J0"].isShow);
        Assert.False(_play.clickCanvas(3, 0));

        // The answer was scheduled by the winning move, so its time still comes; it must find the
        // game over and add nothing.
        Host.StepSeconds(6);
        Assert.Equal(["3530"], _play.pace);
        Assert.Equal(1, _play.my);
    }

    [Fact]
    public void AComputerWithoutAMove_LosesTheGame()
    {
        // Each step of the general on 4,0 loses it, as c0 holds row 0 and c1 row 1. The soldier on
        // 0,5 gives the player a move that changes none of this.
        _play.map = Board("j0@3,9", "J0@4,0", "c0@0,0", "c1@8,1", "z0@0,5");
        _play.clickCanvas(0, 5);
        _play.clickCanvas(0, 4);
        Host.StepSeconds(5.1f);

        Assert.Contains("恭喜你,你赢了! ", LogLines);
        Assert.Equal(["0504"], _play.pace);
    }

    /// <summary>
    /// The cycle is four moves long. Eleven entries leave the third round unfinished and ban
    /// nothing; with twelve the move that would start it again, 1927, is banned. Twelve entries
    /// with a different last move ban nothing.
    /// </summary>
    public static TheoryData<string[], int[]> Fouls => new()
    {
        { ["1927", "1022", "2719", "2210", "1927", "1022", "2719", "2210", "1927", "1022", "2719"], [-1, -1, -1, -1] },
        { ["1927", "1022", "2719", "2210", "1927", "1022", "2719", "2210", "1927", "1022", "2719", "2210"], [1, 9, 2, 7] },
        { ["1927", "1022", "2719", "2210", "1927", "1022", "2719", "2210", "1927", "1022", "2719", "7747"], [-1, -1, -1, -1] },
    };

    [Theory]
    [MemberData(nameof(Fouls))]
    public void TheBannedMove_IsTheOneThatWouldRepeatACycleAThirdTime(string[] pace, int[] foul)
    {
        _play.pace.AddRange(pace);

        Assert.Equal(foul, _play.checkFoul());
    }
}
