using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The rewards on the in-game screen: the stock and price of the undo and hint buttons, and the coin packs a
/// player short of coins is sent to.</summary>
public sealed class InGameRewardsTests : GameScreenTestBase
{
    [Theory]
    [InlineData(0, "500")]
    [InlineData(1, "700")]
    [InlineData(2, "900")]
    [InlineData(3, "1200")]
    [InlineData(4, "1500")]
    [InlineData(5, "1500")]
    [InlineData(-1, "1500")]
    public void TheUndoAndHintButtons_ShowThePriceOfTheirNextPurchase(int bought, string price)
    {
        // A new game starts the prices again, so the purchases are counted once it runs.
        LoadScreen(GameType.AI);
        Xiangqi.Platform.Storage.Prefs.SetInt("GetPayCoinNumhuiqi", bought);
        Xiangqi.Platform.Storage.Prefs.SetInt("GetPayCoinNumtishi", bought);
        Host.StepSeconds(1.1f);

        Assert.Equal([price, price], Props().Select(p => p.text_paycoin!.Text));
    }

    [Fact]
    public void ThePriceTags_ShowFromTheGamesFirstFrame_AtTheNewGamesPrice()
    {
        // Two undos and two hints bought in the last game.
        Xiangqi.Platform.Storage.Prefs.SetInt("GetPayCoinNumhuiqi", 2);
        Xiangqi.Platform.Storage.Prefs.SetInt("GetPayCoinNumtishi", 2);
        LoadScreen(GameType.AI);

        Assert.Equal(["500", "500"], Props().Select(p => p.text_paycoin!.Text));
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(3, 12, true, true)]
    public void TheUndoAndHintButtons_ShowTheirStockOnlyWhenThereIsSome(int undos, int hints, bool undoBadge, bool hintBadge)
    {
        GameData.Instance.setDataNum((int)GameLogic.Goods.huiqi, undos);
        GameData.Instance.setDataNum((int)GameLogic.Goods.tishi, hints);
        LoadScreen(GameType.AI);
        var props = Props();
        Assert.All(props, p => Assert.False(p.numnode!.ActiveSelf));

        Host.StepSeconds(1.1f);

        Assert.Equal([undoBadge, hintBadge], props.Select(p => p.numnode!.ActiveSelf));
        Assert.Equal(undos > 0 ? undos.ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
            props[0].numnode!.GetChild(0).GetComponent<Label>()!.Text);

        // A token taken shows within the next second.
        GameData.Instance.setDataNum((int)GameLogic.Goods.huiqi, 0);
        Host.StepSeconds(1);
        Assert.False(props[0].numnode!.ActiveSelf);
    }

    [Fact]
    public void TheGamesCoinPacks_AreThePacksPopup()
    {
        LoadScreen(GameType.AI);

        var packs = View.yuanBaoPanel!.GetComponent<YuanBaoPanel>();
        Assert.NotNull(packs);
        Assert.False(View.yuanBaoPanel.ActiveSelf);
        Assert.Null(packs.shop);
    }

    private List<propnode> Props() =>
        [View.bt_huiqi!.GetComponentInChildren<propnode>()!, View.bt_tip!.GetComponentInChildren<propnode>()!];
}
