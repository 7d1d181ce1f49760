namespace Xiangqi.Game.Tests.Engine.Search;

using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Timing;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

// The transposition table, the sort and the phased move ordering of one node.
public class SearchTableTests
{
    private static Search NewSearch(string fen) => new(Board(fen), 16, new FakeTimeProvider(), new SeededRandomSource(1));

    [Fact]
    public void ProbeHash_ReturnsABoundOnlyWhereItDecides()
    {
        var search = NewSearch(Start);
        Assert.Equal(-10000, search.probeHash(-100, 100, 1, out var mv));
        Assert.Equal(0, mv);

        var move = Mv(7, 7, 4, 7);
        search.recordHash(Search.HASH_BETA, 50, 3, move);

        Assert.Equal(50, search.probeHash(0, 40, 3, out mv));
        Assert.Equal(move, mv);
        Assert.Equal(-10000, search.probeHash(0, 60, 3, out mv));
        Assert.Equal(move, mv);
        Assert.Equal(-10000, search.probeHash(0, 40, 4, out _));
    }

    [Fact]
    public void MateScores_AreStoredRelativeToTheirNode()
    {
        var search = NewSearch(Start);
        search.pos.distance = 4;
        search.recordHash(Search.HASH_PV, 9995, 1, Mv(7, 7, 4, 7));
        Assert.Equal(9999, search.getHashItem().vl);

        search.pos.distance = 2;

        // Mate scores are read back at any depth.
        Assert.Equal(9997, search.probeHash(-100, 100, 20, out _));
    }

    [Fact]
    public void RecordHash_NeverReplacesADeeperEntry()
    {
        var search = NewSearch(Start);
        search.recordHash(Search.HASH_PV, 30, 5, Mv(7, 7, 4, 7));

        search.recordHash(Search.HASH_PV, -30, 4, Mv(7, 9, 6, 7));
        Assert.Equal(30, search.probeHash(-100, 100, 5, out var mv));
        Assert.Equal(Mv(7, 7, 4, 7), mv);

        search.recordHash(Search.HASH_PV, -30, 5, Mv(7, 9, 6, 7));
        Assert.Equal(-30, search.probeHash(-100, 100, 5, out _));
    }

    [Theory]
    [InlineData(9850)] // a perpetual-check score without a move
    [InlineData(-9850)]
    [InlineData(-20)] // the draw score of an even ply without a move
    public void RecordHash_DropsScoresThatDependOnThePath(int vl)
    {
        var search = NewSearch(Start);

        search.recordHash(Search.HASH_PV, vl, 3, 0);

        Assert.Equal(0L, search.getHashItem().zobristLock);
    }

    [Theory]
    // Without a move, scores past 9800 up to 9900 on either side come from a perpetual check and are dropped; a
    // mate score beyond 9900 is kept.
    [InlineData(9900, false)]
    [InlineData(9901, true)]
    [InlineData(-9900, false)]
    [InlineData(-9901, true)]
    public void RecordHash_WithoutAMove_DropsThePerpetualCheckBand(int vl, bool kept)
    {
        var search = NewSearch(Start);

        search.recordHash(Search.HASH_PV, vl, 3, 0);

        Assert.Equal(kept, search.getHashItem().zobristLock != 0);
    }

    [Theory]
    // A stored score from past 9800 up to 9900 on either side is a perpetual check, never read back as a result.
    [InlineData(9900, -10000)]
    [InlineData(9901, 9901)]
    [InlineData(-9900, -10000)]
    [InlineData(-9901, -9901)]
    public void ProbeHash_NeverAnswersWithAPerpetualCheckScore(int vl, int read)
    {
        var search = NewSearch(Start);
        search.recordHash(Search.HASH_PV, vl, 3, Mv(7, 7, 4, 7));

        Assert.Equal(read, search.probeHash(-10000, 10000, 3, out _));
    }

    [Theory]
    // The side to move may try a null move with more than 200 of material, and trust it with more than 400.
    [InlineData(200, false, false)]
    [InlineData(201, true, false)]
    [InlineData(400, true, false)]
    [InlineData(401, true, true)]
    public void NullMoves_NeedMaterialAbove200_AndAbove400ToBeSafe(int material, bool okay, bool safe)
    {
        var pos = Board(Start);
        pos.vlWhite = material;

        Assert.Equal((okay, safe), (pos.nullOkay(), pos.nullSafe()));
    }

    [Fact]
    public void ShellSort_OrdersByValueAndKeepsTiesInOrder()
    {
        var mvs = new int[256];
        int[] moves = [101, 102, 103, 104];
        moves.CopyTo(mvs, 0);
        var vls = new List<int> { 5, 9, 5, 7 };

        Search.shellSort(mvs, vls);

        Assert.Equal([102, 104, 101, 103, 0], mvs.Take(5));
        Assert.Equal([9, 7, 5, 5], vls);
    }

    [Fact]
    public void MoveSort_HandsOutEveryMoveOnceWithHashAndKillersFirst()
    {
        var pos = Board(Start);
        var hash = Mv(7, 7, 4, 7);
        var killer = Mv(1, 9, 2, 7);
        var notPseudoLegal = Mv(1, 9, 3, 8); // the horse's leg is blocked
        int[][] killers = [[hash, killer], [0, 0]];
        var sort = new MoveSort();
        sort.Init(hash, pos, killers, new int[4096]);
        var handedOut = new List<int>();
        int mv;
        while ((mv = sort.next()) > 0)
        {
            handedOut.Add(mv);
        }

        Assert.Equal([hash, killer], handedOut.Take(2));
        Assert.Equal(handedOut.Count, handedOut.Distinct().Count());
        Assert.Equal(pos.generateMoves(null).TakeWhile(m => m != 0).Order(), handedOut.Order());

        killers[0] = [notPseudoLegal, 0];
        sort.Init(0, pos, killers, new int[4096]);
        Assert.NotEqual(notPseudoLegal, sort.next());
    }

    [Theory]
    [InlineData("3k5/9/9/9/9/4r3R/9/9/9/4K4 w", 5, 9, 2)] // step aside or take the chariot
    [InlineData("3k5/9/9/9/9/9/9/9/9/r3K4 w", 4, 8, 1)] // only the step up leaves row 9 and the open file
    public void MoveSort_InCheck_GivesOnlyLegalRepliesWithTheHashMoveFirst(string fen, int hashX, int hashY, int replies)
    {
        var pos = Board(fen);
        var hash = Mv(4, 9, hashX, hashY);
        var sort = new MoveSort();
        sort.Init(hash, pos, [[0, 0]], new int[4096]);
        var handedOut = new List<int>();
        int mv;
        while ((mv = sort.next()) > 0)
        {
            handedOut.Add(mv);
        }

        Assert.Equal(hash, handedOut[0]);
        Assert.Equal(replies, handedOut.Count);
        Assert.All(handedOut, m =>
        {
            Assert.True(pos.makeMove(m));
            pos.undoMakeMove();
        });
        Assert.Equal(replies == 1, sort.singleReply);
    }
}
