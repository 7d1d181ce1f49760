namespace Xiangqi.Game.Engine;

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

    /// <summary>The random source of the book draw; the game's shared source when none is given.</summary>
    public readonly IRandomSource? ran;

    /// <summary>The opening book, set by the owner: entries (key, move, weight) sorted by key.</summary>
    public List<List<int>> BOOK_DAT = [];

    // Where each side's general stands and how many it has, kept by addPiece so that the check test need not
    // scan the board; a position with other than one general per side falls back to the scan.
    private readonly int[] _kingSquare = new int[2];
    private readonly int[] _kingCount = new int[2];

    // The squares of each side's pieces as a 256-bit set (side × 4 + square / 64), so that the generator visits
    // only the pieces, still in increasing square order.
    private readonly ulong[] _pieceBits = new ulong[8];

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

    internal void clearBoard()
    {
        sdPlayer = 0;
        Array.Clear(squares);
        zobristKey = 0;
        zobristLock = 0;
        vlWhite = 0;
        vlBlack = 0;
        Array.Clear(_kingSquare);
        Array.Clear(_kingCount);
        Array.Clear(_pieceBits);
    }

    internal void addPiece(int sq, int pc, bool bDel = ADD_PIECE)
    {
        squares[sq] = bDel ? 0 : pc;
        if (pc < 8)
        {
            return;
        }

        var index = (pc << 8) | sq;
        var v = ValueByCode[index];
        if (pc < 16)
        {
            vlWhite += bDel ? -v : v;
        }
        else
        {
            vlBlack += bDel ? -v : v;
        }

        zobristKey ^= KeyByCode[index];
        zobristLock ^= LockByCode[index];
        _pieceBits[((pc >> 4) << 2) | (sq >> 6)] ^= 1UL << (sq & 63);
        if ((pc & 7) == PIECE_KING)
        {
            var sd = pc >> 4;
            _kingCount[sd] += bDel ? -1 : 1;
            if (_kingCount[sd] == 1)
            {
                _kingSquare[sd] = bDel ? FirstKingSquare(sd) : sq;
            }
        }
    }

    internal void changeSide()
    {
        sdPlayer = 1 - sdPlayer;
        zobristKey ^= PreGen_zobristKeyPlayer;
        zobristLock ^= PreGen_zobristLockPlayer;
    }

    internal void movePiece(int mv)
    {
        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        var pcCaptured = squares[sqDst];
        if (pcCaptured > 0)
        {
            addPiece(sqDst, pcCaptured, DEL_PIECE);
        }

        var pc = squares[sqSrc];
        addPiece(sqSrc, pc, DEL_PIECE);
        addPiece(sqDst, pc, ADD_PIECE);
        PushHistory(mv, pcCaptured);
    }

    internal void undoMovePiece()
    {
        var top = _historyCount - 1;
        var mv = _mvs[top];
        var pcCaptured = _pcs[top];
        _historyCount = top;
        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        var pc = squares[sqDst];
        addPiece(sqDst, pc, DEL_PIECE);
        addPiece(sqSrc, pc, ADD_PIECE);
        if (pcCaptured > 0)
        {
            addPiece(sqDst, pcCaptured, ADD_PIECE);
        }
    }

    /// <summary>Plays a pseudo-legal move; false, with the board unchanged, when it leaves the mover's king attacked.</summary>
    public bool makeMove(int mv)
    {
        var key = zobristKey;
        var sd = sdPlayer;
        var sqSrc = SRC(mv);
        var sqDst = DST(mv);
        var pc = squares[sqSrc];
        var attacks = _attacks[_historyCount - 1];
        var testSelf = (attacks & SelfAttacked) != 0 || MayExpose(sd, sqSrc, sqDst, pc);
        var testOpp = (attacks & OppAttacked) != 0 || MayAttack(1 - sd, sqSrc, sqDst, pc);
        movePiece(mv);
        if (testSelf && checked2())
        {
            undoMovePiece();
            return false;
        }

        changeSide();
        var top = _historyCount - 1;
        _keys[top] = key;
        var check = testOpp && checked2();
        _chks[top] = check;
        _attacks[top] = check ? SelfAttacked : (byte)0;
        distance++;
        return true;
    }

    public void undoMakeMove()
    {
        if (_historyCount <= 1)
        {
            Log.Error("毁棋失败");
            return;
        }

        distance--;
        changeSide();
        undoMovePiece();
    }

    public void nullMove()
    {
        var attacks = _attacks[_historyCount - 1];
        PushHistory(0, 0);
        var top = _historyCount - 1;
        _keys[top] = zobristKey;
        changeSide();
        _chks[top] = false;
        _attacks[top] = (byte)(((attacks & SelfAttacked) != 0 ? OppAttacked : 0) | ((attacks & OppAttacked) != 0 ? SelfAttacked : 0));
        distance++;
    }

    public void undoNullMove()
    {
        distance--;
        changeSide();
        _historyCount--;
    }

    public bool inCheck() => _chks[_historyCount - 1];

    public bool captured() => _pcs[_historyCount - 1] > 0;

    /// <summary>The move's slot in the search's history table, 0..3839; read before the move is made.</summary>
    public int historyIndex(int mv) => DST(mv) + (squares[SRC(mv)] << 8) - 2048;
}
