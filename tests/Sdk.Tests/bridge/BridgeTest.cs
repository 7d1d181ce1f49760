using Qv;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Testing;
using Xiangqi.Sdk.Tests.framework;

namespace Xiangqi.Sdk.Tests.bridge;

/// <summary>Base of the bridge tests: a headless game with the recording desktop host installed as the host's Java side.</summary>
/// <remarks>Settings and host options default to none; a test that needs others calls <see cref="Restart"/> first.</remarks>
public abstract class BridgeTest : SdkTest
{
    private IDisposable _installed;

    protected BridgeTest()
    {
        (Host, Desktop, _installed) = Start(null, null, null);
    }

    protected HeadlessHost Host { get; private set; }

    protected DesktopHost Desktop { get; private set; }

    /// <summary>The calls that reached the host, as "method(arg,arg)", oldest first.</summary>
    protected IEnumerable<string> CallsTo(string method) =>
        Desktop.Calls.Where(c => c.Method == method).Select(c => $"{c.Method}({string.Join(",", c.Arguments)})");

    /// <summary>Starts again with these settings (file values), environment variables and host options, and the store
    /// given (a fresh one by default; the store of the run before, for what a later run must remember).</summary>
    protected void Restart(IReadOnlyDictionary<string, string>? values = null, IReadOnlyDictionary<string, string>? environment = null,
        DesktopHostOptions? options = null, IKeyValueStore? store = null)
    {
        Stop();
        SingletonRegistry.ResetAllForTests();
        (Host, Desktop, _installed) = Start(values, environment, options, store);
    }

    public override void Dispose()
    {
        Stop();
        base.Dispose();
    }

    private static (HeadlessHost, DesktopHost, IDisposable) Start(IReadOnlyDictionary<string, string>? values, IReadOnlyDictionary<string, string>? environment,
        DesktopHostOptions? options, IKeyValueStore? store = null)
    {
        var host = new HeadlessHost(store: store, settings: new GameSettings(values, name => environment?.GetValueOrDefault(name)));
        host.Scenes.Register("A", _ => { });
        host.Scenes.Register("B", _ => { });
        host.LoadScene("A");
        var desktop = new DesktopHost(host.Runtime, options ?? new DesktopHostOptions { Recording = true });
        return (host, desktop, HostApplication.Use(desktop));
    }

    private void Stop()
    {
        _installed.Dispose();
        Host.Dispose();
    }
}
