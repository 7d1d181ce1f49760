using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets.Building;

/// <summary>A tree made by a <see cref="UiBuilder"/>: its root and the nodes it kept by handle.</summary>
public sealed class UiTree
{
    private readonly IReadOnlyDictionary<string, Node> _kept;

    internal UiTree(Node root, IReadOnlyDictionary<string, Node> kept)
    {
        Root = root;
        _kept = kept;
    }

    /// <summary>The node the tree was started at.</summary>
    public Node Root { get; }

    /// <summary>The handles kept, in no particular order.</summary>
    public IEnumerable<string> Handles => _kept.Keys;

    /// <summary>The node kept as <paramref name="handle"/>.</summary>
    public Node this[string handle] =>
        _kept.TryGetValue(handle, out var node)
            ? node
            : throw new KeyNotFoundException($"No node was kept as '{handle}'; mark it with Keep(\"{handle}\") in the builder.");

    /// <summary>The component <typeparamref name="T"/> of the node kept as <paramref name="handle"/>.</summary>
    public T Get<T>(string handle)
        where T : Component =>
        this[handle].GetComponent<T>() ?? throw new InvalidOperationException($"The node kept as '{handle}' has no {typeof(T).Name}.");
}
