using System.Globalization;
using System.Text.Json;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

/// <summary>The packaged level tables: endgame puzzles, famous game records, the opening book and the lessons.</summary>
/// <remarks>Loaded once when the class is first used (on a worker while the desktop's window opens, before the first
/// scene starts), and only read afterwards.</remarks>
public sealed partial class TableManager : Qv.Singleton<TableManager>
{
    private const int CjSeriesCount = 3;

    /// <summary>The opening names, index = opening − 1.</summary>
    public readonly string[] gqtitle =
        ["中炮局", "五七炮局", "对兵互进局", "仙人指路", "飞相局", "士角炮局", "骑马局", "过宫炮/顺炮局"];

    /// <summary>The lesson series titles, index = series − 1.</summary>
    public readonly string[] sftitle =
    [
        "双车错", "双炮杀", "马后炮", "天地炮", "闷杀", "卧槽马", "挂角马", "铁门栓", "小鬼坐龙庭", "二鬼拍门", "大刀剜心",
        "夹车炮", "三车闹士", "平顶冠", "高钓马", "双马饮泉", "串打战术", "闪击术", "牵制战术", "钓鱼马", "抽将战术",
    ];

    /// <summary>Puzzle series 1, 2, 3 at index 0, 1, 2, each in file order.</summary>
    public readonly List<PGNMapData>[] cjTables = [[], [], []];

    /// <summary>One entry per lesson series, in series order.</summary>
    public List<SFMapData> sfTables = [];

    /// <summary>Every game record in file order.</summary>
    public List<GQMapData> gqTables = [];

    /// <summary>The records of each opening (their <see cref="GQMapData.type"/>), in file order.</summary>
    public Dictionary<int, List<GQMapData>> gqDatas = [];

    /// <summary>The opening book of the searching engine, one entry (key, move, weight) per line of "Level/book",
    /// sorted by key; the engine only reads it.</summary>
    public List<List<int>> booklist = [];

    private TableManager()
    {
        // The tables are independent of each other, so they are read side by side. The lesson screens, the lesson
        // bar and the lesson boards all read the lessons, and nothing else loads them, so they come in with the rest.
        Parallel.Invoke(LoadCjLevel, LoadGqLevel, LoadBookList, LoadSfLevel);
    }

    /// <summary>Does nothing; the loading scene calls it so that the tables load at start-up.</summary>
    public void Init()
    {
    }

    /// <summary>Loads the puzzles, the game records and the opening book, in this order.</summary>
    public void LoadData()
    {
        LoadCjLevel();
        LoadGqLevel();
        LoadBookList();
    }

    /// <summary>Loads the three puzzle series from "Level/cjlevel/level1" to "level3".</summary>
    public void LoadCjLevel()
    {
        for (var s = 1; s <= CjSeriesCount; s++)
        {
            var path = "Level/cjlevel/level" + Decimal(s);
            var table = cjTables[s - 1];
            table.Clear();
            var text = PackagedText.Read(path);
            table.AddRange(PackagedText.Table(path, text, ParseCjTable(text, path)));
            Log.Info("cjtable.length===" + Decimal(table.Count));
        }
    }

    /// <summary>Loads the game records of "Level/gqmap" into <see cref="gqTables"/> and <see cref="gqDatas"/>.</summary>
    public void LoadGqLevel()
    {
        const string path = "Level/gqmap";
        var text = PackagedText.Read(path);
        gqTables = PackagedText.Table(path, text, ParseGqTable(text, path));
        gqDatas = [];
        foreach (var record in gqTables)
        {
            if (!gqDatas.TryGetValue(record.type, out var opening))
            {
                opening = [];
                gqDatas.Add(record.type, opening);
            }

            opening.Add(record);
        }

        Log.Info("gqDatas . length=" + Decimal(gqDatas.Count));
        Log.Info("gqTables .length=" + Decimal(gqTables.Count));
    }

    /// <summary>Loads the opening book of "Level/book".</summary>
    public void LoadBookList()
    {
        const string path = "Level/book";
        var text = PackagedText.Read(path);
        booklist = PackagedText.Table(path, text, ParseBook(text, path));
    }

    /// <summary>Loads the 21 lesson series from "Level/sflevel/sf1" to "sf21"; a series without a file keeps its title and no lessons.</summary>
    public void LoadSfLevel()
    {
        // One after the other: the files are small, and read side by side their threads only wait on each other while
        // the JSON readers are first set up.
        var series = new List<SFMapData>(sftitle.Length);
        for (var i = 0; i < sftitle.Length; i++)
        {
            var path = "Level/sflevel/sf" + Decimal(i + 1);
            var text = PackagedText.Read(path);
            series.Add(new SFMapData { title = sftitle[i], mapdata = PackagedText.Table(path, text, ParseLessons(text, path)) });
        }

        sfTables = series;

        Log.Info("sfTables .length=" + Decimal(sfTables.Count));
    }

    /// <summary>The moves of a record's move field: after each "#" but the text before the first, the four
    /// characters that follow the item's first character.</summary>
    public static List<string> ParseGQBuZhu(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var moves = new List<string>();
        var items = str.Split('#');
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            if (item.Length >= 5)
            {
                moves.Add(item.Substring(1, 4));
            }
            else if (!string.IsNullOrWhiteSpace(item))
            {
                // A cut-off move would shift every later move of the replay onto the wrong side.
                Log.Error("棋谱着法不完整: \"" + item + "\"");
            }
        }

        return moves;
    }

    // Line 0 is the header. A CR before the LF stays part of the last field, so the tables end lines with LF alone.
    internal static List<PGNMapData> ParseCjTable(string text, string path)
    {
        var puzzles = new List<PGNMapData>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            if (fields.Length < 4)
            {
                continue;
            }

            if (!TryInt(fields[0], out var id))
            {
                BadLine(path, i, lines[i]);
                continue;
            }

            puzzles.Add(new PGNMapData { id = id, titleStr = fields[1], fenStr = fields[2], mapinfo = fields[3] });
        }

        return puzzles;
    }

    // The record table ends its lines with CR LF and is split at CR: the LF that starts each further piece
    // is white space before the opening number, which the number's parse skips.
    internal static List<GQMapData> ParseGqTable(string text, string path)
    {
        var records = new List<GQMapData>();
        var pieces = text.Split('\r');
        for (var i = 1; i < pieces.Length; i++)
        {
            var f = pieces[i].Split(',');
            if (f.Length < 9)
            {
                continue;
            }

            if (!TryInt(f[0], out var type) || !TryInt(f[6], out var clicks) || !TryInt(f[7], out var steps))
            {
                BadLine(path, i, pieces[i]);
                continue;
            }

            records.Add(new GQMapData
            {
                id = i + 1,
                type = type,
                player1 = f[1],
                xianshou = f[2],
                result = f[3],
                player2 = f[4],
                name = f[5],
                clicknum = clicks,
                stepnum = steps,
                buzhu = ParseGQBuZhu(f[8]),
            });
        }

        return records;
    }

    // Each line is (key, move, weight) in file order; the engine looks keys up by binary search, so the
    // file is sorted by key. The engine reads three numbers from every entry.
    internal static List<List<int>> ParseBook(string text, string path)
    {
        var book = new List<List<int>>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i]))
            {
                continue;
            }

            var entry = new List<int>();
            var fields = lines[i].Split(',');
            foreach (var field in fields)
            {
                if (!TryInt(field, out var n))
                {
                    entry.Clear();
                    break;
                }

                entry.Add(n);
            }

            if (entry.Count < 3)
            {
                BadLine(path, i, lines[i]);
                continue;
            }

            book.Add(entry);
        }

        return book;
    }

    internal static List<SFLevelData> ParseLessons(string text, string path)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return [];
        }

        List<SFLevelData?>? lessons;
        try
        {
            lessons = JsonSerializer.Deserialize(text, LessonJson.Default.ListSFLevelData);
        }
        catch (JsonException e)
        {
            Log.Error("课程表无法读取 " + path + ": " + e.Message);
            return [];
        }

        var result = new List<SFLevelData>();
        foreach (var lesson in lessons ?? [])
        {
            if (lesson is null)
            {
                continue;
            }

            lesson.fenStr ??= "";
            lesson.titleStr ??= "";
            lesson.paceDatas = (lesson.paceDatas ?? []).Where(p => p is not null).ToList();
            foreach (var pace in lesson.paceDatas)
            {
                pace.noteStr ??= "";
                pace.paceCnStr ??= "";
            }

            result.Add(lesson);
        }

        return result;
    }

    private static bool TryInt(string field, out int value) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static void BadLine(string path, int line, string text) =>
        Log.Error(path + " 第" + Decimal(line + 1) + "行无法读取: " + LogText.Excerpt(text.Trim()));


    internal static void ResetForTests() => Instance.Dispose();
}
