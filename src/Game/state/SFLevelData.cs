namespace Xiangqi.Game.State;

/// <summary>One lesson position with its expected steps.</summary>
public sealed class SFLevelData
{
    public string fenStr = "";
    public string titleStr = "";
    public List<SFPaceData> paceDatas = [];
}
