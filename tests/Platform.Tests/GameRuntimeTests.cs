/*
 * Checks the frame loop of GameRuntime: the order of the phases within one step, the globals it
 * takes over and gives back, and the refusal of a step inside a step. The tests run on a
 * HeadlessHost, whose Step advances one frame, and use Probe to run code in the update phase.
 */
using System.Collections;
using R3;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Platform.Tests;

public sealed class GameRuntimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Step_RunsThePhasesInOrder()
    {
        var order = new List<string>();
        _host.Scenes.Register("Next", _ => order.Add("scene switch"));
        var node = new Node("n");
        var probe = node.AddComponent<Probe>();
        // Lets the probe get through its first frame before anything is recorded.
        _host.Step();

        node.AddChild("button").AddComponent<Xiangqi.Platform.Widgets.Button>().OnClick.AddListener(() => order.Add("input"));
        _host.Input.Tap(node.GetChild(0));
        _host.Runtime.MainThread.Post(() => order.Add("main-thread queue"));
        _host.Runtime.HostMessages.Post(() => order.Add("host messages"));
        probe.OnUpdate = () => order.Add("update");
        Observable.EveryUpdate().Take(1).Subscribe(_ => order.Add("reactive frame"));
        probe.StartRoutine(Routine(() => order.Add("routine")));
        _host.Runtime.Delays.Call(0, () => order.Add("delayed call"));
        Tween.To(() => 0f, _ => order.Add("tween"), 1, 0).SetEase(Ease.Linear);
        // Destroy marks the node and Destroyed fires near the end of the frame, just as LoadScene
        // below waits for the last phase.
        var doomed = new Node("doomed");
        doomed.Destroyed += () => order.Add("deferred destroy");
        doomed.Destroy();
        _host.Scenes.LoadScene("Next");
        // Drops what the setup itself may have recorded, so the list holds a single frame.
        order.Clear();

        _host.Step();

        Assert.Equal(
            ["input", "main-thread queue", "host messages", "update", "reactive frame", "routine", "delayed call", "tween", "deferred destroy", "scene switch"],
            order);
    }

    [Fact]
    public void Disposing_RestoresTheGlobalsAndTheCurrentRuntime()
    {
        // The runtime of _host is current here, so the inner host must hand back to it and not to
        // null.
        var outer = GameRuntime.Current;
        var before = Xiangqi.Platform.Timing.Rng.Source;
        using (var inner = new HeadlessHost())
        {
            Assert.Same(inner.Runtime, GameRuntime.Current);
            Assert.Same(inner.Random, Xiangqi.Platform.Timing.Rng.Source);
            Assert.Same(inner.Store, Xiangqi.Platform.Storage.Prefs.Store);
            Assert.Same(inner.Runtime.Frames, ObservableSystem.DefaultFrameProvider);
        }

        Assert.Same(outer, GameRuntime.Current);
        Assert.Same(before, Xiangqi.Platform.Timing.Rng.Source);
    }

    [Fact]
    public void Step_InsideAFrame_IsRefused()
    {
        var node = new Node("n");
        // The inner step throws during the update, and the outer step passes that on wrapped,
        // which is why the refusal is looked for in InnerException.
        node.AddComponent<Probe>().OnUpdate = () => _host.Runtime.Step(0.1f);

        var error = Assert.Throws<InvalidOperationException>(() => _host.Step());

        Assert.IsType<InvalidOperationException>(error.InnerException);
    }

    private static IEnumerator Routine(Action action)
    {
        // Holds the action back until the routine is resumed, so it is recorded in the routine
        // phase and not inside StartRoutine.
        yield return null;
        action();
    }

    private sealed class Probe : Component
    {
        public Action? OnUpdate { get; set; }

        protected internal override void Update() => OnUpdate?.Invoke();
    }
}
