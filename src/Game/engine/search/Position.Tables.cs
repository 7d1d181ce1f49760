/*
 * Supplies the constant data that the rest of Position looks up by square, by square difference or
 * by piece code. Squares lie on a 16 by 16 grid with the board at ranks 3 to 12 and files 3 to 11,
 * so ±16 changes the rank, ±1 the file, and the margin catches a step over the edge. The generator
 * and Steps walk the delta arrays to find destinations, while legalMove uses the span and pin
 * tables to judge a given pair of squares. Field initialisers run in textual order, so PIECE_VALUE
 * must stay above ValueByCode, which is computed from it.
 */
namespace Xiangqi.Game.Engine;

// Static lookup tables of the board, built once when the class is first used and read-only afterwards.
// Every square test of move generation, legality and check detection is one lookup; the span and pin
// tables are indexed by the signed square difference plus 256, so no geometry arithmetic is needed.
public sealed partial class Position
{
    public static readonly int[] IN_BOARD_ = BuildInBoard();
    public static readonly int[] IN_FORT_ = BuildInFort();
    public static readonly int[] LEGAL_SPAN = BuildLegalSpan();
    public static readonly int[] KNIGHT_PIN_ = BuildKnightPin();
    /// <summary>
    /// The order fixes the order of generated moves. It also pairs with KNIGHT_DELTA: entry k is
    /// the leg step of the two knight moves in row k, so reordering one alone would give knights
    /// wrong legs.
    /// </summary>
    public static readonly int[] KING_DELTA = [-16, -1, 1, 16];
    public static readonly int[] ADVISOR_DELTA = [-17, -15, 15, 17];
    /// <summary>
    /// Indexed by piece type. Victims differ by steps of 10 and the generator deducts 1 to 5 for
    /// the attacker, so a dearer victim ranks first whatever captures it.
    /// </summary>
    public static readonly int[] MVV_VALUE = [50, 10, 10, 30, 40, 30, 20, 0];
    public static readonly int[][] KNIGHT_DELTA = [[-33, -31], [-18, 14], [-14, 18], [31, 33]];
    /// <summary>
    /// Knight offsets seen from the attacked square, grouped by shared leg: both knights of row k
    /// are blocked on the square at ADVISOR_DELTA[k]. For example, knights at -33 and -18 both have
    /// their leg at -17.
    /// </summary>
    public static readonly int[][] KNIGHT_CHECK_DELTA = [[-33, -18], [-31, -14], [14, 31], [18, 33]];
    public static readonly int[][] PIECE_VALUE = BuildPieceValues();

    // The piece-square values indexed by piece code × 256 + square; black's are read on the turned square.
    private static readonly int[] ValueByCode = BuildValueByCode();

    public static bool IN_BOARD(int sq) => IN_BOARD_[sq] != 0;

    public static bool IN_FORT(int sq) => IN_FORT_[sq] != 0;

    public static bool KING_SPAN(int sqSrc, int sqDst) => LEGAL_SPAN[sqDst - sqSrc + 256] == 1;

    public static bool ADVISOR_SPAN(int sqSrc, int sqDst) => LEGAL_SPAN[sqDst - sqSrc + 256] == 2;

    public static bool BISHOP_SPAN(int sqSrc, int sqDst) => LEGAL_SPAN[sqDst - sqSrc + 256] == 3;

    /// <summary>
    /// Midpoint of the two squares, meaningful only once BISHOP_SPAN holds: (197 + 167) &gt;&gt; 1
    /// = 182.
    /// </summary>
    public static int BISHOP_PIN(int sqSrc, int sqDst) => (sqSrc + sqDst) >> 1;

    /// <summary>The horse's leg square of a move, or the source itself when the squares are no horse move apart.</summary>
    public static int KNIGHT_PIN(int sqSrc, int sqDst) => sqSrc + KNIGHT_PIN_[sqDst - sqSrc + 256];

    /// <summary>
    /// The mask drops the side tag, so both colours share one value per type.
    /// </summary>
    public static int MVV_LVA(int pc, int lva) => MVV_VALUE[pc & 7] - lva;

    private static int[] BuildInBoard()
    {
        var table = new int[256];
        for (var y = RANK_TOP; y <= RANK_BOTTOM; y++)
        {
            for (var x = FILE_LEFT; x <= FILE_RIGHT; x++)
            {
                table[COORD_XY(x, y)] = 1;
            }
        }

        return table;
    }

    /// <summary>
    /// Marks both palaces in one table. A king or advisor step cannot lead from one to the other,
    /// since ranks 5 and 10 are too far apart.
    /// </summary>
    private static int[] BuildInFort()
    {
        var table = new int[256];
        int[] ranks = [3, 4, 5, 10, 11, 12];
        foreach (var y in ranks)
        {
            for (var x = 6; x <= 8; x++)
            {
                table[COORD_XY(x, y)] = 1;
            }
        }

        return table;
    }

    private static int[] BuildLegalSpan()
    {
        // Differences of two squares run from -255 to 255, so adding 256 keeps the index within 1
        // to 511. Entries left at 0 match no span.
        var table = new int[512];
        foreach (var d in (int[])[-16, -1, 1, 16])
        {
            table[d + 256] = 1;
        }

        foreach (var d in (int[])[-17, -15, 15, 17])
        {
            table[d + 256] = 2;
        }

        foreach (var d in (int[])[-34, -30, 30, 34])
        {
            table[d + 256] = 3;
        }

        return table;
    }

    /// <summary>
    /// Maps a knight's move to its leg step: -33, two ranks up and one file left, is blocked one
    /// rank up at -16. No leg step is 0, so the unset entries make KNIGHT_PIN return the source.
    /// </summary>
    private static int[] BuildKnightPin()
    {
        var table = new int[512];
        (int Move, int Leg)[] pins = [(-33, -16), (-31, -16), (-18, -1), (-14, 1), (14, -1), (18, 1), (31, 16), (33, 16)];
        foreach (var (move, leg) in pins)
        {
            table[move + 256] = leg;
        }

        return table;
    }

    // Red's values per rank (3 = black's back rank) and file (3 = red's left-hand file); material included.
    private static ReadOnlySpan<int> KingPawnGrid =>
    [
        9, 9, 9, 11, 13, 11, 9, 9, 9,
        19, 24, 34, 42, 44, 42, 34, 24, 19,
        19, 24, 32, 37, 37, 37, 32, 24, 19,
        19, 23, 27, 29, 30, 29, 27, 23, 19,
        14, 18, 20, 27, 29, 27, 20, 18, 14,
        7, 0, 13, 0, 16, 0, 13, 0, 7,
        7, 0, 7, 0, 15, 0, 7, 0, 7,
        0, 0, 0, 1, 1, 1, 0, 0, 0,
        0, 0, 0, 2, 2, 2, 0, 0, 0,
        0, 0, 0, 11, 15, 11, 0, 0, 0,
    ];

    /// <summary>
    /// Advisors and bishops can share this grid because the squares each can reach in regular play
    /// do not overlap.
    /// </summary>
    private static ReadOnlySpan<int> AdvisorBishopGrid =>
    [
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 20, 0, 0, 0, 20, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0,
        18, 0, 0, 20, 23, 20, 0, 0, 18,
        0, 0, 0, 0, 23, 0, 0, 0, 0,
        0, 0, 20, 20, 0, 20, 20, 0, 0,
    ];

    private static ReadOnlySpan<int> KnightGrid =>
    [
        90, 90, 90, 96, 90, 96, 90, 90, 90,
        90, 96, 103, 97, 94, 97, 103, 96, 90,
        92, 98, 99, 103, 99, 103, 99, 98, 92,
        93, 108, 100, 107, 100, 107, 100, 108, 93,
        90, 100, 99, 103, 104, 103, 99, 100, 90,
        90, 98, 101, 102, 103, 102, 101, 98, 90,
        92, 94, 98, 95, 98, 95, 98, 94, 92,
        93, 92, 94, 95, 92, 95, 94, 92, 93,
        85, 90, 92, 93, 78, 93, 92, 90, 85,
        88, 85, 90, 88, 90, 88, 90, 85, 88,
    ];

    private static ReadOnlySpan<int> RookGrid =>
    [
        206, 208, 207, 213, 214, 213, 207, 208, 206,
        206, 212, 209, 216, 233, 216, 209, 212, 206,
        206, 208, 207, 214, 216, 214, 207, 208, 206,
        206, 213, 213, 216, 216, 216, 213, 213, 206,
        208, 211, 211, 214, 215, 214, 211, 211, 208,
        208, 212, 212, 214, 215, 214, 212, 212, 208,
        204, 209, 204, 212, 214, 212, 204, 209, 204,
        198, 208, 204, 212, 212, 212, 204, 208, 198,
        200, 208, 206, 212, 200, 212, 206, 208, 200,
        194, 206, 204, 212, 200, 212, 204, 206, 194,
    ];

    private static ReadOnlySpan<int> CannonGrid =>
    [
        100, 100, 96, 91, 90, 91, 96, 100, 100,
        98, 98, 96, 92, 89, 92, 96, 98, 98,
        97, 97, 96, 91, 92, 91, 96, 97, 97,
        96, 99, 99, 98, 100, 98, 99, 99, 96,
        96, 96, 96, 96, 100, 96, 96, 96, 96,
        95, 96, 99, 96, 100, 96, 99, 96, 95,
        96, 96, 96, 96, 96, 96, 96, 96, 96,
        97, 96, 100, 99, 101, 99, 100, 96, 97,
        96, 97, 98, 98, 98, 98, 98, 97, 96,
        96, 96, 97, 99, 99, 99, 97, 96, 96,
    ];

    /// <summary>
    /// The order must follow the piece type numbers, as the type is the index. King and pawn share
    /// a grid: the king uses the palace in the last three rows, which a pawn, moving only forwards
    /// or sideways, does not reach in regular play.
    /// </summary>
    private static int[][] BuildPieceValues() =>
    [
        Expand(KingPawnGrid), Expand(AdvisorBishopGrid), Expand(AdvisorBishopGrid), Expand(KnightGrid),
        Expand(RookGrid), Expand(CannonGrid), Expand(KingPawnGrid),
    ];

    private static int[] BuildValueByCode()
    {
        var byCode = new int[32 * 256];
        for (var t = PIECE_KING; t <= PIECE_PAWN; t++)
        {
            for (var sq = 0; sq < 256; sq++)
            {
                byCode[((t + 8) << 8) | sq] = PIECE_VALUE[t][sq];
                // 254 - sq turns the board by half a circle: 51 (rank 3, file 3) becomes 203 (rank
                // 12, file 11). The mask matters only for sq 255, where the result would be -1.
                byCode[((t + 16) << 8) | sq] = PIECE_VALUE[t][(254 - sq) & 255];
            }
        }

        return byCode;
    }

    private static int[] Expand(ReadOnlySpan<int> grid)
    {
        var values = new int[256];
        for (var y = RANK_TOP; y <= RANK_BOTTOM; y++)
        {
            for (var x = FILE_LEFT; x <= FILE_RIGHT; x++)
            {
                // Rank 12, file 7 reads entry 9 × 9 + 4 = 85 of the 90. Squares off the board keep
                // the value 0.
                values[COORD_XY(x, y)] = grid[(y - RANK_TOP) * 9 + x - FILE_LEFT];
            }
        }

        return values;
    }
}
