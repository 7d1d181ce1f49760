namespace Qv;

/// <summary>Names of web pictures for the resource kit.</summary>
public static class NetImageResUtil
{
    /// <summary>"NetImage:" followed by <paramref name="url"/>.</summary>
    public static string ToNetImageResName(string url) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "NetImage:{0}", url);
}
