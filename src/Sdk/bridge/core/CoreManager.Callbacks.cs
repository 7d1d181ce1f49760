using System.Globalization;
using System.Text.Json.Nodes;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using PlatformLog = Xiangqi.Platform.Logging.Log;

namespace Qv;

public partial class CoreManager
{
    // The host's answers, each one text whose fields are joined by "#". A missing field reads as the empty text;
    // an answer whose number field is not a number is logged and dropped, its callback kept.

    /// <summary>The remote configuration has loaded ("0") or failed (anything else).</summary>
    [HostCallback]
    public void GetGameConfigCallBack(string result)
    {
        var callback = getGameConfigCallFun;
        getGameConfigCallFun = null;
        callback?.Invoke(result == "0");
    }

    /// <summary>An answer of the integral service: its call type, then its information.</summary>
    [HostCallback]
    public void GetIntegralDataCallBack(string result)
    {
        var fields = result.Split('#', 2);
        var callType = Field(fields, 0);
        var info = Field(fields, 1);
        SdkLog("Integral callType = " + callType);
        SdkLog("Integral info = " + info);
        if (!int.TryParse(callType, NumberStyles.Integer, CultureInfo.InvariantCulture, out var type))
        {
            return;
        }

        switch ((CallBackType)type)
        {
            case CallBackType.Report:
                if (info.Length > 0 && getIntegralReportCallFun is { } report)
                {
                    var answer = ReadJson<ReportInfo>(info);
                    getIntegralReportCallFun = null;
                    if (int.TryParse(answer.ret, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ret))
                    {
                        report(ret, answer.msg, order?.ordertList);
                    }
                }

                break;
            case CallBackType.Points:
                if (info.Length > 0 && getMobliePointsCallFun is { } points)
                {
                    order = ReadJson<Order>(info);
                    getMobliePointsCallFun = null;
                    points(order.ordertList);
                }

                break;
            case CallBackType.Notice:
                if (info.Length > 0 && getIntegralCallFun is { } notice)
                {
                    getIntegralCallFun = null;
                    notice(info);
                }

                break;
            default:
                if (dicFunc.TryGetValue(type.ToString(CultureInfo.InvariantCulture), out var queue) && queue.TryDequeue(out var next))
                {
                    next(info);
                }

                break;
        }
    }

    /// <summary>An order id from the integral page, for the standing listener.</summary>
    [HostCallback]
    public void IntegralOutOrderIdCallBack(string outOrderId)
    {
        if (outOrderId.Length > 0)
        {
            integralOutOrderIdCallFun?.Invoke(outOrderId);
        }
    }

    /// <summary>An answer of the questionnaire service: its action word, then its information.</summary>
    [HostCallback]
    public void GetQuestionDataCallBack(string result)
    {
        SdkLog("Question = " + result);
        AnswerQueued(dicQuestionFunc, result, static (callback, ok, info) => callback(ok, info));
    }

    /// <summary>An answer of the survey service: its action word, then its information.</summary>
    [HostCallback]
    public void GetSurveyDataCallBack(string result)
    {
        SdkLog("Survey = " + result);
        AnswerQueued(dicSurveyFunc, result, static (callback, ok, info) => callback(ok, info));
    }

    /// <summary>The answer to a gift code: the code, the host's result word, and the gift.</summary>
    [HostCallback]
    public void CDKeyCallBack(string param)
    {
        SdkLog("CoreManager CDKey param = " + param);
        if (cdKeyCallFun is not { } callback)
        {
            return;
        }

        var fields = param.Split('#', 3);
        var word = Field(fields, 1);
        SdkLog("CoreManager CDKey before code = " + word);
        if (CDKeyStateOf(word) is not { } state)
        {
            PlatformLog.Warn("CoreManager CDKey result is not a number: " + word);
            return;
        }

        SdkLog("CoreManager CDKey after code = " + ((int)state).ToString(CultureInfo.InvariantCulture));
        cdKeyCallFun = null;
        callback(state, Field(fields, 0), Field(fields, 2));
    }

    /// <summary>The update information, as JSON; a record of empty fields when blank.</summary>
    [HostCallback]
    public void ApkUpdateCallBack(string info)
    {
        var record = string.IsNullOrWhiteSpace(info) ? new UpdateInfo() : ReadJson<UpdateInfo>(info);
        var callback = apkUpdateCallback;
        apkUpdateCallback = null;
        callback?.Invoke(record);
    }

    /// <summary>An answer of the user-data and game-system service: its action word, the result word and a JSON text.</summary>
    [HostCallback]
    public void ReportUserDataCallBack(string info)
    {
        SdkLog("CoreManager GameParam ReportUserDataCallBack info = " + info);
        var fields = info.Split('#', 3);
        var json = Field(fields, 2);
        if (!ToolManager.IsJson(json))
        {
            PlatformLog.Warn("CoreManager GameParam ReportUserDataCallBack 返回的数据非json格式");
        }

        if (reportUserDataCallback.TryGetValue(Field(fields, 0), out var queue) && queue.TryDequeue(out var callback))
        {
            callback(Field(fields, 1) != "false", json);
        }
    }

    /// <summary>The server time.</summary>
    [HostCallback]
    public void DataCallBack(string info)
    {
        var callback = dataCallFun;
        dataCallFun = null;
        callback?.Invoke(info);
    }

    /// <summary>The result of a real-name certification: a number, a field not read, a number.</summary>
    [HostCallback]
    public void AuthCertifyCallBack(string info)
    {
        var fields = info.Split('#', 3);
        if (authCertifyCallBack is not { } callback)
        {
            return;
        }

        if (!TryNumber(Field(fields, 0), out var first) || !TryNumber(Field(fields, 2), out var second))
        {
            PlatformLog.Warn("AuthCertifyCallBack answer without its numbers: " + info);
            return;
        }

        authCertifyCallBack = null;
        callback(first, info, second);
    }

    /// <summary>The state of a web game, then its information, for the standing listener.</summary>
    [HostCallback]
    public void OnOpenWebGLGameCallBack(string info)
    {
        var fields = info.Split('#', 2);
        if (openWebGLGameCallback is not { } callback)
        {
            return;
        }

        if (!TryNumber(Field(fields, 0), out var state))
        {
            PlatformLog.Warn("OnOpenWebGLGameCallBack state is not a number: " + info);
            return;
        }

        callback((OpenState)state, Field(fields, 1));
    }

    /// <summary>The result of a permission request, as JSON; a blank answer is dropped.</summary>
    [HostCallback]
    public void RequestPermissionsCallBack(string param)
    {
        if (string.IsNullOrWhiteSpace(param))
        {
            return;
        }

        var permission = ReadJson<Permission>(param);
        var callback = requestPermissionCallBack;
        requestPermissionCallBack = null;
        callback?.Invoke(permission.status == 0, permission);
    }

    /// <summary>Whether the questionnaire page was completed ("true").</summary>
    [HostCallback]
    public void QuestionnaireCallBack(string info)
    {
        var callback = _surveyCallback;
        _surveyCallback = null;
        callback?.Invoke(info == "true");
    }

    /// <summary>The account level as text, or the account information as a JSON object; empty when the host has neither.</summary>
    [HostCallback]
    public void AccountLevelCallBack(string lev)
    {
        var level = _accountLevelCallBack;
        var account = _accountInfoCallBack;
        if (string.IsNullOrEmpty(lev))
        {
            level?.Invoke(false, "-1");
            account?.Invoke(false, null);
        }
        else if (lev.Contains('{', StringComparison.Ordinal) && lev.Contains('}', StringComparison.Ordinal))
        {
            account?.Invoke(true, JsonNode.Parse(lev));
        }
        else
        {
            level?.Invoke(true, lev);
        }

        _accountLevelCallBack = null;
        _accountInfoCallBack = null;
    }

    /// <summary>The answer to a push request: its action word, a code and a message.</summary>
    [HostCallback]
    public void PushCallBack(string info)
    {
        PlatformLog.Info("PushCallBack info = " + info);
        var fields = info.Split('#', 3);
        var action = Field(fields, 0);
        if (!_pushCallBack.TryGetValue(action, out var callback))
        {
            return;
        }

        if (!TryNumber(Field(fields, 1), out var code))
        {
            PlatformLog.Warn("PushCallBack code is not a number: " + info);
            return;
        }

        // Removed first: the callback may make a new request of the same action.
        _pushCallBack.Remove(action);
        callback?.Invoke(code, Field(fields, 2));
    }

    /// <summary>The A/B configuration of the publisher's SDK, for the standing listener.</summary>
    [HostCallback]
    public void AbConfigCallBack(string abResult)
    {
        PlatformLog.Info("AbConfigCallBack abResult: " + abResult);
        if (_miruloCallback is { } callback)
        {
            callback(abResult);
        }
        else
        {
            PlatformLog.Info("AbConfigCallBack _miruloCallback == null 直接返回~");
        }
    }

    /// <summary>The start of the publisher's SDK: its device, install, session and user ids.</summary>
    [HostCallback]
    public void MiruloInitCallBack(string ret)
    {
        PlatformLog.Info("MiruloInitCallBack ret: " + ret);
        if (_initCallback is not { } callback)
        {
            PlatformLog.Info("MiruloInitCallBack _initCallback == null 直接返回~");
            return;
        }

        var fields = ret.Split('#');
        string? At(int i) => i < fields.Length ? fields[i] : null;
        _initCallback = null;
        if (fields.Length >= 3)
        {
            PlatformLog.Info("MiruloInitCallBack _initCallback 初始化成功");
            callback(true, At(0), At(1), At(2), At(3));
        }
        else
        {
            PlatformLog.Info("MiruloInitCallBack _initCallback 初始化失败");
            callback(false, At(0), At(1), null, null);
        }
    }

    /// <summary>The result of an upload: the result word, then the destination path.</summary>
    [HostCallback]
    public void UploadFileCallBack(string info)
    {
        PlatformLog.Info("CoreManager UploadFileCallBack info = " + info);
        var fields = info.Split('#', 2);
        var path = Field(fields, 1);
        if (_upLoadFileCallback.Remove(path, out var callback))
        {
            callback?.Invoke(Field(fields, 0) != "false", path);
        }
    }

    /// <summary>A reward-box event (its name or number), then its information, for the standing box handler.</summary>
    [HostCallback]
    public void BoxRewardCallBack(string info)
    {
        PlatformLog.Info("CoreManager BoxRewardCallBack info = " + info);
        var fields = info.Split('#', 2);
        var name = Field(fields, 0);
        if (BoxEventOf(name) is { } boxEvent)
        {
            _boxCallBack?.Invoke(boxEvent, Field(fields, 1));
        }
        else
        {
            PlatformLog.Error("Invalid BoxEventType: " + name);
        }
    }

    /// <summary>The host asks for the active scene's name.</summary>
    [HostCallback]
    public void GetSceneNameCallBack()
    {
        var name = SceneManager.ActiveScene.Name;
        Core.setSceneName(name);
        SdkLog("scene name = " + name);
    }

    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    private static bool TryNumber(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static CDKeyState? CDKeyStateOf(string word) => word switch
    {
        "-1" => CDKeyState.UnUse,
        "0" => CDKeyState.UnExist,
        "1" => CDKeyState.Success,
        "2" => CDKeyState.Repeat,
        "3" => CDKeyState.ParamError,
        "4" => CDKeyState.NetError,
        _ => TryNumber(word, out var number) ? (CDKeyState)number : null,
    };

    /// <summary>The box event named or numbered by <paramref name="text"/> exactly; none for anything else.</summary>
    private static BoxEventType? BoxEventOf(string text)
    {
        if (TryNumber(text, out var number))
        {
            return Enum.IsDefined((BoxEventType)number) ? (BoxEventType)number : null;
        }

        return Enum.GetNames<BoxEventType>().Contains(text, StringComparer.Ordinal) ? Enum.Parse<BoxEventType>(text) : null;
    }

    private static void AnswerQueued<TCallback>(Dictionary<string, Queue<TCallback>> queues, string result, Action<TCallback, bool, string> fire)
    {
        var fields = result.Split('#', 2);
        var action = Field(fields, 0);
        var info = Field(fields, 1);
        if (!queues.TryGetValue(action, out var queue))
        {
            return;
        }

        var ok = action == "close" ? info != "0" : info.Length > 1;
        if (queue.TryDequeue(out var callback))
        {
            fire(callback, ok, info);
        }
    }
}
