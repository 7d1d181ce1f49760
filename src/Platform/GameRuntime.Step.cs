using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform;

public sealed partial class GameRuntime
{
    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real time.</summary>
    /// <remarks>
    /// In order: the clock advances; the input snapshot is built and delivered; the main-thread queue and the host
    /// messages are drained; every active, enabled component gets Start (the first time) and Update, in tree order
    /// (the active scene, then the survivors); R3's frame items run; frame routines resume; delayed calls and R3
    /// timers that fell due run; tweens advance; deferred destroys happen; a requested scene loads.
    /// Frame counts in the game's rules are frames of this loop. Not re-entrant.
    /// </remarks>
    public void Step(float deltaSeconds)
    {
        if (_stepping)
        {
            throw new InvalidOperationException("Step was called from inside a frame; a frame cannot run inside another.");
        }

        _stepping = true;
        try
        {
            Clock.Advance(deltaSeconds);
            Input.BeginFrame();
            MainThread.Drain("a main-thread action");
            HostMessages.Drain("a host message");
            UpdateComponents();
            Frames.RunFrame();
            Routines.RunFrame();
            Delays.RunFrame();
            Timers.RunFrame();
            Tweens.RunFrame();
            RunDeferredDestroys();
            var before = Scenes.ActiveScene;
            Scenes.ApplyPendingLoad();
            SceneLoadedThisFrame = !ReferenceEquals(before, Scenes.ActiveScene);
        }
        finally
        {
            _stepping = false;
        }

        if (_frameErrors.Count > 0)
        {
            var errors = _frameErrors.ToArray();
            _frameErrors.Clear();
            throw errors.Length == 1 ? new InvalidOperationException("An exception was caught in the frame.", errors[0]) : new AggregateException(errors);
        }
    }

    /// <summary>Whether the last frame ended by loading a scene. Its components start on the next frame, so a picture
    /// of this frame would show the new scene's nodes as they were built, before their screens set them up.</summary>
    public bool SceneLoadedThisFrame { get; private set; }

    private void UpdateComponents()
    {
        _frameNodes.Clear();
        Scenes.CollectRoots(_frameNodes);
        _frameComponents.Clear();
        foreach (var root in _frameNodes.ToArray())
        {
            CollectActive(root);
        }

        foreach (var component in _frameComponents)
        {
            if (!component.IsStarted && component.IsActiveAndEnabled)
            {
                component.IsStarted = true;
                Call(component, static c => c.Start(), "Start");
            }
        }

        foreach (var component in _frameComponents)
        {
            if (component.IsStarted && component.IsActiveAndEnabled)
            {
                Call(component, static c => c.Update(), "Update");
            }
        }
    }

    private void CollectActive(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && !component.IsDestroyed)
            {
                _frameComponents.Add(component);
            }
        }

        foreach (var child in node.ChildList)
        {
            CollectActive(child);
        }
    }

    private void Call(Component component, Action<Component> call, string what)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            ReportException(e, $"{component.GetType().Name}.{what} on '{(component.IsDestroyed ? "(destroyed)" : component.Node.Path)}'");
        }
    }

    private void RunDeferredDestroys()
    {
        // Destroys asked for by OnDestroy handlers run in the same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case Node node:
                    node.FinishDeferredDestroy();
                    break;
                case Component component:
                    component.DestroyPending = false;
                    component.DestroyImmediate();
                    break;
            }
        }

        _destroyQueue.Clear();
    }
}
