namespace Xiangqi.Game.Ui.Profile;

/// <summary>The sprite ids of the profile, avatar chooser and leaderboard popups; the desktop's art kit paints each.</summary>
public static class ProfileLook
{
    /// <summary>The padlock over an avatar not unlocked yet.</summary>
    public const string Lock = "profile/lock";

    /// <summary>The tick over the avatar picked.</summary>
    public const string Selected = "profile/selected";

    /// <summary>The medals of the first three places of a leaderboard, first place first.</summary>
    public static readonly string[] Medals = ["phb/medal_1", "phb/medal_2", "phb/medal_3"];
}
