namespace Xiangqi.Game.Ui.Popups;

/// <summary>The undo offer of a player short of coins: an undo for a video (one of the game's three), a free undo
/// after an interstitial, or no.</summary>
public sealed class gamefreehq : GamePrompt
{
    public const string Placement = "dj_mfzs";

    /// <summary>An undo of two moves for a video.</summary>
    public void click_huiqi()
    {
        GameLogic.umTj("self_dj_return_invite_click", "1");
        VideoOffer.Play(Placement, "onVideoCompleted", () =>
        {
            ClocksOn();
            Node.SetActive(false);
            UndoTwice();
            GameLogic.umTj("self_dj_return_invite_finish", "1");
            GameData.Instance.SetPrefsAdNum((int)GameLogic.Goods.huiqi, 0);
        });
    }

    /// <summary>A free undo of two moves after an interstitial.</summary>
    public void click_freehq()
    {
        GameLogic.openAd("game_in", "null", null, null);
        AudioManager.Instance?.PlaySound("button");
        GameLogic.GetInstance().setFreeHqTime();
        ClocksOn();
        Node.SetActive(false);
        UndoTwice();
    }

    /// <summary>No undo.</summary>
    public void click_no()
    {
        GameLogic.openAd("game_in", "null", null, null);
        GameLogic.umTj("self_dj_return_invite_cancel_click", "1");
        ClocksOn();
        Close();
    }
}
