using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>A marker on a board cell: a target of the selected piece (touching it moves the piece there; the move and
/// capture targets are the markers <see cref="RuleSelect"/> and <see cref="AttackSelect"/>) or the origin or end of the
/// last move.</summary>
public class chessmovetip : Component
{
    /// <summary>The marker's cell.</summary>
    public Point logicP = new(-10, -10);

    /// <summary>How far above the cell's position the marker sits.</summary>
    public float hei = 1;

    /// <summary>Puts the marker on (x, y); (-10, -10) places it off the board.</summary>
    public void SetPosition(int x, int y)
    {
        logicP = new Point(x, y);
        Node.LocalPosition = ChessManager.GetMapPosition(x, y) + new Vector3(0, hei, 0);
    }

    /// <summary>The player's touch: the selected piece moves to the marker's cell, when the board takes touches.</summary>
    public void Touch()
    {
        if (ChessManager.Instance is { } manager && manager.TakesTargetTouch())
        {
            manager.SelectClick(logicP);
        }
    }
}
