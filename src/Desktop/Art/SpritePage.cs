using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Art;

/// <summary>The pixels of one sprite page before upload: sprites copied in, their edges stretched into the padding.</summary>
/// <remarks>
/// Filtering samples a little beyond a sprite's rectangle; repeating its edge pixels there keeps a
/// neighbour's colours from bleeding in.
/// </remarks>
internal sealed class SpritePage
{
    public SpritePage(int width, int height) => Levels = MipChain.Create(width, height, 4);

    public int Width => Levels.Width;

    public int Height => Levels.Height;

    /// <summary>The page and its mipmaps; the page comes first, RGBA, rows from the top.</summary>
    public MipChain Levels { get; }

    /// <summary>The page's pixels (RGBA, rows from the top), its smaller levels after them.</summary>
    public byte[] Pixels => Levels.Data;

    /// <summary>Copies a sprite's pixels to (x, y) and repeats its edges <paramref name="padding"/> pixels outwards.</summary>
    public void Blit(byte[] rgba, int width, int height, int x, int y, int padding)
    {
        for (var row = -padding; row < height + padding; row++)
        {
            var sourceRow = Math.Clamp(row, 0, height - 1);
            var targetRow = y + row;
            if (targetRow < 0 || targetRow >= Height)
            {
                continue;
            }

            // The row itself in one copy, then its edge pixels repeated into the padding either side.
            var target = Pixels.AsSpan(targetRow * Width * 4, Width * 4);
            var source = rgba.AsSpan(sourceRow * width * 4, width * 4);
            var (first, last) = (Math.Max(0, -x), Math.Min(width, Width - x));
            if (first < last)
            {
                source[(first * 4)..(last * 4)].CopyTo(target[((x + first) * 4)..]);
            }

            for (var pad = 1; pad <= padding; pad++)
            {
                RepeatEdge(source[..4], target, x - pad);
                RepeatEdge(source[^4..], target, x + width - 1 + pad);
            }
        }
    }

    private void RepeatEdge(ReadOnlySpan<byte> pixel, Span<byte> row, int column)
    {
        if (column >= 0 && column < Width)
        {
            pixel.CopyTo(row[(column * 4)..]);
        }
    }
}
