namespace Xiangqi.Game.Ui.Profile;

/// <summary>The player's own row under each leaderboard: the score the player's own progress gives (the profile's
/// versus-computer score, which the profile shows, negative ones included), the title of that versus-computer score,
/// and the place the ranking server gave the posted score.</summary>
public static class OwnRow
{
    /// <summary>The name the own row shows.</summary>
    public const string Name = "自己";

    /// <summary>The own entry of tab <paramref name="tab"/> (0 puzzles, 1 versus computer, 2 daily challenge), with the
    /// list the ranking client holds for it, or none.</summary>
    /// <remarks>The place is the server's for the score it holds; without a list, or with nothing posted, the row is
    /// unranked.</remarks>
    public static signalInfo Entry(int tab, RankInfo? held)
    {
        var profile = PlayInfoManager.Instance;
        var score = tab switch
        {
            0 => GameLogic.PuzzleScore(profile),
            1 => profile.playerscore,
            _ => GameLogic.DailyScore(GameData.getInstance().getMrtzBestTime()),
        };
        var ranked = held is { curr_list.user_score: > 0 };
        return new signalInfo
        {
            user_score = score,
            user_rank = ranked ? held!.curr_list.user_rank : 1000,
            user_name = Name + "#" + Decimal(profile.playerscore),
            user_icon = profile.playertx,
        };
    }
}
