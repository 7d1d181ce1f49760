/*
 * Checks how GameData stores the player's goods, counters, progress and flags, and the rules it
 * applies on the way. Most tests write through a setter and then compare both the getter and the
 * raw store key, because a changed key would cut players off from what they have saved. Values
 * that depend on time or chance are fixed through SetLocalTime and ScriptRandom, and the current
 * puzzle series comes from GameLogic's cjlevel.
 */
using Xiangqi.Game.State;
using static Xiangqi.Game.State.GameLogic;

namespace Xiangqi.Game.Tests.State;

public sealed class GameDataTests : StateTestBase
{
    [Theory]
    [InlineData(Goods.coin, "data_1")]
    [InlineData(Goods.huiqi, "data_2")]
    [InlineData(Goods.tishi, "data_3")]
    [InlineData(Goods.newcoin, "data_4")]
    [InlineData(Goods.jiangjunling, "data_5")]
    public void Stock_IsKeptUnderDataAndTheKindNumber(Goods kind, string key)
    {
        var data = GameData.getInstance();
        Assert.Equal(0, data.getDataNum((int)kind));

        data.setDataNum((int)kind, 7);
        data.changeDataNum((int)kind, 3);

        Assert.Equal(10, Store.GetInt(key));
        Assert.Equal(10, data.getDataNum((int)kind));
    }

    [Theory]
    [InlineData(500, -700, 0)]
    [InlineData(500, -500, 0)]
    [InlineData(500, 250, 750)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    public void ChangeDataNum_NeverGoesBelowZero(int stock, int delta, int expected)
    {
        var data = GameData.getInstance();
        data.setDataNum((int)Goods.newcoin, stock);

        // The result is held between 0 and int.MaxValue: 500 - 700 gives 0, and int.MaxValue - 1 +
        // 5 stops at int.MaxValue, where a plain sum would wrap to a negative stock.
        data.changeDataNum((int)Goods.newcoin, delta);

        Assert.Equal(expected, data.getDataNum((int)Goods.newcoin));
    }

    [Fact]
    public void PerGoodsCounters_AreKeyedByTheKindsName_AndAFlagRestartsThem()
    {
        var data = GameData.getInstance();
        // The three counters follow one protocol, so one loop covers them: the first argument is
        // the kind, and the second is 0 to add one or 1 to go back to zero.
        var counters = new (Action<int, int> Count, Func<int, int> Read, string Prefix)[]
        {
            (data.SettPrefsPayCoinNum, data.GetPrefsPayCoinNum, "GetPayCoinNum"),
            (data.SetPrefsAdNum, data.GetPrefsAdNum, "GetPrefsAdNum"),
            (data.SetPrefsHQTipNum, data.GetPrefsHQTipNum, "GetPrefsHQTipNum"),
        };

        foreach (var (count, read, prefix) in counters)
        {
            count((int)Goods.huiqi, 0);
            count((int)Goods.huiqi, 0);
            count((int)Goods.tishi, 0);
            Assert.Equal((2, 1), (Store.GetInt(prefix + "huiqi"), Store.GetInt(prefix + "tishi")));

            count((int)Goods.huiqi, 1);
            // The flag clears only the kind it is given; the count for tishi stays at 1.
            Assert.Equal((0, 1), (read((int)Goods.huiqi), read((int)Goods.tishi)));
        }
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 700)]
    [InlineData(2, 900)]
    [InlineData(3, 1200)]
    [InlineData(4, 1500)]
    [InlineData(7, 1500)]
    [InlineData(-1, 1500)]
    public void PayCoin_RisesWithEveryPurchaseOfTheGame(int earlier, int price)
    {
        // The price depends on the number of earlier purchases and stays at 1500 from the fourth
        // on. A count outside the steps, such as -1, gets 1500 as well.
        Assert.Equal(price, GameData.getInstance().GetPayCoin(earlier));
    }

    [Fact]
    public void ProgressAndFlags_AreKeptUnderTheirKeys()
    {
        var data = GameData.getInstance();
        // What an empty store yields, read before any setter runs.
        Assert.Equal((1, 10000000, 1), (data.getMusicState(), data.getMrtzBestTime(), data.getYszc()));

        data.setFfqTip(1);
        data.setMusicState(0);
        data.setSfCompleteLevel(3, 5);
        // A lower level after a higher one must not take progress back: 5 stays, as checked below.
        data.setSfCompleteLevel(3, 2);
        data.setGqEndMap(2, 4, "moves");
        data.setYszc(0);
        data.addMrtzCompleteNum();
        data.addMrtzCompleteNum();
        data.setMrtzBestTime(1250);
        data.setRecentCjLevel(3);
        data.tj_enteradd(2, 1);
        data.tj_enteradd(2, 1);
        data.tj_enterwinadd(2, 1);
        data.tj_entersettime(2, 19792);

        Assert.Equal(1, Store.GetInt("ffqtip"));
        Assert.Equal(0, Store.GetInt("music"));
        Assert.Equal(5, data.getSfLevelProcess(3));
        Assert.Equal(5, Store.GetInt("sfprocess_3"));
        Assert.Equal("moves", Store.GetString("gqendmap_2_4"));
        Assert.Equal("", data.getGqEndMap(2, 5));
        Assert.Equal((0, 1), (Store.GetInt("yszckey"), data.getYszc()));
        Assert.Equal(2, Store.GetInt("mrtzcompletenum"));
        Assert.Equal(1250, Store.GetInt("mrtzbesttime"));
        Assert.Equal(3, Store.GetInt("cj_recent_level"));
        // The key names mislead: tj_enterwinnum_ holds the last time, while the wins are under
        // tj_enterwin_. Check the pairing here before touching either key.
        Assert.Equal((2, 1, 19792), (Store.GetInt("tj_enternum_2"), Store.GetInt("tj_enterwin_2"), Store.GetInt("tj_enterwinnum_2")));
        Assert.Equal((2, 1, 19792), (data.tj_enternum(2), data.tj_enterwinnum(2), data.tj_enterlasttime(2)));
    }

    [Fact]
    public void LastOnlineTime_FirstReadStartsFromNow()
    {
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));
        var data = GameData.getInstance();

        Assert.Equal(game.localtime, data.getLastOnlineTime());
        Clock.Advance(TimeSpan.FromHours(1));
        game.initTime();
        // The first read stored the time it returned, so an hour later the answer is still that
        // moment, 3600 seconds back, and not the new time.
        Assert.Equal(game.localtime - 3600, data.getLastOnlineTime());

        data.setLastOnlineTime(game.localtime);
        Assert.Equal(game.localtime, Store.GetInt("onlinegettime"));
    }

    [Theory]
    [InlineData(1, 1, 9907438, "cjpostnum_1")]
    [InlineData(2, 1, 9828871, "cjpostnum_2_1")]
    [InlineData(3, 1, 9937143, "cjpostnum_3_1")]
    [InlineData(1, 120, 82562, "cjpostnum_120")]
    [InlineData(2, 61, 161128, "cjpostnum_2_61")]
    [InlineData(3, 188, 52856, "cjpostnum_3_188")]
    public void PostPeopleNum_IsDrawnOncePerPuzzleOfEachSeries_WithinOnePercent(int series, int level, int wholePart, string key)
    {
        var draws = ScriptRandom((min, _) => min);
        var game = GameLogic.GetInstance();
        game.cjlevel = series;
        var data = GameData.getInstance();

        var first = data.getPostPeopleNum(level);

        // One percent in whole numbers: 9907438 / 100 = 99074. The lowest draw takes it off, which
        // leaves 9808364 for the first row.
        var d = wholePart / 100;
        Assert.Equal([(-d, d)], draws.IntDraws);
        Assert.Equal(wholePart - d, first);
        Assert.Equal(first, data.getPostPeopleNum(level));
        Assert.Equal(first, Store.GetInt(key));
        // The second read took the stored number, so there is still just one draw.
        Assert.Single(draws.IntDraws);

        // The same number in another series is a puzzle of its own, with a count of its own.
        game.cjlevel = series % 3 + 1;
        // The series has moved on by one, with 3 wrapping round to 1, and nothing is stored under
        // its key yet, so this read draws again.
        data.getPostPeopleNum(level);
        Assert.Equal(2, draws.IntDraws.Count);
    }

    [Theory]
    [InlineData(1, 4321)]
    [InlineData(2, 8862097 - 88620)]
    [InlineData(3, 9620000 - 96200)]
    public void PostPeopleNum_StoredBeforeUnderThePuzzleNumberAlone_IsSeries1s(int series, int expected)
    {
        ScriptRandom((min, _) => min);
        // The key without a series number is the one series 1 uses, so only series 1 may read this
        // value.
        Store.SetInt("cjpostnum_7", 4321);
        GameLogic.GetInstance().cjlevel = series;

        Assert.Equal(expected, GameData.getInstance().getPostPeopleNum(7));
        // The reads for series 2 and 3 draw and store a number of their own, and that must leave
        // the value of series 1 untouched.
        Assert.Equal(4321, Store.GetInt("cjpostnum_7"));
    }
}
