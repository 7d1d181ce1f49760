/*
 * Checks the static TimerTask scheduler by counting ticks instead of waiting for real time. A task
 * has an interval in ticks, a callback that receives the number of calls still owed, a target name
 * and a repeat count, with -1 meaning no end. Callbacks write to _calls, and a tick counts as
 * fired when that list grew during it. The tests then cover pausing, removal by name or by
 * instance, changes made from inside a callback, and callbacks that throw.
 */
using Qv.Extend;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Timers;

public sealed class TimerTaskTests : SdkTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Returns the tick numbers, counted from 1 at each call, on which at least one callback wrote
    /// to _calls; two tasks firing on one tick give one entry.
    /// </summary>
    private List<int> Ticks(int count)
    {
        var fired = new List<int>();
        for (var tick = 1; tick <= count; tick++)
        {
            var before = _calls.Count;
            TimerTask.HeartBeat();
            if (_calls.Count > before)
            {
                fired.Add(tick);
            }
        }

        return fired;
    }

    /// <summary>
    /// With interval 2 and 3 repeats the calls come at ticks 2, 4 and 6, owing 2, 1 and 0. The task
    /// is dropped only when its next turn finds nothing left, at tick 8. Zero repeats follow the
    /// same rule: no call, gone at tick 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 9, new[] { 3 }, new[] { 0 }, 6)]
    [InlineData(2, 3, 10, new[] { 2, 4, 6 }, new[] { 2, 1, 0 }, 8)]
    [InlineData(2, 0, 5, new int[0], new int[0], 2)]
    public void FixedRepeats_AreCalledEveryIntervalAndDroppedOneIntervalAfterTheLast(
        int interval, int repeats, int ticks, int[] firedAt, int[] owed, int droppedAt)
    {
        var owedSeen = new List<int>();
        TimerTask.AddTask(interval, r => { owedSeen.Add(r); _calls.Add("x"); }, "t", repeats);

        var fired = new List<int>();
        var gone = -1;
        for (var tick = 1; tick <= ticks; tick++)
        {
            var before = _calls.Count;
            TimerTask.InitTimer();
            if (_calls.Count > before)
            {
                fired.Add(tick);
            }

            if (gone < 0 && !TimerTask.HaveTargetTask("t"))
            {
                gone = tick;
            }
        }

        Assert.Equal(firedAt, fired);
        Assert.Equal(owed, owedSeen);
        Assert.Equal(droppedAt, gone);
    }

    [Fact]
    public void ForEverTask_IsCalledWithMinusOneEveryInterval()
    {
        var owed = new List<int>();
        TimerTask.AddTask(2, r => { owed.Add(r); _calls.Add("x"); }, rTimes: -1);

        Assert.Equal([2, 4, 6, 8, 10], Ticks(10));
        Assert.All(owed, r => Assert.Equal(-1, r));
    }

    [Fact]
    public void PausedTask_KeepsItsCountAndContinuesWhenResumed()
    {
        var task = TimerTask.AddTask(3, _ => _calls.Add("x"), rTimes: -1);
        Ticks(2);
        task.Pause();

        Assert.Empty(Ticks(5));
        task.Resume();

        // Two ticks were counted before the pause and the five paused ones add nothing, so the
        // first tick after resuming completes the interval of 3; the next call is three ticks
        // later.
        Assert.Equal([1, 4], Ticks(4));
    }

    [Fact]
    public void RemoveByTarget_TakesOnlyTheTaskAddedLast()
    {
        TimerTask.AddTask(1, _ => _calls.Add("first"), "same", -1);
        TimerTask.AddTask(1, _ => _calls.Add("second"), "same", -1);

        TimerTask.RemoveTaskByTarget("same");
        TimerTask.HeartBeat();

        Assert.Equal(["first"], _calls);
        Assert.True(TimerTask.HaveTargetTask("same"));
    }

    [Fact]
    public void RemoveTask_TakesThatVeryTask()
    {
        var kept = TimerTask.AddTask(1, _ => _calls.Add("kept"), "a", -1);
        var removed = new Qv.Extend.Task(1, _ => _calls.Add("removed"), "a", -1);
        TimerTask.AddTask(removed);

        TimerTask.RemoveTask(removed);
        TimerTask.HeartBeat();

        Assert.Equal(["kept"], _calls);
        Assert.Same(kept, Assert.Single(TimerTask.Tasks));
    }

    [Fact]
    public void ACallbackMayReplaceTasksDuringATick()
    {
        // As the order query does: its answer removes its own task and schedules the next query.
        TimerTask.AddTask(1, _ => _calls.Add("older"), "other", -1);
        // This task is added last yet runs first and removes "other" before its turn, so "older"
        // is never heard. The task it schedules waits for the next tick although its interval is
        // 1.
        TimerTask.AddTask(1, _ =>
        {
            _calls.Add("query");
            TimerTask.RemoveTaskByTarget("query_order");
            TimerTask.RemoveTaskByTarget("other");
            TimerTask.AddTask(1, _ => _calls.Add("next query"), "query_order", 1);
        }, "query_order", 1);

        TimerTask.HeartBeat();
        Assert.Equal(["query"], _calls);

        TimerTask.HeartBeat();
        Assert.Equal(["query", "next query"], _calls);
    }

    [Fact]
    public void AFailingCallback_IsLoggedAndTheOtherTasksStillRun()
    {
        TimerTask.AddTask(1, _ => _calls.Add("runs"), rTimes: -1);
        TimerTask.AddTask(1, _ => throw new InvalidOperationException("broken"), "bad", -1);

        TimerTask.HeartBeat();

        Assert.Equal(["runs"], _calls);
        Assert.Contains(Logs.At(LogLevel.Error), l => l.Contains("broken"));
    }
}
