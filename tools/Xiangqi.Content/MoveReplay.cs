using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>A game replayed from the start position on the game's own rules and on its searching engine's board,
/// both of which must accept every move.</summary>
internal sealed class MoveReplay
{
    private readonly string[][] _map = ChessData.CopyGrid(ChessData.defaultMap);

    public MoveReplay()
    {
        Position.fromFen(ChessAI.StartFen);
    }

    /// <summary>The engine's board after the moves played so far.</summary>
    public Position Position { get; } = new();

    /// <summary>Moves played so far.</summary>
    public int Ply { get; private set; }

    /// <summary>Whether the top side is to move.</summary>
    public bool BlackToMove => Ply % 2 == 1;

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

        _map[newY][newX] = tag;
        _map[y][x] = "";
        Ply++;
        return null;
    }
}
