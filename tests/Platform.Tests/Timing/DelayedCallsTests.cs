/*
 * Checks in which frame delayed calls and posted actions run, using a headless host whose time
 * moves only by steps. Calls go to Runtime.Delays and come due by scaled or unscaled time; actions
 * from other threads go to Runtime.MainThread. Callbacks note Time.FrameCount or a name, which the
 * tests compare after stepping.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class DelayedCallsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The host steps 60 frames a second, so 1.5 s is 90 frames. At half speed scaled time needs
    /// 180, while an unscaled call still takes 90. A delay of zero runs in the first frame, not at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 1f, 90)]
    [InlineData(1.5f, false, 0.5f, 180)]
    [InlineData(1.5f, true, 0.5f, 90)]
    [InlineData(0f, false, 1f, 1)]
    public void Call_RunsInTheFrameItFallsDue(float delay, bool unscaled, float timeScale, int frame)
    {
        Time.TimeScale = timeScale;
        long ranAt = -1;
        _host.Runtime.Delays.Call(delay, () => ranAt = Time.FrameCount, unscaled: unscaled);

        // The ten extra frames let a late call show its frame, and a call that ran twice would
        // overwrite ranAt with a later one.
        _host.StepFrames(frame + 10);

        Assert.Equal(frame, ranAt);
    }

    [Fact]
    public void Kill_CancelsOrCompletes_AndAnOwnerDestroyedFirstCancels()
    {
        var runs = new List<string>();
        var killed = _host.Runtime.Delays.Call(1, () => runs.Add("killed"));
        var completed = _host.Runtime.Delays.Call(1, () => runs.Add("completed"));
        var owner = new Node("owner");
        _host.Runtime.Delays.Call(1, () => runs.Add("owned"), owner);

        killed.Kill();
        completed.Kill(complete: true);
        // Completing a call that is already done does nothing, so "completed" is listed once.
        completed.Kill(complete: true);
        // The owner goes before the one second is up, and its call is dropped without running.
        owner.DestroyImmediate();
        _host.StepSeconds(2);

        Assert.Equal(["completed"], runs);
        Assert.True(killed.IsDone);
    }

    [Fact]
    public void CallMadeInsideACall_WaitsForTheNextFrame()
    {
        var frames = new List<long>();
        _host.Runtime.Delays.Call(0, () =>
        {
            frames.Add(Time.FrameCount);
            // Made during frame 1 with no delay, this call still waits for frame 2; run in the
            // same frame, a call that keeps renewing itself would never let the frame end.
            _host.Runtime.Delays.Call(0, () => frames.Add(Time.FrameCount));
        });

        _host.StepFrames(3);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public async Task MainThreadQueue_AcceptsPostsFromOtherThreads_AndRunsThemOnTheNextFrame()
    {
        var seen = new List<int>();
        var threads = new List<int>();
        var posters = Enumerable.Range(0, 4).Select(t => Task.Run(() =>
        {
            for (var i = 0; i < 25; i++)
            {
                _host.Runtime.MainThread.Post(() =>
                {
                    // A plain list is enough, since the posted actions run one after another
                    // inside Step and not on the posting threads.
                    seen.Add(t);
                    threads.Add(Environment.CurrentManagedThreadId);
                });
            }
        })).ToArray();
        await Task.WhenAll(posters);
        // Read after the await, because the test may go on afterwards on another thread; from here
        // to Step there is no further await, so this is the thread that runs the queue.
        var mainThread = Environment.CurrentManagedThreadId;

        _host.Step();

        // Four tasks post 25 actions each, so 100 entries mean that none was lost or run twice.
        Assert.Equal(100, seen.Count);
        Assert.All(threads, id => Assert.Equal(mainThread, id));
        Assert.Equal(0, _host.Runtime.MainThread.Count);
    }
}
