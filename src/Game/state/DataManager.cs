using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>The mode of the game about to start or running, the place reached in each series, and the grids of the hidden-piece start.</summary>
/// <remarks>Screens write these fields before the game scene loads; the match controller reads them and advances the steps.</remarks>
public sealed class DataManager : Qv.Singleton<DataManager>
{
    /// <summary>The mode of the current game; the piece rules read it for the advisor and elephant limits.</summary>
    public GameType gameType = GameType.AI;

    /// <summary>The current puzzle within the series <see cref="GameLogic.cjlevel"/>, counted from 1 in file order.</summary>
    public int cjLevel;

    /// <summary>The lesson series, 1 to 21.</summary>
    public int sfLevel = 1;

    /// <summary>The lesson within the series, from 1.</summary>
    public int sfRecentMap = 1;

    /// <summary>The step within the lesson, from 1.</summary>
    public int sfRecentStep = 1;

    /// <summary>The opening of the current game record, 1 to 8.</summary>
    public int gqLevel = 1;

    /// <summary>The record within the opening, from 1.</summary>
    public int gqRecentMap = 1;

    /// <summary>The moves of the record already played.</summary>
    public int gqRecentStep = 1;

    /// <summary>The stored game being replayed, from 1 (entry <c>cdLevel − 1</c> of <see cref="GameLogic.cdlist"/>).</summary>
    public int cdLevel = 1;

    /// <summary>The replay step of the stored game.</summary>
    public int cdRecentStep = 1;

    /// <summary>Hidden-piece start: the real piece standing on each cell, row first; none before the first such game.</summary>
    public string[][]? jqMap;

    /// <summary>Hidden-piece start: 1 where the cell holds a face-down piece, else 0, row first; none before the first such game.</summary>
    public int[][]? jqData;

    private DataManager()
    {
    }

    /// <summary>The current puzzle: entry <see cref="cjLevel"/> − 1 of the series <see cref="GameLogic.cjlevel"/>.</summary>
    /// <returns>None, with a log line, when the series or the puzzle number lies outside the loaded tables.</returns>
    public PGNMapData? GetCurCjTable()
    {
        var series = GameLogic.GetInstance().cjlevel;
        var tables = TableManager.Instance.cjTables;
        if (series < 1 || series > tables.Length || cjLevel < 1 || cjLevel > tables[series - 1].Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "没有残局 cjlevel={0} cjLevel={1}", series, cjLevel));
            return null;
        }

        return tables[series - 1][cjLevel - 1];
    }

    /// <summary>Installs a fresh copy of the start position as <see cref="jqMap"/> and all zeros as <see cref="jqData"/>.</summary>
    public void ResetJqData()
    {
        jqMap = ChessData.CopyGrid(ChessData.defaultMap);
        var flags = new int[ChessMap.Map_H][];
        for (var y = 0; y < flags.Length; y++)
        {
            flags[y] = new int[ChessMap.Map_W];
        }

        jqData = flags;
    }

    internal static void ResetForTests() => Instance.Dispose();
}
