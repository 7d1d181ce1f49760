/*
 * Checks the sprite recipes of the default theme and the software canvas they paint on. The recipe
 * tests share one table, built once from ArtKit.Recipes, and either look ids up in it or paint its
 * recipes onto a fresh PixelCanvas. The canvas tests draw a shape or two fills and read single
 * pixels back, and the last two check how colour texts are parsed.
 */
using System.Numerics;
using Xiangqi.Desktop.Art;
using Xiangqi.Game.Ui.Profile;

namespace Xiangqi.Desktop.Tests.Art;

public class ArtKitTests
{
    private static readonly Dictionary<string, SpriteRecipe> Recipes = ArtKit.Recipes(ArtTheme.Default);

    [Fact]
    public void EverySprite_PaintsAVisiblePictureWhoseSlicesFit()
    {
        Assert.All(Recipes, pair =>
        {
            var (id, recipe) = pair;
            var canvas = new PixelCanvas(recipe.Width, recipe.Height);
            recipe.Paint(canvas);
            // The buffer holds four bytes per pixel with alpha last, so bytes 3, 7, 11 and so on
            // are the alphas. A 64 x 64 sprite needs more than 4096 / 10 = 409 pixels with an
            // alpha above 32.
            var opaque = canvas.ToRgba().Where((_, i) => i % 4 == 3).Count(a => a > 32);

            Assert.True(opaque > recipe.Width * recipe.Height / 10, $"{id} is nearly empty");
            // Two borders must leave at least one pixel between them on the shorter side: a border
            // of 10 on a 20 pixel side fails, as 20 < 20 is false.
            Assert.True(2 * recipe.Border < Math.Min(recipe.Width, recipe.Height), $"{id}'s slices overlap");
        });
    }

    [Fact]
    public void EveryPieceTypeAndTheFaceDownPiece_HaveASprite()
    {
        // Two sides by seven kinds give 14 types, such as "rj"; the first letter decides the
        // expected colour below.
        var types = from side in "rb" from kind in "jsxmcpz" select $"{side}{kind}";

        Assert.All(types, type =>
        {
            var recipe = Recipes[ArtKit.Piece(type)];
            Assert.NotNull(recipe.Engraving);
            Assert.Equal(ArtTheme.Default.KaiFont, recipe.Engraving.FontId);
            Assert.Equal(type[0] == 'r' ? ArtTheme.Default.PieceRed : ArtTheme.Default.PieceBlack, recipe.Engraving.Colour);
        });
        Assert.Null(Recipes[ArtKit.PieceFaceDown].Engraving);
    }

    [Fact]
    public void TheProfileAndLeaderboardSprites_HaveRecipes_TheMedalsNumbered()
    {
        Assert.All([ProfileLook.Lock, ProfileLook.Selected, .. ProfileLook.Medals], id => Assert.True(Recipes.ContainsKey(id), id));
        Assert.Equal(["1", "2", "3"], ProfileLook.Medals.Select(id => Recipes[id].Engraving?.Text));
    }

    [Fact]
    public void Placeholder_IsLoud()
    {
        var recipe = SpriteRegistry.Placeholder();
        var canvas = new PixelCanvas(recipe.Width, recipe.Height);
        recipe.Paint(canvas);

        Assert.Equal(new Rgba(255, 0, 255), canvas[0, 0]);
        Assert.Equal(new Rgba(20, 20, 20), canvas[8, 0]);
    }

    [Fact]
    public void Circle_IsSolidInsideClearOutsideAndSoftAtTheEdge()
    {
        var canvas = new PixelCanvas(20, 20);
        // The right edge falls at x = 10 + 6.3 = 16.3, inside pixel column 16, so that pixel is
        // only partly covered.
        canvas.Circle(new Vector2(10, 10), 6.3f, new Rgba(200, 0, 0));

        Assert.Equal(new Rgba(200, 0, 0), canvas[10, 10]);
        Assert.Equal(0, canvas[1, 1].A);
        Assert.InRange(canvas[16, 10].A, 1, 254);   // the pixel the edge runs through
    }

    [Fact]
    public void Blending_KeepsStraightAlpha()
    {
        var canvas = new PixelCanvas(1, 1);
        canvas.Fill(new Rgba(0, 0, 255, 128));
        canvas.Fill(new Rgba(255, 0, 0, 128));

        // With 128 / 255 = 0.502 for each fill, the alpha becomes 0.752, or 192. Red's share is
        // 0.502 / 0.752, or 170, and blue's 0.250 / 0.752, or 85. Premultiplied colours would
        // leave red near 128 and fail.
        var pixel = canvas[0, 0];
        Assert.InRange(pixel.A, 190, 194);          // 1 - (1 - 0.5)^2
        Assert.InRange(pixel.R, 168, 172);          // red over blue, weighted by what each contributes
        Assert.InRange(pixel.B, 83, 87);
    }

    [Theory]
    [InlineData("#B3261E", 0xB3, 0x26, 0x1E, 255)]
    [InlineData("#0000008C", 0, 0, 0, 0x8C)]
    public void Hex_ReadsRgbAndRgba(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, (byte)a), Rgba.Hex(hex));
    }

    [Theory]
    [InlineData("#12345")]
    [InlineData("red")]
    public void Hex_RefusesOtherForms(string hex)
    {
        // Throws accepts this exact exception type only, so a subclass of ArgumentException would
        // fail the test.
        Assert.Throws<ArgumentException>(() => Rgba.Hex(hex));
    }
}
