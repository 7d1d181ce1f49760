using System.Globalization;

namespace Xiangqi.Game.Engine;

// Reads the board field of a position text ("rnbakabnr/9/..."), top row first, into a grid of tags.
internal static class PositionTextReader
{
    /// <summary>Places the pieces of <paramref name="text"/> on <paramref name="grid"/>, an empty grid.</summary>
    /// <exception cref="FormatException">A character, row or run that does not fit the board; the cells placed so far stay.</exception>
    public static void Read(string text, string[][] grid)
    {
        ArgumentNullException.ThrowIfNull(text);

        // Pieces of one prefix are numbered 0, 1, 2 ... in reading order, so the start text gives the start tags.
        var counters = new Dictionary<string, int>(StringComparer.Ordinal);
        var fields = text.Split('/');
        for (var row = 0; row < fields.Length; row++)
        {
            var field = fields[row];
            if (field.Length == 0)
            {
                continue;
            }

            if (row >= ChessMap.Map_H)
            {
                throw new FormatException($"Position text \"{text}\" has more than {ChessMap.Map_H} rows.");
            }

            var column = 0;
            foreach (var c in field)
            {
                if (c is >= '0' and <= '9')
                {
                    var run = c - '0';
                    if (column + run > ChessMap.Map_W)
                    {
                        throw new FormatException($"Row {row} of position text \"{text}\" is longer than {ChessMap.Map_W} cells.");
                    }

                    column += run;
                    continue;
                }

                if (!ChessData.pngConvert.TryGetValue(c, out var prefix))
                {
                    throw new FormatException($"Position text \"{text}\" holds '{c}', which is neither a piece letter nor a digit.");
                }

                if (column >= ChessMap.Map_W)
                {
                    throw new FormatException($"Row {row} of position text \"{text}\" is longer than {ChessMap.Map_W} cells.");
                }

                counters.TryGetValue(prefix, out var ordinal);
                counters[prefix] = ordinal + 1;
                grid[row][column] = prefix + ordinal.ToString(CultureInfo.InvariantCulture);
                column++;
            }
        }
    }
}
