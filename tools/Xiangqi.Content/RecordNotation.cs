using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;

namespace Xiangqi.Content;

/// <summary>The notation of the packaged records and lessons, the game's move log's own (a piece sharing its file with
/// others of its kind named by its place, "前" or "后", as players write it), and the reading of such a text, which
/// must fit exactly one legal move.</summary>
internal static class RecordNotation
{
    /// <summary>The notation of the move from <paramref name="from"/> to <paramref name="to"/> on <paramref name="map"/>,
    /// as the game's move log writes it.</summary>
    public static string Write(string[][] map, Point from, Point to) => ChessNotation.Write(map, from, to);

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

    // The text names the legal move (four digits): its piece by file alone, or by its place on a shared file.
    private static bool Fits(string[][] map, string notation, string move)
    {
        var from = new Point(move[0] - '0', move[1] - '0');
        var to = new Point(move[2] - '0', move[3] - '0');
        return notation == ChessNotation.CreateBzInfo(map[from.y][from.x], from, to) || notation == Write(map, from, to);
    }
}
