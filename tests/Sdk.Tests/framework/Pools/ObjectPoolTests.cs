/*
 * Checks the counting pool ObjectPool and the static ListPool. Elements move between active and
 * inactive through Get and Release, and the three counters must agree after each step. Misuse is
 * reported as an error line in the log, which the tests read through the base class's capture.
 */
using Jx.Scripts.Core;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Pools;

public sealed class ObjectPoolTests : SdkTest
{
    private const string DoubleRelease = "Internal error. Trying to destroy object that is already released to pool.";

    [Fact]
    public void Counts_FollowGetsAndReleases()
    {
        var gets = 0;
        var releases = 0;
        var pool = new ObjectPool<object>(_ => gets++, _ => releases++);
        var a = pool.Get();
        var b = pool.Get();
        _ = pool.Get();
        Assert.Equal((3, 3, 0), (pool.countAll, pool.countActive, pool.countInactive));

        pool.Release(a);
        pool.Release(b);
        Assert.Equal((3, 1, 2), (pool.countAll, pool.countActive, pool.countInactive));

        // b was released last and comes back first, so free elements are reused in stack order and
        // countAll stays at 3.
        Assert.Same(b, pool.Get());
        Assert.Equal(3, pool.countAll);
        Assert.Equal((4, 2), (gets, releases));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReleasingAFreeElementAgain_LogsAndNeverHandsItOutTwice(bool otherReleaseInBetween)
    {
        var pool = new ObjectPool<object>();
        var a = pool.Get();
        var b = pool.Get();

        // With b released in between, a is no longer the newest free element, so comparing with
        // the newest one alone would miss the second release.
        pool.Release(a);
        if (otherReleaseInBetween)
        {
            pool.Release(b);
        }

        pool.Release(a);

        Assert.Equal([DoubleRelease], Logs.At(LogLevel.Error));
        // At most two elements are free, so the third Get must make a new one. Had a been stored
        // twice, fewer than three would be distinct.
        var handedOut = new[] { pool.Get(), pool.Get(), pool.Get() };
        Assert.Equal(3, handedOut.Distinct().Count());
    }

    [Fact]
    public void ListPool_GivesBackEmptiedLists()
    {
        var list = ListPool<int>.Get();
        list.AddRange([1, 2, 3]);
        ListPool<int>.Release(list);

        var again = ListPool<int>.Get();

        Assert.Same(list, again);
        Assert.Empty(again);
        ListPool<int>.Release(again);
    }
}
