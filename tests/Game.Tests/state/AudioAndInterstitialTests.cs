/*
 * Checks AudioManager through the requests recorded by the test host's audio, and GetWebManager
 * through the openAd calls recorded by a DesktopHost. Interstitial tests begin with StartTimers,
 * which restarts the host with the given settings, installs the recording desktop host and lets
 * the configuration answer arrive. Taps and stepped seconds then drive the touch counter and the
 * timer, and Interstitials lists the ads opened so far.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.State;

/// <summary>The music and sounds under the sound setting, and the two interstitial timers of the remote configuration.</summary>
public sealed class AudioAndInterstitialTests : StateTestBase
{
    /// <summary>
    /// Stays null in the audio tests, which install no desktop host.
    /// </summary>
    private IDisposable? _installed;
    private DesktopHost _desktop = null!;

    protected override void Dispose(bool disposing)
    {
        _installed?.Dispose();
        base.Dispose(disposing);
    }

    private AudioManager Audio => AudioManager.Instance!;

    /// <summary>
    /// Filtered anew from the recorded calls on each read. The first argument of openAd names the
    /// ad: active_plaqueA for the timed one, active_plaqueB for the one opened by touches.
    /// </summary>
    private string[] Interstitials => [.. _desktop.Calls.Where(c => c.Method == "openAd").Select(c => c.Arguments[0]!)];

    /// <summary>A device with these configuration values, its timers asked for the configuration (as the loading scene does on Android).</summary>
    private GetWebManager StartTimers(Dictionary<string, string> settings, string answer = "0")
    {
        // Comes first because the desktop host below is built on the runtime of the restarted
        // host.
        RestartHost(settings);
        _desktop = new DesktopHost(Host.Runtime, new DesktopHostOptions { Recording = true });
        _installed = HostApplication.Use(_desktop);
        GameLogic.IsAndroid = true;
        GameLogic.GetInstance();
        var timers = new Node("timers").AddComponent<GetWebManager>();
        timers.Init();
        if (answer != "0")
        {
            // A failure answered before the desktop host's own success, which then finds no one waiting.
            Qv.CoreManager.Instance!.GetGameConfigCallBack(answer);
        }

        // Gives the desktop host's own answer the frames it needs to arrive before a test begins
        // to tap or to count seconds.
        Host.StepFrames(2);
        return timers;
    }

    private void MakeAudio() => new Node("audio").AddComponent<AudioManager>();

    [Fact]
    public void Music_StartsOnce_AndNeitherTheSameNorAnotherTrackRestartsIt()
    {
        MakeAudio();

        Audio.PlayMusic("music");
        Audio.PlayMusic("music");
        Audio.PlayMusic("other");

        // A single request for three calls: while a track plays, even a different name is ignored.
        // Only after StopMusic is "other" taken up.
        Assert.Equal(["music video/music"], Host.Audio.Requests.Select(r => r.Kind + " " + r.Clip));
        Audio.StopMusic();
        Audio.PlayMusic("other");
        Assert.Equal("video/other", Host.Audio.CurrentMusic);
    }

    [Fact]
    public void WithTheSoundSettingOff_NothingPlays_UntilItIsOnAgain()
    {
        MakeAudio();
        GameData.getInstance().setMusicState(0);

        Audio.PlayMusic("music");
        Audio.PlaySound("button");
        Assert.Empty(Host.Audio.Requests);

        GameData.getInstance().setMusicState(1);
        Audio.PlayMusic("music");
        Audio.PlaySound("drum5", loop: true);
        Audio.StopSound();

        // Exactly the requests made since the setting came back on, so those refused earlier were
        // dropped, not queued. The last entry ends in a space because a stop carries no clip name.
        Assert.Equal(["music video/music", "sound video/drum5", "stop-sounds "], Host.Audio.Requests.Select(r => r.Kind + " " + r.Clip));
    }

    [Fact]
    public void TheMusicOfAScene_EndsWithIt()
    {
        Host.Scenes.Register("next", _ => { });
        MakeAudio();
        Audio.PlayMusic("music");

        Host.LoadScene("next");

        Assert.Null(Host.Audio.CurrentMusic);
        Assert.Null(AudioManager.Instance);
    }

    [Fact]
    public void EveryFifthTouch_OpensTheTouchInterstitial_OnAnyScreen()
    {
        var timers = StartTimers(new() { ["host.config.djcp"] = "5" });

        for (var i = 1; i <= 15; i++)
        {
            Host.TapAt(0, 0);
            // Integer division gives the ads expected so far: 0 after tap 4, 1 after tap 5, 2
            // after tap 14 and 3 after tap 15.
            Assert.Equal(i / 5, Interstitials.Count(n => n == "active_plaqueB"));
        }

        // InputDjcp is back at 0 because the fifteenth tap opened an ad and restarted the count;
        // cp is 0 because only djcp was configured.
        Assert.Equal((true, 0, 0), (timers.GameConfigState, timers.cp, timers.InputDjcp));
    }

    [Fact]
    public void TheTimedInterstitial_OpensEveryNinetySeconds_AfterTheConfigurationArrived()
    {
        StartTimers(new() { ["host.config.cp"] = "90" });

        // The two steps bracket the limit: nothing at 89.9 seconds, one ad by 90.1. Another 90
        // seconds then pass the second opening.
        Host.StepSeconds(89.9f);
        Assert.Empty(Interstitials);
        Host.StepSeconds(0.2f);
        Assert.Equal(["active_plaqueA"], Interstitials);
        Host.StepSeconds(90);
        Assert.Equal(["active_plaqueA", "active_plaqueA"], Interstitials);
    }

    [Theory]
    [InlineData("90", "5", "1")]
    [InlineData("soon", "often", "0")]
    [InlineData("0", "-2", "0")]
    public void AFailedAnswerOrValuesThatAreNoWholeNumbers_LeaveTheTimersOff(string cp, string djcp, string answer)
    {
        var timers = StartTimers(new() { ["host.config.cp"] = cp, ["host.config.djcp"] = djcp }, answer);

        // Six taps and 100 seconds exceed the limits of 5 and 90 in the first row, so timers
        // wrongly started by its failed answer would show.
        for (var i = 0; i < 6; i++)
        {
            Host.TapAt(0, 0);
        }

        Host.StepSeconds(100);
        Assert.Empty(Interstitials);
        // The state follows the answer alone: unusable values that came with a success still count
        // as an arrived configuration.
        Assert.Equal(answer == "0", timers.GameConfigState);
    }

    [Fact]
    public void TheNoAdsPurchase_StopsBothInterstitials()
    {
        var timers = StartTimers(new() { ["host.config.cp"] = "10", ["host.config.djcp"] = "1" });
        // Set after the configuration arrived, so the purchase has to silence timers that are
        // already set up. With djcp at 1, a single tap would otherwise open an ad.
        GameLogic.setNoAd(1);

        Host.TapAt(0, 0);
        Host.StepSeconds(11);

        Assert.Empty(Interstitials);
        Assert.Equal(0, timers.InputDjcp);
    }
}
