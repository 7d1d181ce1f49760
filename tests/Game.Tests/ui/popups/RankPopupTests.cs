/*
 * Tests the two popups that show a player's rank, one for a promotion and one for the current
 * rank. Both read PlayInfoManager.Instance.playerscore when activated, so each test sets the
 * score, builds the popup under the board, activates it and steps time until its opening animation
 * has ended.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The promotion popup and the popup of the current rank.</summary>
public sealed class RankPopupTests : MatchTestBase
{
    /// <summary>
    /// 102 of the 150 points needed next fill the bar to 102 / 150 = 0.68. The top rank has no next
    /// bound, so the line is the bare score and the bar is full.
    /// </summary>
    [Theory]
    [InlineData(102, "业余四级", "yy_4", "102/150", 0.68f)]
    [InlineData(5000, "特级大师", "tj_1", "5000", 1f)]
    public void ThePromotion_ShowsTheNewRankAndItsProgress(int score, string title, string badge, string line, float fill)
    {
        PlayInfoManager.Instance.playerscore = score;
        var popup = RankPopupBuilder.BuildUp(Board.Root);

        popup.Node.SetActive(true);
        Host.StepSeconds(0.4f);

        Assert.Equal((title, title), (popup.text_dw1!.Text, popup.text_dw2!.Text));
        Assert.Equal("恭喜，段位升级到" + title, popup.text_dw3!.Text);
        Assert.Equal("touxiang_diedai/" + badge, popup.image_paizi1!.SpriteId);
        Assert.Equal((line, fill), (popup.text_score!.Text, popup.image_dwup!.FillAmount));
        Assert.Equal(1, popup.rootnode!.LocalScale.X);

        // A real tap on the built button, so this also checks that the builder wired it to the
        // closing handler.
        Assert.True(Host.Tap(popup.Node.Find(RankPopupBuilder.Continue)!));
        Assert.False(popup.Node.ActiveSelf);
        Assert.Contains("button", Sounds);
    }

    [Theory]
    [InlineData(40, "业余二级", 1)]
    [InlineData(650, "四级棋士", 2)]
    [InlineData(4000, "国家大师", 4)]
    public void TheRankPopup_ShowsTheTitleAndThePictureOfItsTier(int score, string title, int tier)
    {
        PlayInfoManager.Instance.playerscore = score;
        var popup = RankPopupBuilder.BuildDown(Board.Root);

        popup.Node.SetActive(true);

        Assert.Equal(title, popup.text_dw!.Text);
        Assert.Equal("touxiang/dw_" + tier, popup.dwsp!.SpriteId);
        // The content starts at scale 0 on activation and reaches 1 within 0.35 seconds, while the
        // texts are already set.
        Assert.Equal(0, popup.rootnode!.LocalScale.X);
        Host.StepSeconds(0.35f);
        Assert.Equal(1, popup.rootnode.LocalScale.X);
        popup.click_jx();
        Assert.False(popup.Node.ActiveSelf);
    }
}
