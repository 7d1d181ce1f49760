/*
 * Covers the Qv.Extend singleton base, which builds its instance through a public constructor.
 * Bridge has the implicit one and counts its initialisations, while Hidden has a private one and
 * cannot be made.
 */
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Singletons;

public sealed class ExtendSingletonTests : SdkTest
{
    private sealed class Bridge : Qv.Extend.Singleton<Bridge>
    {
        public int Inits;

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class Hidden : Qv.Extend.Singleton<Hidden>
    {
        private Hidden()
        {
        }
    }

    [Fact]
    public void Instance_IsMadeThroughThePublicConstructorOnce()
    {
        var first = Bridge.Instance;

        Assert.Same(first, Bridge.Instance);
        Assert.Equal(1, first.Inits);
    }

    /// <summary>
    /// The two lines are logged at info level, so the error log stays empty and the exception is
    /// what signals the failure.
    /// </summary>
    [Fact]
    public void ClassWithoutAPublicConstructor_LogsBothLinesAndFails()
    {
        Assert.Throws<MissingMethodException>(() => Hidden.Instance);

        Assert.Equal(
            ["Non-Public Constructor() not found! in " + typeof(Hidden).FullName, "new Instance()"],
            Logs.At(LogLevel.Info));
        Assert.Empty(Logs.At(LogLevel.Error));
    }

    /// <summary>
    /// The creator itself returns null here; it is reading Instance that throws.
    /// </summary>
    [Fact]
    public void Creator_ReturnsNoneWithoutAPublicConstructor()
    {
        Assert.Null(Qv.Extend.SingletonCreator.CreateSingleton<Hidden>());
    }

    [Fact]
    public void BaseInit_IsNotImplemented()
    {
        Assert.Throws<NotImplementedException>(() => Bridge.Instance.init());
    }
}
