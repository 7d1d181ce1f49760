namespace Xiangqi.Game.Match.Flip;

// The player's touches: on a piece (peek, capture, select or flip) and on an empty cell (a step).
public sealed partial class FfqManager
{
    /// <summary>Seconds a peeked piece shows its face.</summary>
    public const float PeekSeconds = 1;

    /// <summary>A touch on a piece, face up or down.</summary>
    public void ChessClick(FfqChess shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        if (!cantouch || shown.Piece is not { active: true } piece || !GameOn)
        {
            return;
        }

        if (t_ckaz)
        {
            if (!piece.chessopen)
            {
                ckan(shown);
            }

            return;
        }

        var logic = Logic;
        if (logic is { NextMe: false } or { gametimestop: true }
            || (!Game.ColoursDecided && piece.chessopen)
            || (Game.ColoursDecided && piece.chessopen && piece.colorid != Game.colorme && prechess is null))
        {
            return;
        }

        if (prechess is { Piece: { } attacker } && canmovepos.Contains(piece.chesspos))
        {
            hideEatTip();
            PlayerAction();
            changeLsNum(1, Game.Capture(attacker, piece, byPlayer: true));
            eatChess(prechess, shown, byPlayer: true);
            prechess = null;
            return;
        }

        if (piece.chessopen)
        {
            if (piece.colorid == Game.colorme)
            {
                prechess = shown;
                setTipPos(piece.chesspos);
                showEatTip(shown);
            }

            return;
        }

        var decided = Game.Flip(piece, byPlayer: true);
        changeLsNum(0, doubled: false);
        fanpai(shown, decided);
        setTurnState(0);
        AIMove();
        hideEatTip();
        PlayerAction();
        CheckStalled();
    }

    /// <summary>A touch on an empty cell: the selected piece steps there when it is marked.</summary>
    public void DiChessClick(FlipCell cell)
    {
        if (!cantouch || !GameOn || Logic is not { NextMe: true, gametimestop: false } || !Game.ColoursDecided
            || prechess is not { Piece: { } piece } shown || t_ckaz || !canmovepos.Contains(cell) || !Game.Board.IsFree(cell))
        {
            return;
        }

        changeLsNum(0, doubled: false);
        hideEatTip();
        Game.Step(piece, cell, byPlayer: true);
        moveChess(shown, cell, byPlayer: true);
        prechess = null;
        PlayerAction();
    }

    /// <summary>Peek: the piece shows its face for a second and stays face down. One peek shows one piece.</summary>
    public void ckan(FfqChess shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        t_ckaz = false;
        _peekShowing = true;
        shown.ShowFace(true);
        Later(PeekSeconds, () =>
        {
            // A piece flipped or rebuilt meanwhile keeps what it shows now.
            if (!shown.Node.IsDestroyed && shown.Piece is { chessopen: false })
            {
                shown.ShowFace(false);
            }

            if (Logic is { } logic)
            {
                logic.gametimestop = false;
            }

            _peekShowing = false;
            ShowPeekHint(false);
        });
    }

    /// <summary>Enters peek mode after the peek video: the clocks stay stopped until the peek is over.</summary>
    public void StartPeek()
    {
        t_ckaz = true;
        ShowPeekHint(true);
        if (Logic is { } logic)
        {
            logic.gametimestop = true;
        }
    }

    /// <summary>Undo: back to the start of the player's previous turn; the pieces are rebuilt and nothing is selected.</summary>
    /// <returns>False when there is no earlier turn.</returns>
    public bool backToLastStep()
    {
        if (!Game.backToLastStep())
        {
            return false;
        }

        Deselect();
        RebuildPieces();
        ShowTileCounts();
        updateScore();
        setTipPos(Game.chesstippos);
        SetCaption(ls_me, Game.recentLs_me);
        var game = GameLogic.GetInstance();
        game.game_step = Math.Max(0, game.game_step - 1);
        return true;
    }

    /// <summary>The player's streak caption after a capture (1) or any other action; a doubling plays its picture.</summary>
    public void changeLsNum(int key, bool doubled)
    {
        SetCaption(ls_me, key == 1 ? Game.recentLs_me : 0);
        if (doubled)
        {
            openFbImage();
        }
    }

    // The peek hint stands where the turn caption does, and takes its place while it shows.
    private void ShowPeekHint(bool shown)
    {
        node_anzitip?.SetActive(shown);
        text_step_info?.Node.SetActive(!shown);
    }

    // The game runs: no side has 60 points and the match logic has not decided it.
    private bool GameOn => Game.Winner == 0 && Logic is not { GameState: not 0 };

    private static void PlayerAction() => GameLogic.GetInstance().game_step++;

    // Every piece face up and the colours never decided: no side can act any more, so the cards are dealt afresh.
    private void CheckStalled()
    {
        if (!Game.Stalled)
        {
            return;
        }

        cantouch = false;
        GameLogic.gameTip(StalledTip);
        Later(EndDelay, StartNewGame);
    }

    /// <summary>The tip when every piece is face up before the colours were decided.</summary>
    public const string StalledTip = "暗子已翻完，先手未定，重新开局";
}
