namespace Xiangqi.Game.State;

/// <summary>One row of a leaderboard as the ranking server sends it.</summary>
public sealed class signalInfo
{
    public int user_score;

    /// <summary>A name, "#" and the versus-computer score, as posted.</summary>
    public string user_name = "";

    /// <summary>The avatar id.</summary>
    public string user_icon = "";

    /// <summary>The place in the leaderboard; 1000 in a new entry.</summary>
    public int user_rank = 1000;
}
