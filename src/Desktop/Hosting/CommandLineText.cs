using System.Reflection;

namespace Xiangqi.Desktop.Hosting;

/// <summary>What the executable prints for <c>--version</c> and <c>--help</c>, and when it cannot open its window.</summary>
internal static class CommandLineText
{
    /// <summary>The line that starts the game on a virtual display, as the README gives it.</summary>
    public const string VirtualDisplay = "xvfb-run -a ./scripts/play";

    /// <summary>The game's version, as built.</summary>
    public static string Version
    {
        get
        {
            var version = typeof(CommandLineText).Assembly.GetName().Version;
            return version is null ? "0.0.0" : $"{version.Major}.{version.Minor}.{version.Build}";
        }
    }

    /// <summary>The name and version, one line.</summary>
    public static string VersionLine => $"xiangqi (中国象棋) {Version}";

    /// <summary>The usage, the options, the keys and where things are kept.</summary>
    public static string Help => $"""
        {VersionLine}: Chinese chess against the computer, endgame puzzles, lessons, famous games and flip chess.

        {DesktopOptions.Usage}

          --smoke OUT_DIR  drive the game through a scripted road, one screenshot per step into OUT_DIR
          --help           print this help and stop
          --version        print the version and stop

        Keys: Escape goes back (closes the popup on top, offers to leave a game, asks to quit at home);
        Enter or Space press a dialog's main button; the arrow keys step through a replayed game.

        Data, settings and logs follow $XDG_DATA_HOME, $XDG_CONFIG_HOME and $XDG_STATE_HOME (under "xiangqi");
        XIANGQI_HOME puts all three under one folder. The terminal shows warnings and errors; the log file keeps
        every line ({Platform.Logging.ConsoleLogSink.LevelVariable}=info shows the rest here too).
        With no display, start it on a virtual one: {VirtualDisplay}
        """;

    /// <summary>Why the game cannot start where no display can be opened, and what to do.</summary>
    public static string NoDisplay(string? display) =>
        "the game needs a display to open its window, and " +
        (string.IsNullOrEmpty(display) ? "none is set (DISPLAY is empty)" : $"the display \"{display}\" cannot be opened") +
        $". Start it from a desktop session, or on a virtual display: {VirtualDisplay} (package xvfb)";
}
