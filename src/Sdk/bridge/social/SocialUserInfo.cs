using System.Text.Json;
using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>The logged-in user's data as the host reports it.</summary>
/// <remarks><see cref="accesstoken"/> is a credential: <see cref="ToString"/> carries it, so the text form is not for logs.</remarks>
public class SocialUserInfo
{
    public string? openid = "";
    public string? accesstoken = "";
    public string? nickname = "";
    public string? headimgUrl = "";
    public string? unionid = "";

    /// <summary>The whole JSON text of the host's answer, unchanged.</summary>
    public string? userInfo = "";

    public string? GetOpenId() => openid;

    public string? GetAccessToken() => accesstoken;

    public string? GetNickName() => nickname;

    public string? GetHeadImgUrl() => headimgUrl;

    public string? GetUnionId() => unionid;

    public string? GetUserInfo() => userInfo;

    /// <summary>The member <paramref name="key"/> of <see cref="userInfo"/> as text; empty when absent.</summary>
    /// <exception cref="JsonException"><see cref="userInfo"/> is not JSON.</exception>
    public string GetValueByKey(string key)
    {
        if (string.IsNullOrEmpty(userInfo))
        {
            return "";
        }

        using var document = JsonDocument.Parse(userInfo);
        if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty(key, out var value))
        {
            return "";
        }

        return value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
    }

    /// <summary>The record as JSON, all six members in order.</summary>
    public override string ToString() => Json.Serialize(this);
}
