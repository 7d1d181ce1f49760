using System.Text;

namespace Xiangqi.Game.Engine.Second;

/// <summary>The second engine's static data: the start position, the piece table, the kinds, the grids and the markers.</summary>
/// <remarks>Main thread only. Made once on first use; <see cref="init"/> makes the piece records of a new game.</remarks>
public static partial class com
{
    /// <summary>The first dimension of a board: its 10 rows.</summary>
    public const int CHESS_WIDTH = 10;

    /// <summary>The second dimension of a board: its 9 columns.</summary>
    public const int CHESS_HEIGHT = 9;

    private static readonly string[] Chinese = ["一", "二", "三", "四", "五", "六", "七", "八", "九", "十"];
    private static readonly string[] FullWidth = ["１", "２", "３", "４", "５", "６", "７", "８", "９", "10"];

    /// <summary>The start position, never changed: games play on copies.</summary>
    public static readonly string[][] initMap = MakeInitMap();

    /// <summary>The piece records by key.</summary>
    public static readonly Dictionary<string, mansStruct> mans = [];

    /// <summary>Every piece record in the order made.</summary>
    public static readonly List<mansStruct> childList = [];

    /// <summary>The move rules.</summary>
    public static readonly Bylaw bylaw = new();

    /// <summary>The last move's frame.</summary>
    public static readonly Pane pane = new("", 0, 0);

    /// <summary>The selected piece's target dots.</summary>
    public static readonly Dot dot = new();

    /// <summary>The positional grid of each lower-case kind letter, seen from the bottom side.</summary>
    public static readonly Dictionary<string, int[][]> value = MakeValues();

    /// <summary>The kind table by key letter.</summary>
    public static readonly Dictionary<string, argsStruct> args = MakeArgs();

    /// <summary>Makes the piece records of the start position.</summary>
    public static void init() => createMans(initMap);

    /// <summary>Makes a record for every piece of <paramref name="map"/>, row by row, and files it by key.</summary>
    public static void createMans(string[][] map)
    {
        ArgumentNullException.ThrowIfNull(map);
        for (var y = 0; y < map.Length; y++)
        {
            for (var x = 0; x < map[y].Length; x++)
            {
                var key = map[y][x];
                if (key.Length == 0)
                {
                    continue;
                }

                var man = new mansStruct(key, x, y);
                mans[key] = man;
                childList.Add(man);
            }
        }
    }

    /// <summary>The grid of <paramref name="key"/>'s kind for its side: the stored grid for the bottom side, a mirrored copy for the top.</summary>
    public static int[][] valuekey(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var letter = key[..1];
        var lower = letter.ToLowerInvariant();
        if (letter == lower)
        {
            return value[lower];
        }

        var grid = value[lower];
        return [.. Enumerable.Range(0, CHESS_WIDTH).Select(i => (int[])grid[CHESS_WIDTH - 1 - i].Clone())];
    }

    /// <summary>A copy of a board.</summary>
    public static string[][] arr2Clone(string[][] map) => [.. map.Select(row => (string[])row.Clone())];

    /// <summary>A copy of a grid.</summary>
    public static int[][] arr3Clone(int[][] grid) => [.. grid.Select(row => (int[])row.Clone())];

    /// <summary>Moves the piece on (x, y) of <paramref name="map"/> to (newX, newY) and answers the move in Chinese notation.</summary>
    public static string createMove(string[][] map, int x, int y, int newX, int newY)
    {
        ArgumentNullException.ThrowIfNull(map);
        var man = mans[map[y][x]];
        var text = new StringBuilder(man.text);
        map[newY][newX] = map[y][x];
        map[y][x] = "";
        if (man.my == 1)
        {
            text.Append(Chinese[8 - x]);
            if (newY == y)
            {
                return text.Append('平').Append(Chinese[8 - newX]).ToString();
            }

            text.Append(newY < y ? '进' : '退');
            text.Append(man.pater is 'm' or 's' or 'x' ? Chinese[8 - newX] : Chinese[Math.Abs(newY - y) - 1]);
            return text.ToString();
        }

        text.Append(FullWidth[x]);
        if (newY == y)
        {
            return text.Append('平').Append(FullWidth[newX]).ToString();
        }

        text.Append(newY > y ? '进' : '退');
        text.Append(man.pater is 'M' or 'S' or 'X' ? FullWidth[newX] : FullWidth[Math.Abs(newY - y) - 1]);
        return text.ToString();
    }

    /// <summary>Writes every piece on the board to the log.</summary>
    public static void show() => childList.ForEach(m => m.show());

    /// <summary>Writes the last move's frame to the log.</summary>
    public static void showPane(int x, int y, int newX, int newY) =>
        Log.Info($"显示棋子外框 :{Decimal(x)}  {Decimal(y)}  {Decimal(newX)}  {Decimal(newY)}");

    /// <summary>Forgets the piece records; tests start each game from none.</summary>
    internal static void ResetPiecesForTests()
    {
        mans.Clear();
        childList.Clear();
    }

    private static string[][] MakeInitMap()
    {
        var map = Enumerable.Range(0, CHESS_WIDTH).Select(_ => Enumerable.Repeat("", CHESS_HEIGHT).ToArray()).ToArray();
        string[] top = ["C0", "M0", "X0", "S0", "J0", "S1", "X1", "M1", "C1"];
        for (var x = 0; x < CHESS_HEIGHT; x++)
        {
            map[0][x] = top[x];
            map[9][x] = top[x].ToLowerInvariant();
        }

        (map[2][1], map[2][7], map[7][1], map[7][7]) = ("P0", "P1", "p0", "p1");
        for (var i = 0; i < 5; i++)
        {
            map[3][2 * i] = "Z" + Decimal(i);
            map[6][2 * i] = "z" + Decimal(i);
        }

        return map;
    }

    private static Dictionary<string, argsStruct> MakeArgs()
    {
        (string Letter, string Text, string Img, int My)[] kinds =
        [
            ("c", "车", "r_c", 1), ("m", "马", "r_m", 1), ("x", "相", "r_x", 1), ("s", "仕", "r_s", 1), ("j", "将", "r_j", 1),
            ("p", "炮", "r_p", 1), ("z", "兵", "r_z", 1), ("C", "車", "b_c", -1), ("M", "馬", "b_m", -1), ("X", "象", "b_x", -1),
            ("S", "士", "b_s", -1), ("J", "帅", "b_j", -1), ("P", "炮", "b_p", -1), ("Z", "卒", "b_z", -1),
        ];
        return kinds.ToDictionary(k => k.Letter, k => new argsStruct
        {
            text = k.Text,
            img = k.Img,
            my = k.My,
            bl = k.Letter.ToLowerInvariant(),
            value = valuekey(k.Letter),
        });
    }
}
