/*
 * Tests when FontNotice asks for the missing-fonts notice and what the notice says. One test
 * builds font sets from chosen fixture faces; the other shows the notice in a headless host and
 * reads its label back from the scene.
 */
using Xiangqi.Desktop.Fonts;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Tests.Fonts;

public sealed class FontNoticeTests
{
    [Theory]
    // The faces installed, and whether the player must be told the Chinese characters are missing.
    [InlineData(new[] { "Latin", "Cjk", "Kai" }, false)]
    [InlineData(new[] { "Latin", "Kai" }, false)]
    [InlineData(new[] { "Latin" }, true)]
    [InlineData(new string[0], true)]
    public void TheNotice_IsNeededOnlyWithoutAFaceForTheGamesCharacters(string[] roles, bool needed)
    {
        var all = FontFixtures.Faces().Faces;
        // Builds a set holding just the named roles. The Kai face alone is enough for the Chinese
        // characters, so only sets without Cjk and Kai need the notice.
        var fonts = new FontSet(roles.Select(Enum.Parse<FaceRole>).ToDictionary(r => r, r => all[r]));

        Assert.Equal(needed, FontNotice.Needed(fonts));
    }

    [Fact]
    public void TheNotice_IsInLatinLetters_NamesThePackages_AndQuietsTheGlyphByGlyphErrors()
    {
        using var host = new HeadlessHost();
        var fonts = new FontSet(new Dictionary<FaceRole, TrueTypeFont> { [FaceRole.Latin] = FontFixtures.Faces().Faces[FaceRole.Latin] });

        FontNotice.Show(host.Runtime, fonts);
        // No face here has this character, so it is looked up after Show to check that misses are
        // then at Info level.
        fonts.Resolve('中', null);

        var text = host.Scenes.FindComponents<Label>().Single(l => l.Node.Root.Name == "fontnotice").Text;
        // With only a Latin face loaded, the notice could not draw its own Chinese characters.
        Assert.All(text, c => Assert.True(c < 128, $"'{c}' is not a Latin character"));
        Assert.Contains("sudo apt-get install\nfonts-droid-fallback fonts-arphic-gkai00mp", text, StringComparison.Ordinal);
        Assert.Equal(LogLevel.Info, fonts.MissingLevel);
    }
}
