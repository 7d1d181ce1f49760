namespace Xiangqi.Platform.Host;

/// <summary>Marks a public method of a component as an answer that the host application may call by name with one text.</summary>
/// <remarks>
/// Host messages reach only methods marked so (public, instance, one text parameter or none): the host names the scene
/// object and the method, and anything else it names is refused and logged.
/// </remarks>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class HostCallbackAttribute : Attribute
{
}
