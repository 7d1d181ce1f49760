using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The lucky wheel as built: each sector's caption names the prize that sector pays.</summary>
public sealed class WheelPopupBuilderTests : RewardsTestBase
{
    [Theory]
    // Sectors 1 to 8 pay: an undo and a hint, 50 coins, a hint, 100, 150 and 80 coins, an undo, 30 coins.
    [InlineData(1, "悔棋+提示")]
    [InlineData(2, "50元宝")]
    [InlineData(3, "提示x1")]
    [InlineData(4, "100元宝")]
    [InlineData(5, "150元宝")]
    [InlineData(6, "80元宝")]
    [InlineData(7, "悔棋x1")]
    [InlineData(8, "30元宝")]
    public void EachSector_ShowsThePrizeItPays(int sector, string caption)
    {
        StartHome();

        var wheel = Home.layer_zp!.GetComponent<layer_zp>()!.node_zp!;
        Assert.Equal(caption, wheel.Find("prize" + sector)!.GetComponent<Label>()!.Text);
    }

}
