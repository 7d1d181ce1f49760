using System.Globalization;

namespace Xiangqi.Game.Match;

/// <summary>The four-character Chinese move notation of the move log, the stored games, the records and the lessons:
/// piece name, file of the origin, direction ("进", "平", "退"), then a distance or the destination file.</summary>
/// <remarks>
/// Works on a logical board (ten rows of nine tags, row 0 on the top side's edge) and reads nothing else, so any grid
/// serves: the live match board or a copy. Red writes its numbers in Chinese numerals, black in Arabic digits, and
/// each side counts files from its own right: column x is red's file 9 − x and black's file x + 1.
/// </remarks>
public static class ChessNotation
{
    private const string Numerals = "一二三四五六七八九";

    /// <summary>The notation of the move of the piece <paramref name="chesstag"/> from <paramref name="beganpoint"/> to
    /// <paramref name="endpoint"/>.</summary>
    public static string CreateBzInfo(string chesstag, Point beganpoint, Point endpoint)
    {
        ArgumentException.ThrowIfNullOrEmpty(chesstag);
        ArgumentNullException.ThrowIfNull(beganpoint);
        ArgumentNullException.ThrowIfNull(endpoint);
        var black = chesstag[0] == 'b';
        var kind = chesstag.Length > 1 ? chesstag[1] : ' ';
        var dy = endpoint.y - beganpoint.y;
        var forward = black ? dy > 0 : dy < 0;
        var action = dy == 0 ? "平" : forward ? "进" : "退";

        // Horses, elephants and advisors never move straight along a file, so their last character is always the
        // file they reach; every other piece that changes rows gives the number of rows instead.
        var last = kind is not ('m' or 'x' or 's') && dy != 0
            ? Number(Math.Abs(dy), black)
            : File(endpoint.x, black);
        return getChessName(kind) + File(beganpoint.x, black) + action + last;
    }

    /// <summary>The move that <paramref name="stepinfo"/> describes for one side on <paramref name="map"/>; none when the
    /// side has no piece of the named kind where the notation places it.</summary>
    /// <param name="black">The top side ("b" tags) moves; otherwise the bottom side ("r" tags).</param>
    /// <remarks>
    /// Without a position word the origin is a piece of the named kind on the named file. When two such pieces share
    /// the file, the notation does not say which one moves, so the one for which the move is legal is taken (the
    /// upper one when both or neither are). The game's move log writes no position words; the packaged records and
    /// lessons write one wherever two such pieces share a file, so each of their moves names one piece.
    /// </remarks>
    public static MovePoint? GetMoveByInfo(string[][] map, string stepinfo, bool black)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(stepinfo);
        if (stepinfo.Length < 4)
        {
            return null;
        }

        var side = black ? 'b' : 'r';
        var origin = stepinfo[0] is '前' or '后'
            ? FrontOrBack(map, stepinfo, side, black)
            : OnFile(map, stepinfo, side, black);
        if (origin is null)
        {
            return null;
        }

        var end = getEndPoint(origin, stepinfo, black);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"步骤信息 x1:{origin.x} y1:{origin.y} x2:{end.x} y2:{end.y}"));
        return new MovePoint(origin, end);
    }

    /// <summary>The destination of <paramref name="stepinfo"/> for a piece standing on <paramref name="originpoint"/>;
    /// (0, 0) for an action the piece cannot make (a horse, elephant or advisor moving sideways).</summary>
    public static Point getEndPoint(Point originpoint, string stepinfo, bool black)
    {
        ArgumentNullException.ThrowIfNull(originpoint);
        ArgumentNullException.ThrowIfNull(stepinfo);
        if (stepinfo.Length < 4)
        {
            return new Point(0, 0);
        }

        var n = NumberValue(stepinfo[3], black);
        var t = black ? n - 1 : 9 - n;
        var name = stepinfo[0] is '前' or '后' ? stepinfo[1] : stepinfo[0];
        var action = stepinfo[2];
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"stepinfo={stepinfo} chesskey={name} movey={n}"));

        var dir = black ? 1 : -1;
        var (x, y) = (originpoint.x, originpoint.y);
        if (name is '车' or '帅' or '炮' or '兵' or '将' or '卒')
        {
            return action switch
            {
                '进' => new Point(x, y + (dir * n)),
                '退' => new Point(x, y - (dir * n)),
                '平' => new Point(t, y),
                _ => new Point(0, 0),
            };
        }

        // A horse steps two rows to the neighbouring file and one row to a file two away; an elephant always two.
        var s = (name == '马' && Math.Abs(x - t) == 1) || name is '象' or '相' ? 2 : 1;
        return action switch
        {
            '进' => new Point(t, y + (dir * s)),
            '退' => new Point(t, y - (dir * s)),
            _ => new Point(0, 0),
        };
    }

    /// <summary>A move log line as the player reads it: when the colours are drawn the other way round, the side's
    /// label and the numbers follow the drawn colours ("红：炮二平五" reads "黑：炮2平5"); otherwise the line as it stands.</summary>
    /// <remarks>Only the shown text changes: the stored line keeps the board's inner sides, so that replays read it.
    /// Files and directions stay those of the side's place on the board, which the swap does not move.</remarks>
    public static string ShownLine(string line, bool swapped)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (!swapped || line.Length < 2 || line[1] != '：' || line[0] is not ('红' or '黑'))
        {
            return line;
        }

        var shown = line.ToCharArray();
        shown[0] = line[0] == '红' ? '黑' : '红';
        for (var i = 2; i < Math.Min(shown.Length, 6); i++)
        {
            var numeral = Numerals.IndexOf(shown[i], StringComparison.Ordinal);
            if (numeral >= 0)
            {
                shown[i] = (char)('1' + numeral);
            }
            else if (shown[i] is >= '1' and <= '9')
            {
                shown[i] = Numerals[shown[i] - '1'];
            }
        }

        return new string(shown);
    }

    /// <summary>The written name of a kind letter, the same for both sides; "" for an unknown letter.</summary>
    public static string getChessName(char kind) => kind switch
    {
        'c' => "车",
        'j' => "将",
        'm' => "马",
        'p' => "炮",
        's' => "士",
        'x' => "象",
        'z' => "卒",
        _ => "",
    };

    /// <summary>The kind letter of a piece name of either side ("帅" or "将" give "j"); "" for any other text.</summary>
    public static string getChessInfoByName(string name) => name switch
    {
        "帅" or "将" => "j",
        "仕" or "士" => "s",
        "相" or "象" => "x",
        "炮" => "p",
        "卒" or "兵" => "z",
        "车" => "c",
        "马" => "m",
        _ => "",
    };

    // "前" takes the piece of the kind furthest forward, "后" the one furthest back, wherever their files are.
    private static Point? FrontOrBack(string[][] map, string stepinfo, char side, bool black)
    {
        var kind = getChessInfoByName(stepinfo[1].ToString());
        var front = stepinfo[0] == '前';
        Point? origin = null;
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                if (!IsPiece(map[y][x], side, kind))
                {
                    continue;
                }

                Log.Info(string.Create(CultureInfo.InvariantCulture, $"list key= x={x} y={y}"));
                var further = origin is not null && (front == black ? y > origin.y : y < origin.y);
                if (origin is null || further)
                {
                    origin = new Point(x, y);
                }
            }
        }

        return origin;
    }

    private static Point? OnFile(string[][] map, string stepinfo, char side, bool black)
    {
        var kind = getChessInfoByName(stepinfo[0].ToString());
        var n = NumberValue(stepinfo[1], black);
        var x = black ? n - 1 : 9 - n;
        if (kind.Length == 0 || !ChessMap.IsPEnable(x, 0))
        {
            return null;
        }

        Point? first = null;
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            if (!IsPiece(map[y][x], side, kind))
            {
                continue;
            }

            var origin = new Point(x, y);
            first ??= origin;
            var end = getEndPoint(origin, stepinfo, black);
            if (BoardMoves.IsLegal(map, new AIMovesData(x, y, end.x, end.y, "", false), black))
            {
                return origin;
            }
        }

        return first;
    }

    private static bool IsPiece(string tag, char side, string kind) =>
        tag.Length > 1 && tag[0] == side && kind.Length == 1 && tag[1] == kind[0];

    private static string File(int x, bool black) => black ? Number(x + 1, true) : Number(9 - x, false);

    private static string Number(int n, bool black) =>
        black ? ((char)('0' + n)).ToString() : Numerals[n - 1].ToString();

    // Each side reads its own number form only: a red numeral in a black notation (or a digit in a red one) is 0.
    private static int NumberValue(char c, bool black) =>
        black ? (c is >= '1' and <= '9' ? c - '0' : 0) : Numerals.IndexOf(c, StringComparison.Ordinal) + 1;
}
