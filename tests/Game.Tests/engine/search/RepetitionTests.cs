namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class RepetitionTests
{
    // Both right-hand horses go out and come back: the start position with red to move again.
    private static readonly int[] HorseShuffle = [Mv(7, 9, 6, 7), Mv(7, 0, 6, 2), Mv(6, 7, 7, 9), Mv(6, 2, 7, 0)];

    private static void Play(Position pos, IEnumerable<int> moves)
    {
        foreach (var mv in moves)
        {
            Assert.True(pos.legalMove(mv));
            Assert.True(pos.makeMove(mv));
        }
    }

    [Fact]
    public void RepStatus_CountsEachReturnToThePosition()
    {
        var pos = Board(Start);
        Play(pos, HorseShuffle.Take(3));
        Assert.Equal(0, pos.repStatus(1));

        Play(pos, HorseShuffle.Skip(3));
        Assert.Equal(1, pos.repStatus(1));
        Assert.Equal(0, pos.repStatus(2));

        Play(pos, HorseShuffle.Concat(HorseShuffle));
        Assert.Equal(1, pos.repStatus(3));
        Assert.Equal(0, pos.repStatus(4));
    }

    [Fact]
    public void RepStatus_StopsAtACaptureOrANullMove()
    {
        var pos = Board(Start);
        Play(pos, HorseShuffle);
        Play(pos, [Mv(1, 7, 1, 0), Mv(0, 0, 1, 0)]); // a cannon takes a horse and is taken back
        Assert.Equal(0, pos.repStatus(1));

        Play(pos, HorseShuffle);
        Assert.Equal(1, pos.repStatus(1));
        Assert.Equal(0, pos.repStatus(2));

        Play(pos, HorseShuffle.Take(1));
        pos.nullMove();
        Play(pos, HorseShuffle.Skip(2).Take(1));
        pos.nullMove();
        Assert.Equal(0, pos.repStatus(1));
    }

    [Fact]
    public void RepStatus_MarksAPerpetualCheck()
    {
        // The red chariot chases the black general up and down its fort with check after check.
        var pos = Board("9/4k4/R8/9/9/9/9/9/9/3K5 w");
        int[] chase = [Mv(0, 2, 0, 1), Mv(4, 1, 4, 0), Mv(0, 1, 0, 0), Mv(4, 0, 4, 1)];
        Play(pos, chase);
        Assert.Equal(0, pos.repStatus(1));

        Play(pos, [Mv(0, 0, 0, 1), chase[1], chase[2], chase[3]]);
        var status = pos.repStatus(1);

        Assert.Equal(1 | 2, status);
        Assert.Equal(pos.banValue(), pos.repValue(status));
    }
}
