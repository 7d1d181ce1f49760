namespace Xiangqi.Platform.Logging;

/// <summary>The short level labels of log lines.</summary>
internal static class LogFormat
{
    public static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "warn",
        LogLevel.Error => "error",
        LogLevel.Debug => "debug",
        _ => "info",
    };
}
