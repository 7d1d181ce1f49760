using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>Random endgame positions with red to move: red's attacking pieces near the black palace, black's general
/// with some defenders, and the red general with its guards; only legal positions in which red is not in check.</summary>
internal sealed class PositionComposer(Random random)
{
    private static readonly (int X, int Y)[] AdvisorCells = [(3, 0), (5, 0), (4, 1), (3, 2), (5, 2)];
    private static readonly (int X, int Y)[] ElephantCells = [(2, 0), (6, 0), (0, 2), (4, 2), (8, 2), (2, 4), (6, 4)];

    /// <summary>What to put on the board.</summary>
    /// <param name="Red">Red's attacking pieces ("RNC"), placed in black's half and near the river.</param>
    /// <param name="Black">Black's pieces besides the general ("aab" or "aar"); none: a random guard of advisors and
    /// elephants, sometimes with one more piece.</param>
    /// <param name="Fixed">Pieces placed first on given cells, as (letter, x, y).</param>
    public sealed record Recipe(string Red, string? Black = null, IReadOnlyList<(char Piece, int X, int Y)>? Fixed = null);

    /// <summary>A position of the recipe, or none when the draw gave no legal one.</summary>
    public string? Compose(Recipe recipe)
    {
        var cells = Enumerable.Range(0, 10).Select(_ => Enumerable.Repeat('.', 9).ToArray()).ToArray();
        bool Put(char piece, (int X, int Y) at)
        {
            if (cells[at.Y][at.X] != '.' || !PositionRules.Reachable(piece, at.X, at.Y))
            {
                return false;
            }

            cells[at.Y][at.X] = piece;
            return true;
        }

        foreach (var (piece, x, y) in recipe.Fixed ?? [])
        {
            if (!Put(piece, (x, y)))
            {
                return null;
            }
        }

        var placed = true;
        var fixedPieces = recipe.Fixed ?? [];
        if (!fixedPieces.Any(f => f.Piece == 'k'))
        {
            placed &= PutSomewhere(Put, 'k', BlackGeneralCell);
        }

        if (!fixedPieces.Any(f => f.Piece == 'K'))
        {
            placed &= PutSomewhere(Put, 'K', () => (random.Next(3, 6), random.Next(7, 10)));
        }

        foreach (var piece in recipe.Red)
        {
            placed &= PutSomewhere(Put, piece, () => AttackCell(piece));
        }

        foreach (var piece in recipe.Black ?? RandomGuard())
        {
            placed &= PutSomewhere(Put, piece, () => DefenceCell(piece));
        }

        // Red's own guard only stands in the way, so it is there as in a real game, not to defend.
        foreach (var piece in new string('A', random.Next(3)) + new string('B', random.Next(3)))
        {
            placed &= PutSomewhere(Put, piece, () => DefenceCell(piece));
        }

        if (!placed)
        {
            return null;
        }

        var board = BoardText.Compress(cells.Select(row => new string(row)));
        if (PositionRules.Fault(board, blackToMove: false) is not null)
        {
            return null;
        }

        var pos = new Position();
        pos.fromFen(board + " w");
        return pos.checked2() ? null : board;
    }

    private static bool PutSomewhere(Func<char, (int X, int Y), bool> put, char piece, Func<(int X, int Y)> cell)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            if (put(piece, cell()))
            {
                return true;
            }
        }

        return false;
    }

    private (int X, int Y) BlackGeneralCell() => random.Next(10) switch
    {
        < 4 => (4, 0),
        < 6 => (4, 1),
        _ => (random.Next(3, 6), random.Next(0, 3)),
    };

    // Attackers stand mostly in black's half, nearer the palace than the river.
    private (int X, int Y) AttackCell(char piece)
    {
        var y = random.Next(10) < 7 ? random.Next(0, 4) : random.Next(0, 7);
        return (random.Next(9), piece == 'P' ? Math.Min(y, 4) : y);
    }

    private (int X, int Y) DefenceCell(char piece)
    {
        var red = char.IsAsciiLetterUpper(piece);
        (int X, int Y) Own((int X, int Y) c) => red ? (c.X, 9 - c.Y) : c;
        return char.ToLowerInvariant(piece) switch
        {
            'a' => Own(AdvisorCells[random.Next(AdvisorCells.Length)]),
            'b' => Own(ElephantCells[random.Next(ElephantCells.Length)]),

            // Black's other pieces: anywhere, a soldier most often over the river.
            _ => (random.Next(9), random.Next(10)),
        };
    }

    private string RandomGuard()
    {
        var guard = new string('a', Weighted(2, 3, 5)) + new string('b', Weighted(3, 3, 4));
        return random.Next(10) < 4 ? guard + "rncp"[random.Next(4)] : guard;
    }

    // A count of 0, 1 or 2 drawn with the given weights.
    private int Weighted(int none, int one, int two)
    {
        var r = random.Next(none + one + two);
        return r < none ? 0 : r < none + one ? 1 : 2;
    }
}
