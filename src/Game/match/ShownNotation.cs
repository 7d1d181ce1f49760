namespace Xiangqi.Game.Match;

/// <summary>The move notation as the player reads it: each side's pieces by the names of the colour they are drawn in
/// (red 帅 仕 相 车 马 炮 兵, black 将 士 象 车 马 炮 卒), and, when the colours are drawn the other way round, each side's
/// label and number form following its drawn colour ("红：卒三进一" reads "红：兵三进一", or "黑：兵3进1" swapped).</summary>
/// <remarks>Only the shown text changes: the move log, the stored games and the packaged tables keep one set of names
/// for both sides and the board's inner sides, so that replays read them. Files and directions stay those of the
/// side's place on the board, which the swap does not move; a place word ("前", "中", "二") stays as it is.</remarks>
public static class ShownNotation
{
    private const string RedNames = "帅仕相车马炮兵";
    private const string BlackNames = "将士象车马炮卒";
    private const string Kinds = "jsxcmpz";
    private const string Capture = " 吃[";

    /// <summary>A move log line ("红：炮二平五 吃[马]") as the player reads it; a text that is no such line as it stands.</summary>
    /// <param name="swapped">The pieces are drawn in the other colours (the computer moved first).</param>
    public static string Line(string line, bool swapped)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.Length < 2 || line[1] != '：' || line[0] is not ('红' or '黑'))
        {
            return line;
        }

        var black = line[0] == '黑';
        var drawnBlack = black != swapped;
        var notation = line[2..Math.Min(line.Length, 6)];
        var rest = line[(2 + notation.Length)..];

        // The piece taken is the other side's, drawn in the other colour.
        if (rest.StartsWith(Capture, StringComparison.Ordinal) && rest.Length == Capture.Length + 2 && rest[^1] == ']')
        {
            rest = Capture + Named(rest[Capture.Length], !drawnBlack) + "]";
        }

        return (drawnBlack ? "黑" : "红") + "：" + Move(notation, black, swapped) + rest;
    }

    /// <summary>The notation of a move of one side (<paramref name="black"/>: the top side) as the player reads it.</summary>
    public static string Move(string notation, bool black, bool swapped)
    {
        ArgumentNullException.ThrowIfNull(notation);
        var drawnBlack = black != swapped;
        var shown = notation.ToCharArray();
        var first = shown.Length > 0 && ChessNotation.IsPlaceWord(shown[0]) ? 1 : 0;
        for (var i = first; i < Math.Min(shown.Length, 4); i++)
        {
            // The name (after a place word, if any), the origin file (or the file that stands for a soldier's name)
            // and the last number; the action between them stays.
            if (i == 2)
            {
                continue;
            }

            shown[i] = Named(shown[i], drawnBlack);
            if (swapped)
            {
                shown[i] = OtherNumberForm(shown[i]);
            }
        }

        return new string(shown);
    }

    // A piece name of either side in the names of the drawn colour; any other character as it is.
    private static char Named(char name, bool drawnBlack)
    {
        var kind = ChessNotation.getChessInfoByName(name.ToString());
        return kind.Length == 1 ? (drawnBlack ? BlackNames : RedNames)[Kinds.IndexOf(kind[0], StringComparison.Ordinal)] : name;
    }

    private static char OtherNumberForm(char c)
    {
        var numeral = ChessNotation.Numerals.IndexOf(c, StringComparison.Ordinal);
        return numeral >= 0 ? (char)('1' + numeral) : c is >= '1' and <= '9' ? ChessNotation.Numerals[c - '1'] : c;
    }
}
