namespace Xiangqi.Platform.Host;

/// <summary>The entries of a java.util.HashMap made on the desktop host, in the order they were put.</summary>
public sealed class DesktopMap : OrderedDictionary<string, object?>
{
    internal DesktopMap()
        : base(StringComparer.Ordinal)
    {
    }
}
