using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The shared win and loss popups in the game scene, wired to their components; no result route opens them,
/// each mode has cards of its own.</summary>
public static class SharedResultsBuilder
{
    /// <summary>Builds both popups under the context's parent.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var winTree = SharedResultBuilder.Build(context.Parent, win: true);
        var win = winTree.Root.AddComponent<layer_win>();
        win.xqnode = winTree["xqnode"];
        win.hjnode = winTree["hjnode"];
        win.cjnode = winTree["cjnode"];
        win.tznode = winTree["tznode"];
        win.titlenode1 = winTree["titlenode1"];
        win.titlenode2 = winTree["titlenode2"];
        win.adrect = winTree["adrect"];
        Wire(winTree, "bt_zlyj", win.click_zlyj);
        Wire(winTree, "bt_next", win.click_next);
        Wire(winTree, "bt_home", win.click_home);

        var lossTree = SharedResultBuilder.Build(context.Parent, win: false);
        var loss = lossTree.Root.AddComponent<layer_faild>();
        loss.xqnode = lossTree["xqnode"];
        loss.cjnode = lossTree["cjnode"];
        loss.tznode = lossTree["tznode"];
        loss.titlenode = lossTree["titlenode"];
        loss.adrect = lossTree["adrect"];
        Wire(lossTree, "bt_zlyj", loss.click_zlyj);
        Wire(lossTree, "bt_home", loss.click_home);
    }

    private static void Wire(Xiangqi.Platform.Widgets.Building.UiTree tree, string handle, Action click) =>
        tree.Get<Xiangqi.Platform.Widgets.Button>(handle).OnClick.AddListener(click);
}
