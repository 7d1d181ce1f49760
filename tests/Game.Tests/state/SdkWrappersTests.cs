/*
 * Exercises the static GameLogic wrappers for ads, statistics, login, sharing and payment against
 * a desktop host that records the calls it gets. StartDesktop builds the runtime, installs the
 * host and picks device or desktop mode; the constructor runs it once for the desktop, and tests
 * that need a device run it again. Tests then call a wrapper, step frames where an answer comes
 * later, and compare callbacks, recorded calls, tips and the store. Since StartDesktop restarts
 * with an empty store, data must be seeded after it.
 */
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;
using Xiangqi.Platform.Host;

namespace Xiangqi.Game.Tests.State;

/// <summary>The ad, statistics, login, share and payment wrappers against the recording desktop host.</summary>
public sealed class SdkWrappersTests : StateTestBase
{
    /// <summary>
    /// Callbacks append here in the order they run, so a test can see a missing, doubled or wrong
    /// result.
    /// </summary>
    private readonly List<string> _heard = [];
    private UiTree _services = null!;
    /// <summary>
    /// Disposing this takes the installed host out again; it is null only until the first
    /// StartDesktop.
    /// </summary>
    private IDisposable? _installed;
    private DesktopHost _desktop = null!;

    public SdkWrappersTests() => StartDesktop(false, []);

    protected override void Dispose(bool disposing)
    {
        _installed?.Dispose();
        // The size provider is static, so one left behind would reach into later tests.
        HostScreen.SizeProvider = null;
        base.Dispose(disposing);
    }

    // The floating tip on screen, when one shows.
    private string[] Tips => _services["tipnode"].ActiveSelf ? [_services["tipnode"].GetChild(1).GetComponent<Label>()!.Text] : [];

    /// <summary>
    /// Renders the recorded calls to the named methods as "method(arg,arg)", in the order they
    /// arrived.
    /// </summary>
    private IEnumerable<string> Calls(params string[] methods) =>
        _desktop.Calls.Where(c => methods.Contains(c.Method)).Select(c => $"{c.Method}({string.Join(",", c.Arguments)})");

    /// <summary>Starts the game as on a device (test mode goes off) or on the desktop, with these host settings.</summary>
    private void StartDesktop(bool android, Dictionary<string, string> settings, Dictionary<string, string>? environment = null)
    {
        // The earlier host is uninstalled before its runtime is torn down by the restart.
        _installed?.Dispose();
        // By default an ad takes no time; a test that passes its own delay keeps it, as TryAdd
        // does not overwrite.
        settings.TryAdd("host.ad-delay", "0");
        RestartHost(settings, environment);
        // The host is built on the new runtime, so it must come after the restart.
        _desktop = new DesktopHost(Host.Runtime, new DesktopHostOptions { Recording = true });
        _installed = HostApplication.Use(_desktop);
        _services = SceneServicesBuilder.Build(Host.Scenes.ActiveScene);
        new Node("YuansManager").AddComponent<YuansManager>().YuansRect = new Node("YuansRect") { Size = new Vector2(720, 340) };
        // The platform flag is set before the GameLogic instance is requested, and the assertion
        // below confirms that test mode came out as its opposite.
        GameLogic.IsAndroid = android;
        GameLogic.GetInstance();
        Assert.Equal(!android, GameLogic.TESTMODEL);
    }

    /// <summary>
    /// Records the placement name with the outcome, so results of two videos can be told apart.
    /// </summary>
    private void OpenVideo(string name) => GameLogic.openAd(name, "video", () => _heard.Add("done " + name), () => _heard.Add("fail " + name));

    /// <summary>
    /// A video counts as watched without reaching the host. The interstitial, whose type is "null",
    /// runs neither of its actions.
    /// </summary>
    [Fact]
    public void InTestMode_AVideoSucceedsAtOnce_AndNoAdIsOpened()
    {
        OpenVideo("dj_mfzs");
        GameLogic.openAd("game_win", "null", () => _heard.Add("done null"), () => _heard.Add("fail null"));
        Host.StepFrames(3);

        Assert.Equal(["done dj_mfzs"], _heard);
        Assert.True(GameLogic.isAdReady("dj_mfzs"));
        Assert.Empty(Calls("openAd", "isAdReady"));
    }

    /// <summary>
    /// A video that is not ready takes the same failure path as one that fails while playing, but
    /// only the former is reported as not ready beforehand.
    /// </summary>
    [Theory]
    [InlineData("watched", "done dj_mfzs")]
    [InlineData("failed", "fail dj_mfzs")]
    [InlineData("not-ready", "fail dj_mfzs")]
    public void OnAndroid_AVideosResult_RunsTheSuccessOrTheFailureAction(string mode, string heard)
    {
        StartDesktop(true, new() { ["host.ad-mode"] = mode });

        OpenVideo("dj_mfzs");
        Host.StepFrames(3);

        Assert.Equal([heard], _heard);
        Assert.Equal(mode != "not-ready", GameLogic.isAdReady("dj_mfzs"));
    }

    /// <summary>
    /// A second is 60 frames here. A second request after 1 or 59 frames meets a running video and
    /// is dropped along with its callbacks; after 61 frames the first has ended, so the request
    /// opens a new one and gives a second result.
    /// </summary>
    [Theory]
    [InlineData(1, "watched", new[] { "done dj_mfzs" }, 1)]
    [InlineData(59, "watched", new[] { "done dj_mfzs" }, 1)]
    [InlineData(61, "watched", new[] { "done dj_mfzs", "done dj_mfzs" }, 2)]
    [InlineData(59, "failed", new[] { "fail dj_mfzs" }, 1)]
    [InlineData(61, "failed", new[] { "fail dj_mfzs", "fail dj_mfzs" }, 2)]
    public void AVideoOpenedAgainWhileItPlays_OpensNoSecond_AndItsResultIsHeardOnce(int framesBetween, string mode, string[] heard, int opened)
    {
        // The desktop host's own video: a second long.
        StartDesktop(true, new() { ["host.ad-mode"] = mode, ["host.ad-delay"] = "1" });

        OpenVideo("dj_mfzs");
        Host.StepFrames(framesBetween);
        Assert.Equal(framesBetween < 60, GameLogic.IsVideoPlaying("dj_mfzs"));
        OpenVideo("dj_mfzs");
        OpenVideo("coin_mfzs");
        // Long enough for a video opened after 61 frames to finish as well.
        Host.StepSeconds(2.5f);

        Assert.Equal(heard, _heard.Where(h => h.EndsWith(" dj_mfzs", StringComparison.Ordinal)));

        // Another placement's video is a video of its own.
        Assert.Single(_heard, h => h.EndsWith(" coin_mfzs", StringComparison.Ordinal));
        // Counts only this placement, since the coin video opens once in every row.
        Assert.Equal(opened, Calls("openAd").Count(c => c == "openAd(dj_mfzs)"));
        Assert.False(GameLogic.IsVideoPlaying("dj_mfzs"));
    }

    /// <summary>
    /// No frame is stepped, so the failure must arrive during the call itself and not on a later
    /// frame.
    /// </summary>
    [Fact]
    public void AVideoThatIsNotReady_FailsBeforeOpenAdReturns()
    {
        StartDesktop(true, new() { ["host.ad-mode"] = "not-ready" });

        OpenVideo("dj_mfzs");

        Assert.Equal(["fail dj_mfzs"], _heard);
    }

    [Fact]
    public void TheNoAdsPurchase_StopsInterstitialsAndTheBanner_ButNeverVideos()
    {
        StartDesktop(true, []);
        // Opened once before the purchase to show that both ads work, so their absence afterwards
        // is due to the purchase.
        GameLogic.openAd("game_win", "null", null, null);
        GameLogic.openBanner();
        Assert.Equal(["openAd(game_win)", "openAd(banner)"], Calls("openAd"));

        GameLogic.setNoAd(1);
        GameLogic.openAd("game_win", "null", null, null);
        GameLogic.openBanner();
        OpenVideo("coin_mfzs");
        Host.StepFrames(3);

        Assert.True(GameLogic.isGetNoAd());
        // Just one more call is recorded after the purchase: the video, which also still gives its
        // result.
        Assert.Equal(["openAd(game_win)", "openAd(banner)", "openAd(coin_mfzs)"], Calls("openAd"));
        Assert.Equal(["done coin_mfzs"], _heard);
        GameLogic.setNoAd(0);
        Assert.Equal(0, Store.GetInt("NoAd"));
    }

    [Fact]
    public void OffAndroid_StatisticsBannerAndClosingSendNothing()
    {
        // Test mode is switched off by hand, so being off Android is the only reason left for
        // nothing to be sent.
        GameLogic.TESTMODEL = false;

        GameLogic.umTj("level_success", "1");
        GameLogic.umTj2("ad_video_cp1", "onVideoShow", "dj_mfzs");
        GameLogic.umTj3("level_exit", new() { ["level_id"] = "3" });
        GameLogic.openBanner();
        GameLogic.closeAd("load_msg");

        // Readiness is answered as true without asking the host.
        Assert.True(GameLogic.isAdReady("dj_mfzs"));
        Assert.DoesNotContain(_desktop.Calls, c => c.Method is "TJCustomEvent" or "openAd" or "closeAd" or "isAdReady");
    }

    [Fact]
    public void OnAndroid_StatisticsReachTheHost()
    {
        StartDesktop(true, []);

        GameLogic.umTj("level_success", "1");
        GameLogic.umTj2("ad_video_cp1", "onVideoShow", "dj_mfzs");
        GameLogic.closeAd("load_msg");
        // Saving the region sends an event of its own, the third one expected below.
        PlayInfoManager.Instance.setProvinceAndCity("浙江", "杭州");

        Assert.Equal(
            ["TJCustomEvent(level_success,1)", "TJCustomEvent(ad_video_cp1,{onVideoShow=dj_mfzs})", "TJCustomEvent(self_pm_retry_success,1)"],
            Calls("TJCustomEvent"));
        Assert.Equal(["closeAd(load_msg)"], Calls("closeAd"));
    }

    /// <summary>
    /// The rate is wins times 100 over entries, rounded down, and 0 when there are no entries. In
    /// the last row 20483 * 100 / 256 is 8001, which is above 8000, so four fifths of it, 6400, is
    /// reported; exactly 8000 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "75")]
    [InlineData(0, 0, "0")]
    [InlineData(2, 3, "66")]
    [InlineData(5, 0, "0")]
    // A rate above 8000 (more wins than entries) is cut to four fifths: 20483 of 256 is 8001.
    [InlineData(80, 1, "8000")]
    [InlineData(20483, 256, "6400")]
    public void GameRate_ReportsTheRoomsWinsInPercent_AndMarksToday(int wins, int entries, string rate)
    {
        StartDesktop(true, []);
        // The clock is set after StartDesktop, because the restart brings a new clock that begins
        // again at its start time.
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));
        var data = GameData.getInstance();
        data.tj_enterwinadd(2, wins);
        data.tj_enteradd(2, entries);

        GameLogic.umTjGameRate(2);

        Assert.Equal([$"TJCustomEvent(self_battle_rate_analysis,{{type_id=2, rate_win={rate}}})"], Calls("TJCustomEvent"));
        // Reporting also stores the current day number for this room.
        Assert.Equal(game.getRecentDay(), data.tj_enterlasttime(2));
    }

    /// <summary>
    /// The ratio is width over height. 1080 by 1920 is 0.5625, narrow enough for the first limit
    /// but not the second, so two ads open; 1080 by 2340 is about 0.46 and opens three; 1080 by
    /// 1800 is 0.6 and leaves only one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, new[] { "native", "native" })]
    [InlineData(1080, 2340, true, new[] { "native", "native", "native" })]
    [InlineData(1080, 1800, true, new[] { "native" })]
    // Exactly at the widest ratio each opens: 0.58 for the first, 0.54 for the second.
    [InlineData(580, 1000, true, new[] { "native", "native" })]
    [InlineData(540, 1000, true, new[] { "native", "native", "native" })]
    [InlineData(1080, 1920, false, new string[0])]
    public void NativeAds_OpenOnAndroid_WhenTheScreenIsTallEnough(int width, int height, bool android, string[] opened)
    {
        StartDesktop(android, []);
        HostScreen.SizeProvider = () => (width, height);

        GameLogic.OpenNativeAd(null);
        GameLogic.OpenNativeAd2(null);
        GameLogic.OpenNativeAd1(null, "load_msg");

        // Each call is reduced to the same word, so only the number of opened ads is compared.
        Assert.Equal(opened, Calls("openYsAd").Select(_ => "native"));
    }

    [Fact]
    public void Login_KeepsTheAccountInTheProfile_WithoutItsToken()
    {
        const string Token = "wx-token-9a7b";
        StartDesktop(
            true,
            new() { ["host.user.nickname"] = "象棋迷", ["host.user.openid"] = "o-7", ["host.user.headimg"] = "https://example.com/p.png" },
            new() { ["XIANGQI_HOST_USER_TOKEN"] = Token });
        var loggedIn = 0;

        GameLogic.WxLoad(() => loggedIn++);
        Host.StepFrames(3);

        var profile = PlayInfoManager.Instance;
        Assert.Equal(1, loggedIn);
        // The token is available in memory after login, while the checks below make sure it
        // reaches neither its store key nor any log line.
        Assert.Equal(("o-7", "象棋迷", Token), (profile.wxinfo.openid, profile.wxinfo.nickname, profile.wxinfo.accesstoken));
        Assert.Equal(("象棋迷", "https://example.com/p.png"), (profile.playername, profile.playertx));
        Assert.Equal(("o-7", "象棋迷"), (Store.GetString("wx_openid"), Store.GetString("wx_nickname")));
        Assert.False(Store.HasKey("wx_accesstoken"));
        Assert.DoesNotContain(LogLines, l => l.Message.Contains(Token, StringComparison.Ordinal));
        Assert.Contains(LogLines, l => l.Message == "获取用户信息成功");
    }

    [Fact]
    public void AFailedLogin_ShowsTheTip_AndKeepsTheStoredAccount()
    {
        StartDesktop(true, new() { ["host.login"] = "false" });
        // Seeded after StartDesktop, which empties the store; the failed login must leave this
        // value alone.
        Store.SetString("wx_openid", "o-old");
        var loggedIn = 0;

        GameLogic.WxLoad(() => loggedIn++);
        Host.StepFrames(3);

        Assert.Equal(0, loggedIn);
        Assert.Equal(["登录失败,检查微信是否正常"], Tips);
        Assert.Equal("o-old", Store.GetString("wx_openid"));
        // The user's details are not requested once the login has failed.
        Assert.Empty(Calls("getUserInfo"));
    }

    [Fact]
    public void Share_SendsTheFixedAttributes()
    {
        StartDesktop(true, []);

        GameLogic.WxShare();

        var share = Assert.Single(Calls("share"));
        Assert.Contains("platform=TYPE_WX", share, StringComparison.Ordinal);
        Assert.Contains("shareType=ShareTypeBigPicture", share, StringComparison.Ordinal);
    }

    /// <summary>
    /// Success is reported on both platforms before the call returns; only the tip depends on test
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "支付成功" })]
    [InlineData(true, new string[0])]
    public void OrderPay_ReportsSuccessAtOnce_AndSaysSoInTestMode(bool android, string[] tips)
    {
        StartDesktop(android, []);
        var results = new List<bool>();

        GameLogic.orderPay(3, results.Add);

        Assert.Equal([true], results);
        Assert.Equal(tips, Tips);
    }

    [Fact]
    public void GameTip_GoesToTheFloatingTip()
    {
        // No StartDesktop is needed here, since the constructor has already built the scene
        // services that hold the tip.
        GameLogic.gameTip("视频尚未准备好");

        Assert.Equal(["视频尚未准备好"], Tips);
    }
}
