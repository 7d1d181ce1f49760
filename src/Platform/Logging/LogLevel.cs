namespace Xiangqi.Platform.Logging;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A trace for whoever looks into the system's inner workings (the computer player's search), not a fault.</summary>
    Debug,
}
