using System.Collections;
using System.Text.Json;
using Qv.Extend;
using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>The tools facade: device actions of the host, an HTTP POST, JSON helpers and the SDK's utility library.</summary>
/// <remarks>
/// A facade (made on first read, kept across scene loads). Its HTTP routines run on the facade, frame by frame, and
/// answer on the main thread. The JSON and utility operations are static: they hold no state.
/// </remarks>
public class ToolManager : MonoSingleton<ToolManager, ToolBase>, SingletonInterface<ToolBase>
{
    private ToolBase Tools => mInterface ?? throw new InvalidOperationException("ToolManager has no platform implementation yet; reach it through ToolManager.Instance, which sets it up.");

    /// <summary>Makes the Android implementation, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new ToolAndroid();
            mInterface.init();
        }
    }

    public void ShockPhone() => Tools.ShockPhone();

    public void ShockPhoneTime(long millseconds) => Tools.ShockPhoneTime(millseconds);

    public void ApplicationExit() => Tools.ApplicationExit();

    public void SetKeyEnable() => Tools.SetKeyEnable();

    public void ShowToast(string str) => Tools.ShowToast(str);

    public string HexUnicodeToStr(string json) => Tools.HexUnicodeToStr(json);

    /// <summary>The routine of an HTTP POST, not started.</summary>
    public IEnumerator? Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) =>
        Tools.Request(url, requestParams, onSuccess, onError);

    /// <summary>Starts an HTTP POST on this facade; its answer comes in a later frame on the main thread.</summary>
    public void HttpRequest(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError)
    {
        if (Request(url, requestParams, onSuccess, onError) is { } routine)
        {
            StartRoutine(routine);
        }
    }

    /// <summary>The routine of a stream request, not started; none on Android.</summary>
    public IEnumerator? StreamRequest(string url, string requestParams, string tag, Action<string>? onSuccess, Action<string>? onError) =>
        Tools.StreamRequest(url, requestParams, tag, onSuccess, onError);

    /// <summary>Starts a stream request on this facade, where the platform has one.</summary>
    public void HttpStreamRequest(string url, string value, string tag, Action<string>? onSuccess, Action<string>? onError)
    {
        if (StreamRequest(url, value, tag, onSuccess, onError) is { } routine)
        {
            StartRoutine(routine);
        }
    }

    /// <summary>The map as a JSON object, keys in the map's order.</summary>
    public static string DictionaryToJson(Dictionary<string, string> dict) => Json.Serialize(dict);

    /// <summary>Whether the JSON reader reads <paramref name="jsonString"/> (the empty text counts as JSON).</summary>
    public static bool IsJson(string jsonString)
    {
        if (string.IsNullOrEmpty(jsonString))
        {
            return true;
        }

        try
        {
            using var document = JsonDocument.Parse(jsonString);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static string Md5(string str) => QvDll.Utils.Md5(str);

    public static string GenSign(string appKey, Dictionary<string, string> dic) => QvDll.Utils.GenSign(appKey, dic);

    public static string Base64Encode(string plainText) => QvDll.Utils.Base64Encode(plainText);

    public static string DicToString(Dictionary<string, string> dic) => QvDll.Utils.DicToString(dic);

    public static Dictionary<string, string> StringToDic(string str) => QvDll.Utils.StringToDic(str);

    public static string GetRandomString(int length) => QvDll.Utils.GetRandomString(length);

    public static byte[] AesEncrypt(byte[] data, byte[] key, byte[] iv) => QvDll.Utils.AesEncrypt(data, key, iv);

    public static byte[] AesDecrypt(byte[] data, byte[] key, byte[] iv) => QvDll.Utils.AesDecrypt(data, key, iv);

    public static byte[] StreamRequestByte(string value, string tag) => QvDll.Utils.StreamRequestByte(value, tag);

    public static string StreamResponseString(string tag, byte[] data) => QvDll.Utils.StreamResponeString(tag, data);
}
