namespace Xiangqi.Platform.Host;

/// <summary>A handle of a class on the host application's Java side, for its static methods.</summary>
public sealed class HostClass
{
    private readonly IHostApplication _host;

    /// <summary>A handle of <paramref name="name"/> on <paramref name="host"/>.</summary>
    public HostClass(IHostApplication host, string name)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(name);
        _host = host;
        Name = name;
    }

    /// <summary>The Java class name ("com.norvane.game.AndroidBridge").</summary>
    public string Name { get; }

    /// <summary>Calls the static method <paramref name="method"/> and ignores its result.</summary>
    /// <exception cref="HostException">No such method, or the method failed.</exception>
    public void CallStatic(string method, params object?[] args) => _host.CallStatic(Name, method, HostType.Void, args);

    /// <summary>Calls the static method <paramref name="method"/> and reads its result as <typeparamref name="T"/>.</summary>
    /// <exception cref="HostException">No such method with that result type, or the method failed.</exception>
    public T CallStatic<T>(string method, params object?[] args) => HostValues.As<T>(_host.CallStatic(Name, method, HostValues.TypeOf<T>(), args));

    /// <inheritdoc />
    public override string ToString() => Name;
}
