namespace Xiangqi.Game.State;

// Rank tiers: a rank is a Point used as a pair, x the tier 1 to 5 and y the grade within it.
public sealed partial class PlayInfoManager
{
    private static readonly int[] GradesPerTier = [6, 9, 1, 1, 1];
    private static readonly string[] GradeNames = ["一级", "二级", "三级", "四级", "五级", "六级", "七级", "八级", "九级"];

    /// <summary>The rank thresholds: a score at or above the n-th threshold is at least the (n + 1)-th of the 18 ranks.</summary>
    public readonly int[] dwscore = [10, 50, 100, 150, 200, 300, 400, 500, 600, 700, 900, 1000, 1200, 1500, 2000, 3000, 5000];

    /// <summary>The rank of a score: (1, 1) below 10, up to (5, 1) from 5000.</summary>
    public Point getLevelByScore(int score)
    {
        var level = 1;
        foreach (var threshold in dwscore)
        {
            if (threshold > score)
            {
                break;
            }

            level++;
        }

        var tier = 0;
        while (tier < GradesPerTier.Length - 1 && level > GradesPerTier[tier])
        {
            level -= GradesPerTier[tier];
            tier++;
        }

        return new Point(tier + 1, level);
    }

    /// <summary>The title of a rank: 业余一级 to 业余六级, 一级棋士 to 九级棋士, 地方大师, 国家大师, 特级大师.</summary>
    public string getDuanweiName(Point rank)
    {
        ArgumentNullException.ThrowIfNull(rank);
        return rank.x switch
        {
            1 => "业余" + GradeName(rank.y),
            2 => GradeName(rank.y) + "棋士",
            3 => "地方大师",
            4 => "国家大师",
            5 => "特级大师",
            _ => "",
        };
    }

    /// <summary>The next threshold above the score, or 0 from 5000 on.</summary>
    public int getHighestScore(int score)
    {
        foreach (var threshold in dwscore)
        {
            if (threshold > score)
            {
                return threshold;
            }
        }

        return 0;
    }

    /// <summary>The sprite id of a rank's badge, such as "touxiang_diedai/qs_3"; none for a rank that has no badge.</summary>
    public string? dwSpriteResUrl(Point rank)
    {
        ArgumentNullException.ThrowIfNull(rank);
        if (rank.x < 1 || rank.x > GradesPerTier.Length || rank.y < 1 || rank.y > GradesPerTier[rank.x - 1])
        {
            return null;
        }

        return "touxiang_diedai/" + rank.x switch
        {
            1 => "yy_" + rank.y.ToString(System.Globalization.CultureInfo.InvariantCulture),
            2 => "qs_" + rank.y.ToString(System.Globalization.CultureInfo.InvariantCulture),
            3 => "df_1",
            4 => "gj_1",
            _ => "tj_1",
        };
    }

    private static string GradeName(int grade) => grade >= 1 && grade <= GradeNames.Length ? GradeNames[grade - 1] : "";
}
