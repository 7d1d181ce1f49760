using System.Diagnostics;
using System.Globalization;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// What the real game costs while the player looks at a still screen, in the game's own frame loop: 10 s at the home
/// screen, on the in-game screen at the player's turn, on the loss card after a loss on time (a hint gliding when the
/// clock ran out) and on the loss card after a resignation. Prints, for each, the cores used by the game's own threads
/// and in all (the software renderer's threads included), the frames run and drawn, and the memory at its end.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    private const string Bar = "GameScene/button_xq";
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
            var lines = new List<string>();
            Play(app, context, StartupRoad.Road().Take(2));
            lines.Add(Measure(app, "home"));
            Play(app, context, [.. HomeRoad.Road(), .. MatchRoad.Road()]);
            lines.Add(Measure(app, "in-game, the player's turn"));
            Play(app, context, TimeLossRoad());
            lines.Add(Measure(app, "loss card after a loss on time"));
            Play(app, context, [.. ResultRoad.Road().Skip(2), .. HomeRoad.Road().SkipWhile(s => s.Name != "game-loading"), .. MatchRoad.Road(), .. MatchRoad.ScreenRoad(), .. ResultRoad.Road().Take(2)]);
            lines.Add(Measure(app, "loss card after a resignation"));
            lines.ForEach(Console.WriteLine);
            return 0;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    // On the player's turn: a hint, and while its ghost glides the move clock runs out (set to its last seconds, so as
    // not to wait for it); the loss popup's continue button opens the loss card.
    private static IReadOnlyList<SmokeStep> TimeLossRoad() =>
    [
        new("hint", c =>
        {
            GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 5000);
            c.Tap(Bar + "/bt_tip");
        })
        {
            MaxFrames = 60 * 45,
            Until = _ => MatchRoad.Manager().isAiTiping,
        },
        new("out-of-time", _ => GameManagerLogic.Instance!.signaltime = 3)
        {
            MaxFrames = 60 * 15,
            Until = c => c.IsShown(ResultRoad.LossOffer + "/node_jx"),
            Expect = _ => GameManagerLogic.Instance is { signaltime: 0, failsource: 0 } ? null : "the game did not end on time",
        },
        .. ResultRoad.Road().Skip(1).Take(1),
    ];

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
            $"{screen}: own threads {used.OwnSeconds / seconds:F2} cores, all {used.AllSeconds / seconds:F2} cores, {frames} frames in {seconds:F1} s ({frames / seconds:F1} fps), canvas drawn {app.CanvasDraws - draws} times; {ProcessMemory.OfSelf()}");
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
