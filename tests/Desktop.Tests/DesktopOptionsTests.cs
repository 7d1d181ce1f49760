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
        Assert.Equal(new DesktopOptions(smoke), options);
    }

    [Theory]
    [InlineData("--smoke")]
    [InlineData("--smoke", "--other")]
    [InlineData("--fullscreen")]
    public void Parse_RefusesWhatItDoesNotKnow(params string[] args)
    {
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
