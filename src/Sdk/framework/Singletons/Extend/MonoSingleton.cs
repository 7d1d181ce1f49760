using Xiangqi.Platform;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;

namespace Qv.Extend;

/// <summary>Base of the facades over the host's SDK: one component per facade class, made once and kept across scene loads.</summary>
/// <remarks>
/// Main thread only, no lock. Once the facade's component has been destroyed, <see cref="Instance"/> gives none for
/// the rest of the run, so callers that may run during shutdown test it for none. A derived class that overrides
/// <see cref="OnDestroy"/> calls the base.
/// </remarks>
/// <typeparam name="T">The facade class itself.</typeparam>
/// <typeparam name="I">The type of the facade's platform implementation.</typeparam>
public abstract class MonoSingleton<T, I> : Component where T : MonoSingleton<T, I>, SingletonInterface<I>
{
    private static T? mInstance;
    private static bool applicationIsQuitting;

    static MonoSingleton() => SingletonRegistry.Track(() =>
    {
        mInstance = null;
        applicationIsQuitting = false;
    });

    /// <summary>The facade's log tag: its class name without "Manager" (Core for CoreManager).</summary>
    public string mTag { get; private set; } = "";

    /// <summary>The platform implementation the facade forwards to; the facade's <c>init</c> fills it.</summary>
    protected I? mInterface;

    /// <summary>The facade: found in the loaded scenes, or made (set up with <c>init</c> and kept across scene loads) on first read; none once it has been destroyed or while no game runs.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                return null;
            }

            if (mInstance is not null && !mInstance.IsDestroyed)
            {
                return mInstance;
            }

            if (GameRuntime.Current is not { } runtime)
            {
                return null;
            }

            var scenes = runtime.Scenes;
            mInstance = scenes.FindComponent<T>();
            if (scenes.FindComponents<T>().Count >= 2)
            {
                Log.Error("More than 1!");
                return mInstance;
            }

            if (mInstance is null)
            {
                var name = typeof(T).Name;
                Log.Info("Instance Name: " + name);
                var node = scenes.FindRootNode(name) ?? new Node(name, scenes.ActiveScene);
                var made = (T)node.AddComponent(typeof(T));
                mInstance = made;
                made.mTag = name.Replace("Manager", "", StringComparison.Ordinal);
                made.init();
                node.DontDestroyOnLoad();
            }

            return mInstance;
        }
    }

    /// <summary>Marks the facade class as gone for the rest of the run.</summary>
    protected override void OnDestroy()
    {
        Log.Info("OnDestroy~~~~~~~");
        applicationIsQuitting = true;
        mInstance = null;
    }
}
