using Qv;

namespace Xiangqi.Sdk.Tests.framework;

/// <summary>Base of the SDK tests: each test starts with no singleton made and sees its own log lines.</summary>
public abstract class SdkTest : IDisposable
{
    protected SdkTest() => SingletonRegistry.ResetAllForTests();

    protected LogCapture Logs { get; } = new();

    public virtual void Dispose()
    {
        Logs.Dispose();
        SingletonRegistry.ResetAllForTests();
        GC.SuppressFinalize(this);
    }
}
