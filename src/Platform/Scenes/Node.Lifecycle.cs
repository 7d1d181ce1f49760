/*
 * Keeps a node's effective activity in step with its tree and turns each change into lifecycle
 * callbacks on its components. RefreshActivation recomputes the cached state from the parent or
 * scene, fires callbacks for this node, then descends, so a parent is always settled before its
 * children. Destroy queues the work when the node is in a scene with a runtime; both that route
 * and the direct one end in DestroyImmediate. User code runs synchronously and may re-enter these
 * methods, so flags are set before each callback and lists are copied before looping.
 */
namespace Xiangqi.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// Cached result of the last RefreshActivation; children read their parent's copy, so code that
    /// changes a parent link, scene or own flag must refresh afterwards.
    /// </summary>
    private bool _activeInHierarchy;
    private bool _destroyPending;
    private Action? _destroyed;

    /// <summary>Whether the node itself is switched on (its parents may still hide it).</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether the node and every node above it are active and its scene is loaded.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>Whether the node has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Raised once when the node is destroyed, after its components' OnDestroy.</summary>
    public event Action? Destroyed
    {
        add => _destroyed += value;
        remove => _destroyed -= value;
    }

    /// <summary>Switches the node on or off; OnEnable or OnDisable of the affected components run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsDestroyed || _activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshActivation();
    }

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || _destroyPending)
        {
            return;
        }

        // A template has no scene to wait for, so it is destroyed at once. A queued node stays
        // active until FinishDeferredDestroy, and the pending flag keeps a second call from
        // queueing it again.
        if (Runtime is { } runtime && Scene is not null)
        {
            _destroyPending = true;
            runtime.QueueDestroy(this);
        }
        else
        {
            DestroyImmediate();
        }
    }

    /// <summary>Destroys the node and its tree now: OnDisable and OnDestroy run inside this call.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed)
        {
            return;
        }

        var nodes = new List<Node>();
        CollectSubtree(nodes);
        // The whole subtree is marked before any callback runs, so a callback that calls SetActive
        // or DestroyImmediate on one of these nodes returns early.
        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
        }

        // A separate pass, so OnDisable has run across the whole subtree before the first
        // OnDestroy.
        foreach (var node in nodes)
        {
            node.DeactivateComponents();
            node._activeInHierarchy = false;
        }

        foreach (var node in nodes)
        {
            foreach (var component in node._components.ToArray())
            {
                node.DestroyComponentState(component);
            }
        }

        // Only the top node is unlinked; descendants keep their parent links, so paths in later
        // error reports start at the destroyed node.
        Detach();
        foreach (var node in nodes)
        {
            // Handlers run as one delegate: if one throws, those after it are skipped, though
            // other nodes still get their event.
            var handlers = node._destroyed;
            node._destroyed = null;
            if (handlers is not null)
            {
                node.Invoke(handlers, "Destroyed");
            }
        }
    }

    /// <summary>Recomputes whether this tree is active after a change above it.</summary>
    internal void RefreshActivation()
    {
        // A top-level node takes its scene's loaded state in place of a parent's. For example,
        // SetActive(true) under a hidden parent gives true && false, so nothing wakes until the
        // parent is shown.
        var active = !IsDestroyed && _activeSelf && (_parent is not null ? _parent._activeInHierarchy : _scene is { IsLoaded: true });
        // Children depend on this value alone, so when it is unchanged the walk can stop here.
        if (active == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = active;
        if (active)
        {
            ActivateComponents();
        }
        else
        {
            DeactivateComponents();
        }

        foreach (var child in _children.ToArray())
        {
            // A callback may have moved the child elsewhere; SetParent has then already refreshed
            // it under its new parent.
            if (ReferenceEquals(child._parent, this))
            {
                child.RefreshActivation();
            }
        }
    }

    internal void CollectSubtree(List<Node> into)
    {
        into.Add(this);
        foreach (var child in _children)
        {
            child.CollectSubtree(into);
        }
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        // While the node is inactive no callback is due; ActivateComponents reads Enabled when the
        // node wakes.
        if (!_activeInHierarchy || component.IsDestroyed)
        {
            return;
        }

        if (component.Enabled)
        {
            EnableComponent(component);
        }
        else if (component.OnEnableCalled)
        {
            component.OnEnableCalled = false;
            Invoke(component, static c => c.OnDisable(), nameof(Component.OnDisable));
        }
    }

    internal void FinishDeferredDestroy()
    {
        _destroyPending = false;
        DestroyImmediate();
    }

    private void ActivateComponents()
    {
        foreach (var component in _components.ToArray())
        {
            // An earlier component's callback may have switched the node off, in which case the
            // remaining ones must not wake.
            if (!_activeInHierarchy)
            {
                return;
            }

            if (component.IsDestroyed)
            {
                continue;
            }

            // Awake runs once, even for a component that is not enabled; setting the flag first
            // keeps a nested activation from repeating it.
            if (!component.IsAwoken)
            {
                component.IsAwoken = true;
                Invoke(component, static c => c.Awake(), nameof(Component.Awake));
            }

            // Checked again because Awake itself can hide the node, disable the component or
            // destroy it.
            if (_activeInHierarchy && component.Enabled && !component.IsDestroyed)
            {
                EnableComponent(component);
            }
        }
    }

    private void EnableComponent(Component component)
    {
        if (component.OnEnableCalled)
        {
            return;
        }

        // OnEnableCalled pairs the callbacks: OnDisable runs only after a matching OnEnable.
        component.OnEnableCalled = true;
        Invoke(component, static c => c.OnEnable(), nameof(Component.OnEnable));
    }

    private void DeactivateComponents()
    {
        foreach (var component in _components.ToArray())
        {
            // Routines belong to an active node: hiding it ends them, as the game's popups expect.
            component.StopRoutinesForDeactivation();
            if (component.OnEnableCalled)
            {
                component.OnEnableCalled = false;
                Invoke(component, static c => c.OnDisable(), nameof(Component.OnDisable));
            }
        }
    }

    private void DestroyComponentState(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.OnEnableCalled)
        {
            component.OnEnableCalled = false;
            Invoke(component, static c => c.OnDisable(), nameof(Component.OnDisable));
        }

        // A component that never woke, such as one on a template, gets no OnDestroy.
        var wasAwoken = component.IsAwoken;
        component.MarkDestroyed();
        if (wasAwoken)
        {
            Invoke(component, static c => c.OnDestroy(), nameof(Component.OnDestroy));
        }
    }

    private void Invoke(Component component, Action<Component> call, string what)
    {
        // An exception is reported and swallowed, so one failing component cannot stop the loops
        // above; its flags are already set, so the call is not retried.
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            Report(e, $"{component.GetType().Name}.{what} on '{Path}'");
        }
    }

    private void Invoke(Action handlers, string what)
    {
        try
        {
            handlers();
        }
        catch (Exception e)
        {
            Report(e, $"{what} of '{Path}'");
        }
    }

    private void Report(Exception e, string where)
    {
        if (Runtime is { } runtime)
        {
            runtime.ReportException(e, where);
        }
        else
        {
            Logging.Log.Error($"{where}: {e}");
        }
    }
}
