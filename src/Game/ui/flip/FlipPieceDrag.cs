using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>A flip-chess piece dragged to its cell, as well as tapped and tapped again: a drag that starts on one of
/// the player's face-up pieces selects it as a tap does, and letting go is a tap where the pointer is (an empty cell
/// or a piece to capture). A drag never turns a face-down piece over.</summary>
public sealed class FlipPieceDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private bool _carrying;

    /// <inheritdoc />
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (GetComponent<FfqChess>() is not { Piece: { chessopen: true } piece } chess || chess.manager is not { } manager
            || !manager.Game.ColoursDecided || piece.colorid != manager.Game.colorme)
        {
            return;
        }

        if (manager.prechess != chess)
        {
            chess.click();
        }

        _carrying = manager.prechess == chess;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEvent pointer)
    {
        // The piece stays on its cell, marked, while the pointer travels.
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_carrying)
        {
            return;
        }

        _carrying = false;
        if (GameRuntime.Current?.Input.InteractableAt(pointer.Position) is Button target && target.Node != Node)
        {
            target.Click();
        }
    }
}
