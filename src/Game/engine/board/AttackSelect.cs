using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Engine;

/// <summary>The marker of a capture target of the selected piece, over the piece it would take: a touch makes the
/// capture.</summary>
public sealed class AttackSelect : chessmovetip
{
    /// <summary>The marker's picture, kept for the scene.</summary>
    public Image? uiImage;

    /// <summary>The player's touch on the marker: the selected piece takes the piece on its cell (<see cref="ChessManager.SelectClick"/>).</summary>
    public void Click() => Touch();
}
