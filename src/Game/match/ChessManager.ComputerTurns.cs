using System.Globalization;
using System.Numerics;
using System.Text;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match;

// The top side's turns, the answers of the computer player, the move text and the hint's ghost.
public sealed partial class ChessManager
{
    /// <summary>The name of the ring on a piece that a hint takes, on the board's pieces.</summary>
    public const string HintTargetName = "hintTarget";

    private const float GhostAlpha = 0.7f;
    private const float GhostPassSeconds = 1f;
    private const float TipDelaySeconds = 1f;

    // The mark on a piece that a hint takes; none while no such hint shows.
    private Node? _hintTarget;

    /// <summary>Starts the top side's turn: after the computer player's wait it is asked for a move.</summary>
    /// <param name="first">The first move of the game, which waits one second longer.</param>
    public void AISelectClick(bool first)
    {
        isAiThinging = true;
        InThisGame(ChessAI.Instance.WaitBeforeAskingSeconds(first),
            () => ChessAI.Instance.SearchAGoodMove(GameLogic.GetInstance().recentLevel, GetChessPaceStr()));
    }

    /// <summary>Receives a computer move, a hint from the opening lines or a replay step; none means the computer has
    /// no move and the player wins.</summary>
    /// <param name="delayTime">Seconds to wait first (real time); 0 or less plays at once.</param>
    public void AIMove(AIMovesData? aIMovesData, float delayTime)
    {
        Log.Debug("ai_move=>begin");
        if (delayTime > 0)
        {
            InThisGame(delayTime, () => AIMoveNow(aIMovesData), unscaled: true);
        }
        else
        {
            AIMoveNow(aIMovesData);
        }
    }

    /// <summary>Starts a hint for the player: one second later the computer player searches for the player's side.</summary>
    public void DoTip()
    {
        if (isAiTiping)
        {
            return;
        }

        tiping?.SetActive(true);
        isAiThinging = true;
        InThisGame(TipDelaySeconds, () => ChessAI.Instance.SearchAGoodTip(4, GetChessPaceStr()));
    }

    /// <summary>Receives a searched hint; with none, or once the game has ended, the player is left free to move.</summary>
    public void DoTipMove(AIMovesData? aIMovesData)
    {
        if (aIMovesData is null || GameManagerLogic.Instance is { GameState: not 0 })
        {
            if (aIMovesData is null)
            {
                Log.Info("你输了~");
            }

            // Nothing will be shown (a hint that comes after the end would glide behind the result): the player must
            // not stay locked out of the board.
            tiping?.SetActive(false);
            isAiThinging = false;
            return;
        }

        beganTipMotion(aIMovesData);
    }

    /// <summary>Shows a hint: a half-transparent copy of the piece glides from its cell to the target, again and again,
    /// until <see cref="endTipMotion"/>.</summary>
    public void beganTipMotion(AIMovesData? aIMovesData)
    {
        if (aIMovesData is null)
        {
            Log.Error("这里怎么会为空的呢===111===" + BoardText());
            return;
        }

        tiping?.SetActive(false);
        isAiTiping = true;
        isAiThinging = false;
        tipMoveData = aIMovesData;
        if (ChessMap.IsPEnable(aIMovesData.x, aIMovesData.y) && chessMap[aIMovesData.x, aIMovesData.y] is { } piece)
        {
            var ghost = Node.Instantiate(piece.Node, chessboard ?? Node).GetComponent<Chess>()!;
            if (ghost.GetComponent<Button>() is { } button)
            {
                // Touches pass through the ghost to the piece below it.
                button.Interactable = false;
                button.RaycastTarget = false;
            }

            ghost.Node.SetScale(1);
            if (ghost.rootsp is { } image)
            {
                image.Node.SetScale(1);
                image.Color = Color.White;
                image.Alpha = GhostAlpha;
                image.RaycastTarget = false;
            }

            tipmovechess = ghost;
        }
        else
        {
            Log.Error("这里怎么会为空的呢===000==" + BoardText());
        }

        MarkHintTarget(aIMovesData);
        tipmotionaction(aIMovesData);
    }

    // A hint that takes a piece rings that piece, and its ghost stops short of it, so that neither hides the other.
    private void MarkHintTarget(AIMovesData hint)
    {
        ClearHintTarget();
        if (!ChessMap.IsPEnable(hint.newX, hint.newY) || !chessLogicMap.IsHaveChess(hint.newX, hint.newY) || chessattacktip is null)
        {
            return;
        }

        var mark = Node.Instantiate(chessattacktip, chessboard ?? Node);
        mark.Name = HintTargetName;
        mark.LocalPosition = GetMapPosition(hint.newX, hint.newY);
        foreach (var widget in mark.GetComponents<Component>())
        {
            switch (widget)
            {
                case Button button:
                    button.Interactable = false;
                    button.RaycastTarget = false;
                    break;
                case Image image:
                    image.RaycastTarget = false;
                    break;
            }
        }

        mark.SetActive(true);
        _hintTarget = mark;
    }

    private void ClearHintTarget()
    {
        _hintTarget?.Destroy();
        _hintTarget = null;
    }

    // Where the ghost's pass ends: on an empty target cell, or a piece's width short of a piece it takes.
    private Vector3 GhostEnd(AIMovesData hint, Chess ghost)
    {
        var end = GetMapPosition(hint.newX, hint.newY);
        if (_hintTarget is null)
        {
            return end;
        }

        var start = GetMapPosition(hint.x, hint.y);
        var way = end - start;
        var length = way.Length();
        var stop = Math.Min(ghost.Node.Size.X, length);
        return length > 0 ? end - (way / length * stop) : end;
    }

    /// <summary>One pass of the ghost: from the origin to the target; a second later the next pass, or its end.</summary>
    public void tipmotionaction(AIMovesData aIMovesData)
    {
        ArgumentNullException.ThrowIfNull(aIMovesData);
        if (tipmovechess is not { } ghost)
        {
            return;
        }

        ghost.Node.LocalPosition = GetMapPosition(aIMovesData.x, aIMovesData.y);
        ghost.TipMoveTo(GhostEnd(aIMovesData, ghost));
        CallAfter(GhostPassSeconds, () =>
        {
            if (isAiTiping && ghost == tipmovechess)
            {
                tipmotionaction(aIMovesData);
                return;
            }

            ghost.Node.Destroy();
            if (ghost == tipmovechess)
            {
                tipmovechess = null;
                ClearHintTarget();
            }
        });
    }

    /// <summary>Ends the hint; the ghost disappears at the end of its current pass.</summary>
    public void endTipMotion()
    {
        Log.Info("------------destroy tipmovechess");
        isAiTiping = false;
        tipMoveData = null;
    }

    /// <summary>Makes the hint button pulse (the player has thought for a while), unless a hint is showing or the
    /// game type has no hints.</summary>
    public void openTishiTipLayer()
    {
        if (isAiTiping || DataManager.Instance.gameType is GameType.SF or GameType.GQ or GameType.FFQ or GameType.CD)
        {
            return;
        }

        if (bt_tishi is not null)
        {
            bt_tishi.Enabled = true;
        }
    }

    /// <summary>Stops the pulse of the undo and hint buttons.</summary>
    public void hideTipLayer()
    {
        if (bt_huiqi is not null)
        {
            bt_huiqi.Enabled = false;
        }

        if (bt_tishi is not null)
        {
            bt_tishi.Enabled = false;
        }
    }

    /// <summary>The game's move text: for each move played, oldest first, origin column, origin row, target column,
    /// target row; "" before the first move.</summary>
    public string GetChessPaceStr()
    {
        var text = new StringBuilder();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var chess in paceChessList)
        {
            var tag = chess.chessGoodData.tagStr;
            var k = seen.TryGetValue(tag, out var count) ? count + 1 : 0;
            seen[tag] = k;
            var history = chess.chessGoodData.paceDataList;
            if (k + 1 >= history.Count)
            {
                continue;
            }

            var before = history[k].logicP;
            var after = history[k + 1].logicP;
            text.Append(CultureInfo.InvariantCulture, $"{before.x}{before.y}{after.x}{after.y}");
        }

        return text.ToString();
    }

    /// <summary>The engine square of a cell.</summary>
    public int getAiData(Point pt)
    {
        ArgumentNullException.ThrowIfNull(pt);
        return EngineSquares.Square(pt.x, pt.y);
    }

    // Once a frame against the computer: the engine's move, once the computer player has it.
    private void TakeEngineMove()
    {
        if (DataManager.Instance.gameType != GameType.AI || !ChessAI.Instance.aimovekey)
        {
            return;
        }

        ChessAI.Instance.aimovekey = false;
        AIMove(ChessAI.Instance.endSearchMove, 0);
    }

    private void AIMoveNow(AIMovesData? move)
    {
        Log.Debug("ai_move=>end");
        if (move is null)
        {
            // The player's move left the computer no move; a mate was decided when the move was made.
            Log.Info("你赢了~");
            GameJueSha(false, EndReason.NoLegalMove);
            return;
        }

        var type = DataManager.Instance.gameType;
        if (type is not GameType.SF and not GameType.GQ and not GameType.CD && !isBlackTurn.Value)
        {
            beganTipMotion(move);
            return;
        }

        if (!ChessMap.IsPEnable(move.x, move.y) || !ChessMap.IsPEnable(move.newX, move.newY) || chessMap[move.x, move.y] is not { } piece)
        {
            // A move from an empty cell cannot be played: the computer has no move.
            Log.Error("电脑着法的起点没有棋子: " + move);
            GameJueSha(false, EndReason.NoLegalMove);
            return;
        }

        var target = new Point(move.newX, move.newY);
        var taken = chessLogicMap.GetMapData(target.x, target.y);
        piece.MoveUp();
        SelectClickByChess(piece, target);
        GameMoveTip(true, taken.Length > 0, piece.chessGoodData.tagStr, target, taken);
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>, unless a new game has started meanwhile.</summary>
    internal void InThisGame(float seconds, Action action, bool unscaled = false)
    {
        var game = ChessAI.Instance.GameNumber;
        CallAfter(seconds, () =>
        {
            if (game == ChessAI.Instance.GameNumber)
            {
                action();
            }
            else
            {
                Log.Info("新的一局已开始，丢弃上一局的等待");
            }
        }, unscaled);
    }

    private string BoardText() => string.Join("/", chessLogicMap.map.Select(row => string.Join(",", row)));
}
