namespace Xiangqi.Game.State;

/// <summary>One endgame puzzle of a packaged puzzle table.</summary>
public sealed class PGNMapData
{
    /// <summary>The number the table gives the puzzle; screens address puzzles by their place in the file instead.</summary>
    public int id;

    /// <summary>The title shown in the lists and the results.</summary>
    public string titleStr = "";

    /// <summary>The position: rows from black's side separated by "/", digits for runs of empty cells.</summary>
    public string fenStr = "";

    /// <summary>The introduction shown before the puzzle is first played; empty for none.</summary>
    public string mapinfo = "";
}
