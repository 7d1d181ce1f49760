namespace Xiangqi.Game.Match.Flip;

/// <summary>The state of one flip-chess game on the plain board model: who plays which colour, the scores, the
/// kill streaks and the stakes multiplier, the captured-piece counts, the computer's step memory and the undo
/// snapshots; and the three actions (flip, step, capture) of either side.</summary>
/// <remarks>Every action takes the side that makes it as a parameter. The screen animates what the model has
/// already decided.</remarks>
public sealed partial class FlipGame
{
    /// <summary>Captures in a row that double the multiplier.</summary>
    public const int StreakForDouble = 5;

    public FlipGame(bool ifxianshou, FlipBoard? board = null)
    {
        this.ifxianshou = ifxianshou;
        Board = board ?? new FlipBoard([]);
    }

    public FlipBoard Board { get; private set; }

    /// <summary>The player's colour, 1 red or 2 black; 0 while undecided. The computer plays the other.</summary>
    public int colorme { get; set; }

    /// <summary>While the colours are undecided, the colour of the first mover's latest flip.</summary>
    public int lastcolor { get; private set; }

    /// <summary>The player moves first.</summary>
    public bool ifxianshou { get; private set; }

    public int score_me { get; private set; }

    public int score_other { get; private set; }

    /// <summary>The stakes multiplier: 1, 3 after a seized first move, doubled once by a streak: 1, 2, 3 or 6.</summary>
    public int recentBl { get; private set; } = 1;

    /// <summary>Captures in a row of the player and of the computer.</summary>
    public int recentLs_me { get; private set; }

    public int recentLs_other { get; private set; }

    /// <summary>The computer's latest approach step and the one before it.</summary>
    public FlipCell movestep_2 { get; set; } = FlipCell.None;

    public FlipCell movestep_1 { get; set; } = FlipCell.None;

    /// <summary>The cell of the last-action marker.</summary>
    public FlipCell chesstippos { get; set; } = FlipCell.Off;

    /// <summary>Captured pieces by rank index: the computer's pieces the player took, and the player's the computer took.</summary>
    public int[] zlp_me { get; private set; } = new int[FlipKinds.valuelist.Length];

    public int[] zlp_other { get; private set; } = new int[FlipKinds.valuelist.Length];

    /// <summary>The undo snapshots, oldest first.</summary>
    public List<FfqMoveStep> moveinfolist { get; } = [];

    public bool ColoursDecided => colorme != 0;

    /// <summary>The computer's colour; 0 while undecided.</summary>
    public int ComputerColour => colorme == 0 ? 0 : FlipKinds.Other(colorme);

    /// <summary>1 when the player has 60 points, 2 when the computer has, else 0.</summary>
    public int Winner => score_me >= FlipKinds.WinningScore ? 1 : score_other >= FlipKinds.WinningScore ? 2 : 0;

    /// <summary>Every piece is face up and nobody ever flipped a second colour: no side can act any more.</summary>
    public bool Stalled => colorme == 0 && Board.chesslist.Count > 0 && Board.getNumOfAnzi() == 0;

    /// <summary>The second mover seizes the first move: the multiplier triples.</summary>
    public void changeSide()
    {
        recentBl *= 3;
        ifxianshou = !ifxianshou;
    }

    /// <summary>Deals a fresh board.</summary>
    public void Deal(IRandomSource random) => Board = FlipBoard.Deal(random);

    /// <summary>Whether <paramref name="piece"/> belongs to the player: face up and of the player's colour.</summary>
    public bool IsPlayers(FlipPiece piece) => ColoursDecided && piece.colorid == colorme;

    /// <summary>Turns a face-down piece over. The first mover's flip is remembered; the second mover's flip of the
    /// other colour decides the colours (the first mover plays the colour it flipped last).</summary>
    /// <returns>Whether this flip decided the colours.</returns>
    public bool Flip(FlipPiece piece, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(piece);
        piece.chessopen = true;
        chesstippos = piece.chesspos;
        EndStreak(byPlayer);
        var colour = piece.colorid;
        var decided = false;
        if (byPlayer == ifxianshou)
        {
            lastcolor = colour;
        }
        else if (colorme == 0 && lastcolor != 0 && lastcolor != colour)
        {
            colorme = byPlayer ? colour : lastcolor;
            decided = true;
        }

        if (!byPlayer)
        {
            ResetMoveStep();
            if (ColoursDecided)
            {
                saveRecentStep();
            }
        }

        return decided;
    }

    /// <summary>Steps a piece to an empty neighbour cell.</summary>
    public void Step(FlipPiece piece, FlipCell cell, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(piece);
        piece.chesspos = cell;
        chesstippos = cell;
        EndStreak(byPlayer);
        if (!byPlayer)
        {
            saveRecentStep();
        }
    }

    /// <summary>The attacker takes the target: it moves onto the target's cell, the target leaves the board and its
    /// value goes to the side whose colour it is not (a face-down piece counts by its hidden colour).</summary>
    /// <returns>Whether this capture doubled the multiplier.</returns>
    public bool Capture(FlipPiece attacker, FlipPiece target, bool byPlayer)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        ArgumentNullException.ThrowIfNull(target);
        attacker.chesspos = target.chesspos;
        chesstippos = target.chesspos;
        target.active = false;
        if (target.colorid == colorme)
        {
            score_other += target.chessvalue;
            zlp_other[target.Rank]++;
        }
        else
        {
            score_me += target.chessvalue;
            zlp_me[target.Rank]++;
        }

        var streak = byPlayer ? ++recentLs_me : ++recentLs_other;
        var doubled = streak >= StreakForDouble && recentBl is 1 or 3;
        if (doubled)
        {
            recentBl *= 2;
        }

        if (!byPlayer)
        {
            ResetMoveStep();
            saveRecentStep();
        }

        return doubled;
    }

    /// <summary>Clears the computer's step memory.</summary>
    public void ResetMoveStep() => movestep_1 = movestep_2 = FlipCell.None;

    private void EndStreak(bool byPlayer)
    {
        if (byPlayer)
        {
            recentLs_me = 0;
        }
        else
        {
            recentLs_other = 0;
        }
    }
}
