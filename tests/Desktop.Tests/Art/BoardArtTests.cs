/*
 * Checks that what the game scene names can be drawn: its sprite ids have recipes, and the skins
 * of lifted pieces and banners resolve through BoardClipDrawers. Two tests register the scene
 * builders in a headless host and then load the game scene, so they read the ids and skins the
 * scene really carries. The board test instead paints the recipe and samples single pixels where
 * lines should or should not be.
 */
using Xiangqi.Desktop.Art;
using Xiangqi.Game.Match;
using Xiangqi.Game.Ui;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Tests.Art;

public class BoardArtTests
{
    private static readonly Dictionary<string, SpriteRecipe> Recipes = ArtKit.Recipes(ArtTheme.Default);

    [Fact]
    public void EverySpriteTheGameSceneNames_HasALook()
    {
        using var host = new HeadlessHost();
        SceneBuilders.Register(host.Scenes);
        host.LoadScene(GameScenes.Game);
        var manager = ChessManager.Instance!;
        // The piece template and the two tips are added by hand, so their images count even if
        // they hang outside the scene's roots. A node reached twice does no harm, since Distinct
        // drops repeated ids.
        var trees = host.Scenes.ActiveScene.RootNodes
            .Concat([ChessRes.Instance!.chessTemplate!, manager.chessmovetip!, manager.chessattacktip!]);

        var named = trees.SelectMany(Descendants)
            .SelectMany(n => n.Components.OfType<Image>())
            .Select(i => i.SpriteId)
            .OfType<string>()
            .Concat(ChessRes.Instance.chessSpDt.Values)
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so this line makes sure that the walk found
        // something.
        Assert.Contains(UiLook.Board, named);
        Assert.All(named, id => Assert.True(Recipes.ContainsKey(id), $"no look for \"{id}\""));
    }

    [Fact]
    public void EverySkinOfTheLiftedPiece_DrawsThePieceOfItsSideAndKind()
    {
        var skins = new chessspine1().motion;

        // The skin table is keyed by piece type, so the sprite found from the skin must equal the
        // one made from the key.
        Assert.All(skins, pair => Assert.Equal(ArtKit.Piece(pair.Key), BoardClipDrawers.SpriteOfSkin(pair.Value)));
        Assert.Equal(ArtKit.PieceFaceDown, BoardClipDrawers.SpriteOfSkin("blank"));
        // The two kings' skins end in different words, "jiang" and "shuai", yet both must lead to
        // kind "j".
        Assert.Equal(ArtKit.Piece("bj"), BoardClipDrawers.SpriteOfSkin("black_jiang"));
        Assert.Equal(ArtKit.Piece("rj"), BoardClipDrawers.SpriteOfSkin("red_shuai"));
    }

    [Fact]
    public void EveryBanner_HasItsCharacters()
    {
        using var host = new HeadlessHost();
        SceneBuilders.Register(host.Scenes);
        host.LoadScene(GameScenes.Game);
        var tip = ChessManager.Instance!.chesstip!;

        var skins = new[] { tip.kaiju, tip.jiang, tip.chi, tip.juesha }.Select(n => n!.GetComponent<ClipPlayer>()!.Skin);

        // A skin without an entry gives null here and fails like an empty text.
        Assert.All(skins, skin => Assert.False(string.IsNullOrEmpty(BoardClipDrawers.BannerTexts.GetValueOrDefault(skin))));
    }

    [Fact]
    public void TheBoard_CrossesItsLinesWhereThePiecesStand_AndLeavesTheRiverOpen()
    {
        var recipe = Recipes[ArtKit.Board];
        var canvas = new PixelCanvas(recipe.Width, recipe.Height);
        recipe.Paint(canvas);
        var ink = ArtTheme.Default.BoardLine;

        // Covers all 90 crossings, 9 files by 10 rows.
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 9; x++)
            {
                var at = BoardPainters.CellPixel(x, y);
                Assert.True(IsInk(canvas[(int)at.X, (int)at.Y], ink), $"no line crossing at cell ({x}, {y})");
            }
        }

        // The inner files stop at the river; the outer ones run through it.
        var river = (BoardPainters.CellPixel(4, 4) + BoardPainters.CellPixel(4, 5)) / 2;
        // Rows 4 and 5 are the river's banks, so their midpoint carries ink only where a file runs
        // across.
        var edge = (BoardPainters.CellPixel(0, 4) + BoardPainters.CellPixel(0, 5)) / 2;
        Assert.False(IsInk(canvas[(int)river.X, (int)river.Y], ink));
        Assert.True(IsInk(canvas[(int)edge.X, (int)edge.Y], ink));
    }

    /// <summary>
    /// Yields the node itself before its children, so an image on a root is found too.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);

    /// <summary>
    /// A difference of up to 39 per channel still counts as ink, which admits a line blended with
    /// the wood; alpha is ignored. The river check works only while the theme's line and board
    /// colours differ by 40 or more in some channel.
    /// </summary>
    private static bool IsInk(Rgba pixel, Rgba ink) =>
        Math.Abs(pixel.R - ink.R) < 40 && Math.Abs(pixel.G - ink.G) < 40 && Math.Abs(pixel.B - ink.B) < 40;
}
