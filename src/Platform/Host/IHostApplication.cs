namespace Xiangqi.Platform.Host;

/// <summary>The host application's Java side as the game reaches it: classes and objects called by method name.</summary>
/// <remarks>
/// Methods are found by name, argument types and result type, as Java finds them; a call that matches nothing
/// fails with a <see cref="HostException"/>. Answers that come later arrive as host messages (<see cref="HostMessenger"/>),
/// never inside the call. Main thread only.
/// </remarks>
public interface IHostApplication
{
    /// <summary>The engine's current activity, or none.</summary>
    HostObject? CurrentActivity { get; }

    /// <summary>Opens the class <paramref name="className"/>; none when the host has no such class.</summary>
    HostClass? FindClass(string className);

    /// <summary>Makes a new object of <paramref name="className"/> with the constructor that takes <paramref name="args"/>.</summary>
    /// <exception cref="HostException">The host has no such class or constructor.</exception>
    HostObject NewObject(string className, params object?[] args);

    /// <summary>Calls the static method <paramref name="method"/> of <paramref name="className"/>.</summary>
    /// <param name="className">The class.</param>
    /// <param name="method">The method name.</param>
    /// <param name="result">The result type the caller reads, or <see cref="HostType.Void"/> to ignore any result.</param>
    /// <param name="args">The arguments, by position.</param>
    /// <exception cref="HostException">No such method, or the method failed.</exception>
    object? CallStatic(string className, string method, HostType result, object?[] args);

    /// <summary>Calls the method <paramref name="method"/> of the object <paramref name="target"/>.</summary>
    /// <exception cref="HostException">No such method, or the method failed.</exception>
    object? Call(HostObject target, string method, HostType result, object?[] args);
}
