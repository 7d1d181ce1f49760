/*
 * Taps the profile's sound switch and region controls and compares what they show with the stored
 * state, the music being played and the logged events. Stored values are set before OpenProfile,
 * so that the profile is built from them. The region picker is looked up in the whole scene, since
 * it is not a child of the profile.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui.Profile;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The sound switch of the profile, whose toggle is on while the sound is off, and the region question.</summary>
public sealed class musicnodeTests : ProfileTestBase
{
    private Toggle Switch => InProfile(ProfileBuilder.Sound).GetComponent<Toggle>()!;

    private bool SoundOnPicture => InProfile(ProfileBuilder.SoundOn).ActiveSelf;

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void TheSwitch_ShowsTheStoredSoundStateInverted(int stored, bool toggleOn, bool picture)
    {
        GameData.getInstance().setMusicState(stored);
        OpenProfile();

        Assert.Equal((toggleOn, picture), (Switch.IsOn, SoundOnPicture));
    }

    [Fact]
    public void FlippingTheSwitch_StopsAndStartsTheMusic_AndStoresIt()
    {
        OpenProfile();
        Assert.Equal("video/music", Host.Runtime.Audio.CurrentMusic);

        Tap(InProfile(ProfileBuilder.Sound));
        // One tap must change three things together: the stored state, the playing music, which
        // becomes null, and the picture.
        Assert.Equal((0, null, false), (GameData.getInstance().getMusicState(), Host.Runtime.Audio.CurrentMusic, SoundOnPicture));

        Tap(InProfile(ProfileBuilder.Sound));
        Assert.Equal((1, "video/music", true), (GameData.getInstance().getMusicState(), Host.Runtime.Audio.CurrentMusic, SoundOnPicture));
        Assert.Contains("self_lik_enter_click_home set", Events);
        Assert.Contains("set1_enter_click 1", Events);
    }

    [Fact]
    public void TheRegionQuestion_NamesTheRegion_StoresThatItWasSeen_AndNoOpensThePicker()
    {
        Profile.setProvinceAndCity("广东", "深圳");
        OpenProfile();
        var question = InProfile(ProfileBuilder.RegionQuestionName);
        // The question is switched on directly, so its text must be filled in by its becoming
        // active.
        question.SetActive(true);
        Host.StepSeconds(0.3f);

        Assert.Equal("广东·深圳", TextOf(ProfileBuilder.RegionQuestionName + "/" + ProfileBuilder.RegionAnswer));
        // Showing the question is enough to store it as seen; no answer has been tapped yet.
        Assert.True(Game.ifSureUserPos());
        Tap(InProfile(ProfileBuilder.RegionQuestionName + "/" + ProfileBuilder.RegionWrong));

        Assert.False(question.ActiveSelf);
        Assert.True(Find(Xiangqi.Game.Ui.Screens.RegionPickerBuilder.RootName).ActiveSelf);
    }

    [Fact]
    public void TheRegionButton_OpensThePickerAboveTheProfile()
    {
        OpenProfile();
        Tap(InProfile(ProfileBuilder.Region));

        var picker = Find(Xiangqi.Game.Ui.Screens.RegionPickerBuilder.RootName);
        Assert.True(picker.ActiveSelf);
        Assert.True(Host.Tap(picker.Find(Xiangqi.Game.Ui.Screens.RegionPickerBuilder.Confirm)!));
        Assert.False(picker.ActiveSelf);
        // Confirming closes just the picker, and the profile below it stays open.
        Assert.True(Info.Node.ActiveSelf);
    }
}
