/*
 * Checks the queue that downloads resource files one at a time. Tasks are fakes that record their
 * answers in a shared list, and a local file server supplies the bytes. AddDownloadTask starts a
 * task when the queue is idle and otherwise lets it wait; an answer ends the task and starts the
 * next one. Downloads finish outside the test's control, so the tests step frames until the
 * expected number of answers has come.
 */
using Qv;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;
using Xiangqi.Sdk.Tests.framework.Download;

namespace Xiangqi.Sdk.Tests.framework.ResKit;

public sealed class ResDownloaderTests : HostedTest
{
    private readonly FileServer _server = new();
    private readonly List<(string Name, bool Result)> _answers = [];

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A null URL means the server's address for that name, while an empty string is passed on as
    /// it is, which the refusal test needs.
    /// </summary>
    private FakeTask NewTask(string name, bool needed = true, string? url = null, long maxBytes = HttpDownloaderMgr.MaxFileBytes) =>
        new(name, url ?? _server.Url(name), FilePath.PersistentDataPathRes + name, needed, _answers, maxBytes);

    /// <summary>
    /// The condition is checked between frames, since the answer needs stepped frames to arrive.
    /// </summary>
    private async Task PumpUntil(Func<bool> done)
    {
        await OffFrameWork.StepUntilAsync(done, () => Host.Runtime.Step(HeadlessHost.FrameSeconds), "The awaited answer");
    }

    [Fact]
    public async Task TheQueue_FetchesOneFileAtATime_TheNewestWaitingFirst_AndAnswersATaskNoLongerNeeded()
    {
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            // Each file holds the first letter of its name as one byte, so the saved content shows
            // which file was fetched.
            _server.Add(name, [(byte)name[0]]);
        }

        var queue = ResDownloader.Instance;
        var a = NewTask("a");
        // a starts at once, and b, c and d wait. The newest goes first, so d is answered next,
        // then c, then b.
        queue.AddDownloadTask(a);
        queue.AddDownloadTask(NewTask("b"));
        queue.AddDownloadTask(NewTask("c"));
        var stale = NewTask("d", needed: false);
        queue.AddDownloadTask(stale);
        // A task that needs no download is still queued; the need is checked when its turn comes.
        Assert.True(queue.HasDownloadTask(stale));

        await PumpUntil(() => _answers.Count == 4);

        Assert.Equal([("a", true), ("d", false), ("c", true), ("b", true)], _answers);
        Assert.Equal("b"u8.ToArray(), File.ReadAllBytes(FilePath.PersistentDataPathRes + "b"));
        // Four answers but three requests: d was answered with false without asking the server.
        Assert.Equal(3, _server.Ranges.Count);
        Assert.False(queue.HasDownloadTask(a));
        Assert.Contains("ResDownloader: Downloading Success: " + FilePath.PersistentDataPathRes + "a", Logs.At(LogLevel.Info));
    }

    [Fact]
    public async Task AMissingFile_IsAFailureForItsTask_AndTheQueueGoesOn()
    {
        _server.Add("b", [1]);
        var queue = ResDownloader.Instance;
        var missing = NewTask("missing");
        queue.AddDownloadTask(missing);
        queue.AddDownloadTask(NewTask("b"));

        await PumpUntil(() => _answers.Count == 2);

        Assert.Equal([("missing", false), ("b", true)], _answers);
        Assert.False(queue.HasDownloadTask(missing));
    }

    [Fact]
    public async Task ATaskTheDownloaderRefuses_IsAnsweredAndForgotten_AndTheNextOneStarts()
    {
        _server.Add("b", [1]);
        var queue = ResDownloader.Instance;
        var refused = NewTask("refused", url: "");

        queue.AddDownloadTask(refused);
        // The refusal is answered inside AddDownloadTask, before any frame is stepped.
        Assert.Equal([("refused", false)], _answers);
        Assert.False(queue.HasDownloadTask(refused));
        // The current task must be cleared here, or the queue would look busy and the next task
        // would not start.
        Assert.Null(queue.DownloadingTask);

        queue.AddDownloadTask(NewTask("b"));
        await PumpUntil(() => _answers.Count == 2);
        Assert.Equal(("b", true), _answers[1]);
    }

    /// <summary>
    /// The file has ten bytes and the limit is inclusive: 10 lets it through, 9 fails it and leaves
    /// no file behind.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public async Task AFileLongerThanItsTaskAllows_IsAnsweredWithFailure_AndNotKept(int maxBytes, bool kept)
    {
        _server.Add("a", new byte[10]);
        var task = NewTask("a", maxBytes: maxBytes);

        ResDownloader.Instance.AddDownloadTask(task);
        await PumpUntil(() => _answers.Count > 0);

        Assert.Equal([("a", kept)], _answers);
        Assert.Equal(kept, File.Exists(task.LocalResPath));
    }

    [Fact]
    public void AFinishForAnotherFile_AnswersTheCurrentTaskWithFailure_SoItCanBeAskedForAgain()
    {
        var queue = ResDownloader.Instance;
        var current = NewTask("a");
        queue.AddDownloadTask(current);

        // The finish is reported by hand under a path that is not the current task's. That task
        // gets a failure and is forgotten, so the queue does not wait for it.
        queue.OnDownloadFinish("elsewhere", 1, 1);

        Assert.Equal([("a", false)], _answers);
        Assert.False(queue.HasDownloadTask(current));
        Assert.Null(queue.DownloadingTask);
        Assert.Contains("ResDownloader: Error, Not Current Res Begin Download...", Logs.At(LogLevel.Error));

        // Now there is no current task, so the same call ends in a different log line.
        queue.OnDownloadFinish("elsewhere", 1, 1);
        Assert.Contains("ResDownloader: Error, Current Res Begin Download Is Null...", Logs.At(LogLevel.Error));
    }

    /// <summary>
    /// The answers list is shared with the test, so its order is the order in which tasks were
    /// answered. NeedDownload is fixed on creation and does not change while the task waits.
    /// </summary>
    private sealed class FakeTask(string name, string url, string path, bool needed, List<(string, bool)> answers, long maxBytes) : IDownloadTask
    {
        public long MaxBytes => maxBytes;

        public string LocalResPath => path;

        public bool NeedDownload => needed;

        public string Url => url;

        public void DeleteOldResFile()
        {
        }

        public void OnDownLoadResult(bool result) => answers.Add((name, result));
    }
}
