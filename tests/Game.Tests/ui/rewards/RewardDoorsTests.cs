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
}
