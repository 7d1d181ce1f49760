using System.Globalization;

namespace Xiangqi.Game.State;

// What each leaderboard is told: the versus-computer score, the puzzle progress, the best daily-challenge time.
public sealed partial class GameLogic
{
    private const int MrtzShortestTime = 100;
    private const int MrtzPostedBelow = 99000;

    /// <summary>Fetches the versus-computer, puzzle and daily-challenge leaderboards, in this order.</summary>
    public static void GetRankData()
    {
        var ranks = GameRankData.Instance;
        ranks.RequestRankDate("xqmodel");
        ranks.RequestRankDate("cjmodel");
        ranks.RequestRankDate("mrtzmodel");
    }

    /// <summary>Works out and posts the score of leaderboard <paramref name="mode"/>; nothing for a score that does not count.</summary>
    public void UpRankData(string mode)
    {
        var profile = PlayInfoManager.Instance;
        switch (mode)
        {
            case "xqmodel" when profile.playerscore > 0:
                GameRankData.Instance.PostScore(profile.playerscore, mode);
                break;
            case "cjmodel":
                PostPuzzleScore(profile, mode);
                break;
            case "mrtzmodel":
                PostDailyTime(mode);
                break;
        }
    }

    /// <summary>The puzzle leaderboard's score of the profile: passed puzzles in thousands, fewer steps on the last one
    /// counting a little more; 0 when it does not count (nothing passed, or more than 999 steps).</summary>
    public static int PuzzleScore(PlayInfoManager profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var passed = profile.PuzzlesPassed();
        var steps = Math.Max(1, profile.cjlevelstep);
        return passed > 0 && steps <= 999 ? (passed * 1000) + 1000 - steps : 0;
    }

    /// <summary>The daily-challenge leaderboard's score of a best time in hundredths of a second: 100000 less the time,
    /// so that a faster solve ranks higher; 0 for a time that is not posted.</summary>
    public static int DailyScore(int hundredths) =>
        hundredths is > MrtzShortestTime and < MrtzPostedBelow ? 100000 - hundredths : 0;

    private static void PostPuzzleScore(PlayInfoManager profile, string mode)
    {
        if (PuzzleScore(profile) is > 0 and var score)
        {
            GameRankData.Instance.PostScore(score, mode);
        }
    }

    private void PostDailyTime(string mode)
    {
        var data = GameData.getInstance();
        var best = data.getMrtzBestTime();
        var time = (int)(mrtzranktime * 100);
        Log.Info("test time==" + best.ToString(CultureInfo.InvariantCulture));
        Log.Info("test key2==" + time.ToString(CultureInfo.InvariantCulture));
        if (time <= MrtzShortestTime || time >= best)
        {
            return;
        }

        data.setMrtzBestTime(time);
        if (DailyScore(time) is > 0 and var score)
        {
            GameRankData.Instance.PostScore(score, mode);
        }
    }
}
