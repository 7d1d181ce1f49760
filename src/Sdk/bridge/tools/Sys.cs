using Xiangqi.Platform.Scenes;

namespace Qv.Extend;

/// <summary>Finding scene objects by name below a given one.</summary>
public static class Sys
{
    /// <summary>The node named <paramref name="goName"/> below <paramref name="trans"/>: a direct child first, else the first match depth first, child by child; none when nothing matches.</summary>
    public static Node? FindChild(Node trans, string goName)
    {
        ArgumentNullException.ThrowIfNull(trans);
        if (trans.FindChild(goName) is { } direct)
        {
            return direct;
        }

        foreach (var child in trans.Children)
        {
            if (FindChild(child, goName) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
