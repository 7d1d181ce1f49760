using System.Text;

namespace Xiangqi.Game.Engine;

/// <summary>Board cells and the searching engine's squares and moves, and the engine's position text of a grid of tags.</summary>
public static class EngineSquares
{
    // The tag prefix ("rc") to its position-text letter ('R'), the reverse of the reader's table.
    private static readonly Dictionary<string, char> FenLetters =
        ChessData.pngConvert.ToDictionary(kv => kv.Value, kv => kv.Key, StringComparer.Ordinal);

    /// <summary>The engine square of cell (x, y).</summary>
    public static int Square(int x, int y) => x + (16 * y) + 51;

    /// <summary>The engine move from cell (x, y) to cell (newX, newY).</summary>
    public static int Move(int x, int y, int newX, int newY) => Position.MOVE(Square(x, y), Square(newX, newY));

    /// <summary>The cell of an engine square.</summary>
    public static Point Cell(int sq) => new(Position.FILE_X(sq) - Position.FILE_LEFT, Position.RANK_Y(sq) - Position.RANK_TOP);

    /// <summary>The engine's position text of <paramref name="map"/>: the board field, then "b" or "w" for the side to move.</summary>
    /// <remarks>Tags of an unknown kind are left out.</remarks>
    public static string BoardFen(string[][] map, bool blackToMove)
    {
        ArgumentNullException.ThrowIfNull(map);
        var fen = new StringBuilder();
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            var empty = 0;
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = map[y][x];
                if (tag.Length < 2 || !FenLetters.TryGetValue(tag[..2], out var letter))
                {
                    empty++;
                    continue;
                }

                if (empty > 0)
                {
                    fen.Append((char)('0' + empty));
                    empty = 0;
                }

                fen.Append(letter);
            }

            if (empty > 0)
            {
                fen.Append((char)('0' + empty));
            }

            if (y < ChessMap.Map_H - 1)
            {
                fen.Append('/');
            }
        }

        return fen.Append(blackToMove ? " b" : " w").ToString();
    }
}
