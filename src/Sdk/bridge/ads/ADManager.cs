using Qv.Extend;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>The game's entry to the host's ads: full-screen ads and rewarded videos, the banner, in-layout and message ads, the splash.</summary>
/// <remarks>
/// A facade (made on first read, kept across scene loads). A request registers its callbacks under the ad's position
/// name; the host's answer names the position, and the facade calls the waiting callbacks once and forgets them. While
/// a full-screen ad opened with a result callback plays, the engine's audio is paused; it is restored when the last
/// such ad has its result, or cannot play. Main thread only.
/// </remarks>
public partial class ADManager : MonoSingleton<ADManager, ADBase>, SingletonInterface<ADBase>
{
    /// <summary>The position of the banner, which opens even when the host reports it not ready.</summary>
    public const string Banner = "banner";

    public Dictionary<string, ADCallback?> callFunDt = [];
    public Action<string>? adClickFun;
    public Dictionary<string, AdStartCallback?> callOnShowFunDt = [];
    public Dictionary<string, ADCallback?> msgCallFunDt = [];
    public CoolSplashDelegate? coolSplashCallBack;
    public Dictionary<string, Routine> ysEnumDics = [];

    // The positions whose ads hold the audio pause that an ad made; the pause lifts when the last one ends.
    private readonly HashSet<string> _audioHolds = new(StringComparer.Ordinal);

    public delegate void ADCallback(ADResult result, ADParam? param);

    public delegate void AdStartCallback(bool playEnable, string adName);

    public delegate void CoolSplashDelegate(CoolSplash status, string info);

    private ADBase Ads => mInterface ?? throw new InvalidOperationException("ADManager has no platform implementation yet; reach it through ADManager.Instance, which sets it up.");

    /// <summary>Makes the Android implementation, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new ADAndroid();
            mInterface.init();
        }
    }

    /// <summary>Opens the full-screen ad or banner of <paramref name="adName"/>; an ad that is not ready answers NotReady at once.</summary>
    /// <param name="adName">The position name.</param>
    /// <param name="callBackFun">Hears the ad's result; while it waits, the audio is paused.</param>
    /// <param name="adStartFun">Hears that the ad started, or cannot play.</param>
    public void OpenAd(string adName, ADCallback? callBackFun = null, AdStartCallback? adStartFun = null)
    {
        AdLog("OpenAd : " + adName);
        if (!IsAdReady(adName) && adName != Banner)
        {
            callBackFun?.Invoke(ADResult.NotReady, null);
            return;
        }

        if (callBackFun is not null)
        {
            if (!Sound.IsPaused)
            {
                Sound.SoundMute();
                _audioHolds.Add(adName);
            }
            else if (_audioHolds.Count > 0)
            {
                // Paused by an ad still playing: this one keeps the pause until it ends too.
                _audioHolds.Add(adName);
            }

            AddCallBackFun(adName, callBackFun);
        }

        if (adStartFun is not null)
        {
            AddPlayCallBackFun(adName, adStartFun);
        }

        Ads.OpenAd(adName);
    }

    /// <summary>Whether the host has an ad of <paramref name="adName"/> ready.</summary>
    public bool IsAdReady(string adName) => Ads.IsAdReady(adName);

    /// <summary>Closes the ad of <paramref name="adName"/>, and stops waiting to open it.</summary>
    public void CloseAd(string adName)
    {
        AdLog("CloseAd : " + adName);
        if (ysEnumDics.Remove(adName, out var waiting))
        {
            StopRoutine(waiting);
        }

        Ads.CloseAd(adName);
    }

    public void CloseMSGAD(string adName)
    {
        AdLog("ADManger CloseMSGAD : " + adName);
        Ads.CloseMSGAD(adName);
    }

    /// <summary>The host's native ad data of <paramref name="adName"/>; none while that ad is not ready.</summary>
    public string? GetNativeData(string adName) => IsAdReady(adName) ? Ads.GetNativeData(adName) : null;

    public bool IsAdBeOpenInLevel(string adName, int level) => Ads.IsAdBeOpenInLevel(adName, level);

    public string GetAdPositionParam(string positionName, string param) => Ads.GetAdPositionParam(positionName, param);

    public bool IsAdTypeExist(string positionName) => Ads.IsAdTypeExist(positionName);

    public int GetVideoLimitOpenNum() => Ads.GetVideoLimitOpenNum();

    public void OpenAutoPos(string adName) => Ads.OpenAutoPos(adName);

    public void CloseAutoPos(string pos) => Ads.CloseAutoPos(pos);

    public void SetWakeAdFlag(bool isHide) => Ads.SetHideAdFlag(isHide);

    public bool GetWakeAdFlag() => Ads.GetHideAdFlag();

    /// <summary>The banner's height, as the host reports it.</summary>
    public int GetBannerHeight() => Ads.GetBannerHeight(Banner);

    /// <summary>Tells the host whether to show ads on a PC, while the facade exists.</summary>
    public static void SetIsShowPcAd(bool isShow) => Instance?.Ads.SetIsShowPcAd(isShow);

    /// <summary>Adds a result callback for <paramref name="positionName"/>; one already waiting is called first.</summary>
    /// <exception cref="ArgumentNullException">No callback.</exception>
    public void AddCallBackFun(string positionName, ADCallback callBackFun) => Combine(callFunDt, positionName, callBackFun);

    /// <summary>Adds a start callback for <paramref name="positionName"/>; one already waiting is called first.</summary>
    /// <exception cref="ArgumentNullException">No callback.</exception>
    public void AddPlayCallBackFun(string positionName, AdStartCallback callBackFun) => Combine(callOnShowFunDt, positionName, callBackFun);

    public void RegisterAdClickedCallFun(Action<string> action) => adClickFun = action;

    public void UnRegisterAdClickedCallFun() => adClickFun = null;

    public void SetCoolSplashCallBack(CoolSplashDelegate func) => coolSplashCallBack = func;

    private static void Combine<TCallback>(Dictionary<string, TCallback?> waiting, string positionName, TCallback? callBackFun)
        where TCallback : Delegate
    {
        if (callBackFun is null)
        {
            throw new ArgumentNullException(nameof(callBackFun), "AddCallBackFun callBackFun is null !");
        }

        waiting[positionName] = waiting.TryGetValue(positionName, out var earlier) && earlier is not null
            ? (TCallback)Delegate.Combine(earlier, callBackFun)
            : callBackFun;
    }

    /// <summary>Lifts the ad's hold on the audio pause; the last hold to go puts back the state saved before the ads.</summary>
    private void ReleaseAudio(string adName)
    {
        if (_audioHolds.Remove(adName) && _audioHolds.Count == 0)
        {
            Sound.SoundOpen();
        }
    }

    private static void AdLog(string message) => CoreManager.Instance?.Log("ADManger", message);
}
