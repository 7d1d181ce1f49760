using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The prize of a tournament place: its picture and coins, claimed as they are or doubled after a video.</summary>
/// <remarks>A prize is given once: a video that ends after the plain claim adds nothing more.</remarks>
public sealed class rewardlayer : Component
{
    /// <summary>The placement of the doubling video.</summary>
    public const string DoubleVideo = "sign_mfzs";

    /// <summary>The place (1 to 4) and its coins.</summary>
    public int index;
    public int rewardnum;

    /// <summary>The pictures of places 1 to 4.</summary>
    public string[] spindex = [];

    public Image? imageindex;
    public Label? textnum;

    private bool _claimed;

    /// <summary>Shows the prize of place <paramref name="indexkey"/>: <paramref name="num"/> coins.</summary>
    public void setData(int indexkey, int num)
    {
        index = indexkey;
        rewardnum = num;
        _claimed = false;
        if (imageindex is not null && indexkey >= 1 && indexkey <= spindex.Length)
        {
            imageindex.SpriteId = spindex[indexkey - 1];
        }

        if (textnum is not null)
        {
            textnum.Text = Decimal(num);
        }
    }

    /// <summary>Claims the prize.</summary>
    public void click_lq()
    {
        AudioManager.Instance?.PlaySound("button");
        Claim(rewardnum);
    }

    /// <summary>Claims twice the prize once the video was watched.</summary>
    public void click_zblq() => VideoOffer.Play(DoubleVideo, "onVideoComplete", () => Claim(2 * rewardnum));

    private void Claim(int coins)
    {
        if (_claimed)
        {
            Log.Info("比赛奖励已领取, 不再发放: " + Decimal(coins));
            return;
        }

        _claimed = true;
        GlobalLogic.Instance?.GetCoinMotion(coins);
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, coins);
        Node.SetActive(false);
    }
}
