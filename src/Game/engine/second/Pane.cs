namespace Xiangqi.Game.Engine.Second;

/// <summary>The frame around the last move's cells.</summary>
public sealed class Pane
{
    public Pane(string img, int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public int x;

    public int y;

    public int newX;

    public int newY;

    public bool isShow = true;

    /// <summary>Nothing is drawn for the frame.</summary>
    public void show()
    {
    }
}
