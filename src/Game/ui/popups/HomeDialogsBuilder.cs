using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the small dialogs of the home screen (all hidden): the help, a notice and the exit confirmation.</summary>
public static class HomeDialogsBuilder
{
    // The dialogs' nodes, below the home screen's popups, and the paths in them that others find.
    public const string HelpName = "layer_help";
    public const string HelpClose = UiParts.Body + "/bt_close";
    public const string NoticeName = "layer_jdgg";
    public const string ExitName = "layer_exit";

    public const float Width = 600;

    /// <summary>The exit confirmation lies above everything the home screen shows (its popups, the entry screens, the
    /// region picker), so that it opens on top whatever is showing; only the game's loading bar and the scene's services
    /// lie higher.</summary>
    public const int ExitSorting = 800;

    private const string HelpText = "对战：与电脑对弈，胜局加积分，积分升段位。\n残局：在限定的局面中走出杀着。\n" +
        "课程：跟着教学学会经典杀法。\n棋谱：欣赏名局，一步一步回放。\n\n每步限时90秒，开局6步内每步30秒。";

    /// <summary>What the keys and the mouse do on the desktop.</summary>
    public const string KeysText = "键盘：\nEsc 键：返回，或关闭弹窗\n回车键、空格键：按下对话框的主按钮\n左右方向键：回放时后退、前进一步\n" +
        "鼠标：点选棋子再点落点，或拖到落点";

    private const string NoticeText = "欢迎来到中国象棋！\n\n每天签到、转动幸运转盘都有奖励，在线越久，奖励越多。";

    /// <summary>The help.</summary>
    public static layer_help Help(Node parent)
    {
        var tree = UiBuilder.Below(parent, HelpName)
            .PopupBody(Width, 1000, "游戏帮助")
            .Text("text", HelpText).At(0, 220).Size(520, 320).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap().Align(TextAlignment.Left)
            .Text("keys", KeysText).At(0, -110).Size(520, 260).Font(Label.SansFont, 27).Color(UiLook.Ink).Wrap().Align(TextAlignment.Left)
            .BodyText("text_yx", "", 0, -290, 520, 40, 24).Keep("yx")
            .BodyText("text_qq", "", 0, -330, 520, 40, 24).Keep("qq")
            .CaptionButton(HelpClose, "知道了", 0, -420, "close")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_help>();
        popup.rootnode = tree["rootnode"];
        popup.text_yx = tree["yx"];
        popup.text_qq = tree["qq"];
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }

    /// <summary>A notice.</summary>
    public static layer_jdgg Notice(Node parent)
    {
        var tree = UiBuilder.Below(parent, NoticeName)
            .PopupBody(Width, 560, "公告")
            .Text("text", NoticeText).At(0, 40).Size(520, 300).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap()
            .CaptionButton("bt_back", "好的", 0, -200, "back")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_jdgg>();
        popup.rootnode = tree["rootnode"];
        tree.Get<Button>("back").OnClick.AddListener(popup.click_back);
        return popup;
    }

    /// <summary>The exit confirmation.</summary>
    public static layer_exit Exit(Node parent)
    {
        var tree = UiBuilder.Below(parent, ExitName).Sorting(ExitSorting)
            .PopupBody(Width, 400, "退出游戏")
            .BodyText("text", "确定要退出游戏吗？", 0, 40, 520, 50)
            .CaptionButton("bt_queding", "退出", -130, -110, "ok", sprite: UiLook.ButtonGrey)
            .CaptionButton("bt_quxiao", "再玩一会", 130, -110, "cancel")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_exit>();
        popup.rootnode = tree["rootnode"];
        tree.Get<Button>("ok").OnClick.AddListener(popup.click_queding);
        tree.Get<Button>("cancel").OnClick.AddListener(popup.click_quxiao);
        return popup;
    }
}
