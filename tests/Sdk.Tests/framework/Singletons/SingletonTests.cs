/*
 * Tests plain singletons that are built through a non-public constructor on first read.
 * Singleton<T> serves classes that derive from it, and SingletonProperty<T> serves classes that
 * only implement ISingleton. Both keep one instance until it is disposed or SingletonRegistry is
 * reset, which the base class does around every test.
 */
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Singletons;

public sealed class SingletonTests : SdkTest
{
    private sealed class Counted : Singleton<Counted>
    {
        /// <summary>
        /// Static, so it adds up over instances: 2 after a dispose and a second read.
        /// </summary>
        public static int Inits;

        private Counted()
        {
        }

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class PublicOnly : Singleton<PublicOnly>
    {
        public PublicOnly()
        {
        }
    }

    /// <summary>
    /// Asks for its own instance while that instance is still being initialised.
    /// </summary>
    private sealed class ReadsItself : Singleton<ReadsItself>
    {
        private ReadsItself()
        {
        }

        public override void OnSingletonInit() => _ = Instance;
    }

    private sealed class Holder : ISingleton
    {
        public int Inits;

        private Holder()
        {
        }

        public void OnSingletonInit() => Inits++;
    }

    private sealed class Shared : Singleton<Shared>
    {
        public static int Constructed;

        /// <summary>
        /// Several threads could get here together if the first read were not guarded, so the count
        /// is raised atomically to be exact.
        /// </summary>
        private Shared() => Interlocked.Increment(ref Constructed);
    }

    /// <summary>
    /// Resetting the registry forgets instances but not these static counters. The test class is
    /// constructed anew for each test, so clearing them here keeps the tests independent of their
    /// order.
    /// </summary>
    public SingletonTests()
    {
        Counted.Inits = 0;
        Shared.Constructed = 0;
    }

    [Fact]
    public void Instance_IsMadeOnceOnFirstRead()
    {
        var first = Counted.Instance;

        Assert.Same(first, Counted.Instance);
        Assert.Equal(1, Counted.Inits);
    }

    [Fact]
    public void Dispose_LetsTheNextReadMakeAFreshInstance()
    {
        var first = Counted.Instance;
        first.Dispose();

        var second = Counted.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(2, Counted.Inits);
    }

    /// <summary>
    /// The failure is not remembered as a result: a second read tries again and throws the same
    /// message.
    /// </summary>
    [Fact]
    public void ClassWithOnlyAPublicConstructor_FailsEveryRead()
    {
        var expected = "Non-Public Constructor() not found! in " + typeof(PublicOnly).FullName;

        Assert.Equal(expected, Assert.Throws<MissingMethodException>(() => PublicOnly.Instance).Message);
        Assert.Equal(expected, Assert.Throws<MissingMethodException>(() => PublicOnly.Instance).Message);
    }

    /// <summary>
    /// The instance is not yet available during its init, so the inner read throws, and the
    /// exception passes out through the outer read.
    /// </summary>
    [Fact]
    public void ReadingItsOwnInstanceDuringInit_FailsInsteadOfMakingASecondObject()
    {
        Assert.Throws<InvalidOperationException>(() => ReadsItself.Instance);
    }

    [Fact]
    public void SingletonProperty_HoldsOneInstanceUntilDisposed()
    {
        var first = SingletonProperty<Holder>.Instance;
        Assert.Same(first, SingletonProperty<Holder>.Instance);
        Assert.Equal(1, first.Inits);

        SingletonProperty<Holder>.Dispose();

        Assert.NotSame(first, SingletonProperty<Holder>.Instance);
    }

    [Fact]
    public void ConcurrentFirstReads_GetTheSameObject()
    {
        const int Readers = 8;
        using var start = new Barrier(Readers);
        var seen = new Shared[Readers];

        var threads = Enumerable.Range(0, Readers).Select(i => new Thread(() =>
        {
            // The barrier holds the eight threads until all have arrived, so that their first
            // reads fall as close together as possible.
            start.SignalAndWait();
            seen[i] = Shared.Instance;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        // Both checks are needed: a thread could build a spare object and drop it, which comparing
        // references alone would not show.
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Equal(1, Shared.Constructed);
    }

    /// <summary>
    /// The reset must reach both kinds of holder, and do so without logging an error.
    /// </summary>
    [Fact]
    public void TestReset_ForgetsEveryInstance()
    {
        var counted = Counted.Instance;
        var held = SingletonProperty<Holder>.Instance;

        SingletonRegistry.ResetAllForTests();

        Assert.NotSame(counted, Counted.Instance);
        Assert.NotSame(held, SingletonProperty<Holder>.Instance);
        Assert.DoesNotContain(Logs.Lines, l => l.Level == LogLevel.Error);
    }
}
