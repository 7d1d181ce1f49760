namespace Xiangqi.Desktop.Art;

/// <summary>Packs rectangles into square pages in rows (shelves), tallest first: simple and good for sprites.</summary>
internal static class ShelfPacker
{
    /// <summary>Where a rectangle landed: its page and its top-left corner (the padding lies around it).</summary>
    public readonly record struct Placement(int Page, int X, int Y);

    /// <summary>Places every size; one larger than a page gets a page of its own, as large as it needs.</summary>
    /// <returns>The placements in the order of <paramref name="sizes"/>, and each page's side.</returns>
    public static (Placement[] Placements, List<int> Pages) Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int padding)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pageSize);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        var placements = new Placement[sizes.Count];
        var pages = new List<int>();
        int page = -1, x = 0, y = 0, shelf = 0;
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width))
        {
            var width = sizes[i].Width + (2 * padding);
            var height = sizes[i].Height + (2 * padding);
            if (width > pageSize || height > pageSize)
            {
                pages.Add(Math.Max(width, height));
                placements[i] = new Placement(pages.Count - 1, padding, padding);
                continue;
            }

            if (page >= 0 && x + width > pageSize)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            if (page < 0 || y + height > pageSize)
            {
                pages.Add(pageSize);
                (page, x, y, shelf) = (pages.Count - 1, 0, 0, 0);
            }

            placements[i] = new Placement(page, x + padding, y + padding);
            x += width;
            shelf = Math.Max(shelf, height);
        }

        return (placements, pages);
    }
}
