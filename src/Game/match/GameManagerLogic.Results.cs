using System.Globalization;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform;

namespace Xiangqi.Game.Match;

// The end of a game: the end pause, the result popup of the game type (or the tournament stage), the next game in the
// same scene, and the finished game stored for replay.
public sealed partial class GameManagerLogic
{
    private int _gameState;
    private bool _endShown;

    /// <summary>How the game ended, for the result popups: set with the end when it is first reported (and by the
    /// clocks and flip chess with the state they decide); <see cref="EndReason.None"/> while a game runs.</summary>
    public EndReason endreason;

    /// <summary>0 while the game runs, 1 once the player has won, 2 once the player has lost; setting 0 (a new game)
    /// lets the next end be shown.</summary>
    public int GameState
    {
        get => _gameState;
        set
        {
            _gameState = value;
            if (value == 0)
            {
                _endShown = false;
                endreason = EndReason.None;
            }
        }
    }

    /// <summary>The game has ended with a win (true) or a loss (false) of the player, in the way
    /// <paramref name="reason"/> says: the result popup follows, after the in-game screen's end pause (at once in flip
    /// chess).</summary>
    /// <remarks>A game ends once: a second report of the same game (a clock that ran out while a mate waited for its
    /// end) is logged and dropped, and the way the first report gave stays.</remarks>
    public void GameEndShow(bool win, EndReason reason)
    {
        if (_endShown)
        {
            Log.Info("本局已结束, 不再结算: " + win + " " + reason);
            return;
        }

        _endShown = true;
        endreason = reason;
        GameState = win ? 1 : 2;

        // A finished game stands still behind its result: the hint's ghost ends its pass and the buttons stop pulsing.
        if (ChessManager.Instance is { } board)
        {
            board.endTipMotion();
            board.hideTipLayer();
        }

        if (DataManager.Instance.gameType != GameType.FFQ && GetComponent<GameView>() is { } view)
        {
            view.endGame(() => GameEnd(win));
            return;
        }

        GameEnd(win);
    }

    /// <summary>Shows the result popup of the game type for a win (true) or a loss (false).</summary>
    public void GameEnd(bool win)
    {
        gamehuititip?.SetActive(false);
        gametishitip?.SetActive(false);
        GameManager.SendUIEvent(win ? "ShowWinEvent" : "ShowFailedEvent");
        var game = GameLogic.GetInstance();
        var type = DataManager.Instance.gameType;
        switch (type)
        {
            case GameType.AI or GameType.JQ when win && alltime == 0:
                ShowResult(drawview, nameof(drawview));
                break;
            case GameType.AI or GameType.JQ when win:
                GameManager.GameWinTime = allTime_LT - alltime;
                ShowResult(layer_score_win, nameof(layer_score_win));
                break;
            case GameType.AI or GameType.JQ:
                ShowResult(layer_score_faild, nameof(layer_score_faild));
                break;
            case GameType.FFQ:
                GameLogic.umTj3("self_game4", new Dictionary<string, string>
                {
                    [win ? "self_game4_success" : "self_game4_fail"] = (win ? "" : "2,") + Decimal(game.game_time),
                });
                if (win && alltime == 0)
                {
                    ShowResult(drawview, nameof(drawview));
                }
                else if (win)
                {
                    ShowResult(layer_diamond_win, nameof(layer_diamond_win));
                }
                else
                {
                    ShowResult(layer_diamond_faild, nameof(layer_diamond_faild));
                }

                break;
            case GameType.CJ when game.enterMrtzLevel:
                ShowResult(win ? layer_mrtz_win : layer_mrtz_faild, win ? nameof(layer_mrtz_win) : nameof(layer_mrtz_faild));
                break;
            case GameType.CJ:
                ShowResult(win ? layer_cj_win : layer_cj_faild, win ? nameof(layer_cj_win) : nameof(layer_cj_faild));
                break;
            case GameType.BS when win:
                TournamentWon(game);
                break;
            case GameType.BS:
                TournamentLost(game);
                break;
        }
    }

    /// <summary>Starts the next game in the same scene: the speech bubbles restart, the in-game screen begins a game
    /// and the header is filled again.</summary>
    public void BeganGame()
    {
        GameLogic.GetInstance().ResetTalk = true;
        GetComponent<GameView>()?.beganGame();
        GetComponent<View_game>()?.flushInfo();
    }

    /// <summary>Stores the finished game as the newest stored game, with its moves and the opponent.</summary>
    public void saveRecentMap()
    {
        var game = GameLogic.GetInstance();
        var date = GameRuntime.RequireCurrent.WallClock.GetLocalNow();
        var firstMover = ChessManager.Instance?.begankey ?? 1;
        var record = new CdData
        {
            data = string.Format(CultureInfo.InvariantCulture, "[{0:D2}/{1:D2}/{2:D2}]", date.Year % 100, date.Month, date.Day),
            level = game.chessLevel,
            result = (firstMover == 1 ? "1" : "0") + (GameState == 1 ? "1" : "0"),
            step = game.game_step,
            info = [.. ChessManager.Instance?.chessmoveinfo ?? []],
            playername = otherplayer?.name ?? "",
            playertx = otherplayer?.tx ?? "",
            playerscore = otherplayer?.score ?? 0,
        };
        game.saveRecentMap(record);
        Log.Info("保存当前棋盘=> 敌人积分=>" + Decimal(record.playerscore));
    }

    /// <summary>Makes the opponent of the stored game being replayed (number <see cref="DataManager.cdLevel"/>) the
    /// current opponent; a number outside the stored list keeps the current one.</summary>
    public void createCdOtherInfo()
    {
        var game = GameLogic.GetInstance();
        var index = DataManager.Instance.cdLevel - 1;
        if (index < 0 || index >= game.cdlist.Count)
        {
            Log.Error("没有这盘存档 cdLevel=" + Decimal(index + 1));
            return;
        }

        var record = game.cdlist[index];
        otherplayer = new SigelPlayInfo { name = record.playername, tx = record.playertx, score = record.playerscore };
        Log.Info("生成存档敌人数据=> 敌人积分=>" + Decimal(record.playerscore) + ";  当前是什么场=>" + Decimal(game.chessLevel));
    }

    // A result popup that is not in the scene yet sends the player home, so that a finished game never leaves them
    // stuck on the board.
    private static void ShowResult(Xiangqi.Platform.Scenes.Node? popup, string name)
    {
        if (popup is not null)
        {
            popup.SetActive(true);
            return;
        }

        Log.Warn("结算弹窗尚未完成: " + name + ", 返回主页");
        GlobalLogic.Instance?.GoHomeScene();
    }

    private void TournamentWon(GameLogic game)
    {
        SendTournamentEvent(game, "success");
        Log.Info("bsleftpeople=" + Decimal(game.bsleftpeople));
        switch (game.bsleftpeople)
        {
            case >= 4:
                ShowResult(layer_bs_jinji, nameof(layer_bs_jinji));
                break;
            case 3:
                ShowResult(layer_bs_win, nameof(layer_bs_win));
                break;
            case 2:
                game.bsleftpeople = 1;
                ShowResult(layer_bs_win, nameof(layer_bs_win));
                break;
        }
    }

    private void TournamentLost(GameLogic game)
    {
        switch (game.bsleftpeople)
        {
            case >= 5 or 3:
                ShowResult(layer_bs_fail, nameof(layer_bs_fail));
                break;
            case 4 when game.bslevel == 3:
                ShowResult(layer_bs_win, nameof(layer_bs_win));
                break;
            case 4:
                // Rooms 1 and 2 play a match for third place after a lost semi-final.
                game.bsleftpeople = 3;
                ShowResult(layer_bs_jinji, nameof(layer_bs_jinji));
                break;
            case 2:
                ShowResult(layer_bs_win, nameof(layer_bs_win));
                break;
        }

        SendTournamentEvent(game, "fail");
    }

    private static void SendTournamentEvent(GameLogic game, string result) =>
        GameLogic.umTj3("self_game4_analysis", new Dictionary<string, string>
        {
            ["type_id"] = Decimal(game.bslevel),
            ["type_id_2"] = Decimal(ChessManager.TournamentStage(game.bsleftpeople)),
            ["result"] = result,
        });

}
