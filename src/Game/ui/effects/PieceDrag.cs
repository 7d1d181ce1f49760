using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>A piece dragged to its cell, as well as tapped and tapped again: the drag picks the piece up as a tap does
/// (its targets marked), the lifted piece follows the pointer, and letting go on a cell with a target marker plays the
/// move there, as a tap on that marker would. Let go anywhere else, the piece stays picked up on its cell.</summary>
public sealed class PieceDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A drop counts as on a cell while it is less than half the distance between two cells (63) from its centre.</summary>
    public const float DropReach = 63 / 2f;

    private bool _carrying;

    /// <inheritdoc />
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (GetComponent<Engine.Chess>() is not { } chess || ChessManager.Instance is not { } manager)
        {
            return;
        }

        if (manager.cChess != chess)
        {
            chess.ChessTouch();
        }

        _carrying = manager.cChess == chess;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEvent pointer)
    {
        if (_carrying && GetComponent<Engine.Chess>()?.chessspine1 is { } lifted && BoardPoint(pointer.Position) is { } at)
        {
            lifted.Node.LocalPosition = new Vector3(at, 0);
        }
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_carrying || GetComponent<Engine.Chess>() is not { } chess || ChessManager.Instance is not { } manager)
        {
            return;
        }

        _carrying = false;
        if (BoardPoint(pointer.Position) is { } at && TargetAt(manager, at) is { } target && manager.TakesTargetTouch())
        {
            target.Touch();
        }

        // Not moved (no target there, or the move was refused): the lifted piece goes back over its own cell.
        if (manager.cChess == chess && chess.chessspine1 is { } lifted)
        {
            var cell = chess.chessGoodData.logicP;
            lifted.Node.LocalPosition = ChessManager.GetMapPosition(cell.x, cell.y);
        }
    }

    // The target marker on the cell nearest the point, within reach of its centre.
    private static chessmovetip? TargetAt(ChessManager manager, Vector2 at)
    {
        foreach (var marker in manager.ruleSelectList.Concat(manager.attackSelectList))
        {
            if (marker.GetComponent<chessmovetip>() is { } tip)
            {
                var centre = ChessManager.GetMapPosition(tip.logicP.x, tip.logicP.y);
                if (Math.Abs(centre.X - at.X) < DropReach && Math.Abs(centre.Y - at.Y) < DropReach)
                {
                    return tip;
                }
            }
        }

        return null;
    }

    // A canvas point in the coordinates of the pieces' board.
    private Vector2? BoardPoint(Vector2 canvas) =>
        Node.Parent is { } board && Matrix3x2.Invert(board.WorldMatrix, out var toBoard) ? Vector2.Transform(canvas, toBoard) : null;
}
