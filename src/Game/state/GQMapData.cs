namespace Xiangqi.Game.State;

/// <summary>One famous game record of the packaged record table.</summary>
public sealed class GQMapData
{
    /// <summary>The line number of the record in its file, counting the header as line 1.</summary>
    public int id;

    /// <summary>The opening, 1 to 8 (the key of <see cref="TableManager.gqDatas"/>).</summary>
    public int type = 1;

    /// <summary>The player who moved first.</summary>
    public string player1 = "";

    /// <summary>The first-move text.</summary>
    public string xianshou = "";

    /// <summary>"胜", "负" or "和", seen from <see cref="player1"/>.</summary>
    public string result = "";

    public string player2 = "";

    /// <summary>The title of the game.</summary>
    public string name = "";

    /// <summary>The view count shown in the "人观看" totals.</summary>
    public int clicknum;

    /// <summary>The number of moves of the record.</summary>
    public int stepnum;

    /// <summary>The moves in playing order, red first, each four characters of Chinese notation.</summary>
    public List<string> buzhu = [];
}
