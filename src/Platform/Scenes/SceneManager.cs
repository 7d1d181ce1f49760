namespace Xiangqi.Platform.Scenes;

/// <summary>The scenes of the current runtime, for game code written against the familiar static form.</summary>
public static class SceneManager
{
    private static SceneHost Host => GameRuntime.RequireCurrent.Scenes;

    /// <summary>The scene loaded last.</summary>
    public static Scene ActiveScene => Host.ActiveScene;

    /// <summary>Loads the scene <paramref name="name"/> at the end of this frame.</summary>
    public static void LoadScene(string name) => Host.LoadScene(name);

    /// <summary>Registers the builder of a scene.</summary>
    public static void Register(string name, Action<Scene> build) => Host.Register(name, build);

    /// <summary>The first top-level node named <paramref name="name"/> in the loaded scenes, or none.</summary>
    public static Node? FindRootNode(string name) => Host.FindRootNode(name);

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes, or none.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => Host.FindComponent<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => Host.FindComponents<T>(includeInactive);

    /// <summary>Keeps the tree of <paramref name="node"/> through scene loads.</summary>
    public static void DontDestroyOnLoad(Node node) => Host.DontDestroyOnLoad(node);
}
