namespace Qv;

/// <summary>The record types that the binary serialiser writes and reads, each under a stable name.</summary>
/// <remarks>
/// Reading never makes a type that is not listed here: a file names its record, and a name that is not
/// registered is refused. The subsystem that owns a record registers it before it first saves or loads one.
/// Registration is thread-safe.
/// </remarks>
public static class BinaryRecordTypes
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Codec> ByName = [];
    private static readonly Dictionary<Type, Codec> ByType = [];

    /// <summary>Makes <typeparamref name="T"/> a known record stored under <paramref name="name"/>, written and read by the given functions.</summary>
    /// <remarks><paramref name="read"/> throws <see cref="InvalidDataException"/> (or lets <see cref="EndOfStreamException"/> through) on content it cannot accept.</remarks>
    /// <exception cref="ArgumentException">The name or the type is registered already for another type or name.</exception>
    public static void Register<T>(string name, Action<BinaryWriter, T> write, Func<BinaryReader, T> read) where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(write);
        ArgumentNullException.ThrowIfNull(read);
        var codec = new Codec(name, typeof(T), (w, o) => write(w, (T)o), r => read(r));
        lock (Gate)
        {
            if ((ByName.TryGetValue(name, out var named) && named.Type != typeof(T))
                || (ByType.TryGetValue(typeof(T), out var typed) && typed.Name != name))
            {
                throw new ArgumentException($"The record name \"{name}\" and the type {typeof(T).FullName} must each be registered once, with each other.", nameof(name));
            }

            ByName[name] = codec;
            ByType[typeof(T)] = codec;
        }
    }

    internal static Codec? Find(Type type)
    {
        lock (Gate)
        {
            return ByType.GetValueOrDefault(type);
        }
    }

    internal static Codec? Find(string name)
    {
        lock (Gate)
        {
            return ByName.GetValueOrDefault(name);
        }
    }

    internal sealed record Codec(string Name, Type Type, Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read);
}
