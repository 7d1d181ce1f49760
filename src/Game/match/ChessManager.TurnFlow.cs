namespace Xiangqi.Game.Match;

// Closing a move, passing the turn, and the end of a game.
public sealed partial class ChessManager
{
    private const int StepLimit = 240;

    // How the game was decided, handed to the match logic when the decision's end pause is over.
    private EndReason _decidedBy;

    /// <summary>Closes the move whose animation has just ended: ends the game on a captured general, else passes the
    /// turn and starts the computer's reply, or ends the game when the player cannot move or nothing can mate.</summary>
    public void NextTurn()
    {
        tiping?.SetActive(false);
        var type = DataManager.Instance.gameType;

        // Replays keep no turn and run no end test.
        if (type is GameType.SF or GameType.GQ or GameType.CD)
        {
            return;
        }

        isAiThinging = false;
        if (TestEntryEndsGame() || CheckGameEnd(cEatChess) || isJuesha)
        {
            return;
        }

        isBlackTurn.Value = !isBlackTurn.Value;
        if (isBlackTurn.Value && isAi)
        {
            AISelectClick(false);
            return;
        }

        if (GameManagerLogic.Instance is { } logic)
        {
            logic.isMoving = false;
        }

        var game = GameLogic.GetInstance();
        if (haveMovePath(false))
        {
            GameLogic.gameTip("无棋子可走");
            var number = ChessAI.Instance.GameNumber;
            var reason = ifJiang(true, false) ? EndReason.Checkmate : EndReason.NoLegalMove;
            CallAfter(1.5f, () =>
            {
                if (number == ChessAI.Instance.GameNumber)
                {
                    GameJueSha(true, reason);
                }
            });
            return;
        }

        if (game.game_step >= StepLimit || !haveAttackChess())
        {
            // With the total clock at 0 the end reads as a draw against the computer; a puzzle is lost.
            if (GameManagerLogic.Instance is { } clocks)
            {
                clocks.alltime = 0;
            }

            GameJueSha(type == GameType.CJ, game.game_step >= StepLimit ? EndReason.StepLimit : EndReason.NoAttackers);
            return;
        }

        if (type == GameType.CJ && !game.enterMrtzLevel && game.cj_gjjr > 0)
        {
            DoTip();
            game.cj_gjjr--;
        }
    }

    /// <summary>Turns a clock result of the match logic into the end of the game: 1 a win (in a tournament only while
    /// total time is left), 2 a loss.</summary>
    public void FlushTimeInfo()
    {
        if (GameManagerLogic.Instance is not { } logic || logic.GameState is not (1 or 2))
        {
            return;
        }

        logic.mapdate = chessLogicMap.CopyCMap();
        if (logic.GameState == 2)
        {
            Log.Info("show fail");
            logic.GameEndShow(false, logic.endreason);
            return;
        }

        var win = DataManager.Instance.gameType != GameType.BS || logic.alltime != 0;
        Log.Info(logic.alltime != 0 ? "show win" : "和局");
        logic.GameEndShow(win, logic.endreason);
    }

    /// <summary>Ends the game at once when <paramref name="eatChess"/> is a general: the player's ("rj0") loses it, the
    /// computer's ("bj0") wins it.</summary>
    public bool CheckGameEnd(Chess? eatChess)
    {
        var tag = eatChess?.chessGoodData.tagStr;
        if (tag is not "rj0" and not "bj0")
        {
            return false;
        }

        var win = tag == "bj0";
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.mapdate = chessLogicMap.CopyCMap();
            Log.Info(win ? "你赢了~" : "你输了~");
            logic.GameEndShow(win, EndReason.Checkmate);
        }

        return true;
    }

    /// <summary>The game is decided (<paramref name="isBlack"/>: the top side won) in the way <paramref name="reason"/>
    /// says; it ends 60 frames later.</summary>
    public void GameJueSha(bool isBlack, EndReason reason)
    {
        timeindex = 0;
        isJuesha = true;
        _decidedBy = reason;

        // A stored game's replay shows the decision and never ends.
        if (DataManager.Instance.gameType != GameType.CD)
        {
            endstate = isBlack ? 1 : 2;
        }
    }

    /// <summary>Hands the decided outcome to the match logic.</summary>
    public void GameEnd()
    {
        if (GameManagerLogic.Instance is not { } logic || endstate == 0)
        {
            return;
        }

        logic.mapdate = chessLogicMap.CopyCMap();
        var win = endstate == 2;
        Log.Info(win ? "你赢了~" : "你输了~");
        logic.GameEndShow(win, _decidedBy);
    }

    // The test entry under the board: "1" wins the game at once, "2" loses it.
    private bool TestEntryEndsGame()
    {
        if (textfield?.Text is not ("1" or "2") || GameManagerLogic.Instance is not { } logic)
        {
            return false;
        }

        logic.GameEndShow(textfield.Text == "1", EndReason.None);
        return true;
    }
}
