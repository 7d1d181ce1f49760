/*
 * Checks the profile popup by typing, tapping and reading its labels. Most tests put values into
 * the profile, rank data or device settings first and open the popup afterwards, because the lines
 * are filled from that state. The name is the exception: its label follows the profile on each
 * frame while the popup is shown.
 */
using static Xiangqi.Platform.Serialization.InvariantNumbers;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The profile popup: renaming with its length limit and sensitive words, the record and rank lines.</summary>
public sealed class layer_infoTests : ProfileTestBase
{
    // One-character word first, then a two-character word, fillers, the 99th word, the 100th word and one more.
    private static readonly string[] Words = ["坏", "傻瓜", .. Enumerable.Repeat("甲乙", 96), "戊己", "天王", "丙丁\n"];

    /// <summary>
    /// Ten characters are accepted, eleven are not. Among the first 99 words a name is refused when
    /// it holds both characters anywhere: 瓜田傻子 and 己方戊 fail. From the 100th on the word must appear
    /// whole: 天王星 fails, 王者天下 passes. The one-character word refuses nothing, so 坏人 passes.
    /// </summary>
    public static TheoryData<string, string?, bool> NameCases => new()
    {
        // Typed name, the tip shown (none: no tip), whether it became the stored name.
        { "一二三四五六七八九十", layer_info.NameChanged, true },
        { "一二三四五六七八九十百", layer_info.NameTooLong, false },
        { "", null, false },
        { "小傻瓜", layer_info.NameSensitive, false },
        { "瓜田傻子", layer_info.NameSensitive, false },
        { "己方戊", layer_info.NameSensitive, false },
        { "王者天下", layer_info.NameChanged, true },
        { "天王星", layer_info.NameSensitive, false },
        { "坏人", layer_info.NameChanged, true },
        { "丁丙", layer_info.NameChanged, true },
        { "丙丁棋手", layer_info.NameSensitive, false },
    };

    [Theory]
    [MemberData(nameof(NameCases))]
    public void TypingAName_IsAcceptedOrRefusedWithItsTip(string typed, string? tip, bool stored)
    {
        // The word list has to be in place before the name is entered, since the check reads it
        // from this static field.
        GameLogic.SentiWords = Words;
        OpenProfile();
        var before = Profile.playername;
        var input = InProfile(ProfileBuilder.NameField);

        Tap(input);
        Host.Type(typed);
        Host.Key(KeyCode.Return);

        Assert.Equal(tip, ShownTip);
        Assert.Equal(stored ? typed : before, Profile.playername);
        Assert.Equal(stored ? typed : before, Store.GetString("playerinfo_name"));
        // The label takes over the profile's name on the next frame, so it is read only after a
        // step.
        Host.Step();
        Assert.Equal(Profile.playername, TextOf(ProfileBuilder.PlayerName));
        // Only a sensitive word clears the field. A name that is too long stays there, so the
        // player can shorten it.
        Assert.Equal(tip == layer_info.NameSensitive ? "" : typed, input.GetComponent<InputField>()!.Text);
    }

    [Fact]
    public void WithoutAWordList_NoNameIsRefused()
    {
        GameLogic.SentiWords = null;

        Assert.False(layer_info.containSentiWords("傻瓜"));
    }

    /// <summary>
    /// Draws and escapes count as games played: 3 wins of 3 + 1 + 4 = 8 are 37.5%, shown as 37%.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1, 0, "70%")]
    [InlineData(1, 2, 0, 0, "33%")]
    [InlineData(3, 1, 0, 4, "37%")]
    [InlineData(0, 5, 0, 0, "0%")]
    [InlineData(5, 0, 0, 0, "100%")]
    public void TheWinRate_CountsEveryGameAndTruncates(int wins, int losses, int draws, int escapes, string shown)
    {
        Profile.changeXqWinNum(wins);
        Profile.changeXqFailNum(losses);
        Profile.changeXqDrawNum(draws);
        Profile.changeXqRunNum(escapes);
        OpenProfile();

        Assert.Equal(shown, TextOf(ProfileBuilder.WinRate));
        Assert.Equal(
            [Decimal(wins) + "场", Decimal(losses) + "场", Decimal(draws) + "场", Decimal(escapes) + "场"],
            new[] { ProfileBuilder.Wins, ProfileBuilder.Losses, ProfileBuilder.Draws, ProfileBuilder.Escapes }.Select(TextOf));
    }

    /// <summary>
    /// Null stands for rank data that has not arrived, and a place of 0 is treated the same way.
    /// The limit differs from the leaderboard rows, which still print 999 as a number.
    /// </summary>
    [Theory]
    [InlineData(null, "999+")]
    [InlineData(0, "999+")]
    [InlineData(1, "1")]
    [InlineData(998, "998")]
    [InlineData(999, "999+")]
    [InlineData(1000, "999+")]
    public void TheNationalRanks_ShowThePlaceUpTo998(int? rank, string shown)
    {
        if (rank is { } place)
        {
            GameRankData.Instance.xqrankdata = new RankInfo { curr_list = new signalInfo { user_rank = place } };
            GameRankData.Instance.cjrankdata = new RankInfo { curr_list = new signalInfo { user_rank = place } };
        }

        OpenProfile();

        Assert.Equal(shown, TextOf(ProfileBuilder.VersusRank));
        Assert.Equal(shown, TextOf(ProfileBuilder.PuzzleRank));
    }

    /// <summary>
    /// Above the last threshold there is no next one to show, so 6000 stands alone and the bar is
    /// full. The bar is compared to three decimals because 250 / 300 has no exact float.
    /// </summary>
    [Theory]
    [InlineData(0, "0/10", 0f, 1)]
    [InlineData(250, "250/300", 250 / 300f, 1)]
    [InlineData(2500, "2500/3000", 2500 / 3000f, 3)]
    [InlineData(6000, "6000", 1f, 5)]
    public void TheScoreLine_ShowsTheNextThresholdAndTheTiersEmblem(int score, string line, float bar, int tier)
    {
        SetProfile(score);
        // The best levels of the two series are added, 9 + 3, for the 12关 checked below.
        Profile.setCjHighLevel(9, 1, 1);
        Profile.setCjHighLevel(3, 1, 2);
        OpenProfile();

        Assert.Equal(line, TextOf(ProfileBuilder.ScoreLine));
        Assert.Equal(bar, InProfile(ProfileBuilder.ScoreBar).GetComponent<Image>()!.FillAmount, 3);
        Assert.Equal("touxiang/dw_" + Decimal(tier), InProfile(ProfileBuilder.RankMedal).GetComponent<Image>()!.SpriteId);
        Assert.Equal("12关", TextOf(ProfileBuilder.PuzzleBest));
    }

    /// <summary>
    /// The line is the sum over the series: 120 + 61 + 188 = 369.
    /// </summary>
    [Theory]
    [InlineData(119, 0, 0, "119关")]
    [InlineData(120, 0, 0, "120关")]
    [InlineData(120, 60, 0, "180关")]
    [InlineData(120, 61, 188, "369关")]
    public void TheHighestPuzzlePassed_CountsTheSeriesOneAfterAnother_AFinishedSeriesWhole(int first, int second, int third, string shown)
    {
        PlayInfoManager.Instance.setCjHighLevel(first, 1, 1);
        PlayInfoManager.Instance.setCjHighLevel(second, 1, 2);
        PlayInfoManager.Instance.setCjHighLevel(third, 1, 3);

        OpenProfile();

        Assert.Equal(shown, TextOf(ProfileBuilder.PuzzleBest));
    }

    [Theory]
    [InlineData(false, "电脑版不支持微信登录", 0)]
    [InlineData(true, null, 1)]
    public void TheLoginButton_SaysItIsNotAvailableOnTheComputer(bool phone, string? tip, int logins)
    {
        OpenProfile();
        // The platform flag is changed after the popup is open, so the button must read it when
        // tapped and not when the popup is built.
        GameLogic.IsAndroid = phone;

        Tap(InProfile(ProfileBuilder.WeChatLogin));

        Assert.Equal(tip, ShownTip);
        Assert.Equal(logins, Calls("login").Count());
    }

    [Fact]
    public void TheNameLine_FollowsTheProfileWhileShown()
    {
        OpenProfile();
        Profile.playername = "云中鹤";
        Host.Step();

        Assert.Equal("云中鹤", TextOf(ProfileBuilder.PlayerName));
    }

    [Theory]
    [InlineData("oppo", false)]
    [InlineData("xiaomi", false)]
    [InlineData("vivo", true)]
    public void SomeChannels_HideTheNameEditor(string channel, bool editable)
    {
        // The channel is a device setting, so the device is restarted with it before home is
        // loaded.
        StartDevice(new Dictionary<string, string> { ["host.channel"] = channel });
        OpenProfile();

        Assert.Equal(editable, InProfile(ProfileBuilder.NameField).ActiveSelf);
    }
}
