namespace Xiangqi.Game.State;

/// <summary>The packaged level tables, made on first use and kept for the whole run.</summary>
public sealed class TableManager : Qv.Singleton<TableManager>
{
    /// <summary>The opening book of the searching engine, one entry (key, move, weight) per line of "Level/book",
    /// sorted by key; the engine only reads it.</summary>
    public List<List<int>> booklist = [];

    private TableManager()
    {
    }

    internal static void ResetForTests() => Instance.Dispose();
}
