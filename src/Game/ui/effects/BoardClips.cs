using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>The named clips of the board's animations: the lifted piece, the cell effects, the falling general and
/// the banners, with their lengths.</summary>
/// <remarks>The desktop draws each set's frames under the same ids; the game only starts clips and waits on tweens.</remarks>
public static class BoardClips
{
    /// <summary>The lifted piece: "common" as it rises, "pick" while held, "move" while carried, "fall" as it lands.</summary>
    public const string Lift = "board/lift";

    /// <summary>The glow on the cell a piece has just reached.</summary>
    public const string Landing = "board/landing";

    /// <summary>The burst on a captured piece's cell.</summary>
    public const string Capture = "board/capture";

    /// <summary>The flash over the mating piece's cell.</summary>
    public const string Mate = "board/mate";

    /// <summary>The mated general: "common" as it shakes, "death" as it topples.</summary>
    public const string General = "board/general";

    /// <summary>The banners over the board; the skin names which one ("kaiju", "jiang", "chi", "juesha").</summary>
    public const string Banner = "board/banner";

    /// <summary>The one-shot clip of the cell effects and the banners.</summary>
    public const string Animation = "animation";

    /// <summary>Registers every set with the runtime's clip library (again on each game scene: a later call replaces).</summary>
    public static void Register(ClipLibrary clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        clips.Register(Lift, new ClipInfo("common", 0.12f), new ClipInfo("pick", 0.9f), new ClipInfo("move", 0.3f), new ClipInfo("fall", 0.12f));
        clips.Register(Landing, new ClipInfo(Animation, 0.5f));
        clips.Register(Capture, new ClipInfo(Animation, 0.6f));
        clips.Register(Mate, new ClipInfo(Animation, 1.2f));
        clips.Register(General, new ClipInfo("common", 0.6f), new ClipInfo("death", 1.2f));
        clips.Register(Banner, new ClipInfo(Animation, 1.6f));
    }
}
