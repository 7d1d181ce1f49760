namespace Xiangqi.Game.Engine.Search;

/// <summary>The searching engine's board: a 16 × 16 mailbox of piece codes with the side to move, the
/// incremental piece-square sums of both sides, two Zobrist hashes and the histories of the moves made on it.</summary>
/// <remarks>
/// Not locked. One thread at a time: the main thread sets it up and plays the game's moves on it; a search
/// on the engine's worker thread makes and takes back moves on it until it returns, and nothing else may
/// touch the board meanwhile.
/// </remarks>
public sealed partial class Position
{
    public const int RANK_TOP = 3;
    public const int RANK_BOTTOM = 12;
    public const int FILE_LEFT = 3;
    public const int FILE_RIGHT = 11;

    public const int PIECE_KING = 0;
    public const int PIECE_ADVISOR = 1;
    public const int PIECE_BISHOP = 2;
    public const int PIECE_KNIGHT = 3;
    public const int PIECE_ROOK = 4;
    public const int PIECE_CANNON = 5;
    public const int PIECE_PAWN = 6;

    public const bool ADD_PIECE = false;
    public const bool DEL_PIECE = true;

    public const string FEN_PIECE = "        KABNRCP kabnrcp ";

    public int sdPlayer;
    public long zobristKey;
    public long zobristLock;
    public int vlWhite;
    public int vlBlack;
    public int distance;
    public readonly int[] squares = new int[256];
    public readonly List<int> mvList = [];
    public readonly List<int> pcList = [];
    public readonly List<long> keyList = [];
    public readonly List<bool> chkList = [];

    /// <summary>The random source of the book draw; the game's shared source when none is given.</summary>
    public readonly IRandomSource? ran;

    /// <summary>The opening book, set by the owner: entries (key, move, weight) sorted by key.</summary>
    public List<List<int>> BOOK_DAT = [];

    /// <summary>A board with no position yet; set it with <see cref="fromFen"/>.</summary>
    public Position(IRandomSource? random = null)
    {
        ran = random;
    }

    public static int SIDE_TAG(int sd) => 8 + (sd << 3);

    public static int OPP_SIDE_TAG(int sd) => 16 - (sd << 3);

    public static int COORD_XY(int x, int y) => x + (y << 4);

    public static int FILE_X(int sq) => sq & 15;

    public static int RANK_Y(int sq) => sq >> 4;

    public static int SRC(int mv) => mv & 255;

    public static int DST(int mv) => mv >> 8;

    public static int MOVE(int sqSrc, int sqDst) => sqSrc + (sqDst << 8);

    public static int SQUARE_FLIP(int sq) => 254 - sq;

    public static int FILE_FLIP(int x) => 14 - x;

    public static int RANK_FLIP(int y) => 15 - y;

    public static int MIRROR_SQUARE(int sq) => (sq & 0xF0) + 14 - (sq & 15);

    public static int MIRROR_MOVE(int mv) => MOVE(MIRROR_SQUARE(SRC(mv)), MIRROR_SQUARE(DST(mv)));

    public static int SQUARE_FORWARD(int sq, int sd) => sq - 16 + (sd << 5);

    public static bool HOME_HALF(int sq, int sd) => (sq & 0x80) != (sd << 7);

    public static bool AWAY_HALF(int sq, int sd) => (sq & 0x80) == (sd << 7);

    public static bool SAME_HALF(int sqSrc, int sqDst) => ((sqSrc ^ sqDst) & 0x80) == 0;

    public static bool SAME_RANK(int sqSrc, int sqDst) => ((sqSrc ^ sqDst) & 0xF0) == 0;

    public static bool SAME_FILE(int sqSrc, int sqDst) => ((sqSrc ^ sqDst) & 0x0F) == 0;

    public static int CHAR_TO_PIECE(char c) => c switch
    {
        'K' => PIECE_KING,
        'A' => PIECE_ADVISOR,
        'B' or 'E' => PIECE_BISHOP,
        'N' or 'H' => PIECE_KNIGHT,
        'R' => PIECE_ROOK,
        'C' => PIECE_CANNON,
        'P' => PIECE_PAWN,
        _ => -1,
    };

    public void clearBoard()
    {
        sdPlayer = 0;
        Array.Clear(squares);
        zobristKey = 0;
        zobristLock = 0;
        vlWhite = 0;
        vlBlack = 0;
    }

    /// <summary>Makes the current position the start of the histories.</summary>
    public void setIrrev()
    {
        mvList.Clear();
        pcList.Clear();
        keyList.Clear();
        chkList.Clear();
        mvList.Add(0);
        pcList.Add(0);
        keyList.Add(0);
        chkList.Add(checked2());
        distance = 0;
    }

    public void addPiece(int sq, int pc, bool bDel = ADD_PIECE)
    {
        squares[sq] = bDel ? 0 : pc;
        int slot;
        if (pc < 16)
        {
            if (pc < 8)
            {
                return;
            }

            var v = PIECE_VALUE[pc - 8][sq];
            vlWhite += bDel ? -v : v;
            slot = pc - 8;
        }
        else
        {
            var v = PIECE_VALUE[pc - 16][254 - sq];
            vlBlack += bDel ? -v : v;
            slot = pc - 9;
        }

        zobristKey ^= PreGen_zobristKeyTable[slot][sq];
        zobristLock ^= PreGen_zobristLockTable[slot][sq];
    }

    public void changeSide()
    {
        sdPlayer = 1 - sdPlayer;
        zobristKey ^= PreGen_zobristKeyPlayer;
        zobristLock ^= PreGen_zobristLockPlayer;
    }

    public void movePiece(int mv)
    {
        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        var pcCaptured = squares[sqDst];
        pcList.Add(pcCaptured);
        if (pcCaptured > 0)
        {
            addPiece(sqDst, pcCaptured, DEL_PIECE);
        }

        var pc = squares[sqSrc];
        addPiece(sqSrc, pc, DEL_PIECE);
        addPiece(sqDst, pc, ADD_PIECE);
        mvList.Add(mv);
    }

    public void undoMovePiece()
    {
        var mv = mvList[^1];
        mvList.RemoveAt(mvList.Count - 1);
        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        var pc = squares[sqDst];
        addPiece(sqDst, pc, DEL_PIECE);
        addPiece(sqSrc, pc, ADD_PIECE);
        var pcCaptured = pcList[^1];
        pcList.RemoveAt(pcList.Count - 1);
        if (pcCaptured > 0)
        {
            addPiece(sqDst, pcCaptured, ADD_PIECE);
        }
    }

    /// <summary>Plays a pseudo-legal move; false, with the board unchanged, when it leaves the mover's king attacked.</summary>
    public bool makeMove(int mv)
    {
        var key = zobristKey;
        movePiece(mv);
        if (checked2())
        {
            undoMovePiece();
            return false;
        }

        keyList.Add(key);
        changeSide();
        chkList.Add(checked2());
        distance++;
        return true;
    }

    public void undoMakeMove()
    {
        if (mvList.Count <= 1)
        {
            Log.Error("毁棋失败");
            return;
        }

        distance--;
        chkList.RemoveAt(chkList.Count - 1);
        changeSide();
        keyList.RemoveAt(keyList.Count - 1);
        undoMovePiece();
    }

    public void nullMove()
    {
        mvList.Add(0);
        pcList.Add(0);
        keyList.Add(zobristKey);
        changeSide();
        chkList.Add(false);
        distance++;
    }

    public void undoNullMove()
    {
        distance--;
        chkList.RemoveAt(chkList.Count - 1);
        changeSide();
        keyList.RemoveAt(keyList.Count - 1);
        pcList.RemoveAt(pcList.Count - 1);
        mvList.RemoveAt(mvList.Count - 1);
    }

    public bool inCheck() => chkList[^1];

    public bool captured() => pcList[^1] > 0;

    /// <summary>The move's slot in the search's history table, 0..3839; read before the move is made.</summary>
    public int historyIndex(int mv) => DST(mv) + (squares[SRC(mv)] << 8) - 2048;

    /// <summary>0 for no repetition; otherwise 1, plus 2 when every move of the side to move since the repeated
    /// position gave check, plus 4 when every move of the opponent did.</summary>
    public int repStatus(int recur)
    {
        var selfSide = false;
        var perpCheck = true;
        var oppPerpCheck = true;
        for (var index = mvList.Count - 1; index >= 0; index--)
        {
            if (mvList[index] == 0 || pcList[index] > 0)
            {
                return 0;
            }

            if (selfSide)
            {
                perpCheck = perpCheck && chkList[index];
                if (keyList[index] == zobristKey)
                {
                    recur--;
                    if (recur == 0)
                    {
                        return 1 + (perpCheck ? 2 : 0) + (oppPerpCheck ? 4 : 0);
                    }
                }
            }
            else
            {
                oppPerpCheck = oppPerpCheck && chkList[index];
            }

            selfSide = !selfSide;
        }

        return 0;
    }
}
