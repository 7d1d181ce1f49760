using System.Collections;
using System.Globalization;
using Qv.Extend;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;

namespace Qv;

public partial class ADManager
{
    // Ads drawn into a rectangle of the game's own layout: layout units to screen pixels.

    /// <summary>The element's top-left corner measured from the canvas's top-left corner (y down), its size and the canvas size, in its own units; all 0 off any canvas.</summary>
    public static void ConvertNativeParam(Node rect, out float x, out float y, out float width, out float height, out float winWidth, out float winHeight)
    {
        x = y = width = height = winWidth = winHeight = 0;
        if (!NativeLayout.TryMeasure(rect, out var own, out var win))
        {
            return;
        }

        winWidth = win.Width;
        winHeight = win.Height;
        width = own.Width;
        height = own.Height;
        x = own.Left - win.Left;
        y = win.Top - own.Top;
        AdLog(string.Create(CultureInfo.InvariantCulture, $"ConvertNativeParam: width:{width} height:{height} x:{x} y:{y} winWidth:{winWidth} winHeight:{winHeight}"));
    }

    /// <summary>Opens the ad of <paramref name="adName"/> inside the screen rectangle of <paramref name="rect"/>.</summary>
    public void OpenNativeAd(Node rect, string adName)
    {
        ConvertNativeParam(rect, out var x, out var y, out var width, out var height, out var winWidth, out var winHeight);
        OpenAd(adName, width, height, x, y, winWidth, winHeight);
    }

    /// <summary>Opens the ad of <paramref name="adName"/> in a rectangle given in layout units of a window of the given size.</summary>
    public void OpenAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        CoreManager.Instance?.Log("AdManager", string.Format(CultureInfo.InvariantCulture, "winSizeW:{0} winSizeH:{1}", winSizeW, winSizeH));
        var (w, h, px, py) = ToPixels(width, height, x, y, winSizeW, winSizeH);
        CoreManager.Instance?.Log("AdManager", string.Format(CultureInfo.InvariantCulture, " w: {0}  h:{1}  x:{2}  y:{3}, {4},{5}", w, h, px, py, HostScreen.Width, HostScreen.Height));
        Ads.OpenAd(adName, w, h, px, py);
    }

    /// <summary>Opens the ad of <paramref name="adName"/> in a rectangle of screen pixels.</summary>
    public void OpenAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY) => Ads.OpenAd(adName, pxWidth, pxHeight, pxX, pxY);

    /// <summary>Opens the native ad of <paramref name="adName"/> drawn inside the screen rectangle of <paramref name="rect"/>.</summary>
    public void OpenYsAd(Node rect, string adName)
    {
        ConvertNativeParam(rect, out var x, out var y, out var width, out var height, out var winWidth, out var winHeight);
        OpenYsAd(adName, width, height, x, y, winWidth, winHeight);
    }

    public void OpenYsAd(string adName, float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        AdLog(string.Format(CultureInfo.InvariantCulture, "winSizeW:{0} winSizeH:{1}", winSizeW, winSizeH));
        var (w, h, px, py) = ToPixels(width, height, x, y, winSizeW, winSizeH);
        AdLog(string.Format(CultureInfo.InvariantCulture, "openYsAd: w: {0}  h:{1}  x:{2}  y:{3}, {4},{5}", w, h, px, py, HostScreen.Width, HostScreen.Height));
        Ads.OpenYsAd(adName, w, h, px, py);
    }

    public void OpenYsAd(string adName, int pxWidth, int pxHeight, int pxX, int pxY) => Ads.OpenYsAd(adName, pxWidth, pxHeight, pxX, pxY);

    /// <summary>Opens the native ad of <paramref name="positionName"/> in <paramref name="rect"/> once it is ready; one wait per position.</summary>
    public void OpenYsAdWhenReady(Node rect, string positionName) =>
        WaitThenOpen(positionName, () => OpenYsAd(rect, positionName));

    public void OpenYsAdWhenReady(string positionName, float width, float height, float x, float y, float winSizeW, float winSizeH) =>
        WaitThenOpen(positionName, () => OpenYsAd(positionName, width, height, x, y, winSizeW, winSizeH));

    /// <summary>A routine that asks once a second whether the ad is ready and then runs <paramref name="callback"/>; the caller starts it.</summary>
    public IEnumerator ExecuteWhenAdReady(string positionName, Action callback)
    {
        while (!IsAdReady(positionName))
        {
            yield return new WaitForSeconds(1);
        }

        AdLog("ExecuteWhenAdReady callback");
        callback();
    }

    /// <summary>Shows a message ad in <paramref name="showRect"/> with its click areas.</summary>
    /// <param name="adName">The position name.</param>
    /// <param name="showRect">Where the ad is drawn.</param>
    /// <param name="clickRect">The areas that count as a click, in order.</param>
    /// <param name="callBackFun1">Hears the message ad's result.</param>
    /// <param name="callBackFun2">Hears a second result, which comes as an ad result.</param>
    /// <exception cref="ArgumentNullException">No first callback; nothing is registered.</exception>
    public void ShowMsgAD(string adName, Node showRect, IReadOnlyList<Node> clickRect, ADCallback callBackFun1, ADCallback? callBackFun2)
    {
        AdLog("ADManger ShowMsgAD : " + adName);
        Combine(msgCallFunDt, adName, callBackFun1);
        if (callBackFun2 is not null)
        {
            AddCallBackFun(adName, callBackFun2);
        }

        // A message ad does not pause the audio; while a video holds the pause its saved state must stay the video's.
        if (_audioHolds.Count == 0)
        {
            Sound.SoundStatus();
        }

        var clicks = string.Join(",", clickRect.Select(GetRectJson));
        var rectInfo = "{\"showRect\":" + GetRectJson(showRect) + ",\"clickRect\":[" + clicks + "]}";
        AdLog("ADManger ShowMsgAD json : " + rectInfo);
        Ads.ShowMsgAD(adName, rectInfo);
    }

    /// <summary>The screen-pixel rectangle of <paramref name="rect"/> as {"w":..,"h":..,"x":..,"y":..}.</summary>
    public string GetRectJson(Node rect)
    {
        AdLog("ADManger getRectJson : 整理rect数据为json");
        ConvertNativeParam(rect, out var x, out var y, out var width, out var height, out var winWidth, out var winHeight);
        var (w, h, px, py) = ToPixels(width, height, x, y, winWidth, winHeight);
        var json = string.Create(CultureInfo.InvariantCulture, $"{{\"w\":{w},\"h\":{h},\"x\":{px},\"y\":{py}}}");
        AdLog("ADManger getRectJson : " + json);
        return json;
    }

    private static (int Width, int Height, int X, int Y) ToPixels(float width, float height, float x, float y, float winSizeW, float winSizeH)
    {
        var (screenWidth, screenHeight) = HostScreen.Size;
        var scaleW = screenWidth / winSizeW;
        var scaleH = screenHeight / winSizeH;
        return (Truncate(scaleW * width), Truncate(scaleH * height), Truncate(scaleW * x), Truncate(scaleH * y));
    }

    // A rectangle off any canvas has no window size; its 0/0 scale gives 0 rather than an undefined conversion.
    private static int Truncate(float value) => float.IsFinite(value) ? (int)value : 0;

    private void WaitThenOpen(string positionName, Action open)
    {
        if (ysEnumDics.ContainsKey(positionName))
        {
            AdLog("Don't open same positionName repeated!");
            return;
        }

        var waiting = ExecuteWhenAdReady(positionName, () =>
        {
            open();
            ysEnumDics.Remove(positionName);
        });
        // The routine runs to its first wait at once: an ad already ready is open (and forgotten) before this line.
        if (StartRoutine(waiting) is { IsDone: false } routine)
        {
            ysEnumDics[positionName] = routine;
        }
    }
}
