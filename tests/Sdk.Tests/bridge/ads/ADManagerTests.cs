/*
 * Checks how ADManager opens ads, passes the host's answers to the callbacks and pauses the game's
 * sound around a video. Some tests let the desktop host play an ad by stepping its clock; others
 * hand the answer text straight to the manager's callback methods. Callbacks write what they
 * receive into one list, so a comparison covers the order and the number of calls as well as their
 * content.
 */
using Qv;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.bridge.ads;

public sealed class ADManagerTests : BridgeTest
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Runs after the base constructor has already started a host, and replaces it with one whose
    /// ads last half a second.
    /// </summary>
    public ADManagerTests() => Restart(new Dictionary<string, string> { ["host.ad-delay"] = "0.5" });

    /// <summary>
    /// Read anew at each use, because Restart resets the singletons and a stored manager would
    /// belong to the stopped host.
    /// </summary>
    private ADManager Ads => ADManager.Instance!;

    private bool AudioPaused
    {
        get => Host.Audio.Paused;
        set => Host.Audio.Paused = value;
    }

    [Fact]
    public void RewardedVideo_StartsNextFrame_EndsWatchedAfterTheAdDelay_AndGivesTheSoundBack()
    {
        Ads.OpenAd("dj_mfzs", Result("video"), (playing, name) => _heard.Add($"start {playing} {name}"));

        Assert.True(AudioPaused);
        Assert.Empty(_heard);
        Host.Step();
        Assert.Equal(["start True dj_mfzs"], _heard);
        // Makes 29 frames in all without a result; two more bring it, so the half-second delay
        // ends on frame 30 or 31.
        Host.StepFrames(28);
        Assert.Single(_heard);
        Host.StepFrames(2);
        Assert.Equal(["start True dj_mfzs", "video Success dj_mfzs"], _heard);
        Assert.False(AudioPaused);
        // Readiness is asked before the ad is opened, and both calls carry the position as their
        // first argument.
        Assert.Equal(["isAdReady(dj_mfzs)", "openAd(dj_mfzs)"], Desktop.Calls.Where(c => c.Method is "isAdReady" or "openAd").Select(c => $"{c.Method}({c.Arguments[0]})"));
    }

    [Theory]
    [InlineData("watched", "video Success dj_mfzs", 1)]
    [InlineData("failed", "video Failed dj_mfzs", 1)]
    [InlineData("not-ready", "video NotReady ", 0)]
    public void AdMode_DecidesHowAVideoEnds_AndTheSoundComesBackEveryTime(string mode, string heard, int opened)
    {
        Restart(new Dictionary<string, string> { ["host.ad-mode"] = mode, ["host.ad-delay"] = "0" });

        Ads.OpenAd("dj_mfzs", Result("video"));
        Host.StepFrames(2);

        Assert.Equal([heard], _heard);
        Assert.False(AudioPaused);
        Assert.Equal(opened, CallsTo("openAd").Count());
    }

    [Fact]
    public void AudioPausedBeforeTheAd_StaysPausedAfterIt()
    {
        // The manager has to restore the state it found, not simply switch the sound on.
        AudioPaused = true;

        Ads.OpenAd("dj_mfzs", Result("video"));
        Host.StepSeconds(1);

        Assert.Equal(["video Success dj_mfzs"], _heard);
        Assert.True(AudioPaused);
    }

    [Fact]
    public void ACallbackThatOpensTheSamePositionAgain_IsCalledOnTheSecondResult_AndTheSoundComesBackAfterIt()
    {
        var plays = 0;
        void Again(ADResult result, ADParam? param)
        {
            _heard.Add("play " + ++plays);
            if (plays == 1)
            {
                // The new request is made while the first result is still being handed out, so it
                // must neither be answered by that result nor be lost when the old callback is
                // removed.
                Ads.OpenAd("box_mfzs", Again);
            }
        }

        Ads.OpenAd("box_mfzs", Again);
        // The first ad ends at about 0.5 s and the second, opened from its callback, at about 1 s.
        // At 0.75 s the second is still playing, which is why the sound stays paused; at 1.25 s
        // both are over.
        Host.StepSeconds(0.75f);
        Assert.Equal(["play 1"], _heard);
        Assert.True(AudioPaused);

        Host.StepSeconds(0.5f);
        Assert.Equal(["play 1", "play 2"], _heard);
        Assert.False(AudioPaused);
    }

    [Fact]
    public void TwoRequestsForOnePosition_AreBothAnsweredByOneResult_EarlierFirst()
    {
        Ads.OpenAd("coin_mfzs", Result("first"));
        Ads.OpenAd("coin_mfzs", Result("second"));

        Ads.VideoCallBack("{\"adName\":\"coin_mfzs\",\"adResult\":0}");
        // The first answer has used up both callbacks, so this repeat must add nothing to the
        // list.
        Ads.VideoCallBack("{\"adName\":\"coin_mfzs\",\"adResult\":0}");

        Assert.Equal(["first Success coin_mfzs", "second Success coin_mfzs"], _heard);
        Assert.False(AudioPaused);
    }

    [Fact]
    public void AnAdThatCannotPlay_GivesTheSoundBack()
    {
        Ads.OpenAd("sign_mfzs", Result("video"), (playing, name) => _heard.Add($"start {playing} {name}"));

        // A start answer of false is enough to release the sound; no result has arrived at this
        // point.
        Ads.AdStart("false#sign_mfzs");

        Assert.Equal(["start False sign_mfzs"], _heard);
        Assert.False(AudioPaused);
    }

    [Fact]
    public void NotReady_RefusesAtOnceWithoutTouchingTheSound_ButTheBannerStillOpens()
    {
        Desktop.BridgeMethods.Replace("isAdReady(String):boolean", _ => false);

        // The host answers false for every position here, yet the banner request below is still
        // passed on, so the banner does not depend on that answer.
        Ads.OpenAd("rotary_mfzs", Result("video"));
        Ads.OpenAd(ADManager.Banner);

        Assert.Equal(["video NotReady "], _heard);
        Assert.False(AudioPaused);
        Assert.Equal(["openAd(banner)"], CallsTo("openAd"));
    }

    /// <summary>
    /// The numbers 0, 1 and 2 stand for Success, Failed and NotReady. Text that is empty, or has
    /// other fields before the JSON, leaves the callback uncalled.
    /// </summary>
    [Theory]
    [InlineData("{\"adName\":\"p\",\"adResult\":0}", "r Success p")]
    [InlineData("{\"adName\":\"p\",\"adResult\":1}", "r Failed p")]
    [InlineData("{\"adName\":\"p\",\"adResult\":2}", "r NotReady p")]
    [InlineData("a#b#c#d#e#{\"adName\":\"p\"}", null)]
    [InlineData("", null)]
    public void VideoCallBack_ReadsTheResultOfItsPosition(string param, string? heard)
    {
        Ads.AddCallBackFun("p", Result("r"));

        Ads.VideoCallBack(param);

        Assert.Equal(heard is null ? [] : [heard], _heard);
    }

    /// <summary>
    /// The flag is compared by exact case, so True counts as false, and a hash inside the
    /// position's name is kept.
    /// </summary>
    [Theory]
    [InlineData("true#a#b", "a#b", "start True a#b")]
    [InlineData("True#x", "x", "start False x")]
    public void AdStart_NamesThePositionByEverythingAfterTheFirstHash(string param, string position, string heard)
    {
        Ads.AddPlayCallBackFun(position, (playing, name) => _heard.Add($"start {playing} {name}"));

        Ads.AdStart(param);

        Assert.Equal([heard], _heard);
    }

    [Fact]
    public void ShowMsgAD_SendsThePixelRectangles_AndLeavesTheSoundOfAPlayingVideoAlone()
    {
        var show = Node("show", 200, 100, 0, 0);
        var clicks = new[] { Node("a", 100, 50, -310, 715), Node("b", 720, 1480, 0, 0) };
        Ads.OpenAd("dj_mfzs", Result("video"));

        Ads.ShowMsgAD("load_msg", show, clicks, Result("msg"), null);
        Ads.MsgCallBack("{\"adName\":\"load_msg\",\"adResult\":0}");

        // Node positions count from the canvas centre with y upwards, while the host gets the top
        // left corner with y downwards. On the 720 by 1480 canvas the first node gives x = 360 -
        // 100 = 260 and y = 740 - 50 = 690, and node a gives 360 - 310 - 50 = 0 and 740 - 715 - 25
        // = 0.
        Assert.Equal(
            ["showMsgAD(load_msg,{\"showRect\":{\"w\":200,\"h\":100,\"x\":260,\"y\":690},\"clickRect\":[{\"w\":100,\"h\":50,\"x\":0,\"y\":0},{\"w\":720,\"h\":1480,\"x\":0,\"y\":0}]})"],
            CallsTo("showMsgAD"));
        Assert.Equal(["msg Success load_msg"], _heard);
        // The message ad's result must not release the pause, which still belongs to the video
        // opened before it.
        Assert.True(AudioPaused);
        Host.StepSeconds(1);
        Assert.False(AudioPaused);
    }

    [Fact]
    public void OpenYsAdWhenReady_AsksOnceASecond_AndOpensOnTheFirstReadyAnswer()
    {
        Desktop.BridgeMethods.Replace("isAdReady(String):boolean", _ => Host.Runtime.Clock.Time >= 2.5);
        var rect = Node("ys", 360, 200, 0, -600);

        Ads.OpenYsAdWhenReady(rect, "load_msg");
        // Asking twice for the same node and position must not start a second round of questions,
        // or the count of four below would be higher.
        Ads.OpenYsAdWhenReady(rect, "load_msg");
        Host.StepSeconds(2.9f);
        Assert.Empty(CallsTo("openYsAd"));
        Host.StepSeconds(0.2f);

        // The questions fall at about 0, 1, 2 and 3 seconds, and the one at 3 is the first after
        // the host becomes ready at 2.5.
        Assert.Equal(4, CallsTo("isAdReady").Count());
        Assert.Equal(["openYsAd(load_msg,360,200,180,1240,1)"], CallsTo("openYsAd"));
        // The waiting entry has to be gone once the ad is open.
        Assert.Empty(Ads.ysEnumDics);
    }

    /// <summary>
    /// A state may come as a name or a number. The text after the hash is passed on for the
    /// failures but dropped for Show, and an unknown number does not reach the listener.
    /// </summary>
    [Theory]
    [InlineData("OpenFail#no fill", "OpenFail no fill")]
    [InlineData("Show#anything", "Show ")]
    [InlineData("1#timeout", "Error timeout")]
    [InlineData("9#x", null)]
    public void CoolSplashCallBack_TellsTheListenerItsState(string param, string? heard)
    {
        Ads.SetCoolSplashCallBack((state, info) => _heard.Add($"{state} {info}"));

        Ads.CoolSplashCallBack(param);

        Assert.Equal(heard is null ? [] : [heard], _heard);
    }

    private ADManager.ADCallback Result(string what) => (result, param) => _heard.Add($"{what} {result} {param?.adName}");

    private Node Node(string name, float width, float height, float x, float y)
    {
        var node = Host.Scenes.ActiveScene.CreateNode(name);
        node.Size = new(width, height);
        node.SetLocalPosition(x, y);
        return node;
    }
}
