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

    // The move clock starts afresh with every turn. The total clock and each flip-chess side clock carry their part of
    // a second across turns, so that over a whole game they keep the time played.
    private SecondCounter _moveSecond;
    private SecondCounter _totalSecond;
    private SecondCounter _mySecond;
    private SecondCounter _otherSecond;

    /// <summary>Time gathered towards the next tick of the move clock.</summary>
    public float offesttime => (float)_moveSecond.Gathered;

    /// <summary>Set at every tick and change of turn, so that the header redraws the clocks.</summary>
    public bool timechange;

    /// <summary>The turn has changed to the player (true) or to the opponent (false): the mover's clock restarts, the
    /// turn markers and the panels' clocks follow, and the speech bubbles hear of it.</summary>
    public void SetGameState(bool nextme)
    {
        GameManager.isNextAi = !nextme;
        timechange = true;
        _moveSecond.Restart();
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
        _moveSecond.Restart();
        _totalSecond.Restart();
        _mySecond.Restart();
        _otherSecond.Restart();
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

    // One frame of the clocks: every second of the frame counts, however long it was, and the clocks tick in the order
    // their seconds end, so that a long frame decides the game as its seconds would have one by one.
    private void ClockStep(double dt)
    {
        var game = GameLogic.GetInstance();
        var type = DataManager.Instance.gameType;

        // The daily challenge is timed by the frame, also while a dialog has stopped the clocks.
        if (type == GameType.CJ && game.enterMrtzLevel && GameState == 0)
        {
            game.mrtzranktime += (float)dt;
        }

        // Puzzles have no clock, nor have the replays. The clocks also stand still while a popup covers the board,
        // whoever opened it: a player reading the coin shop or an offer the game put over the board on their turn
        // does not lose the game on time meanwhile; and once the board has decided the game, while its end shows.
        if (type is GameType.CJ or GameType.SF or GameType.GQ or GameType.CD || PopupQueue.Covered(Node)
            || ChessManager.Instance is { isJuesha: true })
        {
            return;
        }

        var flip = type == GameType.FFQ;
        var left = dt;
        while (left > 0 && GameState == 0 && !gametimestop)
        {
            ref var gameClock = ref GameClockSecond(flip);
            var step = Math.Min(left, Math.Min(_moveSecond.UntilNext, gameClock.UntilNext));
            left -= step;
            var moveTick = _moveSecond.Add(step) > 0;
            var gameTick = gameClock.Add(step) > 0;
            if (moveTick)
            {
                MoveClockTick(flip);
            }

            if (gameTick)
            {
                GameClockTick(flip);
            }

            if (moveTick || gameTick)
            {
                timechange = true;
                Decide(flip);
            }
        }
    }

    // The second that the game clock of this frame gathers: the total clock's, or in flip chess the side to move's.
    private ref SecondCounter GameClockSecond(bool flip)
    {
        if (!flip)
        {
            return ref _totalSecond;
        }

        return ref NextMe ? ref _mySecond : ref _otherSecond;
    }

    private void MoveClockTick(bool flip)
    {
        if (signaltime != 0)
        {
            signaltime--;
        }

        if (!flip && NextMe && signaltime == HintPromptAt)
        {
            ChessManager.Instance?.openTishiTipLayer();
        }
    }

    // The total clock stops at 0; a flip-chess side clock that reaches 0 loses the game at once.
    private void GameClockTick(bool flip)
    {
        if (!flip)
        {
            if (alltime != 0)
            {
                alltime--;
            }
        }
        else if (NextMe)
        {
            alltime_me--;
        }
        else
        {
            alltime_other--;
        }
    }

    // A clock that ran out decides: in flip chess the side to move loses on either of its clocks; otherwise an empty
    // move clock loses the player's turn while total time is left and wins the opponent's, and an empty total clock
    // ends the game for the draw popup. The board controller reports it when the header next redraws the clocks.
    private void Decide(bool flip)
    {
        if (flip)
        {
            var gameClockLeft = NextMe ? alltime_me : alltime_other;
            if (gameClockLeft <= 0 || signaltime == 0)
            {
                Decide(NextMe ? 2 : 1, gameClockLeft <= 0 ? EndReason.GameClock : EndReason.MoveClock);
            }
        }
        else if (signaltime > 0)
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

    private void Decide(int state, EndReason reason)
    {
        GameState = state;
        endreason = reason;
    }

    private int MoveClockLength() => GameLogic.GetInstance().game_step <= 6 ? stepTime_Begin_6 : stepTime;
}
