using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match.Flip;

public sealed class FlipBoardTests
{
    // Attacker rows and target columns in the order j s x c m p z: "1" takes, "0" does not.
    private static readonly string[] CaptureTable =
    [
        "1111110", // general: everything but a soldier
        "0111111", // advisor
        "0011111", // elephant
        "0001111", // chariot
        "0000111", // horse
        "1111111", // cannon: anything
        "1000001", // soldier: the general and soldiers
    ];

    // The kinds in their rank order, strongest first.
    private const string Kinds = "jsxcmpz";

    [Theory]
    [InlineData("rj", 30)]
    [InlineData("bs", 10)]
    [InlineData("rx", 5)]
    [InlineData("bc", 5)]
    [InlineData("rm", 5)]
    [InlineData("bp", 5)]
    [InlineData("rz", 2)]
    [InlineData("r", 0)]
    [InlineData("rq", 0)]
    public void APieceIsWorthTheValueOfItsKind(string id, int value)
    {
        Assert.Equal(value, FlipKinds.ValueOf(id));
    }

    public static TheoryData<char, char, bool> EveryPair()
    {
        var data = new TheoryData<char, char, bool>();
        for (var a = 0; a < 7; a++)
        {
            for (var t = 0; t < 7; t++)
            {
                data.Add(Kinds[a], Kinds[t], CaptureTable[a][t] == '1');
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryPair))]
    public void CaptureRule_EveryPairOfKinds(char attacker, char target, bool takes)
    {
        var red = new FlipPiece("r" + attacker, new FlipCell(0, 0), open: true);
        var black = new FlipPiece("b" + target, new FlipCell(1, 0), open: true);
        Assert.Equal(takes, FlipBoard.ifCanEat(red, black));
        Assert.False(FlipBoard.ifCanEat(red, new FlipPiece("r" + target, new FlipCell(1, 0), open: true)));
    }

    [Theory]
    // A red cannon at (0, 0) looking up the column at a black horse on (0, 3).
    [InlineData(". . . .", ". . . .", false)]  // no screen
    [InlineData("rz . . .", ". . . .", true)]  // one face-up screen
    [InlineData("BZ . . .", ". . . .", true)]  // one face-down screen of either colour
    [InlineData("rz . . .", "bs . . .", false)] // two pieces between: the second is the candidate, and it is not the horse
    public void CannonLine_TakesOnlyBeyondExactlyOneScreen(string row1, string row2, bool takesHorse)
    {
        var board = FlipFixture.Board("rp . . .", row1, row2, "bm . . .");
        var targets = board.getEatPath(board.At(0, 0), playerTurn: false).Select(p => p.endchess.chessid).ToList();
        Assert.Equal(takesHorse, targets.Contains("bm"));
    }

    [Fact]
    public void CannonLine_TwoScreensMakeTheSecondTheCandidate()
    {
        var board = FlipFixture.Board("rp . . .", "rz . . .", "bs . . .", "bm . . .");
        var path = Assert.Single(board.getEatPath(board.At(0, 0), playerTurn: false));
        Assert.Same(board.At(0, 2), path.endchess);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void CannonOnFaceDown_OnlyOnThePlayersTurn(bool playerTurn, int targets)
    {
        // The face-down piece beyond the screen is of the cannon's own colour: the player's cannon may still jump on it.
        var board = FlipFixture.Board("rp . . .", "bz . . .", "RC . . .");
        Assert.Equal(targets, board.getEatPath(board.At(0, 0), playerTurn).Count);
    }

    [Fact]
    public void CannonLines_ScanUpDownLeftRight()
    {
        var board = FlipFixture.Board(
            ". . bs .",
            ". . rz .",
            "bx rz rp .",
            ". . rz .",
            ". . bm .");
        var order = board.getEatPath(board.At(2, 2), playerTurn: false).Select(p => p.endchess.chessid).ToList();
        Assert.Equal(["bm", "bs", "bx"], order);
    }

    [Fact]
    public void FaceDownNeighbour_IsNeverTheTargetOfANonCannon()
    {
        var board = FlipFixture.Board("rj BS . .", "bs . . .");
        var path = Assert.Single(board.getEatPath(board.At(0, 0), playerTurn: true));
        Assert.Equal(new FlipCell(0, 1), path.endchess.chesspos);
    }

    [Theory]
    [InlineData(0, 0, 2)] // a corner: two empty neighbours
    [InlineData(1, 1, 4)] // inside: four
    [InlineData(3, 7, 2)] // the far corner
    public void Steps_EmptyNeighboursInsideTheBoard(int x, int y, int steps)
    {
        var piece = new FlipPiece("rz", new FlipCell(x, y), open: true);
        var board = new FlipBoard([piece]);
        Assert.Equal(steps, board.Steps(piece).Count);
        Assert.Equal(steps, board.Targets(piece, playerTurn: true).Count);
    }

    [Fact]
    public void Cannon_NeverSteps_AndWithoutTargetsShowsNoMarker()
    {
        var board = FlipFixture.Board(". rp . .");
        Assert.Empty(board.Steps(board.At(1, 0)));
        Assert.Empty(board.Targets(board.At(1, 0), playerTurn: true));
    }

    [Fact]
    public void Targets_CapturesFirstThenSteps()
    {
        var board = FlipFixture.Board("rc bm . .");
        Assert.Equal([new FlipCell(1, 0)], board.Targets(board.At(0, 0), playerTurn: true).Take(1));
        Assert.Equal(2, board.Targets(board.At(0, 0), playerTurn: true).Count);
    }

    [Fact]
    public void Deal_EveryCellOneFaceDownPiece_SixteenOfEachColour()
    {
        var board = FlipBoard.Deal(new SeededRandomSource(7));
        Assert.Equal(32, board.chesslist.Count);
        Assert.All(board.chesslist, p => Assert.False(p.chessopen));
        Assert.Equal(32, board.chesslist.Select(p => p.chesspos).Distinct().Count(c => c.OnBoard));
        Assert.Equal(16, board.chesslist.Count(p => p.colorid == FlipKinds.Red));
        Assert.Equal(100, board.chesslist.Where(p => p.colorid == FlipKinds.Black).Sum(p => p.chessvalue));
        Assert.Equal(new FlipCell(0, 1), board.chesslist[1].chesspos); // column by column, each from row 0
    }

    [Fact]
    public void Deal_KeepsTheStoredShuffle_PartnersFrom0To30()
    {
        // Every draw is asked for the range 0..30, so with all draws 0 each entry rotates to the front in turn: the
        // last id ("bz") ends on (0, 0) and the first ("rc") on (0, 1).
        var source = new RecordingSource();
        var board = FlipBoard.Deal(source);
        Assert.Equal(32, source.Ranges.Count);
        Assert.All(source.Ranges, r => Assert.Equal((0, 31), r));
        Assert.Equal("bz", board.At(0, 0).chessid);
        Assert.Equal("rc", board.At(0, 1).chessid);
        Assert.Equal("bp", board.At(3, 2).chessid);
    }

    private sealed class RecordingSource : IRandomSource
    {
        public List<(int, int)> Ranges { get; } = [];

        public int Range(int minInclusive, int maxExclusive)
        {
            Ranges.Add((minInclusive, maxExclusive));
            return minInclusive;
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;

        public double NextDouble() => 0;
    }
}
