/*
 * Compares both sets of names sorted, so a surplus palette colour fails just as a missing one
 * does.
 */
using Xiangqi.Desktop.Art;
using Xiangqi.Game.Ui;

namespace Xiangqi.Desktop.Tests.Art;

public sealed class ArtPaletteTests
{
    [Fact]
    public void EveryColourTheScreensName_HasAColourInTheTheme() =>
        Assert.Equal(UiLook.Colours.Order(), ArtPalette.Colours(ArtTheme.Default).Keys.Order());
}
