/*
 * Checks that R3 observables created without naming a provider run on the headless host's frames
 * and clock. Time moves only when a test steps the host, so frame numbers and tick counts are
 * exact. Subscriptions are ended by using, or by AddTo when their node is destroyed.
 */
using R3;
using Xiangqi.Platform.Reactive;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Reactive;

public sealed class FrameLoopProviderTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryUpdate_TicksOncePerFrameWithTheFrameCount()
    {
        var frames = new List<long>();
        using var subscription = Observable.EveryUpdate().Subscribe(_ => frames.Add(_host.Runtime.Clock.FrameCount));

        _host.StepFrames(3);

        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void Timers_FollowTheGameClock_OnTheMainThread()
    {
        var fired = new List<long>();
        var thread = Environment.CurrentManagedThreadId;
        var threads = new HashSet<int>();
        using var once = Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ =>
        {
            fired.Add(_host.Runtime.Clock.FrameCount);
            threads.Add(Environment.CurrentManagedThreadId);
        });
        var ticks = 0;
        using var interval = Observable.Interval(TimeSpan.FromSeconds(0.25)).Take(3).Subscribe(_ => ticks++);

        _host.StepSeconds(1);

        // At 60 frames a second, 0.5 s falls on frame 30.
        Assert.Equal([30], fired);
        // Ticks come at 0.25, 0.5 and 0.75 s; Take(3) then ends the interval, so the end of the
        // second adds no fourth.
        Assert.Equal(3, ticks);
        Assert.Equal([thread], threads);
    }

    [Fact]
    public void AddTo_DisposesTheSubscriptionWithTheNode()
    {
        var node = new Node("owner");
        var count = 0;
        Observable.EveryUpdate().Subscribe(_ => count++).AddTo(node);
        var property = new ReactiveProperty<bool>(false);
        var seen = new List<bool>();
        property.Subscribe(seen.Add).AddTo(node);
        _host.StepFrames(2);

        node.DestroyImmediate();
        property.Value = true;
        _host.StepFrames(2);

        Assert.Equal(2, count);
        // A ReactiveProperty gives its current value on subscribing, hence the one false; the true
        // set after the node is destroyed must not arrive.
        Assert.Equal([false], seen);
    }
}
