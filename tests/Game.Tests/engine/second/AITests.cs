/*
 * Runs the second engine's alpha-beta search on small boards and on the start position, and pins
 * moves, scores and log lines. getAlphaBeta is handed a board directly, while init receives just
 * the moves played, so Controller first gives the position and the side to the play singleton.
 * Side 1 owns the lower-case pieces at the bottom, side -1 the upper-case ones. Board also
 * replaces the shared records in com.mans, so it has to run before the search.
 */
using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Game.Tests.Engine.Second;

public sealed class AITests : SecondEngineTest
{
    private static play Controller(string[][] map, int my)
    {
        var controller = play.getInstance();
        // Restart comes first, so that the map and side assigned next are the ones that stay.
        controller.Restart();
        (controller.map, controller.my) = (map, my);
        return controller;
    }

    [Fact]
    public void ASideThatCanTakeTheOtherGeneral_TakesItWithTheFirstSuchMove()
    {
        // Both chariots can take the general on 3,0: c0 up file 3 and c1 along row 0. The two
        // captures are worth the same, and c1's is the one expected.
        var board = Board("j0@4,9", "J0@3,0", "c0@3,5", "c1@8,0", "Z0@0,3");
        Controller(board, 1);

        var result = AI.getInstance().getAlphaBeta(-99999, 99999, 3, com.arr2Clone(board), 1);
        AI.getInstance().treeDepth = 3;

        Assert.Equal(("c1", "3", "0", "8888"), (result["key"], result["x"], result["y"], result["value"]));
        Assert.Equal([8, 0, 3, 0], AI.getInstance().init([]));
        Assert.Contains(LogLines, l => l.StartsWith("AI搜索结果：最佳着法： 车一平六    搜索深度: 3", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBannedMove_IsNeverListed()
    {
        var board = Board("j0@4,9", "J0@3,0", "c0@3,5", "c1@8,0");
        var controller = Controller(board, 1);
        // The ban is written as from x, from y, to x, to y; without it c1 would take the general,
        // so init has to fall back on c0's capture.
        controller.isFoul = [8, 0, 3, 0];

        var moves = AI.getInstance().getMoves(board, 1).Select(m => string.Concat(m[..4])).ToList();

        Assert.DoesNotContain("8030", moves);
        Assert.Contains("3530", moves);
        Assert.Equal([3, 5, 3, 0], AI.getInstance().init([]));
    }

    [Fact]
    public void ASideWithoutPieces_HasNoMove_AfterTheRetryAtDepthTwo()
    {
        Controller(Board("j0@4,9", "J0@3,0"), -1);
        // The record and the board cell are both cleared, so that the two descriptions of the
        // position agree.
        com.mans.Remove("J0");
        var board = play.getInstance().map;
        board[0][3] = "";

        Assert.Equal([-1, -1, -1, -1], AI.getInstance().init([]));
        Assert.Equal(2, AI.getInstance().treeDepth);
    }

    [Fact]
    public void WhenEveryMoveLosesTheGeneral_TheRootIsMinus8888_AndTheRetryGivesNoMove()
    {
        // The general on 4,0 is attacked along row 0 by c0. Stepping to 3,0 or 5,0 stays on that
        // row, and 4,1 is covered by c1 on row 1, so no move saves it.
        var board = Board("j0@3,9", "J0@4,0", "c0@0,0", "c1@8,1");
        Controller(board, -1);
        AI.getInstance().treeDepth = 3;

        Assert.Equal("-8888", AI.getInstance().getAlphaBeta(-99999, 99999, 3, com.arr2Clone(board), -1)["value"]);
        Assert.Equal([-1, -1, -1, -1], AI.getInstance().init([]));
        Assert.Equal(2, AI.getInstance().treeDepth);
    }

    [Fact]
    public void AtDepthZero_TheResultIsTheScoreAlone_AndTheGeneralsCancel()
    {
        Controller(com.arr2Clone(com.initMap), 1);

        var leaf = AI.getInstance().getAlphaBeta(-99999, 99999, 0, com.arr2Clone(com.initMap), 1);

        Assert.Equal(["value"], leaf.Keys);
        Assert.Equal("0", leaf["value"]);
        Assert.Equal(0, AI.getInstance().evaluate1(com.initMap, 1));
    }

    [Fact]
    public void AfterTheCentralCannon_TheComputerAnswersWithItsHorse_AndTheRecordsEndWhereTheyBegan()
    {
        var board = com.arr2Clone(com.initMap);
        com.createMove(board, 7, 7, 4, 7);
        // The record of p1 is moved by hand to match the cannon's new cell on the board.
        com.mans["p1"].x = 4;
        Controller(board, -1);

        Assert.Equal([1, 0, 2, 2], AI.getInstance().init(["7747"]));
        Assert.Contains(LogLines, l => l.StartsWith("AI搜索结果：最佳着法： 馬２进３    搜索深度: 3    搜索分支: 11639    最佳着法评估: ", StringComparison.Ordinal));
        // Trying moves must leave the records as they were, or the next turn would start from
        // wrong cells.
        Assert.Equal((1, 0), (com.mans["M0"].x, com.mans["M0"].y));
        Assert.Equal((4, 7), (com.mans["p1"].x, com.mans["p1"].y));
    }
}
