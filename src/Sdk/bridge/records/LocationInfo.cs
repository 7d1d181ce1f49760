namespace Qv;

/// <summary>The host's location answer.</summary>
public class LocationInfo
{
    public string ip = "";
    public Location? location;
}
