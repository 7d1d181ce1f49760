using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match.Flip;

/// <summary>The touch target of one flip-chess cell, below the pieces: a touch that reaches it is a touch on an empty
/// cell.</summary>
public sealed class FfqDichess : Component
{
    public FlipCell chesspos;

    /// <summary>The board's controller, set when the cell is made.</summary>
    public FfqManager? manager;

    /// <summary>Places the touch cell on <paramref name="cell"/> at scale 1.</summary>
    public void setChessData(FlipCell cell)
    {
        chesspos = cell;
        Node.LocalPosition = FfqManager.getPositionByPos(cell);
        Node.SetScale(1);
    }

    /// <summary>A touch on the cell.</summary>
    public void click() => manager?.DiChessClick(chesspos);
}
