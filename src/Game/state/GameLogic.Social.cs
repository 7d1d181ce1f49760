using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

// Login with the social account, sharing and purchases.
public sealed partial class GameLogic
{
    private const string LoginFailedTip = "登录失败,检查微信是否正常";

    /// <summary>Logs in with the social account and keeps the account's record; <paramref name="onLoggedIn"/> runs once it is stored.</summary>
    public static void WxLoad(Action? onLoggedIn)
    {
        if (Qv.SocialManager.Instance is not { } social)
        {
            gameTip(LoginFailedTip);
            return;
        }

        social.Login(Qv.LoginType.TYPE_WX, ok =>
        {
            if (!ok)
            {
                Log.Info("登陆失败");
                gameTip(LoginFailedTip);
                return;
            }

            Log.Info("登陆成功");
            social.GetUserInfo(Qv.LoginType.TYPE_WX, (success, user) =>
            {
                // Without the user's record the stored account is kept as it was.
                if (!success || !Json.TryDeserialize<Wxinfo>(user.ToString(), out var account, "微信用户信息"))
                {
                    Log.Info("获取用户信息失败");
                    gameTip(LoginFailedTip);
                    return;
                }

                account.FillMissing();
                PlayInfoManager.Instance.wxinfo = account;
                account.saveWxInfo();
                Log.Info("获取用户信息成功");
                onLoggedIn?.Invoke();
            });
        });
    }

    /// <summary>Shares a picture to the social account (a test button of the home screen).</summary>
    public static void WxShare()
    {
        Log.Info("weixinshare");
        Qv.SocialManager.Instance?.Share(new Dictionary<string, string>
        {
            ["platform"] = "TYPE_WX",
            ["shareTo"] = "0",
            ["url"] = "https://example.com/",
            ["title"] = "test",
            ["text"] = "test",
            ["imagePath"] = "",
            ["imageUrl"] = "",
            ["thumbImage"] = "",
            ["shareType"] = "ShareTypeBigPicture",
        });
    }

    /// <summary>Reports a purchase as made: the game has no paid goods, so <paramref name="onResult"/> gets true at once.</summary>
    public static void orderPay(int payId, Action<bool>? onResult)
    {
        onResult?.Invoke(true);
        if (TESTMODEL)
        {
            gameTip("支付成功");
        }
    }
}
