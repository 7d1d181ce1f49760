using Xiangqi.Platform.Scenes;
using MoveTip = Xiangqi.Game.Ui.chessmovetip;

namespace Xiangqi.Game.Match;

// The player's touches: selecting a piece and marking its targets, the peek at a face-down piece, and the player's
// move with its safety test. Every touch on the board comes through here: pieces through ChessClick, target markers
// through TakesTargetTouch and SelectClick.
public sealed partial class ChessManager
{
    private const float PeekSeconds = 1f;

    /// <summary>A touch on the piece stored as the match logic's last touched piece: it is selected (its targets
    /// marked, the piece lifted), put down again when it was selected, or, with the peek armed in the hidden-piece
    /// start, shown as its real piece for a moment.</summary>
    public void ChessClick()
    {
        var type = DataManager.Instance.gameType;
        if (TouchesLocked(type))
        {
            return;
        }

        if (isAiTiping)
        {
            endTipMotion();
        }

        hideTipLayer();
        var touched = GameManagerLogic.Instance?.recentclickchess;
        if (type == GameType.JQ && t_ckaz)
        {
            var cell = touched?.chessGoodData.logicP;
            if (touched is not null && cell is not null && DataManager.Instance.jqData is { } hidden
                && ChessMap.IsPEnable(cell.x, cell.y) && hidden[cell.y][cell.x] == 1)
            {
                showJqCkqz(touched);
            }

            return;
        }

        // The top side's pieces are the computer's: they are never selected.
        if (!gamebegan || touched is null || (isAi && touched.IsBlackChess()) || isAiThinging)
        {
            return;
        }

        if (touched != cChess)
        {
            cChess?.MoveDown();
            touched.Click();
            touched.MoveUp();
            return;
        }

        ClearSelect();
        touched.MoveDown();
        cChess = null;
    }

    /// <summary>Whether a touch on a target marker may move the selected piece now.</summary>
    public bool TakesTargetTouch() =>
        !TouchesLocked(DataManager.Instance.gameType) && gamebegan && !isAiThinging && cChess is not null;

    /// <summary>Makes <paramref name="chess"/> the selected piece and puts one marker on each of its targets (a capture
    /// marker where the target holds an enemy piece), then empties its target list.</summary>
    public void ShowRuleDot(Chess chess)
    {
        ArgumentNullException.ThrowIfNull(chess);
        ClearSelect();
        cChess = chess;
        foreach (var target in chess.chessGoodData.selectList)
        {
            var template = target.isAttack ? chessattacktip : chessmovetip;
            if (template is null)
            {
                continue;
            }

            var marker = Node.Instantiate(template, chessboard ?? Node);
            marker.SetActive(true);
            marker.GetComponent<MoveTip>()?.SetPosition(target.logicP.x, target.logicP.y);
            (target.isAttack ? attackSelectList : ruleSelectList).Add(marker);
        }

        chess.ResetSelectList();
    }

    /// <summary>Removes every move and capture marker.</summary>
    public void ClearSelect()
    {
        foreach (var marker in ruleSelectList.Concat(attackSelectList))
        {
            marker.Destroy();
        }

        ruleSelectList.Clear();
        attackSelectList.Clear();
    }

    /// <summary>The peek: the face-down <paramref name="chessnode"/> shows its real piece for one second, then the
    /// peek is spent and the clocks and the board go on.</summary>
    public void showJqCkqz(Chess chessnode)
    {
        ArgumentNullException.ThrowIfNull(chessnode);
        ChessCanMove = false;
        chessnode.SetChessSelfSp();
        CallAfter(PeekSeconds, () =>
        {
            chessnode.SetChessNullSp();
            t_ckaz = false;
            if (GameManagerLogic.Instance is { } logic)
            {
                logic.gametimestop = false;
            }

            node_anzitip?.SetActive(false);
            ChessCanMove = true;
        });
    }

    /// <summary>The player's move of the selected piece to <paramref name="newLogicP"/>: refused with a tip when it
    /// leaves the player's general open or is a perpetual check, else played with its effects.</summary>
    public void SelectClick(Point newLogicP)
    {
        ArgumentNullException.ThrowIfNull(newLogicP);
        if (cChess is not { } chess || !ChessMap.IsPEnable(newLogicP.x, newLogicP.y))
        {
            return;
        }

        // A lesson judges the answer before the safety test, so a refused move has been judged too.
        if (DataManager.Instance.gameType == GameType.SF && ChessCanMove)
        {
            judgeSfStep(new MovePoint(chess.chessGoodData.logicP, newLogicP));
        }

        NextOneStep(chess, newLogicP);
        var exposed = ifJiang(true, false);
        UndoOneStep();
        if (exposed)
        {
            // Still in check from the piece that gave it, or a move that opens the general to a new attack.
            GameLogic.gameTip(ifblackjiang && ifJiangTheChess(jiangpoint) ? "正在被将,请应将" : "正在送将,请变招");
            return;
        }

        // A replay shows the moves as they were played; the rule is for the games played here.
        if (DataManager.Instance.gameType is not (GameType.SF or GameType.GQ or GameType.CD) && IsPerpetualCheck(chess, newLogicP))
        {
            GameLogic.gameTip(PerpetualCheckTip);
            return;
        }

        if (GameManagerLogic.Instance is { } logic)
        {
            logic.isMoving = true;
        }

        var capture = chessLogicMap.IsHaveChess(newLogicP.x, newLogicP.y);
        var name = chess.chessGoodData.tagStr;
        SelectClickByChess(chess, newLogicP);
        GameMoveTip(false, capture, name, newLogicP, "");
    }

    // Touches reach nothing while the player may not move pieces, a piece is moving, a replay plays or the game is
    // decided.
    private bool TouchesLocked(GameType type) =>
        !ChessCanMove || isAnimationing || type is GameType.GQ or GameType.CD || IsDecided();

    private bool IsDecided() => isJuesha || endstate != 0 || GameManagerLogic.Instance is { GameState: not 0 };
}
