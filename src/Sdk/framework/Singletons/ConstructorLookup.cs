using System.Reflection;

namespace Qv;

/// <summary>Finds and calls the parameterless constructors that the creators and factories use.</summary>
internal static class ConstructorLookup
{
    /// <summary>The first non-public instance constructor of the type that takes no parameters, or none.</summary>
    public static ConstructorInfo? NonPublicParameterless(Type type) =>
        type.GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic)
            .FirstOrDefault(c => c.GetParameters().Length == 0);

    /// <summary>The public parameterless instance constructor of the type, or none.</summary>
    public static ConstructorInfo? PublicParameterless(Type type) => type.GetConstructor(Type.EmptyTypes);

    /// <summary>Calls the constructor; an error it raises reaches the caller as it was raised.</summary>
    public static T Construct<T>(ConstructorInfo constructor) =>
        (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);

    /// <summary>The error of a class that the plain creators cannot make.</summary>
    public static string MissingNonPublicMessage(Type type) => "Non-Public Constructor() not found! in " + type.FullName;
}
