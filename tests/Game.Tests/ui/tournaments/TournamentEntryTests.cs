/*
 * Follows a player from the home screen through the room picker into the waiting room, where
 * made-up players join until the bracket is full and the game starts. The constructor loads the
 * home scene and gives both screens a bare node as the top-up popup, so a test can see which way a
 * shortage of coins leads. Coins are checked on entering a room and again when the bracket fills,
 * and only the second check takes the fee. Tests fix the random source after entering a room and
 * before signing up, because the sign-up makes the draws.
 */
using System.Globalization;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Tournaments;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Tournaments;

/// <summary>Into a tournament from the home screen: the rooms and their fees, the waiting room, the made-up sign-up
/// and the fee paid when the bracket is full.</summary>
public sealed class TournamentEntryTests : HomeSceneTestBase
{
    /// <summary>
    /// The most frames a test waits for a bracket to fill.
    /// </summary>
    private const int SignUpFrames = 20 * 60;

    private readonly Node _topUp;

    public TournamentEntryTests()
    {
        LoadHome();
        // Signed in today, so the sign-in that opens by itself never covers the rooms.
        Game.setNewSignTime(Game.getRecentDay());
        _topUp = new Node("layer_adddiamond", Home.Node);
        _topUp.SetActive(false);
        // Both screens share one popup node, as either of them may find the player short of coins.
        Picker.adddiamondlayer = _topUp;
        Waiting.adddiamondlayer = _topUp;
    }

    /// <summary>
    /// Inactive nodes are searched too, because the screen must be found while it is closed.
    /// </summary>
    private bsselect Picker => Host.Scenes.FindComponent<bsselect>(includeInactive: true)!;

    private readylayer Waiting => Host.Scenes.FindComponent<readylayer>(includeInactive: true)!;

    private static int Coins
    {
        get => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);
        set => GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, value);
    }

    private void OpenRooms()
    {
        Tap(Find(HomeScreenBuilder.TournamentDoor));
        Assert.True(Picker.Node.ActiveSelf);
    }

    /// <summary>
    /// Sets the coins before the picker opens, then taps the room. It does not check that the room
    /// was entered, so it also serves the cases with too few coins.
    /// </summary>
    private void EnterRoom(int room, int coins)
    {
        Coins = coins;
        OpenRooms();
        Tap(Picker.Node.Find(TournamentScreensBuilder.Room(room))!);
        Host.StepSeconds(0.3f);
    }

    /// <summary>
    /// Lists which of the five switchable parts are visible, in this fixed order, so one comparison
    /// covers both the parts shown and those hidden.
    /// </summary>
    private static string[] Shown(readylayer w) =>
        [.. new[] { w.image1, w.image2, w.bt_cs, w.qx_bt, w.qx_text }.Where(n => n!.ActiveSelf).Select(n => n!.Name)];

    // The rooms' fees and the first prizes that name them in the statistics.
    private static int FeeOf(int room) => new[] { 500, 1000, 2000 }[room - 1];

    private static int PrizeIdOf(int room) => new[] { 1500, 3000, 10000 }[room - 1];

    /// <summary>
    /// Each room is tried with exactly its fee and with one coin less. Room 3 has no prize texts to
    /// compare, since it shows image2 instead of image1.
    /// </summary>
    [Theory]
    [InlineData(1, 500, true, "500", "1500 800 400")]
    [InlineData(1, 499, false, null, null)]
    [InlineData(2, 1000, true, "1000", "3000 1500 800")]
    [InlineData(2, 999, false, null, null)]
    [InlineData(3, 2000, true, "2000", null)]
    [InlineData(3, 1999, false, null, null)]
    public void ARoom_OpensTheWaitingRoomWhenTheCoinsPayItsFee_ElseTheTopUp(int room, int coins, bool enters, string? fee, string? prizes)
    {
        EnterRoom(room, coins);

        Assert.Equal(enters, Waiting.Node.ActiveSelf);
        Assert.Equal(!enters, _topUp.ActiveSelf);
        Assert.Contains("self_lik_enter_click_home game4_" + PrizeIdOf(room), Events);
        // Opening the waiting room costs nothing yet.
        Assert.Equal(coins, Coins);
        if (!enters)
        {
            return;
        }

        Assert.Equal(room, Game.bslevel);
        Assert.Equal(fee, Waiting.entertext!.Text);
        Assert.Equal(prizes is null ? ["image2", "bt_cs"] : ["image1", "bt_cs"], Shown(Waiting));
        if (prizes is not null)
        {
            Assert.Equal(prizes, string.Join(" ", Waiting.moneytext.Select(t => t!.Text)));
        }
    }

    [Fact]
    public void WithoutTheTopUpPopup_APlayerShortOfCoinsIsToldItIsToCome()
    {
        // Without a popup to open, the picker falls back to a tip.
        Picker.adddiamondlayer = null;
        EnterRoom(1, 499);

        Assert.False(Waiting.Node.ActiveSelf);
        Assert.Equal(homeview.ComingSoon, ShownTip);
    }

    [Fact]
    public void TheRooms_ShowTheirShareOfThePlayersOnline()
    {
        // Set after loading, so that the rooms opened next show shares of this number: 20, 10 and
        // 5 percent.
        Game.localpeople = 100_000;
        OpenRooms();

        Assert.Equal(
            ["20,000", "10,000", "5000"],
            Picker.text_show.Select(t => t!.Text));
    }

    /// <summary>
    /// The start is half the bracket less an eighth, plus a draw below a quarter. For 8 places that
    /// is 4 - 1 + 0 or 1, so 3 or 4; for 16 it is 8 - 2 + 0 to 3, so 6 to 9.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(1, true, 4)]
    [InlineData(2, true, 4)]
    [InlineData(3, false, 6)]
    [InlineData(3, true, 9)]
    public void TheSignUp_StartsAThirdToAHalfFull(int room, bool highest, int signedUp)
    {
        EnterRoom(room, 5000);
        // The upper bound is exclusive, so max - 1 is the highest value a draw can give.
        var draws = ScriptRandom((min, max) => highest ? max - 1 : min);
        Tap(Waiting.bt_cs!);

        var bracket = room == 3 ? 16 : 8;
        Assert.Equal((0, bracket / 4), draws.IntDraws[0]);
        // The second draw gives 1 or 2, the seconds until the next player joins.
        Assert.Equal((1, 3), draws.IntDraws[1]);
        Assert.Equal(bracket, Waiting.allpeople);
        Assert.Equal(signedUp, Waiting.havapeople);
        Assert.Equal((signedUp.ToString(CultureInfo.InvariantCulture), (bracket - signedUp).ToString(CultureInfo.InvariantCulture)), (Waiting.qx_text1!.Text, Waiting.qx_text2!.Text));
        Assert.Equal(["image" + (room == 3 ? "2" : "1"), "qx_bt", "qx_text"], Shown(Waiting));
        Assert.Contains("self_lik_enter_click_home game4_" + PrizeIdOf(room) + "_start", Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullBracket_IsShownForASecondBeforeTheGameStarts_UnlessCancelled(bool cancel)
    {
        EnterRoom(1, 5000);
        Tap(Waiting.bt_cs!);
        (Waiting.havapeople, Waiting.lefttime, Waiting.updatetime) = (7, 1, readylayer.TickFrames - 1);

        // The values set above leave one place free and the countdown one frame from its end, so
        // this step brings in the eighth player.
        Host.Step();
        Assert.Equal(("8", "0"), (Waiting.qx_text1!.Text, Waiting.qx_text2!.Text));
        // Stops one frame before the start, the last moment at which cancelling can still prevent
        // it.
        Host.StepFrames(readylayer.FullFrames - 1);
        Assert.False(GameStarting);
        if (cancel)
        {
            Waiting.click_qxCs();
        }

        Host.StepFrames(1);
        Assert.Equal(!cancel, GameStarting);
        // The fee of 500 is taken with the start, not when the bracket fills.
        Assert.Equal(cancel ? 5000 : 4500, Coins);
    }

    /// <summary>
    /// A seed used here must fill the bracket and start the game within SignUpFrames. Ten joins of
    /// 120 frames would already use up all 1200.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(3, 12)]
    [InlineData(3, 13)]
    [InlineData(1, 14)]
    public void APlayerJoinsEvery60Or120Frames_AndTheFullBracketPaysTheFeeOnce(int room, int seed)
    {
        EnterRoom(room, 5000);
        Rng.Source = new SeededRandomSource(seed);
        Tap(Waiting.bt_cs!);
        var bracket = room == 3 ? 16 : 8;
        Assert.InRange(Waiting.havapeople, (bracket / 2) - (bracket / 8), (bracket / 2) - (bracket / 8) + (bracket / 4) - 1);

        var joins = new List<int>();
        var last = Waiting.havapeople;
        for (var frame = 1; frame <= SignUpFrames && !GameStarting; frame++)
        {
            Host.Step();
            if (Waiting.havapeople != last)
            {
                // Only the frame of a change is noted, so differences between neighbours are the
                // waiting times.
                joins.Add(frame);
                last = Waiting.havapeople;
            }
        }

        Assert.True(GameStarting);
        Assert.Equal(bracket, Waiting.havapeople);
        Assert.InRange(joins[0], 1, 2 * 60);
        Assert.All(joins.Zip(joins.Skip(1), (before, at) => at - before), gap => Assert.Contains(gap, new[] { 60, 120 }));
        Assert.Equal(5000 - FeeOf(room), Coins);
        Assert.Equal((bracket, 4, GameType.BS), (Game.bsleftpeople, Game.RecentLevel, DataManager.Instance.gameType));

        // Waiting on after the start shows that the fee is not taken again.
        Host.StepFrames(SignUpFrames);
        Assert.Equal(5000 - FeeOf(room), Coins);
    }

    [Fact]
    public void ClosingTheWaitingRoom_CancelsTheSignUp_AndNoFeeIsTakenLater()
    {
        EnterRoom(1, 5000);
        Tap(Waiting.bt_cs!);
        var signedUp = Waiting.havapeople;
        Tap(Waiting.Node.Find(TournamentScreensBuilder.WaitingClose)!);
        // Long enough for a sign-up still running behind the closed screen to add players or
        // charge the fee.
        Host.StepFrames(SignUpFrames);

        // Coming back must not resume the old sign-up: the count stays where it was and the
        // sign-up button is shown again.
        Tap(Picker.Node.Find(TournamentScreensBuilder.Room(1))!);
        Host.StepFrames(SignUpFrames);

        Assert.Equal(signedUp, Waiting.havapeople);
        Assert.Equal(["image1", "bt_cs"], Shown(Waiting));
        Assert.Equal(5000, Coins);
        Assert.False(GameStarting);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void TheFeeIsCheckedAgainWhenTheBracketFills_ShortCoinsCancelWithTheTopUp(int coinsLeft, bool starts)
    {
        EnterRoom(1, 5000);
        Tap(Waiting.bt_cs!);
        // The coins change after the sign-up, so only the check at the full bracket can notice it.
        Coins = coinsLeft;
        // Either outcome ends the loop, and the frame limit keeps it from running on if neither
        // comes.
        for (var frame = 0; frame < SignUpFrames && !GameStarting && !_topUp.ActiveSelf; frame++)
        {
            Host.Step();
        }

        Assert.Equal(starts, GameStarting);
        Assert.Equal(!starts, _topUp.ActiveSelf);
        // At exactly 500 the fee leaves 0, while at 499 nothing is taken.
        Assert.Equal(starts ? 0 : coinsLeft, Coins);
        Assert.Equal(starts ? ["image1", "qx_bt", "qx_text"] : ["image1", "bt_cs"], Shown(Waiting));
        // The bracket size is set only by a real start; a cancelled one leaves it at 0.
        Assert.Equal(starts ? 8 : 0, Game.bsleftpeople);
    }
}
