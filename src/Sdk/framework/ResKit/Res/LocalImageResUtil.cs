namespace Qv;

/// <summary>Names of file pictures for the resource kit.</summary>
public static class LocalImageResUtil
{
    /// <summary>"LocalImage:" followed by <paramref name="path"/>.</summary>
    public static string ToLocalImageResName(string path) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "LocalImage:{0}", path);
}
