using System.Diagnostics;
using Xiangqi.Game.State;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// Milliseconds from starting the real executable to the first frame of the home scene (the loading bar's 100 frames
/// included), median of five fresh starts, each in a data folder of its own. The executable is the one XIANGQI_GAME
/// names (scripts/bench gives the published game), else the one built beside the benchmark.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public string Name => "startup";

    public int Run(string[] args)
    {
        var executable = Environment.GetEnvironmentVariable("XIANGQI_GAME") is { Length: > 0 } given ? given : Path.Combine(AppContext.BaseDirectory, "xiangqi.dll");
        Console.Error.WriteLine($"startup of {executable}");
        var marker = $"scene {GameScenes.HomeScene} loaded";
        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            if (Once(executable, marker) is not { } ms)
            {
                Console.Error.WriteLine($"startup: the home scene did not load within {Limit.TotalSeconds} s");
                return 1;
            }

            Console.Error.WriteLine($"run {run + 1}: {ms:F0} ms");
            times.Add(ms);
        }

        times.Sort();
        Console.WriteLine($"startup {times[times.Count / 2]:F0} ms");
        return 0;
    }

    private static double? Once(string executable, string marker)
    {
        var home = Directory.CreateTempSubdirectory("xiangqi-startup").FullName;
        var start = new ProcessStartInfo("dotnet", [executable])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["XIANGQI_HOME"] = home;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var loaded = new TaskCompletionSource<double>();
        // The game logs to standard error.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(marker, StringComparison.Ordinal) == true)
            {
                loaded.TrySetResult(clock.Elapsed.TotalMilliseconds);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            return loaded.Task.Wait(Limit) ? loaded.Task.Result : null;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(home, recursive: true);
        }
    }
}
