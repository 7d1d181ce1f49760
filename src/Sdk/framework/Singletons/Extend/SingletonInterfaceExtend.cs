using System.Reflection;
using Xiangqi.Platform.Logging;

namespace Qv.Extend;

/// <summary>Makes a facade's platform implementation from the facade's tag.</summary>
public static class SingletonInterfaceExtend
{
    /// <summary>
    /// Makes the class "Qv." + <paramref name="tag"/> + "Android" (Qv.CoreAndroid for the tag Core) through its public
    /// parameterless constructor, stores it in <paramref name="mInterface"/> and calls its public <c>init</c>.
    /// A missing or unsuitable class is logged as an error and leaves <paramref name="mInterface"/> as it was.
    /// </summary>
    public static void AssemblyCreate<I>(this SingletonInterface<I> single, string tag, ref I? mInterface)
    {
        ArgumentNullException.ThrowIfNull(single);
        Log.Info("AssemblyCreate " + tag);
        Log.Info("AssemblyCreate platform=ANDROID");
        var fullName = "Qv." + tag + "Android";
        var type = AppDomain.CurrentDomain.GetAssemblies()
            .Select(a => a.GetType(fullName, throwOnError: false))
            .FirstOrDefault(t => t is not null);
        if (type is null || !typeof(I).IsAssignableFrom(type) || ConstructorLookup.PublicParameterless(type) is not { } constructor)
        {
            Log.Error($"AssemblyCreate {fullName} not found as a {typeof(I).Name} with a public parameterless constructor.");
            return;
        }

        var made = ConstructorLookup.Construct<I>(constructor);
        mInterface = made;
        type.GetMethod("init", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?
            .Invoke(made, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }
}
