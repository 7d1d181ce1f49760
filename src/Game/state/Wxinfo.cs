namespace Xiangqi.Game.State;

/// <summary>The social account's record after a login, kept under the keys beginning "wx_".</summary>
/// <remarks>The access token stays in memory only: it is never written to the store.</remarks>
public sealed class Wxinfo
{
    /// <summary>The longest account id read from the store.</summary>
    public const int IdLength = 128;

    public string reason = "";
    public string country = "";
    public string unionid = "";
    public string province = "";
    public string city = "";
    public string openid = "";
    public string sex = "";
    public string nickname = "";
    public string accesstoken = "";
    public string headimgUrl = "";

    /// <summary>The record stored on this device; a login's answer is read over it field by field.</summary>
    public Wxinfo()
    {
        unionid = Prefs.GetText("wx_unionid", IdLength);
        province = Prefs.GetText("wx_province", PlayInfoManager.RegionLength);
        city = Prefs.GetText("wx_city", PlayInfoManager.RegionLength);
        openid = Prefs.GetText("wx_openid", IdLength);
        sex = Prefs.GetText("wx_sex", IdLength);
        nickname = Prefs.GetText("wx_nickname", PlayInfoManager.NameLength);
        headimgUrl = Prefs.GetText("wx_headimgUrl", PlayInfoManager.AddressLength);
    }

    /// <summary>Stores the record with its region in the game's names, and carries region, name and picture into the profile.</summary>
    public void saveWxInfo()
    {
        var profile = PlayInfoManager.Instance;
        profile.diquTransform(ref province, ref city);

        Prefs.SetString("wx_unionid", unionid);
        Prefs.SetString("wx_province", province);
        Log.Info("wx_province=" + province);
        if (province.Length > 0)
        {
            Prefs.SetString("playerinfo_province", province);
            profile.playerprovince = province;
        }

        Prefs.SetString("wx_city", city);
        Log.Info("wx_city=" + city);
        if (city.Length > 0)
        {
            Prefs.SetString("playerinfo_city", city);
            profile.playercity = city;
        }

        Prefs.SetString("wx_openid", openid);
        Prefs.SetString("wx_sex", sex);
        Prefs.SetString("wx_nickname", nickname);
        if (nickname.Length > 0)
        {
            // Shown from now on; the name the player chose stays stored under "playerinfo_name".
            profile.playername = nickname;
        }

        Prefs.SetString("wx_headimgUrl", headimgUrl);
        if (headimgUrl.Length > 0)
        {
            Prefs.SetString("playerinfo_tx", headimgUrl);
            profile.playertx = headimgUrl;
        }
    }

    /// <summary>Empties the fields a login service's answer left out or sent as null.</summary>
    internal void FillMissing()
    {
        reason ??= "";
        country ??= "";
        unionid ??= "";
        province ??= "";
        city ??= "";
        openid ??= "";
        sex ??= "";
        nickname ??= "";
        accesstoken ??= "";
        headimgUrl ??= "";
    }
}
