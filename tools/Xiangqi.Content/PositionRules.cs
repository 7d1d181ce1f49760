using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>Whether a position could arise in a game: every piece on a cell its kind can reach, no more pieces of a
/// kind than a set holds, the generals not facing, and the side that is not to move not in check.</summary>
internal static class PositionRules
{
    /// <summary>Pieces of each kind in one side's set, by the letter of the position text.</summary>
    public static readonly IReadOnlyDictionary<char, int> SetCounts = new Dictionary<char, int>
    {
        ['K'] = 1, ['A'] = 2, ['B'] = 2, ['N'] = 2, ['R'] = 2, ['C'] = 2, ['P'] = 5,
    };

    /// <summary>The first reason the board (with the given side to move) is not a legal position; none when it is.</summary>
    public static string? Fault(string board, bool blackToMove)
    {
        string[] rows;
        try
        {
            rows = BoardText.Expand(board);
        }
        catch (FormatException e)
        {
            return e.Message;
        }

        var counts = new Dictionary<char, int>();
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 9; x++)
            {
                var c = rows[y][x];
                if (c == '.')
                {
                    continue;
                }

                if (!SetCounts.ContainsKey(char.ToUpperInvariant(c)))
                {
                    return $"'{c}' is no piece";
                }

                if (!Reachable(c, x, y))
                {
                    return $"'{c}' cannot stand on ({x}, {y})";
                }

                counts[c] = counts.GetValueOrDefault(c) + 1;
            }
        }

        foreach (var c in SetCounts.Keys.SelectMany(k => new[] { k, char.ToLowerInvariant(k) }))
        {
            var limit = SetCounts[char.ToUpperInvariant(c)];
            var count = counts.GetValueOrDefault(c);
            if (count > limit || (char.ToUpperInvariant(c) == 'K' && count != 1))
            {
                return $"{count} of '{c}' (a set holds {limit})";
            }
        }

        // The engine counts facing generals as a check, so one test covers both rules.
        var pos = new Position();
        pos.fromFen(board + (blackToMove ? " w" : " b"));
        return pos.checked2() ? "the side not to move is in check, or the generals face each other" : null;
    }

    /// <summary>Whether a piece of the position text's letter may stand on (x, y), row 0 on black's side.</summary>
    public static bool Reachable(char piece, int x, int y)
    {
        var red = char.IsAsciiLetterUpper(piece);

        // Rows counted from the piece's own edge: 0 is its back row.
        var own = red ? 9 - y : y;
        return char.ToUpperInvariant(piece) switch
        {
            'K' => x is >= 3 and <= 5 && own <= 2,
            'A' => (x is 3 or 5 && own is 0 or 2) || (x == 4 && own == 1),
            'B' => (x is 2 or 6 && own is 0 or 4) || (x is 0 or 4 or 8 && own == 2),
            'P' => own >= 5 || (own is 3 or 4 && x % 2 == 0),
            'N' or 'R' or 'C' => true,
            _ => false,
        };
    }
}
