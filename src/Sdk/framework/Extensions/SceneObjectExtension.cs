using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Operations on scene nodes, or on a component's node, chained on the node or the component.</summary>
/// <remarks>Main thread only.</remarks>
public static class SceneObjectExtension
{
    /// <summary>Makes the node active.</summary>
    public static Node Show(this Node selfObj)
    {
        selfObj.SetActive(true);
        return selfObj;
    }

    /// <summary>Makes the component's node active.</summary>
    public static T Show<T>(this T selfComponent) where T : Component
    {
        selfComponent.Node.SetActive(true);
        return selfComponent;
    }

    /// <summary>Makes the node inactive.</summary>
    public static Node Hide(this Node selfObj)
    {
        selfObj.SetActive(false);
        return selfObj;
    }

    /// <summary>Makes the component's node inactive.</summary>
    public static T Hide<T>(this T selfComponent) where T : Component
    {
        selfComponent.Node.SetActive(false);
        return selfComponent;
    }

    /// <summary>Destroys the component's node at the end of the frame.</summary>
    public static void DestroySceneObj(this Component selfComponent) => selfComponent.Node.DestroySelf();

    /// <summary>Destroys the component's node when both exist.</summary>
    public static void DestroySceneObjGracefully(this Component? selfComponent)
    {
        if (selfComponent is { IsDestroyed: false })
        {
            selfComponent.Node.DestroySelfGracefully();
        }
    }

    /// <summary>Destroys the component's node after <paramref name="delay"/> seconds of game time.</summary>
    public static T DestroySceneObjAfterDelay<T>(this T selfComponent, float delay) where T : Component
    {
        selfComponent.Node.DestroySelfAfterDelay(delay);
        return selfComponent;
    }

    /// <summary>Destroys the component's node after the delay, when both exist.</summary>
    public static T? DestroySceneObjAfterDelayGracefully<T>(this T? selfComponent, float delay) where T : Component
    {
        if (selfComponent is { IsDestroyed: false })
        {
            selfComponent.Node.DestroySelfAfterDelayGracefully(delay);
        }

        return selfComponent;
    }

    /// <summary>Destroys every child of the node (at the end of the frame); the node itself stays.</summary>
    public static Node DestroyAllChild(this Node selfObj)
    {
        // The children present now; a node outside any runtime is destroyed at once, which would shift indices.
        foreach (var child in selfObj.Children.ToArray())
        {
            child.DestroySelfGracefully();
        }

        return selfObj;
    }
}
