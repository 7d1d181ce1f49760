namespace Xiangqi.Platform.Host;

/// <summary>A handle of an object on the host application's Java side (the activity, a hash map).</summary>
public sealed class HostObject
{
    private readonly IHostApplication _host;

    /// <summary>A handle of an object of <paramref name="className"/> that <paramref name="host"/> keeps as <paramref name="state"/>.</summary>
    public HostObject(IHostApplication host, string className, object? state = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(className);
        _host = host;
        ClassName = className;
        State = state;
    }

    /// <summary>The object's Java class.</summary>
    public string ClassName { get; }

    /// <summary>What the host keeps for this object (on the desktop, a map's entries).</summary>
    public object? State { get; }

    /// <summary>Calls <paramref name="method"/> and ignores its result.</summary>
    /// <exception cref="HostException">No such method, or the method failed.</exception>
    public void Call(string method, params object?[] args) => _host.Call(this, method, HostType.Void, args);

    /// <summary>Calls <paramref name="method"/> and reads its result as <typeparamref name="T"/> (a Java null text is none).</summary>
    /// <exception cref="HostException">No such method with that result type, or the method failed.</exception>
    public T Call<T>(string method, params object?[] args) => HostValues.As<T>(_host.Call(this, method, HostValues.TypeOf<T>(), args));

    /// <inheritdoc />
    public override string ToString() => ClassName;
}
