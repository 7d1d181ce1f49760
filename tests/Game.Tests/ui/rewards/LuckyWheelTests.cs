/*
 * Checks the lucky wheel from the random draw to the payment. Draw scripts the two random numbers
 * of a spin, the sector and the end angle, and must be called before click_ks. The first spin of a
 * day starts turning at once, while later ones turn only after a watched video. While beganrotate
 * is true each frame raises rotatekey by a step that shrinks towards the end; then the prize is
 * paid and the popup closes, which TurnToTheEnd waits for.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Rewards;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The lucky wheel: the weighted draw, the free first spin and the video spins, the turn's slow-downs and
/// where it comes to rest, and the prize it pays.</summary>
public sealed class LuckyWheelTests : RewardsTestBase
{
    private layer_zp Wheel => Home.layer_zp!.GetComponent<layer_zp>()!;

    /// <summary>
    /// A draw belongs to the first sector whose running sum is greater: the sums begin 4, 29, 36,
    /// so 28 falls in sector 2 and 29 in sector 3. No sum exceeds 100, and that draw falls back to
    /// sector 1.
    /// </summary>
    [Theory]
    // Each sector's first and last draw: the running sums of 4, 25, 7, 10, 4, 18, 7, 25.
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(28, 2)]
    [InlineData(29, 3)]
    [InlineData(35, 3)]
    [InlineData(36, 4)]
    [InlineData(45, 4)]
    [InlineData(46, 5)]
    [InlineData(49, 5)]
    [InlineData(50, 6)]
    [InlineData(67, 6)]
    [InlineData(68, 7)]
    [InlineData(74, 7)]
    [InlineData(75, 8)]
    [InlineData(99, 8)]
    [InlineData(100, 1)]
    public void TheDraw_FallsInTheFirstSectorWhoseRunningWeightExceedsIt(int r, int sector)
    {
        StartHome();

        Assert.Equal(sector, Wheel.SectorOf(r));
    }

    [Fact]
    public void OverAllHundredDraws_EachSectorComesUpAsOftenAsItsWeight()
    {
        StartHome();

        // Groups the draws 0 to 99 by sector and counts each group; sorted by sector number, the
        // counts must equal the weights.
        var counts = Enumerable.Range(0, 100).GroupBy(Wheel.SectorOf).OrderBy(g => g.Key).Select(g => g.Count());
        Assert.Equal([4, 25, 7, 10, 4, 18, 7, 25], counts);
    }

    /// <summary>
    /// One draw for each sector, in sector order. The amounts are compared as well as the tip, so a
    /// text that does not match the payment is noticed.
    /// </summary>
    [Theory]
    [InlineData(0, "恭喜你获得了悔棋 x1 提示 x1 !", 0, 1, 1)]
    [InlineData(4, "恭喜你获得了元宝 x50 !", 50, 0, 0)]
    [InlineData(30, "恭喜你获得了提示 x1 !", 0, 0, 1)]
    [InlineData(40, "恭喜你获得了元宝 x100 !", 100, 0, 0)]
    [InlineData(47, "恭喜你获得了元宝 x150 !", 150, 0, 0)]
    [InlineData(60, "恭喜你获得了元宝 x80 !", 80, 0, 0)]
    [InlineData(70, "恭喜你获得了悔棋 x1 !", 0, 1, 0)]
    [InlineData(99, "恭喜你获得了元宝 x30 !", 30, 0, 0)]
    public void ASpin_PaysItsSectorsGoods_SaysSo_AndCloses(int r, string tip, int coins, int undos, int hints)
    {
        StartHome();
        // The script has to be in place before the spin is started, since the spin draws its
        // numbers then.
        Draw(r, end: 0);
        Show(Home.layer_zp);

        Wheel.click_ks();
        TurnToTheEnd();

        Assert.Equal(tip, ShownTip);
        Assert.Equal([coins, undos, hints], [Coins, Goods.getDataNum((int)GameLogic.Goods.huiqi), Goods.getDataNum((int)GameLogic.Goods.tishi)]);
        Assert.False(Home.layer_zp!.ActiveSelf);
    }

    /// <summary>
    /// Sectors run from 1 to 8. Numbers on either side give an empty list and no exception; sector
    /// 1 is the one with two goods, an undo and a hint.
    /// </summary>
    [Fact]
    public void ASectorOutsideTheWheel_HasNoPrize()
    {
        Assert.Empty(layer_zp.getRewardData(0));
        Assert.Empty(layer_zp.getRewardData(9));
        Assert.Equal(2, layer_zp.getRewardData(1).Count);
    }

    [Fact]
    public void TheFirstSpinOfTheDay_IsFree_AndEveryLaterOneNeedsAVideo()
    {
        StartHome();
        Draw(10, end: 0);
        Show(Home.layer_zp);
        var spin = Wheel.bt_ks!;
        // The button's second child is its video sign, hidden while the spin is free. When it
        // shows, the first child moves to x = 25.
        Assert.False(spin.GetChild(1).ActiveSelf);

        Wheel.click_ks();
        TurnToTheEnd();
        Assert.Empty(Videos);
        Assert.True(spin.GetChild(1).ActiveSelf);
        Assert.Equal(25, spin.GetChild(0).LocalPosition.X);

        for (var paid = 1; paid <= 3; paid++)
        {
            Show(Home.layer_zp);
            Wheel.click_ks();
            // The wheel must stand still until the video has been watched.
            Assert.False(Wheel.beganrotate);
            AwaitVideo();
            Assert.True(Wheel.beganrotate);
            TurnToTheEnd();
        }

        Assert.Equal(["rotary_mfzs", "rotary_mfzs", "rotary_mfzs"], Videos);
        Assert.Equal(4, Game.getZpNum());
        // Draw 10 lies in sector 2, which pays 50 coins, so one free and three video spins make
        // 200.
        Assert.Equal(200, Coins);

        // A new day brings a free spin again.
        SetDay(1);
        Show(Home.layer_zp);
        Assert.False(spin.GetChild(1).ActiveSelf);
    }

    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void AVideoSpin_WithoutAWatchedVideo_LeavesTheWheelIdle(string adMode, string? tip)
    {
        StartHome(adMode);
        // Counts one spin as already made today, so the next one needs a video.
        Game.changezpNum(1);
        Draw(10, end: 0);
        Show(Home.layer_zp);

        Wheel.click_ks();
        AwaitVideo();

        Assert.Equal(tip, ShownTip);
        Assert.False(Wheel.beganrotate);
        Assert.False(Wheel.touch);
        Assert.True(Wheel.bt_cha!.ActiveSelf);
        // A spin without a watched video is not counted, and the close button stays available.
        Assert.Equal(1, Game.getZpNum());
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void TapsWhileTheVideoShowsOrTheWheelTurns_AreIgnored_SoOneSpinPaysOnce()
    {
        StartHome();
        Game.changezpNum(1);
        Draw(10, end: 0);
        Show(Home.layer_zp);

        // The second press falls while the video is pending, the one further down while the wheel
        // turns. Neither may start another video or spin.
        Wheel.click_ks();
        Wheel.click_ks();
        AwaitVideo();
        Assert.True(Wheel.beganrotate);
        Assert.False(Wheel.bt_cha!.ActiveSelf);
        Wheel.click_ks();
        TurnToTheEnd();

        Assert.Single(Videos);
        Assert.Equal(50, Coins);
        // One spin set at the start and one made here.
        Assert.Equal(2, Game.getZpNum());
    }

    /// <summary>
    /// Takes each sector with an end offset of 0 or 29, the lowest and highest the script gives, so
    /// the pointer is tried near a sector's edges.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 29)]
    [InlineData(2, 0)]
    [InlineData(3, 29)]
    [InlineData(4, 0)]
    [InlineData(5, 29)]
    [InlineData(6, 0)]
    [InlineData(7, 29)]
    [InlineData(8, 0)]
    [InlineData(8, 29)]
    public void TheWheel_ComesToRestWithinTenDegreesShortOfItsEnd_WithTheDrawnSectorUnderThePointer(int sector, int endOffset)
    {
        StartHome();
        Draw(SectorStart(sector), end: endOffset);
        Show(Home.layer_zp);
        // A wheel left just short of a full turn by an earlier spin starts from its whole degrees.
        Wheel.node_zp!.LocalRotation = 359.7f;

        Wheel.click_ks();
        Assert.Equal(359, Wheel.rotatekey);
        // Seven full turns past the drawn angle.
        var end = (45 * sector) - 60 + endOffset + (7 * 360);
        // For sector 2 with offset 0 this is 90 − 60 + 0 + 2520 = 2550 degrees.
        Assert.Equal(end, Wheel.maxrotatekey);
        var steps = new List<int>();
        var last = Wheel.rotatekey;
        // Collects how far rotatekey moves in each frame, until the wheel reports the end of its
        // turn.
        while (Wheel.beganrotate)
        {
            Host.Step();
            steps.Add(Wheel.rotatekey - last);
            last = Wheel.rotatekey;
        }

        var rest = Wheel.node_zp.LocalRotation;
        // The last moving steps are 10 degrees, and the wheel does not reach the end angle itself,
        // so it stops 1 to 10 degrees before it. rotatekey still counts on past the end during the
        // pause, while the wheel rests.
        Assert.InRange(rest, end - 10, end - 1);
        Assert.Equal(sector, RewardLook.SectorUnderPointer(rest));
        // Fast, then the three slow-downs, then the pause.
        Assert.Equal([20, 16, 10, 4], steps.Distinct());
    }

    [Theory]
    // The turn starts from the wheel's whole degrees within a turn.
    [InlineData(359.7f, 359)]
    [InlineData(360f, 0)]
    [InlineData(725.5f, 5)]
    public void TheTurn_StartsFromTheWheelsAngleWithinOneTurn(float angle, int start)
    {
        StartHome();
        Draw(SectorStart(2), end: 0);
        Show(Home.layer_zp);
        Wheel.node_zp!.LocalRotation = angle;

        Wheel.click_ks();

        // The fraction is dropped and full turns are taken off: 725.5 becomes 725, then 725 − 720
        // = 5. The wheel's own rotation is set to the same value, so key and picture start
        // together.
        Assert.Equal((start, (float)start), (Wheel.rotatekey, Wheel.node_zp.LocalRotation));
    }

    [Theory]
    // From 0 degrees to an end angle m of 2560 (sector 2, 40 degrees): 20 a frame up to m − 200 = 2360 exactly, 16 up
    // to 2472, 10 up to 2562, then 4 a frame up to m + 30 = 2590 exactly.
    [InlineData(10, "20x118 16x7 10x9 4x7")]
    // To m = 2576 (56 degrees): 20 a frame up to 2380, 16 up to m − 100 = 2476 exactly, 10 up to m exactly, 4 up to 2608.
    [InlineData(26, "20x119 16x6 10x10 4x8")]
    public void TheTurn_SlowsDownAtItsBoundsExactly(int endOffset, string steps)
    {
        StartHome();
        Draw(SectorStart(2), end: endOffset);
        Show(Home.layer_zp);
        // Starting from 0 makes rotatekey equal to the sum of the steps, which the bounds above
        // rely on.
        Wheel.node_zp!.LocalRotation = 0;

        Wheel.click_ks();
        var taken = new List<int>();
        while (Wheel.beganrotate)
        {
            var before = Wheel.rotatekey;
            Host.Step();
            taken.Add(Wheel.rotatekey - before);
        }

        // Joins equal neighbouring steps into runs: 20, 20, 16 becomes "20x2 16x1". A speed that
        // came back later would form a run of its own, so the order is checked as well as the
        // number of frames.
        var runs = taken.Aggregate(new List<(int Step, int Count)>(), (r, d) =>
        {
            if (r.Count > 0 && r[^1].Step == d)
            {
                r[^1] = (d, r[^1].Count + 1);
            }
            else
            {
                r.Add((d, 1));
            }

            return r;
        });
        Assert.Equal(steps, string.Join(" ", runs.Select(r => r.Step + "x" + r.Count)));
    }

    [Fact]
    public void TheRimLights_TakeTurnsEvery40Frames()
    {
        StartHome();
        Show(Home.layer_zp);
        // Showing the popup may already have advanced the counter, so it is set to 0 to make the
        // 40 frames count from here.
        Wheel.lightindex = 0;
        // Reads the lights anew at each call, so the checks see the state after the frames just
        // stepped.
        bool[] Lights() => [Wheel.light1!.ActiveSelf, Wheel.light2!.ActiveSelf];
        Assert.Equal([false, true], Lights());

        Host.StepFrames(39);
        Assert.Equal([false, true], Lights());
        Host.StepFrames(1);
        Assert.Equal([true, false], Lights());
        Host.StepFrames(40);
        Assert.Equal([false, true], Lights());
    }

    /// <summary>
    /// The lowest draw that lands in the given sector, which is the sum of the weights before it.
    /// Sectors count from 1.
    /// </summary>
    private static int SectorStart(int sector) => new[] { 0, 4, 29, 36, 46, 50, 68, 75 }[sector - 1];

    // The draw of 0 to 99 answers r; the end angle's draw answers its lowest value plus the offset.
    private void Draw(int r, int end) => ScriptRandom((min, max) => min == 0 && max == 100 ? r : min + Math.Min(end, max - min - 1));

    /// <summary>
    /// Steps frames until the popup closes itself. A full turn from 0 takes about 141 to 143 frames
    /// in the cases above, so 400 leave room and still end the loop if the wheel never stops; the
    /// check after it then fails if it is still turning.
    /// </summary>
    private void TurnToTheEnd()
    {
        for (var i = 0; i < 400 && Wheel.Node.ActiveSelf; i++)
        {
            Host.Step();
        }

        Assert.False(Wheel.beganrotate);
    }
}
