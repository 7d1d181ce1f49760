namespace Xiangqi.Game.Engine;

/// <summary>One transposition-table entry, copied by value; an empty entry is all zeros.</summary>
public struct HashClass
{
    public int depth;
    public int flag;
    public int vl;
    public int mv;
    public long zobristLock;

    public void Init(int _depth, int _flag, int _vl, int _mv, long _zobristLock)
    {
        depth = _depth;
        flag = _flag;
        vl = _vl;
        mv = _mv;
        zobristLock = _zobristLock;
    }
}
