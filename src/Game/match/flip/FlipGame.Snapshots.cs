namespace Xiangqi.Game.Match.Flip;

// The undo snapshots: one after each of the computer's actions once the colours are decided, so that each describes
// the board at the start of one of the player's turns.
public sealed partial class FlipGame
{
    /// <summary>Whether there is a turn to go back to.</summary>
    public bool CanUndo => moveinfolist.Count >= 2;

    /// <summary>Appends a snapshot of the board as it stands.</summary>
    public void saveRecentStep() => moveinfolist.Add(new FfqMoveStep(
        [.. Board.chesslist.Where(p => p.active).Select(p => new FfqMoveInfo(p.chesspos, p.chessid, p.chessopen))],
        score_me,
        score_other,
        chesstippos,
        [.. zlp_me],
        [.. zlp_other]));

    /// <summary>Goes back to the start of the player's previous turn: the second-newest snapshot is restored (its
    /// pieces rebuilt, captured ones absent) and the newest dropped; the player's streak loses one capture.</summary>
    /// <returns>False, changing nothing, when there is no earlier turn.</returns>
    public bool backToLastStep()
    {
        if (!CanUndo)
        {
            return false;
        }

        var step = moveinfolist[^2];
        Board = new FlipBoard(step.chessinfo.Select(i => new FlipPiece(i.colorid, i.pos, i.open)));
        zlp_me = [.. step.zlp_me_key];
        zlp_other = [.. step.zlp_other_key];
        score_me = step.score_me;
        score_other = step.score_other;
        chesstippos = step.tippos;
        moveinfolist.RemoveAt(moveinfolist.Count - 1);
        if (recentLs_me > 0)
        {
            recentLs_me--;
        }

        return true;
    }
}
