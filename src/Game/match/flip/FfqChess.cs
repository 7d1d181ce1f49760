using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match.Flip;

/// <summary>A flip-chess piece on screen: shows its model piece face down or face up and passes touches to the
/// board's controller.</summary>
/// <remarks>The screen's pieces are rebuilt from the model after an undo; a piece never decides anything itself.</remarks>
public sealed class FfqChess : Component
{
    /// <summary>The piece of the board model it shows.</summary>
    public FlipPiece? Piece { get; private set; }

    public Image? image;

    /// <summary>The board's controller, set when the piece is made.</summary>
    public FfqManager? manager;

    /// <summary>Shows <paramref name="piece"/> on its cell at scale 1, face up or down as the model says.</summary>
    public void setChessData1(FlipPiece piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        Piece = piece;
        Node.SetActive(true);
        Node.KillTweens();
        Node.LocalPosition = FfqManager.getPositionByPos(piece.chesspos);
        Node.SetScale(1);
        ShowFace(piece.chessopen);
    }

    /// <summary>Shows the face picture (true) or the face-down picture (false).</summary>
    public void ShowFace(bool face)
    {
        if (image is not null && Piece is not null)
        {
            image.SpriteId = UiLook.Piece(face ? Piece.chessid : ChessRes.FaceDown);
        }
    }

    /// <summary>Whether it shows its face.</summary>
    public bool ShowsFace => image?.SpriteId == UiLook.Piece(Piece?.chessid ?? "");

    /// <summary>A touch on the piece.</summary>
    public void click() => manager?.ChessClick(this);
}
