namespace Xiangqi.Game.Ui.Popups;

/// <summary>The resign dialog: confirming ends the game as a loss.</summary>
public sealed class View_renshu : GameDialog
{
    /// <summary>Resigns: the mode's loss popup follows after the end pause.</summary>
    public void click_renshu()
    {
        var logic = GameManagerLogic.Instance;
        if (logic is not null)
        {
            logic.failsource = 1;
        }

        GameLogic.closeAd(NativeAd);
        AudioManager.Instance?.PlaySound("button");
        logic?.GameEndShow(false, EndReason.Resigned);
        Node.SetActive(false);
        SetClocksStopped(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("out_mfzs", "video", null, null);
        }

        base.OnEnable();
    }
}
