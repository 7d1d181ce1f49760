using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Fonts;

/// <summary>The fonts of the running game: the faces, their atlases and the laid-out texts.</summary>
/// <remarks>One thread at a time (start-up builds it on a worker while the window opens); the atlases rasterise on
/// workers and swap in, uploaded, at <see cref="Pump"/> and <see cref="Flush"/> on the main thread only.</remarks>
internal sealed class TextSystem : IDisposable
{
    private const int LayoutCacheLimit = 4096;

    /// <summary>Builds of at most this many characters run beside the others (the first frame's few); a larger one waits
    /// until no other face is building, since each already rasterises on every core and side by side their atlas
    /// images would add up in memory.</summary>
    private const int SideBySideGlyphs = 200;

    private readonly Dictionary<FaceRole, FaceAtlas> _atlases = [];
    private readonly Dictionary<LayoutKey, TextLayout> _layouts = [];
    private Func<HashSet<int>>? _collectCorpus;
    private Task<HashSet<int>>? _corpus;

    private TextSystem(FontSet fonts)
    {
        Fonts = fonts;
        foreach (var (role, face) in fonts.Faces)
        {
            _atlases[role] = new FaceAtlas(role.ToString(), face.Path);
        }
    }

    public FontSet Fonts { get; }

    /// <summary>True when every character asked for is in its atlas (the corpus too, once asked for).</summary>
    public bool IsIdle => _corpus is null && _atlases.Values.All(a => a.IsIdle);

    public IReadOnlyList<int> MissingGlyphs => Fonts.MissingGlyphs;

    public FaceAtlas? Atlas(FaceRole role) => _atlases.GetValueOrDefault(role);

    /// <summary>Finds the fonts and builds the atlases from the packaged texts and the literals of the given assemblies.</summary>
    public static TextSystem Start(FontChoice choice, string? contentRoot, IEnumerable<string> assemblyFiles)
    {
        var system = Prepare(choice, contentRoot, assemblyFiles);
        system.RequestCorpus();
        system.Flush();
        return system;
    }

    /// <summary>Loads the fonts, without touching GL: start-up runs this on a worker while the window opens. The
    /// characters of the packaged texts and fixed strings are collected once <see cref="RequestCorpus"/> asks.</summary>
    public static TextSystem Prepare(FontChoice choice, string? contentRoot, IEnumerable<string> assemblyFiles)
    {
        var system = new TextSystem(FontSet.Load(choice));
        system._collectCorpus = () => system.Covered(TextCorpus.Collect(contentRoot, assemblyFiles));
        return system;
    }

    /// <summary>Starts collecting every character of the packaged texts and fixed strings on a worker; a later
    /// <see cref="Pump"/> (or <see cref="Flush"/>) queues them, and their builds run on workers. Start-up asks once the
    /// first picture is on the window: reading every text and assembly would only hold it up.</summary>
    public void RequestCorpus()
    {
        if (_collectCorpus is { } collect)
        {
            _collectCorpus = null;
            _corpus = Task.Run(collect);
        }
    }

    // Queues the collected corpus; with wait, waits for it to be collected.
    private void QueueCorpus(bool wait)
    {
        if (_corpus is { } collecting && (wait || collecting.IsCompleted))
        {
            _corpus = null;
            Request(collecting.GetAwaiter().GetResult());
        }
    }

    // Says how many characters the game has, and which of them no installed font has.
    private HashSet<int> Covered(HashSet<int> corpus)
    {
        Log.Info($"fonts: {corpus.Count} characters in the packaged texts and fixed strings");
        var uncovered = corpus.Where(c => !Fonts.Faces.Values.Any(f => f.Has(c))).Order().ToList();
        if (uncovered.Count > 0)
        {
            Log.Warn($"fonts: no installed font has {uncovered.Count} of them (a screen that shows one fails the smoke run): {FontSet.Describe(uncovered.Take(40))}");
        }

        return corpus;
    }

    /// <summary>Queues characters in every face that would draw them and starts building them; no GL.</summary>
    public void Request(IEnumerable<int> codepoints)
    {
        var wanted = codepoints as IReadOnlyCollection<int> ?? [.. codepoints];

        // Any text may be shown in either style, so each face gets every character it would draw.
        foreach (var fontId in new[] { (string?)null, FontRouting.KaiFontId })
        {
            foreach (var (role, points) in Fonts.Partition(wanted, fontId))
            {
                _atlases[role].Request(points);
            }
        }

        // Started now, swapped in at a later Pump (on the main thread).
        StartBuilds();
    }

    // Starts the builds that may run now: every small one, and a large one only when no face is building.
    private void StartBuilds()
    {
        foreach (var atlas in _atlases.Values)
        {
            var small = atlas.PendingCount <= SideBySideGlyphs;
            atlas.Pump(swap: false, start: small || !_atlases.Values.Any(a => a.IsBuilding));
        }
    }

    /// <summary>The layout of a text, reused while the same text is shown.</summary>
    public TextLayout Layout(string text, string? fontId, float size, float maxWidth = 0, float lineSpacing = 1)
    {
        var key = new LayoutKey(text, fontId, size, maxWidth, lineSpacing);
        if (_layouts.TryGetValue(key, out var layout))
        {
            return layout;
        }

        if (_layouts.Count >= LayoutCacheLimit)
        {
            // Texts that change every frame (clocks, counters) would otherwise grow the cache without end.
            _layouts.Clear();
        }

        layout = TextLayout.Build(Fonts, text, fontId, size, maxWidth, lineSpacing);
        _layouts[key] = layout;
        return layout;
    }

    /// <summary>Swaps in a finished atlas and starts the builds that new characters need; once a frame. One atlas a
    /// frame, since uploading one is a frame's worth of copying.</summary>
    public void Pump()
    {
        QueueCorpus(wait: false);
        var swapped = false;
        foreach (var atlas in _atlases.Values)
        {
            swapped |= atlas.Pump(swap: !swapped, start: false);
        }

        StartBuilds();
    }

    /// <summary>Builds every queued character now and waits (start-up, and before the smoke run's captures).</summary>
    public void Flush()
    {
        // The small builds start side by side before any is waited for; the large ones follow one at a time.
        QueueCorpus(wait: true);
        Pump();
        foreach (var atlas in _atlases.Values)
        {
            atlas.Flush();
        }
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas.Dispose();
        }
    }

    private readonly record struct LayoutKey(string Text, string? FontId, float Size, float MaxWidth, float LineSpacing);
}
