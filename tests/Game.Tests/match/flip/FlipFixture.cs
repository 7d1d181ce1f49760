using Xiangqi.Game.Match.Flip;

namespace Xiangqi.Game.Tests.Match.Flip;

/// <summary>Small flip-chess boards written as rows: row y = 0 first, four cells a row separated by spaces; "rc" is a
/// face-up red chariot, "RC" the same piece face down, "." an empty cell. Pieces are listed row by row.</summary>
public static class FlipFixture
{
    public static FlipBoard Board(params string[] rows)
    {
        var pieces = new List<FlipPiece>();
        for (var y = 0; y < rows.Length; y++)
        {
            var cells = rows[y].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var x = 0; x < cells.Length; x++)
            {
                if (cells[x] != ".")
                {
                    pieces.Add(new FlipPiece(cells[x].ToLowerInvariant(), new FlipCell(x, y), open: cells[x] == cells[x].ToLowerInvariant()));
                }
            }
        }

        return new FlipBoard(pieces);
    }

    /// <summary>A game on <paramref name="board"/> with the colours already decided.</summary>
    public static FlipGame Decided(FlipBoard board, int colorme = FlipKinds.Red, bool ifxianshou = true) =>
        new(ifxianshou, board) { colorme = colorme };

    public static FlipPiece At(this FlipBoard board, int x, int y) =>
        board.getObjByPos(new FlipCell(x, y)) ?? throw new InvalidOperationException($"no piece on ({x}, {y})");
}
