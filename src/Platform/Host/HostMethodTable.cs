namespace Xiangqi.Platform.Host;

/// <summary>The methods of one host class or object, keyed by name and argument types.</summary>
/// <remarks>Built once, then read on the main thread.</remarks>
public sealed class HostMethodTable
{
    private readonly Dictionary<string, List<HostMethod>> _methods = new(StringComparer.Ordinal);

    /// <summary>Every method, in the order added.</summary>
    public IEnumerable<HostMethod> Methods => _methods.Values.SelectMany(m => m);

    /// <summary>Adds the method of <paramref name="descriptor"/> (see <see cref="HostMethod.Parse"/>).</summary>
    /// <exception cref="InvalidOperationException">A method of that name and parameter types is already there.</exception>
    public HostMethodTable Add(string descriptor, Func<object?[], object?> body) => Add(HostMethod.Parse(descriptor, body));

    /// <summary>Adds a void method that does nothing (what the host does where it has nothing to do) for each descriptor.</summary>
    public HostMethodTable AddNothing(params string[] descriptors)
    {
        foreach (var descriptor in descriptors)
        {
            Add(descriptor, static _ => null);
        }

        return this;
    }

    /// <summary>Adds <paramref name="method"/>.</summary>
    /// <exception cref="InvalidOperationException">A method of that name and parameter types is already there.</exception>
    public HostMethodTable Add(HostMethod method)
    {
        ArgumentNullException.ThrowIfNull(method);
        if (!_methods.TryGetValue(method.Name, out var overloads))
        {
            overloads = [];
            _methods.Add(method.Name, overloads);
        }

        if (overloads.Any(m => m.Parameters.SequenceEqual(method.Parameters)))
        {
            throw new InvalidOperationException($"The host method {method.Name}{method.Signature} is declared twice.");
        }

        overloads.Add(method);
        return this;
    }

    /// <summary>Puts the method of <paramref name="descriptor"/> in place of the one with the same name and parameter types, or adds it.</summary>
    /// <remarks>For a host that answers differently (a test's, a later service's).</remarks>
    public HostMethodTable Replace(string descriptor, Func<object?[], object?> body)
    {
        var method = HostMethod.Parse(descriptor, body);
        if (_methods.TryGetValue(method.Name, out var overloads))
        {
            overloads.RemoveAll(m => m.Parameters.SequenceEqual(method.Parameters));
        }

        return Add(method);
    }

    /// <summary>The method named <paramref name="name"/> that takes <paramref name="args"/> and gives <paramref name="result"/>, or none.</summary>
    public HostMethod? Find(string name, object?[] args, HostType result) =>
        _methods.TryGetValue(name, out var overloads) ? overloads.FirstOrDefault(m => m.Accepts(args, result)) : null;
}
