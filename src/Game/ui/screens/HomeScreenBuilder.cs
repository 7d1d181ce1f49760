using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The home screen: the player and the coins at the top, the title and the players online, the big door to
/// the ranked rooms and the doors of the other modes, the daily buttons, and the links to the web pages.</summary>
/// <remarks>The middle and lower blocks and the title are the nodes the tall-screen layout moves; their children are
/// placed relative to them. The test row is built only in developer mode.</remarks>
public static class HomeScreenBuilder
{
    /// <summary>The name of the screen's top-level node.</summary>
    public const string RootName = "homeview";

    private const float TopBarY = 672;
    private const float TitleY = 458;
    private const float MidY = -213;
    private const float DownY = -400;

    private const float CardWidth = 208;
    private const float CardHeight = 150;
    private const float CardGapX = 222;
    private const float MainCardY = 398;
    private const float GridTopY = 218;
    private const float GridStepY = 164;

    private const float DockY = -104;
    private const float DockButton = 104;
    private const float DockGap = 114;

    private const float TestRowY = -590;
    private const float LinksY = -652;
    private const float EmailY = -700;

    /// <summary>The mode doors of the grid: handle, caption, the piece on the door, column and row.</summary>
    private static readonly (string Handle, string Caption, string Piece, int Column, int Row)[] Doors =
    [
        ("bt_cj", "残局闯关", "rp", -1, 0),
        ("bt_jq", "揭棋", "nullsp", 0, 0),
        ("bt_ffq", "翻翻棋", "bz", 1, 0),
        ("bt_bs", "象棋比赛", "rc", -1, 1),
        ("bt_sf", "象棋教学", "rs", 0, 1),
        ("bt_gq", "名局欣赏", "bx", 1, 1),
        ("bt_cdselect", "我的棋谱", "rm", -1, 2),
    ];

    /// <summary>The buttons of the dock: handle and caption, left to right.</summary>
    private static readonly (string Handle, string Caption)[] Dock =
    [
        ("bt_sign", "签到"), ("bt_zxjl", "奖励"), ("bt_xyzp", "转盘"), ("bt_phb", "排行"), ("bt_help", "帮助"), ("bt_jdgg", "公告"),
    ];

    /// <summary>Builds the screen into <paramref name="scene"/>.</summary>
    /// <param name="developerMode">Whether the developer's test row is built.</param>
    public static UiTree Build(Scene scene, bool developerMode)
    {
        var ui = UiBuilder.Screen(scene, RootName)
            .Image("Background", UiLook.Wood).Size(720, 1480);
        TopBar(ui);
        Title(ui);
        Middle(ui);
        Lower(ui);
        Footer(ui, developerMode);
        return ui.Build();
    }

    private static void TopBar(UiBuilder ui) => ui
        .Node("topbar").At(0, TopBarY).Size(720, 110).Keep("topbar")
        .Begin()
            .Button("bt_playerinfo", UiLook.Panel).At(-196, 0).Size(300, 100).Keep("bt_playerinfo")
            .Begin()
                .Image("frame", InGameLook.AvatarFrame).At(-104, 0).Size(80, 80).Raycast(false)
                .Image("tx", InGameLook.Avatar(1)).At(-104, 0).Size(70, 70).Raycast(false).Keep("avatar")
                .Text("name", "").At(44, 18).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("name")
                .Image("badge", null).At(-38, -20).Size(34, 34).Raycast(false).Hidden().Keep("badge")
                .Text("rank", "").At(66, -20).Size(160, 34).Font(Label.KaiFont, 26).Color(UiLook.Red).Align(TextAlignment.Left).Keep("rank")
            .End()
            .Image("coinbar", UiLook.Panel).At(186, 0).Size(236, 72).Keep("coinbar")
            .Begin()
                .Image("icon", InGameLook.Coin).At(-84, 0).Size(52, 52).Keep("coinicon")
                .Text("fnt_coin", "0").At(4, 0).Size(120, 44).Font(Label.SansFont, 32).Color(UiLook.Ink).Keep("fnt_coin")
                .Button("bt_add", UiLook.Button).At(86, 0).Size(52, 52).Keep("bt_zlyj")
                .Begin()
                    .Text("label", "+").Size(48, 48).Font(Label.SansFont, 38).Color(UiLook.Paper)
                .End()
            .End()
            .Button("bt_gdjc", UiLook.ButtonGrey).At(226, -86).Size(156, 56).Hidden().Keep("bt_gdjc")
            .Begin()
                .Text("label", "更多游戏").Size(150, 44).Font(Label.SansFont, 26).Color(UiLook.Paper)
            .End()
            .Button("bt_shop", UiLook.Button).At(226, -86).Size(156, 56).Hidden().Keep("bt_shop")
            .Begin()
                .Text("label", "商城").Size(150, 44).Font(Label.SansFont, 28).Color(UiLook.Paper)
            .End()
        .End();

    private static void Title(UiBuilder ui) => ui
        .Node("fixed_title").At(0, TitleY).Size(720, 220).Keep("fixed_title")
        .Begin()
            .Node("title1node").Size(720, 160).Keep("title1node")
            .Begin()
                .Node("titleA").Size(720, 160).Hidden().Keep("titleA")
                .Begin()
                    .Text("text", "中国象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 120).Color(UiLook.Carving)
                .End()
                .Node("titleB").Size(720, 160).Hidden().Keep("titleB")
                .Begin()
                    .Text("text", "象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 130).Color(UiLook.Carving)
                .End()
                .Node("titleC").Size(720, 160).Keep("titleC")
                .Begin()
                    .Text("text", "中国象棋").At(0, 18).Size(640, 130).Font(Label.KaiFont, 116).Color(UiLook.Carving)
                    .Text("subtitle", "楚河  汉界").At(0, -62).Size(400, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving)
                .End()
            .End()
            .Node("title2node").Size(720, 160).Hidden().Keep("title2node")
            .Begin()
                .Text("text", "天天象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 120).Color(UiLook.Carving)
            .End()
            .Text("online_caption", "在线棋友：").At(-100, -112).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Right)
            .Text("fnt_online", "").At(104, -112).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left).Keep("fnt_online")
        .End();

    private static void Middle(UiBuilder ui)
    {
        ui.Node("fixed_midnode").At(0, MidY).Size(720, 900).Keep("fixed_midnode")
            .Begin()
                .Button("bt_xq", UiLook.Panel).At(0, MainCardY).Size(652, 180).Keep("bt_xq")
                .Begin()
                    .Image("red", UiLook.Piece("rj")).At(-236, 0).Size(118, 118)
                    .Image("black", UiLook.Piece("bj")).At(236, 0).Size(118, 118)
                    .Text("caption", "人机对弈").At(0, 24).Size(360, 80).Font(Label.KaiFont, 66).Color(UiLook.Carving)
                    .Text("info", "排位对局 · 升段位").At(0, -44).Size(360, 40).Font(Label.SansFont, 26).Color(UiLook.Red)
                .End();
        foreach (var door in Doors)
        {
            Card(ui, door.Handle, door.Caption, UiLook.Piece(door.Piece), door.Column * CardGapX, GridTopY - (door.Row * GridStepY));
        }

        // The daily panels share the grid's last row with the stored games.
        Puzzles.DailyPanelsBuilder.Build(ui, 0, GridTopY - (2 * GridStepY) - ((Puzzles.DailyPanelsBuilder.Height - CardHeight) / 2), CardGapX);
        ui.End();
    }

    private static void Card(UiBuilder ui, string handle, string caption, string piece, float x, float y) => ui
        .Button(handle, UiLook.Panel).At(x, y).Size(CardWidth, CardHeight).Keep(handle)
        .Begin()
            .Image("icon", piece).At(0, 24).Size(78, 78)
            .Text("caption", caption).At(0, -46).Size(CardWidth - 16, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving)
        .End();

    private static void Lower(UiBuilder ui)
    {
        ui.Node("fixed_downnode").At(0, DownY).Size(720, 300).Keep("fixed_downnode")
            .Begin();
        for (var i = 0; i < Dock.Length; i++)
        {
            var x = (i - ((Dock.Length - 1) / 2f)) * DockGap;
            ui.Button(Dock[i].Handle, UiLook.Button).At(x, DockY).Size(DockButton, 76).Keep(Dock[i].Handle)
                .Begin()
                    .Text("label", Dock[i].Caption).Size(DockButton - 8, 50).Font(Label.KaiFont, 34).Color(UiLook.Paper)
                .End();
        }

        ui.Image("mrqdpoint", UiLook.Dot).At(-2.5f * DockGap + 42, DockY + 30).Size(22, 22).Hidden().Keep("mrqdpoint")
            .End();
    }

    private static void Footer(UiBuilder ui, bool developerMode)
    {
        if (developerMode)
        {
            ui.Node("testnode").At(0, TestRowY).Size(720, 60).Keep("testnode")
                .Begin()
                    .Input("fieldtext1", UiLook.Field, "积分").At(-220, 0).Size(180, 52).Keep("fieldtext1")
                    .Button("bt_test", UiLook.ButtonGrey).At(-50, 0).Size(140, 52).Keep("bt_test")
                    .Begin()
                        .Text("label", "设置积分").Size(130, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                    .Button("bt_share", UiLook.ButtonGrey).At(100, 0).Size(140, 52).Keep("bt_wxsharetest")
                    .Begin()
                        .Text("label", "分享测试").Size(130, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                    .Button("bt_zrtest", UiLook.ButtonGrey).At(240, 0).Size(100, 52).Keep("bt_zrtest")
                    .Begin()
                        .Text("label", "锁屏").Size(90, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                .End();
        }

        ui.Toggle("xiyinode", isOn: true).At(-250, LinksY).Size(44, 44).Hidden().Keep("xiyinode")
            .Begin()
                .Image("back", UiLook.ToggleOff).Size(44, 44)
                .Image("check", UiLook.ToggleOn).Size(44, 44).Checkmark()
            .End()
            .Button("bt_yszc", null).At(-90, LinksY).Size(160, 48).Color(UiLook.Clear).Keep("bt_yszc")
            .Begin()
                .Text("label", "《隐私政策》").Size(160, 44).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Button("bt_yhxx", null).At(90, LinksY).Size(160, 48).Color(UiLook.Clear).Keep("bt_yhxx")
            .Begin()
                .Text("label", "《用户协议》").Size(160, 44).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Text("email", "").At(0, EmailY).Size(660, 36).Font(Label.SansFont, 24).Color(UiLook.Ink).Keep("email")
            .Text("textnode", LoadingScreenBuilder.HealthNotice).At(0, EmailY).Size(680, 70).Font(Label.SansFont, 20).Color(UiLook.Ink).Hidden().Keep("textnode");
    }
}
