namespace Xiangqi.Platform.Host;

/// <summary>One method of a host class or object: its name, parameter types, result type and what it does.</summary>
/// <param name="Name">The Java method name.</param>
/// <param name="Parameters">The parameter types, by position.</param>
/// <param name="Result">The result type (<see cref="HostType.Void"/> for none).</param>
/// <param name="Body">Runs the method with the arguments; gives the result (none for a void method).</param>
public sealed record HostMethod(string Name, IReadOnlyList<HostType> Parameters, HostType Result, Func<object?[], object?> Body)
{
    /// <summary>The Java signature, as "(Ljava/lang/String;)V".</summary>
    public string Signature => HostValues.Signature(Parameters, Result);

    /// <summary>Whether the method takes <paramref name="args"/> and gives what a caller reading <paramref name="result"/> needs.</summary>
    public bool Accepts(object?[] args, HostType result)
    {
        if (args.Length != Parameters.Count || (result != HostType.Void && result != Result && !(result == HostType.Object && IsReference(Result))))
        {
            return false;
        }

        for (var i = 0; i < args.Length; i++)
        {
            if (!HostValues.Fits(Parameters[i], args[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A method from a Java-like descriptor: "getHostUrl(String,String):String", or "openUrl(String)" for a void one.</summary>
    /// <remarks>Type names: String, int, long, boolean, double, float, Map, Object, int[], String[].</remarks>
    public static HostMethod Parse(string descriptor, Func<object?[], object?> body)
    {
        ArgumentException.ThrowIfNullOrEmpty(descriptor);
        ArgumentNullException.ThrowIfNull(body);
        var open = descriptor.IndexOf('(', StringComparison.Ordinal);
        var close = descriptor.IndexOf(')', StringComparison.Ordinal);
        if (open <= 0 || close < open)
        {
            throw new FormatException($"'{descriptor}' is not a method descriptor; write it as name(Type,Type):Result.");
        }

        var parameters = descriptor[(open + 1)..close]
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(TypeNamed)
            .ToArray();
        var rest = descriptor[(close + 1)..].Trim();
        var result = rest.Length == 0 ? HostType.Void : TypeNamed(rest.TrimStart(':').Trim());
        return new HostMethod(descriptor[..open].Trim(), parameters, result, body);
    }

    private static bool IsReference(HostType type) => type is HostType.String or HostType.Map or HostType.Object or HostType.IntArray or HostType.StringArray;

    private static HostType TypeNamed(string name) => name switch
    {
        "String" => HostType.String,
        "int" => HostType.Int,
        "long" => HostType.Long,
        "boolean" => HostType.Boolean,
        "double" => HostType.Double,
        "float" => HostType.Float,
        "Map" => HostType.Map,
        "Object" => HostType.Object,
        "int[]" => HostType.IntArray,
        "String[]" => HostType.StringArray,
        _ => throw new FormatException($"'{name}' is not a type of the bridge (String, int, long, boolean, double, float, Map, Object, int[], String[])."),
    };
}
