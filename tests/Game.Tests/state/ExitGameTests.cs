/*
 * Checks that the back key reaches the host's exit dialog only where the setting says there is
 * one. The host is restarted with the setting first, then the recording desktop host is installed
 * and the scene services are built, and only then is the key pressed.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Input;

namespace Xiangqi.Game.Tests.State;

public sealed class ExitGameTests : StateTestBase
{
    private IDisposable? _installed;

    protected override void Dispose(bool disposing)
    {
        _installed?.Dispose();
        base.Dispose(disposing);
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void TheBackKey_OpensTheHostsExitDialog_OnlyWhereItHasOne(string exitDialog, int opened)
    {
        RestartHost(new Dictionary<string, string> { ["host.exit-dialog"] = exitDialog });
        var desktop = new DesktopHost(Host.Runtime, new DesktopHostOptions { Recording = true });
        _installed = HostApplication.Use(desktop);
        SceneServicesBuilder.Build(Host.Scenes.ActiveScene);

        Host.Key(KeyCode.Back);

        Assert.Equal(opened, desktop.Calls.Count(c => c.Method == "openExitGame"));
        // Logged in both rows, so the "false" row shows a key that was handled without a dialog,
        // not one that was lost.
        Assert.Contains(LogLines, l => l.Message.Contains("按返回键 - 退出游戏", StringComparison.Ordinal));
    }
}
