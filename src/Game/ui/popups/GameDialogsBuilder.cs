/*
 * Lays out three dialogs for the game screen and connects each to its component. Build makes the
 * leave and resign dialogs first, because the settings panel then receives their nodes. Each
 * private method takes the same path: it declares a node tree with string keys, adds the component
 * to the tree's root, hands it the kept nodes and attaches its click handlers. The keys given to
 * the builder and those read from the tree must match, which the compiler does not check.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the leave and resign dialogs and the settings panel of the in-game screen (all hidden).</summary>
public static class GameDialogsBuilder
{
    // The dialogs' nodes, below the in-game screen's popups, and the paths in them that others find.
    public const string LeaveName = "view_left";
    public const string ResignName = "view_RenShu";
    /// <summary>
    /// The constant names the button in Resign and also gives its path from the dialog's node, so
    /// moving the button to another parent means changing the path here too. MusicSwitch and
    /// MusicOff go one level deeper, through the "music" node.
    /// </summary>
    public const string ResignConfirm = UiParts.Body + "/bt_renshu";
    public const string SettingsName = "view_set";
    public const string MusicSwitch = UiParts.Body + "/music/videobt";
    public const string MusicOff = UiParts.Body + "/music/videodi";
    public const string SettingsResign = UiParts.Body + "/bt_2";

    public const float Width = 560;
    /// <summary>
    /// Centre of the ad frame: 300 high, it reaches from -410 down to -710, clear of the tallest
    /// body, the settings panel's 580, whose lower edge is at -290 when centred on the root.
    /// </summary>
    public const float AdY = -560;

    /// <summary>Builds the three dialogs under <paramref name="parent"/>.</summary>
    public static GameDialogs Build(Node parent)
    {
        var leave = Leave(parent);
        var resign = Resign(parent);
        var settings = Settings(parent);
        settings.view_left = leave.Node;
        settings.view_renshu = resign.Node;
        return new GameDialogs(leave, resign, settings);
    }

    private static View_left Leave(Node parent)
    {
        // PopupBody leaves the body open for children. The last End() closes it, which makes
        // "adrect" a sibling of the body; placed before that End(), the ad frame would grow in
        // with the body.
        var tree = UiBuilder.Below(parent, LeaveName)
            .PopupBody(Width, 440, "离开对局")
            .BodyText("text", "确定要离开本局吗？", 0, 70, 480, 50)
            .Node("lefttip").At(0, 10).Size(480, 44).Keep("tip")
            .Begin()
                .Text("text", "（将扣除10积分）").Size(480, 44).Font(Label.SansFont, 28).Color(UiLook.Red)
            .End()
            .CaptionButton("bt_queding", "确定", -120, -130, "ok")
            .CaptionButton("bt_quxiao", "取消", 120, -130, "cancel", sprite: UiLook.ButtonGrey)
            .End()
            .Node("adrect").At(0, AdY).Size(720, 300).Keep("ad")
            .Build();

        var dialog = tree.Root.AddComponent<View_left>();
        dialog.rootnode = tree["rootnode"];
        dialog.adrect = tree["ad"];
        dialog.lefttip = tree["tip"];
        tree.Get<Button>("ok").OnClick.AddListener(dialog.click_queding);
        // This handler comes from GameDialog. Besides hiding the dialog it closes the ad and
        // restarts the clocks that OnEnable stopped, so a button that only hid the node would
        // leave the game's clocks standing.
        tree.Get<Button>("cancel").OnClick.AddListener(dialog.click_quxiao);
        return dialog;
    }

    private static View_renshu Resign(Node parent)
    {
        var tree = UiBuilder.Below(parent, ResignName)
            .PopupBody(Width, 420, "认输")
            .BodyText("text", "确定要认输吗？本局将记为失败。", 0, 50, 480, 50)
            .CaptionButton(ResignConfirm, "认输", -120, -120, "ok")
            .CaptionButton("bt_quxiao", "再想想", 120, -120, "cancel", sprite: UiLook.ButtonGrey)
            .End()
            .Node("adrect").At(0, AdY).Size(720, 300).Keep("ad")
            .Build();

        var dialog = tree.Root.AddComponent<View_renshu>();
        dialog.rootnode = tree["rootnode"];
        dialog.adrect = tree["ad"];
        tree.Get<Button>("ok").OnClick.AddListener(dialog.click_renshu);
        tree.Get<Button>("cancel").OnClick.AddListener(dialog.click_quxiao);
        return dialog;
    }

    private static View_set Settings(Node parent)
    {
        // The mute image shares the music icon's place and is 4 larger, so it covers the icon
        // while shown. The panel gets its node as videodi, next to the toggle.
        var tree = UiBuilder.Below(parent, SettingsName)
            .PopupBody(Width, 580, "设置")
            .Node("music").At(0, 140).Size(440, 80)
            .Begin()
                .Image("icon", InGameLook.Music).At(-170, 0).Size(56, 56).Raycast(false)
                .Image(MusicOff, InGameLook.Mute).At(-170, 0).Size(60, 60).Raycast(false).Keep("off")
                .BodyText("label", "背景音乐", -20, 0, 200, 50)
                .Toggle(MusicSwitch, isOn: true).At(150, 0).Size(64, 64).Keep("toggle")
                .Begin()
                    .Image("box", UiLook.ToggleOff).Size(56, 56).Raycast(false)
                    .Begin().Image("check", UiLook.ToggleOn).Size(56, 56).Raycast(false).Checkmark().End()
                .End()
            .End()
            .CaptionButton("bt_1", "离开对局", 0, 30, "left", width: 300)
            .CaptionButton(SettingsResign, "认输", 0, -75, "resign", width: 300)
            .CaptionButton("bt_3", "继续对局", 0, -180, "close", width: 300, sprite: UiLook.ButtonGrey)
            .End()
            .Node("adrect").At(0, AdY).Size(720, 300).Keep("ad")
            .Build();

        var panel = tree.Root.AddComponent<View_set>();
        panel.rootnode = tree["rootnode"];
        panel.adrect = tree["ad"];
        panel.videodi = tree["off"];
        panel.videobt = tree.Get<Toggle>("toggle");
        panel.bt_1 = tree["left"];
        panel.bt_2 = tree["resign"];
        panel.bt_3 = tree["close"];
        tree.Get<Button>("left").OnClick.AddListener(panel.click_left);
        tree.Get<Button>("resign").OnClick.AddListener(panel.click_renshu);
        tree.Get<Button>("close").OnClick.AddListener(panel.click_quxiao);
        return panel;
    }
}
