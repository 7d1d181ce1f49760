using System.Collections;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Scenes;

/// <summary>A behaviour attached to a <see cref="Node"/>, with the frame lifecycle of the game's scenes.</summary>
/// <remarks>
/// Lifecycle, all on the main thread: <see cref="Awake"/> once, when the node is first active in the hierarchy
/// (for nodes built by a scene builder or copied by <see cref="Node.Instantiate"/>: after the whole tree is built);
/// <see cref="OnEnable"/> right after it and every time the component becomes active and enabled again, inside the
/// call that caused it (<see cref="Node.SetActive"/>, <see cref="Enabled"/>); <see cref="Start"/> once, before the
/// first <see cref="Update"/>, in the next update phase; <see cref="Update"/> once per frame while active and
/// enabled; <see cref="OnDisable"/> when it stops being active and enabled; <see cref="OnDestroy"/> once, when the
/// component or its node is destroyed (only if it was awoken).
/// <para>
/// Copying: <see cref="Node.Instantiate"/> copies a component with <see cref="object.MemberwiseClone"/>, then every
/// field that refers to a node or component of the copied tree (also inside arrays and lists of them, and the
/// listeners of <see cref="Widgets.UiEvent"/> fields whose target is such a component) is re-bound to its copy.
/// Other reference fields are shared with the original: override <see cref="OnCloned"/> to copy what must not be
/// shared (a list the component owns, a reactive property, a data record).
/// </para>
/// </remarks>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private List<Routine>? _routines;

    /// <summary>The node this component is attached to.</summary>
    public Node Node => _node ?? throw new InvalidOperationException("The component is not attached to a node; add it with Node.AddComponent.");

    /// <summary>The name of the node this component is attached to.</summary>
    public string Name => Node.Name;

    /// <summary>The runtime the component's node lives in, or none for a template outside any runtime.</summary>
    public GameRuntime? Runtime => _node?.Runtime;

    /// <summary>Whether the component takes part in the frame: updated, and receiving input when it is a widget.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            _node?.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Whether the node is active in the hierarchy and the component enabled.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _node is { ActiveInHierarchy: true };

    /// <summary>Whether the component (or its node) has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAwoken { get; set; }

    internal bool IsStarted { get; set; }

    internal bool OnEnableCalled { get; set; }

    internal bool DestroyPending { get; set; }

    /// <summary>The first component of type <typeparamref name="T"/> on the same node, or none.</summary>
    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on the node or below it (active nodes only unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on the node or above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class => Node.GetComponentInParent<T>();

    /// <summary>Starts a frame routine owned by this component; it runs to its first yield at once.</summary>
    /// <remarks>
    /// The routine stops when the component is destroyed or its node stops being active in the hierarchy.
    /// Starting one on an inactive node logs an error and returns a routine that is already finished.
    /// </remarks>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var runtime = Runtime ?? throw new InvalidOperationException("Routines need a node inside a running game runtime.");
        if (IsDestroyed || _node is not { ActiveInHierarchy: true })
        {
            Logging.Log.Error($"Routine not started: the node '{_node?.Name}' is inactive.");
            return Routine.Finished(this);
        }

        var handle = new Routine(this, routine);
        (_routines ??= []).Add(handle);
        runtime.Routines.Start(handle);
        return handle;
    }

    /// <summary>Stops a routine that this component started; nothing happens for a finished one.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && ReferenceEquals(routine.Owner, this))
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine that this component started.</summary>
    public void StopAllRoutines()
    {
        if (_routines is null)
        {
            return;
        }

        foreach (var routine in _routines.ToArray())
        {
            routine.Stop();
        }

        _routines.Clear();
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of game time, unless this node is destroyed first.</summary>
    public DelayedCall CallAfter(float seconds, Action action, bool unscaled = false)
    {
        var runtime = Runtime ?? throw new InvalidOperationException("Delayed calls need a node inside a running game runtime.");
        return runtime.Delays.Call(seconds, action, Node, unscaled);
    }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending)
        {
            return;
        }

        if (_node?.Runtime is { } runtime)
        {
            DestroyPending = true;
            runtime.QueueDestroy(this);
        }
        else
        {
            DestroyImmediate();
        }
    }

    /// <summary>Destroys this component now: OnDisable and OnDestroy run inside this call.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed || _node is null)
        {
            return;
        }

        _node.RemoveComponent(this);
    }

    /// <summary>Called once when the node is first active in the hierarchy.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called once per frame while the component is active and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component or its node is destroyed, if it had been awoken.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called on a fresh copy made by <see cref="Node.Instantiate"/>, after node references were re-bound.</summary>
    /// <param name="original">The component this one was copied from.</param>
    protected internal virtual void OnCloned(Component original)
    {
    }

    internal void Attach(Node node) => _node = node;

    internal Component CloneFor(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy._node = node;
        copy._routines = null;
        copy.IsAwoken = false;
        copy.IsStarted = false;
        copy.OnEnableCalled = false;
        copy.DestroyPending = false;
        copy.IsDestroyed = false;
        return copy;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void StopRoutinesForDeactivation() => StopAllRoutines();

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);
}
