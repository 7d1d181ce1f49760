/*
 * Tests move equality by coordinates: separate Point objects with equal cells match, a reversed
 * move does not, and null gives false.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class MovePointTests
{
    [Fact]
    public void IsSame_ComparesBothCellsByValue()
    {
        var move = new MovePoint(new Point(4, 9), new Point(4, 8));

        Assert.True(move.isSame(new MovePoint(new Point(4, 9), new Point(4, 8))));
        Assert.False(move.isSame(new MovePoint(new Point(4, 8), new Point(4, 9))));
        Assert.False(move.isSame(new MovePoint(new Point(4, 9), new Point(3, 8))));
        Assert.False(move.isSame(null));
    }
}
