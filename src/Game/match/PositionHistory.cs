using System.Text;

namespace Xiangqi.Game.Match;

/// <summary>The positions of one game, the start and one after every move, each with whether the move that made it
/// gave check: what the rule against perpetual check reads.</summary>
/// <remarks>
/// The rule is the narrowest one: a move may not make a position stand for the third time while its side has given
/// check with every one of its moves since the position first stood. When both sides have checked on every move since
/// then, neither is the perpetual checker, and the move stands. Every other repetition is allowed.
/// </remarks>
public sealed class PositionHistory
{
    // Index i holds the position after i moves; the side to move is part of the key.
    private readonly List<(string Key, bool GaveCheck)> _positions = [];

    /// <summary>Positions held: the start and one per move.</summary>
    public int Count => _positions.Count;

    /// <summary>The key of a position: the pieces by side and kind on every cell, the cells of face-down pieces, and
    /// the side to move. Two positions with the same key are the same position for the rule.</summary>
    /// <param name="hidden">1 on the cells of face-down pieces (the hidden-piece start), or none.</param>
    public static string Key(string[][] map, bool blackToMove, int[][]? hidden)
    {
        ArgumentNullException.ThrowIfNull(map);
        var key = new StringBuilder(EngineSquares.BoardFen(map, blackToMove));
        if (hidden is not null)
        {
            key.Append(' ');
            foreach (var row in hidden)
            {
                foreach (var cell in row)
                {
                    key.Append(cell == 1 ? '1' : '0');
                }
            }
        }

        return key.ToString();
    }

    /// <summary>Forgets the game and starts again from the position <paramref name="key"/>.</summary>
    public void Start(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _positions.Clear();
        _positions.Add((key, false));
    }

    /// <summary>Adds the position a move made.</summary>
    public void Add(string key, bool gaveCheck)
    {
        ArgumentNullException.ThrowIfNull(key);
        _positions.Add((key, gaveCheck));
    }

    /// <summary>Forgets the newest move's position; the start stays.</summary>
    public void TakeBack()
    {
        if (_positions.Count > 1)
        {
            _positions.RemoveAt(_positions.Count - 1);
        }
    }

    /// <summary>Whether some position stands twice already; only then can a move be a perpetual check.</summary>
    public bool HasRepeat()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return _positions.Exists(p => !seen.Add(p.Key));
    }

    /// <summary>Whether a move to the position <paramref name="key"/> is refused as a perpetual check: the position
    /// stood twice already, and the mover checked with this move and every move of its own since the position first
    /// stood, while the other side did not.</summary>
    public bool IsPerpetualCheck(string key, bool gaveCheck)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!gaveCheck)
        {
            return false;
        }

        // The same position has the same side to move, so it stands an even number of moves before the new one.
        var next = _positions.Count;
        var first = -1;
        var times = 0;
        for (var i = next - 2; i >= 0; i -= 2)
        {
            if (string.Equals(_positions[i].Key, key, StringComparison.Ordinal))
            {
                times++;
                first = i;
            }
        }

        if (times < 2)
        {
            return false;
        }

        var moverAlwaysChecked = true;
        var otherAlwaysChecked = true;
        for (var i = first + 1; i < next; i++)
        {
            if ((next - i) % 2 == 0)
            {
                moverAlwaysChecked &= _positions[i].GaveCheck;
            }
            else
            {
                otherAlwaysChecked &= _positions[i].GaveCheck;
            }
        }

        return moverAlwaysChecked && !otherAlwaysChecked;
    }
}
