namespace Xiangqi.Game.Engine;

// The transposition table: a power-of-two array addressed by the low bits of the Zobrist key and confirmed by
// the Zobrist lock. Mate scores are stored relative to their node so that they can be read at another ply.
public sealed partial class Search
{
    public const int HASH_ALPHA = 1;
    public const int HASH_BETA = 2;
    public const int HASH_PV = 3;

    public ref HashClass getHashItem() => ref hashTable[(int)pos.zobristKey & hashMask];

    /// <summary>The stored score if it decides this node, else −10000 (a miss); <paramref name="mv"/> gets the
    /// stored move of this position, or 0.</summary>
    public int probeHash(int vlAlpha, int vlBeta, int depth, out int mv)
    {
        var hsh = getHashItem();
        if (hsh.zobristLock != pos.zobristLock)
        {
            mv = 0;
            return -Position.MATE_VALUE;
        }

        mv = hsh.mv;
        var mate = false;
        int vl;
        if (hsh.vl > Position.WIN_VALUE)
        {
            if (hsh.vl <= Position.BAN_VALUE)
            {
                return -Position.MATE_VALUE;
            }

            vl = hsh.vl - pos.distance;
            mate = true;
        }
        else if (hsh.vl < -Position.WIN_VALUE)
        {
            if (hsh.vl >= -Position.BAN_VALUE)
            {
                return -Position.MATE_VALUE;
            }

            vl = hsh.vl + pos.distance;
            mate = true;
        }
        else if (hsh.vl == pos.drawValue())
        {
            return -Position.MATE_VALUE;
        }
        else
        {
            vl = hsh.vl;
        }

        if (!mate && hsh.depth < depth)
        {
            return -Position.MATE_VALUE;
        }

        return hsh.flag switch
        {
            HASH_BETA => vl >= vlBeta ? vl : -Position.MATE_VALUE,
            HASH_ALPHA => vl <= vlAlpha ? vl : -Position.MATE_VALUE,
            _ => vl,
        };
    }

    /// <summary>Stores a result for the current position; an entry of greater depth is never replaced.</summary>
    public void recordHash(int flag, int vl, int depth, int mv)
    {
        ref var hsh = ref getHashItem();
        if (hsh.depth > depth)
        {
            return;
        }

        int stored;
        if (vl > Position.WIN_VALUE)
        {
            if (mv == 0 && vl <= Position.BAN_VALUE)
            {
                return;
            }

            stored = vl + pos.distance;
        }
        else if (vl < -Position.WIN_VALUE)
        {
            if (mv == 0 && vl >= -Position.BAN_VALUE)
            {
                return;
            }

            stored = vl - pos.distance;
        }
        else
        {
            if (mv == 0 && vl == pos.drawValue())
            {
                return;
            }

            stored = vl;
        }

        hsh.Init(depth, flag, stored, mv, pos.zobristLock);
    }
}
