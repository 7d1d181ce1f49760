using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The rematch invitation: the opponent of the last game asks the player for another game; accepting runs the
/// action it was given, refusing only closes it.</summary>
public sealed class layeryaoqing : Component
{
    /// <summary>The popup's body, which grows in when shown.</summary>
    public Node? rootnode;

    /// <summary>The invitation's text.</summary>
    public Label? text_show;

    /// <summary>Run when the player accepts, if set.</summary>
    public Action? callfunc;

    /// <summary>The accept button: the action runs and the popup closes.</summary>
    public void click_jieshou()
    {
        AudioManager.Instance?.PlaySound("button");
        callfunc?.Invoke();
        Node.SetActive(false);
    }

    /// <summary>The refuse button: the popup closes.</summary>
    public void click_no()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (text_show is not null)
        {
            text_show.Text = "对手" + (GameManagerLogic.Instance?.otherplayer?.name ?? "") + "想要与你再战一局";
        }

        PopIn.Grow(rootnode);
    }
}
