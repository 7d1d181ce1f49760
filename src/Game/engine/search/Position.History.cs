namespace Xiangqi.Game.Engine;

// The four parallel histories: for each move or null move made and not yet taken back, the move (0 for a null
// move), the piece it captured, the Zobrist key before it and whether the side to move after it is in check.
// The first entry is the sentinel of the set-up position. They live in plain arrays with one shared count, since
// the search pushes and pops an entry at every node.
public sealed partial class Position
{
    private int[] _mvs = new int[256];
    private int[] _pcs = new int[256];
    private long[] _keys = new long[256];
    private bool[] _chks = new bool[256];
    private byte[] _attacks = new byte[256];
    private int _historyCount;

    public ReadOnlySpan<int> mvList => _mvs.AsSpan(0, _historyCount);

    public ReadOnlySpan<int> pcList => _pcs.AsSpan(0, _historyCount);

    public ReadOnlySpan<long> keyList => _keys.AsSpan(0, _historyCount);

    public ReadOnlySpan<bool> chkList => _chks.AsSpan(0, _historyCount);

    /// <summary>Makes the current position the start of the histories.</summary>
    internal void setIrrev()
    {
        _historyCount = 1;
        _mvs[0] = 0;
        _pcs[0] = 0;
        _keys[0] = 0;
        _chks[0] = checked2();
        _attacks[0] = (byte)((_chks[0] ? SelfAttacked : 0) | (SideAttacked(1 - sdPlayer) ? OppAttacked : 0));
        distance = 0;
    }

    // Pushes a move and its capture; the caller fills in the key and check flag of the new entry.
    private void PushHistory(int mv, int pcCaptured)
    {
        if (_historyCount == _mvs.Length)
        {
            var size = _mvs.Length * 2;
            Array.Resize(ref _mvs, size);
            Array.Resize(ref _pcs, size);
            Array.Resize(ref _keys, size);
            Array.Resize(ref _chks, size);
            Array.Resize(ref _attacks, size);
        }

        _mvs[_historyCount] = mv;
        _pcs[_historyCount] = pcCaptured;
        _historyCount++;
    }

    /// <summary>0 for no repetition; otherwise 1, plus 2 when every move of the side to move since the repeated
    /// position gave check, plus 4 when every move of the opponent did.</summary>
    public int repStatus(int recur)
    {
        var selfSide = false;
        var perpCheck = true;
        var oppPerpCheck = true;
        var key = zobristKey;
        for (var index = _historyCount - 1; index >= 0; index--)
        {
            if (_mvs[index] == 0 || _pcs[index] > 0)
            {
                return 0;
            }

            if (selfSide)
            {
                perpCheck &= _chks[index];
                if (_keys[index] == key && --recur == 0)
                {
                    return 1 + (perpCheck ? 2 : 0) + (oppPerpCheck ? 4 : 0);
                }
            }
            else
            {
                oppPerpCheck &= _chks[index];
            }

            selfSide = !selfSide;
        }

        return 0;
    }
}
