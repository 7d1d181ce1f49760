/*
 * Pins down when a frame must be presented: the first one, a changed canvas or size, a window
 * without focus, or a still canvas whose refresh is due. The policy remembers earlier calls, so
 * each test makes its own and the order of calls matters.
 */
using Xiangqi.Desktop.Hosting;

namespace Xiangqi.Desktop.Tests.Hosting;

public class PresentPolicyTests
{
    private static readonly (int, int) Size = (449, 922);

    [Theory]
    [InlineData(PresentPolicy.RefreshFrames - 2, false)]
    [InlineData(PresentPolicy.RefreshFrames - 1, true)]
    public void Needed_StillCanvas_PresentsOnlyOnceARefreshIsDue(int stillFramesBefore, bool expected)
    {
        var policy = new PresentPolicy();
        Assert.True(policy.Needed(canvasChanged: true, Size, focused: true));
        // These quiet calls follow a present. After RefreshFrames - 1 of them, the call asserted
        // below is still frame number RefreshFrames and presents; after one fewer it does not.
        for (var i = 0; i < stillFramesBefore; i++)
        {
            Assert.False(policy.Needed(canvasChanged: false, Size, focused: true));
        }

        Assert.Equal(expected, policy.Needed(canvasChanged: false, Size, focused: true));
    }

    [Theory]
    [InlineData(true, 449, 922, true, true)]
    [InlineData(false, 449, 922, true, false)]
    [InlineData(false, 960, 600, true, true)]
    [InlineData(false, 449, 922, false, true)]
    public void Needed_AfterAPresent_FollowsTheCanvasTheSizeAndTheFocus(bool changed, int width, int height, bool focused, bool expected)
    {
        var policy = new PresentPolicy();
        // Uses up the first call, which presents whatever its arguments, so that the next answer
        // depends on them.
        policy.Needed(canvasChanged: true, Size, focused: true);

        Assert.Equal(expected, policy.Needed(changed, (width, height), focused));
    }

    [Fact]
    public void Needed_FirstFrame_AlwaysPresents()
    {
        Assert.True(new PresentPolicy().Needed(canvasChanged: false, Size, focused: false));
    }
}
