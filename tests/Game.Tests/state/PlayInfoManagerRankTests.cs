/*
 * Pins down the mapping from a player's score to a rank, its Chinese title, its badge path and the
 * score at which the next rank starts. The first test takes one score through getLevelByScore and
 * hands the resulting rank to the title and badge lookups, so the three must agree with each
 * other. The second skips the score and builds ranks that no score in the first table gives, to
 * fix what the lookups answer then.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.State;

public sealed class PlayInfoManagerRankTests : StateTestBase
{
    /// <summary>
    /// Rows come in pairs, the lowest and highest score of a rank, so moving a boundary by one
    /// fails a row. The next threshold is also the first score of the following rank: 299 is still
    /// grade 6 of tier 1 with next 300, and 300 opens tier 2. The top rank has nothing above it and
    /// reports 0.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 1, 1, "业余一级", "yy_1", 10)]
    [InlineData(-30, 1, 1, "业余一级", "yy_1", 10)]
    [InlineData(9, 1, 1, "业余一级", "yy_1", 10)]
    [InlineData(10, 1, 2, "业余二级", "yy_2", 50)]
    [InlineData(49, 1, 2, "业余二级", "yy_2", 50)]
    [InlineData(50, 1, 3, "业余三级", "yy_3", 100)]
    [InlineData(99, 1, 3, "业余三级", "yy_3", 100)]
    [InlineData(100, 1, 4, "业余四级", "yy_4", 150)]
    [InlineData(149, 1, 4, "业余四级", "yy_4", 150)]
    [InlineData(150, 1, 5, "业余五级", "yy_5", 200)]
    [InlineData(199, 1, 5, "业余五级", "yy_5", 200)]
    [InlineData(200, 1, 6, "业余六级", "yy_6", 300)]
    [InlineData(299, 1, 6, "业余六级", "yy_6", 300)]
    [InlineData(300, 2, 1, "一级棋士", "qs_1", 400)]
    [InlineData(399, 2, 1, "一级棋士", "qs_1", 400)]
    [InlineData(400, 2, 2, "二级棋士", "qs_2", 500)]
    [InlineData(499, 2, 2, "二级棋士", "qs_2", 500)]
    [InlineData(500, 2, 3, "三级棋士", "qs_3", 600)]
    [InlineData(599, 2, 3, "三级棋士", "qs_3", 600)]
    [InlineData(600, 2, 4, "四级棋士", "qs_4", 700)]
    [InlineData(699, 2, 4, "四级棋士", "qs_4", 700)]
    [InlineData(700, 2, 5, "五级棋士", "qs_5", 900)]
    [InlineData(899, 2, 5, "五级棋士", "qs_5", 900)]
    [InlineData(900, 2, 6, "六级棋士", "qs_6", 1000)]
    [InlineData(999, 2, 6, "六级棋士", "qs_6", 1000)]
    [InlineData(1000, 2, 7, "七级棋士", "qs_7", 1200)]
    [InlineData(1199, 2, 7, "七级棋士", "qs_7", 1200)]
    [InlineData(1200, 2, 8, "八级棋士", "qs_8", 1500)]
    [InlineData(1499, 2, 8, "八级棋士", "qs_8", 1500)]
    [InlineData(1500, 2, 9, "九级棋士", "qs_9", 2000)]
    [InlineData(1999, 2, 9, "九级棋士", "qs_9", 2000)]
    [InlineData(2000, 3, 1, "地方大师", "df_1", 3000)]
    [InlineData(2999, 3, 1, "地方大师", "df_1", 3000)]
    [InlineData(3000, 4, 1, "国家大师", "gj_1", 5000)]
    [InlineData(4999, 4, 1, "国家大师", "gj_1", 5000)]
    [InlineData(5000, 5, 1, "特级大师", "tj_1", 0)]
    [InlineData(int.MaxValue, 5, 1, "特级大师", "tj_1", 0)]
    public void Score_GivesItsRankTitleBadgeAndNextThreshold(int score, int tier, int grade, string title, string badge, int next)
    {
        var profile = PlayInfoManager.Instance;

        var rank = profile.getLevelByScore(score);

        // A rank travels as a point, with the tier in x and the grade within that tier in y.
        Assert.Equal((tier, grade), (rank.x, rank.y));
        Assert.Equal(title, profile.getDuanweiName(rank));
        Assert.Equal("touxiang_diedai/" + badge, profile.dwSpriteResUrl(rank));
        // Unlike the two lookups above, this one takes the score itself, not the rank.
        Assert.Equal(next, profile.getHighestScore(score));
    }

    /// <summary>
    /// Tiers 1 and 2 join a grade word to a fixed word, so a bad grade leaves just the fixed word.
    /// Tier 3 has a single title whatever the grade, and an unknown tier gives an empty title.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "业余")]
    [InlineData(2, 10, "棋士")]
    [InlineData(6, 1, "")]
    [InlineData(3, 2, "地方大师")]
    [InlineData(0, 1, "")]
    public void ARankOutsideTheTiers_GetsNoGradeName_AndNoBadge(int tier, int grade, string title)
    {
        Assert.Equal(title, PlayInfoManager.Instance.getDuanweiName(new Point(tier, grade)));
        Assert.Null(PlayInfoManager.Instance.dwSpriteResUrl(new Point(tier, grade)));
    }
}
