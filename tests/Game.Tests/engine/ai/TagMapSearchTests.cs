using Xiangqi.Game.Engine;
using Xiangqi.Game.Tests.Engine.Board;
using Xiangqi.Game.Tests.Match;

namespace Xiangqi.Game.Tests.Engine.Ai;

// The value grids of the "b" side are added when the computer player is made, so these run with one.
public sealed class TagMapSearchTests : MatchTestBase
{
    private const int Window = 99999;

    public TagMapSearchTests() => ChessAI.CreateBChessValue();

    [Fact]
    public void DepthZero_IsTheEvaluationAlone()
    {
        // The generals' values cancel; the chariot on its corner is worth 194.
        var map = BoardFixtures.Grid("4k4/9/9/9/9/9/9/9/9/R3K4");
        var search = new TagMapSearch(0, null, false);

        var red = search.GetAlphaBeta(-Window, Window, 0, map, 1)!;
        var black = search.GetAlphaBeta(-Window, Window, 0, map, -1)!;

        Assert.Equal((194, -1, -1, ""), (red.value, red.x, red.y, red.tagStr));
        Assert.Equal(-194, black.value);
    }

    [Fact]
    public void CapturingTheGeneral_WinsAtOnce_WhateverElseIsOnOffer()
    {
        // The chariot may take the exposed general or, earlier in search order, the other chariot.
        var map = BoardFixtures.Grid("3k5/9/9/9/9/9/9/9/r8/R2K5");
        var search = new TagMapSearch(2, null, false);

        var best = search.GetAlphaBeta(-Window, Window, 2, map, 1)!;

        Assert.Equal((8888, 3, 0, "rj0"), (best.value, best.x, best.y, best.tagStr));
        Assert.Equal(BoardFixtures.Grid("3k5/9/9/9/9/9/9/9/r8/R2K5"), map);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FirstMoveOfAGame_NeverCaptures(bool firstMove, bool captures)
    {
        // From the start a cannon can take a horse; as the game's first move that is refused.
        var map = BoardFixtures.Grid(BoardFixtures.Start);
        var search = new TagMapSearch(1, null, firstMove);

        var best = search.GetAlphaBeta(-Window, Window, 1, map, 1)!;

        Assert.Equal(captures, map[best.y][best.x].Length > 0);
    }

    [Fact]
    public void TopLevel_RefusesAMoveThatLeavesTheOwnGeneralOpen()
    {
        // The horse standing between the general and a chariot could take the other chariot.
        var map = BoardFixtures.Grid("5k3/9/4r4/9/9/3r5/9/4N4/9/4K4");
        var search = new TagMapSearch(1, null, false);

        var best = search.GetAlphaBeta(-Window, Window, 1, map, 1)!;

        Assert.NotEqual((3, 5), (best.x, best.y));
        var from = search.mapChessP[best.tagStr];
        Assert.False(BoardMoves.LeavesGeneralOpen(map, from.x, from.y, best.x, best.y, isBlack: false));
    }

    [Fact]
    public void ForbiddenCell_ItsPieceHasNoMoves()
    {
        var map = BoardFixtures.Grid(BoardFixtures.Start);
        var search = new TagMapSearch(2, new Point(1, 7), false);

        Assert.DoesNotContain(search.GetMoves(map, 1), m => m.x == 1 && m.y == 7);
        Assert.NotEqual("rp0", search.GetAlphaBeta(-Window, Window, 2, map, 1)!.tagStr);
    }

    [Fact]
    public void SideWithoutAnyMove_BelowTheTop_HasLost()
    {
        // Nothing of the "b" side is left: every reply is missing, and the search must score that, not fail on it.
        var map = BoardFixtures.Grid("9/9/9/9/9/9/9/9/9/R3K4");
        var search = new TagMapSearch(2, null, false);

        var best = search.GetAlphaBeta(-Window, Window, 2, map, 1);

        Assert.NotNull(best);
        Assert.Equal(8888, best.value);
        Assert.Null(new TagMapSearch(1, null, false).GetAlphaBeta(-Window, Window, 1, map, -1));
    }

    [Theory]
    [InlineData('c')]
    [InlineData('m')]
    [InlineData('x')]
    [InlineData('s')]
    [InlineData('j')]
    [InlineData('p')]
    [InlineData('z')]
    public void BlackValueGrid_IsTheRedGridUpsideDown(char kind)
    {
        var red = ChessData.chessValueDt["r" + kind];
        var black = ChessData.chessValueDt["b" + kind];

        for (var r = 0; r < 10; r++)
        {
            for (var c = 0; c < 9; c++)
            {
                Assert.Equal(red[9 - r, c], black[r, c]);
            }
        }
    }
}
