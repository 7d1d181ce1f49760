using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Tournaments;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The home screen's doors to the reward popups.</summary>
public sealed class RewardDoorsTests : RewardsTestBase
{
    [Theory]
    [InlineData("fixed_downnode/bt_sign", "layer_sign")]
    [InlineData("fixed_downnode/bt_zxjl", "layer_sign")]
    [InlineData("fixed_downnode/bt_xyzp", "layer_zp")]
    [InlineData("topbar/coinbar/bt_add", "layer_adddiamond")]
    [InlineData("fixed_title/signnode/bt", "onlinelayer")]
    [InlineData("fixed_title/onlinecoin/bt", null)]
    public void ADoor_OpensItsPopup(string door, string? popup)
    {
        StartHome();
        Game.setNewSignTime(Game.getRecentDay());

        Tap(Find(door));

        Assert.Equal(popup is null ? [] : [popup], Find("popups").Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Empty(MissingScreens);
        Assert.Null(ShownTip);
    }

    [Fact]
    public void ATournamentFeeShortOfCoins_OffersTheTwoHundredCoins_ThatThenPayIt()
    {
        StartHome();
        Game.setNewSignTime(Game.getRecentDay());
        Goods.setDataNum((int)GameLogic.Goods.newcoin, 400);
        Tap(Find("fixed_midnode/bt_bs"));
        var room1 = Find(TournamentScreensBuilder.RootName + "/room1");
        var waiting = Host.Scenes.FindComponent<readylayer>(includeInactive: true)!.Node;

        Tap(room1);
        Host.StepSeconds(0.3f);
        Assert.Equal(["layer_diamond"], Find("popups").Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.False(waiting.ActiveSelf);

        Tap(Find("popups/layer_diamond/rootnode/bt_sure"));
        AwaitVideo();
        Assert.Equal((600, "200"), (Coins, CoinGainShown));
        Assert.False(Find("popups/layer_diamond").ActiveSelf);

        GlobalLogic.Instance!.onlinecoinlayer!.GetComponent<Xiangqi.Game.Ui.Popups.gediamondlayer>()!.click();
        Host.StepFrames(2);
        Tap(room1);
        Assert.True(waiting.ActiveSelf);
    }
}
