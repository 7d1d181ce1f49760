/*
 * Covers the way into the game scene and what is ready once it has loaded. The constructor
 * installs a desktop host and registers the scene builders, so that scenes can be loaded by name.
 * The loading bar runs only while its node is active and then switches scenes. The reward box
 * tests send messages through Qv.CoreManager, whose handler comes in shortly after the game scene
 * starts and goes when that scene is left.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The game's loading bar in the home scene, and the game scene's start with its reward box.</summary>
public sealed class GameSceneTests : StateTestBase
{
    /// <summary>
    /// Disposing this ends the use of the desktop host installed in the constructor.
    /// </summary>
    private readonly IDisposable _installed;

    public GameSceneTests()
    {
        _installed = HostApplication.Use(new DesktopHost(Host.Runtime));
        SceneBuilders.Register(Host.Scenes);
    }

    protected override void Dispose(bool disposing)
    {
        // Comes before the base's clean-up, because the installed host was built on the base's
        // runtime.
        _installed.Dispose();
        base.Dispose(disposing);
    }

    private static int Coins => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);

    [Fact]
    public void TheLoadingBar_ShowsTwoPerCentAFrame_AndLoadsTheGameSceneOnce()
    {
        Host.LoadScene(GameScenes.HomeOld);
        var bar = Host.Scenes.FindComponent<GoGameScene>(includeInactive: true)!;
        var loaded = new List<string>();
        // Subscribed after the home scene has loaded, so the list holds only what the bar loads.
        Host.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        // While the bar's node is hidden, ten frames must not move its index.
        Host.StepFrames(10);
        Assert.Equal(0, bar.index);

        bar.Node.SetActive(true);
        var shown = new List<string>();
        for (var frame = 0; frame < 50; frame++)
        {
            Host.Step();
            shown.Add(bar.loadtext!.Text);
        }

        // Frame 1 shows 2% and frame 50 shows 100%; the scene is loaded one frame later, so the
        // full bar is seen.
        Assert.Equal(Enumerable.Range(1, 50).Select(i => (2 * i) + "%"), shown);
        Assert.Equal(1f, bar.loadimg!.FillAmount);
        Assert.Empty(loaded);
        Host.Step();
        Assert.Equal([GameScenes.Game], loaded);
        Assert.Equal(GameScenes.Game, Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void TheGameScene_HasItsManagerAndServices()
    {
        Host.LoadScene(GameScenes.Game);
        Host.Step();

        Assert.Same(Host.Scenes.FindComponent<GameManager>(), GameManager.Instance);
        Assert.NotNull(GlobalLogic.Instance);
        Assert.NotNull(AudioManager.Instance);
        Assert.NotNull(Host.Scenes.FindComponent<TimeManager>());
    }

    /// <summary>
    /// Ids are split at the dash and their coins added, repeats included: 100 + 700 = 800 and 500 +
    /// 500 = 1000. An unknown id and a trailing dash add nothing.
    /// </summary>
    [Theory]
    [InlineData("40625001-40625003", 800)]
    [InlineData("40625002-40625002", 1000)]
    [InlineData("40625002", 500)]
    [InlineData("40625001-99999999-", 100)]
    [InlineData("99999999", 0)]
    public void RewardBoxIds_GrantTheirCoins_OnceTheHandlerIsIn(string info, int coins)
    {
        Host.LoadScene(GameScenes.Game);
        var core = Qv.CoreManager.Instance!;
        // Sent before the handler is in, so its 700 coins are neither paid now nor made up for
        // later.
        core.BoxRewardCallBack("BoxReward#40625003");
        Assert.Equal(0, Coins);

        Host.StepSeconds(0.3f);
        core.BoxRewardCallBack("BoxReward#" + info);
        // A BoxShow message with a paying id is only logged and must leave the coins as they are.
        core.BoxRewardCallBack("BoxShow#40625003");

        Assert.Equal(coins, Coins);
        Assert.Contains(LogLines, l => l.Message == "SetBoxCallBack info: 40625003");
    }

    [Fact]
    public void TheRewardBoxHandler_GoesWithTheGameScene()
    {
        Host.LoadScene(GameScenes.Game);
        Host.StepSeconds(0.3f);
        var core = Qv.CoreManager.Instance!;
        Assert.NotNull(core.boxCallBack);

        // Leaving the scene must clear the callback, or a later message would still pay coins
        // through the old scene's handler.
        Host.LoadScene(GameScenes.HomeScene);
        Host.Step();
        core.BoxRewardCallBack("BoxReward#40625003");

        Assert.Null(core.boxCallBack);
        Assert.Equal(0, Coins);
    }
}
