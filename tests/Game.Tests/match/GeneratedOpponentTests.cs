/*
 * Checks how an opponent is made up, with the random draws under the test's control. Host.Random
 * hands out queued numbers in the order the code asks for them, so a queue has to follow the order
 * of draws; RecordingRandomSource instead picks a value from each range and keeps the ranges for
 * checking. createOtherInfoForSaveing first draws whether to bring back a stored opponent of the
 * same room. Otherwise it makes a new one from a free name, an avatar, a score near the player's
 * and seven statistics, and stores it under "ailists".
 */
using System.Text.Json;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match;

/// <summary>Making up the opponent of the next game: its score, its name, a known opponent brought back, the stored
/// list, and its made-up statistics.</summary>
public sealed class GeneratedOpponentTests : MatchTestBase
{
    /// <summary>
    /// A first draw above 14 means a new opponent is made, so this value keeps a test off the path
    /// that reuses a stored one.
    /// </summary>
    private const int NoReuse = 50;

    public GeneratedOpponentTests()
    {
        // A short list lets a test use up the names quickly; "甲" stands first and is never given
        // out by GetAiNameRand.
        GameLogic.PlayerNames = ["甲", "乙", "丙"];
        Game.chessLevel = 1;
    }

    /// <summary>
    /// The cases fit the player's score plus 16, plus the draw, plus 4 for each win of the streak
    /// up to 34. A streak of 8 with draw 1 gives 500 + 16 + 1 + 32 = 549; a streak of 9 would add
    /// 36 but is held at 34, giving 551.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1, 517)]
    [InlineData(500, 0, 4, 520)]
    [InlineData(500, 8, 1, 549)]
    [InlineData(500, 9, 1, 551)]
    [InlineData(500, 20, 4, 554)]
    public void ANewOpponentsScore_LiesALittleAboveThePlayers_MoreWithAStreak(int score, int streak, int draw, int expected)
    {
        PlayInfoManager.Instance.playerscore = score;
        PlayInfoManager.Instance.xqstreak = streak;
        Host.Random.EnqueueInts(draw);

        Assert.Equal(expected, Logic.getMatchScore());
    }

    /// <summary>
    /// Names already in aiPlayDic are skipped. When only the first name is left, a number is drawn
    /// and raised until it is free: with 7 and 8 taken, the drawn 7 becomes 9.
    /// </summary>
    [Theory]
    [InlineData("", "丙")]
    [InlineData("乙", "丙")]
    [InlineData("丙", "乙")]
    [InlineData("乙,丙", "玩家_7")]
    [InlineData("乙,丙,玩家_7,玩家_8", "玩家_9")]
    public void Names_AreHandedOutFromTheEndOfTheList_NeverTheFirst_ThenNumberedNamesNoneTaken(string stored, string expected)
    {
        foreach (var name in stored.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Logic.aiPlayDic[name] = new SigelPlayInfo { name = name };
        }

        // Shows in the result only where both "乙" and "丙" are taken.
        Host.Random.EnqueueInts(7);

        Assert.Equal(expected, Logic.GetAiNameRand());
    }

    [Fact]
    public void ANewOpponentsAvatar_IsDrawnFrom1To4()
    {
        // Takes the highest value each range allows. The upper bound is exclusive, so the range
        // (1, 5) gives 4.
        var draws = new RecordingRandomSource((_, max) => max - 1);
        Rng.Source = draws;

        Logic.createOtherInfoForSaveing();

        Assert.Equal("tx_4", Logic.otherplayer!.tx);
        Assert.Contains((1, 5), draws.IntDraws);
    }

    [Fact]
    public void TheOlderWayToMakeAnOpponent_DrawsANameBeforeTheLast_AndAnAvatarFrom1To4()
    {
        GameLogic.PlayerNames = ["甲", "乙", "丙"];
        var draws = new RecordingRandomSource((_, max) => max - 1);
        Rng.Source = draws;

        Logic.createOtherInfo();

        Assert.Equal(("乙", "tx_4"), (Logic.otherplayer!.name, Logic.otherplayer.tx));
        // With three names the range (0, 2) reaches only index 1, so "丙" cannot come up. Name and
        // avatar are the first two draws; later ones are not compared.
        Assert.Equal([(0, 2), (1, 5)], draws.IntDraws.Take(2));
    }

    [Fact]
    public void ANumberedName_IsDrawnFrom0To19999()
    {
        // With both names taken, GetAiNameRand has to fall back to a numbered one.
        foreach (var name in new[] { "乙", "丙" })
        {
            Logic.aiPlayDic[name] = new SigelPlayInfo { name = name };
        }

        var draws = new RecordingRandomSource((_, max) => max - 1);
        Rng.Source = draws;

        Assert.Equal("玩家_19999", Logic.GetAiNameRand());
        Assert.Contains((0, 20000), draws.IntDraws);
    }

    [Fact]
    public void ANewOpponent_IsStoredWholeWithItsMembersInOrder()
    {
        PlayInfoManager.Instance.playerscore = 100;
        PlayInfoManager.Instance.xqstreak = 0;
        // In order of use: no reuse, avatar 3, score draw 2, then the seven statistics from
        // duijuNum to renshulv. The name takes no draw. The score is 100 + 16 + 2 = 118.
        Host.Random.EnqueueInts(NoReuse, 3, 2, 150, 30, 1, 12, 3000, 4, 9);

        Logic.createOtherInfoForSaveing();

        var made = Logic.otherplayer!;
        Assert.Equal(("丙", "tx_3", 118, 1), (made.name, made.tx, made.score, made.curlevel));
        Assert.Equal((150, 30, 1, 12, 3000, 4, 9), (made.duijuNum, made.huoshenglv, made.pingjulv, made.taopaolv, made.paimingNum, made.huiqilv, made.renshulv));
        using var stored = JsonDocument.Parse(Host.Store.GetString("ailists"));
        var entry = stored.RootElement.GetProperty("丙");
        // Compares the whole list of members, so an added, missing or moved member in the stored
        // JSON fails here.
        Assert.Equal(
            ["name", "tx", "score", "duijuNum", "huoshenglv", "pingjulv", "taopaolv", "paimingNum", "huiqilv", "renshulv", "curlevel"],
            entry.EnumerateObject().Select(p => p.Name));
        Assert.Equal(118, entry.GetProperty("score").GetInt32());
    }

    /// <summary>
    /// Draws up to 14 reuse. Only "老对手" qualifies, because its curlevel matches room 1, and it
    /// keeps its 777 points although the player has 100. Reuse leaves the stored list unchanged; a
    /// new opponent joins the two already there.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    [InlineData(99, false)]
    public void TheDraw14_BringsBackAStoredOpponentOfTheRoom_WithItsStoredScore(int draw, bool reused)
    {
        Host.Store.SetString("ailists", """{"旧友":{"name":"旧友","tx":"tx_4","score":2000,"curlevel":2},"老对手":{"name":"老对手","tx":"tx_2","score":777,"curlevel":1}}""");
        PlayInfoManager.Instance.playerscore = 100;
        Host.Random.EnqueueInts(draw);
        var before = Host.Store.GetString("ailists");

        Logic.createOtherInfoForSaveing();

        var opponent = Logic.otherplayer!;
        if (reused)
        {
            Assert.Equal(("老对手", 777, 1), (opponent.name, opponent.score, opponent.curlevel));
            Assert.Equal(before, Host.Store.GetString("ailists"));
        }
        else
        {
            Assert.Equal("丙", opponent.name);
            Assert.Equal(3, JsonDocument.Parse(Host.Store.GetString("ailists")).RootElement.EnumerateObject().Count());
        }
    }

    [Fact]
    public void AnUnreadableStoredList_DoesNotStopTheMatching_AndIsKeptAside()
    {
        Host.Store.SetString("ailists", "{not json");
        // 14 asks for a stored opponent, but an unreadable list has none to offer, so a new one is
        // made. The old text is kept under its own key before the new list, with one entry,
        // replaces it.
        Host.Random.EnqueueInts(14);

        Logic.createOtherInfoForSaveing();

        Assert.Equal("丙", Logic.otherplayer!.name);
        Assert.Equal("{not json", Host.Store.GetString("ailists" + StoredJson.UnreadableSuffix));
        Assert.Single(JsonDocument.Parse(Host.Store.GetString("ailists")).RootElement.EnumerateObject());
        Assert.Equal(1, CountLog("存档无法读取 key=ailists"));
    }

    /// <summary>
    /// Each range is written as minimum-exclusive maximum, in the order the methods are called, so
    /// "-30-1000" runs from -30 to 999. Strengths outside 1 to 4 draw nothing and return 0
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "10-200 25-34 0-3 0-30 2000-4000 0-10 0-20 -30-1000")]
    [InlineData(2, "200-500 35-44 0-5 0-15 501-2000 0-5 0-15 1000-3000")]
    [InlineData(3, "500-1000 45-54 0-10 0-10 101-500 0-3 0-10 3000-6000")]
    [InlineData(4, "1000-4000 55-70 0-10 10-100 0-1 0-5 4000-20000")]
    [InlineData(5, "")]
    public void EachStatistic_IsDrawnFromTheRangeOfItsStrength(int level, string ranges)
    {
        // Returns the minimum of each range; what matters here is the list of ranges it records.
        var random = new RecordingRandomSource((min, _) => min);
        Rng.Source = random;

        var values = new[]
        {
            Logic.GetRandDuiJuNum(level), Logic.GetRandHuoShengLv(level), Logic.GetRandPingJuLv(level), Logic.GetRandTaoPaoLv(level),
            Logic.GetRandPaiMing(level), Logic.GetRandHuiQi(level), Logic.GetRandRenShu(level), Logic.GetRandJiFenNum(level),
        };

        // Strength 4 lists seven ranges instead of eight, as one of its values is given without a
        // draw.
        Assert.Equal(ranges, string.Join(' ', random.IntDraws.Select(d => d.Min + "-" + d.MaxExclusive)));
        if (level == 4)
        {
            // The leave rate's range is empty at the top strength: always 0, without a draw.
            Assert.Equal(0, values[3]);
        }

        if (level is 0 or 5)
        {
            Assert.All(values, v => Assert.Equal(0, v));
        }
    }
}
