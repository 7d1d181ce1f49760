using System.Globalization;
using System.Text.Json;
using Xiangqi.Platform;
using Xiangqi.Platform.Logging;

namespace Qv;

public partial class PayAndroid
{
    /// <summary>The payment server's order query, below the address the host gives for its payment server ("p").</summary>
    public const string QueryPath = "/pay/order/v3/query";

    private const int NonceLength = 25;

    /// <summary>POSTs a signed query for the trade <paramref name="orderId"/> to the payment server and answers the facade as "query".</summary>
    /// <remarks>
    /// The body is "value=" and the Base64 of the signed JSON, percent-escaped so that the form decoding of the server
    /// keeps "+" and "/". A reply whose "code" is 200 (number or text) answers ret 1, any other reply ret 0 (a reply that
    /// is not a JSON object included, so that the confirmation ends instead of waiting), a failed request ret -1.
    /// </remarks>
    public override void QueryOrderInGame(string? orderId)
    {
        var core = CoreManager.Instance ?? throw new InvalidOperationException("The order query needs the bridge facade, which is gone at shutdown.");
        var tools = ToolManager.Instance ?? throw new InvalidOperationException("The order query needs the tools facade, which is gone at shutdown.");
        var url = core.GetHostUrl("p", QueryPath);
        if (!IsSecureOrLoopback(url))
        {
            // The query carries the trade and its signature: it goes to the payment server over https only (tests
            // run one on this machine). The confirmation ends at once as unconfirmed.
            core.Log(PayManager.Tag, "QueryOrderInGame refused: the payment server's address is not https: " + url);
            PayManager.Instance?.OrderCheckCallBack("0#query#the payment server's address is not https");
            return;
        }

        var query = new Dictionary<string, string>
        {
            ["appid"] = core.GetAppid(),
            ["transactionId"] = orderId ?? "",
            ["nonceStr"] = ToolManager.GetRandomString(NonceLength),
            ["timestamp"] = GameRuntime.RequireCurrent.WallClock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
        };
        query["sign"] = ToolManager.GenSign(core.GetAppKey(), query);
        var json = ToolManager.DictionaryToJson(query);
        core.Log(PayManager.Tag, "QueryOrderInGame json: " + json);
        var requestParams = "value=" + Uri.EscapeDataString(ToolManager.Base64Encode(json));
        tools.HttpRequest(url, requestParams, OnQueryAnswered, OnQueryFailed);
    }

    /// <summary>Whether <paramref name="url"/> may be sent an order query: an https address, or an http one on this
    /// machine (127.0.0.1, localhost). Anything that is no http(s) address is left to the request to fail.</summary>
    internal static bool IsSecureOrLoopback(string url) =>
        !Uri.TryCreate(url, UriKind.Absolute, out var address)
        || address.Scheme is not ("http" or "https")
        || address.Scheme == "https"
        || address.Host is "127.0.0.1" or "localhost";

    private static void OnQueryAnswered(string response)
    {
        CoreManager.Instance?.Log(PayManager.Tag, "QueryOrderInGame response: " + LogText.Excerpt(response));
        var ret = HasCode200(response) ? "1" : "0";
        PayManager.Instance?.OrderCheckCallBack(ret + "#query#" + response);
    }

    private static void OnQueryFailed(string error)
    {
        CoreManager.Instance?.Log(PayManager.Tag, "QueryOrderInGame errMsg: " + error);
        PayManager.Instance?.OrderCheckCallBack("-1#query#" + error);
    }

    private static bool HasCode200(string response)
    {
        try
        {
            using var document = JsonDocument.Parse(response);
            return document.RootElement.ValueKind == JsonValueKind.Object && QueryOrderInfo.Text(document.RootElement, "code", "") == "200";
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
