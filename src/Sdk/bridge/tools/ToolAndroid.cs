using System.Collections;
using System.Globalization;
using Xiangqi.Platform;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>The Android tools: device actions through the host, and the HTTP POST as a frame routine.</summary>
public class ToolAndroid : ToolBase
{
    /// <summary>How long a POST may take; without a bound, a server that never answers would hold its routine for the whole run.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The most bytes of an answer read; the largest the SDK gets, the payment server's order answer, is far smaller.</summary>
    public const long ReplyLimit = 64 * 1024;

    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void ShockPhone() => Bridge.CallFun("shockPhone");

    public override void ShockPhoneTime(long millseconds) => Bridge.CallFun("shockPhoneTime", millseconds);

    public override void ApplicationExit() => Bridge.CallFun("applicationExit");

    public override void SetKeyEnable() => Bridge.CallFun("setKeyEnable");

    public override void ShowToast(string str) => Bridge.CallFun("showToast", str);

    /// <summary>POSTs <paramref name="requestParams"/> (UTF-8) to <paramref name="url"/> off the frame and answers on the main thread.</summary>
    /// <remarks>
    /// Status 200 with a body gives <paramref name="onSuccess"/> the body; no answer or an HTTP error gives <paramref name="onError"/>
    /// the error, any other status or an empty body the body. Form-encoded, except for the little-game data upload.
    /// </remarks>
    public override IEnumerator Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(requestParams);
        return Post(url, requestParams, onSuccess, onError);
    }

    private static IEnumerator Post(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError)
    {
        Log("HttpRequest url = " + url + "     requestParams = " + requestParams);
        var contentType = url.Contains("postLittleGameData", StringComparison.Ordinal) ? "application/octet-stream" : "application/x-www-form-urlencoded";
        var request = FetchRequest.Post(url, requestParams, contentType) with { Timeout = RequestTimeout, MaxBytes = ReplyLimit };
        var sending = GameRuntime.RequireCurrent.Web.SendAsync(request);
        while (!sending.IsCompleted)
        {
            yield return null;
        }

        // SendAsync reports every failure as a response, so the finished task always holds one.
        var response = sending.FinishedResult();
        var isHttpError = response.StatusCode >= 400;
        if (response.StatusCode == 0 || isHttpError)
        {
            var error = response.Error ?? "HTTP " + response.StatusCode.ToString(CultureInfo.InvariantCulture);
            Log("HttpRequest NetworkError response: " + error + ", isHttpError: " + (isHttpError ? "True" : "False"));
            onError?.Invoke(error);
            yield break;
        }

        var body = response.Text;
        Log("HttpRequest responseCode:" + response.StatusCode.ToString(CultureInfo.InvariantCulture) + "   response: " + LogText.Excerpt(body));
        if (response.StatusCode == 200 && body.Length > 0)
        {
            onSuccess?.Invoke(body);
        }
        else
        {
            onError?.Invoke(body);
        }
    }

    private static void Log(string message) => CoreManager.Instance?.Log("HttpRequest", message);
}
