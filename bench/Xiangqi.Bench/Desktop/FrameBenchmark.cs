using System.Globalization;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// The CPU time of one frame in the real window, of the fixture scene and of the in-game screen in the middle of a
/// game: the platform step plus drawing the tree into the canvas, median of 600 frames after a warm-up. The GL flush
/// (on a virtual display, software rendering) is printed apart, since it measures the driver rather than the game.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUp = 240;
    private const int Measured = 600;

    public string Name => "frame";

    private static string Measure(DesktopApp app)
    {
        var timings = new FrameTimings();
        app.Timings = timings;
        for (var i = 0; i < WarmUp; i++)
        {
            app.Frame(1 / 60f, readDevices: false);
        }

        timings.Clear();
        var draws = app.CanvasDraws;
        for (var i = 0; i < Measured; i++)
        {
            app.Frame(1 / 60f, readDevices: false);
        }

        app.Timings = null;
        var step = timings.MedianMicroseconds(f => f.Step);
        var draw = timings.MedianMicroseconds(f => f.Draw);
        var flush = timings.MedianMicroseconds(f => f.Flush);
        var frame = timings.MedianMicroseconds(f => f.Step + f.Draw);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frame {frame:F1} us (step {step:F1} us, draw {draw:F1} us, gl flush {flush:F1} us; medians of {timings.Count} frames, canvas drawn in {app.CanvasDraws - draws})");
    }

    public int Run(string[] args)
    {
        var home = Directory.CreateTempSubdirectory("xiangqi-bench").FullName;
        Environment.SetEnvironmentVariable("XIANGQI_HOME", home);
        var sink = new ConsoleLogSink();
        Log.AddSink(sink);
        try
        {
            var paths = AppPaths.FromEnvironment();
            paths.EnsureDirectories();
            using var app = DesktopApp.Start(paths, Xiangqi.Desktop.Program.RegisterScenes, FixtureScene.Name);
            var fixture = Measure(app);

            // The in-game screen in the middle of a game: the road's first moves and the computer's reply.
            app.Runtime.Scenes.LoadScene(GameScenes.Loading);
            var context = new SmokeContext(app.Runtime);
            foreach (var step in StartupRoad.Road().Take(2).Concat(MatchRoad.Road()))
            {
                step.Play(context, () => app.Frame(1 / 60f, readDevices: false));
            }

            var game = Measure(app);
            Log.RemoveSink(sink);
            Console.WriteLine("fixture scene: " + fixture);
            Console.WriteLine("in-game screen: " + game);
            return 0;
        }
        finally
        {
            Log.RemoveSink(sink);
            Directory.Delete(home, recursive: true);
        }
    }
}
