namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using Xiangqi.Platform.Logging;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class PositionMoveTests
{
    [Theory]
    [InlineData(Start, 1, 9, 2, 7)] // a horse develops
    [InlineData(Start, 1, 7, 1, 0)] // a cannon takes the horse over the opposing cannon
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR b", 1, 0, 2, 2)] // black's horse
    [InlineData(Middle, 5, 6, 5, 1)] // a chariot takes a horse
    [InlineData(Ending, 4, 2, 3, 2)] // a chariot takes an advisor and gives check
    public void MakeMove_ThenUndo_RestoresEverything(string fen, int x1, int y1, int x2, int y2)
    {
        var pos = Board(fen);
        var before = Snapshot(pos);
        var mv = Mv(x1, y1, x2, y2);

        Assert.True(pos.legalMove(mv));
        Assert.True(pos.makeMove(mv));
        Assert.NotEqual(before, Snapshot(pos));
        pos.undoMakeMove();

        Assert.Equal(before, Snapshot(pos));
    }

    [Fact]
    public void NullMove_ThenUndo_RestoresEverything()
    {
        var pos = Board(Middle);
        Assert.True(pos.makeMove(Mv(1, 3, 2, 1)));
        var before = Snapshot(pos);

        pos.nullMove();
        Assert.Equal(0, pos.sdPlayer);
        Assert.NotEqual(before, Snapshot(pos));
        Assert.Equal(0, pos.repStatus(1));
        pos.undoNullMove();

        Assert.Equal(before, Snapshot(pos));
    }

    [Fact]
    public void MakeMove_ThatExposesOwnKing_IsRefusedAndChangesNothing()
    {
        // The red rook stands between the two kings; leaving the file lets the generals face each other.
        var pos = Board("4k4/9/9/9/9/9/9/4R4/9/4K4 w");
        var before = Snapshot(pos);

        Assert.False(pos.makeMove(Mv(4, 7, 0, 7)));
        Assert.Equal(before, Snapshot(pos));
        Assert.True(pos.makeMove(Mv(4, 7, 4, 1)));
    }

    [Fact]
    public void UndoMakeMove_WithNothingToTakeBack_LogsAndChangesNothing()
    {
        using var sink = new RecordingSink();
        var pos = Board(Start);
        var before = Snapshot(pos);

        pos.undoMakeMove();

        Assert.Equal(before, Snapshot(pos));
        Assert.Contains((LogLevel.Error, "毁棋失败"), sink.Lines);
    }

    [Fact]
    public void StartPosition_GeneratesFortyFourMovesAndTwoCapturesForEitherSide()
    {
        foreach (var fen in new[] { Start, Start.Replace(" w", " b", StringComparison.Ordinal) })
        {
            var pos = Board(fen);
            var vls = new List<int>();

            Assert.Equal(44, pos.generateMoves(new int[256], null));
            var captures = pos.generateMoves(vls);
            Assert.Equal(2, captures.TakeWhile(mv => mv != 0).Count());
            // A cannon (lva 4) takes a horse (30).
            Assert.Equal([26, 26], vls);
        }
    }

    [Theory]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4 w", true)] // generals face each other
    [InlineData("4k4/9/9/9/9/9/9/4P4/9/4K4 w", false)] // a piece between them
    [InlineData("3k5/9/9/9/9/9/9/9/9/3R1K3 b", true)] // rook on the file
    [InlineData("3k5/9/9/3n5/9/9/9/3C5/9/4K4 b", true)] // cannon over a screen
    [InlineData("3k5/9/9/9/9/9/9/3C5/9/4K4 b", false)] // cannon without a screen
    [InlineData("3k5/9/3n5/3P5/9/9/9/3C5/9/4K4 b", false)] // cannon over two screens
    [InlineData("3k5/5N3/9/9/9/9/9/9/9/4K4 b", true)] // horse
    [InlineData("3k5/4aN3/9/9/9/9/9/9/9/4K4 b", false)] // horse with its leg blocked
    [InlineData("9/3k5/3P5/9/9/9/9/9/9/4K4 b", true)] // soldier in front
    [InlineData("9/3kP4/9/9/9/9/9/9/9/4K4 b", true)] // soldier beside
    [InlineData("9/3k5/9/9/9/9/9/9/9/3pK4 w", true)] // black soldier beside the red general
    [InlineData("3P5/3k5/9/9/9/9/9/9/9/4K4 b", false)] // a soldier never attacks backwards
    [InlineData("4k4/9/9/9/9/9/9/9/4K4/3K5 w", true)] // of two generals the first from the top counts: it faces
    [InlineData("3k5/9/9/9/9/9/9/9/4K4/3K5 w", false)] // ... and here only the second one faces the other side
    public void Checked2_SeesEveryAttacker(string fen, bool attacked)
    {
        var pos = Board(fen);

        Assert.Equal(attacked, pos.checked2());
        Assert.Equal(attacked, pos.inCheck());
    }

    [Theory]
    [InlineData(Start, 1, 9, 2, 7, true)] // horse
    [InlineData(Start, 1, 9, 3, 8, false)] // horse with its leg blocked
    [InlineData(Start, 2, 9, 4, 7, true)] // elephant
    [InlineData("4k4/9/9/9/9/9/9/9/9/2B1K4 w", 2, 9, 0, 7, true)]
    [InlineData("4k4/9/9/9/9/2B6/9/9/9/4K4 w", 2, 4, 0, 2, false)] // an elephant never crosses the river
    [InlineData("4k4/9/9/9/9/9/9/9/3P5/2B1K4 w", 2, 9, 4, 7, false)] // elephant's eye blocked
    [InlineData(Start, 1, 7, 1, 0, true)] // cannon over one screen
    [InlineData(Start, 1, 7, 1, 2, false)] // cannon cannot take without a screen
    [InlineData(Start, 1, 7, 1, 4, true)] // cannon moves along an empty line
    [InlineData(Start, 0, 9, 0, 7, true)] // chariot
    [InlineData(Start, 0, 9, 0, 5, false)] // chariot blocked by its own soldier
    [InlineData(Start, 0, 6, 0, 5, true)] // soldier forward
    [InlineData(Start, 0, 6, 1, 6, false)] // soldier sideways before the river
    [InlineData("4k4/9/9/9/P8/9/9/9/9/4K4 w", 0, 4, 1, 4, true)] // soldier sideways across the river
    [InlineData("4k4/9/9/9/P8/9/9/9/9/4K4 w", 0, 4, 0, 5, false)] // never backwards
    [InlineData(Start, 4, 9, 4, 8, true)] // general in the fort
    [InlineData(Start, 3, 9, 4, 8, true)] // advisor
    [InlineData(Start, 3, 9, 3, 8, false)] // advisor moves diagonally only
    [InlineData(Start, 0, 0, 0, 1, false)] // not the side to move
    [InlineData(Start, 4, 5, 4, 4, false)] // empty source
    public void LegalMove_FollowsThePieceRules(string fen, int x1, int y1, int x2, int y2, bool legal)
    {
        Assert.Equal(legal, Board(fen).legalMove(Mv(x1, y1, x2, y2)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0x10000)]
    [InlineData(0x0A00 + 0x33)] // to a border square
    public void LegalMove_RefusesMovesOffTheBoard(int mv)
    {
        Assert.False(Board(Start).legalMove(mv));
    }

    [Fact]
    public void LegalMove_AcceptsExactlyTheGeneratedMoves()
    {
        foreach (var fen in new[] { Start, Middle, Ending })
        {
            var pos = Board(fen);
            var generated = pos.generateMoves(null).TakeWhile(mv => mv != 0).ToHashSet();
            var accepted = new HashSet<int>();
            for (var src = 0; src < 256; src++)
            {
                for (var dst = 0; dst < 256; dst++)
                {
                    if (pos.legalMove(Position.MOVE(src, dst)))
                    {
                        accepted.Add(Position.MOVE(src, dst));
                    }
                }
            }

            Assert.Equal(generated.Order(), accepted.Order());
        }
    }

    [Theory]
    [InlineData(Start, 1)]
    [InlineData(Middle, 2)]
    [InlineData(Ending, 3)]
    public void CheckFlags_AgreeWithAFullAttackTest_OverRandomPlayouts(string fen, int seed)
    {
        // makeMove skips the attack test for moves that cannot change a general's safety; along random games,
        // with null moves mixed in, its answers must be those of the full test on the position reached.
        var random = new Random(seed);
        for (var game = 0; game < 20; game++)
        {
            var pos = Board(fen);
            for (var ply = 0; ply < 60; ply++)
            {
                var legal = new List<int>();
                foreach (var mv in pos.generateMoves(null).TakeWhile(mv => mv != 0))
                {
                    var squaresBefore = pos.squares.ToArray();
                    pos.movePiece(mv);
                    var exposes = pos.checked2();
                    pos.undoMovePiece();
                    Assert.Equal(squaresBefore, pos.squares);

                    Assert.Equal(!exposes, pos.makeMove(mv));
                    if (!exposes)
                    {
                        Assert.Equal(pos.checked2(), pos.inCheck());
                        pos.undoMakeMove();
                        legal.Add(mv);
                    }
                }

                if (legal.Count == 0)
                {
                    break;
                }

                if (!pos.inCheck() && random.Next(4) == 0)
                {
                    pos.nullMove();
                }
                else
                {
                    pos.makeMove(legal[random.Next(legal.Count)]);
                }
            }
        }
    }
}
