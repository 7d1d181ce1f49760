namespace Xiangqi.Game.Match.Flip;

// The capture rule between two kinds, the captures open to a piece (the cannon jumps over one screen) and the threat
// test of the computer player.
public sealed partial class FlipBoard
{
    /// <summary>Whether <paramref name="attacker"/>'s kind may take <paramref name="target"/>'s: never its own colour;
    /// a cannon takes anything; a general never takes a soldier, a soldier always takes a general; otherwise a piece
    /// takes its own kind and every weaker one.</summary>
    public static bool ifCanEat(FlipPiece attacker, FlipPiece target)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        ArgumentNullException.ThrowIfNull(target);
        if (attacker.colorid == target.colorid)
        {
            return false;
        }

        return (attacker.Kind, target.Kind) switch
        {
            (FlipKinds.Cannon, _) => true,
            (FlipKinds.General, FlipKinds.Soldier) => false,
            (FlipKinds.Soldier, FlipKinds.General) => true,
            _ => attacker.Rank <= target.Rank,
        };
    }

    /// <summary>The captures open to <paramref name="piece"/> now, each as (piece, target), in scan order.</summary>
    /// <param name="playerTurn">Whether it is the player's turn: only then may a cannon jump onto a face-down piece.</param>
    public List<EatChessPath> getEatPath(FlipPiece piece, bool playerTurn)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var paths = new List<EatChessPath>();
        if (piece.IsCannon)
        {
            foreach (var line in FlipCell.Lines)
            {
                if (BeyondScreen(piece.chesspos, line) is { } candidate
                    && (candidate.chessopen ? candidate.colorid != piece.colorid : playerTurn))
                {
                    paths.Add(new EatChessPath(piece, candidate));
                }
            }

            return paths;
        }

        foreach (var cell in piece.chesspos.Neighbours())
        {
            // A face-down piece is never the target of anything but a cannon.
            if (getObjByPos(cell) is { chessopen: true } target && ifCanEat(piece, target))
            {
                paths.Add(new EatChessPath(piece, target));
            }
        }

        return paths;
    }

    /// <summary>Whether the player could take the computer's <paramref name="piece"/> where it stands: a face-up
    /// neighbour whose kind may take it, or a face-up cannon of the player's colour one screen away.</summary>
    /// <remarks>Over-cautious on purpose: an adjacent enemy cannon counts as a threat although a cannon cannot take
    /// a neighbour. Face-down pieces are never threats.</remarks>
    public bool ifCanByEat(FlipPiece piece, int playerColour)
    {
        ArgumentNullException.ThrowIfNull(piece);
        foreach (var cell in piece.chesspos.Neighbours())
        {
            if (getObjByPos(cell) is { chessopen: true } near && ifCanEat(near, piece))
            {
                return true;
            }
        }

        foreach (var line in FlipCell.Lines)
        {
            if (BeyondScreen(piece.chesspos, line) is { chessopen: true, IsCannon: true } cannon && cannon.colorid == playerColour)
            {
                return true;
            }
        }

        return false;
    }

    // Walks a line from the cell: the first active piece met is the screen, the next one beyond it is returned.
    private FlipPiece? BeyondScreen(FlipCell from, (int Dx, int Dy) line)
    {
        var screened = false;
        for (var cell = new FlipCell(from.X + line.Dx, from.Y + line.Dy); cell.OnBoard; cell = new FlipCell(cell.X + line.Dx, cell.Y + line.Dy))
        {
            if (getObjByPos(cell) is not { } piece)
            {
                continue;
            }

            if (screened)
            {
                return piece;
            }

            screened = true;
        }

        return null;
    }
}
