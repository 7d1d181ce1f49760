namespace Xiangqi.Game.Match.Flip;

/// <summary>A flip-chess capture: the attacking piece and the piece it would take.</summary>
/// <remarks>No equality of its own: two pairs are the same only when they are the same record.</remarks>
public sealed class EatChessPath(FlipPiece prechess, FlipPiece endchess)
{
    public FlipPiece prechess { get; } = prechess;

    public FlipPiece endchess { get; } = endchess;
}
