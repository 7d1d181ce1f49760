using System.Collections.ObjectModel;

namespace Xiangqi.Game.Engine;

/// <summary>The static piece tables: the start position, the letters of position texts, and the tag-map search's tables.</summary>
public static class ChessData
{
    /// <summary>The standard start position, ten rows of nine tags, row 0 at the top ("b" side).</summary>
    /// <remarks>Read-only: every builder copies it, so a game can never change the start of the next one.</remarks>
    public static readonly IReadOnlyList<IReadOnlyList<string>> defaultMap = ReadOnlyRows(
    [
        ["bc0", "bm0", "bx0", "bs0", "bj0", "bs1", "bx1", "bm1", "bc1"],
        ["", "", "", "", "", "", "", "", ""],
        ["", "bp0", "", "", "", "", "", "bp1", ""],
        ["bz0", "", "bz1", "", "bz2", "", "bz3", "", "bz4"],
        ["", "", "", "", "", "", "", "", ""],
        ["", "", "", "", "", "", "", "", ""],
        ["rz0", "", "rz1", "", "rz2", "", "rz3", "", "rz4"],
        ["", "rp0", "", "", "", "", "", "rp1", ""],
        ["", "", "", "", "", "", "", "", ""],
        ["rc0", "rm0", "rx0", "rs0", "rj0", "rs1", "rx1", "rm1", "rc1"],
    ]);

    /// <summary>Letter of a position text to the side-and-kind prefix of its tag.</summary>
    public static readonly IReadOnlyDictionary<char, string> pngConvert = new Dictionary<char, string>
    {
        ['R'] = "rc", ['N'] = "rm", ['C'] = "rp", ['B'] = "rx", ['A'] = "rs", ['K'] = "rj", ['P'] = "rz",
        ['r'] = "bc", ['n'] = "bm", ['c'] = "bp", ['b'] = "bx", ['a'] = "bs", ['k'] = "bj", ['p'] = "bz",
    };

    /// <summary>Kind letter to the tag-map search's move-ordering rank, lower first.</summary>
    public static readonly IReadOnlyDictionary<string, int> priorityDt = new Dictionary<string, int>
    {
        ["c"] = 1, ["m"] = 2, ["p"] = 3, ["j"] = 4, ["z"] = 5, ["x"] = 6, ["s"] = 7,
    };

    /// <summary>Side-and-kind prefix to its piece-square values, indexed [row, column].</summary>
    /// <remarks>
    /// Holds the seven "r" tables in the order "rc", "rm", "rx", "rs", "rj", "rp", "rz"; the computer player adds
    /// the "b" tables once when it is made, which is why this one table stays writable.
    /// </remarks>
    public static readonly OrderedDictionary<string, int[,]> chessValueDt = new()
    {
        ["rc"] = ChessValueTables.Chariot,
        ["rm"] = ChessValueTables.Horse,
        ["rx"] = ChessValueTables.Elephant,
        ["rs"] = ChessValueTables.Advisor,
        ["rj"] = ChessValueTables.General,
        ["rp"] = ChessValueTables.Cannon,
        ["rz"] = ChessValueTables.Soldier,
    };

    /// <summary>A new grid with the tags of <paramref name="source"/>; the two share nothing afterwards.</summary>
    public static string[][] CopyGrid(IReadOnlyList<IReadOnlyList<string>> source)
    {
        var grid = new string[source.Count][];
        for (var y = 0; y < grid.Length; y++)
        {
            grid[y] = [.. source[y]];
        }

        return grid;
    }

    /// <summary>A new grid of <see cref="ChessMap.Map_H"/> rows of <see cref="ChessMap.Map_W"/> empty cells.</summary>
    public static string[][] EmptyGrid()
    {
        var grid = new string[ChessMap.Map_H][];
        for (var y = 0; y < grid.Length; y++)
        {
            grid[y] = new string[ChessMap.Map_W];
            Array.Fill(grid[y], "");
        }

        return grid;
    }

    private static ReadOnlyCollection<IReadOnlyList<string>> ReadOnlyRows(string[][] rows) =>
        rows.Select(r => (IReadOnlyList<string>)Array.AsReadOnly(r)).ToList().AsReadOnly();
}
