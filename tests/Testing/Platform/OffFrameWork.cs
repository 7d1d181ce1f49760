using System.Diagnostics;

namespace Xiangqi.Platform.Testing;

/// <summary>Waits for work done off the frame (a search on its worker, a loopback server's answer, a socket read)
/// by its completion, with wall time only as a safety net.</summary>
/// <remarks>A count of frames is no bound for such a wait: a frame without time costs next to nothing, so a loaded
/// machine can run any number of them before the worker is given a turn.</remarks>
public static class OffFrameWork
{
    /// <summary>How long a test waits at most; generous, since it only turns a hang into a failure.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <summary>Blocks the test's thread until <paramref name="done"/> holds; throws once <see cref="Limit"/> has passed.</summary>
    /// <param name="what">What is waited for, for the failure's message.</param>
    public static void WaitUntil(Func<bool> done, string what)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!SpinWait.SpinUntil(done, Limit))
        {
            throw TooLong(what);
        }
    }

    /// <summary>Runs <paramref name="step"/> (a frame) until <paramref name="done"/> holds; throws once
    /// <see cref="Limit"/> has passed.</summary>
    /// <param name="what">What is waited for, for the failure's message.</param>
    public static void StepUntil(Func<bool> done, Action step, string what)
    {
        ArgumentNullException.ThrowIfNull(done);
        ArgumentNullException.ThrowIfNull(step);
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            ThrowPastLimit(waited, what);
            step();
        }
    }

    /// <summary>Runs <paramref name="step"/> (a frame) until <paramref name="done"/> holds, giving the thread pool a
    /// turn before each frame; throws once <see cref="Limit"/> has passed.</summary>
    /// <param name="what">What is waited for, for the failure's message.</param>
    public static async Task StepUntilAsync(Func<bool> done, Action step, string what)
    {
        ArgumentNullException.ThrowIfNull(done);
        ArgumentNullException.ThrowIfNull(step);
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            ThrowPastLimit(waited, what);
            await Task.Yield();
            step();
        }
    }

    /// <summary>Throws once <paramref name="waited"/> has run past <see cref="Limit"/>.</summary>
    /// <param name="what">What is waited for, for the failure's message.</param>
    public static void ThrowPastLimit(Stopwatch waited, string what)
    {
        ArgumentNullException.ThrowIfNull(waited);
        if (waited.Elapsed > Limit)
        {
            throw TooLong(what);
        }
    }

    private static TimeoutException TooLong(string what) => new($"{what} did not happen within {Limit.TotalSeconds} s.");
}
