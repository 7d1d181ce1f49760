using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The flip-chess screen: starts each game with its banner, shows both game clocks and the multiplier, and
/// answers back, undo and peek (undo and peek each paid with a video).</summary>
public sealed class View_ffq : Component
{
    public const string UndoVideo = "dj_mfzs";
    public const string PeekVideo = "box_mfzs";

    /// <summary>Frames between redraws of the clocks.</summary>
    public const int ClockFrames = 60;

    public Node? view_left;
    public Node? node_began;
    public Label? text_time_me;
    public Label? text_time_other;
    public Label? text_bl;

    /// <summary>Frames since the clocks were last redrawn.</summary>
    public int timeindex;

    private static FfqManager? Manager => FfqManager.instance;

    private static GameManagerLogic? Logic => GameManagerLogic.Instance;

    /// <summary>Begins a flip-chess game: the banner plays and the board is prepared; the opening popup that opens
    /// over the new deal keeps the clocks stopped until the first move is settled. Every clock shows the new game's
    /// time from the popup's first frame.</summary>
    public void beganMotion()
    {
        if (node_began is not null)
        {
            node_began.SetActive(true);
            node_began.SetScale(0.3f);
            node_began.ScaleTo(1, 0.3f).OnComplete(() => CallAfter(0.7f, () => node_began.SetActive(false)));
        }

        Manager?.StartNewGame();
        flushTime();
        Logic?.flushTimeInfo();
    }

    /// <summary>Redraws both game clocks and the multiplier.</summary>
    public void flushTime()
    {
        if (Logic is { } logic)
        {
            SetText(text_time_me, "局时:" + GameLogic.GetTimeStrByInt(logic.alltime_me));
            SetText(text_time_other, "局时:" + GameLogic.GetTimeStrByInt(logic.alltime_other));
        }

        SetText(text_bl, Decimal(Manager?.Game.recentBl ?? 1));
    }

    /// <summary>Back: the leave dialog, which costs the stake.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        if (ChessManager.Instance is not { endstate: not 0 })
        {
            view_left?.SetActive(true);
        }
    }

    /// <summary>Undo after a video: back to the start of the player's previous turn.</summary>
    public void click_huiqi()
    {
        AudioManager.Instance?.PlaySound("button");
        if (Manager is not { PropsOpen: true, t_ckaz: false } manager)
        {
            return;
        }

        switch (manager.Game.moveinfolist.Count)
        {
            case 0:
                GameLogic.gameTip("未选择先手");
                return;
            case 1:
                GameLogic.gameTip("无可恢复的数据");
                return;
        }

        var number = manager.GameNumber;
        VideoOffer.Play(UndoVideo, "onVideoComplete", () =>
        {
            StopClocks(false);
            if (number == manager.GameNumber && manager.PropsOpen)
            {
                manager.backToLastStep();
            }
        }, beforeOpen: () => StopClocks(true), notWatched: () => StopClocks(false));
    }

    /// <summary>Peek after a video: the next face-down piece touched shows its face for a second.</summary>
    public void click_ckaz()
    {
        AudioManager.Instance?.PlaySound("button");
        if (Manager is not { PropsOpen: true, t_ckaz: false } manager)
        {
            return;
        }

        if (manager.Game.moveinfolist.Count == 0)
        {
            GameLogic.gameTip("未选择先手");
            return;
        }

        if (manager.Game.Board.getNumOfAnzi() == 0)
        {
            GameLogic.gameTip("无暗子可查看");
            return;
        }

        var number = manager.GameNumber;
        VideoOffer.Play(PeekVideo, "onVideoComplete", () =>
        {
            if (number == manager.GameNumber && manager.PropsOpen)
            {
                manager.StartPeek();
            }
            else
            {
                StopClocks(false);
            }
        }, beforeOpen: () => StopClocks(true), notWatched: () => StopClocks(false));
    }

    /// <inheritdoc />
    protected override void Start() => VideoOffer.Shown("gift_mfzs");

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex >= ClockFrames)
        {
            timeindex = 0;
            flushTime();
        }
    }

    private static void StopClocks(bool stopped)
    {
        if (Logic is { } logic)
        {
            logic.gametimestop = stopped;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
