namespace Xiangqi.Game.State;

/// <summary>The mode of the game about to start or running, and the grids of the hidden-piece start.</summary>
public sealed class DataManager : Qv.Singleton<DataManager>
{
    /// <summary>The mode of the current game; the piece rules read it for the advisor and elephant limits.</summary>
    public GameType gameType = GameType.AI;

    /// <summary>Hidden-piece start: the real piece standing on each cell, row first; none before the first such game.</summary>
    public string[][]? jqMap;

    /// <summary>Hidden-piece start: 1 where the cell holds a face-down piece, else 0, row first; none before the first such game.</summary>
    public int[][]? jqData;

    private DataManager()
    {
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
