using System.Globalization;
using System.Text;

namespace Xiangqi.Platform.Host;

/// <summary>How C# values map to the Java types of the bridge, and how signatures read.</summary>
public static class HostValues
{
    /// <summary>The Java type that a caller reading <typeparamref name="T"/> asks for.</summary>
    /// <exception cref="NotSupportedException"><typeparamref name="T"/> does not cross the bridge.</exception>
    public static HostType TypeOf<T>() => typeof(T) switch
    {
        var t when t == typeof(string) => HostType.String,
        var t when t == typeof(int) => HostType.Int,
        var t when t == typeof(long) => HostType.Long,
        var t when t == typeof(bool) => HostType.Boolean,
        var t when t == typeof(double) => HostType.Double,
        var t when t == typeof(float) => HostType.Float,
        var t when t == typeof(int[]) => HostType.IntArray,
        var t when t == typeof(string[]) => HostType.StringArray,
        var t when t == typeof(HostObject) || t == typeof(object) => HostType.Object,
        _ => throw new NotSupportedException($"{typeof(T).Name} does not cross the bridge; read a text, a number, a bool, an array or a host object."),
    };

    /// <summary>Whether the argument <paramref name="value"/> can be passed to a parameter of type <paramref name="parameter"/>.</summary>
    public static bool Fits(HostType parameter, object? value) => value switch
    {
        null => parameter is HostType.String or HostType.Map or HostType.Object or HostType.IntArray or HostType.StringArray,
        string => parameter is HostType.String or HostType.Object,
        int => parameter is HostType.Int or HostType.Object,
        long => parameter is HostType.Long or HostType.Object,
        bool => parameter is HostType.Boolean or HostType.Object,
        double => parameter is HostType.Double or HostType.Object,
        float => parameter is HostType.Float or HostType.Object,
        int[] => parameter is HostType.IntArray or HostType.Object,
        string[] => parameter is HostType.StringArray or HostType.Object,
        HostObject o => parameter is HostType.Object || (parameter is HostType.Map && IsMapClass(o.ClassName)),
        _ => false,
    };

    /// <summary>The Java type of an argument as the bridge sends it.</summary>
    /// <exception cref="NotSupportedException">The value does not cross the bridge.</exception>
    public static HostType KindOf(object? value) => value switch
    {
        null or HostObject => HostType.Object,
        string => HostType.String,
        int => HostType.Int,
        long => HostType.Long,
        bool => HostType.Boolean,
        double => HostType.Double,
        float => HostType.Float,
        int[] => HostType.IntArray,
        string[] => HostType.StringArray,
        _ => throw new NotSupportedException($"A {value.GetType().Name} cannot be passed to the host; pass a text, a number, a bool, an array or a host object."),
    };

    /// <summary>The Java signature of a method taking <paramref name="parameters"/> and giving <paramref name="result"/>, as "(Ljava/lang/String;I)V".</summary>
    public static string Signature(IEnumerable<HostType> parameters, HostType result)
    {
        var text = new StringBuilder("(");
        foreach (var parameter in parameters)
        {
            text.Append(Descriptor(parameter));
        }

        return text.Append(')').Append(Descriptor(result)).ToString();
    }

    /// <summary>A value as a line of text for logs and recordings: texts as they are, numbers invariant, maps as {k=v}.</summary>
    public static string? Render(object? value) => value switch
    {
        null => null,
        string s => s,
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        int[] ints => "[" + string.Join(",", ints.Select(i => i.ToString(CultureInfo.InvariantCulture))) + "]",
        string[] texts => "[" + string.Join(",", texts) + "]",
        HostObject { State: IEnumerable<KeyValuePair<string, object?>> entries } => "{" + string.Join(", ", entries.Select(e => e.Key + "=" + Render(e.Value))) + "}",
        _ => value.ToString(),
    };

    internal static T As<T>(object? value) => value is null ? default! : (T)value;

    internal static bool IsMapClass(string className) => className is "java.util.HashMap" or "java.util.Map";

    private static string Descriptor(HostType type) => type switch
    {
        HostType.Void => "V",
        HostType.String => "Ljava/lang/String;",
        HostType.Int => "I",
        HostType.Long => "J",
        HostType.Boolean => "Z",
        HostType.Double => "D",
        HostType.Float => "F",
        HostType.Map => "Ljava/util/Map;",
        HostType.IntArray => "[I",
        HostType.StringArray => "[Ljava/lang/String;",
        _ => "Ljava/lang/Object;",
    };
}
