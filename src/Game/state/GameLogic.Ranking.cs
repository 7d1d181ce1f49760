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

    // Passed puzzles count in thousands; fewer steps on the last one count a little more.
    private static void PostPuzzleScore(PlayInfoManager profile, string mode)
    {
        var passed = profile.PuzzlesPassed();
        var steps = Math.Max(1, profile.cjlevelstep);
        if (passed > 0 && steps <= 999)
        {
            GameRankData.Instance.PostScore((passed * 1000) + 1000 - steps, mode);
        }
    }

    // A faster solve ranks higher, so the board gets 100000 less the time in hundredths of a second.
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
        if (time < MrtzPostedBelow)
        {
            GameRankData.Instance.PostScore(100000 - time, mode);
        }
    }
}
