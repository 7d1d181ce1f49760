using System.Globalization;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Match;

// The move clock of the side to move, the total clock of the game and the two flip-chess clocks; a clock that runs
// out decides the game.
public sealed partial class GameManagerLogic
{
    private const int FlipChessClock = 720;

    /// <summary>The move clock starts 10 s below this, and at this many seconds left the hint button starts to pulse.</summary>
    private const int HintPromptAt = 80;

    /// <summary>Length of the move clock, in seconds.</summary>
    public int stepTime = 90;

    /// <summary>Length of the move clock while six or fewer moves have been played.</summary>
    public int stepTime_Begin_6 = 30;

    /// <summary>Seconds left on the move clock of the side to move.</summary>
    public int signaltime = 90;

    /// <summary>Seconds left on the total clock of the game.</summary>
    public int alltime = 900;

    /// <summary>The total clock as the game began.</summary>
    public int allTime_LT = 900;

    /// <summary>Seconds left on the player's and the opponent's flip-chess game clocks.</summary>
    public int alltime_me = FlipChessClock;
    public int alltime_other = FlipChessClock;

    /// <summary>Time gathered towards the next tick of the clocks.</summary>
    public float offesttime;

    /// <summary>Set at every tick and change of turn, so that the header redraws the clocks.</summary>
    public bool timechange;

    /// <summary>The turn has changed to the player (true) or to the opponent (false): the mover's clock restarts, the
    /// turn markers and the panels' clocks follow, and the speech bubbles hear of it.</summary>
    public void SetGameState(bool nextme)
    {
        GameManager.isNextAi = !nextme;
        timechange = true;
        offesttime = 0;
        NextMe = nextme;
        signaltime = MoveClockLength();
        Log.Info(GameManager.isNextAi + " ==SetGameState = " + timechange);
        Log.Info("signaltime=>" + signaltime.ToString(CultureInfo.InvariantCulture) + ";  nextme=>" + nextme);
        Node.BroadcastMessage("ReceiveBroadcastMessage", "kk");
        djs_me?.SetActive(nextme);
        djs_other?.SetActive(!nextme);
        foreach (var (panel, mine) in new[] { (player_self, true), (player_ffqself, true), (player_other, false), (player_ffqother, false) })
        {
            if (panel is null)
            {
                continue;
            }

            // The side to move shows a full clock; the other side's clock shows its length.
            if (mine == nextme)
            {
                panel.SetTimeOn();
            }
            else
            {
                panel.SetTimeOff();
            }
        }
    }

    /// <summary>Refills the clocks for a new game (the total clock by the room level) and sets the per-game counters of
    /// paid and video undos and hints, and of undo offers, back to 0.</summary>
    public void reSetTime()
    {
        signaltime = MoveClockLength();
        alltime = GameLogic.GetInstance().chessLevel switch
        {
            2 => 1200,
            3 => 1500,
            4 => 1800,
            _ => 900,
        };
        allTime_LT = alltime;
        alltime_me = alltime_other = FlipChessClock;
        _endShown = false;

        // A new game shows full clocks at once, not the last game's run-out ones until its first tick.
        foreach (var panel in new[] { player_self, player_other, player_ffqself, player_ffqother })
        {
            panel?.SetTimeOn();
        }

        timechange = true;
        var goods = GameData.Instance;
        const int reset = 1;
        foreach (var kind in new[] { (int)GameLogic.Goods.huiqi, (int)GameLogic.Goods.tishi })
        {
            goods.SettPrefsPayCoinNum(kind, reset);
            goods.SetPrefsAdNum(kind, reset);
        }

        goods.SetPrefsHQTipNum((int)GameLogic.Goods.huiqi, reset);
    }

    /// <summary>Asks the header to redraw its clocks.</summary>
    public void flushTimeInfo() => GetComponent<View_game>()?.FlushTimeInfo();

    // One frame of the clocks. A tick comes once more than a second has gathered, and what lay beyond the second is
    // dropped: a long frame gives one tick, never several.
    private void ClockStep(float dt)
    {
        var game = GameLogic.GetInstance();
        var type = DataManager.Instance.gameType;

        // The daily challenge is timed by the frame, also while a dialog has stopped the clocks.
        if (type == GameType.CJ && game.enterMrtzLevel && GameState == 0)
        {
            game.mrtzranktime += dt;
        }

        // The clocks also stand still while a popup covers the board, whoever opened it: a player reading the coin
        // shop or an offer the game put over the board on their turn does not lose the game on time meanwhile.
        if (GameState != 0 || gametimestop || PopupQueue.Covered(Node) || type is GameType.SF or GameType.GQ or GameType.CD)
        {
            return;
        }

        offesttime += dt;
        if (type == GameType.CJ || offesttime <= 1f)
        {
            return;
        }

        offesttime = 0;
        if (signaltime != 0)
        {
            signaltime--;
        }

        timechange = true;
        if (type == GameType.FFQ)
        {
            FlipChessTick();
            return;
        }

        if (alltime != 0)
        {
            alltime--;
        }

        if (NextMe && signaltime == HintPromptAt)
        {
            ChessManager.Instance?.openTishiTipLayer();
        }

        if (signaltime > 0)
        {
            if (alltime == 0)
            {
                Decide(1, EndReason.TotalClock);
            }
        }
        else
        {
            Decide(alltime > 0 && NextMe ? 2 : 1, alltime > 0 ? EndReason.MoveClock : EndReason.TotalClock);
        }
    }

    // The side to move loses a second of its game clock; an empty game clock or move clock loses the game.
    private void FlipChessTick()
    {
        if (NextMe)
        {
            alltime_me--;
            if (alltime_me <= 0 || signaltime == 0)
            {
                Decide(2, alltime_me <= 0 ? EndReason.GameClock : EndReason.MoveClock);
            }
        }
        else
        {
            alltime_other--;
            if (alltime_other <= 0 || signaltime == 0)
            {
                Decide(1, alltime_other <= 0 ? EndReason.GameClock : EndReason.MoveClock);
            }
        }
    }

    // A clock decides the game: the board controller reports it when the header next redraws the clocks.
    private void Decide(int state, EndReason reason)
    {
        GameState = state;
        endreason = reason;
    }

    private int MoveClockLength() => GameLogic.GetInstance().game_step <= 6 ? stepTime_Begin_6 : stepTime;
}
