/*
 * Checks how FinishedResult reads a task without blocking: a finished task gives its value, a
 * running one is refused, and a failed one throws its failure wrapped in an AggregateException.
 */
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class FinishedTasksTests
{
    [Fact]
    public void AFinishedTask_GivesItsResult() => Assert.Equal(7, Task.FromResult(7).FinishedResult());

    [Fact]
    public void ARunningTask_IsRefused_InsteadOfWaitedFor()
    {
        // Nothing completes this source, so a call that waited would hang here instead of
        // throwing.
        var running = new TaskCompletionSource<int>();

        Assert.Throws<InvalidOperationException>(() => running.Task.FinishedResult());
    }

    [Fact]
    public void AFailedTask_ThrowsItsFailure()
    {
        var failed = Task.FromException<int>(new IOException("disk"));

        var thrown = Assert.Throws<AggregateException>(() => failed.FinishedResult());
        Assert.IsType<IOException>(thrown.InnerException);
    }
}
