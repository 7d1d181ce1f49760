using System.Globalization;
using System.Text.Json;

namespace Qv;

/// <summary>The payment server's answer to an order query; missing fields keep their defaults.</summary>
public class QueryOrderInfo
{
    public string payDesc = "";
    public int code;
    public string expireTime = "";
    public string payType = "";
    public string payPrice = "-1";
    public string isConsume = "";
    public string payId = "-1";
    public string retMsg = "";
    public string deviceId = "";
    public string tradeState = "";

    /// <summary>The answer in <paramref name="json"/>; none when it is not a JSON object.</summary>
    /// <remarks>
    /// Servers differ in how they write scalars ("payId": 5 or "5", "isConsume": false or "false"), so a text field
    /// takes a number or a boolean as its text, and the code takes a number or a numeric text.
    /// </remarks>
    public static QueryOrderInfo? Read(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var info = new QueryOrderInfo();
            info.payDesc = Text(root, "payDesc", info.payDesc);
            info.code = int.TryParse(Text(root, "code", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : info.code;
            info.expireTime = Text(root, "expireTime", info.expireTime);
            info.payType = Text(root, "payType", info.payType);
            info.payPrice = Text(root, "payPrice", info.payPrice);
            info.isConsume = Text(root, "isConsume", info.isConsume);
            info.payId = Text(root, "payId", info.payId);
            info.retMsg = Text(root, "retMsg", info.retMsg);
            info.deviceId = Text(root, "deviceId", info.deviceId);
            info.tradeState = Text(root, "tradeState", info.tradeState);
            return info;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The member <paramref name="name"/> of <paramref name="root"/> as text: strings as they are, numbers and booleans as written.</summary>
    internal static string Text(JsonElement root, string name, string fallback)
    {
        if (!root.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? fallback,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
            _ => fallback,
        };
    }
}
