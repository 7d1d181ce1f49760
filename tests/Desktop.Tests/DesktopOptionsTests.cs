/*
 * Tests how DesktopOptions.Parse turns command-line arguments into options or an error, and what
 * the texts in CommandLineText contain. A successful parse gives options and a null error; a
 * refused one gives null and a message.
 */
using Xiangqi.Desktop.Hosting;

namespace Xiangqi.Desktop.Tests;

public class DesktopOptionsTests
{
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--smoke", "out/shots" }, "out/shots")]
    public void Parse_ReadsTheSmokeFolder(string[] args, string? smoke)
    {
        var options = DesktopOptions.Parse(args, out var error);

        Assert.Null(error);
        // Options compare by value, so a fresh instance with the same folder must equal the parsed
        // one.
        Assert.Equal(new DesktopOptions(smoke), options);
    }

    [Theory]
    [InlineData("Help", "--help")]
    [InlineData("Help", "-h")]
    [InlineData("Version", "--version")]
    [InlineData("Version", "-V")]
    [InlineData("Help", "--version", "--help")]
    [InlineData("Help", "--help", "--version")]
    [InlineData("Play", "--smoke", "shots")]
    public void Parse_ReadsTheHelpAndTheVersion_TheHelpWinning(string request, params string[] args)
    {
        // The expected request travels as its name and becomes the enum value here. Help must win
        // over the version in either order.
        Assert.Equal(Enum.Parse<DesktopRequest>(request), DesktopOptions.Parse(args, out _)!.Request);
    }

    [Fact]
    public void TheHelp_GivesTheUsageAndTheVersion_AndTheNoDisplayWord_TheVirtualDisplayLine()
    {
        Assert.Contains(DesktopOptions.Usage, CommandLineText.Help, StringComparison.Ordinal);
        // The pattern is anchored at both ends, so a suffix such as 1.2.3-beta would fail.
        Assert.Matches(@"^xiangqi \(中国象棋\) \d+\.\d+\.\d+$", CommandLineText.VersionLine);
        Assert.Contains("xvfb-run -a ./scripts/play", CommandLineText.NoDisplay(":9"), StringComparison.Ordinal);
        Assert.Contains("\":9\"", CommandLineText.NoDisplay(":9"), StringComparison.Ordinal);
        Assert.Contains("DISPLAY is empty", CommandLineText.NoDisplay(null), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--smoke")]
    [InlineData("--smoke", "--other")]
    [InlineData("--fullscreen")]
    public void Parse_RefusesWhatItDoesNotKnow(params string[] args)
    {
        // In the first two cases --smoke has no folder after it: another option is not taken as
        // its value.
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
