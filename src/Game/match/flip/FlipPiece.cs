namespace Xiangqi.Game.Match.Flip;

/// <summary>One piece of the flip-chess board model: its id ("rc", "bz"), whether it is face up and still on the
/// board, and its cell.</summary>
public sealed class FlipPiece
{
    public FlipPiece(string id, FlipCell cell, bool open = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (id.Length != 2 || FlipKinds.Rank(id[1]) < 0)
        {
            throw new ArgumentException("A flip-chess piece id is a colour letter and a kind letter, such as \"rc\".", nameof(id));
        }

        chessid = id;
        chesspos = cell;
        chessopen = open;
    }

    /// <summary>The piece id: colour letter and kind letter.</summary>
    public string chessid { get; }

    /// <summary>Face up.</summary>
    public bool chessopen { get; set; }

    /// <summary>On the board; false once captured.</summary>
    public bool active { get; set; } = true;

    public FlipCell chesspos { get; set; }

    /// <summary>1 red or 2 black.</summary>
    public int colorid => FlipKinds.ColourOf(chessid);

    public char Kind => chessid[1];

    /// <summary>The kind's place in "jsxcmpz".</summary>
    public int Rank => FlipKinds.Rank(Kind);

    public int chessvalue => FlipKinds.valuekey[Rank];

    public bool IsCannon => Kind == FlipKinds.Cannon;

    /// <inheritdoc />
    public override string ToString() => chessid + (chessopen ? "+" : "-") + "(" + Decimal(chesspos.X) + "," + Decimal(chesspos.Y) + ")";
}
