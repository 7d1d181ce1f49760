using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The title animation of the result popups: the win, loss and draw titles, each played once and held.</summary>
/// <remarks>The desktop draws the frames under the same ids.</remarks>
public static class ResultClips
{
    /// <summary>The animation set of the result titles.</summary>
    public const string Title = "result/title";

    /// <summary>The win title.</summary>
    public const string Win = "v_text";

    /// <summary>The loss title.</summary>
    public const string Loss = "d_text";

    /// <summary>The draw title.</summary>
    public const string Draw = "h_text";

    private const float Seconds = 0.8f;

    /// <summary>Registers the set with the runtime's clip library (a later call replaces it).</summary>
    public static void Register(ClipLibrary clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        clips.Register(Title, new ClipInfo(Win, Seconds), new ClipInfo(Loss, Seconds), new ClipInfo(Draw, Seconds));
    }

    /// <summary>Registers the set with the clip library of <paramref name="parent"/>'s runtime; nothing outside a runtime.</summary>
    public static void RegisterFor(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.Runtime is { } runtime)
        {
            Register(runtime.Clips);
        }
    }
}
