/*
 * Checks that FileLogSink stamps its lines, keeps the previous run's file, and survives a disk
 * with no room. Each test gets its own temporary folder, deleted afterwards, so sinks must be
 * closed before then.
 */
using Microsoft.Extensions.Time.Testing;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Lines_AreStampedAndFlushed_AndThePreviousRunIsKept()
    {
        var path = Path.Combine(_folder, "logs", "xiangqi.log");
        var clock = new FakeTimeProvider(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        // The first sink must be closed before the second opens the same path, because opening is
        // what moves the old lines to xiangqi.1.log.
        using (var first = new FileLogSink(path, clock))
        {
            first.Write(LogLevel.Info, "first run");
        }

        using var second = new FileLogSink(path, clock);
        second.Write(LogLevel.Error, "正在被将,请应将");

        // Single also proves that the earlier run's line is gone from the current file. Reading
        // while the sink is open shows that the line was flushed.
        Assert.Equal("2024-05-06 07:08:09.000 [error] 正在被将,请应将", File.ReadAllLines(path).Single());
        Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, "logs", "xiangqi.1.log")));
    }

    [Fact]
    public void AFullDisk_NeitherStopsTheLogNorItsClosing()
    {
        // Linux's /dev/full answers every write with "no space left on device".
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        var sink = new FileLogSink(new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
        Log.AddSink(sink);
        try
        {
            Log.Error("a line that finds no room");
        }
        finally
        {
            // Taken out of the log before closing, so no later line is sent to a closed sink.
            Log.RemoveSink(sink);
        }

        var closing = Record.Exception(sink.Dispose);

        Assert.Null(closing);
    }
}
