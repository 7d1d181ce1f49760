using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Qv.Extend;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>The facade of login through outside providers, the user's data, sharing and the WeChat customer-service page.</summary>
/// <remarks>
/// A facade (made on first read, kept across scene loads). Each kind of request has one slot: a new request replaces a
/// pending callback, and the host's answer calls the one in the slot once. Main thread only.
/// </remarks>
public partial class SocialManager : MonoSingleton<SocialManager, SocialBase>, SingletonInterface<SocialBase>
{
    // The social modules a host may carry, in the order the login type is chosen from them.
    private static readonly (string Module, LoginType Type)[] LoginModules =
    [
        ("com.norvane.social:xiaomi", LoginType.TYPE_Xiaomi),
        ("com.norvane.social:oppo", LoginType.TYPE_Oppo),
        ("com.norvane.social:vivo", LoginType.TYPE_Vivo),
        ("com.norvane.social:huawei", LoginType.TYPE_Huawei),
        ("com.norvane.social:commonlogin", LoginType.TYPE_Common),
        ("com.norvane.social:honor", LoginType.TYPE_Honor),
    ];

    private Action<bool>? _loginCallFun;
    private UserInfoCallback? _getUserInfoCallFun;
    private Action<int, string>? _wxConsumerCallFun;

    public delegate void UserInfoCallback(bool result, SocialUserInfo userInfo);

    private SocialBase Social => mInterface ?? throw new InvalidOperationException("SocialManager has no platform implementation yet; reach it through SocialManager.Instance, which sets it up.");

    /// <summary>Makes the Android implementation, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new SocialAndroid();
            mInterface.init();
        }
    }

    /// <summary>Logs in with <paramref name="loginType"/>; <paramref name="callFun"/> learns whether the host reported "true".</summary>
    public void Login(LoginType loginType, Action<bool> callFun)
    {
        _loginCallFun = callFun;
        Social.Login((int)loginType);
    }

    /// <summary>Asks for the logged-in user's data.</summary>
    public void GetUserInfo(LoginType loginType, UserInfoCallback callFun)
    {
        _getUserInfoCallFun = callFun;
        Social.GetUserInfo((int)loginType);
    }

    /// <summary>Shares with the caller's attributes; nothing comes back.</summary>
    public void Share(Dictionary<string, string> attributes) => Social.Share(attributes);

    public void OpenWxCustomer(string companyId, string costumerUrl, Action<int, string> callFun)
    {
        _wxConsumerCallFun = callFun;
        Social.OpenWxCustomer(companyId, costumerUrl);
    }

    /// <summary>The login provider the host carries: the first social module it has, in a fixed order; WeChat when none.</summary>
    public LoginType GetLoginType()
    {
        if (CoreManager.Instance is not { } core)
        {
            return LoginType.TYPE_WX;
        }

        foreach (var (module, type) in LoginModules)
        {
            if (core.IsExistModule(module))
            {
                return type;
            }
        }

        return LoginType.TYPE_WX;
    }

    /// <summary>The login's outcome: "true" exactly means success.</summary>
    [HostCallback]
    public void LoginCallBack(string result)
    {
        if (_loginCallFun is not { } callback)
        {
            return;
        }

        SocialLog("Social LoginCallBack result = " + result);
        _loginCallFun = null;
        callback(result == "true");
    }

    /// <summary>The user's data: its JSON followed by "#true" on success.</summary>
    /// <exception cref="JsonException">The data is not the JSON of a user; the callback stays pending.</exception>
    [HostCallback]
    public void GetUserInfoCallBack(string result)
    {
        if (_getUserInfoCallFun is not { } callback)
        {
            return;
        }

        SocialLog("Social result = " + WithoutAccessToken(result));
        var ok = result.EndsWith("#true", StringComparison.Ordinal);
        var json = ok ? result[..^5] : null;
        var record = string.IsNullOrWhiteSpace(json)
            ? new SocialUserInfo()
            : JsonSerializer.Deserialize<SocialUserInfo>(json, Json.Options) ?? throw new JsonException("The user data 'null' is not a user.");
        record.userInfo = json;
        _getUserInfoCallFun = null;
        callback(ok, record);
    }

    /// <summary>The outcome of opening the customer-service page: a code, then a message.</summary>
    [HostCallback]
    public void WxConsumerCallBack(string result)
    {
        if (_wxConsumerCallFun is not { } callback)
        {
            return;
        }

        SocialLog("Social WxConsumerCallBack result = " + result);
        var cut = result.IndexOf('#', StringComparison.Ordinal);
        if (cut <= 0)
        {
            return;
        }

        if (!int.TryParse(result[..cut], NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            throw new FormatException($"The customer-service code '{result[..cut]}' is not a number.");
        }

        _wxConsumerCallFun = null;
        callback(code, result[(cut + 1)..]);
    }

    /// <summary>The text with the value of every "accesstoken" member emptied: the token is a credential and stays out of logs.</summary>
    internal static string WithoutAccessToken(string text) => AccessTokenMember().Replace(text, "$1\"\"");

    [GeneratedRegex("(\"accesstoken\"\\s*:\\s*)\"(?:[^\"\\\\]|\\\\.)*\"")]
    private static partial Regex AccessTokenMember();

    private static void SocialLog(string message) => CoreManager.Instance?.Log("Social", message);
}
