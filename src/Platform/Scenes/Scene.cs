namespace Xiangqi.Platform.Scenes;

/// <summary>A loaded scene: a name and its top-level nodes.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = [];

    internal Scene(string name, GameRuntime runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    /// <summary>The name the scene was registered and loaded under.</summary>
    public string Name { get; }

    /// <summary>The runtime the scene belongs to.</summary>
    public GameRuntime Runtime { get; }

    /// <summary>Whether the scene is built and its nodes take part in the frame.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The top-level nodes in order (drawn back to front).</summary>
    public IReadOnlyList<Node> RootNodes => _roots;

    /// <summary>Makes a new top-level node in this scene.</summary>
    public Node CreateNode(string name) => new(name, this);

    /// <summary>The first top-level node named <paramref name="name"/>, or none.</summary>
    public Node? FindRootNode(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                return root;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void AddRoot(Node node)
    {
        node.SetScene(this);
        _roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        _roots.Remove(node);
        node.SetScene(null);
    }

    internal int IndexOfRoot(Node node) => _roots.IndexOf(node);

    internal void MoveRoot(Node node, int index)
    {
        if (_roots.Remove(node))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), node);
        }
    }

    internal void SetLoaded(bool loaded)
    {
        IsLoaded = loaded;
        foreach (var root in _roots.ToArray())
        {
            root.RefreshActivation();
        }
    }
}
