using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The settings panel of a game: the music switch, and the way to the leave and resign dialogs.</summary>
public sealed class View_set : GameDialog
{
    /// <summary>The mark shown while music is off, and the music switch.</summary>
    public Node? videodi;
    public Toggle? videobt;

    /// <summary>The leave and resign dialogs.</summary>
    public Node? view_left;
    public Node? view_renshu;

    /// <summary>The panel's buttons: leave, resign, continue.</summary>
    public Node? bt_1;
    public Node? bt_2;
    public Node? bt_3;

    /// <summary>To the leave dialog, while the game runs (in a lesson always); the clocks stay stopped.</summary>
    public void click_left()
    {
        if (GameOver && DataManager.Instance.gameType != GameType.SF)
        {
            return;
        }

        GameLogic.closeAd(NativeAd);
        Node.SetActive(false);
        view_left?.SetActive(true);
    }

    /// <summary>To the resign dialog, while the game runs; the clocks stay stopped.</summary>
    public void click_renshu()
    {
        if (GameOver)
        {
            return;
        }

        GameLogic.closeAd(NativeAd);
        Node.SetActive(false);
        view_renshu?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Start() => videobt?.OnValueChanged.AddListener(SwitchMusic);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        var on = GameData.Instance.getMusicState() == 1;
        videobt?.SetIsOnWithoutNotify(on);
        videodi?.SetActive(!on);
        if (DataManager.Instance.gameType == GameType.CD)
        {
            // A stored game cannot be resigned.
            bt_1?.SetLocalPosition(0, 50);
            bt_2?.SetActive(false);
            bt_3?.SetLocalPosition(0, -80);
        }
    }

    /// <inheritdoc />
    protected override void Cancel()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("extra_mfzs", "video", null, null);
        }

        base.Cancel();
    }

    // The switch takes effect at once and is stored.
    private void SwitchMusic(bool on)
    {
        GameData.Instance.setMusicState(on ? 1 : 0);
        if (on)
        {
            AudioManager.Instance?.PlayMusic("music");
        }
        else
        {
            AudioManager.Instance?.StopMusic();
        }

        videodi?.SetActive(!on);
    }
}
