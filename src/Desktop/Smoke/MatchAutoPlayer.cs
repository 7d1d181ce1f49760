using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>Plays the player's side of a game for the smoke run: asks for a hint, lets its ghost glide a moment, then
/// touches the hinted piece and its target marker, as a player following the hints would.</summary>
/// <remarks>Every touch goes through the hit test; nothing here moves a piece by itself. A hint that would undo the
/// player's last move but one (a perpetual check the hints cannot break) is set aside for another legal move, checks
/// first, then captures, so that the game comes to an end. The undo offer that follows the computer's taking a chariot
/// or a cannon is declined, as a player playing on would.</remarks>
internal sealed class MatchAutoPlayer : Component
{
    /// <summary>Seconds the hint's ghost glides before the player follows it.</summary>
    private const float WatchGhostSeconds = 0.6f;

    /// <summary>Seconds without an answer after which the hint is asked for again.</summary>
    private const float HintPatienceSeconds = 20;

    /// <summary>Seconds between two taps on the undo offer's decline button while the offer still shows.</summary>
    private const float DeclineAgainSeconds = 0.5f;

    private readonly List<(int X, int Y, int NewX, int NewY)> _played = [];
    private Phase _phase;
    private float _waited;
    private float _sinceDecline = DeclineAgainSeconds;
    private (int X, int NewX, int Y, int NewY) _move;

    private enum Phase
    {
        Idle,
        WaitingForHint,
        Selecting,
        Moving,
    }

    /// <summary>The moves the player has made.</summary>
    public int MovesMade { get; private set; }

    /// <inheritdoc />
    protected override void Update()
    {
        if (ChessManager.Instance?.gamehuiqitip is { Node.ActiveInHierarchy: true } offer)
        {
            // The offer stands over the board, and the clocks wait, until it is answered.
            DeclineOffer(offer);
            return;
        }

        if (ChessManager.Instance is not { } manager || GameManagerLogic.Instance is not { } logic
            || logic.GameState != 0 || manager.isJuesha || manager.isBlackTurn.Value || manager.isAnimationing)
        {
            _phase = Phase.Idle;
            return;
        }

        _waited += Xiangqi.Platform.Timing.Time.DeltaTime;
        switch (_phase)
        {
            case Phase.Idle when manager.tipMoveData is not null:
                (_phase, _waited) = (Phase.WaitingForHint, 0);
                break;
            case Phase.Idle when !manager.isAiThinging && !manager.isAiTiping:
                manager.DoTip();
                (_phase, _waited) = (Phase.WaitingForHint, 0);
                break;
            case Phase.WaitingForHint when manager.tipMoveData is { } hint && _waited >= WatchGhostSeconds:
                var move = (hint.x, hint.y, hint.newX, hint.newY);
                if (_played.Count >= 2 && _played[^2] == move && Alternative(manager, Recent()) is { } other)
                {
                    move = other;
                }

                _move = (move.x, move.newX, move.y, move.newY);
                if (manager.chessMap[move.x, move.y] is { } piece)
                {
                    Runtime!.Input.Tap(piece.Node);
                }

                (_phase, _waited) = (Phase.Selecting, 0);
                break;
            case Phase.WaitingForHint when _waited > HintPatienceSeconds && !manager.isAiThinging:
                _phase = Phase.Idle;
                break;
            case Phase.Selecting when manager.cChess is not null:
                var marker = manager.ruleSelectList.Concat(manager.attackSelectList).FirstOrDefault(n =>
                    n.GetComponent<chessmovetip>() is { } tip && tip.logicP.x == _move.NewX && tip.logicP.y == _move.NewY);
                if (marker is not null)
                {
                    Runtime!.Input.Tap(marker);
                    _played.Add((_move.X, _move.Y, _move.NewX, _move.NewY));
                    MovesMade++;
                }

                (_phase, _waited) = (Phase.Moving, 0);
                break;
            case Phase.Selecting or Phase.Moving when _waited > 1:
                _phase = Phase.Idle;
                break;
        }
    }

    // No, thanks: through the hit test, again while the offer still shows (a tap during its fade-in may miss).
    private void DeclineOffer(gamehuiqitip offer)
    {
        _phase = Phase.Idle;
        _sinceDecline += Xiangqi.Platform.Timing.Time.DeltaTime;
        if (_sinceDecline < DeclineAgainSeconds || offer.Node.Find(GamePromptsBuilder.UndoOfferDecline) is not { } decline)
        {
            return;
        }

        Runtime!.Input.Tap(decline);
        _sinceDecline = 0;
    }

    // The player's last moves and the moves that would take them back: what would start the loop again.
    private HashSet<(int, int, int, int)> Recent() =>
        [.. _played.TakeLast(4), .. _played.TakeLast(4).Select(m => (m.NewX, m.NewY, m.X, m.Y))];

    // The best other legal move by a plain rule: a check before a capture before anything else.
    private static (int x, int y, int newX, int newY)? Alternative(ChessManager manager, HashSet<(int, int, int, int)> avoid)
    {
        (int x, int y, int newX, int newY)? best = null;
        var bestScore = -1;
        foreach (var candidate in manager.GenerateMoves(false))
        {
            var move = (candidate.x, candidate.y, candidate.newX, candidate.newY);
            if (avoid.Contains(move) || manager.chessMap[candidate.x, candidate.y] is not { } piece)
            {
                continue;
            }

            manager.NextOneStep(piece, new Point(candidate.newX, candidate.newY));
            var legal = !manager.ifJiang(true, false);
            var check = manager.ifJiang(false, false);
            manager.UndoOneStep();
            var score = (check ? 2 : 0) + (candidate.isAttack ? 1 : 0);
            if (legal && score > bestScore)
            {
                (best, bestScore) = (move, score);
            }
        }

        return best;
    }
}
