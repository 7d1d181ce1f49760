/*
 * Plays tournament games in a running scene and checks what follows each result. PlayStage puts a
 * game of a given room and stage on the board, Logic.GameEnd ends it, and the tests step the host
 * by frames or seconds before reading the popup, the prize or the next screen. The stage lives in
 * the static Game.bsleftpeople, which GameEnd or the end of the advance popup's wait moves on, so
 * PlayStage has to come before Logic or Popup is used. Two theories call the stage and line
 * functions directly, without a scene.
 */
using System.Globalization;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Tournaments;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Ui.Tournaments;

/// <summary>A tournament on the board: the popup after each stage, the wait before the next opponent, the place and
/// its prize, and the way home.</summary>
public sealed class TournamentStageTests : HomeSceneTestBase
{
    /// <summary>
    /// Looked up on each use instead of being kept, so it follows the match scene loaded last; with
    /// no match loaded it throws here and not later on a null.
    /// </summary>
    private GameManagerLogic Logic => GameManagerLogic.Instance ?? throw new InvalidOperationException("no match logic");

    /// <summary>
    /// Searches inactive nodes too, because the tests also need to find a popup that is hidden in
    /// order to assert that it is.
    /// </summary>
    private T Popup<T>()
        where T : Component => Host.Scenes.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>
    /// Reads and writes the game's own coin balance, so a test can start from a known sum and see a
    /// claim land in it.
    /// </summary>
    private static int Coins
    {
        get => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);
        set => GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, value);
    }

    /// <summary>A tournament game of <paramref name="room"/> is under way with <paramref name="playersLeft"/> in the
    /// stage, past its matching screen.</summary>
    private void PlayStage(int room, int playersLeft)
    {
        // Mode, room and stage are static and are set before the scene loads, so that they are in
        // place when its components first run.
        DataManager.Instance.gameType = GameType.BS;
        (Game.bslevel, Game.bsleftpeople) = (room, playersLeft);
        Host.LoadScene(GameScenes.Game);
        var matching = Popup<layer_pipei>();
        // The first two frames run regardless, as the matching screen may not be active yet and
        // the loop would otherwise end at once. The cap of 1200 frames turns a screen that stays
        // open into a failed assertion instead of an endless loop.
        for (var frame = 0; frame < 1200 && (frame < 2 || matching.Node.ActiveSelf); frame++)
        {
            Host.Step();
        }

        Assert.False(matching.Node.ActiveSelf);
        // This count comes back on the result card as "共37步", which
        // EachStage_EndsInItsPopup_WithItsLine_AndAPlaceOffersItsPrize expects.
        Game.game_step = 37;
    }

    /// <summary>
    /// Gives the names of the active stage popups, so comparing it with a single name also proves
    /// that the other two are hidden.
    /// </summary>
    private string[] ShownStages =>
        [.. new[] { Logic.layer_bs_jinji, Logic.layer_bs_win, Logic.layer_bs_fail }.Where(n => n!.ActiveSelf).Select(n => n!.Name)];

    /// <summary>
    /// Place and prize are null together when no reward is due. The room matters as well as the
    /// stage: losing with four left leads to the match for third place in rooms 1 and 2, but in
    /// room 3 it ends the tournament in fourth place with 1000. Losing that match with three left
    /// is a knock-out without a prize.
    /// </summary>
    public static TheoryData<int, int, bool, string, string, int?, int?> Course => new()
    {
        // Room, players in the stage, won; the popup, its line, and the place and prize offered.
        { 3, 16, true, StageCardBuilder.AdvanceName, "恭喜你晋级到8强", null, null },
        { 3, 16, false, StageCardBuilder.KnockOutName, "很遗憾你在16进8中淘汰了!", null, null },
        { 1, 8, true, StageCardBuilder.AdvanceName, "恭喜你晋级到4强", null, null },
        { 3, 8, true, StageCardBuilder.AdvanceName, "恭喜你晋级到4强", null, null },
        { 2, 8, false, StageCardBuilder.KnockOutName, "很遗憾你在8进4中淘汰了!", null, null },
        { 1, 4, true, StageCardBuilder.AdvanceName, "恭喜你晋级到决赛", null, null },
        { 1, 4, false, StageCardBuilder.AdvanceName, "探花争夺战", null, null },
        { 2, 4, false, StageCardBuilder.AdvanceName, "探花争夺战", null, null },
        { 3, 4, false, StageCardBuilder.PlaceName, "恭喜你进士!", 4, 1000 },
        { 1, 3, true, StageCardBuilder.PlaceName, "恭喜你探花!", 3, 400 },
        { 2, 3, true, StageCardBuilder.PlaceName, "恭喜你探花!", 3, 800 },
        { 1, 3, false, StageCardBuilder.KnockOutName, StageCardBuilder.ThirdPlaceLost, null, null },
        { 1, 2, true, StageCardBuilder.PlaceName, "恭喜你状元!", 1, 1500 },
        { 2, 2, true, StageCardBuilder.PlaceName, "恭喜你状元!", 1, 3000 },
        { 3, 2, true, StageCardBuilder.PlaceName, "恭喜你状元!", 1, 10000 },
        { 1, 2, false, StageCardBuilder.PlaceName, "恭喜你榜样!", 2, 800 },
        { 3, 2, false, StageCardBuilder.PlaceName, "恭喜你榜样!", 2, 4000 },
    };

    [Theory]
    [MemberData(nameof(Course))]
    public void EachStage_EndsInItsPopup_WithItsLine_AndAPlaceOffersItsPrize(int room, int playersLeft, bool won, string popup, string line, int? place, int? prize)
    {
        PlayStage(room, playersLeft);
        Logic.GameEnd(won);
        Host.Step();

        Assert.Equal([popup], ShownStages);
        var card = Logic.Node.Scene!.FindRootNode(SceneBuilders.GameRoot)!.Find(GameScreenBuilder.Results + "/" + popup)!;
        // The advance popup keeps its line under a different node name from the other two.
        var info = card.Find(popup == StageCardBuilder.AdvanceName ? StageCardBuilder.AdvanceLine : StageCardBuilder.Line)!.GetComponent<Xiangqi.Platform.Widgets.Label>()!;
        Assert.Equal(line, info.Text);
        Assert.Equal("对弈，共37步", card.GetComponent<TournamentCard>()!.textstep!.Text);

        var reward = Popup<rewardlayer>();
        // The reward opens after a delay, so time has to pass before its presence, or its absence,
        // means anything.
        Host.StepSeconds(0.6f);
        Assert.Equal(place is not null, reward.Node.ActiveSelf);
        Assert.Contains("openAd(activity_win)", Calls("openAd"));
        if (place is { } p)
        {
            Assert.Equal((p, prize!.Value), (reward.index, reward.rewardnum));
            Assert.Equal(prize.Value.ToString(CultureInfo.InvariantCulture), reward.textnum!.Text);
            // Places count from 1 and the pictures from 0, so fourth place takes PlacePictures[3].
            Assert.Equal(RewardLayerBuilder.PlacePictures[p - 1], reward.imageindex!.SpriteId);
        }
    }

    [Theory]
    // The stage the statistics report: 1 for the last 16, 2 for the last 8, 3 for the semi-final and the match for
    // third place, 4 for the final.
    [InlineData(16, 1)]
    [InlineData(8, 2)]
    [InlineData(4, 3)]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    public void TheStageReported_FollowsThePlayersLeft(int playersLeft, int stage)
    {
        Assert.Equal(stage, ChessManager.TournamentStage(playersLeft));
    }

    /// <summary>
    /// Halving drops the remainder, so 5 gives "2强". Three left is the state a lost semi-final
    /// leaves behind, hence the third-place line, and the final has no next stage and gives null.
    /// </summary>
    [Theory]
    // Half the players go on from five players left; four play the final, three the match for third place.
    [InlineData(16, "恭喜你晋级到8强")]
    [InlineData(5, "恭喜你晋级到2强")]
    [InlineData(4, "恭喜你晋级到决赛")]
    [InlineData(3, "探花争夺战")]
    [InlineData(2, null)]
    public void TheAdvanceLine_FollowsThePlayersLeft(int playersLeft, string? line)
    {
        Assert.Equal(line, layerbsjinji.StageLine(playersLeft));
    }

    /// <summary>
    /// The column waiting is the stage while the popup is up, nextStage the one after it. A won
    /// semi-final stays at 4 during the wait and then becomes 2; a lost one is set to 3 at once and
    /// is not halved afterwards.
    /// </summary>
    [Theory]
    [InlineData(16, true, 300, 16, 8)]
    [InlineData(4, true, 479, 4, 2)]
    [InlineData(4, false, 300, 3, 3)]
    public void TheAdvancePopup_WaitsItsDrawnFrames_ThenHalvesTheStageAndLooksForTheNextOpponent(int playersLeft, bool won, int wait, int waiting, int nextStage)
    {
        // Semi-finals are played in room 1, because a loss in room 3 would give fourth place and
        // no advance popup.
        PlayStage(playersLeft == 16 ? 3 : 1, playersLeft);
        // Scripted after PlayStage, so that draws made while matching cannot use up the one queued
        // value. Remaining at 0 then shows that GameEnd took it.
        var draws = new ScriptedRandomSource().EnqueueInts(wait);
        Rng.Source = draws;
        Logic.GameEnd(won);
        var advance = Popup<layerbsjinji>();
        Assert.Equal((0, wait), (draws.Remaining, advance.delaytime));

        var dots = new List<string>();
        // Stops one frame short: with a wait of 300 it makes 299 steps and the popup must still be
        // open, so the single step further down is the one that closes it.
        for (var frame = 1; frame < wait; frame++)
        {
            Host.Step();
            // The text changes every 30 frames and has four forms, so frame 150 shows the form
            // without dots again, as frame 30 did.
            if (frame is 30 or 60 or 90 or 120 or 150)
            {
                dots.Add(advance.textinfo2!.Text);
            }
        }

        Assert.Equal(["等待匹配中", "等待匹配中.", "等待匹配中..", "等待匹配中...", "等待匹配中"], dots);
        Assert.True(advance.Node.ActiveSelf);
        Assert.Equal(waiting, Game.bsleftpeople);
        Assert.False(Popup<layer_pipei>().Node.ActiveSelf);

        Host.Step();
        Assert.False(advance.Node.ActiveSelf);
        Assert.Equal(nextStage, Game.bsleftpeople);
        Assert.True(Popup<layer_pipei>().Node.ActiveSelf);
    }

    /// <summary>
    /// Tries both edges of the range: 300 and 479 must become the delay, while 299 and 480 must
    /// either make the draw throw or not end up as the delay. The null check comes first, so the
    /// popup is not read after a failed draw.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(479, true)]
    [InlineData(299, false)]
    [InlineData(480, false)]
    public void TheAdvanceWait_IsDrawnFrom300To479Frames(int wait, bool allowed)
    {
        PlayStage(1, 8);
        Rng.Source = new ScriptedRandomSource().EnqueueInts(wait);
        var drawn = Record.Exception(() => Logic.GameEnd(true));

        Assert.Equal(allowed, drawn is null && Popup<layerbsjinji>().delaytime == wait);
    }

    /// <summary>
    /// Winning the final in room 1 pays 1500, so from 100 coins the plain claim ends at 1600 and
    /// the doubled one at 3100. Play, finish and complete events are expected in that order, and
    /// none for the plain claim.
    /// </summary>
    [Theory]
    [InlineData(false, 1500)]
    [InlineData(true, 3000)]
    public void ThePrize_IsClaimedOnce_PlainOrDoubledAfterAVideo(bool doubled, int gained)
    {
        Coins = 100;
        PlayStage(1, 2);
        Logic.GameEnd(true);
        Host.StepSeconds(0.6f);
        var reward = Popup<rewardlayer>();

        Tap(reward.Node.Find(doubled ? RewardLayerBuilder.DoubleClaim : RewardLayerBuilder.Claim)!);
        Host.StepFrames(2);

        Assert.Equal(100 + gained, Coins);
        Assert.False(reward.Node.ActiveSelf);
        Assert.Equal(gained.ToString(CultureInfo.InvariantCulture), GlobalLogic.Instance!.onlinecoinlayer!.GetComponent<Xiangqi.Game.Ui.Popups.gediamondlayer>()!.textnum!.Text);
        Assert.Equal(
            doubled ? ["ad_video_cp1 {onVideoPlay=sign_mfzs}", "ad_video_cp1 {onVideoFinish=sign_mfzs}", "ad_video_cp1 {onVideoComplete=sign_mfzs}"] : [],
            Events.Where(e => e.Contains("=sign_mfzs", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADoublingVideoThatEndsAfterThePlainClaim_AddsNothingMore()
    {
        // The delay keeps the video running for half a second, so the plain claim made right after
        // it falls before its end.
        StartDevice(new() { ["host.ad-delay"] = "0.5" });
        Coins = 100;
        PlayStage(1, 2);
        Logic.GameEnd(true);
        Host.StepSeconds(0.6f);
        var reward = Popup<rewardlayer>();

        reward.click_zblq();
        reward.click_lq();
        Host.StepSeconds(1);

        Assert.Equal(1600, Coins);
        // Proves that the video did complete; without this, a balance of 1600 could also mean that
        // its callback had not come yet.
        Assert.Contains("ad_video_cp1 {onVideoComplete=sign_mfzs}", Events);
    }

    /// <summary>
    /// Both buttons of the knock-out card load the home scene; what differs is whether the room
    /// selection is open there.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AfterThePlace_AnotherTournamentReopensTheRooms_HomeDoesNot(bool again, bool roomsOpen)
    {
        PlayStage(2, 8);
        Logic.GameEnd(false);
        Host.StepSeconds(0.6f);
        var card = Popup<layerbsfail>();

        Tap(card.Node.Find(again ? StageCardBuilder.Again : StageCardBuilder.Home)!);
        Host.StepFrames(2);

        Assert.Equal(GameScenes.HomeScene, Host.Scenes.ActiveScene.Name);
        Assert.Equal(roomsOpen, Home.view_bsselect!.ActiveSelf);
    }
}
