using System.Collections.Concurrent;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Logging;
using Image = Raylib_cs.Image;

namespace Xiangqi.Desktop.Art;

/// <summary>Sprite ids to their pictures: every recipe painted once at start-up and packed onto shared pages.</summary>
/// <remarks>
/// One thread at a time; textures are uploaded on the main thread only (<see cref="AllowUploads"/>). Sharing pages lets a screen full of sprites draw in a few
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
    private StagedBake? _staged;
    private bool _mayUpload;

    /// <summary>Takes the recipes; nothing is painted until a bake or <see cref="PaintAll"/> asks for it.</summary>
    /// <param name="pictureFolder">The cache of downloaded pictures, whose "file://" ids are shown; none shows none.</param>
    public SpriteRegistry(IReadOnlyDictionary<string, SpriteRecipe> recipes, QuadPainter painter, string? pictureFolder = null)
    {
        _recipes = new Dictionary<string, SpriteRecipe>(recipes, StringComparer.Ordinal) { [PlaceholderId] = Placeholder() };
        _painter = painter;
        _pictureFolder = pictureFolder;
        // A face is painted once, by a worker or by the first bake that needs it before the workers get to it.
        _faces = _recipes.ToDictionary(r => r.Key, r => new Lazy<byte[]>(() => Paint(r.Value)), StringComparer.Ordinal);
    }

    /// <summary>Starts painting every face not painted yet, on workers: painting is managed code that needs neither GL
    /// nor the fonts. Start-up calls it once the first picture is on the window, which it would otherwise hold up by
    /// seconds of work on every core.</summary>
    public void PaintAll()
    {
        if (_faces is not { } faces || _painting is not null)
        {
            return;
        }

        // The largest first, one at a time, so that no worker is left with a big one at the end; on half the cores, so
        // that the loading bar's frames, drawn meanwhile on the main thread, are not starved.
        var order = _recipes.OrderByDescending(r => r.Value.Width * r.Value.Height).Select(r => faces[r.Key]).ToList();
        _painting = Task.Run(() => Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, face => _ = face.Value));
    }

    /// <summary>From now on downloaded pictures are uploaded when asked for: call on the main thread once the window is
    /// open. Until then they are drawn as nothing (the sprites themselves are only baked on the main thread).</summary>
    public void AllowUploads() => _mayUpload = true;

    /// <summary>Whether every recipe is on a page.</summary>
    public bool IsComplete => _faces is null;

    /// <summary>Whether every face is painted (or on its page), so that <see cref="Bake"/> of them all would not wait.</summary>
    public bool IsPainted => _faces is null || _painting is { IsCompleted: true };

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

        if (!_mayUpload && PictureFile(id, _pictureFolder) is not null)
        {
            // Asked for while the game is built beside the window: drawn as nothing, uploaded at a later draw.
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

    /// <summary>Paints the faces of the given ids now (or waits for the workers painting them); no GL.</summary>
    public void Paint(IEnumerable<string> ids)
    {
        if (_faces is { } faces)
        {
            _ = Painted(faces, [.. ids.Where(_recipes.ContainsKey).Distinct(StringComparer.Ordinal)]);
        }
    }

    /// <summary>Paints (or waits for) the faces, cuts the engravings, packs the sprites onto pages and uploads those,
    /// on the GL thread. Without ids it bakes every recipe and replaces the pages of earlier bakes: start-up first
    /// bakes only what the loading screen shows, then all of them (<see cref="BakeInSteps"/>).</summary>
    /// <param name="text">Draws the engraved characters; without it engravings are left out.</param>
    /// <param name="ids">The recipes to bake now; none bakes them all.</param>
    public void Bake(TextDrawer? text, IEnumerable<string>? ids = null)
    {
        var faces = _faces ?? throw new InvalidOperationException("every sprite is baked already");
        _text = text;
        // Sprites are packed in the recipes' order, so the pages come out the same every run.
        List<string> chosen = ids is null ? [.. _recipes.Keys] : [.. ids.Where(_recipes.ContainsKey).Distinct(StringComparer.Ordinal)];
        var painted = Painted(faces, chosen);
        for (var i = 0; i < painted.Length; i++)
        {
            EngraveAt(painted, i);
        }

        var packed = Pack(painted);
        Install(packed, [.. packed.Pages.Select(page => UploadPage(page!))], all: ids is null);
    }

    // The faces of the chosen recipes, painted on workers (waiting for those still being painted).
    private static PaintedSprite[] Painted(Dictionary<string, Lazy<byte[]>> faces, List<string> chosen)
    {
        var painted = new PaintedSprite[chosen.Count];
        Parallel.For(0, chosen.Count, i => painted[i] = new PaintedSprite(chosen[i], faces[chosen[i]].Value));
        return painted;
    }

    private void EngraveAt(PaintedSprite[] painted, int index)
    {
        var recipe = _recipes[painted[index].Id];
        if (recipe.Engraving is { } engraving && _text is not null)
        {
            painted[index] = painted[index] with { Pixels = Engrave(recipe, painted[index].Pixels, engraving) };
        }
    }

    // Packs the sprites onto pages and makes the pages' mipmaps: plain CPU work, which may run on a worker.
    private PackedSprites Pack(PaintedSprite[] painted)
    {
        var recipes = painted.Select(p => _recipes[p.Id]).ToArray();
        var (placements, pageSizes) = SpritePacker.Pack(recipes.Select(r => (r.Width, r.Height)).ToList(), PageSize, Padding);
        var pages = pageSizes.Select(size => (SpritePage?)new SpritePage(size.Width, size.Height)).ToList();

        // Placed sprites and their padding never overlap, so they are copied side by side; once on its page a sprite's
        // painted pixels are let go.
        Parallel.For(0, painted.Length, i =>
        {
            pages[placements[i].Page]!.Blit(painted[i].Pixels, recipes[i].Width, recipes[i].Height, placements[i].X, placements[i].Y, Padding);
            painted[i] = painted[i] with { Pixels = [] };
        });
        foreach (var page in pages)
        {
            page!.Levels.MakeLevels();
        }

        return new PackedSprites(painted, recipes, placements, pages);
    }

    private void Install(PackedSprites packed, List<Texture2D> textures, bool all)
    {
        for (var i = 0; i < packed.Sprites.Length; i++)
        {
            var (recipe, place) = (packed.Recipes[i], packed.Placements[i]);
            _sprites[packed.Sprites[i].Id] = new Sprite(packed.Sprites[i].Id, textures[place.Page], new Rectangle(place.X, place.Y, recipe.Width, recipe.Height), recipe.Border);
        }

        if (all)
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
        Log.Info($"art: {packed.Sprites.Length} sprites on {textures.Count} page(s) ({string.Join(", ", textures.Select(t => $"{t.Width}x{t.Height}"))})");
    }

    public void Dispose()
    {
        foreach (var texture in _pages.Concat(_pictures).Concat(_staged?.Uploaded ?? []))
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

    // Sprites are often drawn smaller than painted (pieces, icons): mipmaps keep their edges clean.
    private static Texture2D UploadPage(SpritePage page) => Clamped(page.Levels.Upload());

    private static Texture2D Clamped(Texture2D texture)
    {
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

    private readonly record struct PaintedSprite(string Id, byte[] Pixels);

    /// <param name="Pages">The pages' pixels, each let go (null) once uploaded.</param>
    private sealed record PackedSprites(PaintedSprite[] Sprites, SpriteRecipe[] Recipes, SpritePacker.Placement[] Placements, List<SpritePage?> Pages);
}
