/*
 * Looks at how the panels and the card turn profile, score and clock into text, sprites and bar
 * lengths. The constructor fills the shared PlayInfoManager before each test, and a test that
 * needs another score changes it before it builds its card. The panels follow the match logic
 * frame by frame, so a change to the opponent is followed by a host step before it is read. Clock
 * methods act at once and are read without a step.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Panels;

namespace Xiangqi.Game.Tests.Ui.Panels;

/// <summary>The two player panels beside the board, and the player cards.</summary>
public sealed class PlayerPanelTests : GameScreenTestBase
{
    public PlayerPanelTests()
    {
        // The profile is a shared instance, so these values are written again for each test case
        // rather than relied on from an earlier one.
        var profile = PlayInfoManager.Instance;
        profile.playername = "我自己";
        profile.playertx = "tx_4";
        profile.playerscore = 1200;
    }

    [Fact]
    public void BothPanels_ShowNameAvatarRankAndTheMoveClock()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var opponent = Logic.otherplayer!;

        Assert.Equal(("我自己", "touxiang/tx_4"), (SelfPanel.name!.Text, SelfPanel.tx!.SpriteId));
        Assert.Equal(("八级棋士", "touxiang_diedai/qs_8"), (SelfPanel.text_dw!.Text, SelfPanel.image_dw!.SpriteId));
        Assert.Equal((opponent.name, "touxiang/" + opponent.tx), (OtherPanel.name!.Text, OtherPanel.tx!.SpriteId));
        Assert.Equal(PlayInfoManager.Instance.getDuanweiName(PlayInfoManager.Instance.getLevelByScore(opponent.score)), OtherPanel.text_dw!.Text);

        // The player's move clock of the first moves runs on the own panel; the opponent's shows its length.
        Host.StepSeconds(2.1f);
        Assert.Equal("00:28", SelfPanel.timetext!.Text);
        // The bar measures against 120 seconds whatever the length of the current move: 28 seconds
        // left fill 28 / 120, about 0.233.
        Assert.Equal(28 / 120f, SelfPanel.di!.FillAmount, 0.0001);
        Assert.Equal("02:00", OtherPanel.timetext!.Text);
        Assert.True(Logic.djs_me!.ActiveSelf);
        Assert.False(Logic.djs_other!.ActiveSelf);
    }

    [Fact]
    public void TheClockDisplay_ShowsTheTimeAsAShareOf120s_AndTimeOffLeavesTheBar()
    {
        LoadScreen(GameType.CD);
        var panel = SelfPanel;

        // 45 / 120 = 0.375.
        panel.SetTimeNum(45);
        Assert.Equal((0.375f, "00:45"), (panel.di!.FillAmount, panel.timetext!.Text));

        // Turning the clock off resets only the text to the full two minutes. The bar keeps its
        // 0.375 until SetTimeOn fills it.
        panel.SetTimeOff();
        Assert.Equal((0.375f, "02:00"), (panel.di.FillAmount, panel.timetext.Text));

        panel.SetTimeOn();
        Assert.Equal((1f, "02:00"), (panel.di.FillAmount, panel.timetext.Text));
    }

    [Fact]
    public void TheOpponentPanel_FollowsANewName_NotAScoreAlone()
    {
        // A stored game's replay shows both panels and starts no matching of its own.
        LoadScreen(GameType.CD);
        Logic.otherplayer = new SigelPlayInfo { name = "甲", tx = "tx_2", score = 20 };
        Host.Step();
        Assert.Equal(("甲", "业余二级"), (OtherPanel.name!.Text, OtherPanel.text_dw!.Text));

        // The score changes inside the same object while the name stays, so the panel keeps the
        // old rank. The same 5000 shows as 特级大师 below, once it arrives with a new name.
        Logic.otherplayer.score = 5000;
        Host.Step();
        Assert.Equal("业余二级", OtherPanel.text_dw.Text);

        Logic.otherplayer = new SigelPlayInfo { name = "乙", tx = "tx_3", score = 5000 };
        Host.Step();
        Assert.Equal(("乙", "touxiang/tx_3", "特级大师"), (OtherPanel.name.Text, OtherPanel.tx!.SpriteId, OtherPanel.text_dw.Text));
    }

    /// <summary>
    /// The line gives the score and the next threshold, and the bar their ratio: 120 / 150 = 0.8
    /// and 300 / 400 = 0.75. At 6000 there is no threshold to show and the bar is full. A
    /// leaderboard rank of 0 means that no rank data is set at all.
    /// </summary>
    [Theory]
    [InlineData(120, 0, "120/150", 0.8f, "")]
    [InlineData(6000, 100, "6000", 1f, "浙江第47棋王")]
    [InlineData(300, 999, "300/400", 0.75f, "")]
    public void TheOwnCard_FillsOnItsTenthFrame_WithTheRegionalRankAndTheScoresProgress(int score, int leaderboardRank, string line, float fill, string region)
    {
        LoadScreen(GameType.CJ);
        var profile = PlayInfoManager.Instance;
        profile.playerscore = score;
        profile.playerprovince = "浙江";
        if (leaderboardRank > 0)
        {
            GameRankData.Instance.xqrankdata = new RankInfo { curr_list = new signalInfo { user_rank = leaderboardRank } };
        }

        if (region.Length > 0)
        {
            // The number in the regional title depends on a random draw, so it is fixed here, and
            // only for the case that shows a title.
            Host.Random.EnqueueInts(3);
        }

        var card = PlayerCardBuilder.Build(Logic.Node, "card", isself: true);
        // Nine frames must leave the card empty; the tenth fills in all its parts together.
        Host.StepFrames(9);
        Assert.Equal("", card.text_score!.Text);

        Host.Step();
        Assert.Equal((line, fill, region), (card.text_score.Text, card.process_score!.FillAmount, card.text_diqu!.Text));
        Assert.Equal("我自己", card.text_name!.Text);
    }
}
