using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;

namespace Xiangqi.Content;

/// <summary>The notation of the packaged records and lessons: the game's own four characters, except that a piece
/// sharing its file with another of its kind is named by its place, "前" or "后", as players write it; and the reading
/// of such a text, which must fit exactly one legal move.</summary>
/// <remarks>The game's move log writes every move without place words; a record read by a person must name the piece
/// that moved when two could make the move.</remarks>
internal static class RecordNotation
{
    /// <summary>The notation of the move from <paramref name="from"/> to <paramref name="to"/> on <paramref name="map"/>:
    /// with the place word where the piece shares its file with one other of its kind and the game's reader takes the
    /// place word to that piece; the game's own form otherwise.</summary>
    public static string Write(string[][] map, Point from, Point to)
    {
        var plain = ChessNotation.CreateBzInfo(map[from.y][from.x], from, to);
        if (Placed(map, from, plain) is not { } placed)
        {
            return plain;
        }

        var black = map[from.y][from.x][0] == 'b';
        var read = ChessNotation.GetMoveByInfo(map, placed, black);
        return read is not null && Same(read, from, to) ? placed : plain;
    }

    /// <summary>Reads <paramref name="notation"/> for the side to move of <paramref name="replay"/> with the game's
    /// reader and plays the move; the fault, after the quoted notation, when the text names no piece, fits more than one
    /// legal move, breaks a rule, or is not the text <see cref="Write"/> gives the move.</summary>
    public static string? Play(MoveReplay replay, string notation, out string move)
    {
        move = "";
        var map = replay.Map;
        if (ChessNotation.GetMoveByInfo(map, notation, replay.BlackToMove) is not { } read)
        {
            return "names no piece of the side to move";
        }

        var (o, e) = (read.originpoint, read.endpoint);
        var (legal, _) = replay.LegalMoves();
        var fitting = legal.Count(m => Fits(map, notation, m));
        if (fitting > 1)
        {
            return $"fits {fitting} legal moves: a piece shares its file with another of its kind";
        }

        var written = ChessMap.IsPEnable(o.x, o.y) && ChessMap.IsPEnable(e.x, e.y) && map[o.y][o.x].Length > 1 ? Write(map, o, e) : "";
        if (replay.TryPlay(o.x, o.y, e.x, e.y) is { } illegal)
        {
            return "is refused: " + illegal;
        }

        move = $"{o.x}{o.y}{e.x}{e.y}";
        return written == notation ? null : $"is written \"{written}\"";
    }

    // The text names the legal move (four digits): its piece by file, or by its place on a shared file.
    private static bool Fits(string[][] map, string notation, string move)
    {
        var from = new Point(move[0] - '0', move[1] - '0');
        var to = new Point(move[2] - '0', move[3] - '0');
        var plain = ChessNotation.CreateBzInfo(map[from.y][from.x], from, to);
        return notation == plain || notation == Placed(map, from, plain);
    }

    // The placed form of a plain text ("前炮平八") for a chariot, horse, cannon or soldier sharing its file with exactly
    // one other of its kind; none otherwise (advisors and elephants are told apart by their direction).
    private static string? Placed(string[][] map, Point from, string plain)
    {
        var tag = map[from.y][from.x];
        if (tag[1] is not ('c' or 'm' or 'p' or 'z'))
        {
            return null;
        }

        // Tags carry the piece's number after its side and kind ("rc0"); the kind is what counts.
        var rows = Enumerable.Range(0, ChessMap.Map_H).Where(y => map[y][from.x] is { Length: > 1 } other && other[0] == tag[0] && other[1] == tag[1]).ToList();
        if (rows.Count != 2)
        {
            return null;
        }

        // Each side's front is towards the other side: red's up the board, black's down.
        var front = tag[0] == 'b' ? from.y == rows.Max() : from.y == rows.Min();
        return (front ? "前" : "后") + plain[0] + plain[2..];
    }

    private static bool Same(MovePoint read, Point from, Point to) =>
        read.originpoint.x == from.x && read.originpoint.y == from.y && read.endpoint.x == to.x && read.endpoint.y == to.y;
}
