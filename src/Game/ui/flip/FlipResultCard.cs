using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>What the flip-chess win and loss cards share: the moves, the date and the coin change, and the buttons
/// for a rematch (the opponent is asked) and a new opponent (the matching screen).</summary>
public abstract class FlipResultCard : Component
{
    public ClipPlayer? spinenode;
    public Node? rootnode;
    public Label? text_step;
    public Label? text_time;
    public Label? text_diamond;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;
    public Node? adrect;

    /// <summary>The matching screen; when it ends it starts the next game.</summary>
    public Node? layer_pipei;

    /// <summary>The title clip.</summary>
    protected abstract string Title { get; }

    /// <summary>"+" or "-" before the coin change.</summary>
    protected abstract string Sign { get; }

    /// <summary>Play again: the opponent is asked, and either plays on here or a new opponent is found.</summary>
    public void click_zlyj()
    {
        ResultShow.ChannelVideo("role_mfzs");
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj3("self_game4", new Dictionary<string, string> { ["self_game4_enter"] = "1" });
        if (GlobalLogic.Instance is { } services)
        {
            services.AddOnceAgainLayer(zlyj, hgds);
        }
        else
        {
            zlyj();
        }
    }

    /// <summary>A new opponent through the matching screen.</summary>
    public void click_hgds()
    {
        ResultShow.ChannelVideo("role_mfzs");
        AudioManager.Instance?.PlaySound("button");
        hgds();
    }

    /// <summary>The next game against the same opponent, on this screen.</summary>
    public virtual void zlyj()
    {
        Leave();
        GameManagerLogic.Instance?.BeganGame();
    }

    /// <summary>The matching screen, which starts the next game when it ends.</summary>
    public void hgds()
    {
        Leave();
        layer_pipei?.SetActive(true);
    }

    /// <summary>The card's own effect when shown (the general's token of a win); none by default.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The result statistics.</summary>
    protected abstract void SendResult();

    /// <summary>What follows the body's entrance: a sound and, for a loss, the native ad.</summary>
    protected abstract void AfterBody();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        OnShown();
        ResultShow.CardEntrance(this, spinenode, Title, rootnode, AfterBody);
        EndLine.Show(text_reason);
        if (text_step is not null)
        {
            text_step.Text = ResultShow.StepsLine();
        }

        if (text_time is not null)
        {
            text_time.Text = GameLogic.getDateStr();
        }

        if (text_diamond is not null)
        {
            text_diamond.Text = Sign + Decimal(FfqManager.instance?.adddiamondnum ?? 0);
        }

        SendResult();
    }

    private void Leave()
    {
        GameLogic.closeAd("load_msg");
        GameLogic.umTj3("self_game3_enter", new Dictionary<string, string> { ["source"] = "1" });
        Node.SetActive(false);
    }
}
