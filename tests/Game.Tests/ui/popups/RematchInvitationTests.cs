/*
 * Tests the popup in which an opponent asks for another game. The constructor names the opponent,
 * builds the popup and hooks a counter into callfunc; each test then activates the popup and
 * answers it. Both buttons close it, but only accepting runs the callback.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The rematch invitation: the opponent's question, accepted through its button or refused.</summary>
public sealed class RematchInvitationTests : MatchTestBase
{
    private readonly layeryaoqing _popup;
    private int _accepted;

    public RematchInvitationTests()
    {
        // The popup takes the name from here, so it must be set before the popup is shown.
        Logic.otherplayer = new SigelPlayInfo { name = "江湖棋客" };
        _popup = RematchInvitationBuilder.Build(Manager.Node);
        _popup.callfunc = () => _accepted++;
    }

    [Fact]
    public void Shown_AsksInTheOpponentsName()
    {
        _popup.Node.SetActive(true);
        Host.Step();

        Assert.Equal("对手江湖棋客想要与你再战一局", _popup.text_show!.Text);
    }

    [Theory]
    [InlineData("accept", 1)]
    [InlineData("refuse", 0)]
    public void ATouchOnAButton_ClosesIt_AndOnlyAcceptingRunsTheAction(string button, int runs)
    {
        _popup.Node.SetActive(true);
        // Lets the popup finish opening before its button is tapped.
        Host.StepSeconds(0.5f);

        Assert.True(Host.Tap(_popup.Node.Find(button == "accept" ? RematchInvitationBuilder.Accept : RematchInvitationBuilder.Decline)!));
        Host.Step();

        Assert.False(_popup.Node.ActiveSelf);
        Assert.Equal(runs, _accepted);
        Assert.Equal("button", Sounds[^1]);
    }

    [Fact]
    public void AcceptingWithoutAnAction_OnlyClosesIt()
    {
        // A missing callback must be tolerated: the handler still closes the popup and does not
        // throw.
        _popup.callfunc = null;
        _popup.Node.SetActive(true);

        _popup.click_jieshou();

        Assert.False(_popup.Node.ActiveSelf);
    }
}
