/*
 * Tests the popup that tells the player which side was drawn in a game against the computer, and
 * the short lock on a button after a tap. The popup tests load an AI game, wait for the popup,
 * overwrite the drawn side in Manager.begankey and call flushInfo so the popup shows that side.
 * The game clock has to stay stopped until a button closes the popup. The last test builds its own
 * button in a puzzle game and counts frames.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The first-move popup of a game against the computer, and the rest of a step button after a tap.</summary>
public sealed class FirstMoveTests : GameScreenTestBase
{
    /// <summary>
    /// Side 1 is red and side 2 is black. Only black gets the button to take red, and the start
    /// button then moves from x 0 to 130.
    /// </summary>
    [Theory]
    [InlineData(1, "红色方【先手】", false, 0f)]
    [InlineData(2, "黑色方【后手】", true, 130f)]
    public void ThePopup_NamesTheSideDrawn_AndOffersRedOnlyToBlack(int drawn, string side, bool offer, float startX)
    {
        LoadScreen(GameType.AI);
        StepUntil(() => FirstMove.Node.ActiveInHierarchy);
        // Overwrites whatever side was drawn, so flushInfo has to come after it to refresh the
        // texts and buttons.
        Manager.begankey = drawn;

        FirstMove.flushInfo();

        Assert.Equal(side, FirstMove.text_2!.Text);
        Assert.Equal((offer, offer), (FirstMove.button_1!.ActiveSelf, FirstMove.text_4!.Node.ActiveSelf));
        Assert.Equal(startX, FirstMove.button_2!.LocalPosition.X);
        Assert.True(Logic.gametimestop);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void StartingWithBlack_LetsTheComputerMoveFirst_UnlessRedWasTakenByVideo(bool takeRed, bool computerFirst)
    {
        LoadScreen(GameType.AI);
        // Besides being active, the popup must have grown to full scale before the tap.
        StepUntil(() => FirstMove.Node.ActiveInHierarchy && FirstMove.rootnode!.LocalScale.X >= 1);
        Manager.begankey = 2;
        FirstMove.flushInfo();

        Assert.True(Host.Tap(takeRed ? FirstMove.button_1! : FirstMove.button_2!));
        Host.StepSeconds(0.3f);

        Assert.False(FirstMove.Node.ActiveSelf);
        Assert.False(Logic.gametimestop);
        Assert.Equal(computerFirst, Manager.isBlackTurn.Value);
        // Taking red rewrites the drawn side from 2 to 1, and that keeps the computer from
        // opening.
        Assert.Equal(computerFirst ? 2 : 1, Manager.begankey);
        Assert.Equal(32, Manager.chessMap.Cast<Xiangqi.Game.Engine.Chess?>().Count(p => p is not null));
    }

    [Fact]
    public void AStepButtonTappedTwiceWithin30Frames_TakesOneTap_AndIsFreeAgainOnThe30thFrame()
    {
        LoadScreen(GameType.CJ);
        var taps = 0;
        var node = new Node("step", Logic.Node) { Size = new(100, 100) };
        var button = node.AddComponent<Button>();
        var rest = node.AddComponent<button_cd>();
        button.OnClick.AddListener(() => taps++);
        button.OnClick.AddListener(rest.click);
        Host.Step();

        Host.Tap(node);
        Host.StepFrames(5);
        Host.Tap(node);
        Assert.Equal(1, taps);

        // With the 5 frames above and the single step below, this makes 28 stepped frames; the two
        // taps account for the rest of the 30.
        Host.StepFrames(22);
        Assert.False(button.Interactable);
        Host.Step();
        Assert.True(button.Interactable);
        Host.Tap(node);
        Assert.Equal(2, taps);
    }
}
