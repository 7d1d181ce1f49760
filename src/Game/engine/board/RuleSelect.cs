namespace Xiangqi.Game.Engine;

/// <summary>The marker of a move target of the selected piece, on an empty cell: a touch moves the piece there.</summary>
public sealed class RuleSelect : chessmovetip
{
    /// <summary>The player's touch on the marker: the selected piece moves to its cell (<see cref="ChessManager.SelectClick"/>).</summary>
    public void Click() => Touch();
}
