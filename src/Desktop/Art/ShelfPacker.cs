namespace Xiangqi.Desktop.Art;

/// <summary>Packs rectangles into square pages in rows (shelves), tallest first: simple and good for sprites.</summary>
internal static class ShelfPacker
{
    /// <summary>Where a rectangle landed: its page and its top-left corner (the padding lies around it).</summary>
    public readonly record struct Placement(int Page, int X, int Y);

    /// <summary>The size of a page.</summary>
    public readonly record struct PageSize(int Width, int Height);

    /// <summary>Pages are cut down to the part in use in steps of this many pixels, which keeps the first mipmap
    /// levels of what is left the same as on a whole page.</summary>
    public const int Step = 64;

    /// <summary>Places every size; one larger than a page gets a page of its own, as large as it needs. A page is at
    /// most <paramref name="pageSize"/> square, cut down to the rows and columns in use.</summary>
    /// <returns>The placements in the order of <paramref name="sizes"/>, and each page's size.</returns>
    public static (Placement[] Placements, List<PageSize> Pages) Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int padding)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pageSize);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        var placements = new Placement[sizes.Count];
        var pages = new List<PageSize>();
        int page = -1, x = 0, y = 0, shelf = 0;
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width))
        {
            var width = sizes[i].Width + (2 * padding);
            var height = sizes[i].Height + (2 * padding);
            if (width > pageSize || height > pageSize)
            {
                pages.Add(new PageSize(width, height));
                placements[i] = new Placement(pages.Count - 1, padding, padding);
                continue;
            }

            if (page >= 0 && x + width > pageSize)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            if (page < 0 || y + height > pageSize)
            {
                pages.Add(new PageSize(0, 0));
                (page, x, y, shelf) = (pages.Count - 1, 0, 0, 0);
            }

            placements[i] = new Placement(page, x + padding, y + padding);
            x += width;
            shelf = Math.Max(shelf, height);
            pages[page] = new PageSize(Math.Max(pages[page].Width, Steps(x, pageSize)), Math.Max(pages[page].Height, Steps(y + shelf, pageSize)));
        }

        return (placements, pages);
    }

    private static int Steps(int used, int pageSize) => Math.Min(pageSize, (used + Step - 1) / Step * Step);
}
