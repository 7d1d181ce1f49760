using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The loss card of a ranked game: the rank after the loss, the points lost, and the rank popup when the
/// loss lowered the rank.</summary>
public sealed class layerxqfailed : XqResultCard
{
    /// <summary>The rank popup, opened in place of the native ad after a demotion.</summary>
    public Node? layer_dwdown;

    protected override string Title => ResultClips.Loss;

    protected override bool SoundsLikeAWin => false;

    protected override void OnShown() => bt_3?.SetActive(true);

    protected override void AfterBody()
    {
        if (GameManagerLogic.Instance?.duanwei_down == true && layer_dwdown is not null)
        {
            layer_dwdown.SetActive(true);
            return;
        }

        base.AfterBody();
    }

    protected override void Fill(int score, Xiangqi.Game.Engine.Point rank)
    {
        if (text_addscore is not null)
        {
            text_addscore.Text = Decimal(GameManagerLogic.Instance?.endscorechangenum ?? 0);
        }

        if (image_paizi is not null)
        {
            image_paizi.SpriteId = UiLook.RankPlaque(rank.x);
        }
    }

    protected override void SendResult(string time)
    {
        if (HiddenStart)
        {
            GameLogic.umTj3("self_game3_fail", new Dictionary<string, string> { ["source"] = Source, ["time"] = time });
            return;
        }

        GameLogic.umTj3("battle_fail", new Dictionary<string, string> { ["type_id"] = Room, ["source"] = Source, ["time"] = time });
    }

    protected override void Rematch()
    {
        AudioManager.Instance?.PlaySound("button");
        base.Rematch();
    }
}
