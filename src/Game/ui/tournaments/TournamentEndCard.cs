using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The popups that end a tournament, with a place or knocked out: one line of what happened, another
/// tournament or home.</summary>
public abstract class TournamentEndCard : TournamentCard
{
    public Label? textinfo;

    /// <summary>Another tournament: home, where the rooms open again.</summary>
    public void click_zlyj()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("role_mfzs", "video", null, null);
        }

        AudioManager.Instance?.PlaySound("button");
        Game.enterBsLevel = true;
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <summary>Home.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <summary>The line of what happened in the stage just played.</summary>
    protected abstract void FillInfo(int playersLeft);

    /// <summary>Runs once the body has popped: the interstitial, and what the popup adds.</summary>
    protected virtual void Popped() => GameLogic.openAd("activity_win", "null", null, null);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        LatePop(Popped);
        FillPlayer();
        FillInfo(Game.bsleftpeople);
    }
}
