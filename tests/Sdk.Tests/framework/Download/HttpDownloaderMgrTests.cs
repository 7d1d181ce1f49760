/*
 * Runs the download manager against a loopback file server whose script for each file decides how
 * the reply misbehaves. A test adds a file, queues a request through Add, and pumps frames until a
 * callback has filled one of the recording lists; the lists, the server's log of Range headers and
 * the files on disk are then compared. The data is written to a ".temp" file beside the target,
 * and only a finished download leaves the target path holding the new body. Frames do not move the
 * wall clock, so only the time-out test, which sets the clock itself, can provoke a time-out.
 */
using Qv;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;
using static Xiangqi.Sdk.Tests.framework.Download.FileServer;

namespace Xiangqi.Sdk.Tests.framework.Download;

public sealed class HttpDownloaderMgrTests : HostedTest
{
    /// <summary>
    /// The values step by 7 and repeat only every 251 bytes (0, 7, 14 and so on), so a body joined
    /// one byte too early or too late no longer equals this array.
    /// </summary>
    private static readonly byte[] Body = Enumerable.Range(0, 300_000).Select(i => (byte)(i * 7 % 251)).ToArray();

    private readonly FileServer _server = new();
    private readonly List<string> _errors = [];
    private readonly List<(string File, int Download, int Total)> _finished = [];
    private readonly List<int> _begins = [];
    private readonly List<(int Download, int Total)> _progress = [];

    public override void Dispose()
    {
        // The server goes first: its Dispose also releases a stalled reply, so no handler is left
        // waiting while the host shuts down.
        _server.Dispose();
        base.Dispose();
    }

    private string SavePath => Path.Combine(Host.Runtime.DataDirectory, "files", "board.bin");

    /// <summary>
    /// Must match the name the manager gives its partial file, because tests both plant a partial
    /// file here and check whether one remains.
    /// </summary>
    private string TempPath => SavePath + ".temp";

    /// <summary>
    /// Returns whether the manager accepted the request; the outcome arrives later through the
    /// callbacks, while frames are pumped.
    /// </summary>
    private bool Add(string name, string? path = null, long maxBytes = HttpDownloaderMgr.MaxFileBytes) => HttpDownloaderMgr.Instance.AddDownloadTask(
        _server.Url(name), path ?? SavePath, (d, t) => _progress.Add((d, t)), _errors.Add, (f, d, t) => _finished.Add((f, d, t)), _begins.Add, maxBytes);

    /// <summary>Runs frames without moving the wall clock, so that waiting for the loopback server never looks like a stall.</summary>
    private async Task PumpUntil(Func<bool> done)
    {
        await OffFrameWork.StepUntilAsync(done, () => Host.Runtime.Step(HeadlessHost.FrameSeconds), "The awaited answer");
    }

    /// <summary>
    /// Runs a fixed number of frames, for checks that nothing more happens, where there is no
    /// condition to wait for.
    /// </summary>
    private void Pump(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Runtime.Step(HeadlessHost.FrameSeconds);
        }
    }

    private void WriteTemp(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(TempPath)!);
        File.WriteAllBytes(TempPath, bytes);
    }

    [Fact]
    public async Task AFreshDownload_BeginsWithItsLength_ReportsProgress_AndReplacesTheSavedFile()
    {
        // The reply waits half-way, so progress is seen before the end: a whole file arriving within one frame
        // reports no progress, only its end.
        _server.Add("board.bin", Body, Script.Stall);
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, "an older copy");

        Assert.True(Add("board.bin"));
        await PumpUntil(() => _progress.Count + _errors.Count > 0);
        _server.ReleaseStall();
        // Waiting for either outcome lets an unexpected error end the wait, and the next assertion
        // then shows its text.
        await PumpUntil(() => _finished.Count + _errors.Count > 0);

        Assert.Empty(_errors);
        Assert.Equal([(SavePath, Body.Length, Body.Length)], _finished);
        Assert.Equal([Body.Length], _begins);
        Assert.NotEmpty(_progress);
        Assert.All(_progress, p => Assert.Equal(Body.Length, p.Total));
        Assert.Equal(Body, File.ReadAllBytes(SavePath));
        Assert.False(File.Exists(TempPath));
        // One request was made, and it carried no Range header, since no partial file existed.
        Assert.Equal([""], _server.Ranges);
        Assert.False(HttpDownloaderMgr.Instance.IsDownloading);
        Assert.Contains("[HttpDownload]about to download new data:" + _server.Url("board.bin"), Logs.At(LogLevel.Info));
    }

    /// <summary>
    /// The range starts at the present length minus one: 1000 bytes ask from byte 999, 2 bytes from
    /// byte 1. A single byte would mean starting at 0, so the whole file is asked for without a
    /// range.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "bytes=1-")]
    [InlineData(1000, "bytes=999-")]
    public async Task AnExistingTemporaryFile_ResumesFromOneByteBeforeItsEnd(int present, string range)
    {
        _server.Add("board.bin", Body);
        WriteTemp(Body[..present]);

        Add("board.bin");
        await PumpUntil(() => _finished.Count + _errors.Count > 0);

        Assert.Empty(_errors);
        Assert.Equal([range], _server.Ranges);
        // The last byte present is fetched again, so it has to be overwritten; appending it would
        // make the file one byte too long.
        Assert.Equal(Body, File.ReadAllBytes(SavePath));
        Assert.Equal((Body.Length, Body.Length), (_finished[0].Download, _finished[0].Total));
    }

    [Fact]
    public async Task AServerThatAnswersARangeWithTheWholeFile_IsWrittenFromTheStartNeverAppended()
    {
        _server.Add("board.bin", Body, Script.IgnoreRange);
        WriteTemp(Body[..1000]);

        Add("board.bin");
        await PumpUntil(() => _finished.Count + _errors.Count > 0);

        Assert.Equal(["bytes=999-"], _server.Ranges);
        Assert.Empty(_errors);
        Assert.Equal(Body, File.ReadAllBytes(SavePath));
        // The reported count starts again from zero too; keeping the planted bytes in it would
        // give a number above the file's length.
        Assert.Equal((Body.Length, Body.Length), (_finished[0].Download, _finished[0].Total));
    }

    /// <summary>A file is read up to the most bytes its request allows: one whose length says more is refused before
    /// reading, one without a length (or without end) once it passes the limit, and nothing of either is kept.</summary>
    [Theory]
    [InlineData(Script.Plain, 300_000, true)]
    [InlineData(Script.Plain, 299_999, false)]
    [InlineData(Script.NoLength, 300_000, true)]
    [InlineData(Script.NoLength, 299_999, false)]
    [InlineData(Script.Endless, 1_000_000, false)]
    public async Task AFileIsReadUpToTheLimitOfItsRequest_AndNothingPastItIsKept(Script script, int maxBytes, bool finished)
    {
        // The body is 300,000 bytes, so a limit of 300,000 is just enough and 299,999 is one byte
        // short.
        _server.Add("board.bin", Body, script);

        Add("board.bin", maxBytes: maxBytes);
        await PumpUntil(() => _finished.Count + _errors.Count > 0);

        Assert.Equal(finished, _finished.Count == 1);
        // An expected null stands for no saved file at all, so a refused download must not leave
        // even a truncated one.
        Assert.Equal(finished ? Body : null, File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null);
        Assert.False(File.Exists(TempPath));
        if (!finished)
        {
            Assert.Equal("larger than " + maxBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes," + _server.Url("board.bin"), Assert.Single(_errors));
        }
    }

    [Fact]
    public void TheLargestFileOfARequestThatStatesNone_IsSixtyFourMebibytes() =>
        Assert.Equal(64 * 1024 * 1024, HttpDownloaderMgr.MaxFileBytes);

    /// <summary>A part that is not the one asked for (from another byte, or of a longer file) is refused and the
    /// partial file dropped, so the next try starts afresh and ends with the server's file.</summary>
    [Theory]
    [InlineData(Script.WrongRange)]
    [InlineData(Script.LongerTotal)]
    public async Task APartThatIsNotTheRangeAskedFor_IsRefused_AndTheNextTryFetchesTheWholeFile(Script script)
    {
        // Asked for "bytes=999-", the first script answers "bytes 0-299999/300000" and the second
        // "bytes 999-299999/301000": one has the wrong start, the other a total that does not fit
        // the body.
        _server.Add("board.bin", Body, script);
        WriteTemp(Body[..1000]);

        Add("board.bin");
        await PumpUntil(() => _finished.Count + _errors.Count > 0);

        Assert.Empty(_finished);
        Assert.StartsWith("the server's part does not match the range asked for (from byte 999)", Assert.Single(_errors), StringComparison.Ordinal);
        Assert.False(File.Exists(SavePath));
        Assert.False(File.Exists(TempPath));

        // Adding the name again replaces its script with the plain one. The second request then
        // carries no range, which proves that the planted partial file was not used again.
        _server.Add("board.bin", Body);
        Add("board.bin");
        await PumpUntil(() => _finished.Count > 0);
        Assert.Equal(["bytes=999-", ""], _server.Ranges);
        Assert.Equal(Body, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public async Task AMissingFile_IsAnErrorOfTheStatusDescriptionAndTheAddress()
    {
        Add("missing.bin");
        await PumpUntil(() => _errors.Count > 0);

        // The message is the status description and the address joined by a comma without a space.
        Assert.Equal(["Not Found," + _server.Url("missing.bin")], _errors);
        Assert.Empty(_finished);
        Assert.False(File.Exists(SavePath));
        Assert.Contains("StatusCode=404, desc=Not Found", Logs.At(LogLevel.Error));
    }

    [Fact]
    public async Task ABodyShorterThanItsLength_IsAnError_AndThePartialFileStaysForAResume()
    {
        _server.Add("board.bin", Body, Script.ShortBody);

        Add("board.bin");
        await PumpUntil(() => _errors.Count > 0);

        Assert.Empty(_finished);
        Assert.False(File.Exists(SavePath));
        // The server promises 300,000 bytes, sends 150,000 and aborts. How much of that reached
        // the disk depends on the reads before the abort, so only a range is checked.
        Assert.InRange(new FileInfo(TempPath).Length, 1, Body.Length - 1);

        // The same name now serves the full body, and the retry starts with the partial file still
        // in place.
        _server.Add("board.bin", Body);
        Add("board.bin");
        await PumpUntil(() => _finished.Count > 0);
        Assert.Equal(Body, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public async Task AServerSilentForMoreThanTenWholeSeconds_EndsTheDownloadWithTimeOut_AndItsLateBytesDoNothing()
    {
        _server.Add("board.bin", Body, Script.Stall);
        Add("board.bin");

        // The first half may come in several reads: the stall starts only once all of it is in.
        await PumpUntil(() => _progress.Count > 0 && _progress[^1].Download == Body.Length / 2);
        var mgr = HttpDownloaderMgr.Instance;
        // The last response is kept in whole Unix seconds, so the moments below are measured from
        // a full second and the limit can be hit exactly.
        var last = DateTimeOffset.FromUnixTimeSeconds(mgr.LastResponseTime);

        // At 10.5 s only 10 whole seconds have passed, which is not yet more than ten; at 11 s the
        // count is 11 and the download ends.
        Host.Clock.SetUtcNow(last + TimeSpan.FromSeconds(10.5));
        Pump(3);
        Assert.Empty(_errors);

        Host.Clock.SetUtcNow(last + TimeSpan.FromSeconds(11));
        Pump(3);
        Assert.Equal(["Time-Out," + _server.Url("board.bin")], _errors);

        _server.ReleaseStall();
        // The server signals this whether its late write succeeded or failed, so the frames below
        // run only after the late bytes had their chance to arrive.
        await _server.StalledReplyEnded.Task;
        Pump(30);
        Assert.Single(_errors);
        Assert.Empty(_finished);
        Assert.False(File.Exists(SavePath));
        using (new FileStream(TempPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The temporary file was closed with the stopped download.
        }
    }

    [Fact]
    public async Task DestroyingTheManagerMidDownload_ClosesTheFile_AndTheLateBodyFinishesNothing()
    {
        _server.Add("board.bin", Body, Script.Stall);
        Add("board.bin");
        await PumpUntil(() => _progress.Count > 0);

        // The node goes at once, not at the end of the frame, so the manager is already gone when
        // the rest of the body is released.
        HttpDownloaderMgr.Instance.Node.DestroyImmediate();
        _server.ReleaseStall();
        await _server.StalledReplyEnded.Task;
        Pump(30);

        Assert.Empty(_finished);
        Assert.Empty(_errors);
        Assert.False(File.Exists(SavePath));
        // Opening without sharing fails while another handle is open, which shows that the
        // destroyed manager has let go of its file.
        using (new FileStream(TempPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.InRange(new FileInfo(TempPath).Length, 1, Body.Length - 1);
        }
    }

    /// <summary>
    /// Each row lacks exactly one required part, with null and empty text tried separately for the
    /// address and the path. The log lines are compared letter by letter, so their spelling has to
    /// stay as the manager writes it.
    /// </summary>
    public static TheoryData<string?, string?, bool, bool, string> Refusals => new()
    {
        { null, "a.bin", true, true, "uri is empty" },
        { "", "a.bin", true, true, "uri is empty" },
        { "http://127.0.0.1:1/a", null, true, true, "LocalPath is empty" },
        { "http://127.0.0.1:1/a", "", true, true, "LocalPath is empty" },
        { "http://127.0.0.1:1/a", "a.bin", false, true, "onError & onFinshed should not be null!" },
        { "http://127.0.0.1:1/a", "a.bin", true, false, "onError & onFinshed should not be null!" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARequestMissingAPart_IsRefusedWithItsLogLine(string? uri, string? path, bool withError, bool withFinish, string line)
    {
        // The progress and begin callbacks are null in every row, yet no log line complains of
        // them.
        var accepted = HttpDownloaderMgr.Instance.AddDownloadTask(uri, path, null,
            withError ? _errors.Add : null, withFinish ? (f, d, t) => _finished.Add((f, d, t)) : null, null);

        Assert.False(accepted);
        Assert.Equal([line], Logs.At(LogLevel.Error));
        Pump(3);
        Assert.False(HttpDownloaderMgr.Instance.IsDownloading);
    }

    [Fact]
    public async Task ASecondRequestBeforeTheFirstHasStarted_IsRefusedAsBusy_AndTheFirstGetsItsOneAnswer()
    {
        _server.Add("board.bin", Body);
        _server.Add("other.bin", Body[..10]);
        var other = Path.Combine(Host.Runtime.DataDirectory, "files", "other.bin");

        Assert.True(Add("board.bin"));
        // No frame runs between the two requests, so the first is only queued; that alone must
        // already count as busy.
        Assert.False(Add("other.bin", other));
        Assert.Contains("HttpDownloaderMgr is busy!", Logs.At(LogLevel.Error));
        await PumpUntil(() => _finished.Count > 0);
        // The extra frames give a wrongly queued second download, or a repeated answer to the
        // first, time to show itself.
        Pump(10);

        Assert.Equal([(SavePath, Body.Length, Body.Length)], _finished);
        Assert.False(File.Exists(other));
        Assert.Single(_server.Ranges);
    }

    /// <summary>
    /// The limit itself still downloads without asking; one byte more makes the manager wait.
    /// </summary>
    [Theory]
    [InlineData(HttpDownloaderMgr.CarrierDataLimit, true)]
    [InlineData(HttpDownloaderMgr.CarrierDataLimit + 1, false)]
    public async Task OnCarrierData_AFileOverOneMebibyte_WaitsForThePlayersChoice(int length, bool read)
    {
        _server.Add("big.bin", new byte[length]);
        var mgr = HttpDownloaderMgr.Instance;
        mgr.IsOnCarrierData = static () => true;

        Add("big.bin");
        await PumpUntil(() => _finished.Count > 0 || mgr.IsWaitDownloadOrExit);

        Assert.Equal(read, _finished.Count == 1);
        Assert.Equal(!read, mgr.IsWaitDownloadOrExit);
        // The begin callback reports the length in both cases, so it also fires for a file that
        // then waits for a choice.
        Assert.Equal([length], _begins);
        Assert.False(mgr.IsDownloading);
        // A waiting download keeps its partial file, while a finished one no longer has any.
        Assert.Equal(!read, File.Exists(TempPath));
    }
}
