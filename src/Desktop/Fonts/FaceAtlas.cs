using System.Numerics;
using Raylib_cs;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Fonts;

/// <summary>The glyph texture of one face: the characters it has been asked for, rasterised once.</summary>
/// <remarks>
/// Main thread only, except the rasterising, which runs on a worker: a character met for the first time is
/// queued, the worker rebuilds the atlas with it, and the new texture replaces the old one at the start of
/// a later frame. Until then the character is skipped (its advance is known, so nothing moves).
/// </remarks>
internal sealed class FaceAtlas : IDisposable
{
    /// <summary>Glyphs are rasterised at this pixel height and scaled (with mipmaps) to the size drawn.</summary>
    public const int BaseSize = 64;

    private const int Padding = 4;

    private readonly string _path;
    private readonly string _name;
    private readonly HashSet<int> _pending = [];
    private readonly HashSet<int> _failed = [];
    private HashSet<int> _inFlight = [];
    private Dictionary<int, AtlasGlyph> _glyphs = [];
    private Texture2D _texture;
    private Task<AtlasBuild>? _building;

    /// <param name="name">Names the atlas in the log.</param>
    /// <param name="path">The font file, read afresh for each build: its bytes are not kept for the rare build after
    /// start-up (a typed name), and a file gone by then only leaves those characters blank.</param>
    public FaceAtlas(string name, string path)
    {
        _name = name;
        _path = path;
    }

    public Texture2D Texture => _texture;

    /// <summary>True when nothing is queued or being built.</summary>
    public bool IsIdle => _building is null && _pending.Count == 0;

    /// <summary>True while a build runs on a worker.</summary>
    public bool IsBuilding => _building is not null;

    /// <summary>Characters queued for the next build.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>The glyph of a character, or false (and the character queued) when it is not built yet.</summary>
    public bool TryGet(int codepoint, out AtlasGlyph glyph)
    {
        if (_glyphs.TryGetValue(codepoint, out glyph))
        {
            return true;
        }

        if (!_inFlight.Contains(codepoint) && !_failed.Contains(codepoint))
        {
            _pending.Add(codepoint);
        }

        return false;
    }

    /// <summary>Queues characters for the next build.</summary>
    public void Request(IEnumerable<int> codepoints)
    {
        foreach (var codepoint in codepoints)
        {
            if (!_glyphs.ContainsKey(codepoint) && !_inFlight.Contains(codepoint))
            {
                _pending.Add(codepoint);
            }
        }
    }

    /// <summary>Swaps in a finished build (unless <paramref name="swap"/> is false) and starts the next one (unless
    /// <paramref name="start"/> is false); called once a frame off the draw path. True when it swapped.</summary>
    public bool Pump(bool swap = true, bool start = true)
    {
        var swapped = false;
        if (swap && _building is { IsCompleted: true } done)
        {
            swapped = true;
            _building = null;
            if (!Apply(done))
            {
                // Asking again every frame would rebuild (and fail) every frame: these stay blank.
                _failed.UnionWith(_inFlight.Except(_glyphs.Keys));
            }

            _inFlight = [];
        }

        if (start && _building is null && _pending.Count > 0)
        {
            var codepoints = _glyphs.Keys.Concat(_pending).Distinct().Order().ToArray();
            _inFlight = [.. codepoints];
            _pending.Clear();
            var path = _path;
            _building = Task.Run(() => AtlasBuild.Rasterise(File.ReadAllBytes(path), BaseSize, Padding, codepoints));
        }

        return swapped;
    }

    /// <summary>Builds whatever is queued and waits for it (start-up and the smoke run's captures).</summary>
    public void Flush()
    {
        while (!IsIdle)
        {
            Pump();
            _building?.Wait();
        }
    }

    public void Dispose()
    {
        // A build still running finishes first: it is dropped, but may not outlive the window's library.
        ((IAsyncResult?)_building)?.AsyncWaitHandle.WaitOne();
        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
        }
    }

    private bool Apply(Task<AtlasBuild> done)
    {
        if (!done.IsCompletedSuccessfully)
        {
            Log.Error($"fonts: building the {_name} atlas failed: {done.Exception?.GetBaseException().Message}");
            return false;
        }

        var build = done.Result;
        var texture = build.Upload();
        if (texture.Id == 0)
        {
            Log.Error($"fonts: the {_name} atlas could not be uploaded");
            return false;
        }

        if (_texture.Id != 0)
        {
            Raylib.UnloadTexture(_texture);
        }

        _texture = texture;
        _glyphs = build.Glyphs;
        Log.Info($"fonts: {_name} atlas has {_glyphs.Count} glyphs ({texture.Width}x{texture.Height})");
        return true;
    }
}
