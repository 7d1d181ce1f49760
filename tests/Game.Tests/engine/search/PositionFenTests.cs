/*
 * Checks that Position.fromFen and toFen agree on one canonical text, and that loading sets up the
 * side to move, hash values, histories and piece sums. Each test loads a board through the Board
 * fixture and reads back its text or its fields; malformed text must still give a board.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class PositionFenTests
{
    /// <summary>
    /// Trailing fields are dropped on output, and the alternative letters H and E come back as N
    /// and B.
    /// </summary>
    [Theory]
    [InlineData(StartWithFields, Start)]
    [InlineData(Middle, Middle)]
    [InlineData(Ending, Ending)]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4 b", "4k4/9/9/9/9/9/9/9/9/4K4 b")]
    [InlineData("rhbakabhr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RHEAKAEHR w", "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w")]
    public void FromFen_ThenToFen_GivesCanonicalText(string fen, string expected)
    {
        var pos = Board(fen);

        Assert.Equal(expected, pos.toFen());
        // Reading the canonical text again must give the same text.
        Assert.Equal(expected, Board(pos.toFen()).toFen());
    }

    [Fact]
    public void StartPosition_HasSentinelHistoriesAndEqualSums()
    {
        var pos = Board(StartWithFields);

        Assert.False(pos.inCheck());
        // Both histories start with one placeholder entry, so they are not empty before the first
        // move.
        Assert.Equal([0], pos.mvList.ToArray());
        Assert.Equal([false], pos.chkList.ToArray());
        Assert.Equal(888, pos.vlWhite);
        Assert.Equal(888, pos.vlBlack);
        // The equal sums cancel out, so the 3 is what remains for the side to move.
        Assert.Equal(3, pos.evaluate());
    }

    [Fact]
    public void SideLetter_DecidesSideAndPlayerHashValues()
    {
        var red = Board("4k4/9/9/9/9/9/9/9/9/4K4 w");
        var black = Board("4k4/9/9/9/9/9/9/9/9/4K4 b");
        var noSide = Board("4k4/9/9/9/9/9/9/9/9/4K4");

        Assert.Equal(0, red.sdPlayer);
        Assert.Equal(1, black.sdPlayer);
        // The boards differ only in the side to move, so one XOR with the player value turns one
        // hash into the other.
        Assert.Equal(red.zobristKey ^ Position.PreGen_zobristKeyPlayer, black.zobristKey);
        Assert.Equal(red.zobristLock ^ Position.PreGen_zobristLockPlayer, black.zobristLock);
        Assert.Equal(0, noSide.sdPlayer);
        Assert.Equal(red.zobristLock, noSide.zobristLock);
    }

    /// <summary>
    /// Pieces past the ninth column are dropped, and an unknown letter still uses up a cell: in
    /// 4k3XR the X takes the last one, leaving no room for R. In 99k the count stops at the last
    /// column, where k lands.
    /// </summary>
    [Theory]
    [InlineData("", "9/9/9/9/9/9/9/9/9/9 w")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4/RRRR b", "4k4/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("4k3RR/9/9/9/9/9/9/9/9/4K4 w", "4k3R/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("4k3XR/9/9/9/9/9/9/9/9/4K4 w", "4k4/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("3k2w2/9/9/9/9/9/9/9/9/4K4 w", "3k5/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("99k/9/9/9/9/9/9/9/9/4K4 w", "8k/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4/b", "4k4/9/9/9/9/9/9/9/9/4K4 b")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4 ", "4k4/9/9/9/9/9/9/9/9/4K4 w")]
    public void FromFen_NeverFailsOnOddText(string fen, string expected)
    {
        Assert.Equal(expected, Board(fen).toFen());
    }
}
