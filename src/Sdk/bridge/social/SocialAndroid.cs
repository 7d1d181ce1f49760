using Xiangqi.Platform.Host;

namespace Qv;

/// <summary>The Android social login and share: each operation is one Java call by name.</summary>
public class SocialAndroid : SocialBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void Login(int type) => Bridge.CallFun("login", type);

    public override void GetUserInfo(int type) => Bridge.CallFun("getUserInfo", type);

    public override void Share(Dictionary<string, string> attributes) => Bridge.CallFun("share", DicToMap(attributes));

    public override void OpenWxCustomer(string companyId, string costumerUrl) => Bridge.CallFun("openWxCustomer", companyId, costumerUrl);

    /// <summary>The host hash map of the share attributes.</summary>
    public HostObject? DicToMap(Dictionary<string, string>? dictionary) => AndroidBridge.DicToMap(dictionary);
}
