/*
 * Checks which lines a ConsoleLogSink prints for a given minimum level, and how LogFormat reads
 * that level from text. A StringWriter stands for the terminal, so the exact output can be
 * compared.
 */
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Tests.Logging;

public sealed class ConsoleLogSinkTests
{
    [Theory]
    // The terminal's level, the line's level, whether the line shows.
    [InlineData(LogLevel.Warning, LogLevel.Debug, false)]
    [InlineData(LogLevel.Warning, LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, LogLevel.Warning, true)]
    [InlineData(LogLevel.Warning, LogLevel.Error, true)]
    [InlineData(LogLevel.Info, LogLevel.Debug, false)]
    [InlineData(LogLevel.Info, LogLevel.Info, true)]
    [InlineData(LogLevel.Debug, LogLevel.Debug, true)]
    [InlineData(LogLevel.Error, LogLevel.Warning, false)]
    public void ALine_ShowsFromTheTerminalsLevelUp(LogLevel minimum, LogLevel level, bool shown)
    {
        var terminal = new StringWriter();
        var sink = new ConsoleLogSink(minimum, terminal);

        sink.Write(level, "一行");

        // A shown line is its label in brackets, the text and one line break; a hidden line must
        // leave no output at all, not even the break.
        Assert.Equal(shown ? $"[{LogFormat.Label(level)}] 一行" + Environment.NewLine : "", terminal.ToString());
    }

    [Theory]
    [InlineData("info", true, LogLevel.Info)]
    [InlineData(" DEBUG ", true, LogLevel.Debug)]
    [InlineData("warn", true, LogLevel.Warning)]
    [InlineData("Warning", true, LogLevel.Warning)]
    [InlineData("error", true, LogLevel.Error)]
    [InlineData("loud", false, LogLevel.Warning)]
    [InlineData(null, false, LogLevel.Warning)]
    public void TheTerminalsLevel_IsReadByLabelOrName_AnythingElseIsWarnings(string? text, bool known, LogLevel level)
    {
        // Tuple parts are evaluated left to right, so parsed is set before it is read. Case and
        // surrounding spaces are ignored, and a failed parse still yields Warning.
        Assert.Equal((known, level), (LogFormat.TryParse(text, out var parsed), parsed));
    }
}
