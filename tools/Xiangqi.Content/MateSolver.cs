using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>Proofs of forced wins on the searching engine's board: the side to move (the attacker) leaves the other side
/// without a legal move within a number of its own moves, whatever the other side answers.</summary>
/// <remarks>
/// An AND/OR search over every legal move to a fixed depth, with a table of proved and refuted positions. In xiangqi a
/// side left without a legal move has lost, in check or not, and the game ends so: a puzzle's shortest win counts both.
/// As in the game, an attacker to move when neither side has a chariot, horse, cannon or soldier left has lost its
/// chance: the game ends there.
/// </remarks>
internal sealed class MateSolver
{
    private const int MaxPly = 32;

    private readonly Position _pos = new();
    private readonly int[][] _moves = new int[MaxPly][];
    private readonly int[][] _quiet = new int[MaxPly][];
    private readonly int[] _killers = new int[MaxPly];
    private readonly Dictionary<(long Key, long Lock), (byte Proved, byte Refuted)> _table = [];
    private int _ply;
    private bool _aborted;
    private long _nodes;

    /// <summary>Sets up the position of a full position text (board field, then "w" or "b").</summary>
    public MateSolver(string fen)
    {
        _pos.fromFen(fen);
        for (var i = 0; i < MaxPly; i++)
        {
            _moves[i] = new int[256];
            _quiet[i] = new int[256];
        }
    }

    /// <summary>The search gives up (answers "not proved") once this many positions were searched.</summary>
    public long NodeLimit { get; set; } = long.MaxValue;

    /// <summary>Whether the attacker may only give check; a narrower search that finds the mates by checks alone.</summary>
    public bool ChecksOnly { get; set; }

    /// <summary>Whether only a defender left in check without a legal move is beaten: a win by confinement (no move
    /// but no check either) does not count. Titles name the ending, and a mating pattern needs the check.</summary>
    public bool CheckmateOnly { get; set; }

    /// <summary>Whether the last question ran into <see cref="NodeLimit"/>, so that its "no" means "not known".</summary>
    public bool Aborted => _aborted;

    /// <summary>The board; callers may make moves on it as long as they take them back.</summary>
    public Position Position => _pos;

    /// <summary>The fewest attacker moves that force the mate, up to <paramref name="maxMoves"/>; none when no mate
    /// was proved within them.</summary>
    public int? ShortestMate(int maxMoves)
    {
        for (var n = 1; n <= maxMoves; n++)
        {
            if (Mates(n))
            {
                return n;
            }

            if (_aborted)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Whether the side to move forces the mate within <paramref name="moves"/> of its moves.</summary>
    public bool Mates(int moves)
    {
        _aborted = false;
        _ply = 0;
        return Attack(moves);
    }

    /// <summary>The attacker moves of the current position that force the mate within <paramref name="moves"/>.</summary>
    public List<int> MatingMoves(int moves)
    {
        _aborted = false;
        var found = new List<int>();
        foreach (var mv in Legal())
        {
            _pos.makeMove(mv);
            _ply = 1;
            if (Defend(moves))
            {
                found.Add(mv);
            }

            _pos.undoMakeMove();
        }

        _ply = 0;
        return found;
    }

    /// <summary>The legal moves of the side to move, in generation order.</summary>
    public List<int> Legal()
    {
        var mvs = new int[256];
        var count = _pos.generateMoves(mvs, null);
        var legal = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            if (_pos.makeMove(mvs[i]))
            {
                _pos.undoMakeMove();
                legal.Add(mvs[i]);
            }
        }

        return legal;
    }

    /// <summary>The proof of a mate within <paramref name="moves"/>: at each attacker turn the move that mates soonest
    /// (checks tried first), and every legal answer of the defender; none when there is no such mate.</summary>
    public MateTree? Tree(int moves)
    {
        for (var n = 1; n <= moves; n++)
        {
            foreach (var mv in CheckingFirst())
            {
                _pos.makeMove(mv);
                _ply = 1;
                _aborted = false;
                var mates = Defend(n);
                if (mates)
                {
                    var replies = new List<(string, MateTree)>();
                    foreach (var reply in Legal())
                    {
                        _pos.makeMove(reply);
                        var next = Tree(n - 1) ?? throw new InvalidOperationException("A proved mate lost its continuation.");
                        replies.Add((MoveReplay.CellText(reply), next));
                        _pos.undoMakeMove();
                    }

                    _pos.undoMakeMove();
                    return new MateTree(MoveReplay.CellText(mv), replies);
                }

                _pos.undoMakeMove();
            }
        }

        return null;
    }

    // Moves that give check first, then the others, each group in generation order.
    private List<int> CheckingFirst()
    {
        var checks = new List<int>();
        var quiet = new List<int>();
        foreach (var mv in Legal())
        {
            _pos.makeMove(mv);
            (_pos.inCheck() ? checks : quiet).Add(mv);
            _pos.undoMakeMove();
        }

        return [.. checks, .. quiet];
    }

    // The attacker to move mates within n of its moves.
    private bool Attack(int n)
    {
        if (_aborted || n <= 0)
        {
            return false;
        }

        var key = (_pos.zobristKey, _pos.zobristLock);
        if (_table.TryGetValue(key, out var known))
        {
            if (known.Proved != 0 && known.Proved <= n)
            {
                return true;
            }

            if (known.Refuted >= n)
            {
                return false;
            }
        }

        if (!HasAttackers())
        {
            Store(key, proved: 0, refuted: MaxPly);
            return false;
        }

        var mvs = _moves[_ply];
        var quiet = _quiet[_ply];
        var count = _pos.generateMoves(mvs, null);
        var quietCount = 0;
        for (var i = 0; i < count; i++)
        {
            var mv = mvs[i];
            if (!_pos.makeMove(mv))
            {
                continue;
            }

            if (!_pos.inCheck())
            {
                _pos.undoMakeMove();
                quiet[quietCount++] = mv;
                continue;
            }

            if (TryDefence(n))
            {
                Store(key, proved: n, refuted: 0);
                return true;
            }
        }

        if (!ChecksOnly)
        {
            for (var i = 0; i < quietCount; i++)
            {
                _pos.makeMove(quiet[i]);
                if (TryDefence(n))
                {
                    Store(key, proved: n, refuted: 0);
                    return true;
                }
            }
        }

        if (!_aborted)
        {
            Store(key, proved: 0, refuted: n);
        }

        return false;
    }

    // With the attacker's move made: searches the defence and takes the move back.
    private bool TryDefence(int n)
    {
        _ply++;
        var mates = Defend(n);
        _ply--;
        _pos.undoMakeMove();
        return mates;
    }

    // The defender to move is mated before the attacker has used n moves (one of them just played).
    private bool Defend(int n)
    {
        if (++_nodes > NodeLimit)
        {
            _aborted = true;
        }

        if (_aborted)
        {
            return false;
        }

        var mvs = _moves[_ply];
        var count = _pos.generateMoves(mvs, null);

        // The answer that refuted a sibling is tried first: it often refutes this move too.
        var killer = _killers[_ply];
        for (var i = 1; i < count; i++)
        {
            if (mvs[i] == killer)
            {
                (mvs[0], mvs[i]) = (mvs[i], mvs[0]);
                break;
            }
        }

        var answered = false;
        for (var i = 0; i < count; i++)
        {
            var mv = mvs[i];
            if (!_pos.makeMove(mv))
            {
                continue;
            }

            answered = true;
            if (n == 1)
            {
                _pos.undoMakeMove();
                return false;
            }

            _ply++;
            var mated = Attack(n - 1);
            _ply--;
            _pos.undoMakeMove();
            if (!mated)
            {
                _killers[_ply] = mv;
                return false;
            }
        }

        // No answer refuted the attack, or the defender has none: beaten either way, unless only a mate counts and
        // the defender without a move was never in check.
        return !_aborted && (!CheckmateOnly || answered || _pos.inCheck());
    }

    private void Store((long, long) key, int proved, int refuted)
    {
        _table.TryGetValue(key, out var known);
        if (proved != 0 && (known.Proved == 0 || proved < known.Proved))
        {
            known.Proved = (byte)proved;
        }

        known.Refuted = Math.Max(known.Refuted, (byte)refuted);
        _table[key] = known;
    }

    // A chariot, horse, cannon or soldier of either side.
    private bool HasAttackers()
    {
        var squares = _pos.squares;
        for (var sq = 0; sq < 256; sq++)
        {
            var kind = squares[sq] & 7;
            if (squares[sq] != 0 && kind is Position.PIECE_KNIGHT or Position.PIECE_ROOK or Position.PIECE_CANNON or Position.PIECE_PAWN)
            {
                return true;
            }
        }

        return false;
    }
}
