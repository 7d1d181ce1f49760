/*
 * Registers itself with the shared Log on construction and must be disposed, or it would go on
 * collecting lines from later tests.
 */
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Tests.Host;

/// <summary>Collects the log lines written while it is alive.</summary>
internal sealed class LogLines : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogLines() => Log.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> All
    {
        get
        {
            lock (_lines)
            {
                // Returns a copy made under the lock, so a caller can enumerate it while another
                // thread is still writing lines.
                return [.. _lines];
            }
        }
    }

    public IEnumerable<string> At(LogLevel level) => All.Where(l => l.Level == level).Select(l => l.Message);

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Add((level, message));
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
