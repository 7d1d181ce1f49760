namespace Qv;

public partial class CoreManager
{
    // Single slots: the request stores its callback, replacing any earlier one, then asks the host.

    /// <summary>Asks the host for the remote configuration of <paramref name="version"/>; <paramref name="callFun"/> learns whether it loaded.</summary>
    public void InitGameConfig(int version, GameConfigCallback callFun)
    {
        getGameConfigCallFun = callFun;
        Core.InitGameConfig(version);
    }

    public void SetOnNewConfigFectched(GameConfigCallback callFun) => getGameConfigCallFun = callFun;

    public void GetIntegralData(MobliePointsCallback callFun)
    {
        getMobliePointsCallFun = callFun;
        Core.GetIntegralData();
    }

    public void SetMobliePointsCallback(MobliePointsCallback callFun) => getMobliePointsCallFun = callFun;

    public void OpenIntegralActivity(IntegralCallback callFun)
    {
        getIntegralCallFun = callFun;
        Core.OpenIntegralActivity();
    }

    public void SetIntegralCallback(IntegralCallback callFun) => getIntegralCallFun = callFun;

    public void SetIntegralReportCallback(IntegralReportCallback callFun) => getIntegralReportCallFun = callFun;

    public void SetIntegralOutOrderIdCallback(IntegralOutOrderIdCallback callFun) => integralOutOrderIdCallFun = callFun;

    public void UseCDKey(string dhm, Action<CDKeyState, string, string> callFun)
    {
        cdKeyCallFun = callFun;
        Core.UseCDKey(dhm);
    }

    public void GetCDKeyInfo(string dhm, Action<CDKeyState, string, string> callFun)
    {
        cdKeyCallFun = callFun;
        Core.GetCDKeyInfo(dhm);
    }

    public void SetApkUpdateInfoCallBack(ApkUpdateCallback callFun) => apkUpdateCallback = callFun;

    public void GetServerTime(Action<string> func)
    {
        dataCallFun = func;
        Core.GetServerTime();
    }

    public void AuthCertify(string name, string cardId, Action<int, string, int> func)
    {
        authCertifyCallBack = func;
        Core.AuthCertify(name, cardId);
    }

    public void OpenWebGLGame(string url, OpenWebGLGameCallback callback)
    {
        openWebGLGameCallback = callback;
        Core.OpenWebGLGame(url);
    }

    public void OpenQuestionnaire(string url, Action<bool> callBack)
    {
        _surveyCallback = callBack;
        Core.OpenQuestionnaire(url);
    }

    public void GetAccountLevel(Action<bool, string> callFun)
    {
        _accountLevelCallBack = callFun;
        Core.GetAccountLevel();
    }

    public void GetAccountInfo(Action<bool, System.Text.Json.Nodes.JsonNode?> callFun)
    {
        _accountInfoCallBack = callFun;
        Core.GetAccountInfo();
    }

    public void MiruloGetAbConfig(string key, Action<string> callback)
    {
        _miruloCallback = callback;
        Core.MiruloGetAbConfig(key);
    }

    public void MiruloSetInitCallback(MiruloInitCallBackInterface callback)
    {
        _initCallback = callback;
        Core.MiruloSetInitCallback();
    }

    /// <summary>Sets the standing reward-box handler.</summary>
    public void SetBoxCallBack(BoxCallBack callback) => _boxCallBack = callback;

    // Keyed queues: the callback joins the queue of its action word before the request goes out, so an answer
    // that comes at once finds it; the answers of one word fire the callbacks in request order.

    public void SetIntegralV2Callback(string action, IntegralV2Callback callFun) => Enqueue(dicFunc, action, callFun);

    public void SetQuestionCallBack(string action, QuestionCallback callFun) => Enqueue(dicQuestionFunc, action, callFun);

    public void SetSurveyCallBack(string action, SurveyCallback callFun) => Enqueue(dicSurveyFunc, action, callFun);

    public void SetReportUserDataCallback(string action, ReportUserDataCallback callFun) => Enqueue(reportUserDataCallback, action, callFun);

    public void getOrderData(string outOrderId, IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("4", callFun);
        Core.getOrderData(outOrderId);
    }

    public void getOrderDataV3(string outOrderId, IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("4", callFun);
        Core.getOrderDataV3(outOrderId);
    }

    public void getProductData(IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("3", callFun);
        Core.getProductData();
    }

    public void getProductDataV3(IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("3", callFun);
        Core.getProductDataV3();
    }

    public void getLostOrderData(IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("5", callFun);
        Core.getLostOrderData();
    }

    public void getLostOrderDataV3(IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("5", callFun);
        Core.getLostOrderDataV3();
    }

    public void updateOrderState(string orderList, IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("6", callFun);
        Core.updateOrderState(orderList);
    }

    public void updateOrderStateV3(string orderList, IntegralV2Callback callFun)
    {
        SetIntegralV2Callback("6", callFun);
        Core.updateOrderStateV3(orderList);
    }

    public void openQuestionH5(string winId, QuestionCallback func)
    {
        SetQuestionCallBack("close", func);
        Core.openQuestionH5(winId);
    }

    public void getQuestionWinConfig(QuestionCallback func)
    {
        SetQuestionCallBack("queryPopList", func);
        Core.getQuestionWinConfig();
    }

    public void getVerForNet(QuestionCallback func)
    {
        SetQuestionCallBack("downComplete", func);
        Core.getVerForNet();
    }

    public void openSurveyH5(string winId, SurveyCallback func)
    {
        SetSurveyCallBack("close", func);
        Core.openSurveyH5(winId);
    }

    public void getSurveyWinConfig(SurveyCallback func)
    {
        SetSurveyCallBack("queryPopList", func);
        Core.getSurveyWinConfig();
    }

    public void getSurveyVerForNet(SurveyCallback func)
    {
        SetSurveyCallBack("downComplete", func);
        Core.getSurveyVerForNet();
    }

    private static void Enqueue<TCallback>(Dictionary<string, Queue<TCallback>> queues, string action, TCallback callFun)
    {
        if (!queues.TryGetValue(action, out var queue))
        {
            queue = new Queue<TCallback>();
            queues.Add(action, queue);
        }

        queue.Enqueue(callFun);
    }
}
