/*
 * Runs the loading scene frame by frame and checks in what order it starts the game. Start sets up
 * a fresh host with a recording desktop, packaged texts, a stored puzzle record and a fixed clock;
 * Load then opens the scene. The first frame brings the services up, after which the bar counts
 * timeindex upwards, reads the profile at 80 and opens the home scene at 100. With login offered
 * and no stored account, the bar waits for the login panel first. The constructor does a desktop
 * start, and tests for Android call Start and Load again.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.State;

/// <summary>The start-up order of the loading scene, against the recording desktop host, the recording audio player
/// and packaged texts of its own.</summary>
public sealed class LoadGameTests : StateTestBase
{
    /// <summary>
    /// Local time in China; Start turns it into universal time for the clock.
    /// </summary>
    private static readonly DateTime Morning = new(2024, 3, 10, 9, 0, 0);

    private IDisposable? _installed;
    private DesktopHost _desktop = null!;

    public LoadGameTests()
    {
        Start(android: false);
        Load();
    }

    protected override void Dispose(bool disposing)
    {
        // Takes the desktop out of HostApplication before the base class ends the host it was
        // built on.
        _installed?.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Searched for at each use, since a second Load brings a new loader and the home scene has
    /// none.
    /// </summary>
    private LoadGame Loader => Host.Scenes.FindComponent<LoadGame>()!;

    /// <summary>
    /// Filters by method but keeps the order of the calls, so one comparison can cover the order
    /// between different methods.
    /// </summary>
    private string[] HostCalls(params string[] methods) =>
        [.. _desktop.Calls.Where(c => methods.Contains(c.Method)).Select(c => $"{c.Method}({string.Join(",", c.Arguments)})")];

    private void Start(bool android)
    {
        // Start may run twice in a test, so the desktop of the first run is removed before its
        // host is replaced.
        _installed?.Dispose();
        RestartHost(new Dictionary<string, string> { ["host.config.cp"] = "90", ["host.config.djcp"] = "5" });
        // Built on Host.Runtime, so it has to come after the restart.
        _desktop = new DesktopHost(Host.Runtime, new DesktopHostOptions { Recording = true });
        _installed = HostApplication.Use(_desktop);
        GameLogic.IsAndroid = android;
        // The heading line must not become a province, and the two rows for Zhejiang must give one
        // province with two cities.
        Package("locationconfig/diqu", "id,wxp,p,wxc,c\r\n1,Zhejiang,浙江,Hangzhou,杭州\r\n2,Zhejiang,浙江,Ningbo,宁波\r\n3,Beijing,北京,Beijing,北京");
        // The last line has no second field, so two names come out of three lines.
        Package("playername/playername", "1,云中鹤\r\n2,落子无悔\r\nbroken");
        // The comma at the end makes a third, empty word, which the list keeps.
        Package("SensitiveWords1", "坏词,脏话,");
        Store.SetString("CdData", """[{"data":"[24/03/09]","level":2,"result":"11","step":31}]""");
        Clock.SetUtcNow(new DateTimeOffset(Morning, ChinaTime.BaseUtcOffset).ToUniversalTime());
    }

    private void Load()
    {
        // The scene builders must be known before a scene can be loaded by its name.
        SceneBuilders.Register(Host.Scenes);
        Host.LoadScene(GameScenes.Loading);
    }

    /// <summary>Steps until the bar shows <paramref name="step"/>.</summary>
    private void StepTo(int step)
    {
        // The guard stops a bar that stands still after 200 frames; the assertion then reports
        // where it stuck.
        for (var guard = 0; Loader.timeindex < step && guard < 200; guard++)
        {
            Host.Step();
        }

        Assert.Equal(step, Loader.timeindex);
    }

    [Fact]
    public async Task StartUp_BringsTheServicesUpInOrder_BeforeTheBarMoves()
    {
        Host.Step();

        var game = GameLogic.GetInstance();
        // On the desktop neither the configuration nor the banner is asked for; the Android test
        // below expects both.
        Assert.Equal(["TJCustomEvent(app_loading_show)"], HostCalls("TJCustomEvent", "initGameConfig", "openAd"));
        Assert.Equal(["video/music"], Host.Audio.Requests.Where(r => r.Kind == "music").Select(r => r.Clip));
        Assert.Equal(["浙江", "北京"], LocationConfig.Instance.location);
        Assert.Equal(["杭州", "宁波"], LocationConfig.Instance.sublocation["浙江"]);
        Assert.Equal(["云中鹤", "落子无悔"], GameLogic.PlayerNames);
        // Morning is first read as if it were universal time, then 28800 seconds, the eight hours
        // of China, are taken off.
        Assert.Equal(new DateTimeOffset(Morning, TimeSpan.Zero).ToUnixTimeSeconds() - 28800, game.localtime);
        // The stored time starts 1800 seconds, half an hour, before now.
        Assert.Equal(game.localtime - 1800, Store.GetInt("freehqtime"));
        Assert.Equal("[24/03/09]", Assert.Single(game.cdlist).data);
        Assert.Equal((true, false, true), (Loader.node1!.ActiveSelf, Loader.node2!.ActiveSelf, Loader.beganprocess));

        // The word list is read in the background, and a further frame is needed to hand it over.
        await Loader.WordsRequest!;
        Host.Step();
        Assert.Equal(["坏词", "脏话", ""], GameLogic.SentiWords!);
    }

    [Fact]
    public void TheBar_ReadsTheProfileAt80_AndOpensTheHomeSceneAt100()
    {
        Host.Step();
        StepTo(79);
        Assert.Equal(("79%", 0.79f), (Loader.timetext!.Text, Loader.barimage!.FillAmount));
        // At 79 the profile is still unread; the very next step fills in the name and the 60 of
        // online time.
        Assert.Equal(("", 0), (PlayInfoManager.Instance.playername, GameLogic.GetInstance().onlinetime));

        Host.Step();
        Assert.StartsWith("棋王", PlayInfoManager.Instance.playername, StringComparison.Ordinal);
        Assert.Equal(60, GameLogic.GetInstance().onlinetime);

        StepTo(99);
        Assert.Equal(GameScenes.Loading, Host.Scenes.ActiveScene.Name);
        Host.Step();

        Assert.Equal(GameScenes.HomeOld, Host.Scenes.ActiveScene.Name);
        Assert.Null(Host.Scenes.FindComponent<LoadGame>());
        Assert.Equal(["TJCustomEvent(app_loading_show)", "TJCustomEvent(app_home_show)"], HostCalls("TJCustomEvent", "openAd"));
    }

    [Fact]
    public void OnAndroid_TheConfigurationIsAskedFor_AndTheBannerOpensBeforeTheHomeScene()
    {
        Start(android: true);
        Load();
        Host.StepFrames(3);

        var timers = GetWebManager.Instance!;
        // The values 90 and 5 are the host.config.cp and host.config.djcp settings given in Start,
        // and they arrive within three frames.
        Assert.Equal((true, 90, 5), (timers.GameConfigState, timers.cp, timers.djcp));
        StepTo(99);
        Host.Step();

        Assert.Equal(
            ["TJCustomEvent(app_loading_show)", "initGameConfig(1)", "openAd(banner)", "TJCustomEvent(app_home_show)"],
            HostCalls("TJCustomEvent", "initGameConfig", "openAd"));
        Assert.Equal(GameScenes.HomeOld, Host.Scenes.ActiveScene.Name);
        // The timers must outlive the change of scene as the same object, or the configuration
        // they hold would be lost.
        Assert.Same(timers, GetWebManager.Instance);
    }

    [Fact]
    public void WithLoginOffered_TheBarWaitsForTheLoginPanel_AndRunsItsHundredStepsAfterASkip()
    {
        Start(android: true);
        // Set before Load, because the scene decides between bar and login panel as it starts.
        GameLogic.HAVEWX = true;
        Load();
        Host.StepFrames(30);
        // Thirty frames pass and the bar has not moved, so it is waiting and not just slow.
        Assert.Equal((false, true, 0), (Loader.node1!.ActiveSelf, Loader.node2!.ActiveSelf, Loader.timeindex));

        Assert.True(Host.Tap(Host.Scenes.FindRootNode(LoadingScreenBuilder.RootName)!.Find(LoadingScreenBuilder.Skip)!));
        Assert.Equal((true, false), (Loader.node1.ActiveSelf, Loader.node2.ActiveSelf));
        // After the tap 98 frames still belong to the loading scene, and the next one opens the
        // home scene.
        Host.StepFrames(98);
        Assert.Equal(GameScenes.Loading, Host.Scenes.ActiveScene.Name);
        Host.Step();

        Assert.Equal(GameScenes.HomeOld, Host.Scenes.ActiveScene.Name);
        Assert.Contains("TJCustomEvent(self_wx_signin_skip,1)", HostCalls("TJCustomEvent"));
    }

    [Fact]
    public void WithLoginOffered_AStoredAccountSkipsThePanel()
    {
        Start(android: true);
        GameLogic.HAVEWX = true;
        // A stored account id is enough: the bar starts in the first frame and the panel stays
        // hidden.
        Store.SetString("wx_openid", "o-7");
        Load();
        Host.Step();

        Assert.Equal((true, false, true), (Loader.node1!.ActiveSelf, Loader.node2!.ActiveSelf, Loader.beganprocess));
    }

    [Fact]
    public async Task AMissingWordList_GivesOneEmptyWord()
    {
        // The scene is already loaded here, but the list is not read before the first frame, so
        // the deletion comes in time.
        File.Delete(Path.Combine(Host.Runtime.Content.Root, "SensitiveWords1.txt"));
        Host.Step();

        await Loader.WordsRequest!;
        Host.Step();

        // The failure still yields a list, with one empty word in it, and not null.
        Assert.Equal([""], GameLogic.SentiWords!);
        Assert.Contains(LogLines, l => l.Level == LogLevel.Error && l.Message.StartsWith("敏感词表无法读取: SensitiveWords1.txt", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLoadingScreen_ShowsTheTitleTheBarAndTheNotice()
    {
        Host.Step();
        StepTo(50);

        var screen = Host.Scenes.FindRootNode(LoadingScreenBuilder.RootName)!;
        Assert.Equal("中国象棋", screen.Find(LoadingScreenBuilder.Title)!.GetComponent<Label>()!.Text);
        Assert.Equal("50%", screen.Find(LoadingScreenBuilder.Percent)!.GetComponent<Label>()!.Text);
        Assert.Equal(0.5f, screen.Find(LoadingScreenBuilder.Bar)!.GetComponent<Image>()!.FillAmount);
        Assert.Equal(LoadingScreenBuilder.HealthNotice, screen.Find(LoadingScreenBuilder.Notice)!.GetComponent<Label>()!.Text);
        // The cross-scene services are present in the loading scene too.
        Assert.NotNull(SceneManager.FindRootNode(SceneServicesBuilder.RootName));
    }
}
