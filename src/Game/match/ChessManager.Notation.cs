namespace Xiangqi.Game.Match;

// Chinese move notation on the live board: writing the move log and reading the steps of replays.
public sealed partial class ChessManager
{
    /// <summary>The notation of the move of the piece <paramref name="chesstag"/> from <paramref name="beganpoint"/> to
    /// <paramref name="endpoint"/>, as "炮二平五".</summary>
    public static string CreateBzInfo(string chesstag, Point beganpoint, Point endpoint) =>
        ChessNotation.CreateBzInfo(chesstag, beganpoint, endpoint);

    /// <summary>A move log line as the player reads it, by the colours the pieces are drawn in.</summary>
    public string ShownMoveLine(string line) => ShownNotation.Line(line, begankey == 2);

    /// <summary>The notation of a move of one side as the player reads it, by the colour its pieces are drawn in.</summary>
    /// <param name="black">The top side's move; otherwise the bottom side's.</param>
    public string ShownMove(string notation, bool black) => ShownNotation.Move(notation, black, begankey == 2);

    /// <summary>The move that <paramref name="stepinfo"/> describes for one side on the board as it stands; none when
    /// the side has no piece where the notation places it.</summary>
    /// <param name="black">The top side moves; otherwise the bottom side.</param>
    public MovePoint? GetMoveByInfo(string stepinfo, bool black) => ChessNotation.GetMoveByInfo(chessLogicMap.map, stepinfo, black);

    /// <summary>The destination of <paramref name="stepinfo"/> for a piece on <paramref name="originpoint"/>.</summary>
    public static Point getEndPoint(Point originpoint, string stepinfo, bool black) =>
        ChessNotation.getEndPoint(originpoint, stepinfo, black);

    /// <summary>The written name of a kind letter ("车" for 'c'), the same for both sides; "" for an unknown letter.</summary>
    public static string getChessName(char kind) => ChessNotation.getChessName(kind);

    /// <summary>The kind letter of a piece name of either side ("j" for "帅" and "将"); "" for any other text.</summary>
    public static string getChessInfoByName(string name) => ChessNotation.getChessInfoByName(name);
}
