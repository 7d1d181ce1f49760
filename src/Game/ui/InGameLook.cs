using System.Globalization;

namespace Xiangqi.Game.Ui;

/// <summary>The sprite ids of the in-game screen, its panels and its popups, beside the shared ones of
/// <see cref="UiLook"/>; the desktop's art kit paints each.</summary>
public static class InGameLook
{
    /// <summary>The packaged avatars "tx_1" to "tx_5".</summary>
    public const int Avatars = 5;

    /// <summary>The rank tiers 1 to 5, each with its medal (<see cref="UiLook.RankMedal"/>).</summary>
    public const int Tiers = 5;

    public const string Undo = "icon/huiqi";
    public const string Hint = "icon/tishi";
    public const string Replay = "icon/chongkai";
    public const string Resign = "icon/renshu";
    public const string Settings = "icon/set";
    public const string Peek = "icon/ckaz";
    public const string Leave = UiLook.IconBack;
    public const string Previous = "icon/prev";
    public const string Next = "icon/next";
    public const string Play = "icon/play";
    public const string Pause = "icon/pause";
    public const string Jump = "icon/jump";
    public const string Coin = "icon/coin";
    public const string Music = "icon/music";

    /// <summary>The stroke laid over the music icon while music is off.</summary>
    public const string Mute = "icon/mute";

    /// <summary>The round wooden plate an icon button stands on.</summary>
    public const string IconPlate = "ui/icon_plate";

    /// <summary>The ring around the avatar of the side to move.</summary>
    public const string TurnRing = "ui/turn_ring";

    /// <summary>The frame an avatar sits in.</summary>
    public const string AvatarFrame = "ui/avatar_frame";

    /// <summary>The speech bubble of a player panel.</summary>
    public const string Bubble = "ui/bubble";

    /// <summary>The grey veil of an unavailable step button.</summary>
    public const string Cover = "ui/cover";

    /// <summary>The packaged avatar <paramref name="n"/>, as the avatar loader names it ("touxiang/tx_1").</summary>
    public static string Avatar(int n) => "touxiang/tx_" + Decimal(n);

}
