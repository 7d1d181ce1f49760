namespace Qv;

/// <summary>Tests of a reference alone (a destroyed engine object that is still referenced is not null here).</summary>
public static class ClassExtention
{
    /// <summary>True when the reference is absent.</summary>
    public static bool IsNull<T>(this T? selfObj) where T : class => selfObj is null;

    /// <summary>True when the reference is present.</summary>
    public static bool IsNotNull<T>(this T? selfObj) where T : class => selfObj is not null;
}
