using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>Through to the next stage of a tournament: the stage reached, a wait of five to eight seconds while the
/// next opponent is looked for, then the matching screen, which starts the next game.</summary>
public sealed class layerbsjinji : TournamentCard
{
    /// <summary>The shortest wait in frames, and one past the longest.</summary>
    public const int ShortestWait = 300;
    public const int WaitLimit = 480;

    /// <summary>The waiting line gains a dot every this many frames.</summary>
    public const int DotFrames = 30;

    /// <summary>The matching screen.</summary>
    public Node? layer_pipei;

    /// <summary>The stage line, and the waiting line with its dots.</summary>
    public Label? textinfo1;
    public Label? textinfo2;

    /// <summary>Frames since shown, the dots of the next waiting line, and the frames to wait.</summary>
    public int updateindex;
    public int pointnum;
    public int delaytime;

    /// <summary>The stage line when <paramref name="playersLeft"/> played the stage just won; null when none.</summary>
    public static string? StageLine(int playersLeft) => playersLeft switch
    {
        3 => "探花争夺战",
        4 => "恭喜你晋级到决赛",
        >= 5 => "恭喜你晋级到" + Decimal(playersLeft / 2) + "强",
        _ => null,
    };

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GameLogic.openAd("activity_win", "null", null, null);
        updateindex = 0;
        if (rootnode is not null)
        {
            rootnode.SetScale(0);
            rootnode.ScaleTo(BodyScale, Popups.PopIn.Seconds);
        }

        FillPlayer();
        if (textinfo1 is not null && StageLine(Game.bsleftpeople) is { } line)
        {
            textinfo1.Text = line;
        }

        delaytime = Rng.Range(ShortestWait, WaitLimit);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        updateindex++;
        if (updateindex % DotFrames == 0)
        {
            if (textinfo2 is not null)
            {
                textinfo2.Text = "等待匹配中" + new string('.', pointnum);
            }

            pointnum = (pointnum + 1) % 4;
        }

        if (updateindex != delaytime)
        {
            return;
        }

        var game = Game;
        // The match for third place is played by the 3 who stay 3.
        if (game.bsleftpeople != 3)
        {
            game.bsleftpeople /= 2;
        }

        GameManagerLogic.Instance?.GetComponent<View_game>()?.flushInfo();
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        layer_pipei?.SetActive(true);
    }
}
