namespace Xiangqi.Platform.Scenes;

/// <summary>The scenes of one runtime: builders registered by name, the active scene and the survivors of scene loads.</summary>
/// <remarks>
/// A load asked for during a frame happens at the end of that frame, after the deferred destroys: the old scene's
/// nodes are destroyed (OnDisable, OnDestroy), the builder of the new scene runs, and then the new nodes wake
/// (Awake, OnEnable) in tree order; their Start and first Update come in the next frame.
/// </remarks>
public sealed class SceneHost
{
    /// <summary>The name of the scene that holds the nodes kept through scene loads.</summary>
    public const string SurvivorsSceneName = "DontDestroyOnLoad";

    private readonly GameRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Node> _survivorsDuringBuild = [];
    private bool _building;

    internal SceneHost(GameRuntime runtime)
    {
        _runtime = runtime;
        ActiveScene = new Scene(string.Empty, runtime) { IsLoaded = true };
        Survivors = new Scene(SurvivorsSceneName, runtime) { IsLoaded = true };
    }

    /// <summary>Raised after a scene has been built and its nodes have woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene loaded last; new top-level nodes go here.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of the nodes marked to survive scene loads.</summary>
    public Scene Survivors { get; }

    /// <summary>The name of the scene that will load at the end of this frame, or none.</summary>
    public string? PendingLoad { get; private set; }

    /// <summary>The loaded scenes in draw order: the active scene, then the survivors.</summary>
    public IReadOnlyList<Scene> LoadedScenes => [ActiveScene, Survivors];

    /// <summary>Registers the builder of the scene <paramref name="name"/>; a later registration replaces it.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _builders[name] = build;
    }

    /// <summary>Whether a scene of that name is registered.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Loads the scene <paramref name="name"/> at the end of this frame; the last request of a frame wins.</summary>
    public void LoadScene(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered; register it with Scenes.Register first.", nameof(name));
        }

        PendingLoad = name;
    }

    /// <summary>The first top-level node named <paramref name="name"/> in the loaded scenes, or none.</summary>
    public Node? FindRootNode(string name) => ActiveScene.FindRootNode(name) ?? Survivors.FindRootNode(name);

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes, in tree order.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.RootNodes)
            {
                if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes, in tree order.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in LoadedScenes)
        {
            foreach (var root in scene.RootNodes)
            {
                found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }

        return found;
    }

    /// <summary>Keeps the tree of <paramref name="node"/> through scene loads by moving its top-level node to the survivors.</summary>
    public void DontDestroyOnLoad(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var root = node.Root;
        if (root.Scene is not { } scene || ReferenceEquals(scene, Survivors))
        {
            return;
        }

        if (_building)
        {
            // Moved once the scene is built, so that the tree wakes with the rest of the scene.
            _survivorsDuringBuild.Add(root);
            return;
        }

        scene.RemoveRoot(root);
        Survivors.AddRoot(root);
        root.RefreshActivation();
    }

    internal void ApplyPendingLoad()
    {
        if (PendingLoad is not { } name)
        {
            return;
        }

        PendingLoad = null;
        var old = ActiveScene;
        foreach (var root in old.RootNodes.ToArray())
        {
            root.DestroyImmediate();
        }

        old.IsLoaded = false;
        var scene = new Scene(name, _runtime);
        ActiveScene = scene;
        _building = true;
        try
        {
            _builders[name](scene);
        }
        catch (Exception e)
        {
            _runtime.ReportException(e, $"building the scene '{name}'");
        }
        finally
        {
            _building = false;
        }

        foreach (var root in _survivorsDuringBuild)
        {
            if (ReferenceEquals(root.Scene, scene))
            {
                scene.RemoveRoot(root);
                Survivors.AddRoot(root);
            }
        }

        _survivorsDuringBuild.Clear();
        scene.SetLoaded(true);
        Survivors.SetLoaded(true);
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            _runtime.ReportException(e, $"SceneLoaded of '{name}'");
        }
    }

    internal void CollectRoots(List<Node> into)
    {
        into.AddRange(ActiveScene.RootNodes);
        into.AddRange(Survivors.RootNodes);
    }

    internal void DestroyAll()
    {
        foreach (var root in ActiveScene.RootNodes.ToArray())
        {
            root.DestroyImmediate();
        }

        foreach (var root in Survivors.RootNodes.ToArray())
        {
            root.DestroyImmediate();
        }
    }
}
