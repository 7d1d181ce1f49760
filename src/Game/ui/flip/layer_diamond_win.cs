/*
 * Supplies the win side of a flip-chess coin offer: showing it counts the win and displays the
 * plain prize, but no coins move until Continue or the video's callback reaches Grant.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The coins won in flip chess: 500, or 1000 with the video; then the win card.</summary>
public sealed class layer_diamond_win : FlipStakeOffer
{
    public const int Prize = 500;
    public const string DoubleVideo = "double_mfzs";

    public Node? layer_ffq_win;
    public Label? text_addjf;

    protected override Node? Card => layer_ffq_win;

    protected override string Title => ResultClips.Win;

    /// <summary>The video that doubles the prize.</summary>
    public void click_sbjf() => PlayVideo(DoubleVideo, () => Grant(2 * Prize));

    protected override int Continue() => Grant(Prize);

    protected override void OnShown()
    {
        PlayInfoManager.Instance.changeXqWinNum(1);
        // Stays at 500 even when the video pays double; the 1000 is passed on only as Grant's
        // return value.
        diamondnum = Prize;
        if (text_addjf is not null)
        {
            text_addjf.Text = "+" + Decimal(Prize);
        }

        VideoOffer.Shown(DoubleVideo);
    }

    private static int Grant(int coins)
    {
        // Both claims credit here, so the returned number matches the amount requested: 500, or 2
        // * 500 = 1000.
        GameData.Instance.changeDataNum((int)GameLogic.Goods.newcoin, coins);
        return coins;
    }
}
