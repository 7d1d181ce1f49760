using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>What the puzzle and daily-challenge cards share: the title animation over the body, the native ad's place,
/// and the player's picture and name.</summary>
public abstract class PlayerResultCard : Component
{
    public ClipPlayer? spinenode;
    public Node? rootnode;
    public Node? adrect;
    public Image? image_tx;
    public Label? text_name;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;

    protected static GameLogic Game => GameLogic.GetInstance();

    /// <summary>The card's entrance with the title <paramref name="clip"/>, then the sound <paramref name="sound"/> and
    /// the native ad; the line on how the game ended is filled at once.</summary>
    protected void Entrance(string clip, string sound)
    {
        EndLine.Show(text_reason);
        ResultShow.CardEntrance(this, spinenode, clip, rootnode, () =>
        {
            AudioManager.Instance?.PlaySound(sound);
            GameLogic.OpenNativeAd2(adrect);
        });
    }

    /// <summary>The player's picture and name.</summary>
    protected void ShowFace()
    {
        var profile = PlayInfoManager.Instance;
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, profile.playertx);
        }

        if (text_name is not null)
        {
            text_name.Text = profile.playername;
        }
    }
}
