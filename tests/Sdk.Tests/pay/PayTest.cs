using Qv;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Testing;
using Xiangqi.Sdk.Tests.bridge;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>Base of the payment tests: the recording desktop host, a payment test server, and what the callbacks heard.</summary>
/// <remarks>
/// The host starts with free payments; <see cref="UseServerMode"/> switches it to payments confirmed by the test server.
/// <see cref="RunSeconds"/> steps frames and, while an order query is with the server, holds the game's time still
/// until its answer is in, so that the timings of the confirmation are those of an instant network.
/// </remarks>
public abstract class PayTest : BridgeTest
{
    protected const string AppId = "xq-desktop";
    protected const string AppKey = "k3y-5e1f9d0a";

    protected PayTest() => Server = new PayTestServer(AppId, AppKey);

    protected PayTestServer Server { get; }

    protected static PayManager Pay => PayManager.Instance!;

    /// <summary>What the purchase callbacks heard, as "purchase status payId userData trade".</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>A purchase callback that writes what it hears to <see cref="Heard"/> under <paramref name="name"/>.</summary>
    protected PayManager.OrderPayCallbackHandler Purchase(string name = "purchase") =>
        (status, payId, userData, orderId) => Heard.Add($"{name} {status} {payId} {userData} {orderId}");

    /// <summary>The trade ids the host answered its payments with, oldest first.</summary>
    protected IEnumerable<string> ReportedTrades =>
        Desktop.Answers.Where(a => a.Method == "PayCheckCallBack").Select(a => a.Text.Split('#')).Where(f => f.Length > 3).Select(f => f[3]);

    /// <summary>The trades the host keeps, as it lists them.</summary>
    protected string[] KeptTrades => AndroidBridge.Instance.CallActivityFun<string[]>("GetLostTradeInfoList");

    /// <summary>Starts again with payments confirmed by the test server (after a pay delay of 1 s).</summary>
    protected void UseServerMode(Dictionary<string, string>? more = null)
    {
        var values = new Dictionary<string, string>
        {
            ["host.pay-mode"] = "server",
            ["host.url.p"] = Server.BaseUrl,
            ["host.app-id"] = AppId,
        };
        foreach (var (key, value) in more ?? [])
        {
            values[key] = value;
        }

        Restart(values, new Dictionary<string, string> { ["XIANGQI_HOST_APP_KEY"] = AppKey });
    }

    /// <summary>Runs frames of 1/60 s for <paramref name="seconds"/> of game time, each order query answered before the next frame.</summary>
    protected async Task RunSeconds(float seconds)
    {
        for (var frames = (int)Math.Ceiling((seconds * 60) - 1e-4); frames > 0; frames--)
        {
            Host.Step();
            await QueriesAnswered();
        }
    }

    /// <summary>Steps zero-length frames until no order query waits for its answer.</summary>
    protected async Task QueriesAnswered()
    {
        // A query ends within its time-out, so a lost answer fails the test instead of hanging it.
        await OffFrameWork.StepUntilAsync(
            () => PayManager.Instance?.orderCallback.GetValueOrDefault("query") is not { Count: > 0 }, () => Host.Step(0), "An order query's answer");
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
