/*
 * Flattens the node trees into a list of entries, each with the transform, alpha, input flags and
 * clip inherited from above. Walk sends the roots through the recursive Visit, which fills the
 * tree layer and queues subtrees that have their own sorting order. Each queued subtree then gets
 * a layer, and the layers are sorted and joined. The working lists are kept between walks, so one
 * instance can't serve overlapping walks.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Rendering;

/// <summary>Lists the active nodes of the loaded scenes in draw order (back to front), shared by drawing and the hit test.</summary>
/// <remarks>
/// Tree order, with the active scene before the survivors; a node with a non-zero <see cref="Node.SortingOrder"/>
/// is taken out with its subtree and drawn in a layer of its own, layers sorted by that order (the tree is layer 0).
/// </remarks>
internal sealed class NodeWalker
{
    private readonly List<Node> _roots = [];
    private readonly List<Layer> _layers = [];
    private readonly Queue<Pending> _pending = new();
    /// <summary>
    /// Emptied entry lists from earlier walks, reused so that a walk need not allocate a list per
    /// layer.
    /// </summary>
    private readonly List<List<WalkEntry>> _spare = [];

    public void Walk(SceneHost scenes, List<WalkEntry> into)
    {
        into.Clear();
        _roots.Clear();
        scenes.CollectRoots(_roots);
        var main = Rent();
        // Neutral starting state: Visit reads only the inherited values of its parent argument, so
        // the null node is never touched.
        var state = new Pending(null!, Matrix3x2.Identity, 1f, true, true, null);
        foreach (var root in _roots)
        {
            Visit(root, state, main, isLayerRoot: false);
        }

        _layers.Add(new Layer(0, 0, main));
        var sequence = 1;
        // Visiting a queued subtree may queue more, so nested sorting orders become layers of
        // their own instead of staying inside the outer one.
        while (_pending.TryDequeue(out var pending))
        {
            var layer = Rent();
            Visit(pending.Node, pending, layer, isLayerRoot: true);
            _layers.Add(new Layer(pending.Node.SortingOrder, sequence++, layer));
        }

        // List.Sort is not stable, so the sequence breaks ties in the order found. Orders 5, -1
        // and 5 beside the tree come out as -1, tree (0), first 5, second 5.
        _layers.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        foreach (var layer in _layers)
        {
            into.AddRange(layer.Entries);
            layer.Entries.Clear();
            _spare.Add(layer.Entries);
        }

        _layers.Clear();
    }

    private void Visit(Node node, Pending parent, List<WalkEntry> into, bool isLayerRoot)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        // A layer's own root must skip this test, or it would be queued again forever.
        if (!isLayerRoot && node.SortingOrder != 0)
        {
            // Keeps the parent's transform, alpha, flags and clip: a lifted subtree changes its
            // place in the order but is still faded and clipped by its ancestors.
            _pending.Enqueue(parent with { Node = node });
            return;
        }

        // Row-vector order: the node's local transform applies first, then its parent's.
        var world = node.LocalMatrix * parent.World;
        var alpha = parent.Alpha;
        var interactable = parent.Interactable;
        var blocks = parent.BlocksRaycasts;
        var clipsChildren = false;
        foreach (var component in node.ComponentList)
        {
            if (component.IsDestroyed || !component.Enabled)
            {
                continue;
            }

            if (component is CanvasGroup group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksRaycasts;
            }
            else if (component is IClipper { ClipsChildren: true })
            {
                clipsChildren = true;
            }
        }

        // Groups on this node already count here, but its own clipper does not: that narrows only
        // the clip passed to children.
        into.Add(new WalkEntry(node, world, alpha, interactable, blocks, parent.Clip));
        var childClip = parent.Clip;
        if (clipsChildren)
        {
            var rect = WorldRect(node, world);
            childClip = childClip is { } outer ? outer.Intersect(rect) : rect;
        }

        var childState = new Pending(node, world, alpha, interactable, blocks, childClip);
        foreach (var child in node.ChildList)
        {
            Visit(child, childState, into, isLayerRoot: false);
        }
    }

    /// <summary>
    /// Bounding box of the transformed corners, so a rotated clipper clips to more than its shape:
    /// a 100 by 100 node turned 45 degrees gives about 141 by 141.
    /// </summary>
    internal static CanvasRect WorldRect(Node node, Matrix3x2 world)
    {
        var half = node.Size / 2;
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(-half.X, -half.Y), world),
            Vector2.Transform(new Vector2(half.X, -half.Y), world),
            Vector2.Transform(new Vector2(half.X, half.Y), world),
            Vector2.Transform(new Vector2(-half.X, half.Y), world),
        ];
        return CanvasRect.Around(corners);
    }

    private List<WalkEntry> Rent()
    {
        if (_spare.Count == 0)
        {
            return [];
        }

        var list = _spare[^1];
        _spare.RemoveAt(_spare.Count - 1);
        return list;
    }

    private readonly record struct Pending(Node Node, Matrix3x2 World, float Alpha, bool Interactable, bool BlocksRaycasts, CanvasRect? Clip);

    private readonly record struct Layer(int Order, int Sequence, List<WalkEntry> Entries);
}
