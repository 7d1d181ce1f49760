using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Serialization;
using PlatformLog = Xiangqi.Platform.Logging.Log;

namespace Qv;

public partial class CoreManager
{
    /// <summary>Whether the build is an overseas one: the Apple overseas channel outside China, or a Google channel.</summary>
    public bool IsOverSea()
    {
        var channel = GetChannel().ToLowerInvariant();
        if (channel == "appleoversea" && GetCountry() != "CN")
        {
            return true;
        }

        return channel.Contains("google", StringComparison.Ordinal);
    }

    /// <summary>The value of <paramref name="key"/> under this channel's element of the host's packaged GameConfig.xml; "" when absent.</summary>
    /// <exception cref="System.Xml.XmlException">The file is not well-formed XML.</exception>
    public string getGameConfigXmlByKey(string key)
    {
        var xml = getAssetsFileData("GameConfig.xml");
        if (string.IsNullOrEmpty(xml))
        {
            return "";
        }

        // XDocument does not resolve DTDs or outside entities, so the host's file cannot reach anything else.
        var root = XDocument.Parse(xml).Element("root");
        if (root is null)
        {
            return "";
        }

        foreach (var channel in root.Elements())
        {
            if (channel.Name.LocalName == GetChannel() && channel.Elements().FirstOrDefault(e => e.Name.LocalName == key) is { } value)
            {
                return value.Value;
            }
        }

        return "";
    }

    /// <summary>The host's update information; a record of empty fields when it has none.</summary>
    /// <exception cref="JsonException">The host's text is not the JSON of an update record.</exception>
    public UpdateInfo GetUpdateInfo()
    {
        var text = Core.getUpdateInfo();
        SdkLog("ApkUpdate coremanager info = " + text);
        var info = string.IsNullOrWhiteSpace(text) ? new UpdateInfo() : ReadJson<UpdateInfo>(text);
        SdkLog("ApkUpdate UpdateInfo info = " + info.server);
        return info;
    }

    /// <summary>The screen's safe area; all edges 0 when the host reports none.</summary>
    /// <exception cref="JsonException">The host's text is not the JSON of a safe area.</exception>
    public SafeArea GetScreenSafeRect()
    {
        var text = Core.GetScreenSafeRect();
        return string.IsNullOrWhiteSpace(text) ? new SafeArea() : ReadJson<SafeArea>(text);
    }

    /// <summary>The top of the tree that draws <paramref name="rect"/> on the canvas, or none.</summary>
    public Node? FindRootCanvas(Node rect) => NativeLayout.FindRootCanvas(rect);

    /// <summary>The element's centre measured from the canvas's top-left corner (x right, y down), its size and the canvas size, in its own units.</summary>
    /// <remarks>Off any canvas the outputs are left as they were.</remarks>
    public void ConvertNativeParam(Node rect, ref float x, ref float y, ref float width, ref float height, ref float winWidth, ref float winHeight)
    {
        if (!NativeLayout.TryMeasure(rect, out var own, out var win))
        {
            return;
        }

        winWidth = win.Width;
        winHeight = win.Height;
        width = own.Width;
        height = own.Height;
        x = 0 - win.Left;
        y = win.Top;
        SdkLog(string.Create(CultureInfo.InvariantCulture, $"ConvertNativeParam: width:{width} height:{height} x:{x} y:{y} winWidth:{winWidth} winHeight:{winHeight}"));
    }

    /// <summary>Whether the element lies inside the screen's safe area; false when it is on no canvas.</summary>
    public bool SafeAreaCheck(Node trans)
    {
        var safe = GetScreenSafeRect();
        float x = 0, y = 0, width = 0, height = 0, winWidth = 0, winHeight = 0;
        ConvertNativeParam(trans, ref x, ref y, ref width, ref height, ref winWidth, ref winHeight);
        var (screenWidth, screenHeight) = HostScreen.Size;
        var sx = screenWidth / winWidth;
        var sy = screenHeight / winHeight;
        float cx = sx * x, cy = sy * y, sw = sx * width, sh = sy * height;

        // Every comparison with a NaN is false, so an element off any canvas (0 / 0) is never inside.
        return safe.left <= cx - (sw / 2) && cx + (sw / 2) <= safe.right && safe.top <= cy - (sh / 2) && cy + (sh / 2) <= safe.bottom;
    }

    /// <summary>The launch options of the host, read from its flat JSON object as key-value texts.</summary>
    public Dictionary<string, string> GetLaunchOption()
    {
        var options = new Dictionary<string, string>();
        var text = Core.GetLaunchOption() ?? "";
        SdkLog("GetLaunchOption option 1: " + text);
        if (text.Length < 5)
        {
            return options;
        }

        text = text.Replace("\"", "", StringComparison.Ordinal);
        SdkLog("GetLaunchOption option 2: " + text);
        foreach (var pair in text[1..^1].Split(','))
        {
            var parts = pair.Split(':');
            if (parts.Length >= 2)
            {
                options[parts[0]] = parts[1];
            }
        }

        return options;
    }

    /// <summary>Asks the host for the permissions <paramref name="per"/>; <paramref name="func"/> learns whether they were granted.</summary>
    public void RequestPermission(List<string> per, Action<bool, Permission> func)
    {
        var joined = per.Count == 1 ? per[0] : string.Join("#", per);
        SdkLog("CoreManager RequestPermission per = " + joined);
        requestPermissionCallBack = func;
        Core.RequestPermission(joined);
    }

    /// <summary>Reports every order of the last points answer as delivered; nothing before an order list has come.</summary>
    public void ReportIntegralAll(IntegralReportCallback callFun)
    {
        if (order is null)
        {
            return;
        }

        var json = Json.Serialize((order.ordertList ?? []).Select(item => new Dictionary<string, string>
        {
            ["orderId"] = item.orderId ?? "",
            ["status"] = "2",
        }).ToList());
        SdkLog("Integral Report = " + json);
        getIntegralReportCallFun = callFun;
        Core.ReportIntegral(json.ToString());
    }

    /// <summary>Subscribes to a push; refused while an earlier subscription waits for its answer.</summary>
    /// <exception cref="InvalidOperationException">A subscription is still waiting; nothing is sent.</exception>
    public void PushSubscribe(int pushId, PushBody pushBody, PushPolicy pushPolicy, Action<int, string> callBack)
    {
        PlatformLog.Info("PushSubscribe pushId = " + pushId.ToString(CultureInfo.InvariantCulture));
        WaitForPush("subscribe", callBack);
        var body = AsJsonStringContent(Json.Serialize(pushBody));
        PlatformLog.Info("PushSubscribe body = " + body);
        var policy = AsJsonStringContent(Json.Serialize(pushPolicy));
        PlatformLog.Info("PushSubscribe policy = " + policy);
        Core.PushSubscribe(pushId.ToString(CultureInfo.InvariantCulture), body, policy);
    }

    /// <summary>Cancels a push; refused while an earlier cancel waits for its answer.</summary>
    /// <exception cref="InvalidOperationException">A cancel is still waiting; nothing is sent.</exception>
    public void PushCancel(int pushId, Action<int, string> callBack)
    {
        WaitForPush("cancel", callBack);
        PlatformLog.Info("PushCancel pushId = " + pushId.ToString(CultureInfo.InvariantCulture));
        Core.PushCancel(pushId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Uploads <paramref name="srcFile"/> to <paramref name="dstPath"/>; every callback waiting on that path hears the answer.</summary>
    public void UpLoadFile(string dstPath, string srcFile, UpLoadFileCallback? callFun)
    {
        if (callFun is not null)
        {
            _upLoadFileCallback[dstPath] = _upLoadFileCallback.TryGetValue(dstPath, out var waiting) ? waiting + callFun : callFun;
        }

        Core.UpLoadFile(dstPath, srcFile);
    }

    private static T ReadJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Json.Options) ?? throw new JsonException($"The host's answer 'null' is not a {typeof(T).Name}.");

    /// <summary>The JSON text written as the content of a JSON string: quotes and backslashes escaped, no enclosing quotes.</summary>
    private static string AsJsonStringContent(string json) => JsonSerializer.Serialize(json, Json.Options)[1..^1];

    private void WaitForPush(string action, Action<int, string> callBack)
    {
        if (!_pushCallBack.TryAdd(action, callBack))
        {
            throw new InvalidOperationException($"A push {action} is still waiting for the host's answer; wait for it before asking again.");
        }
    }
}
