namespace Xiangqi.Game.Engine;

/// <summary>A result of the tag-map search: the score of a line and the piece and target cell that start it.</summary>
public sealed class AIData
{
    public string tagStr;
    public int x;
    public int y;
    public int value;

    public AIData(int value, int x, int y, string tagStr)
    {
        this.value = value;
        this.x = x;
        this.y = y;
        this.tagStr = tagStr;
    }
}
