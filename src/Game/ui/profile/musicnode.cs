using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The sound switch: its toggle is on while the sound is off; the sound-on picture shows while it is on.</summary>
public sealed class musicnode : Component
{
    public Toggle? rootnode;
    public Node? openimage;

    /// <inheritdoc />
    protected override void Start()
    {
        var on = GameData.getInstance().getMusicState() == 1;
        rootnode?.SetIsOnWithoutNotify(!on);
        openimage?.SetActive(on);
        rootnode?.OnValueChanged.AddListener(Flip);
    }

    private void Flip(bool soundOff)
    {
        GameLogic.umTj("self_lik_enter_click_home", "set");
        GameLogic.umTj("set1_enter_click", "1");
        if (soundOff)
        {
            GameData.getInstance().setMusicState(0);
            AudioManager.Instance?.StopMusic();
            openimage?.SetActive(false);
        }
        else
        {
            GameData.getInstance().setMusicState(1);
            AudioManager.Instance?.PlayMusic("music");
            openimage?.SetActive(true);
        }
    }
}
