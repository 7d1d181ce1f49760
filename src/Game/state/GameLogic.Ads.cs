using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

// The game's rules over the ad facade: test mode, the no-ads purchase, and a video's result as a success or a
// failure action. Main thread; the facade answers on the main thread, and "not ready" at once.
public sealed partial class GameLogic
{
    private const string VideoAd = "video";
    private const string PlainAd = "null";

    // The placements whose rewarded video is playing: the facade answers a placement once for every callback waiting
    // on it, so a second video opened meanwhile would pay its reward twice on the first video's result.
    private readonly HashSet<string> _videosPlaying = new(StringComparer.Ordinal);

    /// <summary>Opens the ad of placement <paramref name="name"/>: a "video" runs <paramref name="onDone"/> when it was
    /// watched and <paramref name="onFail"/> otherwise; a "null" ad is an interstitial, which the no-ads purchase stops.</summary>
    /// <remarks>The failure action of a video that is not ready runs before this call returns. While a video of the
    /// placement plays, a second one is not opened and neither action runs for it: each video pays once.</remarks>
    public static void openAd(string name, string type, Action? onDone, Action? onFail)
    {
        Log.Info("openad  name=" + name);
        if (TESTMODEL)
        {
            if (type == VideoAd)
            {
                onDone?.Invoke();
            }

            return;
        }

        Log.Info("openad  name1=" + name);
        if (type == PlainAd)
        {
            if (!isGetNoAd())
            {
                Qv.ADManager.Instance?.OpenAd(name);
            }

            return;
        }

        Log.Info("openad  name2=" + name);
        var playing = GetInstance()._videosPlaying;
        if (type == VideoAd && !playing.Add(name))
        {
            Log.Info("openad  视频播放中, 不再打开: " + name);
            return;
        }

        void OnResult(Qv.ADResult result, Qv.ADParam? param)
        {
            Log.Info("openad  name3=" + name + ";   result=>" + result);
            if (type != VideoAd)
            {
                return;
            }

            playing.Remove(name);

            if (result == Qv.ADResult.Success)
            {
                onDone?.Invoke();
            }
            else if (result is Qv.ADResult.Failed or Qv.ADResult.NotReady)
            {
                onFail?.Invoke();
            }
        }

        if (Qv.ADManager.Instance is { } ads)
        {
            ads.OpenAd(name, OnResult);
        }
        else
        {
            // The facade is gone while the game shuts down: no ad can come.
            OnResult(Qv.ADResult.NotReady, null);
        }
    }

    /// <summary>Whether a rewarded video of placement <paramref name="name"/> is playing, its result still to come.</summary>
    public static bool IsVideoPlaying(string name) => GetInstance()._videosPlaying.Contains(name);

    /// <summary>Whether a video of placement <paramref name="name"/> can be shown; always off Android and in test mode.</summary>
    public static bool isAdReady(string name) => TESTMODEL || !IsAndroid || (Qv.ADManager.Instance?.IsAdReady(name) ?? false);

    /// <summary>Opens the banner, on Android and without the no-ads purchase.</summary>
    public static void openBanner()
    {
        if (IsAndroid && !isGetNoAd())
        {
            Qv.ADManager.Instance?.OpenAd(Qv.ADManager.Banner);
        }
    }

    /// <summary>Closes the ad of placement <paramref name="name"/> on Android.</summary>
    public static void closeAd(string name)
    {
        if (IsAndroid)
        {
            Qv.ADManager.Instance?.CloseAd(name);
        }
    }

    /// <summary>Whether the player bought the removal of interstitials.</summary>
    public static bool isGetNoAd() => Prefs.GetInt("NoAd") == 1;

    /// <summary>Stores the no-ads purchase: on for any key but 0.</summary>
    public static void setNoAd(int key) => Prefs.SetInt("NoAd", key != 0 ? 1 : 0);

    /// <summary>Opens the native ad on Android when the screen is tall enough (width / height at most 0.58).</summary>
    /// <remarks>The native ad keeps its own fixed rectangle; <paramref name="rect"/> is not used.</remarks>
    public static void OpenNativeAd(Node? rect) => OpenNativeAdOnTallScreen(0.58f);

    /// <summary>Opens the native ad on Android when the screen's width / height is at most 0.54.</summary>
    public static void OpenNativeAd2(Node? rect) => OpenNativeAdOnTallScreen(0.54f);

    /// <summary>Opens the native ad on Android whatever the screen's shape.</summary>
    public static void OpenNativeAd1(Node? rect, string adname)
    {
        if (IsAndroid)
        {
            YuansManager.Instance?.OpenYuans();
        }
    }

    /// <summary>Shows a floating tip; only logged in a scene without the shared services.</summary>
    public static void gameTip(string tip)
    {
        if (GlobalLogic.Instance is { } services)
        {
            services.GameTip(tip);
        }
        else
        {
            Log.Info("tip: " + tip);
        }
    }

    private static void OpenNativeAdOnTallScreen(float widestRatio)
    {
        var (width, height) = HostScreen.Size;
        if (IsAndroid && height > 0 && width / (float)height <= widestRatio)
        {
            YuansManager.Instance?.OpenYuans();
        }
    }
}
