namespace Qv;

/// <summary>Marks an SDK class or operation with the host SDK and Android versions it needs.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = false)]
public sealed class QvVersionAttribute : Attribute
{
    /// <summary>The lowest version of the host's SDK.</summary>
    public string? MinQZAndroidVersion { get; set; }

    /// <summary>The lowest Android version.</summary>
    public double MinAndroidOSVersion { get; set; }

    public string? WebGLMethod { get; set; }

    public bool IsSupportWebGL { get; set; }
}
