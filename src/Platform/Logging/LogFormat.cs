namespace Xiangqi.Platform.Logging;

/// <summary>The short level labels of log lines, and the order of the levels by severity.</summary>
internal static class LogFormat
{
    public static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "warn",
        LogLevel.Error => "error",
        LogLevel.Debug => "debug",
        _ => "info",
    };

    /// <summary>The level's rank from the least severe (a debug trace) to the most (an error).</summary>
    public static int Severity(LogLevel level) => level switch
    {
        LogLevel.Debug => 0,
        LogLevel.Info => 1,
        LogLevel.Warning => 2,
        _ => 3,
    };

    /// <summary>Reads a level by its label ("debug", "info", "warn", "error") or its name, in any case.</summary>
    public static bool TryParse(string? text, out LogLevel level)
    {
        foreach (var candidate in Enum.GetValues<LogLevel>())
        {
            if (string.Equals(text?.Trim(), Label(candidate), StringComparison.OrdinalIgnoreCase)
                || string.Equals(text?.Trim(), candidate.ToString(), StringComparison.OrdinalIgnoreCase))
            {
                level = candidate;
                return true;
            }
        }

        level = LogLevel.Warning;
        return false;
    }
}
