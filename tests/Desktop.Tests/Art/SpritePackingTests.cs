using Xiangqi.Desktop.Art;

namespace Xiangqi.Desktop.Tests.Art;

public class SpritePackingTests
{
    [Fact]
    public void Pack_PlacesEverySpriteOnAPageWithoutOverlapsPaddingIncluded()
    {
        var sizes = ArtKit.Recipes(ArtTheme.Default).Values.Select(r => (Width: r.Width, Height: r.Height))
            .Concat(Enumerable.Repeat((Width: 128, Height: 128), 40))
            .ToList();

        var (placements, pages) = SpritePacker.Pack(sizes, pageSize: 512, padding: 4);

        Assert.True(pages.Count > 1);
        var boxes = placements.Select((p, i) => (p.Page, Left: p.X - 4, Top: p.Y - 4, Right: p.X + sizes[i].Width + 4, Bottom: p.Y + sizes[i].Height + 4)).ToList();
        Assert.All(boxes, b => Assert.True(b.Left >= 0 && b.Top >= 0 && b.Right <= pages[b.Page].Width && b.Bottom <= pages[b.Page].Height));
        // A page is a sprite too large for one, or at most a page cut down in whole steps.
        Assert.All(pages.Where((_, i) => placements.Count(p => p.Page == i) > 1), p =>
            Assert.True(p.Width <= 512 && p.Height <= 512 && p.Width % SpritePacker.Step == 0 && p.Height % SpritePacker.Step == 0, $"{p}"));
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                var overlap = a.Page == b.Page && a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
                Assert.False(overlap, $"sprites {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void Pack_FillsTheRoomBelowAShortSpriteBesideATallOne()
    {
        // Rows of shelves would leave the room under the first square empty and open a second page for the last one.
        var (placements, pages) = SpritePacker.Pack([(252, 508), (252, 252), (252, 252)], pageSize: 512, padding: 2);

        Assert.Equal([new SpritePacker.PageSize(512, 512)], pages);
        Assert.Equal(new SpritePacker.Placement(0, 2, 2), placements[0]);
        Assert.Equal(new SpritePacker.Placement(0, 258, 2), placements[1]);
        Assert.Equal(new SpritePacker.Placement(0, 258, 258), placements[2]);
    }

    [Fact]
    public void Pack_GivesASpriteLargerThanAPageItsOwnPage()
    {
        var (placements, pages) = SpritePacker.Pack([(64, 64), (900, 700), (64, 64)], pageSize: 512, padding: 2);

        Assert.Equal(new SpritePacker.PageSize(904, 704), pages[placements[1].Page]);
        Assert.Equal(placements[0].Page, placements[2].Page);
        Assert.NotEqual(placements[0].Page, placements[1].Page);
    }

    [Theory]
    [InlineData(1, 60, 30, 64, 64)]      // 64 x 34 with the padding: one step each way
    [InlineData(1, 61, 60, 128, 64)]     // 65 wide: a second step
    [InlineData(1, 60, 61, 64, 128)]
    [InlineData(2, 60, 60, 128, 64)]     // side by side on one shelf
    [InlineData(4, 250, 250, 512, 512)]  // two shelves of two fill the page, never more
    public void Pack_CutsAPageDownToTheRowsAndColumnsInUse_InWholeSteps(int count, int width, int height, int pageWidth, int pageHeight)
    {
        var (_, pages) = SpritePacker.Pack(Enumerable.Repeat((width, height), count).ToList(), pageSize: 512, padding: 2);

        Assert.Equal([new SpritePacker.PageSize(pageWidth, pageHeight)], pages);
    }

    [Fact]
    public void Blit_CopiesTheSpriteAndRepeatsItsEdgesIntoThePadding()
    {
        // A 2x1 sprite: red then blue.
        byte[] sprite = [255, 0, 0, 255, 0, 0, 255, 255];
        var page = new SpritePage(8, 8);

        page.Blit(sprite, 2, 1, x: 3, y: 3, padding: 2);

        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(page, 3, 3));
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, Pixel(page, 4, 3));
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(page, 1, 1));   // the corner repeats the nearest pixel
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, Pixel(page, 6, 5));
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, Pixel(page, 0, 0));       // beyond the padding stays clear
    }

    [Fact]
    public void Blit_OverTheEdgeOfAWidePage_KeepsWhatFitsInItsRows()
    {
        // A 2x2 sprite at the bottom-right corner of an 8x4 page: red, blue over green, white.
        byte[] sprite = [255, 0, 0, 255, 0, 0, 255, 255, 0, 255, 0, 255, 255, 255, 255, 255];
        var page = new SpritePage(8, 4);

        page.Blit(sprite, 2, 2, x: 7, y: 3, padding: 1);

        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(page, 7, 3));  // only the top-left pixel lands on the page
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(page, 6, 2));  // with its padding above and to the left
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, Pixel(page, 7, 0));
    }

    private static byte[] Pixel(SpritePage page, int x, int y) => page.Levels.Base.Slice(((y * page.Width) + x) * 4, 4).ToArray();
}
