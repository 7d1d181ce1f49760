using System.Globalization;

namespace Xiangqi.Game.Match;

/// <summary>The four-character Chinese move notation of the move log, the stored games, the records and the lessons:
/// piece name, file of the origin, direction ("进", "平", "退"), then a distance or the destination file.</summary>
/// <remarks>
/// Works on a logical board (ten rows of nine tags, row 0 on the top side's edge) and reads nothing else, so any grid
/// serves: the live match board or a copy. Red writes its numbers in Chinese numerals, black in Arabic digits, and
/// each side counts files from its own right: column x is red's file 9 − x and black's file x + 1. One set of names
/// (将 士 象 卒) is written for both sides; <see cref="ShownNotation"/> gives the names the player reads.
/// </remarks>
public static class ChessNotation
{
    /// <summary>Red's numbers 1 to 9.</summary>
    internal const string Numerals = "一二三四五六七八九";

    // Four or five soldiers on one file are counted from the front with the first five numerals.
    private const int MaxOrdinal = 5;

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

    /// <summary>The notation of the move from <paramref name="from"/> to <paramref name="to"/> on <paramref name="map"/>
    /// (the board before the move), as the move log writes it: <see cref="CreateBzInfo"/>'s form, except that a
    /// chariot, horse, cannon or soldier sharing its file with others of its kind is named by its place there, front
    /// first: "前车进二" and "后车进二" for two, "前卒", "中卒" and "后卒" for three, "一卒" to "五卒" for more. When
    /// soldiers share more than one file, the file stands in place of the name ("前七平六").</summary>
    /// <remarks>Advisors and elephants on one file need no place word: one of them can only advance, the other only
    /// retreat.</remarks>
    public static string Write(string[][] map, Point from, Point to)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var tag = map[from.y][from.x];
        var plain = CreateBzInfo(tag, from, to);
        if (tag.Length < 2 || tag[1] is not ('c' or 'm' or 'p' or 'z'))
        {
            return plain;
        }

        var black = tag[0] == 'b';
        var kind = tag[1].ToString();
        var file = OnColumn(map, from.x, tag[0], kind, black);
        if (file.Count < 2)
        {
            return plain;
        }

        var index = file.FindIndex(p => p.y == from.y);
        var word = file.Count switch
        {
            2 => index == 0 ? '前' : '后',
            3 => "前中后"[index],
            _ => Numerals[index],
        };
        var named = SharedColumns(map, tag[0], kind).Count > 1 ? plain[1] : plain[0];
        return word + named.ToString() + plain[2..];
    }

    /// <summary>The move that <paramref name="stepinfo"/> describes for one side on <paramref name="map"/>; none when the
    /// side has no piece of the named kind where the notation places it.</summary>
    /// <param name="black">The top side ("b" tags) moves; otherwise the bottom side ("r" tags).</param>
    /// <remarks>
    /// Without a place word the origin is a piece of the named kind on the named file. When two such pieces share
    /// the file, the notation does not say which one moves (older stored games were written so), and the one for
    /// which the move is legal is taken (the upper one when both or neither are). A place word counts from the front
    /// of the file that holds several of the kind (the named file, or the only such file); with no such file, "前"
    /// and "后" take the piece of the kind furthest forward or back wherever it stands. Both sides' names are read.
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
        var origin = IsPlaceWord(stepinfo[0])
            ? Placed(map, stepinfo, side, black)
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
        var placed = IsPlaceWord(stepinfo[0]);
        var name = placed ? stepinfo[1] : stepinfo[0];
        var action = stepinfo[2];
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"stepinfo={stepinfo} chesskey={name} movey={n}"));

        var dir = black ? 1 : -1;
        var (x, y) = (originpoint.x, originpoint.y);

        // A place word followed by a file instead of a name is said of soldiers only.
        var soldierByFile = placed && getChessInfoByName(name.ToString()).Length == 0;
        if (name is '车' or '帅' or '炮' or '兵' or '将' or '卒' || soldierByFile)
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

    /// <summary>Whether <paramref name="c"/> names a piece by its place on a file ("前", "中", "后", "一" to "五").</summary>
    internal static bool IsPlaceWord(char c) =>
        c is '前' or '中' or '后' || Numerals.AsSpan(0, MaxOrdinal).Contains(c);

    // The piece a place word names: counted from the front of the named file, or of the only file holding several of
    // the kind; with no such file, "前" and "后" take the piece furthest forward or back.
    private static Point? Placed(string[][] map, string stepinfo, char side, bool black)
    {
        var named = getChessInfoByName(stepinfo[1].ToString());
        var file = named.Length == 0 ? NumberValue(stepinfo[1], black) : 0;
        var kind = named.Length > 0 ? named : file > 0 ? "z" : "";
        if (kind.Length == 0)
        {
            return null;
        }

        List<int> columns = file > 0 ? [black ? file - 1 : 9 - file] : SharedColumns(map, side, kind);
        if (columns.Count != 1)
        {
            return file == 0 && stepinfo[0] is '前' or '后' ? FrontOrBack(map, kind, stepinfo[0] == '前', side, black) : null;
        }

        var pieces = OnColumn(map, columns[0], side, kind, black);
        var index = stepinfo[0] switch
        {
            '前' => 0,
            '后' => pieces.Count - 1,
            '中' => pieces.Count == 3 ? 1 : -1,
            var ordinal => Numerals.IndexOf(ordinal, StringComparison.Ordinal),
        };
        return index >= 0 && index < pieces.Count ? pieces[index] : null;
    }

    private static Point? FrontOrBack(string[][] map, string kind, bool front, char side, bool black)
    {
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

    // The side's pieces of the kind on column x, from the front: red's front is the top, black's the bottom.
    private static List<Point> OnColumn(string[][] map, int x, char side, string kind, bool black)
    {
        var pieces = new List<Point>();
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            if (IsPiece(map[y][x], side, kind))
            {
                pieces.Add(new Point(x, y));
            }
        }

        if (black)
        {
            pieces.Reverse();
        }

        return pieces;
    }

    // The columns on which two or more of the side's pieces of the kind stand.
    private static List<int> SharedColumns(string[][] map, char side, string kind)
    {
        var columns = new List<int>();
        for (var x = 0; x < ChessMap.Map_W; x++)
        {
            var count = 0;
            for (var y = 0; y < ChessMap.Map_H; y++)
            {
                count += IsPiece(map[y][x], side, kind) ? 1 : 0;
            }

            if (count > 1)
            {
                columns.Add(x);
            }
        }

        return columns;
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
