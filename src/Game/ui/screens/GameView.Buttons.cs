namespace Xiangqi.Game.Ui.Screens;

// The buttons of a normal game: undo and hint priced in coins (videos when the player is short), the peek at hidden
// pieces, the replay, and the menu's dialogs. Coins and tokens are taken only when the undo or hint is carried out.
public sealed partial class GameView
{
    private const string Unavailable = "暂不可用";
    private const string NothingToUndo = "未行动,无法悔棋";
    private const string ShortOfCoins = "元宝不足，请获得更多元宝";
    private const string NoHiddenPiece = "无暗子可查看";
    private const int VideosPerGame = 3;
    private const float PaidHintRestSeconds = 3f;
    private const int UndoGoods = (int)GameLogic.Goods.huiqi;
    private const int HintGoods = (int)GameLogic.Goods.tishi;
    private const int CoinGoods = (int)GameLogic.Goods.newcoin;

    /// <summary>Asks the match controller for a hint, unless the computer is thinking.</summary>
    public void DoTip()
    {
        if (Manager is { isAiThinging: false } manager)
        {
            manager.DoTip();
        }

        tiptime = 0;
    }

    /// <summary>Takes back a move; against the computer two (its answer and the player's move), and nothing while it
    /// is thinking.</summary>
    public void Undo()
    {
        if (Manager is not { } manager)
        {
            return;
        }

        if (!manager.isAi)
        {
            manager.Undo();
            return;
        }

        if (manager.isAiThinging)
        {
            return;
        }

        manager.Undo();
        manager.Undo();
    }

    /// <summary>The undo button: a token if the player holds one, else coins at the game's rising price, else the undo
    /// video while fewer than three were watched this game, else the shop.</summary>
    public void UndoClick()
    {
        if (Manager is not { } manager || manager.endstate != 0)
        {
            return;
        }

        if (timeindex > 0 || Logic is { isMoving: true } || !CanTakeBack(manager))
        {
            GameLogic.gameTip(Unavailable);
            return;
        }

        if (manager.paceChessList.Count < 2)
        {
            GameLogic.gameTip(NothingToUndo);
            return;
        }

        var goods = GameData.Instance;
        if (goods.getDataNum(UndoGoods) > 0)
        {
            goods.changeDataNum(UndoGoods, -1);
            Undo();
            return;
        }

        var price = goods.GetPayCoin(goods.GetPrefsPayCoinNum(UndoGoods));
        if (goods.getDataNum(CoinGoods) >= price)
        {
            goods.changeDataNum(CoinGoods, -price);
            Undo();
            goods.SettPrefsPayCoinNum(UndoGoods, 0);
            return;
        }

        if (goods.GetPrefsAdNum(UndoGoods) < VideosPerGame)
        {
            Show(freehqlayer, nameof(freehqlayer));
            return;
        }

        GameLogic.gameTip(ShortOfCoins);
        Show(yuanBaoPanel, nameof(yuanBaoPanel));
    }

    /// <summary>The hint button: coins at the game's rising price, else the hint video while fewer than three were
    /// watched this game, else the shop.</summary>
    public void DoTipClick()
    {
        if (Manager is not { } manager || manager.endstate != 0 || manager.t_ckaz)
        {
            return;
        }

        if (timeindex > 0 || tiptime < RestFrames || Logic is { isMoving: true } || manager.isAiThinging)
        {
            GameLogic.gameTip(Unavailable);
            return;
        }

        var goods = GameData.Instance;
        var price = goods.GetPayCoin(goods.GetPrefsPayCoinNum(HintGoods));
        if (goods.getDataNum(CoinGoods) >= price)
        {
            if (manager.isAiTiping || doTipState)
            {
                return;
            }

            doTipState = true;
            CallAfter(PaidHintRestSeconds, () => doTipState = false);
            goods.changeDataNum(CoinGoods, -price);
            DoTip();
            goods.SettPrefsPayCoinNum(HintGoods, 0);
            return;
        }

        if (GameManager.isNextAi)
        {
            GameLogic.gameTip(Unavailable);
        }
        else if (goods.GetPrefsAdNum(HintGoods) > VideosPerGame - 1)
        {
            GameLogic.gameTip(ShortOfCoins);
            Show(yuanBaoPanel, nameof(yuanBaoPanel));
        }
        else
        {
            Show(gametishitip, nameof(gametishitip));
        }
    }

    /// <summary>The peek of the hidden-piece start: after a video, the next touch on a face-down piece shows it.</summary>
    public void click_ckaz()
    {
        if (Manager is not { } manager || manager.endstate != 0)
        {
            return;
        }

        if (timeindex > 0 || Logic is { isMoving: true })
        {
            GameLogic.gameTip(Unavailable);
            return;
        }

        if (manager.getJqUnknowNum() == 0)
        {
            GlobalLogic.Instance?.GameTip(NoHiddenPiece);
            return;
        }

        VideoOffer.Play("box_mfzs", "onVideoComplete", () =>
        {
            manager.t_ckaz = true;
            manager.node_anzitip?.SetActive(true);
        }, beforeOpen: () => SetClocksStopped(true), notWatched: () => SetClocksStopped(false));
    }

    /// <summary>Restarts the game; every second restart of the screen opens an interstitial first.</summary>
    public void ReplayClick()
    {
        if (replaytime < RestFrames || Logic is { isMoving: true } || Manager is not { endstate: 0, isAiThinging: false } manager
            || Logic is not { } logic)
        {
            return;
        }

        logic.repalynum++;
        replaytime = 0;
        if (logic.repalynum % 2 == 0)
        {
            GameLogic.openAd("restart_game", "null", null, null);
        }

        manager.RePlay();
    }

    /// <summary>The leave dialog, while the game runs (in a lesson always).</summary>
    public void ViewLeft()
    {
        if (Manager is { endstate: 0 } || DataManager.Instance.gameType == GameType.SF)
        {
            Show(view_left, nameof(view_left));
        }
    }

    /// <summary>The resign dialog, while the game runs.</summary>
    public void ViewRenshu()
    {
        if (Manager is { endstate: 0 })
        {
            Show(view_RenShu, nameof(view_RenShu));
        }
    }

    /// <summary>The settings panel, while the game runs.</summary>
    public void ViewSet()
    {
        if (Manager is not { endstate: 0 })
        {
            return;
        }

        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("revive_video", "video", null, null);
        }

        AudioManager.Instance?.PlayMusic("music");
        Show(view_set, nameof(view_set));
    }

    // Nothing is taken back while the computer is thinking or a hint's ghost glides: the player keeps their token
    // or coins.
    private static bool CanTakeBack(ChessManager manager) => !manager.isAiThinging && !manager.isAiTiping;
}
