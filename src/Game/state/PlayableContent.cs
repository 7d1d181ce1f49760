using Xiangqi.Game.Engine;

namespace Xiangqi.Game.State;

/// <summary>Whether the packaged content a game starts from can be read: a puzzle, a lesson or a game record whose
/// table entry is there and whose position sets up a board with both generals. A game is only started from content
/// that can; otherwise its screen says so (these tips) and stays.</summary>
public static class PlayableContent
{
    /// <summary>What the puzzle map says of a puzzle that cannot be read.</summary>
    public const string PuzzleUnreadable = "这道残局的题目无法读取，暂时不能开始。";

    /// <summary>What the home screen says when today's challenge cannot be read.</summary>
    public const string DailyUnreadable = "今日挑战的题目无法读取，暂时不能开始。";

    /// <summary>What the lesson list says of a lesson that cannot be read.</summary>
    public const string LessonUnreadable = "这一课的内容无法读取，暂时不能开始。";

    /// <summary>What the record list says of a record that cannot be read, and of a list with none.</summary>
    public const string RecordUnreadable = "这局棋谱无法读取，暂时不能开始。";
    public const string RecordsUnreadable = "名局棋谱无法读取，暂时不能欣赏。";

    /// <summary>Whether puzzle <paramref name="number"/> of series <paramref name="series"/> (both from 1) can be played.</summary>
    public static bool Puzzle(int series, int number)
    {
        var tables = TableManager.Instance.cjTables;
        return series >= 1 && series <= tables.Length && number >= 1 && number <= tables[series - 1].Count
            && Position(tables[series - 1][number - 1].fenStr, "残局 " + Decimal(series) + "-" + Decimal(number));
    }

    /// <summary>Whether lesson <paramref name="lesson"/> of series <paramref name="series"/> (both from 1) can be played.</summary>
    public static bool Lesson(int series, int lesson)
    {
        var tables = TableManager.Instance.sfTables;
        return series >= 1 && series <= tables.Count && lesson >= 1 && lesson <= tables[series - 1].mapdata.Count
            && Position(tables[series - 1].mapdata[lesson - 1].fenStr, "课程 " + Decimal(series) + "-" + Decimal(lesson));
    }

    /// <summary>Whether record <paramref name="number"/> (from 1) of opening <paramref name="opening"/> can be replayed:
    /// it is there and has moves.</summary>
    public static bool Record(int opening, int number) =>
        TableManager.Instance.gqDatas.TryGetValue(opening, out var records) && number >= 1 && number <= records.Count
        && records[number - 1].buzhu.Count > 0;

    private static bool Position(string fen, string what)
    {
        // The board field only: a side to move may follow it.
        var board = fen.Split(' ', 2)[0];
        var tags = ChessMap.getMapInfoByFen(board)?.SelectMany(row => row).ToList();
        if (tags is not null && tags.Count(t => t.StartsWith("rj", StringComparison.Ordinal)) == 1
            && tags.Count(t => t.StartsWith("bj", StringComparison.Ordinal)) == 1)
        {
            return true;
        }

        Log.Error(what + " 局面无法读取: " + LogText.Excerpt(fen));
        return false;
    }
}
