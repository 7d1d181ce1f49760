namespace Qv;

/// <summary>The login provider, sent to the host as its number (WeChat and DouYin share 1).</summary>
public enum LoginType
{
    TYPE_NULL = 0,
    TYPE_WX = 1,
    TYPE_DY = 1,
    TYPE_QQ = 2,
    TYPE_FACEBOOK = 3,
    TYPE_MSDK = 4,
    TYPE_AliGame = 5,
    TYPE_Downjoy = 6,
    TYPE_Vivo = 7,
    TYPE_AliPay = 8,
    TYPE_Common = 9,
    TYPE_Huawei = 10,
    TYPE_Xiaomi = 11,
    TYPE_Oppo = 12,
    CopyRight = 13,
    TYPE_Honor = 14,
}
