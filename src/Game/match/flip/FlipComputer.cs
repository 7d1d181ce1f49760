namespace Xiangqi.Game.Match.Flip;

/// <summary>The flip-chess computer player: a fixed order of rules, no search. It takes the most valuable capture,
/// else steps to a safe cell from which it threatens a capture, else flips a face-down piece, else steps anywhere;
/// with none of these it has lost.</summary>
/// <remarks>Works on the plain model and applies its choice to it; the screen then animates the returned action. It
/// plays the computer's side in the game; told to, it plays the player's side by the same rules (the computer's step
/// memory stays the computer's).</remarks>
public static class FlipComputer
{
    /// <summary>Chooses the action of the side to move, applies it to <paramref name="game"/> and returns it.</summary>
    /// <param name="byPlayer">The side to move: the computer (false) or the player (true).</param>
    public static FlipAction AICompute(FlipGame game, IRandomSource random, bool byPlayer = false)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(random);
        if (!game.ColoursDecided)
        {
            return AI_NewChess(game, random, byPlayer);
        }

        var paths = OwnPieces(game, byPlayer).SelectMany(p => game.Board.getEatPath(p, byPlayer)).ToList();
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
            var doubled = game.Capture(best.prechess, target, byPlayer);
            return new FlipAction(FlipActionKind.Capture, best.prechess, cell, target) { Doubled = doubled };
        }

        return AI_NextStep(game, random, byPlayer);
    }

    // The face-up pieces of the side to move, in deal order; while the colours are undecided, every face-up piece.
    private static List<FlipPiece> OwnPieces(FlipGame game, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(game);
        return [.. game.Board.chesslist.Where(p => p.active && p.chessopen && (byPlayer ? p.colorid != game.ComputerColour : p.colorid != game.colorme))];
    }

    // A step to a cell from which the piece could capture and where the player could not take it; never back onto
    // the cell of the approach step before the latest one.
    private static FlipAction AI_NextStep(FlipGame game, IRandomSource random, bool byPlayer)
    {
        var board = game.Board;
        var opponent = byPlayer ? game.ComputerColour : game.colorme;
        foreach (var piece in OwnPieces(game, byPlayer))
        {
            foreach (var cell in board.Steps(piece))
            {
                if ((!byPlayer && cell == game.movestep_1) || !SafeThreat(board, piece, cell, opponent, byPlayer))
                {
                    continue;
                }

                if (!byPlayer)
                {
                    game.movestep_1 = game.movestep_2;
                    game.movestep_2 = cell;
                }

                game.Step(piece, cell, byPlayer);
                return new FlipAction(FlipActionKind.Approach, piece, cell);
            }
        }

        return AI_NewChess(game, random, byPlayer);
    }

    // Tries the piece on the cell: it would have a capture there and not be under threat.
    private static bool SafeThreat(FlipBoard board, FlipPiece piece, FlipCell cell, int opponentColour, bool byPlayer)
    {
        var home = piece.chesspos;
        piece.chesspos = cell;
        var good = board.getEatPath(piece, byPlayer).Count > 0 && !board.ifCanByEat(piece, opponentColour);
        piece.chesspos = home;
        return good;
    }

    // Flips a face-down piece drawn from all but the last of them (the last only when it is the only one).
    private static FlipAction AI_NewChess(FlipGame game, IRandomSource random, bool byPlayer)
    {
        var hidden = game.Board.FaceDown();
        if (hidden.Count == 0)
        {
            return AI_Step(game, random, byPlayer);
        }

        var piece = hidden[random.Range(0, hidden.Count - 1)];
        var decided = game.Flip(piece, byPlayer);
        return new FlipAction(FlipActionKind.Flip, piece, piece.chesspos) { Decided = decided };
    }

    // Any step of any face-up piece, drawn the same way; no step at all loses the game.
    private static FlipAction AI_Step(FlipGame game, IRandomSource random, bool byPlayer)
    {
        var steps = OwnPieces(game, byPlayer).SelectMany(p => game.Board.Steps(p).Select(c => new MoveChessStep(p, c))).ToList();
        if (steps.Count == 0)
        {
            return new FlipAction(FlipActionKind.None);
        }

        var step = steps[random.Range(0, steps.Count - 1)];
        if (!byPlayer)
        {
            game.ResetMoveStep();
        }

        game.Step(step.prechess, step.newpos, byPlayer);
        return new FlipAction(FlipActionKind.Step, step.prechess, step.newpos);
    }
}
