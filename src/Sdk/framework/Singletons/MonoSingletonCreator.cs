using System.Reflection;
using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Finds or makes the components of scene-component singletons.</summary>
/// <remarks>Main thread only.</remarks>
public static class MonoSingletonCreator
{
    /// <summary>Makes components even when no game is playing and marks nothing to survive scene loads; the game never sets it.</summary>
    public static bool IsUnitTestMode { get; set; }

    /// <summary>
    /// The active component of T in the loaded scenes, or a new one: at T's <see cref="MonoSingletonPath"/> when it
    /// declares one, else on a new top-level node named after T; a made one survives scene loads. Its
    /// <see cref="ISingleton.OnSingletonInit"/> runs before it is returned. None when no game is playing.
    /// </summary>
    public static T? CreateMonoSingleton<T>() where T : Component, ISingleton
    {
        var runtime = GameRuntime.Current;
        if (!IsUnitTestMode && runtime is not { IsPlaying: true })
        {
            return null;
        }

        var instance = runtime?.Scenes.FindComponent<T>();
        if (instance is null)
        {
            if (typeof(T).GetCustomAttribute<MonoSingletonPath>(inherit: true) is { } path)
            {
                instance = CreateComponentOnSceneObject<T>(path.PathInHierarchy, dontDestroy: true);
            }
            else
            {
                var node = new Node(typeof(T).Name);
                if (!IsUnitTestMode)
                {
                    node.DontDestroyOnLoad();
                }

                instance = (T)node.AddComponent(typeof(T));
            }
        }

        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>Adds a new T to the node at <paramref name="path"/>, building the path when it is missing.</summary>
    public static T CreateComponentOnSceneObject<T>(string? path, bool dontDestroy) where T : Component
    {
        var node = FindSceneObject(path, build: true, dontDestroy);
        if (node is null)
        {
            node = new Node("Singleton of " + typeof(T).Name);
            if (dontDestroy && !IsUnitTestMode)
            {
                node.DontDestroyOnLoad();
            }
        }

        return (T)node.AddComponent(typeof(T));
    }

    /// <summary>
    /// Walks <paramref name="path"/> from a top-level node of the loaded scenes down through children by name; with
    /// <paramref name="build"/> it makes what is missing, marking a new top-level node to survive scene loads when
    /// <paramref name="dontDestroy"/> is set. None for an empty path, or when a segment is missing and not built.
    /// </summary>
    public static Node? FindSceneObject(string? path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        Node? root = null;
        for (var i = 0; i < segments.Length; i++)
        {
            var segment = segments[i];
            var found = root is null ? GameRuntime.Current?.Scenes.FindRootNode(segment) : root.FindChild(segment);
            if (found is null && build)
            {
                found = root is null ? new Node(segment) : new Node(segment, root);

                // Only a top-level node that is made here is marked; one that exists already is used as it is.
                if (i == 0 && dontDestroy && !IsUnitTestMode)
                {
                    found.DontDestroyOnLoad();
                }
            }

            if (found is null)
            {
                return null;
            }

            root = found;
        }

        return root;
    }
}
