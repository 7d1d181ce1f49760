using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>A game replayed on the game's own rules and on its searching engine's board, both of which must accept
/// every move; from the start position, or from a position text.</summary>
internal sealed class MoveReplay
{
    private readonly string[][] _map;
    private readonly bool _blackStarts;
    private readonly Stack<(int X, int Y, int NewX, int NewY, string Taken)> _played = new();

    /// <summary>The standard start, red to move.</summary>
    public MoveReplay()
        : this(ChessAI.StartFen.Split(' ')[0], blackToMove: false)
    {
    }

    /// <summary>The position of a board field ("3k5/9/..."), with the given side to move.</summary>
    /// <exception cref="FormatException">The text does not fit the board.</exception>
    public MoveReplay(string boardFen, bool blackToMove)
    {
        _map = ChessMap.getMapInfoByFen(boardFen) ?? throw new FormatException($"\"{boardFen}\" is no board");
        _blackStarts = blackToMove;
        Position.fromFen(boardFen + (blackToMove ? " b" : " w"));
    }

    /// <summary>The engine's board after the moves played so far.</summary>
    public Position Position { get; } = new();

    /// <summary>The game's logical board after the moves played so far; callers only read it.</summary>
    public string[][] Map => _map;

    /// <summary>Moves played so far.</summary>
    public int Ply => _played.Count;

    /// <summary>The tag of the piece the newest move took; "" when it took none or no move was played.</summary>
    public string LastTaken => _played.TryPeek(out var last) ? last.Taken : "";

    /// <summary>Whether the top side is to move.</summary>
    public bool BlackToMove => _blackStarts ^ (Ply % 2 == 1);

    /// <summary>Plays a move given as four digits (origin column, origin row, target column, target row); the reason
    /// when a rule refuses it, with the board unchanged.</summary>
    public string? TryPlay(ReadOnlySpan<char> move)
    {
        if (move.Length != 4 || !char.IsAsciiDigit(move[0]) || !char.IsAsciiDigit(move[1]) || !char.IsAsciiDigit(move[2]) || !char.IsAsciiDigit(move[3]))
        {
            return $"\"{move}\" is not four digits";
        }

        return TryPlay(move[0] - '0', move[1] - '0', move[2] - '0', move[3] - '0');
    }

    /// <summary>Plays the move from (x, y) to (newX, newY); the reason when a rule refuses it, with the board unchanged.</summary>
    public string? TryPlay(int x, int y, int newX, int newY)
    {
        var tag = ChessMap.IsPEnable(x, y) ? _map[y][x] : "";
        if (!BoardMoves.IsLegal(_map, new AIMovesData(x, y, newX, newY, tag, false), BlackToMove))
        {
            return $"{x}{y}{newX}{newY} breaks the piece rules or leaves the general open";
        }

        var mv = EngineSquares.Move(x, y, newX, newY);
        if (!Position.legalMove(mv) || !Position.makeMove(mv))
        {
            return $"{x}{y}{newX}{newY} is refused by the searching engine";
        }

        _played.Push((x, y, newX, newY, _map[newY][newX]));
        _map[newY][newX] = tag;
        _map[y][x] = "";
        return null;
    }

    /// <summary>Takes back the newest move; nothing when none was played.</summary>
    public void Undo()
    {
        if (!_played.TryPop(out var last))
        {
            return;
        }

        Position.undoMakeMove();
        _map[last.Y][last.X] = _map[last.NewY][last.NewX];
        _map[last.NewY][last.NewX] = last.Taken;
    }

    /// <summary>The legal moves of the side to move as four digits, sorted; a fault when the game's rules and the
    /// searching engine do not agree on them.</summary>
    public (List<string> Moves, string? Fault) LegalMoves()
    {
        var black = BlackToMove;
        var rules = ChessRules.GenerateMoves(_map, black)
            .Where(m => BoardMoves.IsLegal(_map, m, black))
            .Select(m => $"{m.x}{m.y}{m.newX}{m.newY}")
            .Order(StringComparer.Ordinal)
            .ToList();

        var engine = new List<string>();
        var mvs = new int[256];
        var count = Position.generateMoves(mvs, null);
        for (var i = 0; i < count; i++)
        {
            if (!Position.makeMove(mvs[i]))
            {
                continue;
            }

            Position.undoMakeMove();
            engine.Add(CellText(mvs[i]));
        }

        engine.Sort(StringComparer.Ordinal);
        if (!rules.SequenceEqual(engine, StringComparer.Ordinal))
        {
            var onlyRules = rules.Except(engine, StringComparer.Ordinal).FirstOrDefault();
            var onlyEngine = engine.Except(rules, StringComparer.Ordinal).FirstOrDefault();
            return (rules, $"the game's rules and the engine disagree in \"{Position.toFen()}\" (rules only: {onlyRules ?? "-"}, engine only: {onlyEngine ?? "-"})");
        }

        return (rules, null);
    }

    /// <summary>The engine move as four digits of board cells.</summary>
    public static string CellText(int mv)
    {
        var from = EngineSquares.Cell(Position.SRC(mv));
        var to = EngineSquares.Cell(Position.DST(mv));
        return $"{from.x}{from.y}{to.x}{to.y}";
    }

    /// <summary>The engine move of four digits of board cells.</summary>
    public static int EngineMove(ReadOnlySpan<char> cells) => EngineSquares.Move(cells[0] - '0', cells[1] - '0', cells[2] - '0', cells[3] - '0');
}
