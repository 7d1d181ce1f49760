/*
 * Answers the game's calls for ads, statistics, social login and small tools, with the settings
 * deciding how ads and logins turn out. The constructor runs the four registration methods once,
 * all filling the same bridge table. A request with an outcome returns null at once, and its
 * outcome follows through Answer to the ad or social facade; statistics, shares and toasts end as
 * log lines.
 */
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Platform.Host;

public sealed partial class DesktopHost
{
    /// <summary>The scene object of the SDK's ad facade.</summary>
    public const string AdFacade = "ADManager";

    /// <summary>The scene object of the SDK's social login facade.</summary>
    public const string SocialFacade = "SocialManager";

    /// <summary>The ad position of the banner, which has no result.</summary>
    public const string BannerPosition = "banner";

    /// <summary>
    /// Keeps the last value given to setHideAdFlag so that getHideAdFlag returns it; 0 until the
    /// first set.
    /// </summary>
    private int _hideAdFlag;

    /// <summary>
    /// Readiness depends on the ad mode alone, not on the position asked about. In Failed mode ads
    /// still count as ready, so the game opens them and meets the failure in the video result.
    /// </summary>
    private void AddAdMethods()
    {
        BridgeMethods
            .Add("isAdReady(String):boolean", _ => Settings.AdMode != DesktopAdMode.NotReady)
            .Add("openAd(String)", a =>
            {
                // A null position becomes empty text, which is not the banner, so it still gets a
                // start and a result.
                PlayAd(a[0] as string ?? string.Empty);
                return null;
            })
            .Add("isAdBeOpenInLevel(String,int):boolean", _ => true)
            .Add("getAdPositionParam(String,String):String", _ => string.Empty)
            .Add("isAdTypeExist(String):boolean", _ => true)
            .Add("getVideoLimitOpenNum():int", _ => 0)
            .Add("getNativeData(String):String", _ => string.Empty)
            .Add("setHideAdFlag(int)", a =>
            {
                _hideAdFlag = (int)a[0]!;
                return null;
            })
            .Add("getHideAdFlag():int", _ => _hideAdFlag)
            .Add("getBannerHeight(String):int", _ => 0)
            .AddNothing(
                "openYsAd(String,int,int,int,int)", "openYsAd(String,int,int,int,int,int)", "closeAd(String)",
                "showMsgAD(String,String)", "closeMSGAD(String)", "openAutoPos(String)", "closeAutoPos(String)");
    }

    /// <summary>Statistics go to the log, where the desktop keeps its analytics.</summary>
    private void AddStatisticsMethods()
    {
        // Overloads are listed one by one because the table tells them apart by argument types.
        foreach (var descriptor in new[]
        {
            "TJCustomEvent(String)", "TJCustomEvent(String,String)", "TJCustomEvent(String,Map)", "TJEventValue(String,Map,int)",
            "startLevel(String)", "finishLevel(String,String)", "failLevel(String,String)", "TJPay(double,double,int)",
            "TJPayAndBuy(double,String,int,double,int)", "onPageStart(String)", "onPageEnd(String)", "TJChargeResult(String)",
            "TJPayCharge(String,int,int)", "TJPayCharge(String)", "setTjParameter(String)", "setTrackArtifact(String)",
            "setCommonParameter(String)", "setALiYunUpData(String)",
        })
        {
            // Parsed first with a placeholder body, because the real body needs the parsed name
            // for its log line; the copy made below replaces the placeholder before it can run.
            var method = HostMethod.Parse(descriptor, static _ => null);
            BridgeMethods.Add(method with
            {
                Body = a =>
                {
                    // Render turns each argument, maps included, into text: startLevel("3") logs
                    // "TJ startLevel 3".
                    Note($"TJ {method.Name} {string.Join(" ", a.Select(HostValues.Render))}");
                    return null;
                },
            });
        }
    }

    private void AddSocialMethods()
    {
        BridgeMethods
            .Add("login(int)", _ =>
            {
                // Literal words, since bool.ToString() would give "True" and "False" with
                // capitals.
                Answer(SocialFacade, "LoginCallBack", Settings.LoginSucceeds ? "true" : "false");
                return null;
            })
            .Add("getUserInfo(int)", _ =>
            {
                // The part after the last # tells success; on failure the user part before it is
                // empty.
                Answer(SocialFacade, "GetUserInfoCallBack", Settings.LoginSucceeds ? TestUserJson() + "#true" : "#false");
                return null;
            })
            .Add("share(Map)", a =>
            {
                Note("share " + HostValues.Render(a[0]));
                return null;
            })
            .Add("openWxCustomer(String,String)", _ =>
            {
                // Always the same refusal, whose text says that WeChat is not installed.
                Answer(SocialFacade, "WxConsumerCallBack", "1001#未安装微信");
                return null;
            });
    }

    private void AddToolMethods()
    {
        BridgeMethods
            .Add("applicationExit()", _ =>
            {
                Note("applicationExit: the window closes");
                _runtime.Quit();
                return null;
            })
            .Add("showToast(String)", a =>
            {
                Note("toast " + a[0]);
                return null;
            })
            .AddNothing("shockPhone()", "shockPhoneTime(long)", "setKeyEnable()");
    }

    /// <summary>Plays an ad: it starts in the next frame and, unless it is the banner, ends after the ad delay.</summary>
    private void PlayAd(string position)
    {
        // Noted before the banner check, so banners show up in the log too.
        Note("ad " + position);
        if (position == BannerPosition)
        {
            return;
        }

        // Sent without a delay, so the start is queued ahead of the result, which waits for the ad
        // delay.
        Answer(AdFacade, "AdStart", "true#" + position);
        // The member names go into the JSON, so palatformName must keep its spelling. adResult is
        // 0 only in Watched mode; openAd does not check readiness, so a call in NotReady mode also
        // ends with 1.
        var result = new
        {
            palatformName = "desktop",
            msg = string.Empty,
            adName = position,
            adPos = string.Empty,
            adType = string.Empty,
            adSourceType = string.Empty,
            adResult = Settings.AdMode == DesktopAdMode.Watched ? 0 : 1,
            code = 0,
            ecpm = 0,
            isPlayAgain = 0,
            rewardStatus = 0,
            tradeId = string.Empty,
            sid = string.Empty,
            openType = string.Empty,
            status = 0,
        };
        Answer(AdFacade, "VideoCallBack", Json.Serialize(result), Settings.AdDelaySeconds);
    }

    /// <summary>
    /// Carries the real access token to the game, or empty text when none is set; Answer masks it
    /// only in the recorded copy.
    /// </summary>
    private string TestUserJson() => Json.Serialize(new
    {
        openid = Settings.UserOpenId,
        accesstoken = Settings.UserToken?.Reveal() ?? string.Empty,
        nickname = Settings.UserNickname,
        headimgUrl = Settings.UserHeadImgUrl,
        unionid = Settings.UserUnionId,
    });
}
