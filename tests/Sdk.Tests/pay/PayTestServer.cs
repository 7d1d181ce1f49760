using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>A payment server on 127.0.0.1 that answers the order query the way the game's server does.</summary>
/// <remarks>
/// It reads the form field "value" (Base64 of the JSON query), checks the app id and the HMAC-SHA256 signature over
/// the other fields sorted by key, and answers: code 200 with "SUCCESS" for a trade marked paid, code 200 with
/// "NOTPAY" for one marked unpaid, code 404 for an unknown trade, code 401 for a bad signature. Scripted replies
/// take precedence, one per query, the last one repeating.
/// </remarks>
public sealed class PayTestServer : IDisposable
{
    private readonly LoopbackHttpServer _server;
    private readonly string _appId;
    private readonly byte[] _appKey;
    private readonly Dictionary<string, string> _paid = [];
    private readonly HashSet<string> _unpaid = [];
    private readonly List<PayQuery> _queries = [];
    private readonly Queue<string> _script = new();
    private readonly object _gate = new();
    private string? _lastScripted;

    public PayTestServer(string appId, string appKey)
    {
        _appId = appId;
        _appKey = Encoding.UTF8.GetBytes(appKey);
        _server = new LoopbackHttpServer(Serve);
    }

    public string BaseUrl => _server.BaseUrl;

    /// <summary>The queries received so far, oldest first.</summary>
    public IReadOnlyList<PayQuery> Queries
    {
        get
        {
            lock (_gate)
            {
                return [.. _queries];
            }
        }
    }

    /// <summary>Marks <paramref name="tradeId"/> paid for the pay id <paramref name="payId"/>.</summary>
    public void MarkPaid(string tradeId, string payId)
    {
        lock (_gate)
        {
            _unpaid.Remove(tradeId);
            _paid[tradeId] = payId;
        }
    }

    /// <summary>Marks <paramref name="tradeId"/> known but not paid yet.</summary>
    public void MarkUnpaid(string tradeId)
    {
        lock (_gate)
        {
            _paid.Remove(tradeId);
            _unpaid.Add(tradeId);
        }
    }

    /// <summary>
    /// Replies for the next queries, one each, the last repeating: "500" an HTTP error, "garbage" a body that is not
    /// JSON, "array" a JSON array, "normal" the answer from the trade marks, and a text starting with "{" that answer as
    /// it stands, whatever the query (a forged or replayed answer).
    /// </summary>
    public void Script(params string[] replies)
    {
        lock (_gate)
        {
            _script.Clear();
            _lastScripted = null;
            foreach (var reply in replies)
            {
                _script.Enqueue(reply);
            }
        }
    }

    public void Dispose() => _server.Dispose();

    private async Task Serve(HttpListenerContext context)
    {
        var body = await LoopbackHttpServer.ReadBodyAsync(context.Request);
        var (status, reply) = Answer(context.Request.Url!.AbsolutePath, context.Request.ContentType, body);
        await LoopbackHttpServer.ReplyAsync(context.Response, status, reply);
    }

    private (int Status, string Body) Answer(string path, string? contentType, string body)
    {
        if (path != "/pay/order/v3/query" || contentType != "application/x-www-form-urlencoded" || Decode(body) is not { } fields)
        {
            return (400, "{\"code\":400,\"retMsg\":\"bad request\"}");
        }

        var signed = fields.GetValueOrDefault("sign") == Sign(fields);
        var tradeId = fields.GetValueOrDefault("transactionId") ?? "";
        lock (_gate)
        {
            _queries.Add(new PayQuery(fields, signed));
            var scripted = _script.TryDequeue(out var next) ? _lastScripted = next : _lastScripted;
            switch (scripted)
            {
                case "500":
                    return (500, "down");
                case "garbage":
                    return (200, "<html>busy</html>");
                case "array":
                    return (200, "[200]");
                case { } fixedAnswer when fixedAnswer.StartsWith('{'):
                    return (200, fixedAnswer);
            }

            if (!signed || fields.GetValueOrDefault("appid") != _appId)
            {
                return (200, "{\"code\":401,\"retMsg\":\"bad sign\"}");
            }

            if (_paid.TryGetValue(tradeId, out var payId))
            {
                // The pay id goes out as a number, as some servers write it; the code as a number, "NOTPAY" has it as text.
                return (200, $"{{\"code\":200,\"tradeState\":\"SUCCESS\",\"isConsume\":\"false\",\"payId\":{payId},\"payPrice\":\"600\"}}");
            }

            return _unpaid.Contains(tradeId)
                ? (200, "{\"code\":\"200\",\"tradeState\":\"NOTPAY\",\"isConsume\":\"false\",\"payId\":\"-1\"}")
                : (200, "{\"code\":404,\"retMsg\":\"no such order\"}");
        }
    }

    /// <summary>The query's fields from a form body "value=..." (form decoding: "+" is a space), or none.</summary>
    private static Dictionary<string, string>? Decode(string body)
    {
        var value = body.Split('&').Select(p => p.Split('=', 2)).FirstOrDefault(p => p.Length == 2 && p[0] == "value")?[1];
        if (value is null)
        {
            return null;
        }

        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(Uri.UnescapeDataString(value.Replace('+', ' '))));
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return null;
        }
    }

    private string Sign(Dictionary<string, string> fields)
    {
        var text = string.Join("&", fields.Where(f => f.Key != "sign").OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => f.Key + "=" + f.Value));
        return Convert.ToHexStringLower(HMACSHA256.HashData(_appKey, Encoding.UTF8.GetBytes(text)));
    }
}
