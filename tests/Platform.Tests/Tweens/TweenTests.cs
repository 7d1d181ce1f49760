/*
 * Checks tweens and sequences against exact frame counts on a headless host, whose frames last a
 * sixtieth of a second. A tween is configured by chained calls, then advanced by stepping the
 * host, and the tests read back node values and logged callbacks. Much of the checking is about
 * callbacks: completion fires once, whether the tween runs out or is killed with completion, and
 * does not fire after a plain kill or the loss of its node.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node = new("n");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Move_ReachesItsTargetInItsDuration_AndCompletesExactlyOnce()
    {
        var completions = 0;
        _node.LocalMoveTo(new Vector3(100, 50, 0), 0.4f).SetEase(Ease.Linear).OnComplete(() => completions++);

        // 0.4 s is 24 frames, so 12 frames of linear easing stand exactly halfway, at 50.
        _host.StepFrames(12);
        Assert.Equal(50, _node.LocalPosition.X, 3);
        Assert.Equal(0, completions);

        _host.StepFrames(12);
        Assert.Equal(new Vector3(100, 50, 0), _node.LocalPosition);
        Assert.Equal(1, completions);

        // Stepping on past the end shows that a finished tween does not complete again.
        _host.StepFrames(30);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Delay_HoldsTheStart_AndTheStartValueIsTakenWhenTheTweenStarts()
    {
        _node.LocalMoveXTo(10, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        _host.StepFrames(15);
        // The node is moved while the 30-frame delay is still running. The tween therefore starts
        // from -10, and 15 frames later, half of its 0.5 s, it is at 0; a start value taken at
        // creation would give 5 instead.
        _node.SetLocalPosition(-10, 0);
        _host.StepFrames(15);
        Assert.Equal(-10, _node.LocalPosition.X, 3);

        _host.StepFrames(15);
        Assert.Equal(0, _node.LocalPosition.X, 2);
    }

    [Fact]
    public void Kill_WithOrWithoutCompletion_AndDestroyingTheNode()
    {
        var fired = new List<string>();
        var plain = _node.ScaleTo(2, 1).OnComplete(() => fired.Add("plain"));
        var completed = Tween.To(() => 0f, _ => { }, 1, 1).OnComplete(() => fired.Add("completed"));
        var other = new Node("other");
        other.RotateTo(90, 1).OnComplete(() => fired.Add("destroyed"));
        _host.StepFrames(10);

        plain.Kill();
        completed.Kill(complete: true);
        // The second kill finds the tween already ended and must not fire the callback again.
        completed.Kill(complete: true);
        other.DestroyImmediate();
        // Two seconds outlast the one-second tweens, so one that had survived its kill or its node
        // would have logged by now.
        _host.StepSeconds(2);

        Assert.Equal(["completed"], fired);
        Assert.False(plain.IsActive);
        Assert.Equal(0, _host.Runtime.Tweens.Count);
    }

    [Fact]
    public void Sequence_PlaysAppendJoinIntervalsAndCallbacksInTimelineOrder()
    {
        var log = new List<string>();
        var image = _node.AddComponent<Image>();
        // Move and fade both start at 0, since Join shares the start of the last appended tween.
        // The interval then runs from 0.5 to 1 s and the callback sits at 1 s. The inserted scale
        // covers 0.1 to 0.2 s and adds no length. At 60 frames a second that gives frames 15, 30
        // and 60, with the callback ahead of the sequence's own completion.
        var sequence = Tween.Sequence()
            .Append(_node.LocalMoveXTo(100, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add($"moved@{Now()}")))
            .Join(image.FadeTo(0, 0.25f).OnComplete(() => log.Add($"faded@{Now()}")))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback@{Now()}"))
            .Insert(0.1f, _node.ScaleTo(3, 0.1f))
            .OnComplete(() => log.Add($"done@{Now()}"));

        _host.StepSeconds(2);

        Assert.Equal(1f, sequence.Duration, 3);
        Assert.Equal(["faded@15", "moved@30", "callback@60", "done@60"], log);
        Assert.Equal(100, _node.LocalPosition.X, 3);
        Assert.Equal(0, image.Alpha, 3);
        Assert.Equal(3, _node.LocalScale.X, 3);

        long Now() => Xiangqi.Platform.Timing.Time.FrameCount;
    }

    [Fact]
    public void Sequence_KilledWithCompletion_RunsEveryCallbackOnce_AndIsKilledWithItsLink()
    {
        var log = new List<string>();
        var early = Tween.Sequence().AppendInterval(5).AppendCallback(() => log.Add("cb")).OnComplete(() => log.Add("done"));
        var linked = Tween.Sequence(_node).AppendInterval(1).OnComplete(() => log.Add("linked"));
        _host.Step();

        // Only a fraction of the 5 s interval has passed; completing jumps over the rest but still
        // runs the callback before the completion.
        early.Kill(complete: true);
        _node.DestroyImmediate();
        _host.StepSeconds(2);

        Assert.Equal(["cb", "done"], log);
        Assert.False(linked.IsActive);
    }

    /// <summary>
    /// A yoyo turns back on its even rounds, so two rounds end at the start value 0 and three at
    /// the target 10. Restart ends at the target whatever the count.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    public void Loops_EndWhereTheirLastRoundEnds_AndCompleteOnce(LoopType type, int loops, float end)
    {
        var completions = 0;
        _node.LocalMoveXTo(10, 0.25f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completions++);

        // The extra half second would expose a further round or a second completion.
        _host.StepSeconds(0.25f * loops + 0.5f);

        Assert.Equal(end, _node.LocalPosition.X, 3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void UnscaledTween_RunsWhileTheGameIsPaused()
    {
        // At scale 0 the scaled tween gets no time and stays at 0, while the unscaled one passes
        // its 0.5 s and lands on 10.
        Xiangqi.Platform.Timing.Time.TimeScale = 0;
        _node.LocalMoveXTo(10, 0.5f).SetUnscaled();
        var scaled = new Node("scaled");
        scaled.LocalMoveXTo(10, 0.5f);

        _host.StepSeconds(1);

        Assert.Equal(10, _node.LocalPosition.X);
        Assert.Equal(0, scaled.LocalPosition.X);
    }
}
