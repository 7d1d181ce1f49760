/*
 * Tests ResultShow.RankLine, which turns a score into a rank title, a progress text, a bar and a
 * hint about the next rank. The widgets are bare nodes built in the test, so no scene is needed.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.State;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The rank progress line every result popup shows.</summary>
public sealed class ResultShowTests : StateTestBase
{
    /// <summary>
    /// A negative score keeps the first rank: -30 leaves the bar at 0 but counts fully towards the
    /// distance, 10 + 30 = 40. From 5000 on no rank follows, so the hint is hidden and the bar
    /// stays full.
    /// </summary>
    [Theory]
    [InlineData(95, "业余三级", "95/100", 0.95f, "还差5积分,升级到业余四级")]
    [InlineData(0, "业余一级", "0/10", 0f, "还差10积分,升级到业余二级")]
    [InlineData(-30, "业余一级", "-30/10", 0f, "还差40积分,升级到业余二级")]
    [InlineData(4999, "国家大师", "4999/5000", 0.9998f, "还差1积分,升级到特级大师")]
    [InlineData(5000, "特级大师", "5000", 1f, null)]
    [InlineData(12000, "特级大师", "12000", 1f, null)]
    public void TheRankLine_ShowsTheTitle_AndTheWayToTheNextRank(int score, string title, string scoreText, float fill, string? info)
    {
        var root = new Node("card");
        Label Text(string name) => new Node(name, root).AddComponent<Label>();
        var (titleLabel, scoreLabel, infoLabel) = (Text("title"), Text("score"), Text("info"));
        var bar = new Node("bar", root).AddComponent<Image>();

        ResultShow.RankLine(score, titleLabel, scoreLabel, bar, infoLabel);

        Assert.Equal(title, titleLabel.Text);
        Assert.Equal(scoreText, scoreLabel.Text);
        // Compared to four decimals, enough to tell 4999 / 5000 = 0.9998 from a full bar.
        Assert.Equal(fill, bar.FillAmount, 4);
        Assert.Equal(info is not null, infoLabel.Node.ActiveSelf);
        if (info is not null)
        {
            Assert.Equal(info, infoLabel.Text);
        }
    }
}
