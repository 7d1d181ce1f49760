using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Base of a scene-component singleton: the one T in the loaded scenes, found or made on read.</summary>
/// <remarks>
/// Main thread only, no lock. A component found in a scene lives as long as that scene; one made by the creator
/// survives scene loads. A derived class that overrides <see cref="OnDestroy"/> calls the base.
/// </remarks>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    private static T? mInstance;

    static MonoSingleton() => SingletonRegistry.Track(() => mInstance = null);

    /// <summary>The component, found or made on the first read and again whenever it is missing or destroyed.</summary>
    /// <exception cref="InvalidOperationException">No game is playing, so there is no scene to hold it.</exception>
    public static T Instance
    {
        get
        {
            if (mInstance is null || mInstance.IsDestroyed)
            {
                mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();
            }

            return mInstance ?? throw new InvalidOperationException(
                $"{typeof(T).Name}.Instance was read while no game is playing; start the game runtime (or the headless host) first.");
        }
    }

    /// <summary>Runs once on each new instance; does nothing in the base.</summary>
    public virtual void OnSingletonInit()
    {
    }

    /// <summary>Destroys the component's node (at the end of the frame; at once, with its ancestors, in unit-test mode).</summary>
    public virtual void Dispose()
    {
        if (!MonoSingletonCreator.IsUnitTestMode)
        {
            Node.Destroy();
            return;
        }

        for (Node? node = Node; node is not null;)
        {
            var parent = node.Parent;
            node.DestroyImmediate();
            node = parent;
        }

        mInstance = null;
    }

    /// <summary>Forgets the instance, whichever component of T is destroyed; the next read finds or makes one.</summary>
    protected override void OnDestroy() => mInstance = null;
}
