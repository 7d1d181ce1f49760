using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The win card of a ranked game: the new rank, the gain, a general's token, and the rank-up popup when the
/// win raised the rank.</summary>
public sealed class layerxqwin : XqResultCard
{
    public Label? text_name;

    /// <summary>The rank-up popup, opened in place of the native ad.</summary>
    public Node? layer_dwuplayer;

    protected override string Title => ResultClips.Win;

    protected override bool SoundsLikeAWin => true;

    protected override void OnShown()
    {
        bt_3?.SetActive(true);
        GameData.getInstance().changeJiangjunlingNum(1);
        Game.getJiangjunlin = true;
    }

    protected override void AfterBody()
    {
        if (GameManagerLogic.Instance?.duanwei_up == true && layer_dwuplayer is not null)
        {
            layer_dwuplayer.SetActive(true);
            return;
        }

        base.AfterBody();
    }

    protected override void Fill(int score, Xiangqi.Game.Engine.Point rank)
    {
        if (text_name is not null)
        {
            text_name.Text = PlayInfoManager.Instance.playername;
        }

        if (text_addscore is not null)
        {
            text_addscore.Text = Decimal(GameManagerLogic.Instance?.endscorechangenum ?? 0);
        }

        if (image_paizi is not null)
        {
            image_paizi.SpriteId = UiLook.RankMedal(rank.x);
        }
    }

    protected override void SendResult(string time)
    {
        if (HiddenStart)
        {
            GameLogic.umTj3("self_game3_success", new Dictionary<string, string> { ["time"] = time });
            return;
        }

        GameLogic.umTj3("battle_success", new Dictionary<string, string> { ["type_id"] = Room, ["time"] = time });
        GameData.getInstance().tj_enterwinadd(Game.chessLevel, 1);
        GameLogic.umTjGameRate(Game.chessLevel);
    }
}
