using System.Diagnostics;
using System.Globalization;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// Start-up as the player sees it, from starting the real executable, read from the pictures its window shows: the
/// first picture (the loading screen), the last picture of the loading bar, and the first picture of the home screen,
/// and the process's peak memory by then; then the memory once the home screen has stood for ten seconds. Medians of
/// five fresh starts, each in a data folder of its own. The executable is the one XIANGQI_GAME names (scripts/bench
/// gives the published game), else the one built beside the benchmark.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 5;

    /// <summary>The loading bar runs one step a frame, 100 steps.</summary>
    private const double BarSeconds = 100 / 60.0;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Still = TimeSpan.FromSeconds(10);

    public string Name => "startup";

    public int Run(string[] args)
    {
        var executable = Environment.GetEnvironmentVariable("XIANGQI_GAME") is { Length: > 0 } given ? given : Path.Combine(AppContext.BaseDirectory, "xiangqi.dll");
        Console.Error.WriteLine($"startup of {executable}");
        using var pictures = new WindowPictures();
        var runs = new List<StartupRun>();
        for (var run = 0; run < Runs; run++)
        {
            if (Once(executable, pictures) is not { } result)
            {
                Console.Error.WriteLine($"startup: the window did not show the home screen within {Limit.TotalSeconds} s");
                return 1;
            }

            Console.Error.WriteLine($"run {run + 1}: {result}");
            runs.Add(result);
        }

        double Median(Func<StartupRun, double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"memory: peak by home {Median(r => r.AtHome.Peak):F0} MB, at home after {Still.TotalSeconds:F0} s {Median(r => r.Settled.Resident):F0} MB (anonymous {Median(r => r.Settled.Anonymous):F0} MB), peak {Median(r => r.Settled.Peak):F0} MB"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"loading bar {Median(r => r.BarEnd - r.First) * 1000:F0} ms for its {BarSeconds * 1000:F0} ms of frames; home {Median(r => r.Home - r.BarEnd) * 1000:F0} ms after its last picture"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"startup: first picture {Median(r => r.First) * 1000:F0} ms, home {Median(r => r.Home) * 1000:F0} ms"));
        return 0;
    }

    private static StartupRun? Once(string executable, WindowPictures pictures)
    {
        var home = Directory.CreateTempSubdirectory("xiangqi-startup").FullName;
        var start = new ProcessStartInfo("dotnet", [executable])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["XIANGQI_HOME"] = home;
        pictures.Reset();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (LaunchPictures.Watch(process, pictures, clock, Limit) is not { } seen || ProcessMemory.Of(process.Id) is not { } atHome)
            {
                return null;
            }

            Thread.Sleep(Still);
            return ProcessMemory.Of(process.Id) is { } settled ? new StartupRun(seen.First, seen.BarEnd, seen.Home, atHome, settled) : null;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>One start: seconds from launch to its pictures, and its memory at home and once home had stood still.</summary>
    private sealed record StartupRun(double First, double BarEnd, double Home, ProcessMemory AtHome, ProcessMemory Settled)
    {
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"first picture {First * 1000:F0} ms, loading bar's last {BarEnd * 1000:F0} ms, home {Home * 1000:F0} ms; peak by home {AtHome.Peak:F0} MB; at home {Settled}");
    }
}
