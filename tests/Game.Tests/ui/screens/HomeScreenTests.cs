/*
 * Checks the home screen against a recording host, a set local time and a store the tests can read
 * back. State that the screen reads when it starts, such as return flags, score, coins, clock and
 * device settings, has to be in place before LoadHome. LoadHome itself runs one frame, so a popup
 * due at frame 60 appears after 59 more. Results are read from the nodes shown, from the host
 * calls and statistics events recorded, and from the log lines that name a screen the scene lacks.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The home screen: the way back from a game by the return flags, what it shows and sends when it starts, the
/// popups it opens by itself, and its doors.</summary>
public sealed class HomeScreenTests : HomeSceneTestBase
{
    /// <summary>
    /// The rows pair an earlier flag with later ones to fix the order: with enterCjLevel and
    /// enterGqLevel both set, the first opens its screen and is cleared, and the second stays set.
    /// Two rows stand out: enterMrtzLevel next to enterCjLevel keeps the puzzle screen shut though
    /// enterCjLevel is used up, and getJiangjunlin is cleared even when enterXqLevel wins.
    /// </summary>
    public static TheoryData<string[], string?, string[]> ReturnCases => new()
    {
        // Flags set before coming home, the screen that opens (none: nothing), the flags still set afterwards.
        { ["enterXqLevel", "enterCjLevel", "enterSfLevel"], "view_xqlevel", ["enterCjLevel", "enterSfLevel"] },
        { ["enterCjLevel", "enterGqLevel"], "view_cjlevel", ["enterGqLevel"] },
        { ["enterCjLevel", "enterMrtzLevel"], null, ["enterMrtzLevel"] },
        { ["enterMrtzLevel", "enterGqLevel"], null, ["enterGqLevel"] },
        { ["enterGqLevel", "enterSfLevel"], "view_gqselect", ["enterSfLevel"] },
        { ["enterSfLevel", "enterBsLevel"], "view_sfselect", ["enterBsLevel"] },
        { ["getJiangjunlin", "enterBsLevel"], null, ["enterBsLevel"] },
        { ["enterXqLevel", "getJiangjunlin"], "view_xqlevel", [] },
        { ["enterBsLevel", "enterCdLevel"], "view_bsselect", ["enterCdLevel"] },
        { ["enterCdLevel"], "layer_cdselect", [] },
        { [], null, [] },
    };

    // The sign-in popup, which opens at frame 60 of a day not signed in, would hold back the popups that come later.
    private static void SignedInToday() => Game.setNewSignTime(Game.getRecentDay());

    /// <summary>
    /// Covers both invitation layers, so a test can ask for exactly one without caring which of the
    /// two was opened.
    /// </summary>
    private IEnumerable<string> InvitationsShown =>
        new[] { Home.yaoqinlayer1, Home.yaoqinlayer2 }.Where(l => l is { ActiveSelf: true }).Select(l => l!.Name);

    /// <summary>
    /// The flags still set are collected in this order, so the last column of ReturnCases has to
    /// list them in the same order.
    /// </summary>
    private static readonly string[] Flags =
        ["enterXqLevel", "enterCjLevel", "enterMrtzLevel", "enterGqLevel", "enterSfLevel", "getJiangjunlin", "enterBsLevel", "enterCdLevel"];

    [Theory]
    [MemberData(nameof(ReturnCases))]
    public void ComingHome_TheFirstReturnFlagInTheGamesOrder_OpensItsScreen(string[] set, string? opened, string[] left)
    {
        foreach (var flag in set)
        {
            SetFlag(flag, true);
        }

        LoadHome();

        Node?[] screens = [Home.view_xqlevel, Home.view_cjlevel, Home.view_gqselect, Home.view_sfselect, Home.view_bsselect, Home.layer_cdselect];
        // Screens that were asked for but do not exist join the list, so a row expecting nothing
        // also fails on a logged request.
        var shown = screens.Where(s => s is { ActiveSelf: true }).Select(s => s!.Name).Concat(MissingScreens).ToArray();
        Assert.Equal(opened is null ? [] : [opened], shown);
        Assert.Equal(left, Flags.Where(GetFlag));
    }

    [Theory]
    [InlineData("disk I/O error", GameLogic.UnsavedTip)]
    [InlineData(null, null)]
    public void AStoreThatCannotBeSaved_IsToldOnceWithAFloatingTip(string? unsavedReason, string? tip)
    {
        // Replaced before the load, because the warning belongs to the start of the screen.
        Prefs.Store = new MemoryKeyValueStore { UnsavedReason = unsavedReason };

        LoadHome();
        var first = ShownTip;
        // Gives the first tip time to go; a tip seen after the second load would then be a new
        // one.
        Host.StepFrames(120);
        LoadHome();

        Assert.Equal((tip, null), (first, ShownTip));
    }

    [Fact]
    public void ComingHomeFromRecords_ShowsTheInterstitial()
    {
        Game.enterGqLevel = true;
        LoadHome();
        Host.StepFrames(2);

        Assert.Contains("openAd(activity_fail)", Calls("openAd"));
    }

    /// <summary>
    /// The popup is due in the last ten points below 2000: 1990 and 1999 get it, 1989 is one point
    /// short. The scores 0 and 5000 check that the far ends stay quiet.
    /// </summary>
    [Theory]
    [InlineData(1990, true)]
    [InlineData(1999, true)]
    [InlineData(1989, false)]
    [InlineData(5000, false)]
    [InlineData(0, false)]
    public void BackInTheRooms_APlayerCloseToANewRank_GetsTheRankPopupASecondLater(int score, bool popup)
    {
        SetProfile(score);
        Game.enterXqLevel = true;
        SignedInToday();
        LoadHome();
        var rankPopup = Home.layer_dwdown!;
        // The looks at 0.9 s and 1.1 s stand on either side of the one-second delay.
        Host.StepSeconds(0.9f);
        Assert.False(rankPopup.ActiveSelf);

        Host.StepSeconds(0.2f);
        Assert.Equal(popup, rankPopup.ActiveSelf);
    }

    [Theory]
    [InlineData(11, 80000, 109999)]
    [InlineData(12, 140000, 179999)]
    public void TheScreen_ShowsTheCoinsAndADrawOfPlayersOnline_ByTheHour(int hour, int least, int most)
    {
        GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, 1234);
        SetLocalTime(new DateTime(2024, 5, 21, hour, 0, 0));
        LoadHome();

        Assert.Equal("1234", Home.fnt_coin!.Text);
        Assert.InRange(Game.localpeople, least, most);
        Assert.Equal(GameLogic.getOnlineStr(Game.localpeople), Home.fnt_online!.Text);
        Assert.Contains(",", Home.fnt_online.Text, StringComparison.Ordinal);
    }

    [Theory]
    // Before noon 80,000 to 109,999 players, from noon 140,000 to 179,999.
    [InlineData(11, false, "80,000")]
    [InlineData(11, true, "109,999")]
    [InlineData(12, false, "140,000")]
    [InlineData(12, true, "179,999")]
    public void ThePlayersOnline_AreDrawnFromTheRangeOfTheHour(int hour, bool highest, string shown)
    {
        SetLocalTime(new DateTime(2024, 5, 21, hour, 0, 0));
        // The upper bound of a draw is exclusive, so max - 1 is the highest result: 109,999 comes
        // from a bound of 110,000. The script has to be set before the load, which makes the draw.
        ScriptRandom((min, max) => highest ? max - 1 : min);

        LoadHome();

        Assert.Equal(shown, Home.fnt_online!.Text);
    }

    /// <summary>
    /// A blank address leaves the line empty instead of showing the label alone. The address is a
    /// host setting, so the device is started again with it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("   ", "")]
    [InlineData("help@example.com", "客服邮箱:help@example.com")]
    public void TheSupportLine_ShowsTheConfiguredAddress(string configured, string shown)
    {
        StartDevice(new() { ["host.config.Email"] = configured });
        LoadHome();

        Assert.Equal(shown, Home.email!.Text);
    }

    /// <summary>
    /// Three loads give two pairs of events: the first visit sends day 1, the second on the same
    /// day sends nothing, and the one after the date changes sends day 2.
    /// </summary>
    [Fact]
    public void TheDailyFigures_GoOutOnTheFirstVisitOfEachDay()
    {
        GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, 300);
        SetProfile(400);
        LoadHome();
        Host.LoadScene(GameScenes.HomeScene);
        Host.Step();
        SetLocalTime(new DateTime(2024, 5, 21, 9, 0, 0));
        Host.LoadScene(GameScenes.HomeScene);
        Host.Step();

        Assert.Equal(
            ["self_money_analysis {day=1, money=300}", "self_rank_analysis {rank=2}", "self_money_analysis {day=2, money=300}", "self_rank_analysis {rank=2}"],
            Events.Where(e => e.Contains("_analysis ", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheScreen_OpensTheSignInAtFrame60_AndTheIdleIncomeAtFrame300_OncePerDay()
    {
        // Puts the last time online 2000 before now, so that there is idle income to offer.
        GameData.getInstance().setLastOnlineTime(Game.localtime - 2000);
        LoadHome();
        // With the frame run by LoadHome this makes 59, the last one before the sign-in opens.
        Host.StepFrames(58);
        Assert.Equal([false, false], [Home.layer_sign!.ActiveSelf, Home.onlinelayer!.ActiveSelf]);

        Host.StepFrames(1);
        Assert.Equal([true, false], [Home.layer_sign.ActiveSelf, Home.onlinelayer.ActiveSelf]);
        // Closes the popup without signing in: left open it would hold back the idle income, and
        // the day still counts as not signed in. 60 + 239 frames then end at 299, one short of the
        // next popup.
        Home.layer_sign.GetComponent<Xiangqi.Game.Ui.Rewards.layer_sign>()!.click_close();
        Host.StepFrames(239);
        Assert.False(Home.onlinelayer.ActiveSelf);
        Host.StepFrames(1);
        Assert.True(Home.onlinelayer.ActiveSelf);
        Assert.Equal(Game.getRecentDay(), Game.getCqgDay());

        LoadHome();
        Host.StepFrames(300);
        // On the second visit of the day the sign-in comes back, since nobody signed in, while the
        // idle income shown earlier does not.
        Assert.Equal([true, false], [Home.layer_sign!.ActiveSelf, Home.onlinelayer!.ActiveSelf]);
        Assert.Empty(MissingScreens);
    }

    [Fact]
    public void TheInvitation_ComesAtFrame1200_UnlessAModeWasEntered()
    {
        GameLogic.PlayerNames = ["云中鹤", "落子无悔"];
        SignedInToday();
        LoadHome();
        // Together with the frame of LoadHome this ends at 1199. The invitation opens on the next
        // frame and stores the day.
        Host.StepFrames(1198);
        Assert.Empty(InvitationsShown);

        Host.StepFrames(1);
        Assert.Single(InvitationsShown);
        Assert.Equal(Game.getRecentDay(), Game.getYaoQinDay());
    }

    [Fact]
    public void EnteringTheRooms_PutsTheInvitationOffForThisVisit()
    {
        GameLogic.PlayerNames = ["云中鹤", "落子无悔"];
        LoadHome();
        Tap(Find(HomeScreenBuilder.RankedDoor));
        // Well past frame 1200, when the invitation would have come. Its stored day stays 0, so it
        // does not count as shown today.
        Host.StepFrames(1300);

        Assert.True(Rooms.Node.ActiveSelf);
        Assert.Equal(GameType.AI, DataManager.Instance.gameType);
        Assert.Empty(InvitationsShown);
        Assert.Equal(0, Game.getYaoQinDay());
    }

    /// <summary>
    /// A stored 0 or -1 names no series and falls back to 2; a stored 3 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-1, 2)]
    [InlineData(3, 3)]
    public void ThePuzzleDoor_SetsTheSeriesPlayedLast_OrSeries2(int stored, int series)
    {
        GameData.getInstance().setRecentCjLevel(stored);
        LoadHome();
        Tap(Find(HomeScreenBuilder.PuzzlesDoor));

        Assert.Equal(GameType.CJ, DataManager.Instance.gameType);
        Assert.Equal(series, Game.cjlevel);
        Assert.True(Find(Xiangqi.Game.Ui.Puzzles.PuzzleMapBuilder.RootName).ActiveSelf);
        Assert.Empty(MissingScreens);
        Assert.Null(ShownTip);
    }

    /// <summary>
    /// With no games played the strength is 2. 13 wins of 20 are 65% and give 3, 4 of 5 are 80% and
    /// give 4, while 12 of 19, about 63%, still give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(13, 7, 3)]
    [InlineData(4, 1, 4)]
    [InlineData(12, 7, 2)]
    public void TheHiddenStartDoor_PicksTheStrengthByTheWinRate_AndStartsTheGame(int wins, int losses, int strength)
    {
        SetProfile(100, wins, losses);
        LoadHome();
        Tap(Find(HomeScreenBuilder.HiddenStartDoor));

        Assert.Equal(GameType.JQ, DataManager.Instance.gameType);
        Assert.Equal(strength, Game.RecentLevel);
        Assert.True(GameStarting);
        Assert.Contains("self_game3_enter {source=2}", Events);
    }

    [Fact]
    public void TheTestRow_IsBuiltOnlyInDeveloperMode_AndStoresATypedScore()
    {
        LoadHome();
        Assert.Null(Host.Scenes.FindRootNode(HomeScreenBuilder.RootName)!.Find(HomeScreenBuilder.TestRow));

        // Developer mode is a host setting, so the device has to start again before the row can be
        // built.
        StartDevice(new() { [HomeSceneBuilder.DeveloperModeSetting] = "true" });
        LoadHome();
        var field = Find(HomeScreenBuilder.TestScore).GetComponent<InputField>()!;
        field.Text = "abc";
        Tap(Find(HomeScreenBuilder.TestScoreButton));
        Assert.Equal(0, Profile.playerscore);

        field.Text = "2500";
        Tap(Find(HomeScreenBuilder.TestScoreButton));
        // Read from the store by its key, which shows that the score was saved and not only held
        // by the profile.
        Assert.Equal(2500, Store.GetInt("playerinfo_score"));
    }

    [Theory]
    // The sixth tap (the count at 6) is the one that asks the host; a pause of 60 frames starts the count again.
    [InlineData(59, 6)]
    [InlineData(60, 1)]
    public void TheHiddenTestButton_CountsTapsEachWithin60FramesOfTheLast(int apart, int counted)
    {
        LoadHome();
        Home.click_zrtest();
        // Five more taps follow the first. At 59 frames apart they count up to 6; at 60 each one
        // starts again at 1.
        for (var tap = 2; tap <= 6; tap++)
        {
            Host.StepFrames(apart);
            Home.click_zrtest();
        }

        Assert.Equal(counted, Home.testclick);
    }

    [Fact]
    public void TheCoinCounter_TheCoinGainPopup_AndTheFlyingCoins_DrawTheIngotOfTheInGameCoinLabel()
    {
        LoadHome();
        var global = GlobalLogic.Instance!;
        var motion = global.Node.GetComponentInChildren<Xiangqi.Game.Ui.Popups.layer_motion>(includeInactive: true)!;

        Node?[] pictures = [Find(HomeScreenBuilder.CoinIcon), global.Node.Find(SceneServicesBuilder.CoinGainIcon), motion.iconsp];

        // A missing node or image yields a null sprite here, so it fails the comparison instead of
        // being passed over.
        Assert.All(pictures, p => Assert.Equal(Xiangqi.Game.Ui.InGameLook.Coin, p?.GetComponent<Image>()?.SpriteId));
    }

    [Fact]
    public void TheLinks_AskTheHostForItsPrivacyPolicyAndUserAgreementPages()
    {
        LoadHome();
        Tap(Find(HomeScreenBuilder.PrivacyLink));
        Tap(Find(HomeScreenBuilder.AgreementLink));

        Assert.Equal(["openPrivacyPolicy()", "openUserAgreementByWeb()"], Calls("openPrivacyPolicy", "openUserAgreementByWeb"));
    }

    [Theory]
    [InlineData("vivo", HomeScreenBuilder.Title2)]
    [InlineData("huawei", HomeScreenBuilder.TitleA)]
    [InlineData("csj", HomeScreenBuilder.TitleB)]
    [InlineData("xiaomimj", HomeScreenBuilder.TitleB)]
    [InlineData("desktop", HomeScreenBuilder.TitleC)]
    public void TheTitle_IsTheChannelsVariant(string channel, string shown)
    {
        StartDevice(new() { ["host.channel"] = channel });
        LoadHome();
        Host.Step();

        string[] titles = [HomeScreenBuilder.TitleA, HomeScreenBuilder.TitleB, HomeScreenBuilder.TitleC, HomeScreenBuilder.Title2];
        // The whole list of visible titles is compared, so a second title left on would fail as
        // well as a wrong one.
        Assert.Equal([shown], titles.Where(t => Find(t).ActiveInHierarchy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKey_OpensTheHostsExitDialogOnce_WhereTheHostHasOne(bool hostDialog)
    {
        StartDevice(new() { ["host.exit-dialog"] = hostDialog ? "true" : "false" });
        LoadHome();
        Host.Key(Xiangqi.Platform.Input.KeyCode.Back);
        Host.Step();

        // Exactly one of the two answers the key: the host's dialog, recorded as a single call, or
        // the game's own exit layer.
        Assert.Equal(hostDialog ? ["openExitGame()"] : [], Calls("openExitGame"));
        Assert.Equal(!hostDialog, Home.exitlayer!.ActiveSelf);
    }

    /// <summary>
    /// Flags are reached by name so that the theory rows can list them as strings. GetField finds
    /// public fields only; renaming one or making it a property breaks these tests at run time, not
    /// when compiling.
    /// </summary>
    private static bool GetFlag(string name) => (bool)typeof(GameLogic).GetField(name)!.GetValue(Game)!;

    private static void SetFlag(string name, bool on) => typeof(GameLogic).GetField(name)!.SetValue(Game, on);
}
