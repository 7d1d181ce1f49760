/*
 * Checks the pool that exists once per element class and refuses elements that are already free.
 * Unit is the element: it counts its recycles and can return itself through the shared instance.
 * Because the instance is static, the exact counts hold only if each test begins with an empty
 * pool.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Pools;

public sealed class SafeObjectPoolTests : SdkTest
{
    private sealed class Unit : IPoolable
    {
        public int Recycles;

        /// <summary>
        /// The pool keeps this flag: false after Allocate, true after Recycle. A second Recycle of
        /// the same element is refused.
        /// </summary>
        public bool IsRecycled { get; set; }

        public void OnRecycled() => Recycles++;

        public void RecycleToCache() => SafeObjectPool<Unit>.Instance.Recycle(this);
    }

    [Fact]
    public void Init_FillsUpToTheCountAndNeverBeyond()
    {
        var pool = SafeObjectPool<Unit>.Instance;

        pool.Init(5);
        Assert.Equal(5, pool.CurCount);
        // Init tops up to a target instead of adding: with five free elements, neither 5 nor 3
        // changes the count.
        pool.Init(5);
        pool.Init(3);

        Assert.Equal(5, pool.CurCount);
        var taken = Enumerable.Range(0, 5).Select(_ => pool.Allocate()).ToList();
        Assert.Equal(5, taken.Distinct().Count());
        // Elements made by Init have not been through Recycle, so their OnRecycled has not run.
        Assert.All(taken, u => Assert.Equal(0, u.Recycles));
    }

    [Fact]
    public void AllocateAndRecycle_RefusesAnElementThatIsAlreadyFree()
    {
        var pool = SafeObjectPool<Unit>.Instance;

        var unit = pool.Allocate();
        Assert.False(unit.IsRecycled);

        Assert.True(pool.Recycle(unit));
        Assert.False(pool.Recycle(unit));
        // This third attempt takes the element's own route and must be refused too; otherwise the
        // count would be 2.
        unit.RecycleToCache();

        Assert.Equal(1, pool.CurCount);
        Assert.Equal(1, unit.Recycles);
        Assert.True(unit.IsRecycled);
        Assert.False(pool.Recycle(null!));
    }

    [Fact]
    public void Allocate_ReusesAFreeElementBeforeMakingOne()
    {
        var pool = SafeObjectPool<Unit>.Instance;
        var unit = pool.Allocate();
        pool.Recycle(unit);

        var again = pool.Allocate();

        Assert.Same(unit, again);
        Assert.False(again.IsRecycled);
        Assert.Equal(0, pool.CurCount);
    }

    [Fact]
    public void Instance_IsOnePoolPerElementClass()
    {
        Assert.Same(SafeObjectPool<Unit>.Instance, SafeObjectPool<Unit>.Instance);
        var pool = SafeObjectPool<Unit>.Instance;

        // Dispose drops the shared instance, and the next access to Instance builds another.
        SafeObjectPool<Unit>.Dispose();

        Assert.NotSame(pool, SafeObjectPool<Unit>.Instance);
    }
}
