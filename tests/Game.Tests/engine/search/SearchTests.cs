namespace Xiangqi.Game.Tests.Engine.Search;

using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Platform.Timing;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class SearchTests
{
    private const float NoTimeLimit = 1e9f;

    // Black's general is alone in its fort; one red chariot holds row 1 and the other gives mate on row 0.
    private const string MateInOne = "3k5/8R/9/9/9/R8/9/9/9/4K4 w";

    // The chariot from row 6 first closes row 1; the general's only step lets the other chariot mate on row 0.
    private const string MateInTwo = "3k5/9/9/9/9/R8/8R/9/9/5K3 w";

    private static Search NewSearch(Position pos, int seed = 1) =>
        new(pos, 16, new FakeTimeProvider(), new SeededRandomSource(seed));

    private static List<int> LegalMoves(Position pos)
    {
        var legal = new List<int>();
        foreach (var mv in pos.generateMoves(null).TakeWhile(mv => mv != 0))
        {
            if (pos.makeMove(mv))
            {
                pos.undoMakeMove();
                legal.Add(mv);
            }
        }

        return legal;
    }

    private static bool MatesAtOnce(Position pos, int mv)
    {
        Assert.True(pos.makeMove(mv));
        var mate = pos.isMate();
        pos.undoMakeMove();
        return mate;
    }

    private static bool ForcesMateNextMove(Position pos, int mv)
    {
        Assert.True(pos.makeMove(mv));
        var replies = LegalMoves(pos);
        var forced = replies.Count > 0 && replies.All(reply =>
        {
            pos.makeMove(reply);
            var mates = LegalMoves(pos).Any(m => MatesAtOnce(pos, m));
            pos.undoMakeMove();
            return mates;
        });
        pos.undoMakeMove();
        return forced;
    }

    [Fact]
    public void SearchMain_FindsAMateInOne()
    {
        var pos = Board(MateInOne);
        var search = NewSearch(pos);

        var mv = search.searchMain(6, NoTimeLimit);

        Assert.True(MatesAtOnce(pos, mv));
        Assert.Equal(10000 - 1, search.LastScore);
    }

    [Fact]
    public void SearchMain_FindsAMateInTwo()
    {
        var pos = Board(MateInTwo);
        Assert.DoesNotContain(LegalMoves(pos), mv => MatesAtOnce(pos, mv));
        var search = NewSearch(pos);

        var mv = search.searchMain(6, NoTimeLimit);

        Assert.True(ForcesMateNextMove(pos, mv));
        Assert.Equal(10000 - 3, search.LastScore);
    }

    [Fact]
    public void SearchMain_NeverChoosesARefusedRootMove_AndWithAllRefused_HasNone()
    {
        var pos = Board(MateInOne);
        var mates = LegalMoves(pos).Where(mv => MatesAtOnce(pos, mv)).ToHashSet();
        Assert.NotEmpty(mates);

        var mv = NewSearch(pos).searchMain(6, NoTimeLimit, mates);

        Assert.Contains(mv, LegalMoves(pos));
        Assert.DoesNotContain(mv, mates);
        Assert.Equal(0, NewSearch(pos).searchMain(6, NoTimeLimit, LegalMoves(pos).ToHashSet()));
    }

    [Theory]
    [InlineData("R2k5/8R/9/9/9/9/9/9/9/4K4 b")] // mated
    [InlineData("3k5/9/3P5/9/9/9/9/9/9/4K4 b")] // no move but not in check: also lost in xiangqi
    public void SearchMain_WithoutALegalMove_ReturnsZero(string fen)
    {
        var pos = Board(fen);
        var before = Snapshot(pos);
        var search = NewSearch(pos);

        Assert.Equal(0, search.searchMain(4, NoTimeLimit));
        Assert.Equal(-10000, search.LastScore);
        Assert.Equal(before, Snapshot(pos));
    }

    [Fact]
    public void SearchMain_WithOneLegalMove_ReturnsIt()
    {
        // In check from the chariot on row 0, the general's only escape is one step down.
        var pos = Board("R2k5/9/9/9/9/9/9/9/9/4K4 b");
        var only = Assert.Single(LegalMoves(pos));

        Assert.Equal(only, NewSearch(pos).searchMain(8, NoTimeLimit));
    }

    [Fact]
    public void SearchMain_LeavesTheBoardAsItWasButForTheDistance()
    {
        var pos = Board(Middle);
        Assert.True(pos.makeMove(Mv(5, 6, 5, 1)));
        var before = Snapshot(pos);

        var mv = NewSearch(pos).searchMain(4, NoTimeLimit);

        Assert.True(pos.legalMove(mv) && pos.makeMove(mv));
        pos.undoMakeMove();
        pos.distance = 1;
        Assert.Equal(before, Snapshot(pos));
    }

    [Fact]
    public void SearchMain_PlaysABookMoveUnlessItRepeatsThePositionAThirdTime()
    {
        int[] shuffle = [Mv(7, 9, 6, 7), Mv(7, 0, 6, 2), Mv(6, 7, 7, 9), Mv(6, 2, 7, 0)];
        var pos = Board(Start);
        foreach (var mv in shuffle.Take(3))
        {
            pos.makeMove(mv);
        }

        try
        {
            // The owner hands the engine the loaded book; here a one-line fixture for the position reached.
            TableManager.Instance.booklist = [[(int)(pos.zobristLock >> 1), shuffle[3], 1]];
            pos.BOOK_DAT = TableManager.Instance.booklist;
            var search = NewSearch(pos);

            Assert.Equal(shuffle[3], search.searchMain(3, NoTimeLimit));
            Assert.Equal(0, search.allNodes);

            // Two more rounds: the book move would now bring back the start position a third time.
            foreach (var mv in shuffle.Skip(3).Concat(shuffle).Concat(shuffle.Take(3)))
            {
                pos.makeMove(mv);
            }

            var chosen = search.searchMain(3, NoTimeLimit);
            Assert.True(search.allNodes > 0);
            Assert.True(pos.legalMove(chosen));
        }
        finally
        {
            TableManager.ResetForTests();
        }
    }

    [Fact]
    public void SearchMain_StopsDeepeningOncePastTheTimeLimit()
    {
        // Every reading of this clock moves it on by a second, so the second iteration ends two seconds in.
        var clock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromSeconds(1) };
        var timed = new Search(Board(Middle), 16, clock, new SeededRandomSource(4));
        var fixedDepth = NewSearch(Board(Middle), 4);

        var timedMove = timed.searchMain(10, 1);
        var fixedMove = fixedDepth.searchMain(2, NoTimeLimit);

        Assert.Equal(fixedMove, timedMove);
        Assert.Equal(fixedDepth.allNodes, timed.allNodes);
        Assert.Equal(2f, timed.allMillis);
    }
}
