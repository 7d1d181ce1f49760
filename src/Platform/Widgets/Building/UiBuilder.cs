using System.Numerics;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets.Building;

/// <summary>Builds a tree of nodes and widgets in chained calls that read as the tree they make.</summary>
/// <remarks>
/// Each maker (<see cref="Node(string)"/>, <see cref="Image"/>, <see cref="Text"/>, ...) adds a child to the open
/// parent and makes it the current node; the modifiers that follow (<see cref="At"/>, <see cref="Size"/>,
/// <see cref="Color(Widgets.Color)"/>, ...) change the current node. <see cref="Begin"/> opens the current node as the
/// parent of what follows, <see cref="End"/> closes it. <see cref="Keep"/> names the current node as a handle of the
/// finished <see cref="UiTree"/>. Main thread only; a scene builder builds before the scene wakes, so components
/// whose fields the builder sets see them in their Awake.
/// A maker's name may be the node's path from the tree's root ("rootnode/bt_ks"): the builders name the nodes that
/// others find (the smoke roads, tests) by the path constants they export, and a path that does not lead through the
/// parents open at that point throws, so a constant cannot drift from the tree it names.
/// </remarks>
public sealed partial class UiBuilder
{
    private readonly Node _root;
    private readonly Stack<Node> _open = new();
    private readonly Dictionary<string, Node> _kept = new(StringComparer.Ordinal);
    private Node _current;

    private UiBuilder(Node root)
    {
        _root = root;
        _current = root;
        _open.Push(root);
    }

    /// <summary>The node the modifiers change: the one made last (the root at first).</summary>
    public Node Current => _current;

    /// <summary>Starts a tree at a new top-level node of <paramref name="scene"/> that covers the design canvas.</summary>
    public static UiBuilder Screen(Scene scene, string name)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return new UiBuilder(new Node(name, scene) { Size = DesignCanvas.Size });
    }

    /// <summary>Starts a tree at a new child of <paramref name="parent"/>, of the parent's size.</summary>
    public static UiBuilder Below(Node parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return new UiBuilder(new Node(name, parent) { Size = parent.Size });
    }

    /// <summary>Adds a plain node (a group, an anchor, a view to show and hide).</summary>
    public UiBuilder Node(string name)
    {
        _current = new Node(LeafOf(name), _open.Peek());
        return this;
    }

    /// <summary>Adds a sprite drawn from the art kit by <paramref name="spriteId"/> (none: a plain rectangle in its colour).</summary>
    public UiBuilder Image(string name, string? spriteId)
    {
        Node(name);
        _current.AddComponent<Image>().SpriteId = spriteId;
        return this;
    }

    /// <summary>Adds a text; it takes no taps.</summary>
    public UiBuilder Text(string name, string text)
    {
        Node(name);
        _current.AddComponent<Label>().Text = text;
        return this;
    }

    /// <summary>Adds a button drawn with <paramref name="spriteId"/>, calling <paramref name="onClick"/> on each tap.</summary>
    public UiBuilder Button(string name, string? spriteId, Action? onClick = null)
    {
        Image(name, spriteId);
        var button = _current.AddComponent<Button>();
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return this;
    }

    /// <summary>Adds an on/off switch; mark its check mark with <see cref="Checkmark"/> inside it.</summary>
    public UiBuilder Toggle(string name, bool isOn = false)
    {
        Node(name);
        _current.AddComponent<Toggle>().SetIsOnWithoutNotify(isOn);
        return this;
    }

    /// <summary>Makes the current node the check mark of the nearest toggle above it, shown while that toggle is on.</summary>
    public UiBuilder Checkmark()
    {
        var toggle = _current.Parent?.GetComponentInParent<Toggle>()
            ?? throw new InvalidOperationException($"'{_current.Name}' is not inside a toggle; make it between Toggle(...).Begin() and End().");
        toggle.Checkmark = _current;
        _current.SetActive(toggle.IsOn);
        return this;
    }

    /// <summary>Adds a text input field over a sprite.</summary>
    public UiBuilder Input(string name, string? spriteId, string placeholder = "")
    {
        Image(name, spriteId);
        _current.AddComponent<InputField>().Placeholder = placeholder;
        return this;
    }

    /// <summary>Adds a clipped list of <paramref name="contentHeight"/>; <see cref="Begin"/> on it opens its scrolling content.</summary>
    public UiBuilder Scroll(string name, string? spriteId, float contentHeight)
    {
        Image(name, spriteId);
        var viewport = _current;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = new Node("Content", viewport) { Size = new Vector2(viewport.Size.X, contentHeight) };
        _current = viewport;
        return this;
    }

    /// <summary>Adds a veil over the whole canvas that takes every tap, so nothing below it can be touched.</summary>
    public UiBuilder Blocker(string name, Color veil)
    {
        Node(name);
        _current.Size = DesignCanvas.Size;
        _current.AddComponent<ModalBlocker>().Color = veil;
        return this;
    }

    /// <summary>Opens the current node as the parent of the nodes made next (a scroll view's content, for a scroll view).</summary>
    public UiBuilder Begin()
    {
        var parent = _current.GetComponent<ScrollView>()?.Content ?? _current;
        _open.Push(parent);
        return this;
    }

    /// <summary>Closes the parent opened last; the closed parent becomes the current node again.</summary>
    public UiBuilder End()
    {
        if (_open.Count == 1)
        {
            throw new InvalidOperationException("End() without a Begin(): every Begin() is closed by one End().");
        }

        var closed = _open.Pop();
        _current = closed.Parent?.GetComponent<ScrollView>() is { } scroll && ReferenceEquals(scroll.Content, closed) ? closed.Parent : closed;
        return this;
    }

    /// <summary>Names the current node as a handle of the finished tree.</summary>
    public UiBuilder Keep(string handle)
    {
        ArgumentException.ThrowIfNullOrEmpty(handle);
        if (!_kept.TryAdd(handle, _current))
        {
            throw new InvalidOperationException($"The handle '{handle}' is kept twice; give each handle its own name.");
        }

        return this;
    }

    // The name a maker gives its node: the name itself, or the last part of a path from the root, whose other parts
    // must be the parents open now.
    private string LeafOf(string name)
    {
        var slash = name.LastIndexOf('/');
        if (slash < 0)
        {
            return name;
        }

        var parent = _open.Peek();
        var parentPath = PathFromRoot(parent);
        if (!string.Equals(name[..slash], parentPath, StringComparison.Ordinal))
        {
            throw new InvalidOperationException(
                $"The path '{name}' is made inside '{(parentPath.Length == 0 ? "(the root)" : parentPath)}': make it there, or change the path.");
        }

        return name[(slash + 1)..];
    }

    private string PathFromRoot(Node node)
    {
        var parts = new List<string>();
        for (var n = node; !ReferenceEquals(n, _root); n = n.Parent!)
        {
            parts.Add(n.Name);
        }

        parts.Reverse();
        return string.Join('/', parts);
    }

    /// <summary>Finishes the tree; every <see cref="Begin"/> must have been closed.</summary>
    public UiTree Build()
    {
        if (_open.Count != 1)
        {
            throw new InvalidOperationException($"{_open.Count - 1} Begin() left open at '{_open.Peek().Name}': close each with End() before Build().");
        }

        foreach (var scroll in _root.GetComponentsInChildren<ScrollView>(includeInactive: true))
        {
            scroll.Refresh();
        }

        return new UiTree(_root, _kept);
    }
}
