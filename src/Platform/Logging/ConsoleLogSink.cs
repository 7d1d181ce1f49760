namespace Xiangqi.Platform.Logging;

/// <summary>Writes log lines to standard error, where a terminal that started the game shows them; only the lines
/// at or above its level, so that a player's terminal shows warnings and errors while the log file keeps the rest.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>The variable that sets the terminal's level: "debug", "info", "warn" or "error" (warnings by default).</summary>
    public const string LevelVariable = "XIANGQI_LOG";

    private readonly object _gate = new();
    private readonly TextWriter? _writer;

    /// <summary>A sink that shows the lines at <paramref name="minimum"/> and above.</summary>
    /// <param name="minimum">The least severe level shown.</param>
    /// <param name="writer">Where the lines go (standard error by default).</param>
    public ConsoleLogSink(LogLevel minimum = LogLevel.Warning, TextWriter? writer = null)
    {
        Minimum = minimum;
        _writer = writer;
    }

    /// <summary>The least severe level shown.</summary>
    public LogLevel Minimum { get; }

    /// <summary>A sink at the level <see cref="LevelVariable"/> names; an unset or unknown name gives warnings.</summary>
    public static ConsoleLogSink FromEnvironment() =>
        new(LogFormat.TryParse(Environment.GetEnvironmentVariable(LevelVariable), out var level) ? level : LogLevel.Warning);

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        if (LogFormat.Severity(level) < LogFormat.Severity(Minimum))
        {
            return;
        }

        lock (_gate)
        {
            (_writer ?? Console.Error).WriteLine($"[{LogFormat.Label(level)}] {message}");
        }
    }
}
