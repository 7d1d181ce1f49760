using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>The one place that touches the host application's Java side: its bridge class and the engine's activity.</summary>
/// <remarks>
/// Made once, on first use; the handles are fixed then. Static calls go to the bridge class, or to the activity's
/// method of the same name when the host has no bridge class. A call the host fails (no such method, or the Java
/// method threw) is logged as an error and gives the empty answer of its type, so that a missing host method never
/// takes a screen down. Main thread only.
/// </remarks>
public class AndroidBridge : Extend.Singleton<AndroidBridge>
{
    /// <summary>The host's bridge class.</summary>
    public const string BridgeClassName = "com.norvane.game.AndroidBridge";

    /// <summary>The bridge class of the hosts built under the other package name.</summary>
    public const string FallbackBridgeClassName = "androidx.appcompat.app.nat.vm.AB";

    /// <summary>The engine's current activity.</summary>
    public HostObject? curActivity;

    /// <summary>The host's bridge class, or none when the host has neither.</summary>
    public HostClass? androidBridgeClass;

    private IHostApplication? _host;

    /// <summary>Opens the bridge class and takes the current activity.</summary>
    /// <exception cref="InvalidOperationException">The engine has no current activity; the bridge is not made.</exception>
    public override void OnSingletonInit()
    {
        var host = _host = HostApplication.Current;
        androidBridgeClass = host?.FindClass(BridgeClassName);
        if (androidBridgeClass is null)
        {
            Log.Warn("AndroidBridge:OnsingletonInit can't find 'com.norvane.game.AndroidBridge'");
            androidBridgeClass = host?.FindClass(FallbackBridgeClassName);
            if (androidBridgeClass is null)
            {
                Log.Warn("AndroidBridge:OnsingletonInit can't find 'androidx.appcompat.app.nat.vm.AB'");
            }
        }

        curActivity = host?.CurrentActivity ?? throw new InvalidOperationException("AndroidManger curActivity is null !");
    }

    /// <summary>Calls the host method <paramref name="funName"/> with no arguments.</summary>
    public void CallFun(string funName) => CallFun(funName, []);

    /// <summary>Calls the host method <paramref name="funName"/> with <paramref name="args"/>.</summary>
    public void CallFun(string funName, params object?[] args)
    {
        try
        {
            if (androidBridgeClass is { } bridge)
            {
                bridge.CallStatic(funName, args);
            }
            else
            {
                curActivity?.Call(funName, args);
            }
        }
        catch (HostException e)
        {
            Failed(funName, e);
        }
    }

    /// <summary>Calls the host method <paramref name="funName"/> and reads its result as <typeparamref name="T"/> (bool, int or text).</summary>
    /// <returns>The result; false, 0 or the empty text when the host failed the call.</returns>
    public T CallFun<T>(string funName, params object?[] args)
    {
        try
        {
            if (androidBridgeClass is { } bridge)
            {
                return bridge.CallStatic<T>(funName, args);
            }

            if (curActivity is { } activity)
            {
                return activity.Call<T>(funName, args);
            }
        }
        catch (HostException e)
        {
            Failed(funName, e);
        }

        return EmptyAnswer<T>();
    }

    /// <summary>Calls the activity's method <paramref name="funName"/> with no arguments.</summary>
    public void CallActivityFun(string funName) => CallActivityFun(funName, []);

    /// <summary>Calls the activity's method <paramref name="funName"/> with <paramref name="args"/>; nothing without an activity.</summary>
    public void CallActivityFun(string funName, params object?[] args)
    {
        try
        {
            curActivity?.Call(funName, args);
        }
        catch (HostException e)
        {
            Failed(funName, e);
        }
    }

    /// <summary>Calls the activity's method <paramref name="funName"/> and reads its result as <typeparamref name="T"/>.</summary>
    /// <returns>The result; the empty answer of its type without an activity or when the host failed the call.</returns>
    public T CallActivityFun<T>(string funName, params object?[] args)
    {
        try
        {
            if (curActivity is { } activity)
            {
                return activity.Call<T>(funName, args);
            }
        }
        catch (HostException e)
        {
            Failed(funName, e);
        }

        return EmptyAnswer<T>();
    }

    /// <summary>Makes a host object of <paramref name="className"/>; none when the host cannot.</summary>
    public HostObject? NewObject(string className, params object?[] args)
    {
        try
        {
            return _host?.NewObject(className, args);
        }
        catch (HostException e)
        {
            Failed(className, e);
            return null;
        }
    }

    /// <summary>
    /// The host hash map ("java.util.HashMap") of <paramref name="dictionary"/>, filled by "put" in its order; none off
    /// Android, for none, or when the host cannot make or fill the map (logged).
    /// </summary>
    public static HostObject? DicToMap<TValue>(IEnumerable<KeyValuePair<string, TValue>>? dictionary)
    {
        if (!Platform.IsAndroid || dictionary is null || Instance.NewObject("java.util.HashMap") is not { } map)
        {
            return null;
        }

        try
        {
            foreach (var (key, value) in dictionary)
            {
                map.Call("put", key, value);
            }
        }
        catch (HostException e)
        {
            Failed("put", e);
            return null;
        }

        return map;
    }

    // The arguments are left out on purpose: some carry keys or tokens.
    private static void Failed(string funName, HostException e) => Log.Error($"AndroidBridge {funName} failed: {e.Message}");

    private static T EmptyAnswer<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;
}
