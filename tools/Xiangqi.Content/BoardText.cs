using System.Text;

namespace Xiangqi.Content;

/// <summary>Board fields of position texts ("3k5/9/.../4K4", top row first): turned, mirrored and compared.</summary>
internal static class BoardText
{
    /// <summary>The board seen from the other side with the colours exchanged: the top side's pieces become the bottom
    /// side's, so that a position with black to move becomes the same position with red to move.</summary>
    public static string SwapSides(string board)
    {
        var rows = Expand(board);
        var turned = rows.Reverse().Select(row => new string(row.Reverse().Select(SwapCase).ToArray()));
        return Compress(turned);
    }

    /// <summary>The board in a mirror between the left and right edges.</summary>
    public static string Mirror(string board) => Compress(Expand(board).Select(row => new string(row.Reverse().ToArray())));

    /// <summary>One text for a board and its mirror image, so that the two count as one position.</summary>
    public static string Canonical(string board)
    {
        var mirror = Mirror(board);
        return string.CompareOrdinal(board, mirror) <= 0 ? board : mirror;
    }

    /// <summary>The board as ten rows of nine characters, '.' for an empty cell.</summary>
    public static string[] Expand(string board)
    {
        var rows = board.Split('/');
        if (rows.Length != 10)
        {
            throw new FormatException($"\"{board}\" has {rows.Length} rows, not 10");
        }

        return rows.Select(row =>
        {
            var cells = new StringBuilder();
            foreach (var c in row)
            {
                cells.Append(char.IsAsciiDigit(c) ? new string('.', c - '0') : c.ToString());
            }

            return cells.Length == 9 ? cells.ToString() : throw new FormatException($"row \"{row}\" of \"{board}\" is not nine cells");
        }).ToArray();
    }

    /// <summary>The board field of ten rows of nine characters, '.' for an empty cell.</summary>
    public static string Compress(IEnumerable<string> rows) => string.Join('/', rows.Select(row =>
    {
        var text = new StringBuilder();
        var empty = 0;
        foreach (var c in row)
        {
            if (c == '.')
            {
                empty++;
                continue;
            }

            if (empty > 0)
            {
                text.Append((char)('0' + empty));
                empty = 0;
            }

            text.Append(c);
        }

        return empty > 0 ? text.Append((char)('0' + empty)).ToString() : text.ToString();
    }));

    private static char SwapCase(char c) => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : char.ToUpperInvariant(c);
}
