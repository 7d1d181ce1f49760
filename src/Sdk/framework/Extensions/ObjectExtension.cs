using Xiangqi.Platform;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>Operations on engine objects (nodes and components), chained on the object.</summary>
/// <remarks>Main thread only. Destroying takes effect at the end of the frame unless a delay is given.</remarks>
public static class ObjectExtension
{
    /// <summary>A new copy of the node and its tree, made beside nothing: a top-level node of the active scene.</summary>
    public static Node Instantiate(this Node selfObj) => Node.Instantiate(selfObj);

    /// <summary>A new copy of the component's node; returns the copy's matching component.</summary>
    public static T Instantiate<T>(this T selfObj) where T : Component
    {
        var index = IndexOf(selfObj);
        return (T)Node.Instantiate(selfObj.Node).Components[index];
    }

    /// <summary>Sets the node's name.</summary>
    public static Node Name(this Node selfObj, string name)
    {
        selfObj.Name = name;
        return selfObj;
    }

    /// <summary>Sets the name of the component's node.</summary>
    public static T Name<T>(this T selfObj, string name) where T : Component
    {
        selfObj.Node.Name = name;
        return selfObj;
    }

    /// <summary>Destroys the node with its tree.</summary>
    public static void DestroySelf(this Node selfObj) => selfObj.Destroy();

    /// <summary>Destroys the component (its node stays).</summary>
    public static void DestroySelf(this Component selfObj) => selfObj.Destroy();

    /// <summary>Destroys the node when it exists.</summary>
    public static Node? DestroySelfGracefully(this Node? selfObj)
    {
        if (selfObj is { IsDestroyed: false })
        {
            selfObj.Destroy();
        }

        return selfObj;
    }

    /// <summary>Destroys the component when it exists.</summary>
    public static T? DestroySelfGracefully<T>(this T? selfObj) where T : Component
    {
        if (selfObj is { IsDestroyed: false })
        {
            selfObj.Destroy();
        }

        return selfObj;
    }

    /// <summary>Destroys the node after <paramref name="afterDelay"/> seconds of game time.</summary>
    public static Node DestroySelfAfterDelay(this Node selfObj, float afterDelay)
    {
        Delays(selfObj).Call(afterDelay, selfObj.Destroy, selfObj);
        return selfObj;
    }

    /// <summary>Destroys the component after <paramref name="afterDelay"/> seconds of game time.</summary>
    public static T DestroySelfAfterDelay<T>(this T selfObj, float afterDelay) where T : Component
    {
        Delays(selfObj.Node).Call(afterDelay, selfObj.Destroy, selfObj.Node);
        return selfObj;
    }

    /// <summary>Destroys the node after the delay, when it exists.</summary>
    public static Node? DestroySelfAfterDelayGracefully(this Node? selfObj, float delay) =>
        selfObj is { IsDestroyed: false } ? selfObj.DestroySelfAfterDelay(delay) : selfObj;

    /// <summary>Destroys the component after the delay, when it exists.</summary>
    public static T? DestroySelfAfterDelayGracefully<T>(this T? selfObj, float delay) where T : Component =>
        selfObj is { IsDestroyed: false } ? selfObj.DestroySelfAfterDelay(delay) : selfObj;

    /// <summary>Calls <paramref name="toFunction"/> with the object.</summary>
    public static T ApplySelfTo<T>(this T selfObj, Action<T> toFunction)
    {
        ArgumentNullException.ThrowIfNull(toFunction);
        toFunction(selfObj);
        return selfObj;
    }

    /// <summary>Keeps the node's tree through scene loads.</summary>
    public static Node KeepAcrossSceneLoads(this Node selfObj)
    {
        selfObj.DontDestroyOnLoad();
        return selfObj;
    }

    /// <summary>Keeps the tree of the component's node through scene loads.</summary>
    public static T KeepAcrossSceneLoads<T>(this T selfObj) where T : Component
    {
        selfObj.Node.DontDestroyOnLoad();
        return selfObj;
    }

    /// <summary>The object as a <typeparamref name="T"/>, or none when it is not one.</summary>
    public static T? As<T>(this object? selfObj) where T : class => selfObj as T;

    /// <summary>Logs <paramref name="msgContent"/> as information.</summary>
    public static T LogInfo<T>(this T selfObj, string msgContent)
    {
        Log.Info(msgContent);
        return selfObj;
    }

    /// <summary>Logs the value's text form as information.</summary>
    public static T LogInfo<T>(this T selfMsg)
    {
        Log.Info(selfMsg?.ToString() ?? "");
        return selfMsg;
    }

    private static int IndexOf(Component component)
    {
        var components = component.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (ReferenceEquals(components[i], component))
            {
                return i;
            }
        }

        throw new InvalidOperationException("The component is no longer on its node; copy a live component.");
    }

    private static DelayedCalls Delays(Node node) =>
        (node.Runtime ?? GameRuntime.RequireCurrent).Delays;
}
