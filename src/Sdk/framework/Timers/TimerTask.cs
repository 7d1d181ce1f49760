using Xiangqi.Platform.Logging;

namespace Qv.Extend;

/// <summary>The timer service: named tasks that tick once a second and call back every so many ticks.</summary>
/// <remarks>
/// Main thread only: the bridge facade's frame callback ticks it once a second. Callbacks may add and
/// remove tasks during a tick: a task removed meanwhile is not ticked again, one added meanwhile first
/// counts on the next tick.
/// </remarks>
public static class TimerTask
{
    private static readonly List<Task> taskList = [];

    static TimerTask() => SingletonRegistry.Track(taskList.Clear);

    /// <summary>The live tasks, in the order added.</summary>
    public static IReadOnlyList<Task> Tasks => taskList;

    /// <summary>Adds a task called every <paramref name="golableTime"/> ticks, <paramref name="rTimes"/> times (for ever with -1).</summary>
    public static Task AddTask(int golableTime, Action<int>? endFunc, string target = "", int rTimes = 0)
    {
        var task = new Task(golableTime, endFunc, target, rTimes);
        taskList.Add(task);
        return task;
    }

    /// <summary>Adds a task made elsewhere.</summary>
    public static void AddTask(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        taskList.Add(task);
    }

    /// <summary>Removes that very task (its last occurrence).</summary>
    public static void RemoveTask(Task task)
    {
        var index = taskList.FindLastIndex(t => ReferenceEquals(t, task));
        if (index >= 0)
        {
            taskList.RemoveAt(index);
        }
    }

    /// <summary>Removes the task added last whose name is <paramref name="target"/>.</summary>
    public static void RemoveTaskByTarget(string target)
    {
        var index = taskList.FindLastIndex(t => t.target == target);
        if (index >= 0)
        {
            taskList.RemoveAt(index);
        }
    }

    /// <summary>Whether a task named <paramref name="target"/> is live.</summary>
    public static bool HaveTargetTask(string target) => taskList.Exists(t => t.target == target);

    /// <summary>One tick; the bridge facade calls it once a second.</summary>
    public static void InitTimer() => HeartBeat();

    /// <summary>One tick of every task, from the last added to the first.</summary>
    public static void HeartBeat()
    {
        var tasks = taskList.ToArray();
        for (var i = tasks.Length - 1; i >= 0; i--)
        {
            var task = tasks[i];
            if (!taskList.Contains(task))
            {
                continue;
            }

            task.HeartBeat();
            if (task.pauseFlag || !task.IsEnd())
            {
                continue;
            }

            if (!task.IsRecycle())
            {
                task.Repeat();
                if (task.rTimes < 0)
                {
                    // A task is dropped at the first due time after its repeats ran out, without a call.
                    RemoveTask(task);
                    continue;
                }
            }

            task.Recycle();
            try
            {
                task.CallEndFunc();
            }
            catch (Exception e)
            {
                // One failing callback must not stop the other timers (the order query among them).
                Log.Error($"TimerTask {task.target} callback failed: {e}");
            }
        }
    }
}
