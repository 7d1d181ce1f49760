namespace Xiangqi.Platform.Logging;

/// <summary>Receives every line written through <see cref="Log"/>.</summary>
/// <remarks>Called from whichever thread logged; implementations must be thread-safe.</remarks>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
