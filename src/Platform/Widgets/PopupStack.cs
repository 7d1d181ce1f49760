using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>The popups on screen in the order they opened, and the one rule of which is on top: a popup that opens is
/// drawn, and hit, above every popup already showing; a popup that opens by itself waits until none is showing in its
/// layer or above.</summary>
/// <remarks>
/// A popup is what a <see cref="ModalBlocker"/> covers the screen for: the blocker's own node when the popup's content
/// hangs under it, or the parent of a bare veil drawn behind its siblings. Opening a popup over one drawn in the same
/// or a higher layer raises it to a layer of its own just above (<see cref="Node.SortingOrder"/>); closing it gives back
/// the order it was built with. Main thread only.
/// </remarks>
public sealed class PopupStack
{
    private readonly GameRuntime _runtime;
    private readonly List<Entry> _open = [];
    private readonly List<Node> _waiting = [];
    private bool _offerPosted;

    internal PopupStack(GameRuntime runtime)
    {
        _runtime = runtime;
    }

    /// <summary>The popup on top (the last opened of those showing), or none.</summary>
    public Node? Top => _open.Count == 0 ? null : _open[^1].Popup;

    /// <summary>The popups showing, the first opened first.</summary>
    public IReadOnlyList<Node> Showing => [.. _open.Select(e => e.Popup)];

    /// <summary>The popups waiting for the screen to clear, the first to open first.</summary>
    public IReadOnlyList<Node> Waiting => _waiting;

    /// <summary>The popup a blocker belongs to: its own node when content hangs under it, else its parent.</summary>
    public static Node PopupOf(ModalBlocker blocker)
    {
        ArgumentNullException.ThrowIfNull(blocker);
        var node = blocker.Node;
        return node.ChildCount > 0 || node.Parent is null ? node : node.Parent;
    }

    /// <summary>Opens a popup that comes by itself (a timer, a daily offer): at once when no popup is showing in its layer
    /// or above, else once they have closed, one waiting popup at a time in the order they asked.</summary>
    /// <remarks>Screens drawn in a lower layer than the popup (a mode's entry screen under the home screen's popups) do
    /// not hold it back.</remarks>
    public void OpenWhenClear(Node popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (!IsHeldBack(popup) && _waiting.Count == 0)
        {
            popup.SetActive(true);
            return;
        }

        if (!_waiting.Contains(popup) && !popup.ActiveInHierarchy)
        {
            _waiting.Add(popup);
        }

        OfferWhenClear();
    }

    internal void Opened(ModalBlocker blocker)
    {
        var popup = PopupOf(blocker);
        if (_open.Any(e => ReferenceEquals(e.Popup, popup)))
        {
            return;
        }

        _waiting.Remove(popup);
        var built = popup.SortingOrder;
        if (Top is { } top && LayerOrder(popup) <= LayerOrder(top))
        {
            popup.SortingOrder = LayerOrder(top) + 1;
        }

        _open.Add(new Entry(popup, blocker, built));
    }

    internal void Closed(ModalBlocker blocker)
    {
        var index = _open.FindIndex(e => ReferenceEquals(e.Blocker, blocker));
        if (index < 0)
        {
            return;
        }

        var entry = _open[index];
        _open.RemoveAt(index);
        if (!entry.Popup.IsDestroyed)
        {
            entry.Popup.SortingOrder = entry.BuiltOrder;
        }

        OfferWhenClear();
    }

    // The order of the layer a node is drawn in: its own sorting order or its nearest sorted ancestor's, 0 for the tree.
    private static int LayerOrder(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.SortingOrder != 0)
            {
                return n.SortingOrder;
            }
        }

        return 0;
    }

    // Whether a popup showing in the layer of a waiting popup, or above it, holds that popup back.
    private bool IsHeldBack(Node waiting)
    {
        var layer = LayerOrder(waiting);
        return _open.Any(e => LayerOrder(e.Popup) >= layer);
    }

    // The first waiting popup opens on a later frame, outside the closing popup's own handlers, once nothing holds it
    // back by then; waiting popups whose scene has gone are dropped.
    private void OfferWhenClear()
    {
        if (_waiting.Count == 0 || _offerPosted || IsHeldBack(_waiting[0]))
        {
            return;
        }

        _offerPosted = true;
        _runtime.MainThread.Post(() =>
        {
            _offerPosted = false;
            _waiting.RemoveAll(p => p.IsDestroyed || p.Scene is not { IsLoaded: true });
            if (_waiting.Count == 0 || IsHeldBack(_waiting[0]))
            {
                return;
            }

            var next = _waiting[0];
            _waiting.RemoveAt(0);
            next.SetActive(true);

            // A node without a blocker does not hold the screen: the next one may follow.
            OfferWhenClear();
        });
    }

    private readonly record struct Entry(Node Popup, ModalBlocker Blocker, int BuiltOrder);
}
