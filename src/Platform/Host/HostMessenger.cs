using System.Collections.Concurrent;
using System.Reflection;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Host;

/// <summary>Delivers the host application's answers: a scene object's name, one of its callback methods and one text.</summary>
/// <remarks>
/// A message goes through the runtime's host-message queue and runs on the main thread in a later frame than the
/// one it was sent in, never inside the call that sent it; a delayed one waits at least that many seconds of real
/// frame time. It reaches only a public method marked <see cref="HostCallbackAttribute"/> that takes one text (or none,
/// and then the text is dropped), on a component of the top-level object of that name in the loaded scenes; anything
/// else is refused with a log line.
/// <see cref="Send"/> is for the main thread (it reads the frame clock).
/// </remarks>
public static class HostMessenger
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), MethodInfo?> Callbacks = new();

    /// <summary>Queues the call of <paramref name="methodName"/> (<paramref name="text"/>) on the object <paramref name="objectName"/>.</summary>
    /// <param name="runtime">The runtime whose scenes hold the object.</param>
    /// <param name="objectName">The top-level scene object (the SDK facades are named after their class).</param>
    /// <param name="methodName">The callback method.</param>
    /// <param name="text">The one text argument.</param>
    /// <param name="delaySeconds">Real frame time to wait first.</param>
    public static void Send(GameRuntime runtime, string objectName, string methodName, string text, float delaySeconds = 0)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(objectName);
        ArgumentNullException.ThrowIfNull(methodName);
        ArgumentNullException.ThrowIfNull(text);
        var clock = runtime.Clock;
        var message = new Message(runtime, objectName, methodName, text, clock.FrameCount, clock.UnscaledTime + Math.Max(0f, delaySeconds));
        runtime.HostMessages.Post(message.Run);
    }

    /// <summary>The callback method <paramref name="methodName"/> that a host may call on <paramref name="componentType"/>, or none.</summary>
    public static MethodInfo? FindCallback(Type componentType, string methodName)
    {
        ArgumentNullException.ThrowIfNull(componentType);
        ArgumentNullException.ThrowIfNull(methodName);
        return Callbacks.GetOrAdd((componentType, methodName), static key =>
        {
            const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance;
            var method = key.Type.GetMethod(key.Method, Flags, [typeof(string)]) ?? key.Type.GetMethod(key.Method, Flags, Type.EmptyTypes);
            return method is not null && method.IsDefined(typeof(HostCallbackAttribute), inherit: true) ? method : null;
        });
    }

    private static void Deliver(GameRuntime runtime, string objectName, string methodName, string text)
    {
        if (runtime.Scenes.FindRootNode(objectName) is not { IsDestroyed: false } node)
        {
            Log.Warn($"Host message {objectName}.{methodName} dropped: no scene object of that name.");
            return;
        }

        foreach (var component in node.Components.ToArray())
        {
            if (!component.IsDestroyed && FindCallback(component.GetType(), methodName) is { } method)
            {
                object?[] args = method.GetParameters().Length == 1 ? [text] : [];
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
                return;
            }
        }

        Log.Warn($"Host message {objectName}.{methodName} refused: the object has no host callback of that name.");
    }

    private sealed record Message(GameRuntime Runtime, string ObjectName, string MethodName, string Text, long SentFrame, double DueTime)
    {
        public void Run()
        {
            var clock = Runtime.Clock;
            if (clock.FrameCount <= SentFrame || clock.UnscaledTime + 1e-6 < DueTime)
            {
                // Not yet: back into the queue, which runs it again next frame (a drain takes only what it found).
                Runtime.HostMessages.Post(Run);
                return;
            }

            Deliver(Runtime, ObjectName, MethodName, Text);
        }
    }
}
