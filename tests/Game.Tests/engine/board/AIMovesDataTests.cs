/*
 * Pins the log text of an engine move: x, y, newX, newY, then the tag, with a null tag leaving
 * nothing after its label.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class AIMovesDataTests
{
    [Theory]
    [InlineData(4, 9, 4, 8, "rj0", "x: 4 y: 9 newX: 4 newY: 8 tagStr: rj0")]
    [InlineData(-1, 0, 12, -10, null, "x: -1 y: 0 newX: 12 newY: -10 tagStr: ")]
    public void LogForm_ListsTheCellsInOrder_AndEndsWithTheTag(int x, int y, int newX, int newY, string? tag, string expected)
    {
        Assert.Equal(expected, new AIMovesData(x, y, newX, newY, tag, true).ToString());
    }
}
