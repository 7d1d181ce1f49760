using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>The scene-component singleton of a component class that cannot derive from <see cref="MonoSingleton{T}"/>.</summary>
/// <remarks>Main thread only, no lock.</remarks>
public static class MonoSingletonProperty<T> where T : Component, ISingleton
{
    private static T? mInstance;

    static MonoSingletonProperty() => SingletonRegistry.Track(() => mInstance = null);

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
                $"{typeof(T).Name} was read while no game is playing; start the game runtime (or the headless host) first.");
        }
    }

    /// <summary>Destroys the instance's node (at once in unit-test mode, else at the end of the frame) and forgets it.</summary>
    public static void Dispose()
    {
        if (mInstance is null)
        {
            return;
        }

        if (MonoSingletonCreator.IsUnitTestMode)
        {
            mInstance.Node.DestroyImmediate();
        }
        else
        {
            mInstance.Node.Destroy();
        }

        mInstance = null;
    }
}
