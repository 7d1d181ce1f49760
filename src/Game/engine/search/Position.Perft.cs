namespace Xiangqi.Game.Engine.Search;

// Perft: the number of legal move sequences of a given length, checked against published counts.
public sealed partial class Position
{
    /// <summary>The number of leaf positions reached by every sequence of <paramref name="depth"/> legal moves.</summary>
    public long Perft(int depth)
    {
        if (depth <= 0)
        {
            return 1;
        }

        var mvs = generateMoves(null);
        long nodes = 0;
        for (var i = 0; mvs[i] != 0; i++)
        {
            if (makeMove(mvs[i]))
            {
                nodes += Perft(depth - 1);
                undoMakeMove();
            }
        }

        return nodes;
    }
}
