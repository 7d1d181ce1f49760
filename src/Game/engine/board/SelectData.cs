namespace Xiangqi.Game.Engine;

/// <summary>One target of a touched piece: the cell, and whether moving there captures.</summary>
public sealed class SelectData
{
    public bool isAttack;
    public Point logicP;

    public SelectData(Point logicP, bool isAttack)
    {
        this.logicP = logicP;
        this.isAttack = isAttack;
    }

    public SelectData(int x, int y, bool isAttack)
        : this(new Point(x, y), isAttack)
    {
    }
}
