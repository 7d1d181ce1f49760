using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Emits textured quads through rlgl under a 2D transform: every sprite, glyph and fill is one.</summary>
/// <remarks>
/// Raylib's own texture calls know only translation and rotation; node transforms also scale (and
/// mirror), so the corners are transformed here and handed to the batch directly.
/// </remarks>
internal sealed class QuadPainter
{
    private readonly CanvasRecording _single = new();
    private Sprite? _white;

    /// <summary>Where quads go while set (the canvas of a frame); unset, they are drawn at once (baking sprites).</summary>
    public CanvasRecording? Recording { get; set; }

    /// <summary>Local coordinates (y down) to target pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>A white sprite for solid fills (it shares its page with the other sprites: no extra draw call).</summary>
    public void SetWhite(Sprite white) => _white = white;

    /// <summary>Draws part of a texture into a local rectangle.</summary>
    public void Draw(Texture2D texture, Rectangle source, Rectangle destination, Color tint)
    {
        if (tint.A == 0 || texture.Id == 0)
        {
            return;
        }

        var tl = Vector2.Transform(new Vector2(destination.X, destination.Y), Transform);
        var bl = Vector2.Transform(new Vector2(destination.X, destination.Y + destination.Height), Transform);
        var br = Vector2.Transform(new Vector2(destination.X + destination.Width, destination.Y + destination.Height), Transform);
        var tr = Vector2.Transform(new Vector2(destination.X + destination.Width, destination.Y), Transform);

        float w = texture.Width, h = texture.Height;
        float u0 = source.X / w, v0 = source.Y / h, u1 = (source.X + source.Width) / w, v1 = (source.Y + source.Height) / h;

        // Faces are culled by winding: a mirroring transform must list the corners the other way round.
        var quad = Transform.GetDeterminant() >= 0
            ? CanvasCommand.Quad(texture.Id, new(tl, u0, v0), new(bl, u0, v1), new(br, u1, v1), new(tr, u1, v0), Pack(tint))
            : CanvasCommand.Quad(texture.Id, new(tr, u1, v0), new(br, u1, v1), new(bl, u0, v1), new(tl, u0, v0), Pack(tint));
        Emit(quad);
    }

    /// <summary>Clips what follows to a rectangle of target pixels, y down; none ends the clip.</summary>
    public void Clip((int X, int Y, int Width, int Height)? pixels) =>
        Emit(pixels is { } r ? CanvasCommand.Clip(r.X, r.Y, r.Width, r.Height) : CanvasCommand.EndClip);

    /// <summary>A solid rectangle.</summary>
    public void Fill(Rectangle destination, Color colour)
    {
        if (_white is { } white)
        {
            // The middle of the sprite only: its edges are filtered with its neighbours.
            var middle = new Rectangle(white.Source.X + (white.Width / 2) - 0.5f, white.Source.Y + (white.Height / 2) - 0.5f, 1, 1);
            Draw(white.Texture, middle, destination, colour);
        }
    }

    /// <summary>A sprite stretched over a rectangle; with a border, the corners keep their size (nine-slice).</summary>
    /// <param name="fill">The share of the width shown from the left (progress bars); 1 shows it all.</param>
    public void Sprite(Sprite sprite, Rectangle destination, Color tint, float fill = 1)
    {
        fill = Math.Clamp(fill, 0, 1);
        if (fill <= 0)
        {
            return;
        }

        if (sprite.Border <= 0)
        {
            var source = sprite.Source with { Width = sprite.Width * fill };
            Draw(sprite.Texture, source, destination with { Width = destination.Width * fill }, tint);
            return;
        }

        // A sliced sprite never gets narrower than its two borders, so a low fill still looks like a bar.
        var width = MathF.Max(destination.Width * fill, MathF.Min(destination.Width, 2f * sprite.Border));
        NineSlice(sprite, destination with { Width = width }, tint);
    }

    private void NineSlice(Sprite sprite, Rectangle destination, Color tint)
    {
        float b = sprite.Border;

        // Borders shrink together when the rectangle is smaller than both of them.
        var bx = MathF.Min(b, destination.Width / 2);
        var by = MathF.Min(b, destination.Height / 2);
        var s = sprite.Source;
        float[] sx = [s.X, s.X + b, s.X + s.Width - b, s.X + s.Width];
        float[] sy = [s.Y, s.Y + b, s.Y + s.Height - b, s.Y + s.Height];
        float[] dx = [destination.X, destination.X + bx, destination.X + destination.Width - bx, destination.X + destination.Width];
        float[] dy = [destination.Y, destination.Y + by, destination.Y + destination.Height - by, destination.Y + destination.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var dw = dx[column + 1] - dx[column];
                var dh = dy[row + 1] - dy[row];
                if (dw <= 0 || dh <= 0)
                {
                    continue;
                }

                Draw(
                    sprite.Texture,
                    new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]),
                    new Rectangle(dx[column], dy[row], dw, dh),
                    tint);
            }
        }
    }

    private static uint Pack(Color c) => ((uint)c.R << 24) | ((uint)c.G << 16) | ((uint)c.B << 8) | c.A;

    // Into the recording while there is one, else straight to GL.
    private void Emit(in CanvasCommand command)
    {
        if (Recording is { } recording)
        {
            recording.Add(command);
            return;
        }

        _single.Clear();
        _single.Add(command);
        _single.Replay();
    }
}
