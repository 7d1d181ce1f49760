using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The offer made when the computer has just taken a chariot or a cannon: an undo token for a video, a free
/// undo of the last two moves, or no.</summary>
public sealed class gamehuiqitip : GamePrompt
{
    public const string Placement = "dj_mfzs";

    /// <summary>The name of the piece lost.</summary>
    public Label? chessnamefnt;

    /// <summary>Shows the piece of kind letter <paramref name="name"/> ("m", "p", "c"); any other letter changes nothing.</summary>
    public void setChessName(string name)
    {
        var shown = name switch
        {
            "m" => "马",
            "p" => "炮",
            "c" => "车",
            _ => null,
        };
        if (shown is not null && chessnamefnt is not null)
        {
            chessnamefnt.Text = shown;
        }
    }

    /// <summary>An undo token for a video; nothing is taken back.</summary>
    public void click_huiqi()
    {
        GameLogic.umTj("self_dj_return_invite_click", "1");
        VideoOffer.Play(Placement, "onVideoCompleted", () =>
        {
            ClocksOn();
            Node.SetActive(false);
            GameData.Instance.changeDataNum((int)GameLogic.Goods.huiqi, 1);
            GameLogic.umTj("self_dj_return_invite_finish", "1");
        });
    }

    /// <summary>A free undo of the last two moves.</summary>
    public void click_freehq()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.GetInstance().setFreeHqTime();
        ClocksOn();
        Node.SetActive(false);
        UndoTwice();
    }

    /// <summary>No undo: the next offer waits until 20 more seconds of the game have gone.</summary>
    public void click_no()
    {
        GameLogic.umTj("self_dj_return_invite_cancel_click", "1");
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.lastfreehq = logic.alltime;
        }

        ClocksOn();
        Close();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        VideoOffer.Shown(Placement);
        GameLogic.umTj("self_dj_return_invite_show", "1");
    }
}
