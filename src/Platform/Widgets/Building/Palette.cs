using System.Collections.Concurrent;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Widgets.Building;

/// <summary>The colours of the look by id ("ink", "paper", ...), so that screens name a colour and the art kit chooses it.</summary>
/// <remarks>The desktop fills it from its theme before the first scene is built. An id it does not know reads as white
/// (and is logged once): headless tests need no theme.</remarks>
public static class Palette
{
    private static readonly ConcurrentDictionary<string, Color> Colours = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, bool> Reported = new(StringComparer.Ordinal);

    /// <summary>The ids that have a colour.</summary>
    public static IReadOnlyCollection<string> Ids => [.. Colours.Keys];

    /// <summary>Gives <paramref name="id"/> its colour, replacing an earlier one.</summary>
    public static void Set(string id, Color colour)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        Colours[id] = colour;
    }

    /// <summary>The colour of <paramref name="id"/>; white for an id without one.</summary>
    public static Color Get(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (Colours.TryGetValue(id, out var colour))
        {
            return colour;
        }

        if (Reported.TryAdd(id, true) && !Colours.IsEmpty)
        {
            Log.Warn($"palette: the colour '{id}' has no colour in the art kit; drawn white");
        }

        return Color.White;
    }
}
