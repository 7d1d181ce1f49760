namespace Xiangqi.Game.Match.Flip;

// The computer's turn: two seconds after the turn passes to it, its rules choose one action on the model, which is
// then shown like the player's.
public sealed partial class FfqManager
{
    /// <summary>Starts the computer's turn: nothing stays selected; it acts after <see cref="ComputerDelay"/>.</summary>
    public void AIMove()
    {
        Deselect();
        Later(ComputerDelay, AICompute);
    }

    /// <summary>Chooses and shows the computer's action; nothing once the game is decided.</summary>
    public void AICompute()
    {
        if (!GameOn || Logic is { NextMe: true })
        {
            return;
        }

        var action = FlipComputer.AICompute(Game, Rng.Source);
        switch (action.Kind)
        {
            case FlipActionKind.Flip:
                SetCaption(ls_other, 0);
                fanpai(PieceOf(action.Piece!), action.Decided);
                setTurnState(1);
                CheckStalled();
                break;
            case FlipActionKind.Capture when PieceOf(action.Piece!) is { } attacker && PieceOf(action.Target!) is { } target:
                SetCaption(ls_other, Game.recentLs_other);
                if (action.Doubled)
                {
                    openFbImage();
                }

                eatChess(attacker, target, byPlayer: false);
                break;
            case FlipActionKind.Approach or FlipActionKind.Step when PieceOf(action.Piece!) is { } piece:
                SetCaption(ls_other, 0);
                moveChess(piece, action.Cell, byPlayer: false);
                break;
            default:
                // The computer has nothing left to do: the player wins at once.
                Report(win: true, EndReason.FlipStuck);
                break;
        }
    }
}
