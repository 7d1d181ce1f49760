/*
 * Checks the folders AppPaths works out from environment variables, which are passed in as a
 * lookup function so that the real environment is not touched.
 */
using Xiangqi.Platform.Storage;

namespace Xiangqi.Platform.Tests.Storage;

public sealed class AppPathsTests
{
    /// <summary>
    /// In the last row a relative path and an empty value are both ignored, which gives the same
    /// result as the row with HOME alone.
    /// </summary>
    [Theory]
    [InlineData("XIANGQI_HOME=/opt/xq;XDG_DATA_HOME=/d", "/opt/xq/data", "/opt/xq/config/settings.json", "/opt/xq/logs")]
    [InlineData("HOME=/home/p;XDG_DATA_HOME=/d;XDG_CONFIG_HOME=/c;XDG_STATE_HOME=/s", "/d/xiangqi", "/c/xiangqi/settings.json", "/s/xiangqi")]
    [InlineData("HOME=/home/p", "/home/p/.local/share/xiangqi", "/home/p/.config/xiangqi/settings.json", "/home/p/.local/state/xiangqi")]
    [InlineData("HOME=/home/p;XDG_DATA_HOME=relative;XDG_CONFIG_HOME=", "/home/p/.local/share/xiangqi", "/home/p/.config/xiangqi/settings.json", "/home/p/.local/state/xiangqi")]
    public void FromEnvironment_FollowsXdgWithFallbacks_AndXiangqiHomeMovesEverything(string variables, string data, string settings, string logs)
    {
        // Splitting into at most two parts keeps any further "=" inside the value, and
        // "XDG_CONFIG_HOME=" becomes an empty string rather than a missing name.
        var environment = variables.Split(';').Select(v => v.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);

        var paths = AppPaths.FromEnvironment(name => environment.GetValueOrDefault(name));

        Assert.Equal((data, settings, logs), (paths.DataDirectory, paths.SettingsFile, paths.LogsDirectory));
        Assert.Equal(Path.Combine(data, "ImageCache"), paths.ImageCacheDirectory);
    }
}
