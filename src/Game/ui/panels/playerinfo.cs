using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>The panel beside the board for one side of a match: name, avatar, rank badge and title, and the move clock
/// as a bar and a "mm:ss" text.</summary>
/// <remarks>The clock is driven from outside: the match logic at every change of turn, the header when the clock ticks.</remarks>
public sealed class playerinfo : Component
{
    /// <summary>False for the player's own panel, true for the opponent's.</summary>
    public bool key;

    /// <summary>The name, the avatar, the bar whose fill shows the move time left, and its text.</summary>
    public Label? name;
    public Image? tx;
    public Image? di;
    public Label? timetext;

    /// <summary>The bar's frame; no behaviour.</summary>
    public Image? timeprocess;

    /// <summary>Rank badge (may be absent: then neither badge nor title is shown) and rank title.</summary>
    public Image? image_dw;
    public Label? text_dw;

    /// <summary>The opponent's name shown last.</summary>
    public string othername = "";

    /// <summary>The time a full bar stands for, in seconds.</summary>
    public int lzTime = 120;

    /// <summary>Fills name, avatar, badge and title from the profile or the current opponent.</summary>
    public void initInfo()
    {
        if (key)
        {
            if (GameManagerLogic.Instance?.otherplayer is { } opponent)
            {
                Show(opponent.name, opponent.tx, opponent.score);
            }

            return;
        }

        var profile = PlayInfoManager.Instance;
        Show(profile.playername, profile.playertx, profile.playerscore);
    }

    /// <summary>Shows <paramref name="time"/> seconds on the bar (as a share of <see cref="lzTime"/>) and as "mm:ss".</summary>
    public void SetTimeNum(int time)
    {
        if (di is not null)
        {
            di.FillAmount = lzTime > 0 ? time / (float)lzTime : 0;
        }

        if (timetext is not null)
        {
            timetext.Text = GameLogic.GetTimeStrByInt(time);
        }
    }

    /// <summary>A full bar and the full time: this side is now to move.</summary>
    public void SetTimeOn() => SetTimeNum(lzTime);

    /// <summary>The full time as text; the bar keeps its fill: the other side is to move.</summary>
    public void SetTimeOff()
    {
        if (timetext is not null)
        {
            timetext.Text = GameLogic.GetTimeStrByInt(lzTime);
        }
    }

    /// <inheritdoc />
    protected override void Start() => initInfo();

    /// <inheritdoc />
    protected override void Update()
    {
        // The opponent is generated while the matching screen runs: the panel follows a new name.
        if (key && GameManagerLogic.Instance?.otherplayer is { } opponent && opponent.name != othername)
        {
            othername = opponent.name;
            Show(opponent.name, opponent.tx, opponent.score);
        }
    }

    private void Show(string shownName, string avatar, int score)
    {
        if (name is not null)
        {
            name.Text = shownName;
        }

        if (tx is not null)
        {
            GameLogic.SetPlayerTx(tx, avatar);
        }

        if (image_dw is not null)
        {
            RankDisplay.ShowRank(score, image_dw, text_dw);
        }
    }
}
