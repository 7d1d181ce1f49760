using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What the leave, resign and settings dialogs share: the body grows in, the native ad shows in the ad frame
/// and the clocks stop while the dialog is open; cancelling closes the ad, plays "button", hides and restarts the clocks.</summary>
public abstract class GameDialog : Component
{
    public const string NativeAd = "load_msg";

    /// <summary>The dialog's body.</summary>
    public Node? rootnode;

    /// <summary>The frame of the native ad.</summary>
    public Node? adrect;

    /// <summary>Closes the dialog; the game goes on.</summary>
    public void click_quxiao() => Cancel();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        GameLogic.OpenNativeAd1(adrect, NativeAd);
        SetClocksStopped(true);
    }

    /// <summary>Closes as cancelled.</summary>
    protected virtual void Cancel()
    {
        GameLogic.closeAd(NativeAd);
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        SetClocksStopped(false);
    }

    /// <summary>Stops or restarts the clocks of the game.</summary>
    protected static void SetClocksStopped(bool stopped)
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.gametimestop = stopped;
        }
    }

    /// <summary>Whether the game on the board is decided.</summary>
    protected static bool GameOver => ChessManager.Instance is { endstate: not 0 };
}
