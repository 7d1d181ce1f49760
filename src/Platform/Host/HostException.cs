namespace Xiangqi.Platform.Host;

/// <summary>A failure on the host application's Java side: no such class or method, or the Java method threw.</summary>
/// <remarks>The message reads as the Java error would ("java.lang.NoSuchMethodError: ...").</remarks>
public sealed class HostException : Exception
{
    /// <summary>A failure with the Java error's text.</summary>
    public HostException(string message)
        : base(message)
    {
    }

    /// <summary>A failure with the Java error's text and the exception that caused it.</summary>
    public HostException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>The error of a method that the target does not have under that name and signature.</summary>
    public static HostException NoSuchMethod(string className, string method, string signature, bool isStatic) =>
        new($"java.lang.NoSuchMethodError: no {(isStatic ? "static " : string.Empty)}method \"L{className.Replace('.', '/')};.{method}{signature}\"");

    /// <summary>The error of a class that the host does not have.</summary>
    public static HostException NoSuchClass(string className) =>
        new($"java.lang.ClassNotFoundException: {className}");
}
