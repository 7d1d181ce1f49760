/*
 * Checks the pool that is built from a factory delegate, and the factory that calls a non-public
 * constructor. The pool tests count creations and record resets to show when each delegate runs.
 * Made exists for the factory test and notes that its private constructor was used.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Pools;

public sealed class SimplePoolAndFactoryTests
{
    private sealed class Made
    {
        public readonly bool ThroughHiddenConstructor;

        private Made() => ThroughHiddenConstructor = true;
    }

    [Fact]
    public void SimplePool_StartsWithItsInitialElementsAndResetsEachReturn()
    {
        var made = 0;
        var resets = new List<int[]>();
        var pool = new SimpleObjectPool<int[]>(() => { made++; return new int[1]; }, 3, a => resets.Add(a));

        Assert.Equal(3, pool.CurCount);
        Assert.Equal(3, made);

        var taken = pool.Allocate();
        // The reset runs on return, not on allocation, so a taken element has not been reset yet.
        Assert.Empty(resets);
        Assert.True(pool.Recycle(taken));

        Assert.Equal([taken], resets);
        Assert.Equal(3, pool.CurCount);
        Assert.Same(taken, pool.Allocate());
    }

    [Fact]
    public void SimplePool_MakesNewElementsWhenEmpty()
    {
        // A negative initial count is accepted and leaves the pool empty, so each Allocate goes to
        // the factory.
        var pool = new SimpleObjectPool<object>(() => new object(), initCount: -2);

        Assert.Equal(0, pool.CurCount);
        Assert.NotSame(pool.Allocate(), pool.Allocate());
    }

    [Fact]
    public void NonPublicFactory_UsesTheHiddenConstructor()
    {
        var made = new NonPublicObjectFactory<Made>().Create();

        Assert.True(made.ThroughHiddenConstructor);
        Assert.NotSame(made, new NonPublicObjectFactory<Made>().Create());
        // List<int> has no non-public parameterless constructor; its public one is not used as a
        // fallback.
        Assert.Throws<MissingMethodException>(() => new NonPublicObjectFactory<List<int>>().Create());
    }
}
