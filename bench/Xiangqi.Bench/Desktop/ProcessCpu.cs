using System.Globalization;

namespace Xiangqi.Bench.Desktop;

/// <summary>The CPU time this process has used so far, in all and in the software renderer's threads, read from /proc.</summary>
/// <remarks>The process total also counts threads that have ended since (an engine search); the renderer's threads
/// are the ones Mesa names "llvmpipe-N".</remarks>
internal readonly record struct ProcessCpu(double AllSeconds, double RendererSeconds)
{
    // The kernel counts in clock ticks of 1/100 s on every Linux this runs on.
    private const double TicksPerSecond = 100;

    public double OwnSeconds => AllSeconds - RendererSeconds;

    public static ProcessCpu Now()
    {
        var all = Ticks(File.ReadAllText("/proc/self/stat"));
        double renderer = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    renderer += Ticks(File.ReadAllText(Path.Combine(task, "stat")));
                }
            }
            catch (IOException)
            {
                // The thread ended between listing and reading.
            }
        }

        return new ProcessCpu(all / TicksPerSecond, renderer / TicksPerSecond);
    }

    public static ProcessCpu operator -(ProcessCpu a, ProcessCpu b) => new(a.AllSeconds - b.AllSeconds, a.RendererSeconds - b.RendererSeconds);

    // utime and stime, the 14th and 15th fields; the name in brackets may hold spaces, so count from its end.
    private static double Ticks(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
