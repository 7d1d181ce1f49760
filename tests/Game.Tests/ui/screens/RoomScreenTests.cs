/*
 * Opens the ranked rooms from the home screen with a chosen score and win rate, then taps rooms,
 * the quick entry or the locked-room popup. OpenRooms writes the profile before loading, so the
 * screen is built from it. The outcome is read from GameStarting, from the room and strength in
 * Game, and from the ordered list of statistics events. Random draws and the video's outcome are
 * scripted, so each case has one result.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The ranked rooms: each room's gate and strength, the quick entry, the locked-room popup and its video.</summary>
public sealed class RoomScreenTests : HomeSceneTestBase
{
    private Node Room(int room) => Find(RoomScreenBuilder.RootName + "/" + RoomScreenBuilder.Room(room));

    /// <summary>
    /// Must run after any StartDevice or ScriptRandom call that the load should see, because it
    /// loads the home scene itself.
    /// </summary>
    private void OpenRooms(int score, int wins = 0, int losses = 0)
    {
        SetProfile(score, wins, losses);
        LoadHome();
        Tap(Find(HomeScreenBuilder.RankedDoor));
    }

    /// <summary>
    /// With a low win rate room 1 plays at strength 2 and the other rooms at 3. In room 1 a win
    /// rate of 80 raises the strength to 3, while 79 does not.
    /// </summary>
    [Theory]
    [InlineData(1999, 1, 0, 2)]
    [InlineData(1999, 2, 0, 3)]
    [InlineData(2000, 3, 0, 3)]
    [InlineData(3000, 4, 0, 3)]
    [InlineData(-30, 1, 80, 3)]
    [InlineData(0, 1, 79, 2)]
    public void AnOpenRoom_StartsTheGameAtItsStrength(int score, int room, int winRate, int strength)
    {
        // Wins and losses add up to 100 games, so the number of wins is the win rate in percent.
        OpenRooms(score, winRate, 100 - winRate);
        Tap(Room(room));

        Assert.True(GameStarting);
        Assert.Equal(room, Game.chessLevel);
        Assert.Equal(strength, Game.RecentLevel);
        Assert.Equal($"battle_enter {{type_id={room}, source=3}}", Events.Last());
        Assert.Contains($"self_lik_enter_click_home rank_{room}_start", Events);
    }

    /// <summary>
    /// The scores sit on the gates' edges: 1999 is too low for room 3, and 2000 is already too high
    /// for room 1.
    /// </summary>
    [Theory]
    [InlineData(1999, 3, "需要积分2000分以上，才能进入该场次")]
    [InlineData(1999, 4, "需要积分3000分以上，才能进入该场次")]
    [InlineData(2000, 1, "需要积分2000分以下，才能进入该场次")]
    [InlineData(2999, 4, "需要积分3000分以上，才能进入该场次")]
    public void ALockedRoom_SaysWhatItNeeds_AndStartsNothing(int score, int room, string text)
    {
        OpenRooms(score);
        Tap(Room(room));

        Assert.False(GameStarting);
        Assert.True(LockedRoom.Node.ActiveSelf);
        Assert.Equal(text, LockedRoom.text_show!.Text);
        Assert.Equal(room, LockedRoom.xqlevel);
        // The tapped room is remembered even though it is locked.
        Assert.Equal(room, Game.chessLevel);
        Assert.Contains("self_lit_battle_show 1", Events);
    }

    [Fact]
    public void TheLockedRoomsVideo_EntersTheRoomAtFullStrength_OnceWatched()
    {
        OpenRooms(100);
        Tap(Room(4));
        Assert.True(Host.Tap(LockedRoom.bt_mfty!));
        // The tap only starts the video; the game begins when the finish is reported in a later
        // frame.
        Assert.False(GameStarting);

        Host.StepFrames(2);
        Assert.True(GameStarting);
        Assert.Equal(4, Game.chessLevel);
        // A watched video gives strength 4, where an ordinary entry to room 4 at a low win rate
        // gives 3.
        Assert.Equal(4, Game.RecentLevel);
        // Events before the video belong to loading and opening the rooms, so they are skipped;
        // from there on the order must match exactly.
        Assert.Equal(
            ["ad_video_cp1 {onVideoFinish=coin_mfzs}", "battle_enter {type_id=4, source=3}", "self_lit_battle_video_finish 1"],
            Events.SkipWhile(e => !e.StartsWith("ad_video_cp1", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void ALockedRoomsVideo_ThatIsNotWatched_LeavesThePopupOpen(string adMode, string? tip)
    {
        // The video's outcome is a device setting, so the device is started anew before the home
        // scene loads.
        StartDevice(new() { ["host.ad-mode"] = adMode });
        OpenRooms(100);
        Tap(Room(3));
        Tap(LockedRoom.bt_mfty!);
        Host.StepFrames(3);

        Assert.False(GameStarting);
        Assert.True(LockedRoom.Node.ActiveSelf);
        Assert.Equal(tip, ShownTip);
        Assert.DoesNotContain("self_lit_battle_video_finish 1", Events);

        Tap(LockedRoom.bt_qx!);
        Assert.False(LockedRoom.Node.ActiveSelf);
        Assert.True(Rooms.Node.ActiveSelf);
    }

    /// <summary>
    /// From 2001 points the room is 4 even when 1 is drawn; at 2000 or below the drawn room is
    /// used. Strength is 2 up to a win rate of 69, 3 at 70 and 4 at 80.
    /// </summary>
    [Theory]
    [InlineData(2001, 0, 4, 4, 2)]
    [InlineData(2001, 80, 1, 4, 4)]
    [InlineData(2000, 70, 3, 3, 3)]
    [InlineData(0, 69, 1, 1, 2)]
    public void QuickEntry_PicksTheRoomByTheScore_AndTheStrengthByTheWinRate(int score, int winRate, int drawn, int room, int strength)
    {
        OpenRooms(score, winRate, 100 - winRate);
        // Cleared first, so that the AI type found afterwards can only come from the tap.
        DataManager.Instance.gameType = GameType.NONE;
        Host.Random.EnqueueInts(drawn);
        Tap(Find(RoomScreenBuilder.RootName + "/" + RoomScreenBuilder.Quick));

        Assert.True(GameStarting);
        Assert.Equal(GameType.AI, DataManager.Instance.gameType);
        Assert.Equal(room, Game.chessLevel);
        Assert.Equal(strength, Game.RecentLevel);
        Assert.Equal($"battle_enter {{type_id={room}, source=2}}", Events.Last());
    }

    [Fact]
    public void QuickEntryBelow2001_DrawsOneOfTheFirstThreeRooms()
    {
        var source = ScriptRandom((min, _) => min);
        OpenRooms(2000);
        // Loading makes draws of its own; clearing them leaves only the draw of the quick entry.
        // Its upper bound is exclusive, so (1, 4) means rooms 1 to 3.
        source.IntDraws.Clear();
        Tap(Find(RoomScreenBuilder.RootName + "/" + RoomScreenBuilder.Quick));

        Assert.Equal([(1, 4)], source.IntDraws);
    }

    [Fact]
    public void TheRooms_ShowTheirShareOfThePlayersOnline_AndTheScore()
    {
        // The afternoon's draw of the players online.
        ScriptRandom((min, _) => min == 140000 ? 151234 : min);
        OpenRooms(1234);

        Assert.Equal("151,234", Home.fnt_online!.Text);
        // The shares are 30, 40, 20 and 10 percent, with fractions cut off: 40 percent of 151,234
        // is 60,493.6 and shows as 60,493.
        Assert.Equal(["45,370", "60,493", "30,246", "15,123"], Rooms.textnode.Select(t => t!.Text));
        Assert.Equal("当前积分：1234", Rooms.text_score!.Text);
    }

    [Fact]
    public void TheBackButton_ClosesTheRooms()
    {
        OpenRooms(0);
        Tap(Find(RoomScreenBuilder.RootName + "/" + RoomScreenBuilder.Back));

        Assert.False(Rooms.Node.ActiveSelf);
        Assert.False(GameStarting);
    }
}
