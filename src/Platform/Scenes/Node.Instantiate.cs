namespace Xiangqi.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>Copies <paramref name="original"/> with its whole tree and components under <paramref name="parent"/>.</summary>
    /// <remarks>
    /// Without a parent the copy becomes a top-level node of the active scene. The copy keeps the original's name,
    /// local transform, size and active flags. Its components are copied as <see cref="Component"/> describes; their
    /// Awake and OnEnable run once the whole copy is in place, when it is active in the hierarchy.
    /// </remarks>
    public static Node Instantiate(Node original, Node? parent = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        original.ThrowIfDestroyed();
        var runtime = parent?.Runtime ?? original.Runtime ?? GameRuntime.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = original.CloneTree(runtime, map);
        var copies = new List<(Component Original, Component Copy)>();
        foreach (var (source, target) in map)
        {
            if (target is Component component)
            {
                ComponentRebinder.Rebind(component, map);
                copies.Add(((Component)source, component));
            }
        }

        foreach (var (source, target) in copies)
        {
            target.OnCloned(source);
        }

        if (parent is not null)
        {
            parent.ThrowIfDestroyed();
            parent.AttachChild(copy, parent._children.Count);
        }
        else
        {
            runtime?.Scenes.ActiveScene.AddRoot(copy);
        }

        copy.RefreshActivation();
        return copy;
    }

    /// <summary>Copies this node's tree under <paramref name="parent"/>; see <see cref="Instantiate"/>.</summary>
    public Node Clone(Node? parent = null) => Instantiate(this, parent);

    private Node CloneTree(GameRuntime? runtime, Dictionary<object, object> map)
    {
        var copy = new Node(_name, runtime)
        {
            _activeSelf = _activeSelf,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            LocalRotation = LocalRotation,
            Size = Size,
            SortingOrder = SortingOrder,
        };
        map[this] = copy;
        foreach (var component in _components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var componentCopy = component.CloneFor(copy);
            copy.AddClonedComponent(componentCopy);
            map[component] = componentCopy;
        }

        foreach (var child in _children)
        {
            var childCopy = child.CloneTree(runtime, map);
            copy.AttachChild(childCopy, copy._children.Count);
        }

        return copy;
    }
}
