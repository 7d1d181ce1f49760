namespace Xiangqi.Game.State;

/// <summary>One stored game against the computer; the newest 30 are kept as JSON under "CdData".</summary>
/// <remarks>The JSON key of each field is its name, written in the order below.</remarks>
public sealed class CdData
{
    /// <summary>The date of the game, "[yy/MM/dd]".</summary>
    public string data = "";

    /// <summary>The room of the game (<see cref="GameLogic.chessLevel"/>).</summary>
    public int level;

    /// <summary>Two characters: "1" when the player moved first, else "0"; then "1" when the player won, else "0".</summary>
    public string result = "";

    /// <summary>The moves made.</summary>
    public int step;

    /// <summary>The move log, one line per move.</summary>
    public List<string> info = [];

    /// <summary>The opponent's name.</summary>
    public string playername = "";

    /// <summary>The opponent's avatar id.</summary>
    public string playertx = "";

    /// <summary>The opponent's score.</summary>
    public int playerscore;
}
