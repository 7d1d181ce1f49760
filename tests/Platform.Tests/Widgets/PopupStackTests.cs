/*
 * Checks the runtime's popup stack, which follows nodes being switched on and off. Most popups
 * here are opened with SetActive alone, and the stack picks them up and raises them; OpenWhenClear
 * instead puts a popup in a queue that is looked at again as the host steps. The tests compare the
 * stack's own lists with what a simulated tap really hits. Popups come hidden from a shared helper
 * and sit in layers told apart by sorting order, 300 for the usual one and 100 for screens.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

/// <summary>Which popup is on top: the one opened last is drawn and hit above the others, whatever their place in the
/// tree, and a popup that opens by itself waits until none is showing in its layer or above.</summary>
public sealed class PopupStackTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _screen = new("screen") { Size = new Vector2(720, 1480) };
    private readonly Node _layer;

    public PopupStackTests()
    {
        // The popups made below this node keep a sorting order of 0 of their own while closed; the
        // layer supplies the 300.
        _layer = new Node("popups", _screen) { Size = _screen.Size, SortingOrder = 300 };
    }

    private PopupStack Popups => _host.Runtime.Popups;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APopupOpenedLast_IsOnTop_EvenWhenItComesEarlierInTheTree()
    {
        var (early, earlyButton) = Popup("early", _layer);
        var (late, lateButton) = Popup("late", _layer);
        late.SetActive(true);
        early.SetActive(true);

        Assert.Same(early, Popups.Top);
        // Showing runs from bottom to top in the order of opening, the reverse of the order in the
        // tree.
        Assert.Equal([late, early], Popups.Showing);
        Assert.True(_host.Tap(earlyButton));
        // Both buttons lie at the same spot, so the covered one cannot be reached until the popup
        // above it closes.
        Assert.False(_host.Tap(lateButton));

        early.SetActive(false);
        Assert.Same(late, Popups.Top);
        Assert.Equal(0, early.SortingOrder);
        Assert.True(_host.Tap(lateButton));
    }

    [Fact]
    public void APopupOfALowerLayer_OpenedOverAHigherOne_IsRaisedAboveIt_AndGivenItsOrderBackWhenItCloses()
    {
        var screens = new Node("screens", _screen) { Size = _screen.Size, SortingOrder = 100 };
        var (screen, screenButton) = Popup("entry", screens);
        var (dialog, _) = Popup("dialog", _layer);
        dialog.SetActive(true);
        screen.SetActive(true);

        Assert.Same(screen, Popups.Top);
        Assert.True(_host.Tap(screenButton));

        screen.SetActive(false);
        // The raise is made on the popup itself and undone on closing; the layer's own order is
        // left alone, as the next check shows.
        Assert.Equal(0, screen.SortingOrder);
        Assert.Equal(300, _layer.SortingOrder);
    }

    [Fact]
    public void APopupThatComesByItself_WaitsForThePopupOnScreen_AndTheNextWaitsForIt()
    {
        var (shown, _) = Popup("sign-in", _layer);
        var (first, _) = Popup("invitation", _layer);
        var (second, _) = Popup("reward", _layer);
        shown.SetActive(true);
        Popups.OpenWhenClear(first);
        Popups.OpenWhenClear(second);
        _host.StepFrames(3);
        Assert.Equal([false, false], [first.ActiveSelf, second.ActiveSelf]);
        Assert.Equal([first, second], Popups.Waiting);

        shown.SetActive(false);
        // Closing the popup does not open the next one on the spot; that happens in the following
        // step. Only one comes at a time, because the first, once open, blocks the second.
        Assert.False(first.ActiveSelf);
        _host.Step();
        Assert.Equal([true, false], [first.ActiveSelf, second.ActiveSelf]);
        Assert.Same(first, Popups.Top);

        first.SetActive(false);
        _host.Step();
        Assert.True(second.ActiveSelf);
        Assert.Empty(Popups.Waiting);
    }

    [Fact]
    public void APopupThatComesByItself_OpensAtOnceOverAScreenOfALowerLayer()
    {
        var screens = new Node("screens", _screen) { Size = _screen.Size, SortingOrder = 100 };
        var (screen, _) = Popup("entry", screens);
        var (rank, _) = Popup("rank", _layer);
        screen.SetActive(true);

        // No step is needed: the open screen is in layer 100, below the popup's 300, so it does
        // not count as in the way and the popup opens inside this call.
        Popups.OpenWhenClear(rank);

        Assert.True(rank.ActiveSelf);
        Assert.Same(rank, Popups.Top);
    }

    [Fact]
    public void AWaitingPopupWhoseNodeIsGone_IsDropped()
    {
        var (shown, _) = Popup("shown", _layer);
        var (gone, _) = Popup("gone", _layer);
        var (next, _) = Popup("next", _layer);
        shown.SetActive(true);
        Popups.OpenWhenClear(gone);
        Popups.OpenWhenClear(next);
        gone.DestroyImmediate();

        shown.SetActive(false);
        // One step is enough both to discard the destroyed popup and to open the one queued behind
        // it, so a dead entry neither blocks the queue nor costs a frame.
        _host.Step();

        Assert.True(next.ActiveSelf);
        Assert.Empty(Popups.Waiting);
    }

    [Fact]
    public void ABlockerWithContentUnderIt_IsThePopupItself_AndABareVeilStandsForItsParent()
    {
        var card = new Node("card", _layer);
        var blocker = card.AddComponent<ModalBlocker>();
        new Node("body", card).AddComponent<Image>();
        var popup = new Node("popup", _layer);
        var veil = new Node("veil", popup).AddComponent<ModalBlocker>();

        // The rule turns on children: the card's blocker has a body under it, so its own node is
        // the popup. The veil has none and is only a backdrop, so the popup is the node above it.
        Assert.Same(card, PopupStack.PopupOf(blocker));
        Assert.Same(popup, PopupStack.PopupOf(veil));
    }

    // A hidden popup: a veil over the screen and a button in the middle of it.
    private static (Node Popup, Node Button) Popup(string name, Node parent)
    {
        var popup = new Node(name, parent) { Size = parent.Size };
        new Node("veil", popup).AddComponent<ModalBlocker>();
        // Made after the veil, so it lies above it and can be tapped; the veil in turn keeps taps
        // from the popups underneath.
        var button = new Node("button", popup) { Size = new Vector2(200, 100) };
        button.AddComponent<Button>();
        popup.SetActive(false);
        return (popup, button);
    }
}
