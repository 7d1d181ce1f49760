namespace Xiangqi.Game.State;

/// <summary>A score posted to one leaderboard; its fields are the JSON keys, in this order.</summary>
public sealed class ScoreData
{
    public string user_score = "";
    public string user_id = "";
    public string project_id = GameRankData.BaseProjectId;
    public string user_icon = "";

    /// <summary>The profile's name, "#" and the versus-computer score, whatever the leaderboard.</summary>
    public string user_name = "";

    public string provider = "kq";
}
