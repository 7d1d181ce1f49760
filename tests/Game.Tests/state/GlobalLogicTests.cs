/*
 * Checks the services that every scene carries along: the tip line, reward captions, the coin and
 * play-again popups, and the online-time ticker. The constructor builds their node tree in the
 * active scene, after which GlobalLogic.Instance is there to call. Everything moves by frames, 60
 * to the second, so a test calls a service, steps the host by an exact time and then reads nodes
 * and labels. Random waits and answers are queued before the popup that draws them is opened.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Tests.State;

/// <summary>The cross-scene services as the scenes carry them: tip, captions, coin-gain and play-again popups, online-time ticker.</summary>
public sealed class GlobalLogicTests : StateTestBase
{
    private readonly UiTree _services;

    public GlobalLogicTests() => _services = SceneServicesBuilder.Build(Host.Scenes.ActiveScene);

    private static GlobalLogic Services => GlobalLogic.Instance!;

    /// <summary>
    /// Null means that the tip node is hidden, which differs from an empty text; the label is the
    /// node's second child.
    /// </summary>
    private string? ShownTip => _services["tipnode"].ActiveSelf ? _services["tipnode"].GetChild(1).GetComponent<Label>()!.Text : null;

    [Fact]
    public void ATip_RisesForOneSecondAndAHalf_AndATipMeanwhileIsDropped()
    {
        Services.GameTip("视频尚未准备好");
        Host.StepSeconds(0.6f);
        Services.GameTip("无棋子可走");

        Assert.Equal("视频尚未准备好", ShownTip);
        // The tip climbs from 100 to 160 in 1.2 seconds, so half-way, at 0.6, it stands near 130.
        Assert.InRange(_services["tipnode"].LocalPosition.Y, 120, 140);
        Host.StepSeconds(0.65f);
        // At 1.25 seconds nothing is shown: the second tip was dropped, not queued behind the
        // first.
        Assert.Null(ShownTip);
        Assert.Equal(160, _services["tipnode"].LocalPosition.Y);

        Services.GameTip("无棋子可走");
        Assert.Equal(("无棋子可走", 100f), (ShownTip, _services["tipnode"].LocalPosition.Y));
        Assert.False(_services["ys_hand"].ActiveSelf);
    }

    /// <summary>
    /// 1.2 seconds are 72 frames. The rows take one frame on either side and leave the edge itself
    /// out.
    /// </summary>
    [Theory]
    [InlineData(71, "视频尚未准备好")]
    [InlineData(73, null)]
    public void ATip_ShowsFor1Point2Seconds(int frames, string? shown)
    {
        Services.GameTip("视频尚未准备好");

        Host.StepFrames(frames);

        Assert.Equal(shown, ShownTip);
    }

    [Fact]
    public void ThePrivacyTip_ShowsTheHand_WhichStaysAfterTheTip()
    {
        GameLogic.gameTip(GlobalLogic.PrivacyTip);
        Host.StepSeconds(2);

        Assert.Null(ShownTip);
        Assert.True(_services["ys_hand"].ActiveSelf);
    }

    /// <summary>
    /// Ids 1 and 4 share a caption, and an id without goods gives an empty text instead of an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(1, 50, "元宝 x50")]
    [InlineData(4, 50, "元宝 x50")]
    [InlineData(2, 1, "悔棋 x1")]
    [InlineData(3, 3, "提示 x3")]
    [InlineData(5, 2, "")]
    [InlineData(0, 9, "")]
    public void RewardCaptions_NameTheGoodsAndTheCount(int id, int num, string caption) =>
        Assert.Equal(caption, GlobalLogic.GetRewardStr(id, num));

    [Fact]
    public void TheCoinGainPopup_ShowsTheAmount_AndItsButtonSendsTenCoinsToTheCounter()
    {
        Services.GetCoinMotion(700);
        // Gives the opening animation time to end, so the body has reached its full scale of 1.
        Host.StepSeconds(0.3f);

        Assert.True(_services["coins"].ActiveSelf);
        Assert.Equal("700", _services.Get<Label>("coins/num").Text);
        Assert.Equal(1, _services["coins/body"].LocalScale.X);

        Assert.True(Host.Tap(_services["coins/button"]));
        Assert.False(_services["coins"].ActiveSelf);
        Assert.Contains("video/button", Host.Audio.SoundsPlayed);
        // Ten coins fly though the amount is 700; their number does not follow the sum.
        Assert.Equal(10, FlyingCoins());

        Host.StepSeconds(1.8f);
        Assert.Equal(0, FlyingCoins());
    }

    /// <summary>
    /// Counts the visible picture nodes directly under the motion node.
    /// </summary>
    private int FlyingCoins() => _services["motion"].Children.Count(c => c.ActiveSelf && c.GetComponent<Image>() is not null);

    /// <summary>
    /// The answer comes once the drawn wait less 60 frames has gone by: 200 gives 140 frames
    /// without an answer and one on the 141st. The second draw decides it, with 0 to 4 accepting
    /// and 5 to 9 refusing.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 140, "对方已接受", "accept")]
    [InlineData(300, 4, 240, "对方已接受", "accept")]
    [InlineData(300, 5, 240, "对方不同意，正为你匹配新的对手", "refuse")]
    [InlineData(399, 9, 339, "对方不同意，正为你匹配新的对手", "refuse")]
    public void ThePlayAgainPopup_AnswersAfterItsDrawnWait_AndActsOneSecondLater(int wait, int answer, int answerFrame, string text, string action)
    {
        var heard = new List<string>();
        // The order matters: the wait is drawn first, then the answer.
        Host.Random.EnqueueInts(wait, answer);

        Services.AddOnceAgainLayer(() => heard.Add("accept"), () => heard.Add("refuse"));
        var popup = _services["again"].GetComponent<layeronceagain>()!;
        Host.StepFrames(answerFrame);
        Assert.False(popup.stopt);
        Host.Step();

        Assert.Equal((true, text), (popup.stopt, _services.Get<Label>("again/end").Text));
        Assert.False(_services["again/show"].ActiveSelf);
        Host.StepSeconds(0.95f);
        // The answer is on show for a second before the callback runs, so nothing is heard at 0.95
        // and one call is at 1.05.
        Assert.Empty(heard);
        Host.StepSeconds(0.1f);
        Assert.Equal([action], heard);
        Assert.False(_services["again"].ActiveSelf);
    }

    [Fact]
    public void ThePlayAgainDots_GrowOneEveryThirtyFramesAndStartAgainAfterSix()
    {
        // The longest wait keeps the answer away until frame 340, well past the 240 frames stepped
        // here.
        Host.Random.EnqueueInts(399);
        Services.AddOnceAgainLayer(null, null);
        var shown = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            Host.Step();
            shown.Add(_services.Get<Label>("again/show").Text.Count(c => c == '.'));
            // One step and 29 more make 30, so the samples fall on frames 1, 31, 61 and so on,
            // just after each change.
            Host.StepFrames(29);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 0], shown);
    }

    [Fact]
    public void TheOnlineTicker_CountsOncePerSixtyFrames_StoresEveryTenth_AndStopsAtZero()
    {
        var game = GameLogic.GetInstance();
        game.onlinetime = 12;
        game.onlinealltime = 8;

        Host.StepFrames(59);
        Assert.Equal((12, 8), (game.onlinetime, game.onlinealltime));
        Host.Step();
        Assert.Equal((11, 9), (game.onlinetime, game.onlinealltime));
        // After one tick the counters read 11 and 9, and nothing has been stored yet.
        Assert.False(Store.HasKey("online_alltime"));

        Host.StepFrames(60);
        // Storing goes by the value of the counters, not by the number of ticks: the second tick
        // already brings both to 10.
        Assert.Equal((10, 10), (Store.GetInt("online_time"), Store.GetInt("online_alltime")));
        Host.StepFrames(60 * 5);
        Assert.Equal((5, 15), (game.onlinetime, game.onlinealltime));
        Assert.Equal((10, 10), (Store.GetInt("online_time"), Store.GetInt("online_alltime")));
        // Ten more seconds, but the remaining time lasts for five. The total stops at 20 along
        // with it.
        Host.StepFrames(60 * 10);

        Assert.Equal((0, 20), (game.onlinetime, game.onlinealltime));
        Assert.Equal((0, 20), (Store.GetInt("online_time"), Store.GetInt("online_alltime")));
    }
}
