/*
 * Checks the sprite registry before its first bake: Get hands out texture id 0 and notes the id
 * asked for, and Engravings lists the texts a set of ids needs.
 */
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Tests.Art;

public class SpriteStagingTests
{
    [Fact]
    public void BeforeAnyBake_IdsAreNotedForTheFirstBakeAndDrawNothing()
    {
        var sprites = new SpriteRegistry(ArtKit.Recipes(ArtTheme.Default), new QuadPainter());

        var piece = sprites.Get("chess/rj");
        var unknown = sprites.Get("no/such-sprite");

        Assert.Equal(0u, piece.Texture.Id);
        Assert.Equal(0u, unknown.Texture.Id);
        Assert.Equal(["no/such-sprite"], sprites.UnknownIds);

        // The first bake then puts the placeholder on a page for the unknown id.
        Assert.Equal(["chess/rj", SpriteRegistry.PlaceholderId], sprites.Wanted);
        // The wanted ids are on no page yet, so the registry still needs a bake.
        Assert.False(sprites.IsComplete);
    }

    [Fact]
    public void Engravings_AreThoseOfTheIdsAskedFor()
    {
        var sprites = new SpriteRegistry(ArtKit.Recipes(ArtTheme.Default), new QuadPainter());

        var texts = sprites.Engravings(["chess/rj", "chess/bj", ArtKit.White, "no/such-sprite"]).Select(e => e.Text).ToList();

        // The white sprite and the unknown id add no text, and the others keep the order in which
        // they were asked for.
        Assert.Equal(["帅", "将"], texts);
    }
}
