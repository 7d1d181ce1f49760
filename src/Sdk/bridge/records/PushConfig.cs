namespace Qv;

/// <summary>The form of the host's push configuration: the game configuration and the lists of pushed games and ads.</summary>
public class PushConfig
{
    public GameConfig? gameConfig;
    public List<PushListItem>? splashList;
    public List<PushListItem>? moregameList;
    public List<PushListItem>? plaquetimesList;
    public List<PushListItem>? fungameList;
    public List<PushListItem>? moregroupList;
    public List<PushListItem>? hotgameList;
    public string? projectStatus;
    public string? plaqueRate;
    public List<PushListItem>? bannerList;
    public List<PushListItem>? plaqueList;
    public List<PushListItem>? iconList;
    public List<PushListItem>? topList;
    public List<PushListItem>? grouppageList;
    public List<PushListItem>? bottomList;
    public List<PushListItem>? videoList;
    public string? projectVer;
}
