using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// The CPU time of one frame of the fixture scene in the real window: the platform step plus drawing the tree
/// into the canvas, median of 600 frames after a warm-up. The GL flush (on a virtual display, software
/// rendering) is printed apart, since it measures the driver rather than the game.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUp = 240;
    private const int Measured = 600;

    public string Name => "frame";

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
            using var app = DesktopApp.Start(paths, a => FixtureScene.Register(a.Runtime, a.Clips), FixtureScene.Name);
            var timings = new FrameTimings();
            app.Timings = timings;
            for (var i = 0; i < WarmUp; i++)
            {
                app.Frame(1 / 60f, readDevices: false);
            }

            timings.Clear();
            for (var i = 0; i < Measured; i++)
            {
                app.Frame(1 / 60f, readDevices: false);
            }

            Log.RemoveSink(sink);
            var step = timings.MedianMicroseconds(f => f.Step);
            var draw = timings.MedianMicroseconds(f => f.Draw);
            Console.WriteLine($"step {step:F1} us, draw {draw:F1} us, gl flush {timings.MedianMicroseconds(f => f.Flush):F1} us (medians of {timings.Count} frames)");
            Console.WriteLine($"frame {timings.MedianMicroseconds(f => f.Step + f.Draw):F1} us");
            return 0;
        }
        finally
        {
            Log.RemoveSink(sink);
            Directory.Delete(home, recursive: true);
        }
    }
}
