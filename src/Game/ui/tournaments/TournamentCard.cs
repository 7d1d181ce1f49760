using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>What the stage popups of a tournament share: the player's avatar and name, the moves of the game just
/// played and the date.</summary>
public abstract class TournamentCard : Component
{
    /// <summary>The scale the body of a stage popup ends at.</summary>
    public const float BodyScale = 1.2f;

    public Node? rootnode;
    public Image? playertx;
    public Label? playername;

    /// <summary>How the game just played ended.</summary>
    public Label? text_reason;
    public Label? textstep;
    public Label? texttime;

    protected static GameLogic Game => GameLogic.GetInstance();

    /// <summary>Fills the player's card, how the game ended and the game's moves and date.</summary>
    protected void FillPlayer()
    {
        var profile = PlayInfoManager.Instance;
        if (playertx is not null)
        {
            GameLogic.SetPlayerTx(playertx, profile.playertx);
        }

        if (playername is not null)
        {
            playername.Text = profile.playername;
        }

        EndLine.Show(text_reason);
        if (textstep is not null)
        {
            textstep.Text = ResultShow.StepsLine();
        }

        if (texttime is not null)
        {
            texttime.Text = GameLogic.getDateStr();
        }
    }

    /// <summary>The body stays hidden for half a second, then jumps to <see cref="BodyScale"/>; <paramref name="shown"/>
    /// runs then.</summary>
    protected void LatePop(Action shown)
    {
        if (rootnode is null)
        {
            shown();
            return;
        }

        rootnode.SetScale(0);
        rootnode.ScaleTo(0, ResultShow.BodyDelay).OnComplete(() =>
        {
            rootnode.SetScale(BodyScale);
            shown();
        });
    }
}
