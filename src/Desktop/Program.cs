using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop;

/// <summary>The executable: plays the game, or with <c>--smoke DIR</c> drives it through its scripted road.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var sink = new ConsoleLogSink();
        Log.AddSink(sink);

        // Workers end the process on an exception they let through: say what it was first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"unhandled exception: {e.ExceptionObject}");

        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Log.Error($"{error}; {DesktopOptions.Usage}");
            return 2;
        }

        try
        {
            using var app = DesktopApp.Start(app => FixtureScene.Register(app.Runtime, app.Clips), FixtureScene.Name);
            if (options.SmokeOut is { } outDir)
            {
                return new SmokeRunner(app, outDir).Run(FixtureScene.Road());
            }

            app.Run();
            return 0;
        }
        catch (Exception e)
        {
            Log.Error($"the game stopped on an unhandled exception: {e}");
            return 1;
        }
    }
}
