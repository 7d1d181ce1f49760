using System.Collections.Concurrent;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Logging;
using Image = Raylib_cs.Image;

namespace Xiangqi.Desktop.Art;

/// <summary>Sprite ids to their pictures: every recipe painted once at start-up and packed onto shared pages.</summary>
/// <remarks>
/// Main thread only (it uploads textures). Sharing pages lets a screen full of sprites draw in a few
/// draw calls. An id without a recipe gets a loud magenta placeholder and one log line, so a missing look
/// is seen at once and not mistaken for an empty picture.
/// </remarks>
internal sealed partial class SpriteRegistry : IDisposable
{
    public const string PlaceholderId = "placeholder";

    /// <summary>The side of a sprite page; larger sprites get a page of their own.</summary>
    private const int PageSize = 2048;

    /// <summary>Edge pixels repeated around each sprite, enough for the mipmap levels sprites are drawn at.</summary>
    private const int Padding = 6;

    private readonly Dictionary<string, SpriteRecipe> _recipes;
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _pages = [];
    private readonly List<Texture2D> _pictures = [];
    private readonly QuadPainter _painter;
    private readonly string? _pictureFolder;
    private readonly HashSet<string> _wanted = new(StringComparer.Ordinal);
    private Dictionary<string, Lazy<byte[]>>? _faces;
    private Task? _painting;
    private TextDrawer? _text;

    /// <summary>Starts painting every recipe at once, on worker threads: painting is managed code that needs neither GL
    /// nor the fonts, so start-up lets it run while the fonts rasterise.</summary>
    /// <param name="pictureFolder">The cache of downloaded pictures, whose "file://" ids are shown; none shows none.</param>
    public SpriteRegistry(IReadOnlyDictionary<string, SpriteRecipe> recipes, QuadPainter painter, string? pictureFolder = null)
    {
        _recipes = new Dictionary<string, SpriteRecipe>(recipes, StringComparer.Ordinal) { [PlaceholderId] = Placeholder() };
        _painter = painter;
        _pictureFolder = pictureFolder;
        // A face is painted once, by a worker or by the first bake that needs it before the workers get to it.
        var faces = _recipes.ToDictionary(r => r.Key, r => new Lazy<byte[]>(() => Paint(r.Value)), StringComparer.Ordinal);
        _faces = faces;
        // The largest first, one at a time, so that the big pictures (the wood behind the loading screen) are ready
        // early and no worker is left with one at the end; on half the cores, so the window and the first frame,
        // made meanwhile on the main thread, are not starved.
        var order = _recipes.OrderByDescending(r => r.Value.Width * r.Value.Height).Select(r => faces[r.Key]).ToList();
        _painting = Task.Run(() => Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, face => _ = face.Value));
    }

    /// <summary>Whether every recipe is on a page.</summary>
    public bool IsComplete => _faces is null;

    /// <summary>Whether every face is painted, so that <see cref="Bake"/> of them all would not wait.</summary>
    public bool IsPainted => _painting is null || _painting.IsCompleted;

    /// <summary>Ids with a recipe that were asked for before their sprite was baked (the first frame's).</summary>
    public IReadOnlyCollection<string> Wanted => _wanted;

    /// <summary>The engraved texts of the given ids' recipes, so their characters can be rasterised before baking.</summary>
    public IEnumerable<Engraving> Engravings(IEnumerable<string> ids) =>
        ids.Select(id => _recipes.GetValueOrDefault(id)?.Engraving).OfType<Engraving>();

    /// <summary>Ids asked for that have no recipe.</summary>
    public IReadOnlyCollection<string> UnknownIds => _unknown;

    /// <summary>The sprite of an id, or the placeholder (logged once) for an id without a recipe.</summary>
    public Sprite Get(string id)
    {
        if (_sprites.TryGetValue(id, out var sprite))
        {
            return sprite;
        }

        if (_faces is not null && _recipes.ContainsKey(id))
        {
            // Not baked yet: noted for the first bake, and drawn as nothing until then.
            _wanted.Add(id);
            return new Sprite(id, default, default, 0);
        }

        if (!_unknown.Contains(id) && LoadPicture(id) is { } picture)
        {
            _sprites[id] = picture;
            return picture;
        }

        if (_unknown.Add(id))
        {
            Log.Warn($"art: no sprite \"{id}\"; drawing a placeholder");
        }

        // Until every sprite is baked the placeholder may not be on a page yet: nothing is drawn then.
        return _sprites.TryGetValue(PlaceholderId, out var placeholder) ? placeholder : Get(PlaceholderId);
    }

    /// <summary>Paints (or waits for) the faces, cuts the engravings, packs the sprites onto pages and uploads those,
    /// on the GL thread. Without ids it bakes every recipe and replaces the pages of earlier bakes: start-up first
    /// bakes only what the loading screen shows, then all of them.</summary>
    /// <param name="text">Draws the engraved characters; without it engravings are left out.</param>
    /// <param name="ids">The recipes to bake now; none bakes them all.</param>
    public void Bake(TextDrawer? text, IEnumerable<string>? ids = null)
    {
        var faces = _faces ?? throw new InvalidOperationException("every sprite is baked already");
        _text = text;
        // Sprites are packed in the recipes' order, so the pages come out the same every run.
        List<string> chosen = ids is null ? [.. _recipes.Keys] : [.. ids.Where(_recipes.ContainsKey).Distinct(StringComparer.Ordinal)];

        var painted = new (string Id, SpriteRecipe Recipe, byte[] Pixels)[chosen.Count];
        Parallel.For(0, chosen.Count, i => painted[i] = (chosen[i], _recipes[chosen[i]], faces[chosen[i]].Value));
        for (var i = 0; i < painted.Length; i++)
        {
            if (painted[i].Recipe.Engraving is { } engraving && _text is not null)
            {
                painted[i] = painted[i] with { Pixels = Engrave(painted[i].Recipe, painted[i].Pixels, engraving) };
            }
        }

        var (placements, pageSizes) = ShelfPacker.Pack(painted.Select(p => (p.Recipe.Width, p.Recipe.Height)).ToList(), PageSize, Padding);
        var pages = pageSizes.Select(size => new SpritePage(size)).ToList();

        // Placed sprites and their padding never overlap, so they are copied side by side.
        Parallel.For(0, painted.Length, i =>
        {
            var (recipe, place) = (painted[i].Recipe, placements[i]);
            pages[place.Page].Blit(painted[i].Pixels, recipe.Width, recipe.Height, place.X, place.Y, Padding);
        });

        var textures = pages.Select(Upload).ToList();
        for (var i = 0; i < painted.Length; i++)
        {
            var (id, recipe, place) = (painted[i].Id, painted[i].Recipe, placements[i]);
            _sprites[id] = new Sprite(id, textures[place.Page], new Rectangle(place.X, place.Y, recipe.Width, recipe.Height), recipe.Border);
        }

        if (ids is null)
        {
            // The first bake's pages are replaced; the painted faces are not needed again.
            foreach (var page in _pages)
            {
                Raylib.UnloadTexture(page);
            }

            _pages.Clear();
            _faces = null;
            _painting = null;
            _wanted.Clear();
        }

        _pages.AddRange(textures);
        Log.Info($"art: {painted.Length} sprites on {textures.Count} page(s)");
    }

    public void Dispose()
    {
        foreach (var texture in _pages.Concat(_pictures))
        {
            Raylib.UnloadTexture(texture);
        }

        _pages.Clear();
        _pictures.Clear();
        _sprites.Clear();
    }

    /// <summary>The look of an unknown id: magenta and black checks, impossible to overlook.</summary>
    public static SpriteRecipe Placeholder() => new(32, 32, 0, canvas =>
        canvas.Paint(_ => 1, p => ((int)(p.X / 8) + (int)(p.Y / 8)) % 2 == 0 ? new Rgba(255, 0, 255) : new Rgba(20, 20, 20)));

    private static byte[] Paint(SpriteRecipe recipe)
    {
        var canvas = new PixelCanvas(recipe.Width, recipe.Height);
        recipe.Paint(canvas);
        return canvas.ToRgba();
    }

    private static unsafe Texture2D Upload(SpritePage page)
    {
        Texture2D texture;
        fixed (byte* data = page.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(RgbaImage(data, page.Size, page.Size));
        }

        // Sprites are often drawn smaller than painted (pieces, icons): mipmaps keep their edges clean.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Image RgbaImage(byte* data, int width, int height) => new()
    {
        Data = data,
        Width = width,
        Height = height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
