using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>A notice about the player's saved progress that stays until it is read: what could not be read, and
/// where it was kept.</summary>
/// <remarks>Part of the scene services, so it shows above every screen and popup of the scene.</remarks>
public sealed class SaveNotice : Component
{
    /// <summary>The notice's body, which grows in when shown.</summary>
    public Node? rootnode;

    /// <summary>The notice's text.</summary>
    public Label? text_show;

    /// <summary>Whether the notice is on screen.</summary>
    public bool IsShowing => Node.ActiveSelf;

    /// <summary>Shows <paramref name="text"/>.</summary>
    public void Show(string text)
    {
        if (text_show is not null)
        {
            text_show.Text = text;
        }

        Node.SetActive(true);
    }

    /// <summary>The player has read it.</summary>
    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable() => PopIn.Grow(rootnode);
}
