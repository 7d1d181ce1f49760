/*
 * Tests how FontDiscovery picks font files for each use and how it parses a font listing. Choose
 * gets the installed candidates, fontconfig's match, a fallback path, an override path and a
 * file-existence check, so the tests pass plain data and need no installed fonts. Its result holds
 * the override, the plain Chinese face, the Kai face and the fallback, with null where nothing
 * suits.
 */
using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public class FontDiscoveryTests
{
    private const string Droid = "/fonts/droid/DroidSansFallbackFull.ttf";
    private const string Gkai = "/fonts/arphic-gkai00mp/gkai00mp.ttf";
    private const string OtherKai = "/fonts/a/ukai.ttf";
    private const string NotoCollection = "/fonts/noto/NotoSansCJK-Regular.ttc";
    private const string DejaVu = "/fonts/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// The order matters: another Kai face and a collection come before the expected files, so
    /// taking the first entry would fail the tests.
    /// </summary>
    private static readonly FontCandidate[] Installed =
    [
        new(OtherKai, "AR PL UKai CN"),
        new(NotoCollection, "Noto Sans CJK SC"),
        new(Gkai, "AR PL KaitiM GB,文鼎ＰＬ简中楷"),
        new(Droid, "Droid Sans Fallback"),
    ];

    [Theory]
    // fontconfig's match is a plain face: taken.
    [InlineData(Droid, Droid, Gkai)]
    // fontconfig prefers the Kai face for Chinese sans-serif: running text still gets a plain face.
    [InlineData(Gkai, Droid, Gkai)]
    // A collection is never chosen, even when fontconfig matches it.
    [InlineData(NotoCollection, Droid, Gkai)]
    [InlineData(null, Droid, Gkai)]
    public void Choose_PicksAPlainChineseFaceAndTheKaiFace(string? match, string expectedCjk, string expectedKai)
    {
        var choice = FontDiscovery.Choose(Installed, match, DejaVu, null, _ => true);

        Assert.Equal(new FontChoice(null, expectedCjk, expectedKai, DejaVu), choice);
    }

    [Fact]
    public void Choose_WithOnlyAKaiFace_UsesItForCoverageToo()
    {
        // The collection cannot be chosen, which leaves the Kai face as the only usable one, and
        // it fills both Chinese roles.
        var choice = FontDiscovery.Choose([new(Gkai, "AR PL KaitiM GB"), new(NotoCollection, "Noto Sans CJK SC")], null, null, null, _ => true);

        Assert.Equal(new FontChoice(null, Gkai, Gkai, null), choice);
    }

    [Fact]
    public void Choose_LeavesOutFilesThatDoNotExist()
    {
        // With Droid and DejaVu reported absent, the Kai face takes over running text and the
        // fallback becomes null, even though Droid is also fontconfig's match.
        var choice = FontDiscovery.Choose(Installed, Droid, DejaVu, null, path => path != Droid && path != DejaVu);

        Assert.Equal(new FontChoice(null, Gkai, Gkai, null), choice);
    }

    [Theory]
    [InlineData("/home/me/fonts/my.otf", true, "/home/me/fonts/my.otf")]
    [InlineData("/home/me/fonts/my.TTF", true, "/home/me/fonts/my.TTF")]
    [InlineData("/home/me/fonts/my.ttc", true, null)]
    [InlineData("/home/me/fonts/gone.ttf", false, null)]
    [InlineData("", true, null)]
    public void Choose_TakesTheOverrideOnlyWhenRaylibCanReadIt(string overridePath, bool exists, string? expected)
    {
        // Only the override's existence varies; every other path exists. The extension check
        // ignores case, so .TTF passes while .ttc is refused, and an empty path gives no override.
        var choice = FontDiscovery.Choose(Installed, Droid, DejaVu, overridePath, path => path != overridePath || exists);

        Assert.Equal(expected, choice.Override);
        // A refused override must not disturb the choice of the other faces.
        Assert.Equal(Droid, choice.Cjk);
    }

    [Fact]
    public void ParseListing_ReadsFileAndFamily()
    {
        // The listing holds a blank line, which is skipped, and a line without a tab, which keeps
        // its path and gets an empty family.
        var listing = $"{Droid}\tDroid Sans Fallback\n\n{Gkai}\tAR PL KaitiM GB,文鼎ＰＬ简中楷\n/fonts/bare.ttf\n";

        var parsed = FontDiscovery.ParseListing(listing);

        Assert.Equal(
            [new(Droid, "Droid Sans Fallback"), new(Gkai, "AR PL KaitiM GB,文鼎ＰＬ简中楷"), new("/fonts/bare.ttf", "")],
            parsed);
        Assert.Empty(FontDiscovery.ParseListing(null));
    }
}
