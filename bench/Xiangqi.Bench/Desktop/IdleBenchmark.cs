using System.Diagnostics;
using System.Globalization;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// The CPU the real game uses while the player looks at a still screen: 10 s at the home screen, then 10 s on the
/// loss card after a game, in the game's own frame loop. Prints, for each, the cores used by the game's own threads
/// and in all (the software renderer's threads included), the frames drawn, and the resident memory at home.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    public string Name => "idle";

    public int Run(string[] args)
    {
        var home = Directory.CreateTempSubdirectory("xiangqi-idle").FullName;
        Environment.SetEnvironmentVariable("XIANGQI_HOME", home);
        try
        {
            var paths = AppPaths.FromEnvironment();
            paths.EnsureDirectories();
            using var app = DesktopApp.Start(paths, Xiangqi.Desktop.Program.RegisterScenes, Xiangqi.Desktop.Program.FirstScene, Xiangqi.Desktop.Program.Preload);
            var context = new SmokeContext(app.Runtime);
            Play(app, context, StartupRoad.Road().Take(2));
            var atHome = Measure(app, "home");

            // Read once the home screen has been still for its measurement, as a player leaving it open would find it.
            var memory = ProcessCpu.ResidentMegabytes();
            Play(app, context, [.. HomeRoad.Road(), .. MatchRoad.Road(), .. MatchRoad.ScreenRoad(), .. ResultRoad.Road().Take(2)]);
            var onCard = Measure(app, "result card");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"resident memory at home {memory:F0} MB"));
            Console.WriteLine(atHome);
            Console.WriteLine(onCard);
            return 0;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    // The road's steps at the game's own pace; a step that does not reach its screen ends the benchmark.
    private static void Play(DesktopApp app, SmokeContext context, IEnumerable<SmokeStep> steps)
    {
        foreach (var step in steps)
        {
            var frames = step.Play(context, app.NextFrame);
            if (step.Verdict(context, frames) is { } wrong)
            {
                throw new InvalidOperationException($"idle: step {step.Name}: {wrong}");
            }
        }
    }

    private static string Measure(DesktopApp app, string screen)
    {
        // A second to settle (fade-ins, the first glyphs) before the count starts.
        RunFor(app, TimeSpan.FromSeconds(1));
        var draws = app.CanvasDraws;
        var before = ProcessCpu.Now();
        var clock = Stopwatch.StartNew();
        var frames = RunFor(app, Window);
        var seconds = clock.Elapsed.TotalSeconds;
        var used = ProcessCpu.Now() - before;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{screen}: own threads {used.OwnSeconds / seconds:F2} cores, all {used.AllSeconds / seconds:F2} cores, {frames} frames in {seconds:F1} s ({frames / seconds:F1} fps), canvas drawn {app.CanvasDraws - draws} times");
    }

    private static int RunFor(DesktopApp app, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (clock.Elapsed < time)
        {
            app.NextFrame();
            frames++;
        }

        return frames;
    }
}
