namespace Xiangqi.Game.Match.Flip;

/// <summary>A flip-chess step: the piece and the empty cell it would step to.</summary>
public sealed class MoveChessStep(FlipPiece prechess, FlipCell newpos)
{
    public FlipPiece prechess { get; } = prechess;

    public FlipCell newpos { get; } = newpos;
}
