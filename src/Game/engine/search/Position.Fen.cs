using System.Text;

namespace Xiangqi.Game.Engine;

// Reading and writing positions as FEN text ("KABNRCP" red, "kabnrcp" black, then "w" or "b").
public sealed partial class Position
{
    /// <summary>Sets the board, the side to move and fresh histories; never fails (unknown letters skip a file,
    /// letters past the last file are dropped, a missing side letter leaves red to move).</summary>
    public void fromFen(string fen)
    {
        ArgumentNullException.ThrowIfNull(fen);
        clearBoard();
        var x = FILE_LEFT;
        var y = RANK_TOP;
        var index = 0;
        while (index < fen.Length)
        {
            var c = fen[index++];
            if (c == '/')
            {
                y++;
                if (y > RANK_BOTTOM)
                {
                    break;
                }

                x = FILE_LEFT;
            }
            else if (c == ' ')
            {
                break;
            }
            else if (c >= '1' && c <= '9')
            {
                x = Math.Max(x, Math.Min(x + (c - '0'), FILE_RIGHT));
            }
            else if (c >= 'A' && c <= 'Z')
            {
                AddFenPiece(ref x, y, c, 8);
            }
            else if (c >= 'a' && c <= 'z')
            {
                AddFenPiece(ref x, y, char.ToUpperInvariant(c), 16);
            }
        }

        if (index < fen.Length && fen[index] == 'b')
        {
            changeSide();
        }

        setIrrev();
    }

    private void AddFenPiece(ref int x, int y, char upper, int sideTag)
    {
        if (x > FILE_RIGHT)
        {
            return;
        }

        var pt = CHAR_TO_PIECE(upper);
        if (pt >= 0)
        {
            addPiece(COORD_XY(x, y), pt + sideTag);
        }

        x++;
    }

    /// <summary>The board and the side to move as FEN text, with no further fields.</summary>
    public string toFen()
    {
        var fen = new StringBuilder();
        for (var y = RANK_TOP; y <= RANK_BOTTOM; y++)
        {
            var k = 0;
            for (var x = FILE_LEFT; x <= FILE_RIGHT; x++)
            {
                var pc = squares[COORD_XY(x, y)];
                if (pc > 0)
                {
                    if (k > 0)
                    {
                        fen.Append((char)('0' + k));
                        k = 0;
                    }

                    fen.Append(FEN_PIECE[pc]);
                }
                else
                {
                    k++;
                }
            }

            if (k > 0)
            {
                fen.Append((char)('0' + k));
            }

            fen.Append('/');
        }

        fen.Length--;
        fen.Append(sdPlayer == 0 ? " w" : " b");
        return fen.ToString();
    }
}
