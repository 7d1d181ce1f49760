namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The sprite ids of the reward popups and entries; the desktop's art kit paints each.</summary>
public static class RewardLook
{
    /// <summary>The lucky wheel's face: eight sectors in two colours, sector 1 centred on <see cref="FirstSectorAngle"/>.</summary>
    public const string Wheel = "rewards/wheel";

    /// <summary>The pointer above the wheel, its tip down.</summary>
    public const string Pointer = "rewards/pointer";

    /// <summary>The two rings of rim lights, their bulbs in between each other's.</summary>
    public const string Lights1 = "rewards/lights1";
    public const string Lights2 = "rewards/lights2";

    /// <summary>The small play mark of an offer that costs a video.</summary>
    public const string Video = "rewards/video";

    /// <summary>The red seal on a day already signed.</summary>
    public const string Signed = "rewards/signed";

    /// <summary>The gold frame around the day of today's sign-in.</summary>
    public const string DayFrame = "rewards/day_frame";

    /// <summary>The pointing hand on the double sign-in.</summary>
    public const string Hand = "rewards/hand";

    /// <summary>The online-time entry's clock and the idle-income entry's coin chest.</summary>
    public const string Clock = "rewards/clock";
    public const string Chest = "rewards/chest";

    /// <summary>A pile of coins, the picture of a coin pack and a shop offer.</summary>
    public const string Coins = "rewards/coins";

    /// <summary>The wheel's angle (degrees counter-clockwise, at rest) of sector 1's centre; sector k's lies (k − 1) · 45°
    /// clockwise of it. A spin of sector k ends 1 to 10 degrees short of an end angle of 45k − 60 to 45k − 31 degrees,
    /// so it comes to rest 19 degrees either side of 45k − 51: sector k's centre sits under the pointer at that angle.</summary>
    public const float FirstSectorAngle = 6;

    /// <summary>The wheel-local angle (degrees counter-clockwise from the pointer) of sector <paramref name="k"/>'s centre.</summary>
    public static float SectorAngle(int k) => FirstSectorAngle - (45 * (k - 1));

    /// <summary>The sector under the pointer when the wheel stands at <paramref name="rotation"/> degrees.</summary>
    public static int SectorUnderPointer(float rotation)
    {
        // The pointer looks at the wheel-local angle −rotation; sector k spans 22.5° either side of its centre.
        var steps = (int)MathF.Round((FirstSectorAngle + rotation) / 45);
        return ((steps % 8) + 8) % 8 + 1;
    }
}
