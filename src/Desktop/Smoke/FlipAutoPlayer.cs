using Xiangqi.Game.Match;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>Plays the player's side of a flip-chess game for the smoke run by touching the board: the most valuable
/// capture it sees, else a face-down piece, else a step.</summary>
/// <remarks>Every touch goes through the hit test; the piece is touched on one frame and its target on the next, as a
/// player's finger would.</remarks>
internal sealed class FlipAutoPlayer : Component
{
    private Node? _next;

    /// <summary>The touches made.</summary>
    public int Touches { get; private set; }

    /// <inheritdoc />
    protected override void Update()
    {
        if (FfqManager.instance is not { } flip || GameManagerLogic.Instance is not { GameState: 0, NextMe: true, gametimestop: false }
            || !flip.cantouch || flip.IsAnimating)
        {
            _next = null;
            return;
        }

        if (_next is { IsDestroyed: false } target)
        {
            _next = null;
            Touch(target);
            return;
        }

        var game = flip.Game;
        var own = game.Board.chesslist.Where(p => p.active && p.chessopen && game.IsPlayers(p)).ToList();
        var capture = own.SelectMany(p => game.Board.getEatPath(p, playerTurn: true))
            .Where(p => p.endchess.chessopen)
            .OrderByDescending(p => p.endchess.chessvalue)
            .FirstOrDefault();
        if (capture is not null)
        {
            Touch(flip.PieceOf(capture.prechess)?.Node);
            _next = flip.PieceOf(capture.endchess)?.Node;
            return;
        }

        if (game.Board.FaceDown() is { Count: > 0 } hidden)
        {
            Touch(flip.PieceOf(hidden[Touches % hidden.Count])?.Node);
            return;
        }

        var step = own.SelectMany(p => game.Board.Steps(p).Select(c => (Piece: p, Cell: c))).FirstOrDefault();
        if (step.Piece is not null)
        {
            Touch(flip.PieceOf(step.Piece)?.Node);
            _next = Runtime?.Scenes.FindComponents<FfqDichess>().FirstOrDefault(c => c.chesspos == step.Cell)?.Node;
        }
    }

    private void Touch(Node? node)
    {
        if (node is not null && Runtime is { } runtime)
        {
            runtime.Input.Tap(node);
            Touches++;
        }
    }
}
