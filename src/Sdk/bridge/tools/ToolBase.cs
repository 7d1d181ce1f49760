using System.Collections;

namespace Qv;

/// <summary>The platform interface of the tools facade: device actions and the HTTP routines, each doing nothing here.</summary>
public abstract class ToolBase
{
    public virtual void init()
    {
    }

    public virtual void ShockPhone()
    {
    }

    public virtual void ShockPhoneTime(long millseconds)
    {
    }

    public virtual void ApplicationExit()
    {
    }

    public virtual void SetKeyEnable()
    {
    }

    public virtual void ShowToast(string str)
    {
    }

    /// <summary>The routine of an HTTP POST of <paramref name="requestParams"/>; none where the platform has none.</summary>
    public virtual IEnumerator? Request(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) => null;

    public virtual string HexUnicodeToStr(string strDecode) => "";

    /// <summary>The routine of a stream request; none where the platform has none.</summary>
    public virtual IEnumerator? StreamRequest(string url, string value, string tag, Action<string>? onSuccess, Action<string>? onError) => null;
}
