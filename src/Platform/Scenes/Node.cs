namespace Xiangqi.Platform.Scenes;

/// <summary>A scene object: a named place in the tree with a transform, a size and components.</summary>
/// <remarks>
/// Main thread only. A node made with <c>new Node(name)</c> becomes a top-level node of the active scene of the
/// current runtime (during a scene build: of the scene being built); <see cref="CreateTemplate"/> makes a node
/// outside every scene whose components never run, a source for <see cref="Instantiate"/>.
/// Positions are relative to the parent's centre with y up, in canvas units.
/// </remarks>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private Node? _parent;
    private Scene? _scene;
    private bool _activeSelf = true;
    private string _name;

    /// <summary>Makes a top-level node in the active scene of the current runtime (outside any scene when none runs).</summary>
    public Node(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _name = name;
        Runtime = GameRuntime.Current;
        Runtime?.Scenes.ActiveScene.AddRoot(this);
        RefreshActivation();
    }

    /// <summary>Makes a node as the last child of <paramref name="parent"/>.</summary>
    public Node(string name, Node parent)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(parent);
        _name = name;
        Runtime = parent.Runtime;
        parent.AttachChild(this, parent._children.Count);
        RefreshActivation();
    }

    /// <summary>Makes a top-level node of <paramref name="scene"/>.</summary>
    public Node(string name, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(scene);
        _name = name;
        Runtime = scene.Runtime;
        scene.AddRoot(this);
        RefreshActivation();
    }

    private Node(string name, GameRuntime? runtime)
    {
        _name = name;
        Runtime = runtime;
    }

    /// <summary>The node's name; children are found by it.</summary>
    public string Name
    {
        get => _name;
        set => _name = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The runtime the node lives in, or none for a template.</summary>
    public GameRuntime? Runtime { get; private set; }

    /// <summary>The parent node, or none for a top-level node.</summary>
    public Node? Parent => _parent;

    /// <summary>The top-level node above this one (itself when it has no parent).</summary>
    public Node Root
    {
        get
        {
            var node = this;
            while (node._parent is not null)
            {
                node = node._parent;
            }

            return node;
        }
    }

    /// <summary>The scene the node's tree belongs to, or none for a template.</summary>
    public Scene? Scene => Root._scene;

    /// <summary>The children in order (drawn back to front).</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The children as the list itself, for loops on hot paths that must not allocate.</summary>
    internal List<Node> ChildList => _children;

    /// <summary>The number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Where the node stands among its siblings (or among the top-level nodes of its scene).</summary>
    public int SiblingIndex => _parent is not null ? _parent._children.IndexOf(this) : _scene?.IndexOfRoot(this) ?? 0;

    /// <summary>Makes a node outside every scene: a template whose components never run until it is copied.</summary>
    public static Node CreateTemplate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return new Node(name, runtime: null);
    }

    /// <summary>The child at <paramref name="index"/>.</summary>
    public Node GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{_name}' has {_children.Count} children.");
        }

        return _children[index];
    }

    /// <summary>The first direct child named <paramref name="name"/>, or none.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child._name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The node at a path of child names below this one, such as "panel/title"; none when a step is missing.</summary>
    public Node? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var node = this;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(segment);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Makes a new node as the last child of this one.</summary>
    public Node AddChild(string name) => new(name, this);

    /// <summary>Whether this node is <paramref name="ancestor"/> or below it.</summary>
    public bool IsSelfOrDescendantOf(Node ancestor)
    {
        for (var node = this; node is not null; node = node._parent)
        {
            if (ReferenceEquals(node, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves the node under <paramref name="parent"/> (as its last child), or to the top level of its scene.</summary>
    /// <remarks>The local transform is kept; activation changes run their OnEnable/OnDisable inside this call.</remarks>
    public void SetParent(Node? parent)
    {
        ThrowIfDestroyed();
        if (ReferenceEquals(parent, _parent) && parent is not null)
        {
            return;
        }

        if (parent is not null)
        {
            if (parent.IsSelfOrDescendantOf(this))
            {
                throw new InvalidOperationException($"'{parent._name}' is '{_name}' or below it; a node cannot be its own ancestor.");
            }

            if (parent.Runtime is not null && Runtime is not null && !ReferenceEquals(parent.Runtime, Runtime))
            {
                throw new InvalidOperationException("Nodes of two runtimes cannot be joined.");
            }
        }

        var scene = Scene;
        Detach();
        if (parent is not null)
        {
            Runtime ??= parent.Runtime;
            parent.AttachChild(this, parent._children.Count);
        }
        else
        {
            scene?.AddRoot(this);
        }

        RefreshActivation();
    }

    /// <summary>Moves the node to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        }
        else
        {
            _scene?.MoveRoot(this, index);
        }
    }

    /// <summary>Brings the node in front of its siblings (drawn last, hit first).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Sends the node behind its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Keeps the node's whole tree through scene loads (it moves to the survivors' scene).</summary>
    public void DontDestroyOnLoad()
    {
        ThrowIfDestroyed();
        Runtime?.Scenes.DontDestroyOnLoad(this);
    }

    /// <summary>The names from the top-level node down to this one, for log lines.</summary>
    public string Path => _parent is null ? _name : _parent.Path + "/" + _name;

    /// <inheritdoc />
    public override string ToString() => Path;

    internal void SetScene(Scene? scene) => _scene = scene;

    private void AttachChild(Node child, int index)
    {
        child._parent = this;
        _children.Insert(index, child);
    }

    private void Detach()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
        {
            _scene?.RemoveRoot(this);
        }
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"The node '{_name}' has been destroyed.");
        }
    }
}
