namespace Xiangqi.Game.Engine;

/// <summary>A move from one cell to another; the two cells are shared, not copied.</summary>
public sealed class MovePoint
{
    public Point originpoint;
    public Point endpoint;

    public MovePoint(Point p1, Point p2)
    {
        originpoint = p1;
        endpoint = p2;
    }

    /// <summary>Whether <paramref name="pt"/> leaves the same cell and reaches the same cell as this move.</summary>
    public bool isSame(MovePoint? pt) =>
        pt is not null
        && pt.originpoint.x == originpoint.x && pt.originpoint.y == originpoint.y
        && pt.endpoint.x == endpoint.x && pt.endpoint.y == endpoint.y;
}
