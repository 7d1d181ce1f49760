using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>How a black move other than the general's, and not a capture, meets a check: by stepping onto the line
/// between a checking chariot or cannon and the general (垫), by taking a checking cannon's screen away (撤离炮架), or by
/// stepping onto a checking horse's leg (蹩马腿).</summary>
internal static class CheckDefence
{
    public enum Kind
    {
        /// <summary>The move meets no check in these ways (black was not in check, or the check is met otherwise).</summary>
        None,

        /// <summary>The piece steps between a checking chariot or cannon and the general.</summary>
        Block,

        /// <summary>The piece was the screen of a checking cannon and steps off its line.</summary>
        Screen,

        /// <summary>The piece steps onto the leg of a checking horse.</summary>
        Leg,
    }

    /// <summary>What the black move from <paramref name="from"/> to <paramref name="to"/> does against the checks on
    /// <paramref name="before"/>, the board before it.</summary>
    public static Kind Of(string[][] before, Point from, Point to)
    {
        if (MatePatterns.FindPiece(before, "bj") is not { } g)
        {
            return Kind.None;
        }

        foreach (var c in MatePatterns.Checkers(before, g))
        {
            var kind = before[c.y][c.x][1];
            if (kind == 'p' && MatePatterns.Screen(before, c, g) is { } screen && Same(screen, from))
            {
                return Kind.Screen;
            }

            if (kind is 'c' or 'p' && MatePatterns.Between(c, g).Any(p => Same(p, to)))
            {
                return Kind.Block;
            }

            if (kind == 'm' && Same(Leg(c, g), to))
            {
                return Kind.Leg;
            }
        }

        return Kind.None;
    }

    // A horse steps one cell straight, then one diagonally: the straight cell is its leg.
    private static Point Leg(Point horse, Point target)
    {
        var (dx, dy) = (target.x - horse.x, target.y - horse.y);
        return Math.Abs(dx) == 2 ? new Point(horse.x + (dx / 2), horse.y) : new Point(horse.x, horse.y + (dy / 2));
    }

    private static bool Same(Point a, Point b) => a.x == b.x && a.y == b.y;
}
