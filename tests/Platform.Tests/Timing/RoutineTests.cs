/*
 * Runs coroutine-style routines on a headless host and checks when they resume and what ends them.
 * A component starts an IEnumerator, which runs to its first yield inside StartRoutine; after
 * that, stepping the host drives it. The iterators are local functions that record frame numbers
 * or counts, and the tests compare those with the steps taken. The expected numbers rest on the
 * host's step of a sixtieth of a second and on a frame count that starts at 0.
 */
using System.Collections;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so frame numbers start from 0 again. Field
    /// initialisers run before the constructor body, so the host exists when the owner node is
    /// made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Owner _owner;
    private readonly List<string> _log = [];

    public RoutineTests()
    {
        _owner = new Node("owner").AddComponent<Owner>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Routine_RunsToItsFirstYieldAtOnce_ThenOnceAFrame()
    {
        _owner.StartRoutine(Steps());
        Assert.Equal(["0@0"], _log);

        _host.StepFrames(3);

        Assert.Equal(["0@0", "1@1", "2@2", "end@2"], _log);

        IEnumerator Steps()
        {
            _log.Add($"0@{Time.FrameCount}");
            yield return null;
            _log.Add($"1@{Time.FrameCount}");
            yield return null;
            _log.Add($"2@{Time.FrameCount}");
            // The nested enumerator is empty, so it costs no frame: the outer routine goes on in
            // frame 2, and the third step adds nothing to the log.
            yield return Nested();
            _log.Add($"end@{Time.FrameCount}");
        }

        IEnumerable Empty() => Array.Empty<object>();
        IEnumerator Nested() => Empty().GetEnumerator();
    }

    /// <summary>
    /// Half a second is 30 frames at scale 1 and 60 at scale 0.5, because WaitForSeconds follows
    /// scaled time. The realtime wait ignores the scale and stays at 30.
    /// </summary>
    [Theory]
    [InlineData("seconds", 0.5f, 1f, 30)]
    [InlineData("seconds", 0.5f, 0.5f, 60)]
    [InlineData("realtime", 0.5f, 0.5f, 30)]
    [InlineData("frames", 5f, 1f, 5)]
    public void Waits_ResumeAfterTheRightNumberOfFrames(string kind, float amount, float timeScale, int frames)
    {
        Time.TimeScale = timeScale;
        var resumedAt = -1L;
        var start = 0L;
        _owner.StartRoutine(Wait());
        // Five spare frames let a late resume show up as a wrong number; a routine that did not
        // resume at all leaves resumedAt at -1.
        _host.StepFrames(frames + 5);

        Assert.Equal(frames, resumedAt - start);

        IEnumerator Wait()
        {
            start = Time.FrameCount;
            yield return kind switch
            {
                "seconds" => new WaitForSeconds(amount),
                "realtime" => new WaitForSecondsRealtime(amount),
                _ => new WaitForFrames((int)amount),
            };
            resumedAt = Time.FrameCount;
        }
    }

    [Fact]
    public void WaitUntil_AndTask_ResumeInTheFrameTheyAreSatisfied()
    {
        var flag = false;
        var task = new TaskCompletionSource();
        var log = new List<long>();
        _owner.StartRoutine(Waits());

        // Frames 1 to 3 pass with the flag down, so the wait ends in frame 4. The task is still
        // pending in frame 5 and completes before frame 6, which gives 4 and 6.
        _host.StepFrames(3);
        flag = true;
        _host.StepFrames(2);
        task.SetResult();
        _host.Step();

        Assert.Equal([4, 6], log);

        IEnumerator Waits()
        {
            yield return new WaitUntil(() => flag);
            log.Add(Time.FrameCount);
            yield return task.Task;
            log.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void Routines_StopWithStopRoutine_StopAll_DeactivationAndDestruction()
    {
        var counts = new int[4];
        var first = _owner.StartRoutine(Count(0));
        _owner.StartRoutine(Count(1));
        _host.Step();
        _owner.StopRoutine(first);
        _host.Step();
        _owner.StopAllRoutines();
        _host.Step();
        // Starting counts once and each step once more: the first routine gets its start and one
        // step, the second its start and two steps.
        Assert.Equal([2, 3, 0, 0], counts);

        var other = new Node("other").AddComponent<Owner>();
        other.StartRoutine(Count(2));
        other.Node.SetActive(false);
        // Reactivating the node does not revive the routine, so its count stays at the 1 it got on
        // starting.
        other.Node.SetActive(true);
        var third = new Node("third").AddComponent<Owner>();
        var routine = third.StartRoutine(Count(3));
        third.Node.DestroyImmediate();
        _host.StepFrames(2);

        Assert.Equal(1, counts[2]);
        Assert.Equal(1, counts[3]);
        Assert.True(routine.IsDone);

        IEnumerator Count(int index)
        {
            while (true)
            {
                counts[index]++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Routine_ThatThrows_EndsAndIsReported()
    {
        // With rethrowing off, the exception goes to ExceptionReported instead of out of
        // StepFrames, so the test can count it. The throw comes in the first step; the other two
        // show that it is reported once.
        using var host = new HeadlessHost(rethrowExceptions: false);
        var owner = new Node("o").AddComponent<Owner>();
        var errors = 0;
        host.Runtime.ExceptionReported += (_, _) => errors++;
        var routine = owner.StartRoutine(Throwing());

        host.StepFrames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(1, errors);

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void StartRoutine_OnAnInactiveNode_GivesAFinishedRoutine()
    {
        _owner.Node.SetActive(false);
        var ran = false;

        var routine = _owner.StartRoutine(Run());

        Assert.True(routine.IsDone);
        // IsDone alone could also mean that the routine ran and finished; the flag proves its body
        // was not entered.
        Assert.False(ran);

        IEnumerator Run()
        {
            ran = true;
            yield break;
        }
    }

    private sealed class Owner : Component;
}
