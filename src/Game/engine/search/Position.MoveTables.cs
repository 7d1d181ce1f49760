namespace Xiangqi.Game.Engine;

// Destination lists per square for the short-stepping pieces, in exactly the order in which the generator
// tries the directions, so that a table walk yields the same moves in the same order as stepping by deltas.
// Each square owns 16 slots (square × 16); a list ends at its first 0. A nested class, so that these tables are
// built after the base tables they are derived from, whatever the order of the partial files.
public sealed partial class Position
{
    private static class Steps
    {
        internal static readonly int[] KingSteps = BuildSteps(KING_DELTA, IN_FORT);
        internal static readonly int[] AdvisorSteps = BuildSteps(ADVISOR_DELTA, IN_FORT);
        internal static readonly (int[] Dst, int[] Leg) KnightSteps = BuildKnightSteps();
        internal static readonly int[][] BishopEyes = [BuildBishopEyes(0), BuildBishopEyes(1)];
        internal static readonly int[][] PawnSteps = [BuildPawnSteps(0), BuildPawnSteps(1)];

        // The 90 board squares in increasing order.
        private static int[] BuildBoardSquares()
        {
            var list = new List<int>();
            for (var sq = 0; sq < 256; sq++)
            {
                if (IN_BOARD(sq))
                {
                    list.Add(sq);
                }
            }

            return [.. list];
        }

        private static int[] BuildSteps(int[] deltas, Func<int, bool> allowed)
        {
            var table = new int[256 * 16];
            foreach (var sq in BuildBoardSquares())
            {
                var n = sq << 4;
                foreach (var d in deltas)
                {
                    if (allowed(sq + d))
                    {
                        table[n++] = sq + d;
                    }
                }
            }

            return table;
        }

        private static (int[] Dst, int[] Leg) BuildKnightSteps()
        {
            var dst = new int[256 * 16];
            var leg = new int[256 * 16];
            foreach (var sq in BuildBoardSquares())
            {
                var n = sq << 4;
                for (var k = 0; k < 4; k++)
                {
                    foreach (var d in KNIGHT_DELTA[k])
                    {
                        if (IN_BOARD(sq + d))
                        {
                            dst[n] = sq + d;
                            leg[n] = sq + KING_DELTA[k];
                            n++;
                        }
                    }
                }
            }

            return (dst, leg);
        }

        // An elephant's eye squares that are on the board and on its own half; the destination lies as far again.
        private static int[] BuildBishopEyes(int sd)
        {
            var table = new int[256 * 16];
            foreach (var sq in BuildBoardSquares())
            {
                var n = sq << 4;
                foreach (var d in ADVISOR_DELTA)
                {
                    if (IN_BOARD(sq + d) && HOME_HALF(sq + d, sd))
                    {
                        table[n++] = sq + d;
                    }
                }
            }

            return table;
        }

        private static int[] BuildPawnSteps(int sd)
        {
            var table = new int[256 * 16];
            foreach (var sq in BuildBoardSquares())
            {
                var n = sq << 4;
                if (IN_BOARD(SQUARE_FORWARD(sq, sd)))
                {
                    table[n++] = SQUARE_FORWARD(sq, sd);
                }

                if (AWAY_HALF(sq, sd))
                {
                    foreach (var d in (int[])[-1, 1])
                    {
                        if (IN_BOARD(sq + d))
                        {
                            table[n++] = sq + d;
                        }
                    }
                }
            }

            return table;
        }
    }
}
