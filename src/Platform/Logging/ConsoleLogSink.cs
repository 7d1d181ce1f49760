namespace Xiangqi.Platform.Logging;

/// <summary>Writes log lines to standard error, where a terminal that started the game shows them.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly object _gate = new();

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            Console.Error.WriteLine($"[{LogFormat.Label(level)}] {message}");
        }
    }
}
