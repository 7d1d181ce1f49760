namespace Xiangqi.Game.Engine;

// The evaluation: incremental piece-square sums, and the mate, perpetual-check and draw scores, which depend
// on the ply distance from the search's root.
public sealed partial class Position
{
    public const int MATE_VALUE = 10000;
    public const int BAN_VALUE = 9900;
    public const int WIN_VALUE = 9800;
    public const int NULL_SAFE_MARGIN = 400;
    public const int NULL_OKAY_MARGIN = 200;
    public const int DRAW_VALUE = 20;
    public const int ADVANCED_VALUE = 3;

    /// <summary>The static score for the side to move; never equal to the draw score of its ply.</summary>
    public int evaluate()
    {
        var vl = (sdPlayer == 0 ? vlWhite - vlBlack : vlBlack - vlWhite) + ADVANCED_VALUE;
        return vl == drawValue() ? vl - 1 : vl;
    }

    public int mateValue() => distance - MATE_VALUE;

    public int banValue() => distance - BAN_VALUE;

    // The sign follows the ply parity and the search's root is ply 0, so a draw always scores −20 for the side
    // to move at the root: the engine avoids draws when it can.
    public int drawValue() => (distance & 1) == 0 ? -DRAW_VALUE : DRAW_VALUE;

    /// <summary>The score of a repetition reported by <see cref="repStatus"/>: the perpetually checking side
    /// loses, any other repetition is a draw.</summary>
    public int repValue(int vlRep)
    {
        var vlReturn = ((vlRep & 2) == 0 ? 0 : banValue()) + ((vlRep & 4) == 0 ? 0 : -banValue());
        return vlReturn == 0 ? drawValue() : vlReturn;
    }

    public bool nullOkay() => (sdPlayer == 0 ? vlWhite : vlBlack) > NULL_OKAY_MARGIN;

    public bool nullSafe() => (sdPlayer == 0 ? vlWhite : vlBlack) > NULL_SAFE_MARGIN;
}
