namespace Xiangqi.Game.Ui.Popups;

/// <summary>The hint offer of a player short of coins: a hint for a video (one of the game's three), or no.</summary>
public sealed class gametishitip : GamePrompt
{
    public const string Placement = "buff_mfzs";

    /// <summary>A hint for a video.</summary>
    public void click_tishi()
    {
        GameLogic.umTj("self_dj_teaching_invite_click", "1");
        VideoOffer.Play(Placement, "onVideoCompleted", () =>
        {
            ClocksOn();
            Node.SetActive(false);
            ChessManager.Instance?.DoTip();
            GameLogic.umTj("self_dj_teaching_invite_finish", "1");
            GameData.Instance.SetPrefsAdNum((int)GameLogic.Goods.tishi, 0);
        });
    }

    /// <summary>No hint.</summary>
    public void click_no()
    {
        GameLogic.umTj("self_dj_teaching_invite_cancel_click", "1");
        ClocksOn();
        Close();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        VideoOffer.Shown(Placement);
        GameLogic.umTj("self_dj_teaching_invite_show", "1");
    }
}
