using Xiangqi.Content;
using Xiangqi.Game.Engine;

namespace Xiangqi.Tools.Tests;

public sealed class CheckDefenceTests
{
    [Theory]
    // A red cannon checks along black's back row through the advisor: the advisor stepping off takes the screen away;
    // an elephant stepping onto the row between them adds a second screen, which blocks.
    [InlineData("C2ak4/9/9/9/9/9/9/9/9/3K5", "3041", "Screen")]
    [InlineData("C2ak4/9/b8/9/9/9/9/9/9/3K5", "0220", "Block")]
    // A red chariot checks along the back row: stepping between blocks, stepping aside does not.
    [InlineData("R3k4/4a4/9/9/9/9/9/9/9/3K5", "4130", "Block")]
    [InlineData("R3k4/4a4/9/9/9/9/9/9/9/3K5", "4150", "None")]
    // A red horse checks: a chariot stepping onto its leg hobbles it, one stepping elsewhere does nothing.
    [InlineData("4k4/8r/5N3/9/9/9/9/9/9/3K5", "8151", "Leg")]
    [InlineData("4k4/8r/5N3/9/9/9/9/9/9/3K5", "8171", "None")]
    // No check at all.
    [InlineData("4k4/8r/9/9/9/9/9/9/9/3K5", "8151", "None")]
    public void ABlackMove_MeetsTheCheckInTheWayItDoes(string board, string move, string expected)
    {
        var replay = new MoveReplay(board, blackToMove: true);

        var kind = CheckDefence.Of(replay.Map, new Point(move[0] - '0', move[1] - '0'), new Point(move[2] - '0', move[3] - '0'));

        Assert.Equal(expected, kind.ToString());
    }
}
