namespace Xiangqi.Game.Match.Flip;

/// <summary>The flip-chess board model: the 32 pieces in the order they were dealt (captured ones stay, inactive),
/// the deal, and what a piece may capture or step to.</summary>
/// <remarks>A plain model: the rules, the computer player and the tests use it directly, and the screen rebuilds its
/// pieces from it. Whose turn it is comes in as a parameter where a rule depends on it.</remarks>
public sealed partial class FlipBoard
{
    public FlipBoard(IEnumerable<FlipPiece> pieces)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        chesslist = [.. pieces];
    }

    /// <summary>Every piece of the game, in deal order; every scan of the board goes through it in this order.</summary>
    public List<FlipPiece> chesslist { get; }

    /// <summary>Shuffles and deals the 32 pieces face down, column by column, each column from row 0 to row 7.</summary>
    /// <remarks>Each entry swaps with a partner drawn from 0 to 30, so the last entry is never drawn as a partner.
    /// The shuffle is not uniform, but stored deals were made with it, so it stays as it is.</remarks>
    public static FlipBoard Deal(IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var ids = FlipKinds.DealOrder.ToArray();
        for (var i = 0; i < ids.Length; i++)
        {
            var r = random.Range(0, ids.Length - 1);
            (ids[i], ids[r]) = (ids[r], ids[i]);
        }

        var pieces = new List<FlipPiece>(ids.Length);
        for (var x = 0; x < FlipCell.Columns; x++)
        {
            for (var y = 0; y < FlipCell.Rows; y++)
            {
                pieces.Add(new FlipPiece(ids[(x * FlipCell.Rows) + y], new FlipCell(x, y)));
            }
        }

        return new FlipBoard(pieces);
    }

    /// <summary>The active piece on <paramref name="cell"/>, face up or down, or none (also off the board).</summary>
    public FlipPiece? getObjByPos(FlipCell cell)
    {
        foreach (var piece in chesslist)
        {
            if (piece.active && piece.chesspos == cell)
            {
                return piece;
            }
        }

        return null;
    }

    /// <summary>The number of active face-down pieces.</summary>
    public int getNumOfAnzi() => chesslist.Count(p => p.active && !p.chessopen);

    /// <summary>The active face-down pieces in deal order.</summary>
    public List<FlipPiece> FaceDown() => [.. chesslist.Where(p => p.active && !p.chessopen)];

    /// <summary>Whether the cell is on the board and empty.</summary>
    public bool IsFree(FlipCell cell) => cell.OnBoard && getObjByPos(cell) is null;

    /// <summary>The empty neighbours a piece may step to; none for a cannon, which moves only by capturing.</summary>
    public List<FlipCell> Steps(FlipPiece piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        return piece.IsCannon ? [] : [.. piece.chesspos.Neighbours().Where(IsFree)];
    }

    /// <summary>The cells marked for a selected piece: its capture targets (when face up), then its steps.</summary>
    public List<FlipCell> Targets(FlipPiece piece, bool playerTurn)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var cells = new List<FlipCell>();
        if (piece.active && piece.chessopen)
        {
            cells.AddRange(getEatPath(piece, playerTurn).Select(p => p.endchess.chesspos));
        }

        cells.AddRange(Steps(piece));
        return cells;
    }
}
