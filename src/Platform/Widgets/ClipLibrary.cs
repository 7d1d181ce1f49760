using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Widgets;

/// <summary>The clip sets of one runtime: for each animation set id (one per skeleton), its clips by name.</summary>
/// <remarks>The game registers its sets at start-up; the renderer draws a clip's frame from the same names.</remarks>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, Dictionary<string, ClipInfo>> _sets = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the clips of the animation set <paramref name="setId"/>.</summary>
    public void Register(string setId, params IEnumerable<ClipInfo> clips)
    {
        ArgumentException.ThrowIfNullOrEmpty(setId);
        ArgumentNullException.ThrowIfNull(clips);
        _sets[setId] = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    /// <summary>The clip <paramref name="clipName"/> of the set <paramref name="setId"/>, if registered.</summary>
    public bool TryGet(string setId, string clipName, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ClipInfo? clip)
    {
        clip = null;
        return _sets.TryGetValue(setId, out var clips) && clips.TryGetValue(clipName, out clip);
    }

    /// <summary>The clip, or a clip of length 0 (with one log line per unknown name) so that callers waiting for it go on.</summary>
    public ClipInfo Resolve(string setId, string clipName)
    {
        if (TryGet(setId, clipName, out var clip))
        {
            return clip;
        }

        if (_reported.Add(setId + "/" + clipName))
        {
            Log.Warn($"Unknown clip '{clipName}' of the animation set '{setId}'; it plays as an empty clip.");
        }

        return new ClipInfo(clipName, 0);
    }
}
