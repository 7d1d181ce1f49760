namespace Qv;

/// <summary>Names of types.</summary>
public static class GenericExtension
{
    /// <summary>The full name of T, namespace and class.</summary>
    public static string GetTypeName<T>() => typeof(T).FullName ?? typeof(T).Name;
}
