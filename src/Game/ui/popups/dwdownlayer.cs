using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The popup that shows the player's current rank title with the picture of its tier: after a demotion, and
/// on the home screen when the score nears the next threshold.</summary>
public sealed class dwdownlayer : Component
{
    public Node? rootnode;

    /// <summary>The picture of the tier.</summary>
    public Image? dwsp;

    /// <summary>The pictures of tiers 1 to 5.</summary>
    public string[] dwsprite = [];

    public Label? text_dw;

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
            rootnode.ScaleTo(1, dwuplayer.GrowSeconds);
        }

        var profile = PlayInfoManager.Instance;
        var rank = profile.getLevelByScore(profile.playerscore);
        if (text_dw is not null)
        {
            text_dw.Text = profile.getDuanweiName(rank);
        }

        if (dwsp is not null && rank.x >= 1 && rank.x <= dwsprite.Length)
        {
            dwsp.SpriteId = dwsprite[rank.x - 1];
        }
    }
}
