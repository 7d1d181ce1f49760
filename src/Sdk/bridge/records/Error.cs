using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>An error answer of the host's SDK.</summary>
public class Error
{
    public string errMsg = "";
    public string errCode = "";
    public string err_code = "";

    public string GetErrMsg() => errMsg;

    /// <summary>The code: <see cref="err_code"/> when the host filled it, else <see cref="errCode"/>.</summary>
    public string GetErrCode() => string.IsNullOrEmpty(err_code) ? errCode : err_code;

    /// <summary>The record as JSON.</summary>
    public override string ToString() => Json.Serialize(this);
}
