using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Desktop.Window;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Desktop;

/// <summary>The executable: plays the game, or with <c>--smoke DIR</c> drives it through its scripted road.</summary>
internal static class Program
{
    /// <summary>The scene the game opens with.</summary>
    internal const string FirstScene = GameScenes.Loading;

    private static int Main(string[] args)
    {
        Log.AddSink(ConsoleLogSink.FromEnvironment());
        if (!Parse(args, out var options, out var status))
        {
            return status;
        }

        // Workers end the process on an exception they let through: say what it was first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"unhandled exception: {e.ExceptionObject}");

        // Without a display the window library would fail deep inside, and take the process with it.
        if (OperatingSystem.IsLinux() && !X11Session.DisplayAvailable())
        {
            Log.Error(CommandLineText.NoDisplay(Environment.GetEnvironmentVariable("DISPLAY")));
            return 1;
        }

        FileLogSink? file = null;
        DesktopApp? app = null;
        try
        {
            // The log file's sink makes its folder; the others are made with the runtime's options.
            var paths = AppPaths.FromEnvironment();
            file = OpenLogFile(paths.LogFile);
            Log.Info($"data in {paths.DataDirectory}, settings {paths.SettingsFile}, log {paths.LogFile}");

            app = DesktopApp.Start(paths, RegisterScenes, FirstScene, Preload);
            if (options.SmokeOut is { } outDir)
            {
                return new SmokeRunner(app, outDir).Run(SmokeRoad.MainRoad());
            }

            app.Run();
            return 0;
        }
        catch (Exception e)
        {
            // Logged while the window still shows the frame it stopped on.
            Log.Error($"the game stopped on an unhandled exception: {e}");
            return 1;
        }
        finally
        {
            app?.Dispose();
            if (file is not null)
            {
                Log.RemoveSink(file);
                file.Dispose();
            }
        }
    }

    // The command line: false when it only asked for the help or the version (printed) or made no sense (said why).
    private static bool Parse(string[] args, out DesktopOptions options, out int status)
    {
        var parsed = DesktopOptions.Parse(args, out var error);
        options = parsed ?? new DesktopOptions(null);
        status = parsed is null ? 2 : 0;
        switch (parsed?.Request)
        {
            case null:
                Log.Error($"{error}; {DesktopOptions.Usage}");
                return false;
            case DesktopRequest.Help:
                Console.Out.WriteLine(CommandLineText.Help);
                return false;
            case DesktopRequest.Version:
                Console.Out.WriteLine(CommandLineText.VersionLine);
                return false;
            default:
                return true;
        }
    }

    /// <summary>The packaged tables, read while the window opens (the loading scene would read them otherwise).</summary>
    internal static void Preload() => TableManager.Instance.Init();

    internal static void RegisterScenes(DesktopApp app)
    {
        // The game runs under the host's desktop stand-in as it runs under the phone's host: the global state, made when
        // the first scene starts, leaves test mode, and ads, statistics and configuration go through the stand-in.
        GameLogic.IsAndroid = true;
        SceneBuilders.Register(app.Runtime.Scenes);
        FixtureScene.Register(app.Runtime, app.Clips);
        BoardClipDrawers.Register(app.Clips, app.Theme);
        ResultClipDrawers.Register(app.Clips, app.Theme);
    }

    /// <summary>The log file's sink, or none (and a warning) when the file cannot be written: the game plays on.</summary>
    private static FileLogSink? OpenLogFile(string path)
    {
        try
        {
            var file = new FileLogSink(path);
            Log.AddSink(file);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"no log file ({path}): {e.Message}");
            return null;
        }
    }
}
