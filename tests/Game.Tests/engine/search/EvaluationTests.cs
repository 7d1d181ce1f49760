/*
 * Tests the search position's scoring and its step tables. Scores are from the side to move, with
 * a bonus of 3 for having the move. The draw score is −20 on even plies and +20 on odd ones, and
 * evaluate must avoid it so that an ordinary position is not taken for a draw.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class EvaluationTests
{
    [Fact]
    public void StartPosition_ScoresTheMoveBonusForEitherSide()
    {
        var pos = Board(Start);
        Assert.Equal(3, pos.evaluate());

        // Passing the turn swaps the point of view; with equal material the result is again just
        // the bonus.
        pos.nullMove();

        Assert.Equal(3, pos.evaluate());
    }

    [Theory]
    [InlineData(100, 123, 0, -21)] // would equal the even-ply draw score −20
    [InlineData(117, 100, 1, 19)] // would equal the odd-ply draw score +20
    [InlineData(117, 100, 0, 20)]
    [InlineData(300, 100, 2, 203)]
    public void Evaluate_NeverEqualsTheDrawScoreOfItsPly(int vlWhite, int vlBlack, int distance, int expected)
    {
        var pos = Board(Start);
        // The totals are set by hand to hit the edge: 117 − 100 + 3 = 20 is lowered to 19 at
        // distance 1 but kept at distance 0, where the draw score is −20.
        pos.vlWhite = vlWhite;
        pos.vlBlack = vlBlack;
        pos.distance = distance;

        Assert.Equal(expected, pos.evaluate());
    }

    /// <summary>
    /// The code works as bits: 1 for a repetition, 2 for checks by the side to move, 4 for checks
    /// by the opponent. In 7 the two penalties cancel.
    /// </summary>
    [Theory]
    [InlineData(1, -20)] // plain repetition: a draw
    [InlineData(3, -9900)] // the side to move checked perpetually: it loses
    [InlineData(5, 9900)] // the opponent checked perpetually: it loses
    [InlineData(7, -20)] // both checked perpetually: a draw
    public void RepValue_PunishesThePerpetualChecker(int vlRep, int expected)
    {
        Assert.Equal(expected, Board(Start).repValue(vlRep));
    }

    [Fact]
    public void CaptureValues_PreferValuableVictimsAndCheapAttackers()
    {
        // The results fit a victim weight less the second argument: 40 − 2 for the rook, 10 − 5
        // for the advisor.
        Assert.Equal(38, Position.MVV_LVA(8 + Position.PIECE_ROOK, 2));
        Assert.Equal(5, Position.MVV_LVA(16 + Position.PIECE_ADVISOR, 5));
    }

    [Fact]
    public void SpanAndPinTables_MatchOnlyTheirOwnSteps()
    {
        // Squares are numbered 16 to a row, so ±16 is a row and ±1 a column. From the middle
        // square 0x77 the longest step, ±34, stays within 0 to 255.
        const int Src = 0x77;
        var king = new List<int>();
        var advisor = new List<int>();
        var bishop = new List<int>();
        var knight = new List<int>();
        for (var dst = 0; dst < 256; dst++)
        {
            if (Position.KING_SPAN(Src, dst))
            {
                king.Add(dst - Src);
            }

            if (Position.ADVISOR_SPAN(Src, dst))
            {
                advisor.Add(dst - Src);
            }

            if (Position.BISHOP_SPAN(Src, dst))
            {
                bishop.Add(dst - Src);
            }

            // KNIGHT_PIN returns the source square itself when the two squares are not a knight's
            // move apart.
            if (Position.KNIGHT_PIN(Src, dst) != Src)
            {
                knight.Add(dst - Src);
            }
        }

        Assert.Equal([-16, -1, 1, 16], king);
        Assert.Equal([-17, -15, 15, 17], advisor);
        Assert.Equal([-34, -30, 30, 34], bishop);
        Assert.Equal([-33, -31, -18, -14, 14, 18, 31, 33], knight);
        // The pin is the leg square: −33 goes two rows up, so the leg is one row up; +18 goes two
        // columns right, so it is one column right.
        Assert.Equal(Src - 16, Position.KNIGHT_PIN(Src, Src - 33));
        Assert.Equal(Src + 1, Position.KNIGHT_PIN(Src, Src + 18));
    }
}
