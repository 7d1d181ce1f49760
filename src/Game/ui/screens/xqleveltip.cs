using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The locked-room popup: says what score the room needs and lets the player in after a rewarded video, at
/// the computer's full strength.</summary>
public sealed class xqleveltip : Component
{
    private const string Video = "coin_mfzs";

    /// <summary>The message.</summary>
    public Label? text_show;

    /// <summary>The room that was refused.</summary>
    public int xqlevel;

    /// <summary>The cancel and the free-trial buttons.</summary>
    public Node? bt_qx;
    public Node? bt_mfty;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>Tells what room <paramref name="level"/> needs; a room without a gate keeps the text.</summary>
    public void SetLevel(int level)
    {
        var text = level switch
        {
            4 => "需要积分3000分以上，才能进入该场次",
            3 => "需要积分2000分以上，才能进入该场次",
            1 => "需要积分2000分以下，才能进入该场次",
            _ => null,
        };
        if (text is not null && text_show is not null)
        {
            text_show.Text = text;
        }

        xqlevel = level;
    }

    public void click_close() => Node.SetActive(false);

    /// <summary>The free trial: a rewarded video, then the refused room.</summary>
    public void click_enter()
    {
        if (!GameLogic.isAdReady(Video))
        {
            GameLogic.gameTip("视频尚未准备好");
            return;
        }

        GameLogic.umTj2("ad_video_cp1", "onVideoFinish", Video);
        GameLogic.openAd(Video, "video", () =>
        {
            enter();
            GameLogic.umTj("self_lit_battle_video_finish", "1");
        }, null);
    }

    /// <summary>Enters the refused room at full strength.</summary>
    public void enter()
    {
        if (!xqLevel.NetworkUp())
        {
            return;
        }

        GameLogic.GetInstance().RecentLevel = 4;
        xqLevel.Enter(xqlevel, "3", gogamescene);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GameLogic.umTj("self_lit_battle_show", "1");
        if (Node.ChildCount > 0)
        {
            Xiangqi.Game.Ui.Popups.PopIn.Grow(Node.GetChild(0));
        }
    }
}
