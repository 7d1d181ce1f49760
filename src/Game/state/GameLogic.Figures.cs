namespace Xiangqi.Game.State;

// Made-up social figures shown to the player; every draw is uniform over the whole numbers given.
public sealed partial class GameLogic
{
    /// <summary>A made-up count of players online: more in the afternoon and evening (from hour 12).</summary>
    public int getOnlinePeople()
    {
        localpeople = getRecentHour() > 11 ? Rng.Range(140000, 180000) : Rng.Range(80000, 110000);
        return localpeople;
    }

    /// <summary>A made-up count of today's daily-challenge players that grows through the day.</summary>
    public int getMrtzPeople()
    {
        var today = getRecentDay();
        var hour = getRecentHour();
        if (Prefs.GetInt("mrtz_day") == today)
        {
            var since = Prefs.GetInt("mrtz_hours");
            Prefs.SetInt("mrtz_hours", hour);
            var people = Prefs.GetInt("mrtz_people") + Rng.Range(5, 10) * Math.Max(0, hour - since);
            if (people > 0)
            {
                Prefs.SetInt("mrtz_people", people);
                return people;
            }
        }
        else
        {
            Prefs.SetInt("mrtz_day", today);
            Prefs.SetInt("mrtz_hours", hour);
        }

        var fresh = Rng.Range(300, 800);
        Prefs.SetInt("mrtz_people", fresh);
        return fresh;
    }

    /// <summary>Stores the steps of a daily-challenge solve and a made-up rank for them: fewer steps, better rank.</summary>
    public void setMrtzStep(int step)
    {
        var rank = step switch
        {
            < 7 => Rng.Range(2, 5),
            <= 10 => Rng.Range(6, 15),
            <= 15 => Rng.Range(16, 30),
            _ => Rng.Range(50, 150),
        };
        Prefs.SetInt("mrtz_step", step);
        Prefs.SetInt("mrtz_rank", rank);
    }

    /// <summary>Today's made-up daily-challenge level, drawn once a day from 30 to 349.</summary>
    public int getMrtzLevel()
    {
        var today = getRecentDay();
        if (Prefs.GetInt("Mrtz_levelday") == today)
        {
            return Prefs.GetInt("Mrtz_level", 10);
        }

        var level = Rng.Range(30, 350);
        Prefs.SetInt("Mrtz_levelday", today);
        Prefs.SetInt("Mrtz_level", level);
        return level;
    }

    /// <summary>A made-up place in the player's city: about half the place in the versus-computer leaderboard.</summary>
    /// <returns>0 without a leaderboard entry or with a place outside 1 to 998; otherwise at least 1.</returns>
    public int getCityRank()
    {
        if (GameRankData.Instance.xqrankdata?.curr_list.user_rank is not int rank || rank < 1 || rank > 998)
        {
            return 0;
        }

        return Math.Max(1, rank / 2 - Rng.Range(1, 5));
    }
}
