using System.Collections;
using System.Globalization;
using Xiangqi.Platform;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.State;

/// <summary>The loading scene's controller: brings the services up in their order, offers the login where it is
/// enabled, runs the progress bar one step a frame, reads the profile at 80 and opens the home scene at 100.</summary>
/// <remarks>Main thread only. The sensitive words arrive on their own through a routine; nothing waits for them.</remarks>
public sealed class LoadGame : Component
{
    private const int ProfileStep = 80;
    private const int LastStep = 100;
    private const string SensitiveWordsFile = "SensitiveWords1.txt";

    /// <summary>The loading view: the progress bar and its percentage.</summary>
    public Node? node1;

    /// <summary>The login panel.</summary>
    public Node? node2;

    /// <summary>The percentage text.</summary>
    public Label? timetext;

    /// <summary>The bar whose fill shows the progress.</summary>
    public Image? barimage;

    /// <summary>Progress steps done, 0 to 100.</summary>
    public int timeindex;

    /// <summary>The loading view shows and the bar may advance.</summary>
    public bool beganprocess;

    /// <summary>The read of the sensitive words while it runs, for tests to wait on.</summary>
    internal Task? WordsRequest { get; private set; }

    /// <summary>The login panel's login button.</summary>
    public void click_wxload()
    {
        GameLogic.umTj("self_wx_signin_click", "1");
        GameLogic.WxLoad(() =>
        {
            GameLogic.umTj("self_wx_signin_success", "1");
            GameLogic.umTj("self_wx_signin_location_success", "1");
            ShowLoading();
        });
    }

    /// <summary>The login panel's skip button.</summary>
    public void click_xwyb()
    {
        GameLogic.umTj("self_wx_signin_skip", "1");
        ShowLoading();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Qv.TjManager.Instance?.TJCustomEvent("app_loading_show");
        AudioManager.Instance?.PlayMusic("music");
        if (GameLogic.IsAndroid)
        {
            GetWebManager.Instance?.Init();
        }

        beganprocess = false;
        StartRoutine(LoadWWW());
        LocationConfig.Instance.initLocationData();
        TableManager.Instance.Init();
        var game = GameLogic.GetInstance();
        game.initTime();
        game.initPlayerName();
        game.init();
        game.loadMapList();
        IfWxLoad();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!beganprocess || timeindex >= LastStep)
        {
            return;
        }

        timeindex++;
        if (timetext is not null)
        {
            timetext.Text = timeindex.ToString(CultureInfo.InvariantCulture) + "%";
        }

        if (barimage is not null)
        {
            barimage.FillAmount = timeindex / 100f;
        }

        if (timeindex == ProfileStep)
        {
            GameLogic.GetInstance().InitOnLineTime();
            PlayInfoManager.Instance.initPlayInfo();

            // A game the last run could not finish nor leave is charged as left, now that the profile is read.
            LeaveGame.SettleNote();
        }
        else if (timeindex == LastStep)
        {
            startGame();
        }
    }

    private static void startGame()
    {
        GameLogic.openBanner();
        SceneManager.LoadScene(GameScenes.HomeScene);
        Qv.TjManager.Instance?.TJCustomEvent("app_home_show");
    }

    // The login panel comes only where login is offered, outside test mode, to a player with no stored account.
    private void IfWxLoad()
    {
        if (GameLogic.HAVEWX && !GameLogic.TESTMODEL && PlayInfoManager.Instance.wxinfo.openid.Length == 0)
        {
            node2?.SetActive(true);
            node1?.SetActive(false);
            return;
        }

        ShowLoading();
    }

    private void ShowLoading()
    {
        node1?.SetActive(true);
        node2?.SetActive(false);
        beganprocess = true;
    }

    // The list is read through a web request of the packaged file; a missing file gives one empty word.
    private IEnumerator LoadWWW()
    {
        var address = new Uri(Path.Combine(Application.ContentPath, SensitiveWordsFile)).AbsoluteUri;
        var request = GameRuntime.RequireCurrent.Web.SendAsync(FetchRequest.Get(address));
        WordsRequest = request;
        yield return request;
        var response = request.FinishedResult();
        var text = response.IsSuccess ? response.Text : "";
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error("敏感词表无法读取: " + SensitiveWordsFile + " " + (response.Error ?? "empty"));
        }

        GameLogic.SentiWords = text.Split(',');
        Log.Info("SentiWords length=" + GameLogic.SentiWords.Length.ToString(CultureInfo.InvariantCulture));
    }
}
