using Xiangqi.Platform.Testing;

namespace Xiangqi.Sdk.Tests.framework;

/// <summary>Base of the SDK tests that need a running game: a headless host with two empty scenes, "A" and "B".</summary>
public abstract class HostedTest : SdkTest
{
    protected HostedTest()
    {
        Host = new HeadlessHost();
        Host.Scenes.Register("A", _ => { });
        Host.Scenes.Register("B", _ => { });
        Host.LoadScene("A");
    }

    protected HeadlessHost Host { get; }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }
}
