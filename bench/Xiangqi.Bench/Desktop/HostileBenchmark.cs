using System.Diagnostics;
using System.Globalization;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// The real game in its window against hostile servers on 127.0.0.1: for each case (an avatar, the leaderboards, the
/// socket client and the file downloader each answered slowly, with an error, cut short, with garbage, oversized, with
/// a picture bomb, a flood, a wrong range or without end), the peak memory while the game handles it and its longest
/// frame (the platform step and drawing; with the GL flush apart). Each case runs in a process of its own, from a
/// fresh data folder to the home screen; the peak is counted from there, and compared with the same road answered
/// as usual. The targets: no frame over 50 ms, no case over 100 MB above the normal peak.
/// </summary>
public sealed class HostileBenchmark : IBenchmark
{
    private const double LongestFrameMs = 50;
    private const double MostExtraMb = 100;

    public string Name => "hostile";

    public int Run(string[] args)
    {
        if (args is ["--case", var name])
        {
            return RunCase(HostileCase.All.Single(c => c.Name == name));
        }

        var results = HostileCase.All.Select(c => Child(c.Name)).ToList();
        var normal = results[0];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"case",-26} {"peak MB",8} {"above normal",12} {"longest frame ms",17} {"with GL flush",14}"));
        foreach (var r in results)
        {
            var extra = r.PeakMb - normal.PeakMb;
            var verdict = r.FrameMs > LongestFrameMs || extra > MostExtraMb ? "  OVER" : "";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{r.Name,-26} {r.PeakMb,8:F0} {extra,12:F0} {r.FrameMs,17:F1} {r.FlushedMs,14:F1}{verdict}"));
        }

        var worstFrame = results.MaxBy(r => r.FrameMs)!;
        var worstMemory = results.MaxBy(r => r.PeakMb)!;
        var failed = results.Count(r => r.FrameMs > LongestFrameMs || r.PeakMb - normal.PeakMb > MostExtraMb);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"hostile {failed} of {results.Count} cases over target; longest frame {worstFrame.FrameMs:F1} ms ({worstFrame.Name}), most memory {worstMemory.PeakMb - normal.PeakMb:F0} MB above the normal peak of {normal.PeakMb:F0} MB ({worstMemory.Name})"));
        return failed == 0 ? 0 : 1;
    }

    // One case in a process of its own, so that no case's memory or threads are left to the next.
    private static CaseResult Child(string name)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { typeof(HostileBenchmark).Assembly.Location, "hostile", "--case", name })
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n');
        child.WaitForExit();
        var result = lines.LastOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal))?.Split(' ');
        if (result is not [_, var peak, var frame, var flushed])
        {
            Console.Error.WriteLine($"hostile: the case {name} gave no result (exit {child.ExitCode})");
            return new CaseResult(name, double.PositiveInfinity, double.PositiveInfinity, double.PositiveInfinity);
        }

        return new CaseResult(name, Number(peak), Number(frame), Number(flushed));
    }

    private static int RunCase(HostileCase hostile)
    {
        var home = Directory.CreateTempSubdirectory("xiangqi-hostile").FullName;
        Environment.SetEnvironmentVariable("XIANGQI_HOME", home);
        try
        {
            var paths = AppPaths.FromEnvironment();
            paths.EnsureDirectories();
            using var run = new HostileRun(hostile, paths.DataDirectory);
            Environment.SetEnvironmentVariable("XIANGQI_RANKING_SERVER", run.BaseUrl.TrimEnd('/'));

            // The bomb is made before the count starts: its making is the server's cost, not the game's.
            _ = HostileReplies.Bomb.Value;
            using var app = DesktopApp.Start(paths, Xiangqi.Desktop.Program.RegisterScenes, Xiangqi.Desktop.Program.FirstScene, Xiangqi.Desktop.Program.Preload);
            run.Context = new SmokeContext(app.Runtime);
            foreach (var step in StartupRoad.Road().Take(2))
            {
                step.Play(run.Context, app.NextFrame);
            }

            RunFor(app, 1);
            var timings = new FrameTimings();
            app.Timings = timings;
            ResetPeakMemory();
            hostile.Act(run);
            RunFor(app, hostile.Seconds);
            app.Timings = null;
            var peak = PeakMegabytes();
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"RESULT {peak:F1} {timings.LongestMicroseconds(f => f.Step + f.Draw) / 1000:F2} {timings.LongestMicroseconds(f => f.Step + f.Draw + f.Flush) / 1000:F2}"));
            return 0;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static void RunFor(DesktopApp app, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            app.NextFrame();
        }
    }

    // The kernel's high-water mark of resident memory starts again from what is resident now.
    private static void ResetPeakMemory() => File.WriteAllText("/proc/self/clear_refs", "5");

    private static double PeakMegabytes()
    {
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return Number(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private sealed record CaseResult(string Name, double PeakMb, double FrameMs, double FlushedMs);
}
