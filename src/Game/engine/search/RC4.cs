namespace Xiangqi.Game.Engine;

/// <summary>The RC4 stream cipher's key schedule and output step, used only as a fixed source of numbers for
/// the Zobrist tables (the opening book's keys depend on exactly these numbers).</summary>
public sealed class RC4
{
    public int x;
    public int y;
    public readonly int[] state = new int[256];

    public RC4(IReadOnlyList<int> key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Count == 0)
        {
            throw new ArgumentException("RC4 needs at least one key byte.", nameof(key));
        }

        for (var i = 0; i < 256; i++)
        {
            state[i] = i;
        }

        var j = 0;
        for (var i = 0; i < 256; i++)
        {
            j = (j + state[i] + key[i % key.Count]) & 255;
            swap(i, j);
        }
    }

    public void swap(int i, int j) => (state[i], state[j]) = (state[j], state[i]);

    public int nextByte()
    {
        x = (x + 1) & 255;
        y = (y + state[x]) & 255;
        swap(x, y);
        return state[(state[x] + state[y]) & 255];
    }

    /// <summary>Four output bytes, little-endian, as an unsigned 32-bit value.</summary>
    public long nextLong()
    {
        long b0 = nextByte();
        long b1 = nextByte();
        long b2 = nextByte();
        long b3 = nextByte();
        return b0 + (b1 << 8) + (b2 << 16) + (b3 << 24);
    }
}
