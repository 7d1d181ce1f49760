using System.Globalization;

namespace Xiangqi.Bench.Desktop;

/// <summary>A process's memory as the kernel counts it, in megabytes: resident now, its peak so far, and the part of
/// the resident memory that no file backs (heaps, the runtime's and the drivers' buffers).</summary>
internal readonly record struct ProcessMemory(double Resident, double Peak, double Anonymous)
{
    /// <summary>This process's memory.</summary>
    public static ProcessMemory OfSelf() => Read("/proc/self/status") ?? throw new InvalidOperationException("no /proc/self/status");

    /// <summary>Another process's memory, or none once it has ended.</summary>
    public static ProcessMemory? Of(int pid) => Read($"/proc/{pid}/status");

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"resident {Resident:F0} MB (anonymous {Anonymous:F0} MB), peak {Peak:F0} MB");

    private static ProcessMemory? Read(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        double Field(string name)
        {
            var line = lines.FirstOrDefault(l => l.StartsWith(name + ":", StringComparison.Ordinal));
            return line is null ? 0 : double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
        }

        return new ProcessMemory(Field("VmRSS"), Field("VmHWM"), Field("RssAnon"));
    }
}
