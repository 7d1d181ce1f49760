using System.Globalization;

namespace Xiangqi.Game.Engine;

/// <summary>The logical board of a game: ten rows of nine piece tags, "" for an empty cell.</summary>
/// <remarks>
/// Builders run and cells change on the main thread only; a background search works on a <see cref="CopyCMap"/>.
/// The piece rules use only the class-level queries, so they serve this board and the searches' copies alike.
/// </remarks>
public sealed class ChessMap
{
    public const int Map_W = 9;
    public const int Map_H = 10;
    public const int Map_WH = 90;

    /// <summary>The tags, row first: the tag of cell (x, y) is <c>map[y][x]</c>. Every builder installs a new grid.</summary>
    public string[][] map = ChessData.EmptyGrid();

    /// <summary>Installs the standard start position.</summary>
    public void ResetMap() => map = ChessData.CopyGrid(ChessData.defaultMap);

    /// <summary>Installs the position of a puzzle's or a lesson's position text (its board field only).</summary>
    /// <exception cref="FormatException">The text does not fit the board; the grid keeps the cells placed so far.</exception>
    public void ResetFenMap(string fenStr)
    {
        map = ChessData.EmptyGrid();
        PositionTextReader.Read(fenStr, map);
    }

    /// <summary>Installs the position of an endgame puzzle.</summary>
    /// <exception cref="FormatException">The puzzle's text does not fit the board; the grid keeps the cells placed so far.</exception>
    public void ResetPGNMap(PGNMapData pGNMapData)
    {
        ArgumentNullException.ThrowIfNull(pGNMapData);
        ResetFenMap(pGNMapData.fenStr);
    }

    /// <summary>Installs position <paramref name="step"/> of lesson series <paramref name="level"/>, both counted from 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The lesson tables hold no such position; the board is left empty.</exception>
    /// <exception cref="FormatException">The lesson's text does not fit the board; the grid keeps the cells placed so far.</exception>
    public void ReSetSFMap(int level, int step)
    {
        map = ChessData.EmptyGrid();
        var series = TableManager.Instance.sfTables;
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, series.Count);
        var lessons = series[level - 1].mapdata;
        ArgumentOutOfRangeException.ThrowIfLessThan(step, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(step, lessons.Count);
        ResetFenMap(lessons[step - 1].fenStr);
    }

    /// <summary>A new grid read from a position text, or null when the text does not fit the board.</summary>
    public static string[][]? getMapInfoByFen(string fenstr)
    {
        var grid = ChessData.EmptyGrid();
        try
        {
            PositionTextReader.Read(fenstr, grid);
            return grid;
        }
        catch (FormatException e)
        {
            Log.Warn(e.Message);
            return null;
        }
    }

    /// <summary>The shuffled start of the hidden-piece mode; see <see cref="DataManager.jqMap"/> and <see cref="DataManager.jqData"/>.</summary>
    /// <remarks>
    /// Every piece but the generals is put face down on a start cell of its own half and moves by that cell's kind;
    /// its real identity is kept in <c>jqMap</c>. Face-down tags carry ordinals 5 and up, so that they never clash
    /// with the tags that revealed pieces take.
    /// </remarks>
    public void ResetJQMap()
    {
        var upperCells = StartCells(0, 4);
        var lowerCells = StartCells(5, 9);
        ResetMap();

        var data = DataManager.Instance;
        data.ResetJqData();
        var jqMap = data.jqMap!;
        var jqData = data.jqData!;
        for (var y = 0; y < Map_H; y++)
        {
            for (var x = 0; x < Map_W; x++)
            {
                var tag = jqMap[y][x];
                if (tag.Length == 0 || tag[1] == 'j')
                {
                    jqData[y][x] = 0;
                    continue;
                }

                var cells = y <= 4 ? upperCells : lowerCells;

                // Any start cell of the half may be the partner, the last listed and the cell itself included.
                var k = Rng.Range(0, cells.Count);
                var other = cells[k];
                jqMap[y][x] = jqMap[other.y][other.x];
                jqMap[other.y][other.x] = tag;
                jqData[y][x] = 1;
            }
        }

        foreach (var row in map)
        {
            for (var x = 0; x < row.Length; x++)
            {
                var tag = row[x];
                if (tag.Length > 0 && tag[1] != 'j')
                {
                    var ordinal = int.Parse(tag.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture);
                    row[x] = string.Concat(tag.AsSpan(0, 2), (ordinal + 5).ToString(CultureInfo.InvariantCulture));
                }
            }
        }
    }

    /// <summary>Stores <paramref name="data"/> at (x, y); row -1 (no cell) changes nothing.</summary>
    public void SetMapData(int x, int y, string data)
    {
        if (y == -1)
        {
            return;
        }

        map[y][x] = data;
    }

    public string GetMapData(int x, int y) => map[y][x];

    /// <summary>Whether (x, y) holds a piece; false for row -1 (no cell).</summary>
    public bool IsHaveChess(int x, int y) => y != -1 && map[y][x].Length > 0;

    /// <summary>Whether the pieces on the two cells belong to one side; both cells must hold pieces.</summary>
    public bool IsFriend(int x1, int y1, int x2, int y2) => IsFriendByMap(x1, y1, x2, y2, map);

    /// <summary>Whether (x, y) lies on the board.</summary>
    public static bool IsPEnable(int x, int y) => x is >= 0 and < Map_W && y is >= 0 and < Map_H;

    /// <summary>Whether (x, y) of <paramref name="tempMap"/> holds a piece; the cell must be on the board.</summary>
    public static bool IsHaveChessByMap(int x, int y, string[][] tempMap) => tempMap[y][x].Length > 0;

    /// <summary>Whether the pieces on the two cells of <paramref name="tempMap"/> belong to one side; both cells must hold pieces.</summary>
    public static bool IsFriendByMap(int x1, int y1, int x2, int y2, string[][] tempMap) =>
        tempMap[y1][x1][0] == tempMap[y2][x2][0];

    /// <summary>A new grid with the same tags; later changes to either grid do not reach the other.</summary>
    public string[][] CopyCMap() => ChessData.CopyGrid(map);

    // The non-general start cells of rows first..last, in row order then column order.
    private static List<Point> StartCells(int firstRow, int lastRow)
    {
        var cells = new List<Point>();
        for (var y = firstRow; y <= lastRow; y++)
        {
            for (var x = 0; x < Map_W; x++)
            {
                var tag = ChessData.defaultMap[y][x];
                if (tag.Length > 0 && tag[1] != 'j')
                {
                    cells.Add(new Point(x, y));
                }
            }
        }

        return cells;
    }
}
