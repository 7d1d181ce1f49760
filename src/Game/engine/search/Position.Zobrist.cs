namespace Xiangqi.Game.Engine;

// The Zobrist values are drawn from RC4 with the one-byte key [0]. Every board holds the same values, so they
// are drawn once for the class rather than per board; a mirrored board made for the book lookup costs nothing.
public sealed partial class Position
{
    private const int PieceSlots = 14;

    private static readonly ZobristValues Drawn = DrawZobrist();

    public static readonly long PreGen_zobristKeyPlayer = Drawn.KeyPlayer;
    public static readonly long PreGen_zobristLockPlayer = Drawn.LockPlayer;
    public static readonly long[][] PreGen_zobristKeyTable = Drawn.KeyTable;
    public static readonly long[][] PreGen_zobristLockTable = Drawn.LockTable;

    // The same values indexed by piece code × 256 + square (red codes 8..14 use slots 0..6, black codes 16..22
    // slots 7..13), so that adding or removing a piece is one lookup per hash.
    private static readonly long[] KeyByCode = ByCode(Drawn.KeyTable);
    private static readonly long[] LockByCode = ByCode(Drawn.LockTable);

    private static ZobristValues DrawZobrist()
    {
        var rc4 = new RC4([0]);
        var keyPlayer = rc4.nextLong();
        rc4.nextLong();
        var lockPlayer = rc4.nextLong();
        var keyTable = new long[PieceSlots][];
        var lockTable = new long[PieceSlots][];
        for (var slot = 0; slot < PieceSlots; slot++)
        {
            keyTable[slot] = new long[256];
            lockTable[slot] = new long[256];
            for (var sq = 0; sq < 256; sq++)
            {
                keyTable[slot][sq] = rc4.nextLong();
                rc4.nextLong();
                lockTable[slot][sq] = rc4.nextLong();
            }
        }

        return new ZobristValues(keyPlayer, lockPlayer, keyTable, lockTable);
    }

    private static long[] ByCode(long[][] table)
    {
        var byCode = new long[32 * 256];
        for (var pc = 8; pc < 23; pc++)
        {
            if (pc == 15)
            {
                continue;
            }

            var slot = pc < 16 ? pc - 8 : pc - 9;
            table[slot].CopyTo(byCode, pc << 8);
        }

        return byCode;
    }

    private sealed record ZobristValues(long KeyPlayer, long LockPlayer, long[][] KeyTable, long[][] LockTable);
}
