namespace Xiangqi.Desktop.Art;

/// <summary>Packs rectangles onto square pages along a skyline, tallest first: each goes where its top ends lowest, so
/// the room below a short sprite beside a tall one is used, not left empty as rows of shelves would leave it.</summary>
internal static class SpritePacker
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
        Skyline? skyline = null;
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

            if (skyline?.Place(width, height) is not { } spot)
            {
                skyline = new Skyline(pageSize, pages.Count);
                pages.Add(new PageSize(0, 0));
                spot = skyline.Place(width, height)!.Value;
            }

            var page = skyline.Page;
            placements[i] = new Placement(page, spot.X + padding, spot.Y + padding);
            pages[page] = new PageSize(Math.Max(pages[page].Width, Steps(spot.X + width, pageSize)), Math.Max(pages[page].Height, Steps(spot.Y + height, pageSize)));
        }

        return (placements, pages);
    }

    private static int Steps(int used, int pageSize) => Math.Min(pageSize, (used + Step - 1) / Step * Step);

    // The top edge of what is placed on one page, as runs of columns at one height, left to right.
    private sealed class Skyline(int size, int page)
    {
        private readonly List<(int X, int Width, int Y)> _runs = [(0, size, 0)];

        public int Page { get; } = page;

        // The lowest spot a rectangle fits, leftmost among equals, taken; none when the page has no room for it.
        public (int X, int Y)? Place(int width, int height)
        {
            (int Run, int Y)? best = null;
            for (var run = 0; run < _runs.Count; run++)
            {
                if (Fit(run, width) is { } y && y + height <= size && (best is null || y < best.Value.Y))
                {
                    best = (run, y);
                }
            }

            if (best is not { } found)
            {
                return null;
            }

            var x = _runs[found.Run].X;
            Raise(x, width, found.Y + height);
            return (x, found.Y);
        }

        // How high a rectangle starting at a run would stand: on the highest run under it; none past the page's edge.
        private int? Fit(int run, int width)
        {
            if (_runs[run].X + width > size)
            {
                return null;
            }

            var (y, covered) = (0, 0);
            for (var i = run; covered < width; i++)
            {
                y = Math.Max(y, _runs[i].Y);
                covered += _runs[i].Width;
            }

            return y;
        }

        // The columns x to x + width now stand at height top.
        private void Raise(int x, int width, int top)
        {
            var end = x + width;
            var runs = new List<(int X, int Width, int Y)>(_runs.Count + 2);
            foreach (var r in _runs)
            {
                var rEnd = r.X + r.Width;
                if (rEnd <= x || r.X >= end)
                {
                    runs.Add(r);
                    continue;
                }

                if (r.X < x)
                {
                    runs.Add((r.X, x - r.X, r.Y));
                }

                if (r.X <= x)
                {
                    runs.Add((x, width, top));
                }

                if (rEnd > end)
                {
                    runs.Add((end, rEnd - end, r.Y));
                }
            }

            // Neighbours at one height are one run.
            _runs.Clear();
            foreach (var r in runs)
            {
                if (_runs.Count > 0 && _runs[^1].Y == r.Y && _runs[^1].X + _runs[^1].Width == r.X)
                {
                    _runs[^1] = (_runs[^1].X, _runs[^1].Width + r.Width, r.Y);
                }
                else
                {
                    _runs.Add(r);
                }
            }
        }
    }
}
