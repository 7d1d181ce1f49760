using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The popup that congratulates the player on a promotion to a higher rank title.</summary>
public sealed class dwuplayer : Component
{
    /// <summary>Seconds the body takes to grow in.</summary>
    public const float GrowSeconds = 0.3f;

    public Node? rootnode;
    public Image? image_paizi1;
    public Image? image_paizi2;

    /// <summary>The score's progress towards the next rank.</summary>
    public Image? image_dwup;

    public Label? text_dw1;
    public Label? text_dw2;
    public Label? text_dw3;
    public Label? text_score;

    /// <summary>Continue: closes the popup.</summary>
    public void click_jx()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GameLogic.closeAd("load_msg");
        if (rootnode is not null)
        {
            rootnode.SetScale(0);
            rootnode.ScaleTo(1, GrowSeconds);
        }

        var profile = PlayInfoManager.Instance;
        var score = profile.playerscore;
        var rank = profile.getLevelByScore(score);
        Log.Info("duanwei = x:" + rank.x.ToString(CultureInfo.InvariantCulture) + "  y:" + rank.y.ToString(CultureInfo.InvariantCulture));
        RankDisplay.ShowRank(score, image_paizi1, text_dw1);
        RankDisplay.ShowRank(score, image_paizi2, text_dw2);
        if (text_dw3 is not null)
        {
            text_dw3.Text = "恭喜，段位升级到" + profile.getDuanweiName(rank);
        }

        RankDisplay.ShowProgress(score, text_score, image_dwup);
    }
}
