using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>The player's goods and the stored counters and progress values; every call reads or writes the store.</summary>
public sealed partial class GameData : Qv.Singleton<GameData>
{
    /// <summary>The number of puzzles in endgame series 1, 2 and 3.</summary>
    public readonly int[] MAXLEVEL = [120, 61, 188];

    /// <summary>The engine time in seconds at which the undo offer was last shown.</summary>
    public float HQtime;

    private GameData()
    {
    }

    /// <summary>The single goods store.</summary>
    public static GameData getInstance() => Instance;

    /// <summary>The stock of goods kind <paramref name="id"/> (the coins in use are kind 4, <see cref="GameLogic.Goods.newcoin"/>).</summary>
    public int getDataNum(int id) => Prefs.GetInt(StockKey(id));

    /// <summary>Sets the stock of goods kind <paramref name="id"/>.</summary>
    public void setDataNum(int id, int n) => Prefs.SetInt(StockKey(id), n);

    /// <summary>Adds <paramref name="delta"/> to the stock, never going below 0; every reward, purchase and cost goes through here.</summary>
    public void changeDataNum(int id, int delta)
    {
        var sum = (long)getDataNum(id) + delta;
        Prefs.SetInt(StockKey(id), (int)Math.Clamp(sum, 0, int.MaxValue));
    }

    /// <summary>Purchases of the goods with coins in the current game.</summary>
    public int GetPrefsPayCoinNum(int id) => Prefs.GetInt(CounterKey("GetPayCoinNum", id));

    /// <summary>Counts one more purchase, or restarts the count at 0 when <paramref name="flag"/> is not 0.</summary>
    public void SettPrefsPayCoinNum(int id, int flag) => Count(CounterKey("GetPayCoinNum", id), flag);

    /// <summary>Videos watched for the goods in the current game.</summary>
    public int GetPrefsAdNum(int id) => Prefs.GetInt(CounterKey("GetPrefsAdNum", id));

    /// <summary>Counts one more video, or restarts the count at 0 when <paramref name="flag"/> is not 0.</summary>
    public void SetPrefsAdNum(int id, int flag) => Count(CounterKey("GetPrefsAdNum", id), flag);

    /// <summary>Offers of the goods shown in the current game.</summary>
    public int GetPrefsHQTipNum(int id) => Prefs.GetInt(CounterKey("GetPrefsHQTipNum", id));

    /// <summary>Counts one more offer, or restarts the count at 0 when <paramref name="flag"/> is not 0.</summary>
    public void SetPrefsHQTipNum(int id, int flag) => Count(CounterKey("GetPrefsHQTipNum", id), flag);

    /// <summary>The coin price of a purchase after <paramref name="n"/> earlier ones in the same game: 500 rising to 1500.</summary>
    public int GetPayCoin(int n) => n switch
    {
        0 => 500,
        1 => 700,
        2 => 900,
        3 => 1200,
        _ => 1500,
    };

    /// <summary>A made-up count of players who solved puzzle <paramref name="level"/> of the current series, drawn once and kept.</summary>
    public int getPostPeopleNum(int level)
    {
        var series = PuzzleKey.CurrentSeries();
        var key = PuzzleKey.Of("cjpostnum_", series, level);
        var stored = Prefs.GetInt(key);
        if (stored != 0)
        {
            return stored;
        }

        var max = MAXLEVEL[series - 1];
        var n = (int)((1f - level / (float)(max + 1)) * 9990000f);
        var d = n / 100;
        n += Rng.Range(-d, d);
        Prefs.SetInt(key, n);
        return n;
    }

    private static string StockKey(int id) => "data_" + Decimal(id);

    // Keys built from a goods kind use the value's name ("GetPayCoinNum" + "huiqi").
    private static string CounterKey(string prefix, int id) => prefix + ((GameLogic.Goods)id).ToString();

    private static void Count(string key, int flag) => Prefs.SetInt(key, flag != 0 ? 0 : Prefs.GetInt(key) + 1);

}
