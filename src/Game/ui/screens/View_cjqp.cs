using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The review bar of an endgame puzzle: restart, take back, try it yourself, and a menu with the leave dialog
/// and the settings.</summary>
public sealed class View_cjqp : Component
{
    private const float TipGrowSeconds = 0.5f;
    private const float TipStaySeconds = 1f;

    /// <summary>Moves that may be taken back; nothing raises it, the scene may give it a start value.</summary>
    public int step;

    public Label? text_title;

    /// <summary>A note that pops up briefly.</summary>
    public Node? node_tyjs;

    public Node? menuObj;
    public Node? view_left;
    public Node? view_set;

    /// <summary>Restarts the puzzle.</summary>
    public void click_kj()
    {
        step = 0;
        ChessManager.Instance?.RePlay();
    }

    /// <summary>Takes back one move, while there is one.</summary>
    public void click_syb()
    {
        if (step <= 0)
        {
            return;
        }

        step--;
        ChessManager.Instance?.Undo();
    }

    /// <summary>The player tries the puzzle: it is played as an endgame puzzle from the start.</summary>
    public void click_wlss()
    {
        DataManager.Instance.gameType = GameType.CJ;
        ChessManager.Instance?.RePlay();
    }

    /// <summary>The note pops up, stays a second and goes.</summary>
    public void show_tip()
    {
        if (node_tyjs is not { } note)
        {
            return;
        }

        note.SetActive(true);
        note.SetScale(0);
        Tween.Sequence(note)
            .Append(note.ScaleTo(1, TipGrowSeconds))
            .AppendInterval(TipStaySeconds)
            .AppendCallback(() => note.SetActive(false));
    }

    /// <summary>Opens or closes the menu.</summary>
    public void ShowMenu() => menuObj?.SetActive(!menuObj.ActiveSelf);

    public void ViewLeft() => view_left?.SetActive(true);

    public void ViewSet() => view_set?.SetActive(true);

    /// <inheritdoc />
    protected override void Start()
    {
        if (text_title is not null)
        {
            text_title.Text = DataManager.Instance.GetCurCjTable()?.titleStr ?? "";
        }

        menuObj?.SetActive(false);
    }
}
