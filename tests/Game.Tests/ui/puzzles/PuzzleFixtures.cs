using System.Text;

namespace Xiangqi.Game.Tests.Ui.Puzzles;

/// <summary>Puzzle tables of the series' sizes whose titles name the series and the puzzle ("2-7"), so that a test
/// reads which puzzle a node shows without leaning on the shipped puzzles.</summary>
internal static class PuzzleFixtures
{
    public static readonly int[] Sizes = [120, 61, 188];

    /// <summary>The title of puzzle <paramref name="puzzle"/> of <paramref name="series"/> in these tables.</summary>
    public static string Title(int series, int puzzle) => $"{series}-{puzzle}";

    /// <summary>A table of <paramref name="count"/> puzzles of <paramref name="series"/>, each a lone general each side.</summary>
    public static string Table(int series, int count)
    {
        var text = new StringBuilder("id,titleStr,fenStr,mapinfo\n");
        for (var puzzle = 1; puzzle <= count; puzzle++)
        {
            text.Append(puzzle).Append(',').Append(Title(series, puzzle)).Append(",3k5/9/9/9/9/9/9/9/R8/4K4,\n");
        }

        return text.ToString();
    }
}
