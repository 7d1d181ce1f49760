using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Writes log lines to standard error, where a player starting the game from a terminal sees them.</summary>
internal sealed class ConsoleLogSink : ILogSink
{
    private readonly object _gate = new();

    public void Write(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Error => "error",
            LogLevel.Warning => "warn ",
            _ => "info ",
        };
        lock (_gate)
        {
            Console.Error.Write($"{DateTime.Now:HH:mm:ss.fff} {tag} {message}\n");
        }
    }
}
