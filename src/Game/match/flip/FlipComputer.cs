namespace Xiangqi.Game.Match.Flip;

/// <summary>The flip-chess computer player: a fixed order of rules, no search. It takes the most valuable capture,
/// else steps to a safe cell from which it threatens a capture, else flips a face-down piece, else steps anywhere;
/// with none of these it has lost.</summary>
/// <remarks>Works on the plain model and applies its choice to it; the screen then animates the returned action.</remarks>
public static class FlipComputer
{
    /// <summary>Chooses the computer's action, applies it to <paramref name="game"/> and returns it.</summary>
    public static FlipAction AICompute(FlipGame game, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(random);
        if (!game.ColoursDecided)
        {
            return AI_NewChess(game, random);
        }

        var paths = getOtherChess(game).SelectMany(p => game.Board.getEatPath(p, playerTurn: false)).ToList();
        if (paths.Count > 0)
        {
            // The first of the most valuable targets: pieces in deal order, each one's neighbours or lines in order.
            var best = paths[0];
            foreach (var path in paths)
            {
                if (path.endchess.chessvalue > best.endchess.chessvalue)
                {
                    best = path;
                }
            }

            var target = best.endchess;
            var cell = target.chesspos;
            var doubled = game.Capture(best.prechess, target, byPlayer: false);
            return new FlipAction(FlipActionKind.Capture, best.prechess, cell, target) { Doubled = doubled };
        }

        return AI_NextStep(game, random);
    }

    /// <summary>The computer's face-up pieces on the board, in deal order.</summary>
    public static List<FlipPiece> getOtherChess(FlipGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return [.. game.Board.chesslist.Where(p => p.active && p.chessopen && p.colorid != game.colorme)];
    }

    // A step to a cell from which the piece could capture and where the player could not take it; never back onto
    // the cell of the approach step before the latest one.
    private static FlipAction AI_NextStep(FlipGame game, IRandomSource random)
    {
        var board = game.Board;
        foreach (var piece in getOtherChess(game))
        {
            foreach (var cell in board.Steps(piece))
            {
                if (cell == game.movestep_1 || !SafeThreat(board, piece, cell, game.colorme))
                {
                    continue;
                }

                game.movestep_1 = game.movestep_2;
                game.movestep_2 = cell;
                game.Step(piece, cell, byPlayer: false);
                return new FlipAction(FlipActionKind.Approach, piece, cell);
            }
        }

        return AI_NewChess(game, random);
    }

    // Tries the piece on the cell: it would have a capture there and not be under threat.
    private static bool SafeThreat(FlipBoard board, FlipPiece piece, FlipCell cell, int playerColour)
    {
        var home = piece.chesspos;
        piece.chesspos = cell;
        var good = board.getEatPath(piece, playerTurn: false).Count > 0 && !board.ifCanByEat(piece, playerColour);
        piece.chesspos = home;
        return good;
    }

    // Flips a face-down piece drawn from all but the last of them (the last only when it is the only one).
    private static FlipAction AI_NewChess(FlipGame game, IRandomSource random)
    {
        var hidden = game.Board.FaceDown();
        if (hidden.Count == 0)
        {
            return AI_Step(game, random);
        }

        var piece = hidden[random.Range(0, hidden.Count - 1)];
        var decided = game.Flip(piece, byPlayer: false);
        return new FlipAction(FlipActionKind.Flip, piece, piece.chesspos) { Decided = decided };
    }

    // Any step of any face-up piece, drawn the same way; no step at all loses the game.
    private static FlipAction AI_Step(FlipGame game, IRandomSource random)
    {
        var steps = getOtherChess(game).SelectMany(p => game.Board.Steps(p).Select(c => new MoveChessStep(p, c))).ToList();
        if (steps.Count == 0)
        {
            return new FlipAction(FlipActionKind.None);
        }

        var step = steps[random.Range(0, steps.Count - 1)];
        game.ResetMoveStep();
        game.Step(step.prechess, step.newpos, byPlayer: false);
        return new FlipAction(FlipActionKind.Step, step.prechess, step.newpos);
    }
}
