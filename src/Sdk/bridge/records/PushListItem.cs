namespace Qv;

/// <summary>One entry of a list of the host's push configuration.</summary>
public class PushListItem
{
    public string? gameIntroduce;
    public string? pushAppID;
    public string? extraData;
    public string? openPath;
    public string? icon;
    public string? gameStar;
    public string? plist;
    public string? gameName;
    public string? param;
    public string? pushImage;
    public string? extra;
    public string? id;
    public string? open;
    public string? placement;
}
