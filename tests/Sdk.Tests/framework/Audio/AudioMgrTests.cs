/*
 * Exercises counted, endless, paused and stopped sounds and the single music unit of the audio
 * manager. Each test starts units through the static AudioMgr calls, waits for the clip in frames
 * of zero length, then steps the host by chosen seconds and compares what was noted. The unit's
 * callbacks go into a shared list of words, while the host's silent player lists the clips it
 * really started; the two counts can differ. The wait for the clip has to come before any timed
 * step, or the expected counts would depend on how long loading took.
 */
using Qv;
using Xiangqi.Platform.Testing;
using Xiangqi.Sdk.Tests.framework.ResKit;

namespace Xiangqi.Sdk.Tests.framework.Audio;

/// <summary>The audio manager on the headless host: its clock drives the play timers and the sources, and its silent player records what is heard.</summary>
public sealed class AudioMgrTests : ResKitTest
{
    /// <summary>
    /// AudioMgr is given the name with its "resources/" prefix, but the silent player records it
    /// without, so counts of started clips use "Audio/hit".
    /// </summary>
    private const string Hit = "resources/Audio/hit";
    private const string Long = "resources/Audio/long";

    private readonly List<string> _heard = [];

    /// <summary>
    /// The callbacks are not passed in the order they fire: the end of each play comes first, then
    /// the start, then the finish of the whole run.
    /// </summary>
    private AudioUnit? Play(string name, int loops) => AudioMgr.PlaySound(name, loops,
        u => _heard.Add("end-of-play"), u => _heard.Add("start"), u => _heard.Add("finish"));

    private int Count(string what) => _heard.Count(h => h == what);

    private int Sounds(string clip) => Host.Audio.SoundsPlayed.Count(s => s == clip);

    /// <summary>Runs frames of no time until the clip has loaded, so that the play timers start at a known time.</summary>
    private async Task Loaded(AudioUnit unit)
    {
        // A recycled unit also ends the wait, so a failed load shows up at once in the assertion
        // below instead of being waited for.
        await OffFrameWork.StepUntilAsync(() => unit.GetAudioClip() is not null || unit.IsRecycled, () => Host.Runtime.Step(0), "The clip's load");

        Assert.NotNull(unit.GetAudioClip());
    }

    [Fact]
    public void ALoopCountOfZero_PlaysNothing()
    {
        Assert.Null(Play(Hit, 0));
        Host.StepSeconds(2);
        Assert.Empty(Host.Audio.SoundsPlayed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task ACountedRun_PlaysItsClipThatManyTimes_ThenGoesBackToThePool(int loops)
    {
        var unit = Play(Hit, loops)!;
        await Loaded(unit);

        // Each play of this clip lasts one second. With three loops, at 2.9 s there are 3 starts,
        // 2 ends and no finish; at 3.1 s there are 4 starts, 3 ends and 1 finish.
        Host.StepSeconds(loops - 0.1f);
        Assert.Equal((loops, loops - 1, 0), (Count("start"), Count("end-of-play"), Count("finish")));
        Assert.False(unit.IsRecycled);

        Host.StepSeconds(0.2f);
        Assert.Equal((loops + 1, loops, 1), (Count("start"), Count("end-of-play"), Count("finish")));
        Assert.True(unit.IsRecycled);
        Assert.Empty(AudioMgr.UnitsOf(Hit));

        // The start callback has fired once more than the loop count, yet the player started the
        // clip exactly that many times, even after another second.
        Host.StepSeconds(1);
        Assert.Equal(loops, Sounds("Audio/hit"));
    }

    [Fact]
    public async Task ALoopWithoutEnd_EndsEachPlay_AndNeverFinishesNotEvenWhenStopped()
    {
        var unit = Play(Hit, -1)!;
        await Loaded(unit);

        // At 3.5 s three one-second plays have ended and the fourth is under way, hence 3 ends but
        // 4 started clips.
        Host.StepSeconds(3.5f);
        Assert.Equal((3, 0), (Count("end-of-play"), Count("finish")));
        Assert.Equal(4, Sounds("Audio/hit"));
        Assert.True(unit.IsLoop);

        AudioMgr.StopSound(Hit);
        Host.StepSeconds(2);
        Assert.Equal((3, 0), (Count("end-of-play"), Count("finish")));
        Assert.True(unit.IsRecycled);
        Assert.False(unit.GetAudioSource()!.isPlaying);
    }

    [Fact]
    public async Task APauseHalfWayThroughTheSecondOfThreePlays_HoldsIt_AndResumingPlaysTheRestThenOneMore()
    {
        var unit = Play(Hit, 3)!;
        await Loaded(unit);
        Host.StepSeconds(1.5f);

        AudioMgr.PauseSound(Hit);
        Host.StepSeconds(5);
        Assert.Equal(1, Count("end-of-play"));
        Assert.True(unit.IsPausing);
        Assert.False(unit.IsPlaying());

        // The second resume must change nothing. The play held at 1.5 s ends after 0.6 s more, at
        // 2.1 s of played time, and the third ends within the following second.
        AudioMgr.ResumeSound(Hit);
        AudioMgr.ResumeSound(Hit);
        Host.StepSeconds(0.6f);
        Assert.Equal((2, 0), (Count("end-of-play"), Count("finish")));
        Host.StepSeconds(1);
        Assert.Equal((3, 1), (Count("end-of-play"), Count("finish")));
        Assert.Equal(3, Sounds("Audio/hit"));
    }

    [Fact]
    public async Task AVolumeSetDuringARun_HoldsForItsRepeats_AndTheNextSoundStartsAtFullVolume()
    {
        var first = Play(Hit, 3)!;
        await Loaded(first);
        AudioMgr.PlayMusic(Long);
        await Loaded(AudioMgr.Instance.MusicUnit);

        AudioMgr.SetSoundVolume(0.5f);
        AudioMgr.SetMusicVolume(0.25f);
        Host.StepSeconds(1.1f);
        Assert.Equal(0.5f, first.GetAudioSource()!.volume);
        Assert.Equal(0.25f, AudioMgr.Instance.MusicUnit.GetAudioSource()!.volume);

        var second = Play(Hit, 1)!;
        await Loaded(second);
        Assert.Equal(1f, second.GetAudioSource()!.volume);

        // The overall volume reaches sounds and music alike, overriding the separate 0.5 and 0.25
        // set before.
        AudioMgr.SetVolume(0.75f);
        Assert.All(new[] { first, second, AudioMgr.Instance.MusicUnit }, u => Assert.Equal(0.75f, u.GetAudioSource()!.volume));
    }

    [Fact]
    public async Task TheMusicUnit_StaysOutOfThePool_SoNoSoundIsEverGivenIt()
    {
        var music = AudioMgr.PlayMusic(Long, 1);
        await Loaded(music);
        Host.StepSeconds(2.1f);
        Assert.Equal(1, Sounds("Audio/long"));
        AudioMgr.StopMusic();
        AudioMgr.StopMusic();

        // The music unit has been stopped twice by now. If either stop had put it into the pool,
        // one of these seven sounds could be handed it.
        var sounds = new List<AudioUnit>();
        for (var i = 0; i < 7; i++)
        {
            sounds.Add(Play(Hit, 1)!);
        }

        Assert.DoesNotContain(music, sounds);
        Assert.False(music.IsRecycled);
        Assert.Same(music, AudioMgr.Instance.MusicUnit);
        Assert.Equal(7, AudioMgr.UnitsOf(Hit).Count);
    }

    [Fact]
    public async Task StoppingASound_ReleasesEachOfItsUnits_AndForgetsTheName()
    {
        var units = new[] { Play(Hit, -1)!, Play(Hit, -1)! };
        // Only the second unit's load is awaited; the stop must release both units under the name
        // all the same.
        await Loaded(units[1]);

        AudioMgr.StopSound(Hit);

        Assert.All(units, u => Assert.True(u.IsRecycled));
        Assert.Empty(AudioMgr.UnitsOf(Hit));
        Assert.Equal(0, Count("finish"));
    }

    [Fact]
    public async Task AResourceThatIsNoClip_ReleasesItsUnitAtOnce_WithoutAListener()
    {
        var unit = Play("resources/Sounds/a", 2)!;
        // No clip will ever arrive here, so the wait is for the release itself and not for a
        // loaded clip.
        await OffFrameWork.StepUntilAsync(() => unit.IsRecycled, () => Host.Runtime.Step(0), "The unit's release");

        Assert.True(unit.IsRecycled);
        Assert.Empty(_heard);
        Assert.Empty(AudioMgr.UnitsOf("resources/Sounds/a"));
    }
}
