using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The tournament rooms: three rooms with their fees and the players in each; a room the player can pay for
/// opens the waiting room, else the coin top-up popup.</summary>
public sealed class bsselect : Component
{
    /// <summary>The waiting room, which carries <see cref="readylayer"/>.</summary>
    public Node? bsreadylayer;

    /// <summary>The coin top-up popup.</summary>
    public Node? adddiamondlayer;

    /// <summary>The players shown in rooms 1 to 3.</summary>
    public Label?[] text_show = new Label?[TournamentRooms.Count];

    /// <summary>The fees of rooms 1 to 3.</summary>
    public int[] diamondprice = [TournamentRooms.Fee(1), TournamentRooms.Fee(2), TournamentRooms.Fee(3)];

    /// <summary>Closes the rooms.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>Chooses room <paramref name="room"/> (1 to 3): the waiting room when the coins pay its fee, else the
    /// top-up popup.</summary>
    public void click_bs(int room)
    {
        GameLogic.umTj("self_lik_enter_click_home", "game4_" + Decimal(TournamentRooms.PrizeId(room)));
        AudioManager.Instance?.PlaySound("button");
        if (Coins < diamondprice[room - 1])
        {
            OpenTopUp(adddiamondlayer);
            return;
        }

        GameLogic.GetInstance().bslevel = room;
        bsreadylayer?.SetActive(true);
    }

    /// <summary>The coins in use.</summary>
    internal static int Coins => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);

    /// <summary>Offers coins to a player who cannot pay a fee; without the top-up popup the player is told it is to come.</summary>
    internal static void OpenTopUp(Node? popup)
    {
        if (popup is null)
        {
            Log.Warn("比赛: 尚无金币不足弹窗 layer_diamond");
            GameLogic.gameTip(Screens.homeview.ComingSoon);
            return;
        }

        popup.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var online = GameLogic.GetInstance().localpeople;
        for (var room = 1; room <= text_show.Length; room++)
        {
            if (text_show[room - 1] is { } label)
            {
                label.Text = GameLogic.getOnlineStr(TournamentRooms.ShownPlayers(room, online));
            }
        }
    }
}
