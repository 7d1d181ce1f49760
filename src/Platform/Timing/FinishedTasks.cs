namespace Xiangqi.Platform.Timing;

/// <summary>Reading the result of a task that has finished, where waiting for one is not allowed (the frame thread).</summary>
public static class FinishedTasks
{
    /// <summary>The result of <paramref name="task"/>, which has finished: a frame routine yielded on it, a continuation
    /// runs after it, or its completion was checked. A failed task throws as <see cref="Task{TResult}.Result"/> does.</summary>
    /// <exception cref="InvalidOperationException">The task is still running: this never waits for it.</exception>
    public static T FinishedResult<T>(this Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!task.IsCompleted)
        {
            throw new InvalidOperationException(
                $"{nameof(FinishedResult)} reads only a finished task: yield on it in a frame routine, or continue it, until it has finished.");
        }

        return task.Result;
    }
}
