namespace Xiangqi.Game.Engine;

/// <summary>A board cell: column <see cref="x"/> 0 to 8, row <see cref="y"/> 0 to 9 from the top; (-1, -1) is no cell.</summary>
/// <remarks>A reference type without equality: callers compare the fields, and a moving piece gets a new cell.</remarks>
public sealed class Point
{
    public int x;
    public int y;

    public Point(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
