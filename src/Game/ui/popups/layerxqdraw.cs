using System.Globalization;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The draw card of a ranked game ended by the total clock: the player's avatar, rank and win rate, no
/// score change.</summary>
public sealed class layerxqdraw : XqResultCard
{
    public Label? text_name;
    public Image? image_tx;
    public Label? text_shenglv;

    protected override string Title => ResultClips.Draw;

    protected override bool SoundsLikeAWin => true;

    /// <summary>The win rate as the draw card shows it: the whole per cent of all games, resignations counted.</summary>
    public static string WinRateLine(PlayInfoManager profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (profile.xqwinnum <= 0)
        {
            return "胜率0.00%";
        }

        var games = profile.xqwinnum + profile.xqfaildnum + profile.xqdrawnum + profile.xqrunnum;
        return "胜率" + ((int)(profile.xqwinnum * 100.0 / games)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnShown() => PlayInfoManager.Instance.changeXqDrawNum(1);

    protected override void Fill(int score, Xiangqi.Game.Engine.Point rank)
    {
        var profile = PlayInfoManager.Instance;
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, profile.playertx);
        }

        if (text_name is not null)
        {
            text_name.Text = profile.playername;
        }

        if (text_shenglv is not null)
        {
            text_shenglv.Text = WinRateLine(profile);
        }

        if (text_addscore is not null)
        {
            text_addscore.Text = "0";
        }

        if (image_paizi is not null)
        {
            image_paizi.SpriteId = profile.dwSpriteResUrl(rank);
        }
    }

    protected override void SendResult(string time) =>
        GameLogic.umTj3("battle_draw", new Dictionary<string, string> { ["type_id"] = Room, ["time"] = time });

    protected override void SendEntry() => SendBattleEntry();
}
