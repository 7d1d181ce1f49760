using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The one rule of the home screen's popups: a popup opens above whatever is showing, and the popups that come
/// by themselves wait for the one on screen to close. What the hit test lets a tap reach is what is drawn on top.</summary>
public sealed class PopupOrderTests : HomeSceneTestBase
{
    private ffqguidelayer Guide => Host.Scenes.FindComponent<ffqguidelayer>(includeInactive: true)!;

    private Node? Top => Host.Runtime.Popups.Top;

    [Fact]
    public void TheFlipGuidesStart_WithTooFewCoins_OpensTheCoinOfferOverTheGuide()
    {
        Game.setNewSignTime(Game.getRecentDay());
        GameData.Instance.setFfqTip(1);
        GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 0);
        LoadHome();
        Tap(Find(HomeScreenBuilder.FlipDoor));
        Host.StepSeconds(0.3f);
        var start = Guide.bt_ksyx!;
        Tap(start);
        Host.StepSeconds(0.3f);

        var offer = Home.layer_adddiamond!;
        Assert.True(offer.ActiveSelf);
        Assert.Same(offer, Top);

        // The start button's place now belongs to the offer, which also takes its own buttons' taps.
        Assert.True(Host.Input.HitTest(start.WorldPosition)!.IsSelfOrDescendantOf(offer));
        Tap(offer.Find(Xiangqi.Game.Ui.Rewards.CoinPopupsBuilder.PacksClose)!);
        Assert.False(offer.ActiveSelf);
        Assert.Same(Guide.Node, Top);
        Assert.True(Host.Input.HitTest(start.WorldPosition)!.IsSelfOrDescendantOf(Guide.Node));
    }

    [Fact]
    public void AtTheFirstStart_TheInvitationWaitsForTheSignInToClose()
    {
        GameLogic.PlayerNames = ["云中鹤", "落子无悔"];
        LoadHome();
        Host.StepFrames(60);
        var signIn = Home.layer_sign!;
        Assert.Same(signIn, Top);

        // Frame 1200 comes while the sign-in is still open: the invitation is due but waits.
        Host.StepFrames(1200);
        Assert.Equal(Game.getRecentDay(), Game.getYaoQinDay());
        Assert.Null(ShownInvitation);
        Assert.Single(Host.Runtime.Popups.Waiting);
        Assert.Same(signIn, Top);

        signIn.GetComponent<layer_sign>()!.click_close();
        Host.StepFrames(2);
        Assert.NotNull(ShownInvitation);
        Assert.Same(ShownInvitation, Top);
    }

    [Fact]
    public void APopupThePlayerOpened_HoldsBackTheInvitationUntilItCloses()
    {
        GameLogic.PlayerNames = ["云中鹤", "落子无悔"];
        LoadHome();
        Host.StepFrames(60);
        Home.layer_sign!.GetComponent<layer_sign>()!.click_close();
        Home.click_help();
        Host.StepFrames(1200);
        Assert.Null(ShownInvitation);

        Home.layer_help!.SetActive(false);
        Host.StepFrames(2);
        Assert.NotNull(ShownInvitation);
    }

    private Node? ShownInvitation => new[] { Home.yaoqinlayer1, Home.yaoqinlayer2 }.FirstOrDefault(l => l is { ActiveSelf: true });
}
