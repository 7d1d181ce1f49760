namespace Xiangqi.Game.State;

/// <summary>The request of one leaderboard's top list; its fields are the JSON keys, in this order.</summary>
public sealed class RankData
{
    public string user_id = "";
    public string project_id = GameRankData.BaseProjectId;
    public string top_num = "40";
    public string provider = "kq";
}
