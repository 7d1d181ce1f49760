using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

// Taking back moves, the count of face-down pieces, and the undo offer after the computer took a chariot or a cannon.
public sealed partial class ChessManager
{
    private const float OfferDelaySeconds = 0.5f;
    private const int OfferLimit = 2;
    private const int OfferGapSeconds = 60;
    private const int DeclinedGapSeconds = 20;

    /// <summary>The in-game screen controller.</summary>
    public GameView? g_gameview;

    /// <summary>The undo offer made after the computer takes a chariot or a cannon.</summary>
    public gamehuiqitip? gamehuiqitip;

    /// <summary>Takes back the newest move: the piece glides back, a captured piece returns, the move log and the
    /// move-text bar lose the move, and the turn goes back. Nothing happens while a hint's ghost plays.</summary>
    public void Undo()
    {
        if (isAiTiping)
        {
            return;
        }

        cChess?.MoveDown();
        chessspine_move?.ReSetPos();
        if (paceChessList.Count == 0)
        {
            return;
        }

        setChessBalckPos(1, -10, -10);
        setChessBalckPos(2, -10, -10);
        GameLogic.GetInstance().game_step--;
        var piece = paceChessList[^1];
        var history = piece.chessGoodData.paceDataList;
        if (history.Count < 2)
        {
            return;
        }

        var newest = history[^1];
        chessLogicMap.SetMapData(newest.logicP.x, newest.logicP.y, "");
        SetMapChess(newest.logicP.x, newest.logicP.y, null);
        history.RemoveAt(history.Count - 1);
        var back = history[^1].logicP;
        piece.SetPositionMotion(back.x, back.y);
        chessLogicMap.SetMapData(back.x, back.y, piece.chessGoodData.tagStr);
        SetMapChess(back.x, back.y, piece);
        if (newest.eatChess is { } eaten)
        {
            var cell = eaten.chessGoodData.logicP;
            chessLogicMap.SetMapData(cell.x, cell.y, eaten.chessGoodData.tagStr);
            SetMapChess(cell.x, cell.y, eaten);
            eaten.SetEnable(true);
        }

        paceChessList.RemoveAt(paceChessList.Count - 1);
        Positions.TakeBack();
        MarkNewestMove();
        TakeBackMoveLine();
        isBlackTurn.Value = !isBlackTurn.Value;
        ClearSelect();
        if (DataManager.Instance.gameType == GameType.AI)
        {
            ChessAI.Instance.pos?.undoMakeMove();
        }
    }

    /// <summary>The number of face-down pieces of both sides in the hidden-piece start.</summary>
    public int getJqUnknowNum() => DataManager.Instance.jqData?.Sum(row => row.Count(cell => cell == 1)) ?? 0;

    /// <summary>After the computer took the piece tagged <paramref name="name"/>: offers the player an undo (the clocks
    /// stop), at most three times a game and a minute apart, when the piece was a chariot or a cannon and the player
    /// can neither pay for an undo nor has a free one.</summary>
    public void openHuiQiTipLayer(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!UndoOfferAllowed(name))
        {
            return;
        }

        var goods = GameData.Instance;
        goods.SetPrefsHQTipNum((int)GameLogic.Goods.huiqi, 0);
        goods.HQtime = Time.RealtimeSinceStartup;
        var kind = name[1].ToString();
        InThisGame(OfferDelaySeconds, () =>
        {
            if (bt_huiqi is not null)
            {
                bt_huiqi.Enabled = true;
            }

            if (GameManagerLogic.Instance is { } logic)
            {
                logic.gametimestop = true;
            }

            if (gamehuiqitip is not null)
            {
                gamehuiqitip.setChessName(kind);
                PopupQueue.OpenWhenClear(gamehuiqitip.Node);
            }
        });
    }

    private bool UndoOfferAllowed(string name)
    {
        var game = GameLogic.GetInstance();
        var type = DataManager.Instance.gameType;
        var goods = GameData.Instance;
        var logic = GameManagerLogic.Instance;
        var alltime = logic?.alltime ?? 0;
        var lastDeclined = logic?.lastfreehq ?? 0;
        const int huiqi = (int)GameLogic.Goods.huiqi;
        var now = Time.RealtimeSinceStartup;
        return !isAiTiping
            && !(type == GameType.CJ && !game.enterMrtzLevel && game.cj_gjjr > 0)
            && type is not (GameType.JQ or GameType.SF or GameType.GQ or GameType.FFQ or GameType.CD)
            && (lastDeclined <= 0 || lastDeclined - alltime >= DeclinedGapSeconds)
            && GameLogic.FREEHQTIME - alltime > 150
            && game.localtime - game.freehqtime > GameLogic.FREEHQTIME
            && name.Length > 1 && name[1] is 'c' or 'p'
            && goods.GetPrefsHQTipNum(huiqi) <= OfferLimit
            && goods.getDataNum((int)GameLogic.Goods.newcoin) < goods.GetPayCoin(goods.GetPrefsPayCoinNum(huiqi))
            && goods.getDataNum(huiqi) == 0
            && (goods.HQtime == 0 || now - goods.HQtime >= OfferGapSeconds);
    }

    // After an undo the glow and the origin marker show the move that is now the newest.
    private void MarkNewestMove()
    {
        if (paceChessList.Count > 1)
        {
            var piece = paceChessList[^1];
            var history = piece.chessGoodData.paceDataList;
            chessspine_pick?.PlayAnimation(piece.chessGoodData.logicP);
            if (history.Count > 1)
            {
                var before = history[^2].logicP;
                setChessBalckPos(1, before.x, before.y);
            }

            return;
        }

        playChessTx(3, new Point(-10, -10));
        setChessBalckPos(1, -10, -10);
    }

    // The log loses its newest line; the bar shows the last remaining move of each side in that side's line, the
    // later one below, as they were made.
    private void TakeBackMoveLine()
    {
        if (chessmoveinfo.Count > 0)
        {
            chessmoveinfo.RemoveAt(chessmoveinfo.Count - 1);
        }

        gamexqtip?.SetBoth("");
        foreach (var line in chessmoveinfo.TakeLast(2))
        {
            gamexqtip?.setTip(ShownMoveLine(line), line.StartsWith('黑'));
        }
    }
}
