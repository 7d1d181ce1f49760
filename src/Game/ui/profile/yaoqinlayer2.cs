using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The challenge of a made-up player; accepting it makes that player the next generated opponent.</summary>
/// <remarks>The name is drawn in red by its own label, as plain text: a name never carries markup into the screen.</remarks>
public sealed class yaoqinlayer2 : Invitation
{
    /// <summary>What follows the name.</summary>
    public const string Challenge = " 发来挑战!";

    /// <summary>The invited player's name.</summary>
    public Label? text_name;

    /// <summary>Accepts: the next matching pairs the player with the invited name.</summary>
    public void click_js()
    {
        GameLogic.GetInstance().yaoqinenter = true;
        Close();
    }

    /// <inheritdoc />
    protected override void Show(string name)
    {
        if (text_name is not null)
        {
            text_name.Text = name;
        }

        GameLogic.GetInstance().yaoqinname = name;
    }
}
