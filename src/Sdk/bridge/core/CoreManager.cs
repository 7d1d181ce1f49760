using System.Text.Json.Nodes;
using Qv.Extend;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>The game's entry to the host's SDK for configuration, device and account data, pages, notices and the SDK log.</summary>
/// <remarks>
/// A facade: made on first read of <see cref="MonoSingleton{T, I}.Instance"/>, kept across scene loads. Most operations
/// forward to the platform implementation; those whose answer comes later store the caller's callback first, and the
/// host answers through the public callback methods, which find, fire and mostly clear it. Its frame callback ticks the
/// timer tasks once a second. Main thread only: requests, the frame callback and the host's answers share the slots
/// and queues without a lock.
/// </remarks>
public partial class CoreManager : MonoSingleton<CoreManager, CoreBase>, SingletonInterface<CoreBase>
{
    /// <summary>The order list of the last points answer; read by <see cref="ReportIntegralAll"/>.</summary>
    public Order? order;

    /// <summary>The tag of the facade's lines in the SDK log.</summary>
    public string Tag = "CoreManager";

    /// <summary>Seconds left until the next timer tick.</summary>
    public float timer = 1;

    public GameConfigCallback? getGameConfigCallFun;
    public IntegralReportCallback? getIntegralReportCallFun;
    public MobliePointsCallback? getMobliePointsCallFun;
    public IntegralCallback? getIntegralCallFun;
    public Dictionary<string, Queue<IntegralV2Callback>> dicFunc = [];
    public IntegralOutOrderIdCallback? integralOutOrderIdCallFun;
    public Dictionary<string, Queue<QuestionCallback>> dicQuestionFunc = [];
    public Action<CDKeyState, string, string>? cdKeyCallFun;
    public Dictionary<string, Queue<SurveyCallback>> dicSurveyFunc = [];
    public ApkUpdateCallback? apkUpdateCallback;
    public Dictionary<string, Queue<ReportUserDataCallback>> reportUserDataCallback = [];
    public Action<string>? dataCallFun;
    public Action<int, string, int>? authCertifyCallBack;
    public OpenWebGLGameCallback? openWebGLGameCallback;
    public Action<bool, Permission>? requestPermissionCallBack;

    private readonly Dictionary<string, Action<int, string>?> _pushCallBack = [];
    private readonly Dictionary<string, UpLoadFileCallback?> _upLoadFileCallback = [];
    private Action<bool>? _surveyCallback;
    private Action<bool, string>? _accountLevelCallBack;
    private Action<bool, JsonNode?>? _accountInfoCallBack;
    private Action<string>? _miruloCallback;
    private MiruloInitCallBackInterface? _initCallback;
    private BoxCallBack? _boxCallBack;

    public delegate void GameConfigCallback(bool result);

    public delegate void IntegralReportCallback(int code, string msg, List<OrdertListItem>? ordertList);

    public delegate void MobliePointsCallback(List<OrdertListItem>? ordertList);

    public delegate void IntegralCallback(string result);

    public delegate void IntegralV2Callback(string result);

    public delegate void IntegralOutOrderIdCallback(string result);

    public delegate void QuestionCallback(bool isSuc, string info);

    public delegate void SurveyCallback(bool isSuc, string info);

    public delegate void ApkUpdateCallback(UpdateInfo updateInfo);

    public delegate void ReportUserDataCallback(bool ret, string result);

    public delegate void OpenWebGLGameCallback(OpenState state, string info);

    public delegate void MiruloInitCallBackInterface(bool ret, string? deviceID, string? installID, string? ssID, string? uuID);

    public delegate void UpLoadFileCallback(bool ret, string result);

    public delegate void BoxCallBack(BoxEventType boxEvent, string info);

    /// <summary>The reward-box handler; setting it is the same as <see cref="SetBoxCallBack"/>.</summary>
    public BoxCallBack? boxCallBack
    {
        get => _boxCallBack;
        set => _boxCallBack = value;
    }

    private CoreBase Core => mInterface ?? throw new InvalidOperationException("CoreManager has no platform implementation yet; reach it through CoreManager.Instance, which sets it up.");

    /// <summary>Makes the Android implementation, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new CoreAndroid();
            mInterface.init();
        }
    }

    /// <summary>Writes a line of the SDK log through the host.</summary>
    public void Log(string tag, string msg) => Core.Log(tag, msg);

    /// <summary>Ticks the timer tasks once a second; the time by which a frame overshoots the second is dropped.</summary>
    protected override void Update()
    {
        timer -= Time.DeltaTime;
        if (timer <= 0)
        {
            TimerTask.InitTimer();
            timer = 1;
        }
    }

    private void SdkLog(string msg) => Log(Tag, msg);
}
