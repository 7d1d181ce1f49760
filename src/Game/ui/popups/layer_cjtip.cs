using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The introduction of an endgame puzzle; its close button appears after four seconds, so the player reads it.</summary>
public sealed class layer_cjtip : GamePrompt
{
    /// <summary>The frame on which the close button shows.</summary>
    public const int CloseFrame = 240;

    public Node? bt_click;
    public Label? info;
    public Label? titlename;
    public int updateindex;

    /// <summary>Closes the introduction; the puzzle starts with its banner.</summary>
    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        ChessManager.Instance?.chesstip?.ShowKaiJu();
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        bt_click?.SetActive(false);
        updateindex = 0;
        base.OnEnable();
        var puzzle = DataManager.Instance.GetCurCjTable();
        if (info is not null)
        {
            info.Text = puzzle?.mapinfo ?? "";
        }

        if (titlename is not null)
        {
            titlename.Text = puzzle?.titleStr ?? "";
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (++updateindex == CloseFrame)
        {
            bt_click?.SetActive(true);
        }
    }
}
