namespace Xiangqi.Game.Engine;

/// <summary>A pair of maps kept under an identifier by a map-configuration table: a start map and an end map.</summary>
/// <remarks>Nothing in the game fills one. The lists are the holder's: the record makes neither.</remarks>
public sealed class MapInfo
{
    public int _id;
    public List<int>? _beginmap;
    public List<int>? _endmap;

    /// <summary>Sets the identifier to 0 and empties both maps; a map the holder never supplied stays absent.</summary>
    public void clear()
    {
        _id = 0;
        _beginmap?.Clear();
        _endmap?.Clear();
    }
}
