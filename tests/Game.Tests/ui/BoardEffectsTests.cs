/*
 * Exercises the small visual components of the board (lifted piece, cell effect, board picture,
 * icons, button animation, entrance, hint button, move lines) on the scene that MatchTestBase
 * provides. Each test sets a component up or takes it from Manager, advances simulated time
 * through Host, then reads back its position, scale, skin or clip name. Timing is checked just
 * before and just after a moment is due, so the sizes of the steps matter. Random sizes are made
 * predictable by queuing draws or replacing Rng.Source before the component is created.
 */
using System.Numerics;
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Game.Ui;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui;

/// <summary>The board's small effect components on the real board.</summary>
public sealed class BoardEffectsTests : MatchTestBase
{
    /// <summary>
    /// The tag names the piece, but begankey decides which colour is drawn: "bm0" wears black_ma
    /// with key 1 and red_ma with key 2. In JQ a cell marked 1 in jqData gives the blank skin
    /// whatever the tag says.
    /// </summary>
    [Theory]
    [InlineData(GameType.AI, 1, "bm0", "black_ma")]
    [InlineData(GameType.AI, 2, "bm0", "red_ma")]
    [InlineData(GameType.AI, 2, "rj0", "black_jiang")]
    [InlineData(GameType.JQ, 1, "rm5", "blank")]
    public void TheLiftedPiece_WearsTheSkinOfItsDrawnColour(GameType type, int begankey, string tag, string skin)
    {
        DataManager.Instance.gameType = type;
        DataManager.Instance.ResetJqData();
        // jqData is indexed row first, so [9][1] is the cell of Point(1, 9) lifted below. The mark
        // has to be set before MoveUp, which picks the skin.
        DataManager.Instance.jqData![9][1] = type == GameType.JQ ? 1 : 0;
        Manager.begankey = begankey;
        var lift = Manager.chessspine_move!;

        lift.MoveUp(tag, new Point(1, 9));

        Assert.Equal(skin, lift.spinenode!.Skin);
        Assert.Equal("common", lift.spinenode.CurrentClipName);
        // The lift begins on the "common" clip and has changed to "pick" by the time 0.2 s have
        // passed.
        Host.StepSeconds(0.2f);
        Assert.Equal("pick", lift.spinenode.CurrentClipName);
    }

    [Fact]
    public void APiecePutBackWithoutMoving_ParksTheLiftedView_SoNoRaisedCopyStaysOverTheFlatPiece()
    {
        var lift = Manager.chessspine_move!;
        lift.MoveUp("rp0", new Point(7, 7));
        Host.StepSeconds(0.2f);

        lift.MoveDown();
        Host.StepSeconds(0.2f);

        // Parking means leaving the board: x = -670 lies far to the left of the leftmost column,
        // and the clip is stopped as well.
        Assert.Equal(new Vector3(-670, 200, 0), lift.Node.LocalPosition);
        Assert.False(lift.spinenode!.IsPlaying);
    }

    [Theory]
    [InlineData(0, "animation")]
    [InlineData(1, null)]
    public void ACellEffect_IsPlaced_AndPlaysUnlessTaggedOne(int tag, string? clip)
    {
        // The effect is raised 5 above the cell's centre at once, but its clip waits: nothing
        // plays at 0.4 s, and by 0.5 s "animation" runs for tag 0, while tag 1 still has no clip.
        var effect = Manager.chessspine_front!;
        effect.tag = tag;

        effect.PlayAnimation(new Point(2, 3));
        Assert.Equal(ChessManager.GetMapPosition(2, 3) + new Vector3(0, 5, 0), effect.Node.LocalPosition);
        Host.StepSeconds(0.4f);
        Assert.Null(effect.spinenode!.CurrentClipName);
        Host.StepSeconds(0.1f);

        Assert.Equal(clip, effect.spinenode.CurrentClipName);
    }

    [Fact]
    public void TheBoardPicture_LeavesTheRiverWider_AndIsNotDrawnTwice()
    {
        // The picture is shown twice with one piece removed in between. The second showing must
        // hold 31 copies of the current position, not 31 added to the 32 of the first; the
        // template and destroyed copies are left out of the count.
        StartGame(1);
        var pad = new Node("pad", Board.Root);
        var template = new Node("piece", pad);
        template.AddComponent<Image>();
        var picture = pad.AddComponent<chesspadnode>();
        picture.chesspad = pad;
        picture.chessnode = template;
        pad.SetActive(false);

        pad.SetActive(true);
        pad.SetActive(false);
        Manager.RemoveOtherChess(0, 0);
        pad.SetActive(true);
        Host.Step();

        var shown = pad.Children.Where(c => c != template && !c.IsDestroyed).ToList();
        Assert.Equal(31, shown.Count);
        Assert.False(template.ActiveSelf);
        // Between rows 3 and 6 lie two ordinary gaps and the river, 80 + 84 + 80 = 244, which
        // takes 134 down to -110.
        var rows = shown.Select(c => c.LocalPosition.Y).Distinct().OrderDescending().ToList();

        // Rows 0, 2, 3 above the river and 6, 7, 9 below it: 80 apart, 84 across the river.
        Assert.Equal([374, 214, 134, -110, -190, -350], rows);
        Assert.Contains(shown, c => c.GetComponent<Image>()!.SpriteId == "chessnode/bj");
    }

    [Fact]
    public void AnIcon_BreathesAroundItsDrawnSize()
    {
        // The queued 80 becomes a size of 0.8, so the scale should swing between 0.65 and 0.95.
        // Sixty frames must cover both ends, and the 0.016 tolerance allows for a frame that stops
        // just short of a turning point.
        Host.Random.EnqueueInts(80);
        var icon = new Node("icon", Board.Root).AddComponent<iconmotion>();
        Host.Step();
        Assert.Equal(0.8f, icon.key1, 3);

        var scales = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            Host.Step();
            scales.Add(icon.Node.LocalScale.X);
        }

        Assert.InRange(scales.Min(), 0.8f - 0.15f - 0.016f, 0.8f - 0.15f + 0.016f);
        Assert.InRange(scales.Max(), 0.8f + 0.15f - 0.016f, 0.8f + 0.15f + 0.016f);
    }

    [Theory]
    // The size is drawn from 70 to 98 hundredths.
    [InlineData(false, 0.70f)]
    [InlineData(true, 0.98f)]
    public void AnIconsSize_IsDrawnFrom70To98Hundredths(bool highest, float size)
    {
        // The upper bound of a draw is exclusive, so the highest answer to (70, 99) is 98, which
        // gives 0.98.
        var draws = new RecordingRandomSource((min, max) => highest ? max - 1 : min);
        Rng.Source = draws;

        var icon = new Node("icon", Board.Root).AddComponent<iconmotion>();
        Host.Step();

        Assert.Equal(size, icon.key1, 3);
        Assert.Contains((70, 99), draws.IntDraws);
    }

    [Fact]
    public void AButtonAnimation_PlaysAfterItsDelay_ThenEveryCycle()
    {
        var node = new Node("button", Board.Root);
        var player = node.AddComponent<ClipPlayer>();
        player.SetId = BoardClips.Landing;
        var motion = node.AddComponent<btspinemotion>();
        motion.spinenode = player;
        motion.delaytime = 10;
        motion.cycletime = 30;
        var starts = new List<int>();

        for (var frame = 1; frame <= 80; frame++)
        {
            Host.Step();
            // A clip that is set while its time is still 0 has only just started, so each start is
            // recorded once. With delay 10 and cycle 30 they fall at 10, 40 and 70; the next, at
            // 100, is beyond the 80 frames.
            if (player.CurrentClipName is not null && player.Time == 0)
            {
                starts.Add(motion.timeindex);
            }
        }

        Assert.Equal([10, 40, 70], starts);
    }

    [Fact]
    public void TheEntrance_ShowsTheGroup_ThenThePieceSettling()
    {
        var root = new Node("entrance", Board.Root);
        // The root is inactive while the component gets its two nodes, so the sequence starts from
        // SetActive(true) with both in place. The group is visible by 1.5 s, the piece by 1.75 s
        // at more than 1.3 times its size, and by 2.25 s it has settled to 1.
        root.SetActive(false);
        var entrance = root.AddComponent<qizimotion>();
        entrance.node1 = new Node("node1", root);
        entrance.qizinode = new Node("piece", root);

        root.SetActive(true);
        Assert.False(entrance.node1.ActiveSelf);
        Host.StepSeconds(1.5f);
        Assert.True(entrance.node1.ActiveSelf);
        Assert.False(entrance.qizinode.ActiveSelf);
        Host.StepSeconds(0.25f);
        Assert.True(entrance.qizinode.ActiveSelf);
        Assert.True(entrance.qizinode.LocalScale.X > 1.3f);
        Host.StepSeconds(0.5f);

        Assert.Equal(1, entrance.qizinode.LocalScale.X, 3);
    }

    [Fact]
    public void TheHintButton_PulsesAfterAWhile_UntilTheBoardIsTouched()
    {
        StartGame(1);
        var button = new Node("bt_tishi", Board.Root).AddComponent<PulseAnimator>();
        // The animator starts disabled, so the scale change seen after openTishiTipLayer comes
        // from that call. Touching a piece must both disable it and restore scale 1, or the button
        // would stay frozen in mid-pulse.
        button.Enabled = false;
        Manager.bt_tishi = button;

        Manager.openTishiTipLayer();
        Host.StepSeconds(0.2f);
        Assert.NotEqual(1, button.Node.LocalScale.X);

        TouchPiece(7, 7);

        Assert.False(button.Enabled);
        Assert.Equal(1, button.Node.LocalScale.X);
    }

    [Fact]
    public void TheMoveLines_PutTheLatestMoveBelow()
    {
        var lines = Board.MoveLines;

        // Black has just moved, so its line takes the lower place at y = -20 and red's stands
        // above it at y = 10.
        lines.setTip("黑：马8进7", isblack: true);

        Assert.Equal("黑：马8进7", lines.blacktip!.Text);
        Assert.Equal(new Vector3(80, -20, 0), lines.blacktip.Node.LocalPosition);
        Assert.Equal(new Vector3(80, 10, 0), lines.redtip!.Node.LocalPosition);
    }
}
