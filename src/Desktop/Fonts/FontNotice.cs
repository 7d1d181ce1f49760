using Xiangqi.Game.Ui;
using Xiangqi.Platform;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Desktop.Fonts;

/// <summary>The word to the player when no installed font has the game's Chinese characters: every button and title
/// would be blank, so a notice above every scene says why, in the Latin letters the fonts do have, and names the
/// packages to install.</summary>
internal static class FontNotice
{
    /// <summary>The packages that give the game its fonts, as the scripts install them.</summary>
    public const string Packages = "fonts-droid-fallback fonts-arphic-gkai00mp";

    /// <summary>Characters every screen of the game shows: without a face that has them the game cannot be read.</summary>
    public const string Probe = "中国象棋";

    /// <summary>The notice lies above every scene's screens and services.</summary>
    public const int Sorting = 5000;

    public const string Text =
        "No installed font has the Chinese characters this game is written in, so its buttons and titles cannot be shown.\n\n" +
        "Install the fonts and start the game again:\nsudo apt-get install\n" + Packages + "\n\n" +
        "(or set " + FontDiscovery.OverrideVariable + " to a .ttf or .otf font with Chinese characters)";

    /// <summary>Whether the fonts lack the Chinese characters.</summary>
    public static bool Needed(FontSet fonts) =>
        !Probe.EnumerateRunes().All(r => fonts.Faces.Values.Any(f => f.Has(r.Value)));

    /// <summary>Shows the notice over every scene from now on, and says it in the log.</summary>
    public static void Show(GameRuntime runtime, FontSet fonts)
    {
        Log.Error($"fonts: no font with Chinese characters; install them: sudo apt-get install {Packages}");

        // Said once here; each character the screens then miss is the same fault, for the log file only.
        fonts.MissingLevel = LogLevel.Info;
        UiBuilder.Screen(runtime.Scenes.Survivors, "fontnotice").Sorting(Sorting)
            .Image("panel", null).At(0, 420).Size(680, 460).Color(new Color(0.1f, 0.08f, 0.06f, 0.92f)).Raycast(false)
            .Begin()
                .Text("text", Text).Size(620, 420).Font(Label.SansFont, 26).Color(UiLook.Paper).Wrap()
            .End()
            .Build();
    }
}
