namespace Xiangqi.Game.State;

/// <summary>One lesson series: its title and its positions in order.</summary>
public sealed class SFMapData
{
    public string title = "";
    public List<SFLevelData> mapdata = [];
}
