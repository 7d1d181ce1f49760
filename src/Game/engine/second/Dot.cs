namespace Xiangqi.Game.Engine.Second;

/// <summary>The dots on the selected piece's targets.</summary>
public sealed class Dot
{
    public int x;

    public int y;

    public bool isShow = true;

    /// <summary>The selected piece's target cells.</summary>
    public List<int[]> dots = [];

    /// <summary>Writes a line for each dot while shown.</summary>
    public void show()
    {
        foreach (var _ in dots)
        {
            if (isShow)
            {
                Log.Info("显示 dot");
            }
        }
    }
}
