/*
 * Tests the same in-game offers with videos that take time, to prove that a second tap during
 * playback earns no second reward. The constructor sets a one-second ad delay and the static
 * platform switches, and each test installs a DesktopHost through Device for its duration. Taps
 * are then placed a number of frames apart, and enough time is stepped for both possible videos to
 * end before the totals are checked.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Host;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The in-game video offers on the desktop host, whose videos play a second: a tap while one plays pays nothing
/// more.</summary>
public sealed class InGameVideoOfferTests : GameScreenTestBase
{
    private const int Undo = (int)GameLogic.Goods.huiqi;
    private const int Hint = (int)GameLogic.Goods.tishi;

    public InGameVideoOfferTests()
        : base(new Dictionary<string, string> { ["host.ad-delay"] = "1" })
    {
        GameLogic.TESTMODEL = false;
        GameLogic.IsAndroid = true;
    }

    /// <summary>
    /// Returns the scope of the replaced host; the caller must hold it in a using, so that the host
    /// is released when the test ends.
    /// </summary>
    private IDisposable Device() => HostApplication.Use(new DesktopHost(Host.Runtime));

    /// <summary>
    /// A video lasts about 60 frames: a tap after 58 falls into it and is ignored, while one after
    /// 62 starts a second video and earns a second token.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(58, 1)]
    [InlineData(62, 2)]
    public void TheUndoTokenOffer_TappedAgainWhileItsVideoPlays_GrantsOneToken(int framesBetween, int tokens)
    {
        using var device = Device();
        StartAndPlayAPair();
        var offer = Find<gamehuiqitip>();
        offer.Node.SetActive(true);

        offer.click_huiqi();
        Host.StepFrames(framesBetween);
        // Makes sure the offer is open for the second tap, whatever state the first one left it
        // in.
        offer.Node.SetActive(true);
        offer.click_huiqi();
        Host.StepSeconds(2.5f);

        Assert.Equal(tokens, GameData.Instance.getDataNum(Undo));
        Assert.Equal(2, Manager.chessmoveinfo.Count);
    }

    [Fact]
    public void TheUndoByVideo_TappedTwiceWhileItsVideoPlays_TakesBackOnePairAndCountsOneVideo()
    {
        using var device = Device();
        StartAndPlayAPair();
        var offer = Find<gamefreehq>();
        offer.Node.SetActive(true);

        offer.click_huiqi();
        Host.Step();
        offer.click_huiqi();
        Host.StepSeconds(2.5f);

        // Only one pair was played, so the empty list cannot reveal a second undo; the video count
        // of 1 does.
        Assert.Empty(Manager.chessmoveinfo);
        Assert.Equal(1, GameData.Instance.GetPrefsAdNum(Undo));
        Assert.False(Logic.gametimestop);
    }

    [Fact]
    public void TheHintByVideo_TappedTwiceWhileItsVideoPlays_CountsOneHintVideo()
    {
        using var device = Device();
        LoadScreen(GameType.AI);
        StartAsRed();
        var offer = Find<gametishitip>();
        offer.Node.SetActive(true);

        offer.click_tishi();
        Host.Step();
        offer.click_tishi();
        StepUntil(() => Manager.isAiTiping, searchesTakeTime: true);
        // Gives a second video time to end, so that a double count would show up below.
        Host.StepSeconds(1);

        Assert.Equal(1, GameData.Instance.GetPrefsAdNum(Hint));
        Assert.False(offer.Node.ActiveSelf);
    }
}
