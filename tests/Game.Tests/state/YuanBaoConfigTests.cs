/*
 * Checks that YuanBaoConfig counts videos for each coin pack in Store and pays the pack's coins
 * once, when it is completed. SetAdItemNum does the counting and paying; the tests then read the
 * coins from GameData, the count from Store and the amount from the popup. The constructor builds
 * the scene services, which hold that popup, before any payment is made.
 */
using System.Globalization;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;
using static Xiangqi.Game.State.YuanBaoConfig;

namespace Xiangqi.Game.Tests.State;

public sealed class YuanBaoConfigTests : StateTestBase
{
    private readonly UiTree _services;

    public YuanBaoConfigTests() => _services = SceneServicesBuilder.Build(Host.Scenes.ActiveScene);

    // The amount the coin-gain popup shows, when it is open.
    private int[] CoinPopups => _services["coins"].ActiveSelf ? [int.Parse(_services.Get<Label>("coins/num").Text, CultureInfo.InvariantCulture)] : [];

    private static int Coins => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);

    /// <summary>
    /// The value 9 is no named pack: it completes at the first video and pays 0, yet the popup
    /// still opens, showing 0.
    /// </summary>
    [Theory]
    [InlineData(YuanBaoItem.YB1000, 1, 1000)]
    [InlineData(YuanBaoItem.YB3000, 2, 3000)]
    [InlineData(YuanBaoItem.YB5000, 3, 5000)]
    [InlineData(YuanBaoItem.YB15000, 20, 15000)]
    [InlineData((YuanBaoItem)9, 1, 0)]
    public void EachPack_PaysItsCoinsOnTheVideoThatCompletesIt(YuanBaoItem pack, int videos, int coins)
    {
        Assert.Equal((videos, coins), (GetAdNumMax(pack), GetAdCoin(pack)));

        // Stops one video short of the pack; for a pack of one video it does not run at all.
        for (var i = 1; i < videos; i++)
        {
            SetAdItemNum(pack, 1);
            Assert.Equal(i, Store.GetInt("XIANGQI_" + pack));
        }

        Assert.Equal(0, Coins);
        SetAdItemNum(pack, 1);

        Assert.Equal(coins, Coins);
        Assert.Equal(0, GetAdItemNum(pack));
        Assert.Equal([coins], CoinPopups);
    }

    [Fact]
    public void TheLargePack_CountsOtherVideosWithoutPaying_AndPaysThroughItsOwnButton()
    {
        // With 0 as second argument the count passes the pack's 20 and nothing is paid; the call
        // with 1 then pays and sets the count back to zero.
        for (var i = 0; i < 25; i++)
        {
            SetAdItemNum(YuanBaoItem.YB15000, 0);
        }

        Assert.Equal(25, Store.GetInt("XIANGQI_YB15000"));
        Assert.Equal(0, Coins);

        SetAdItemNum(YuanBaoItem.YB15000, 1);

        Assert.Equal((15000, 0), (Coins, GetAdItemNum(YuanBaoItem.YB15000)));
        Assert.Equal([15000], CoinPopups);
    }

    [Fact]
    public void APackPaysOnTopOfTheCoinsAlreadyOwned()
    {
        GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, 250);
        // The first of two videos only counts; the second pays, and 250 + 3000 gives 3250.
        SetAdItemNum(YuanBaoItem.YB3000, 1);

        SetAdItemNum(YuanBaoItem.YB3000, 1);

        Assert.Equal(3250, Coins);
        Assert.Equal(0, Store.GetInt("data_1"));
    }
}
