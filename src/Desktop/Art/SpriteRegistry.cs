using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Xiangqi.Desktop.Art;

/// <summary>Sprite ids to textures: each painted once, on first use, from the art kit's recipe.</summary>
/// <remarks>
/// Main thread only (it uploads textures). An id without a recipe gets a loud magenta placeholder and
/// one log line, so a missing look is seen at once and not mistaken for an empty picture.
/// </remarks>
internal sealed class SpriteRegistry : IDisposable
{
    private readonly Dictionary<string, SpriteRecipe> _recipes;
    private readonly Dictionary<string, Sprite> _baked = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private readonly TextDrawer? _text;
    private readonly QuadPainter _painter;
    private Sprite? _placeholder;

    /// <param name="text">Draws the engraved characters; without it engravings are left out.</param>
    public SpriteRegistry(IReadOnlyDictionary<string, SpriteRecipe> recipes, QuadPainter painter, TextDrawer? text)
    {
        _recipes = new Dictionary<string, SpriteRecipe>(recipes, StringComparer.Ordinal);
        _painter = painter;
        _text = text;
    }

    public IReadOnlyCollection<string> Ids => _recipes.Keys;

    /// <summary>Ids asked for that have no recipe.</summary>
    public IReadOnlyCollection<string> UnknownIds => _unknown;

    public bool Has(string id) => _recipes.ContainsKey(id);

    /// <summary>The sprite of an id, painted now if it is the first use.</summary>
    public Sprite Get(string id)
    {
        if (_baked.TryGetValue(id, out var sprite))
        {
            return sprite;
        }

        if (!_recipes.TryGetValue(id, out var recipe))
        {
            if (_unknown.Add(id))
            {
                Log.Warn($"art: no sprite \"{id}\"; drawing a placeholder");
            }

            return _placeholder ??= Bake("placeholder", Placeholder());
        }

        sprite = Bake(id, recipe);
        _baked[id] = sprite;
        return sprite;
    }

    /// <summary>Paints every sprite now (start-up), so the first frames do not stall on painting.</summary>
    public void BakeAll()
    {
        // Painting is managed code and runs in parallel; uploading stays on this thread.
        var painted = _recipes
            .Where(r => !_baked.ContainsKey(r.Key))
            .AsParallel()
            .Select(r => (r.Key, r.Value, Pixels: Paint(r.Value)))
            .ToList();
        foreach (var (id, recipe, pixels) in painted)
        {
            _baked[id] = Upload(id, recipe, pixels);
        }
    }

    public void Dispose()
    {
        foreach (var sprite in _baked.Values.Append(_placeholder).OfType<Sprite>())
        {
            Raylib.UnloadTexture(sprite.Texture);
        }

        _baked.Clear();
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

    private Sprite Bake(string id, SpriteRecipe recipe) => Upload(id, recipe, Paint(recipe));

    private unsafe Sprite Upload(string id, SpriteRecipe recipe, byte[] pixels)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = recipe.Width,
                Height = recipe.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        if (recipe.Engraving is { } engraving && _text is not null)
        {
            texture = Engrave(texture, engraving);
        }

        // Sprites are often drawn smaller than painted (pieces, icons): mipmaps keep their edges clean.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Sprite(id, texture, recipe.Border);
    }

    private Texture2D Engrave(Texture2D face, Engraving engraving)
    {
        var target = Raylib.LoadRenderTexture(face.Width, face.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blending.Copy(face);

        // The light edge below and right of each stroke makes the character look cut into the wood.
        var box = new Vector2(face.Width, face.Height);
        var transform = _painter.Transform;
        _painter.Transform = Matrix3x2.Identity;
        Blending.Begin();
        _text!.DrawBox(
            engraving.Text,
            engraving.FontId,
            engraving.Size,
            [new TextPass(new Vector2(1.5f, 2f), engraving.Highlight), new TextPass(Vector2.Zero, engraving.Colour)],
            box,
            TextAlignment.Center,
            Vector2.Zero);
        Blending.End();
        _painter.Transform = transform;
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var engraved = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(face);
        return engraved;
    }
}
