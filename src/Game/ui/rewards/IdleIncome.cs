namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Idle income: one coin per four seconds since the last claim, up to 500.</summary>
public static class IdleIncome
{
    public const int Cap = 500;
    public const int SecondsPerCoin = 4;

    /// <summary>From this many seconds on the income counts as full (the home entry's marker shows).</summary>
    public const int FullSeconds = 2004;

    /// <summary>The time of the last claim. A claim time after now (the device's clock was set back) becomes now, so the
    /// income counts from 0 from here on instead of going negative or waiting for the clock to catch up.</summary>
    public static int LastClaim()
    {
        var data = GameData.getInstance();
        var last = data.getLastOnlineTime();
        var now = GameLogic.GetInstance().localtime;
        if (last > now)
        {
            Log.Info("idle income: last claim " + Decimal(last) + " is after now " + Decimal(now) + "; counting from now");
            data.setLastOnlineTime(now);
            return now;
        }

        return last;
    }

    /// <summary>Seconds since <paramref name="lastClaim"/>, never below 0.</summary>
    public static int SecondsSince(int lastClaim) => Math.Max(0, GameLogic.GetInstance().localtime - lastClaim);

    /// <summary>The coins for <paramref name="seconds"/> since the last claim.</summary>
    public static int Coins(int seconds) => seconds >= FullSeconds ? Cap : Math.Max(0, seconds) / SecondsPerCoin;
}
