/*
 * Checks the chain operators built on R3, such as delays, tween steps and Spawn, by stepping game
 * time by hand. Chains start from _owner or a Subject and write to _log as they run, and the tests
 * read it between steps. Most steps end a little before or after a due time, so that frame
 * rounding does not decide the result.
 */
using System.Globalization;
using Qv;
using R3;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Sdk.Tests.framework.ActionChains;

public sealed class ActionChainExtensionTests : HostedTest
{
    /// <summary>
    /// Carries no behaviour; it gives the chains a component to start from and a node to move,
    /// scale or destroy.
    /// </summary>
    public sealed class Owner : Component
    {
    }

    private readonly List<string> _log = [];
    private readonly Owner _owner;

    public ActionChainExtensionTests() => _owner = Host.Scenes.ActiveScene.CreateNode("owner").AddComponent<Owner>();

    /// <summary>
    /// The frame number is read when the action runs, which lets a test measure delays in frames.
    /// </summary>
    private void Note(string what) => _log.Add($"{Host.Runtime.Clock.FrameCount}:{what}");

    [Fact]
    public void Delay_RunsItsActionAfterTheSecondsOfGameTime()
    {
        var chain = _owner.Delay(0.5f, v => _log.Add($"value {v}"));
        Host.StepSeconds(1);
        // A whole second passes without effect, because the delay starts counting only when
        // Complete is called. From there 0.45 s is too early and 0.55 s is enough.
        Assert.Empty(_log);

        chain.Complete(() => _log.Add("done"));
        Host.StepSeconds(0.45f);
        Assert.Empty(_log);

        Host.StepSeconds(0.1f);
        Assert.Equal(["value 0", "done"], _log);
    }

    [Fact]
    public void TickingDelay_RunsItsTimesThenEmitsTheLastTick()
    {
        var emitted = new List<int[]>();
        _owner.Delay(1f, 3, tick => _log.Add($"tick {tick}")).Complete(emitted.Add);

        // Ticks fall due at 1, 2 and 3 seconds, so two have run by now.
        Host.StepSeconds(2.05f);
        Assert.Equal(["tick 0", "tick 1"], _log);

        Host.StepSeconds(5);
        Assert.Equal(["tick 0", "tick 1", "tick 2"], _log);
        // Three ticks ran, but there is one emission, an array holding only the last tick.
        Assert.Equal([2], Assert.Single(emitted));
    }

    [Fact]
    public void TickingDelayWithNoTimes_TicksUntilDisposed()
    {
        var done = false;
        // Zero times means no end. In 2.05 s a tick every 0.5 s gives ticks 0 to 3; disposing then
        // stops the chain without calling the completion action.
        var handle = _owner.Delay(0.5f, 0, tick => _log.Add($"tick {tick}")).Complete(() => done = true);

        Host.StepSeconds(2.05f);
        handle.Dispose();
        Host.StepSeconds(2);

        Assert.Equal(["tick 0", "tick 1", "tick 2", "tick 3"], _log);
        Assert.False(done);
    }

    [Fact]
    public void DelayStep_ShiftsValuesAndCompletion()
    {
        _owner.Event(_ => Note("event")).Delay(1f).Event(_ => Note("after")).Complete(() => Note("done"));
        // Equal to the frame of the first event, which shows that the event ran within the
        // Complete call, before any step.
        var start = Host.Runtime.Clock.FrameCount;

        Host.StepSeconds(1.05f);

        Assert.Equal($"{start}:event", _log[0]);
        Assert.Equal(3, _log.Count);
        var after = int.Parse(_log[1].Split(':')[0], CultureInfo.InvariantCulture);
        // One second is 60 frames, with one frame of tolerance either way. The completion must
        // fall in the same frame as the delayed value.
        Assert.InRange(after - start, 59, 61);
        Assert.Equal($"{after}:done", _log[2]);
    }

    [Fact]
    public void TweenAfter_CompletesWhenTheTweenCompletes()
    {
        var node = _owner.Node;
        // Created up front, but it must not move the node until the delay has passed. The value
        // goes on at about 0.5 s, and the completion waits for the tween's end at about 1 s.
        var tween = node.LocalMoveTo(100, 0, 0.5f);
        _owner.Delay(0.5f).TweenAfter(tween).Event(v => _log.Add($"value {v}")).Complete(() => _log.Add("done"));

        Host.StepSeconds(0.45f);
        Assert.Empty(_log);
        Assert.Equal(0f, node.LocalPosition.X);

        Host.StepSeconds(0.1f);
        Assert.Equal(["value 0"], _log);

        Host.StepSeconds(0.5f);
        Assert.Equal(["value 0", "done"], _log);
        Assert.Equal(100f, node.LocalPosition.X);
    }

    [Fact]
    public void TweenEach_PassesEachValueWhenItsTweenCompletes()
    {
        var node = _owner.Node;
        var subject = new Subject<int>();
        // The factory gives each value a tween of its own.
        subject.TweenEach(() => node.ScaleTo(2f, 0.5f)).Complete(v => Note($"value {v}"));

        subject.OnNext(1);
        var start = Host.Runtime.Clock.FrameCount;
        Host.StepSeconds(0.6f);
        subject.OnNext(2);
        Host.StepSeconds(0.1f);
        // Arrives 0.1 s into the tween of 2, so 2 is dropped and never reported.
        subject.OnNext(3);
        Host.StepSeconds(0.1f);
        // The tween of 3 has run for only 0.1 s of its 0.5 s, and no frame follows, so completing
        // the source is what releases the value 3.
        subject.OnCompleted();

        Assert.Equal(["value 1", "value 3"], _log.Select(l => l.Split(':')[1]));
        Assert.InRange(int.Parse(_log[0].Split(':')[0], CultureInfo.InvariantCulture) - start, 30, 31);
    }

    [Fact]
    public void Spawn_EmitsTheLastValuesOnceAllChainsHaveCompleted()
    {
        var emitted = new List<int[]>();
        // The chains end at 0.2 s and 1 s, so nothing may come out at 0.5 s. The array follows the
        // order of the arguments.
        _owner.Spawn(_owner.Delay(0.2f).Select(_ => 1), _owner.Delay(1f).Select(_ => 2)).Complete(emitted.Add);

        Host.StepSeconds(0.5f);
        Assert.Empty(emitted);

        Host.StepSeconds(0.6f);
        Assert.Equal([1, 2], Assert.Single(emitted));
    }

    [Fact]
    public void Begin_WithAComponent_StopsWhenItsNodeIsDestroyed()
    {
        _owner.Delay(0.5f, 0, tick => _log.Add($"tick {tick}")).Begin(_owner);

        Host.StepSeconds(0.55f);
        // Only tick 0 has run at 0.55 s; the two further seconds would bring more ticks if the
        // chain outlived its node.
        _owner.Node.Destroy();
        Host.StepSeconds(2);

        Assert.Equal(["tick 0"], _log);
    }

    [Fact]
    public void AnErrorInAChain_IsRaisedIntoTheFrame()
    {
        _owner.Delay(0.1f).Event(_ => throw new InvalidOperationException("chain broke")).Begin();

        // Searching the whole exception text works whether the error is thrown as it is or wrapped
        // in another.
        var error = Assert.ThrowsAny<Exception>(() => Host.StepSeconds(0.2f));

        Assert.Contains("chain broke", error.ToString());
    }
}
