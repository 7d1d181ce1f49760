namespace Xiangqi.Desktop.Art;

/// <summary>The pixels of one sprite page before upload: sprites copied in, their edges stretched into the padding.</summary>
/// <remarks>
/// Filtering samples a little beyond a sprite's rectangle; repeating its edge pixels there keeps a
/// neighbour's colours from bleeding in.
/// </remarks>
internal sealed class SpritePage
{
    public SpritePage(int size)
    {
        Size = size;
        Pixels = new byte[size * size * 4];
    }

    public int Size { get; }

    /// <summary>RGBA, rows from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Copies a sprite's pixels to (x, y) and repeats its edges <paramref name="padding"/> pixels outwards.</summary>
    public void Blit(byte[] rgba, int width, int height, int x, int y, int padding)
    {
        for (var row = -padding; row < height + padding; row++)
        {
            var sourceRow = Math.Clamp(row, 0, height - 1);
            var targetRow = y + row;
            if (targetRow < 0 || targetRow >= Size)
            {
                continue;
            }

            for (var column = -padding; column < width + padding; column++)
            {
                var targetColumn = x + column;
                if (targetColumn < 0 || targetColumn >= Size)
                {
                    continue;
                }

                var from = ((sourceRow * width) + Math.Clamp(column, 0, width - 1)) * 4;
                Array.Copy(rgba, from, Pixels, ((targetRow * Size) + targetColumn) * 4, 4);
            }
        }
    }
}
