using System.Runtime.InteropServices;
using Raylib_cs;

namespace Xiangqi.Desktop.Rendering;

/// <summary>What one frame of the canvas hands to GL, kept so that a frame equal to the one on show is not drawn again.</summary>
/// <remarks>
/// A still screen is most of a player's time (the home screen, a result card, the board while thinking), and a software
/// renderer pays for every pixel of every layer: the canvas is only drawn again when its commands change. Textures do
/// not change under a recording: sprites are baked once, and a glyph atlas that grows is a new texture.
/// </remarks>
internal sealed class CanvasRecording
{
    private CanvasCommand[] _commands = new CanvasCommand[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<CanvasCommand> Commands => _commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in CanvasCommand command)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        _commands[Count++] = command;
    }

    /// <summary>The pixels of a target of <paramref name="size"/> that differ between <paramref name="shown"/> and this
    /// recording: empty when both hand GL the very same input, the whole target when their clips differ.</summary>
    /// <remarks>A quad touches no pixel outside its corners' bounds, so only the bounds of the quads that changed,
    /// before and after, can look different.</remarks>
    public PixelRect ChangedSince(CanvasRecording shown, PixelRect size)
    {
        if (MemoryMarshal.AsBytes(Commands).SequenceEqual(MemoryMarshal.AsBytes(shown.Commands)))
        {
            return default;
        }

        if (Count != shown.Count)
        {
            return size;
        }

        var changed = default(PixelRect);
        var before = shown.Commands;
        var now = Commands;
        for (var i = 0; i < now.Length; i++)
        {
            if (now[i] == before[i])
            {
                continue;
            }

            if (now[i].Kind != CanvasCommandKind.Quad || before[i].Kind != CanvasCommandKind.Quad)
            {
                return size;
            }

            changed = changed.Union(Bounds(now[i])).Union(Bounds(before[i]));
        }

        return changed.Intersect(size);
    }

    /// <summary>Hands the commands to GL, in order, into the current target; with a region, nothing outside it is
    /// touched (its own clips are narrowed to it).</summary>
    public void Replay(PixelRect? region = null)
    {
        foreach (ref readonly var command in Commands)
        {
            switch (command.Kind)
            {
                case CanvasCommandKind.Quad:
                    Quad(command);
                    break;
                case CanvasCommandKind.Clip:
                    var clip = new PixelRect((int)command.First.X, (int)command.First.Y, (int)command.First.Z, (int)command.First.W);
                    Scissor(region is { } r ? clip.Intersect(r) : clip);
                    break;
                case CanvasCommandKind.EndClip:
                    if (region is { } whole)
                    {
                        Scissor(whole);
                    }
                    else
                    {
                        Raylib.EndScissorMode();
                    }

                    break;
            }
        }
    }

    /// <summary>Clips what follows to a rectangle of the current target.</summary>
    public static void Scissor(PixelRect rect) => Raylib.BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);

    // Widened by two pixels: filtering and rasterising round outwards at the edges.
    private static PixelRect Bounds(in CanvasCommand quad)
    {
        var left = MathF.Min(MathF.Min(quad.First.X, quad.Second.X), MathF.Min(quad.Third.X, quad.Fourth.X));
        var right = MathF.Max(MathF.Max(quad.First.X, quad.Second.X), MathF.Max(quad.Third.X, quad.Fourth.X));
        var top = MathF.Min(MathF.Min(quad.First.Y, quad.Second.Y), MathF.Min(quad.Third.Y, quad.Fourth.Y));
        var bottom = MathF.Max(MathF.Max(quad.First.Y, quad.Second.Y), MathF.Max(quad.Third.Y, quad.Fourth.Y));
        if (!float.IsFinite(left + right + top + bottom))
        {
            return new PixelRect(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 2, int.MaxValue / 2);
        }

        return PixelRect.FromEdges(
            (int)MathF.Max(MathF.Floor(left) - 2, -1e6f),
            (int)MathF.Max(MathF.Floor(top) - 2, -1e6f),
            (int)MathF.Min(MathF.Ceiling(right) + 2, 1e6f),
            (int)MathF.Min(MathF.Ceiling(bottom) + 2, 1e6f));
    }

    private static void Quad(in CanvasCommand quad)
    {
        Rlgl.SetTexture(quad.Texture);
        Rlgl.Begin(DrawMode.Quads);
        var c = quad.Colour;
        Rlgl.Color4ub((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);
        Rlgl.Normal3f(0, 0, 1);
        Corner(quad.First);
        Corner(quad.Second);
        Corner(quad.Third);
        Corner(quad.Fourth);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(System.Numerics.Vector4 corner)
    {
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex2f(corner.X, corner.Y);
    }
}
