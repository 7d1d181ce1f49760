using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Desktop.Smoke;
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
        Log.AddSink(new ConsoleLogSink());

        // Workers end the process on an exception they let through: say what it was first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"unhandled exception: {e.ExceptionObject}");

        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Log.Error($"{error}; {DesktopOptions.Usage}");
            return 2;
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
