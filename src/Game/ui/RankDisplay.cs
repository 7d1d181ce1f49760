using System.Globalization;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>How screens show a score's rank: its badge and title, and its progress towards the next threshold.</summary>
public static class RankDisplay
{
    /// <summary>The badge and title of the rank of <paramref name="score"/>; either may be absent. A rank without a
    /// badge leaves the badge as it was; a badge waiting for its first rank is hidden until then.</summary>
    public static void ShowRank(int score, Image? badge, Label? title)
    {
        var profile = PlayInfoManager.Instance;
        var rank = profile.getLevelByScore(score);
        if (badge is not null && profile.dwSpriteResUrl(rank) is { } sprite)
        {
            badge.SpriteId = sprite;
            badge.Node.SetActive(true);
        }

        if (title is not null)
        {
            title.Text = profile.getDuanweiName(rank);
        }
    }

    /// <summary>The score line "score/next threshold" with the bar at their ratio; past the last threshold the score
    /// alone and a full bar.</summary>
    public static void ShowProgress(int score, Label? text, Image? bar)
    {
        var next = PlayInfoManager.Instance.getHighestScore(score);
        if (text is not null)
        {
            text.Text = next > 0 ? Decimal(score) + "/" + Decimal(next) : Decimal(score);
        }

        if (bar is not null)
        {
            bar.FillAmount = next > 0 ? Math.Clamp(score / (float)next, 0, 1) : 1;
        }
    }

}
