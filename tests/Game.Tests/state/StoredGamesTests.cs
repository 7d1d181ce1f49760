/*
 * Exercises how GameLogic keeps saved games as JSON under the key CdData: saveRecentMap writes the
 * list, and loadMapList reads it back into cdlist. Game builds records that differ only in their
 * step, so a test can tell them apart by that number. Tests of odd input put a text in Store first
 * and load afterwards, because the load is what turns a missing, empty or damaged text into a
 * usable list.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.Tests.State;

public sealed class StoredGamesTests : StateTestBase
{
    private static CdData Game(int step) => new()
    {
        data = "[24/03/10]",
        level = 2,
        result = "10",
        step = step,
        info = ["红：炮二平五", "黑：马8进7 吃[兵]"],
        playername = "棋手",
        playertx = "tx_3",
        playerscore = 420,
    };

    [Fact]
    public void SavedGames_AreStoredAsJsonInTheirFieldOrder_AndLoadBack()
    {
        var game = GameLogic.GetInstance();
        game.saveRecentMap(Game(12));

        Assert.Equal(
            """[{"data":"[24/03/10]","level":2,"result":"10","step":12,"info":["红：炮二平五","黑：马8进7 吃[兵]"],"playername":"棋手","playertx":"tx_3","playerscore":420}]""",
            Store.GetString("CdData"));

        // Drops the singleton, so the record below can only come from the stored text and not from
        // the memory of the instance that saved it.
        GameLogic.ResetForTests();
        var restarted = GameLogic.GetInstance();
        restarted.loadMapList();
        var loaded = Assert.Single(restarted.cdlist);
        Assert.Equal(Json.Serialize(Game(12)), Json.Serialize(loaded));
    }

    [Fact]
    public void TheThirtyFirstGame_PushesOutTheOldest()
    {
        var game = GameLogic.GetInstance();
        for (var i = 1; i <= 31; i++)
        {
            game.saveRecentMap(Game(i));
        }

        game.loadMapList();

        // Thirty records fit: after saving steps 1 to 31 the list holds 2 to 31, oldest first.
        Assert.Equal(Enumerable.Range(2, 30), game.cdlist.Select(r => r.step));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    public void NoStoredGames_GiveAnEmptyList(string? stored)
    {
        // Null stands for a key that was never written, which differs from a stored empty text.
        if (stored is not null)
        {
            Store.SetString("CdData", stored);
        }

        var game = GameLogic.GetInstance();
        game.loadMapList();

        Assert.Empty(game.cdlist);
        Assert.False(Store.HasKey("CdData.unreadable"));
    }

    [Theory]
    [InlineData("[{\"data\":\"[24/03/10]\",\"level\":")]
    [InlineData("{\"data\":\"not a list\"}")]
    [InlineData("[{\"level\":\"two\"}]")]
    public void AnUnreadableList_GivesAnEmptyOne_AndIsKeptAsideBeforeTheNextSave(string stored)
    {
        Store.SetString("CdData", stored);
        var game = GameLogic.GetInstance();

        game.loadMapList();
        game.saveRecentMap(Game(5));

        // The failed load leaves an empty list, so the save adds step 5 as its only record, while
        // the damaged text survives under a second key.
        Assert.Equal([5], game.cdlist.Select(r => r.step));
        Assert.Equal(stored, Store.GetString("CdData.unreadable"));
        Assert.Contains(LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("key=CdData", StringComparison.Ordinal));
    }

    [Fact]
    public void NullsInAStoredList_ReadAsEmptyValues()
    {
        Store.SetString("CdData", """[null,{"data":null,"info":[null,"红：炮二平五"],"playername":null,"step":3}]""");
        var game = GameLogic.GetInstance();

        game.loadMapList();

        var record = Assert.Single(game.cdlist);
        // The null entry is dropped from the list; null strings and absent ones, such as result,
        // both read as "".
        Assert.Equal(("", 3, "", "", ""), (record.data, record.step, record.result, record.playername, record.playertx));
        Assert.Equal(["红：炮二平五"], record.info);
    }
}
