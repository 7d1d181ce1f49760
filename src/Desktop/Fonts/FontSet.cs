using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Fonts;

/// <summary>The faces the game has, and for each character the one that draws it.</summary>
/// <remarks>
/// Characters that no face has are collected in <see cref="MissingGlyphs"/> (and logged once each):
/// the smoke run fails on them.
/// </remarks>
internal sealed class FontSet
{
    private readonly Dictionary<FaceRole, TrueTypeFont> _faces;
    private readonly ConcurrentDictionary<int, byte> _missing = new();

    public FontSet(IReadOnlyDictionary<FaceRole, TrueTypeFont> faces)
    {
        _faces = new Dictionary<FaceRole, TrueTypeFont>(faces);
    }

    public IReadOnlyDictionary<FaceRole, TrueTypeFont> Faces => _faces;

    /// <summary>How a character no face has is logged: an error, unless the whole script is missing and the player has
    /// been told so once (<see cref="FontNotice"/>).</summary>
    public LogLevel MissingLevel { get; set; } = LogLevel.Error;

    /// <summary>Characters asked for that no face has, in code order.</summary>
    public IReadOnlyList<int> MissingGlyphs => _missing.Keys.Order().ToList();

    /// <summary>Reads the chosen files; a file that cannot be read is logged and left out.</summary>
    public static FontSet Load(FontChoice choice)
    {
        // The files are read and their tables parsed side by side.
        (FaceRole Role, string? Path)[] wanted = [(FaceRole.Override, choice.Override), (FaceRole.Cjk, choice.Cjk), (FaceRole.Kai, choice.Kai), (FaceRole.Latin, choice.Latin)];
        var loaded = new TrueTypeFont?[wanted.Length];
        Parallel.For(0, wanted.Length, i => loaded[i] = Load(wanted[i].Path));
        var faces = new Dictionary<FaceRole, TrueTypeFont>();
        for (var i = 0; i < wanted.Length; i++)
        {
            if (loaded[i] is { } face)
            {
                faces[wanted[i].Role] = face;
            }
        }

        if (faces.Count == 0)
        {
            Log.Error("fonts: no usable font found; install fonts-droid-fallback and fonts-dejavu-core or set " + FontDiscovery.OverrideVariable);
        }

        return new FontSet(faces);
    }

    private static TrueTypeFont? Load(string? path)
    {
        if (path is null)
        {
            return null;
        }

        var face = TrueTypeFont.TryLoad(path, out var error);
        if (face is null)
        {
            Log.Warn($"fonts: cannot use {path}: {error}");
        }

        return face;
    }

    /// <summary>The face that draws a character, or null (recorded as missing) when none has it.</summary>
    public FaceRole? Resolve(int codepoint, string? fontId) => Resolve(codepoint, fontId, record: true);

    private FaceRole? Resolve(int codepoint, string? fontId, bool record)
    {
        foreach (var role in FontRouting.Order(codepoint, fontId))
        {
            if (_faces.TryGetValue(role, out var face) && face.Has(codepoint))
            {
                return role;
            }
        }

        if (record && _missing.TryAdd(codepoint, 0))
        {
            Log.Write(MissingLevel, $"fonts: no glyph for U+{codepoint:X4} '{char.ConvertFromUtf32(codepoint)}'");
        }

        return null;
    }

    /// <summary>Groups characters by the face that draws them for a font id.</summary>
    /// <remarks>
    /// Characters no face has are left out and not recorded as missing: a literal of a log line never
    /// reaches the screen; one that does is recorded when it is laid out.
    /// </remarks>
    public Dictionary<FaceRole, HashSet<int>> Partition(IEnumerable<int> codepoints, string? fontId)
    {
        var result = new Dictionary<FaceRole, HashSet<int>>();
        foreach (var codepoint in codepoints)
        {
            if (FontRouting.IsControl(codepoint) || Resolve(codepoint, fontId, record: false) is not { } role)
            {
                continue;
            }

            if (!result.TryGetValue(role, out var set))
            {
                result[role] = set = [];
            }

            set.Add(codepoint);
        }

        return result;
    }

    /// <summary>Describes missing characters for a log line or a failure message.</summary>
    public static string Describe(IEnumerable<int> codepoints)
    {
        var text = new StringBuilder();
        foreach (var codepoint in codepoints)
        {
            text.Append(text.Length == 0 ? "" : " ").Append(CultureInfo.InvariantCulture, $"U+{codepoint:X4}({char.ConvertFromUtf32(codepoint)})");
        }

        return text.ToString();
    }
}
