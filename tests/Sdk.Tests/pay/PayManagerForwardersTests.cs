/*
 * Checks both ways out of the game: with a host exit dialog the window is asked to close once and
 * no panel is touched, without one the game's own exit panels are opened.
 */
using Qv;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>The exit flow on the desktop.</summary>
public sealed class PayManagerForwardersTests : PayTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShowExitPanel_OpensTheGamesOwnExitPanels_UnlessTheHostHasAnExitDialog_WhichClosesTheWindow(bool hostDialog)
    {
        Restart(new Dictionary<string, string> { ["host.exit-dialog"] = hostDialog ? "true" : "false" });
        var quits = 0;
        Host.Runtime.QuitRequested += () => quits++;
        // The four panels cover one nested under an inactive canvas, two siblings of the same
        // name, and one on a node that survives scene changes.
        var hiddenCanvas = Host.Scenes.ActiveScene.CreateNode("Canvas");
        var deep = hiddenCanvas.AddChild("Popups").AddChild(PayManager.ExitPanelName);
        hiddenCanvas.SetActive(false);
        var hud = Host.Scenes.ActiveScene.CreateNode("Hud");
        var direct = hud.AddChild(PayManager.ExitPanelName);
        var second = hud.AddChild(PayManager.ExitPanelName);
        var kept = Host.Scenes.ActiveScene.CreateNode("Overlay");
        var survivor = kept.AddChild(PayManager.ExitPanelName);
        kept.DontDestroyOnLoad();
        Node[] panels = [deep, direct, second, survivor];
        foreach (var panel in panels)
        {
            panel.SetActive(false);
        }

        Assert.Equal(hostDialog, Pay.IsSupportExit());
        Pay.ShowExitPanel();

        Assert.Equal(hostDialog ? 1 : 0, quits);
        // Of the two siblings only the first opens. The nested panel is switched on although its
        // canvas is hidden, and the canvas itself stays hidden.
        Assert.Equal(hostDialog ? [false, false, false, false] : [true, true, false, true], panels.Select(p => p.ActiveSelf));
        Assert.False(hiddenCanvas.ActiveSelf);
    }
}
