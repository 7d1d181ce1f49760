using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Match.Flip;

// What the model decided, shown: flips, steps, captures and the flight to the tiles, the scores and the end at 60.
public sealed partial class FfqManager
{
    /// <summary>The multiplier's picture: it grows for this long and stays this long.</summary>
    public const float FbGrowSeconds = 0.5f;
    public const float FbStaySeconds = 2;

    /// <summary>Seconds after the colours are decided before the tip says who moves first.</summary>
    public const float DecidedTipDelay = 2;

    /// <summary>Shows a flipped piece's face and marks its cell; a flip that decided the colours shows the scores.</summary>
    public void fanpai(FfqChess? shown, bool decided)
    {
        AudioManager.Instance?.PlaySound("drop1");
        if (shown?.Piece is { } piece)
        {
            shown.ShowFace(true);
            setTipPos(piece.chesspos);
        }

        if (decided)
        {
            initScore();
        }
    }

    /// <summary>A step: the piece glides to the cell, then the turn passes.</summary>
    public void moveChess(FfqChess shown, FlipCell cell, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(shown);
        cantouch = false;
        AudioManager.Instance?.PlaySound("drop2");
        setTipPos(FlipCell.Off);
        Glide(shown, cell, () =>
        {
            setTipPos(cell);
            eatChessEnd(byPlayer);
        });
    }

    /// <summary>A capture: the attacker glides onto the target's cell, then the target flies to its tile.</summary>
    public void eatChess(FfqChess attacker, FfqChess target, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        ArgumentNullException.ThrowIfNull(target);
        cantouch = false;
        Later(0.2f, () => AudioManager.Instance?.PlaySound("chi"));
        setTipPos(FlipCell.Off);
        attacker.Node.SetAsLastSibling();
        var cell = target.Piece?.chesspos ?? attacker.Piece!.chesspos;
        Glide(attacker, attacker.Piece!.chesspos, () =>
        {
            setTipPos(cell);
            eatChessMotion(target, byPlayer);
        });
    }

    /// <summary>The captured piece shrinks and flies to its tile beside the board; its tile counts it on landing.</summary>
    public void eatChessMotion(FfqChess shown, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(shown);
        updateScore();
        var piece = shown.Piece!;
        var x = piece.colorid == Game.colorme ? TileFlightX : -TileFlightX;
        _moving++;
        shown.Node.ScaleTo(0.8f, MoveSeconds);
        shown.Node.LocalMoveTo(x, TileFlightTop - (TilePitch * piece.Rank), MoveSeconds).OnComplete(() =>
        {
            _moving--;
            shown.Node.SetActive(false);
            ShowTileCounts();
            eatChessEnd(byPlayer);
        });
    }

    /// <summary>The hand-over after a step or a capture; the computer's turn begins when it is its turn now.</summary>
    public void eatChessEnd(bool byPlayer)
    {
        setTurnState(byPlayer ? 0 : 1);
        if (byPlayer)
        {
            AIMove();
        }
    }

    /// <summary>Shows the score panels once the colours are decided, with the clash and the colour badges.</summary>
    public void initScore()
    {
        node_score_me?.SetActive(true);
        node_score_other?.SetActive(true);
        var red = Game.colorme == FlipKinds.Red;
        if (spine_clash is not null)
        {
            spine_clash.SetActive(true);
            spine_clash.SetScale(0.2f);
            if (text_clash is not null)
            {
                text_clash.Text = red ? "你执红方" : "你执黑方";
            }

            spine_clash.ScaleTo(1, FbGrowSeconds).OnComplete(() => CallAfter(1, () => spine_clash.SetActive(false)));
        }

        SetBadge(badge_me, red);
        SetBadge(badge_other, !red);
        Later(DecidedTipDelay, () => GameLogic.gameTip(red ? "先手定,红方先手" : "先手定,黑方先手"));
        updateScore();
        initZlp();
    }

    /// <summary>Redraws both scores; a side at 60 ends the game.</summary>
    public void updateScore()
    {
        ShowScore(image_score_me, text_score_me, Game.score_me);
        ShowScore(image_score_other, text_score_other, Game.score_other);
        if (Game.Winner != 0)
        {
            gameEnd();
        }
    }

    /// <summary>The clocks stop; a second later the match logic hears who won.</summary>
    public void gameEnd()
    {
        if (Logic is { } logic)
        {
            logic.gametimestop = true;
        }

        Later(EndDelay, () => Report(Game.Winner == 1, EndReason.FlipPoints));
    }

    /// <summary>The picture that announces the doubled multiplier.</summary>
    public void openFbImage()
    {
        if (image_fb is null)
        {
            return;
        }

        image_fb.SetScale(0);
        image_fb.ScaleTo(1.5f, FbGrowSeconds).OnComplete(() => Later(FbStaySeconds, () => image_fb.SetScale(0)));
    }

    // Reports a decided game to the match logic, which opens the stake popup.
    private void Report(bool win, EndReason reason)
    {
        if (Logic is not { } logic || logic.GameState != 0)
        {
            return;
        }

        logic.GameState = win ? 1 : 2;
        logic.endreason = reason;
        if (ChessManager.Instance is { } board)
        {
            board.FlushTimeInfo();
        }
        else
        {
            logic.GameEndShow(win, reason);
        }
    }

    private void Glide(FfqChess shown, FlipCell cell, Action done)
    {
        _moving++;
        shown.Node.LocalMoveTo(getPositionByPos(cell), MoveSeconds).OnComplete(() =>
        {
            _moving--;
            done();
        });
    }

    private static void ShowScore(Xiangqi.Platform.Widgets.Image? fill, Xiangqi.Platform.Widgets.Label? text, int score)
    {
        if (fill is not null)
        {
            fill.FillAmount = Math.Min(1f, score / (float)FlipKinds.WinningScore);
        }

        if (text is not null)
        {
            text.Text = Decimal(score) + "/60";
        }
    }

    private static void SetBadge(Xiangqi.Platform.Widgets.Label? badge, bool red)
    {
        if (badge is not null)
        {
            badge.Text = red ? "红" : "黑";
            badge.Color = Xiangqi.Platform.Widgets.Building.Palette.Get(red ? UiLook.Red : UiLook.Ink);
        }
    }
}
