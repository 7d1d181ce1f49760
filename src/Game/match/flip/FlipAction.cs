namespace Xiangqi.Game.Match.Flip;

/// <summary>What a side did on its turn, for the screen to animate: the piece, the cell it went to, and the piece it
/// took.</summary>
public sealed record FlipAction(FlipActionKind Kind, FlipPiece? Piece = null, FlipCell Cell = default, FlipPiece? Target = null)
{
    /// <summary>A capture that doubled the multiplier.</summary>
    public bool Doubled { get; init; }

    /// <summary>A flip that decided the colours.</summary>
    public bool Decided { get; init; }
}
