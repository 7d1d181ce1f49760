namespace Xiangqi.Game.Engine;

/// <summary>One entry of a board piece's move history: the cell it stood on from then on, and the piece it captured there.</summary>
public sealed class PaceData
{
    public Point logicP;
    public Chess? eatChess;

    /// <summary>Keeps its own copy of <paramref name="logicP"/>, so that a later change of the caller's cell does not reach the history.</summary>
    public PaceData(Point logicP, Chess? eatChess)
    {
        ArgumentNullException.ThrowIfNull(logicP);
        this.logicP = new Point(logicP.x, logicP.y);
        this.eatChess = eatChess;
    }
}
