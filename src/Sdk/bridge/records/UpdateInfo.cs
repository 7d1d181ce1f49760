using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>The host's update information: whether a newer version can be downloaded, and from where.</summary>
public class UpdateInfo
{
    public string server = "";
    public string progressType = "";
    public string flag = "";
    public string downurl = "";
    public string domain = "";
    public string resultCode = "";
    public string notifyIcon = "";
    public string version = "";
    public string tips = "";

    /// <summary>The update flags of <see cref="flag"/>.</summary>
    public enum UpdateFlags
    {
        None = 0,
        Force = 1,
        Optional = 2,
    }

    /// <summary>2 for the flag "2", 1 for "1", 0 for any other text.</summary>
    public int UpdateFlag() => flag switch
    {
        "2" => (int)UpdateFlags.Optional,
        "1" => (int)UpdateFlags.Force,
        _ => (int)UpdateFlags.None,
    };

    /// <summary>Whether there is an update with a version and an address to fetch it from.</summary>
    public bool CanUpdate() => UpdateFlag() != 0 && !string.IsNullOrWhiteSpace(version) && !string.IsNullOrWhiteSpace(downurl);

    /// <summary>The download address; empty when there is no update.</summary>
    public string GetDownurl() => UpdateFlag() == 0 ? "" : downurl;

    /// <summary>The new version; empty when there is no update.</summary>
    public string GetVersion() => UpdateFlag() == 0 ? "" : version;

    public string GetServer() => server;

    public string GetProgressType() => progressType;

    public string GetDomain() => domain;

    public string GetResultCode() => resultCode;

    public string GetNotifyIcon() => notifyIcon;

    public string GetTips() => tips;

    /// <summary>The record as JSON.</summary>
    public override string ToString() => Json.Serialize(this);
}
