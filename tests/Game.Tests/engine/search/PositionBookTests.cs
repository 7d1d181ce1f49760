/*
 * Checks how Position.bookMove picks an opening move from BOOK_DAT, a list of rows holding key,
 * move and weight in ascending key order. The tests build small books around the board's own key,
 * then check which move comes out, how the weights steer the random draw, that a mirrored position
 * is recognised, and that 0 comes back when no row is usable.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class PositionBookTests
{
    private static readonly int CannonToCentre = Mv(7, 7, 4, 7);
    private static readonly int HorseOut = Mv(7, 9, 6, 7);

    /// <summary>
    /// Dropping the lowest bit of the unsigned 32-bit lock leaves 31 bits, so the cast to int
    /// cannot turn negative.
    /// </summary>
    private static int Key(Position pos) => (int)(pos.zobristLock >> 1);

    private static List<List<int>> BookFor(Position pos, params (int Move, int Weight)[] moves)
    {
        var key = Key(pos);
        // Neighbouring keys around the position's own, so the lookup has to step back to the first entry.
        var book = new List<List<int>> { new() { key - 5, HorseOut, 9 } };
        // Rows for one position share its key and stand side by side, between the smaller key - 5
        // and the larger key + 7.
        book.AddRange(moves.Select(m => new List<int> { key, m.Move, m.Weight }));
        book.Add([key + 7, HorseOut, 9]);
        return book;
    }

    [Fact]
    public void BookMove_DrawsByWeightFromTheGamesRandomSource()
    {
        // Rng.Source is static, so it is put back in the finally block to keep the seeded source
        // out of other tests.
        var previous = Rng.Source;
        Rng.Source = new SeededRandomSource(11);
        try
        {
            var pos = Board(Start);
            pos.BOOK_DAT = BookFor(pos, (CannonToCentre, 1), (HorseOut, 3));

            var draws = Enumerable.Range(0, 4000).Select(_ => pos.bookMove()).ToList();

            Assert.Equal(4000, draws.Count(mv => mv == CannonToCentre || mv == HorseOut));
            // Weight 3 out of 4 gives about 3000 of 4000 draws; the range allows 200 either way.
            Assert.InRange(draws.Count(mv => mv == HorseOut), 2800, 3200);
        }
        finally
        {
            Rng.Source = previous;
        }
    }

    [Theory]
    // The position's entries (weights 1 and 3) first in the book, between others, and last; the draw from 0 to 3
    // takes the first move for 0 and the second for 1 to 3.
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 3, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 3, false)]
    public void BookMove_FindsThePositionsEntriesWhereverTheyStand_AndDrawsOverTheirWeights(int entriesBefore, int draw, bool first)
    {
        var random = new RecordingRandomSource((_, _) => draw);
        var pos = Board(Start, random);
        var key = Key(pos);
        List<List<int>> book = [[key - 5, HorseOut, 9], [key - 3, HorseOut, 9]];
        // Adding 10 to the rows placed after keeps the keys ascending: with entriesBefore 1 they
        // run key - 5, key, key, key + 7.
        book = [.. book.Take(entriesBefore), [key, CannonToCentre, 1], [key, HorseOut, 3], .. book.Skip(entriesBefore).Select(e => new List<int> { e[0] + 10, e[1], e[2] })];
        pos.BOOK_DAT = book;

        Assert.Equal(first ? CannonToCentre : HorseOut, pos.bookMove());
        // Exactly one draw is made, with the weight sum 1 + 3 = 4 as its exclusive upper bound.
        Assert.Equal([(0, 4)], random.IntDraws);
    }

    [Fact]
    public void BookMove_FindsAPositionStoredAsItsMirrorImage()
    {
        var pos = Board(Middle, new SeededRandomSource(3));
        var mirror = pos.mirror();
        var mirrorMove = mirror.generateMoves(null)[0];
        // Only the mirror's key is in the book, so a hit must come through the mirrored lookup and
        // its move must be mirrored back.
        pos.BOOK_DAT = [[Key(mirror), mirrorMove, 1]];

        var mv = pos.bookMove();

        Assert.Equal(Position.MIRROR_MOVE(mirrorMove), mv);
        Assert.True(pos.legalMove(mv));
    }

    [Fact]
    public void BookMove_IsZeroWithoutAPlayableEntry()
    {
        var pos = Board(Start, new SeededRandomSource(5));
        Assert.Equal(0, pos.bookMove());

        pos.BOOK_DAT = BookFor(pos, (Mv(0, 0, 0, 1), 5), (Mv(4, 9, 4, 7), 5)); // black's piece, a general's leap
        Assert.Equal(0, pos.bookMove());

        // A legal move of weight 0 leaves nothing to draw from.
        pos.BOOK_DAT = BookFor(pos, (CannonToCentre, 0));
        Assert.Equal(0, pos.bookMove());

        // Rows that are too short or hold an impossible move are passed over, leaving the last row
        // as the only candidate.
        pos.BOOK_DAT = [[Key(pos)], [Key(pos), CannonToCentre], [Key(pos), 0x7FFF_FFFF, 4], [Key(pos), HorseOut, 2]];
        Assert.Equal(HorseOut, pos.bookMove());
    }
}
