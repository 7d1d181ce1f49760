/*
 * Drives the avatar chooser by taps, from the profile's change button to confirm or cancel. The
 * score or picture a test needs is set before OpenChooser, whose wait ends with a check that the
 * chooser is up. Results are then read from the chooser's own nodes, the profile's current avatar
 * and the stored one.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The avatar chooser with its score locks and the WeChat picture, and the avatar of the profile that follows it.</summary>
public sealed class layer_txchooseTests : ProfileTestBase
{
    private const string WxPicture = "https://127.0.0.1:9/head.png";

    private void OpenChooser()
    {
        OpenProfile();
        Tap(InProfile(ProfileBuilder.ChangeAvatar));
        Host.StepSeconds(0.3f);
        Assert.True(Chooser.Node.ActiveSelf);
    }

    /// <summary>
    /// Reads child 2 of the entries, the lock mark, in entry order; child 1 is the mark of the
    /// picked entry.
    /// </summary>
    private bool[] LockMarks() => Chooser.txnode.Select(e => e.GetChild(2).ActiveSelf).ToArray();

    [Theory]
    [InlineData(0, new[] { 2, 3, 4 })]
    [InlineData(50, new[] { 2, 3, 4 })]
    [InlineData(99, new[] { 2, 3, 4 })]
    [InlineData(100, new[] { 3, 4 })]
    [InlineData(799, new[] { 3, 4 })]
    [InlineData(800, new[] { 4 })]
    [InlineData(1499, new[] { 4 })]
    [InlineData(1500, new int[0])]
    public void AvatarsUnlockByScore(int score, int[] locked)
    {
        SetProfile(score);
        OpenChooser();

        // The locked numbers count from zero: a score of 100 with { 3, 4 } expects false, false,
        // false, true, true.
        Assert.Equal(Enumerable.Range(0, 5).Select(locked.Contains), LockMarks());
    }

    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    public void ALockedAvatar_CannotBePicked(int score, bool taken)
    {
        SetProfile(score);
        OpenChooser();
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Entry(5)));

        Assert.Equal(taken ? null : "积分达到1500分解锁", ShownTip);
        // Entry counts from one and select from zero, so Entry(5) gives 4, while -1 means that
        // nothing is picked.
        Assert.Equal(taken ? 4 : -1, Chooser.select);
        Assert.Equal(taken, Chooser.txnode[4].GetChild(1).ActiveSelf);
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Confirm));

        // Confirming with nothing picked still closes the chooser, and both the profile and the
        // store keep tx_1.
        Assert.False(Chooser.Node.ActiveSelf);
        Assert.Equal(taken ? "tx_5" : "tx_1", Profile.playertx);
        Assert.Equal(taken ? "tx_5" : "tx_1", Store.GetString("playerinfo_tx"));
    }

    [Fact]
    public void APick_BecomesTheAvatarShownAtOnce_AndCancelKeepsTheOldOne()
    {
        OpenChooser();
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Entry(2)));
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Cancel));
        Assert.Equal("tx_1", Profile.playertx);

        Tap(InProfile(ProfileBuilder.ChangeAvatar));
        Host.StepSeconds(0.3f);
        // No entry is tapped after reopening: the cancelled pick is still selected, and the
        // confirm below applies it.
        Assert.Equal(1, Chooser.select);
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Confirm));
        Host.Step();

        Assert.Equal("tx_2", Profile.playertx);
        Assert.Equal("touxiang/tx_2", InProfile(ProfileBuilder.Avatar).GetComponent<Image>()!.SpriteId);
        Assert.Equal("touxiang/tx_2", Find(Xiangqi.Game.Ui.Screens.HomeScreenBuilder.PlayerAvatar).GetComponent<Image>()!.SpriteId);
    }

    [Fact]
    public void WithAWeChatPicture_ItsEntryLeadsTheFirstRow_AndCanBeTaken()
    {
        Profile.wxinfo.headimgUrl = WxPicture;
        OpenChooser();

        Assert.True(Chooser.wxtxnode!.ActiveSelf);
        // The WeChat entry takes the first place, so the first avatar moves from x -75 to 18 and
        // the next follows 150 further on.
        Assert.Equal([(18f, 30f), (168f, 30f)], Chooser.txnode.Take(2).Select(e => (e.LocalPosition.X, e.LocalPosition.Y)));
        Tap(Chooser.wxtxnode);
        Assert.True(Chooser.wxtxnode.GetChild(1).ActiveSelf);
        Tap(InProfile(AvatarChooserBuilder.RootName + "/" + AvatarChooserBuilder.Confirm));

        Assert.Equal(WxPicture, Store.GetString("playerinfo_tx"));
        Assert.Equal(WxPicture, Profile.playertx);
    }

    [Fact]
    public void WithoutAWeChatPicture_ItsEntryIsHidden()
    {
        OpenChooser();

        Assert.False(Chooser.wxtxnode!.ActiveSelf);
        Assert.Equal((-75f, 30f), (Chooser.txnode[0].LocalPosition.X, Chooser.txnode[0].LocalPosition.Y));
    }

    /// <summary>
    /// A web address as avatar shrinks the mask from 140 to 140 × 0.9 = 126; a built-in name leaves
    /// it at full size.
    /// </summary>
    [Theory]
    [InlineData("tx_3", 140f)]
    [InlineData(WxPicture, 126f)]
    public void ADownloadedAvatar_SitsInAMaskTenPercentSmaller(string avatar, float side)
    {
        OpenProfile();
        Profile.playertx = avatar;
        // The profile is already open when the avatar changes, so one frame has to pass before the
        // mask is measured.
        Host.Step();

        Assert.Equal(side, InProfile(ProfileBuilder.AvatarMask).Size.X, 3);
        Assert.Equal(side, InProfile(ProfileBuilder.AvatarMask).Size.Y, 3);
    }
}
