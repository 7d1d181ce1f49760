using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The loading screen: the title over the wood, a red and a black general, the progress bar with its
/// percentage (<c>node1</c>), the login panel (<c>node2</c>) and the health notice.</summary>
public static class LoadingScreenBuilder
{
    /// <summary>The name of the screen's top-level node.</summary>
    public const string RootName = "LoadGame";

    // The paths of the nodes others find, from the screen's node.
    public const string Title = "Title";
    public const string Progress = "node1";
    public const string Bar = Progress + "/Bar";
    public const string Percent = Progress + "/Percent";
    public const string Login = "node2";
    public const string Skip = Login + "/Skip";
    public const string Notice = "Notice";

    /// <summary>The notice every game in China shows at start-up.</summary>
    public const string HealthNotice = "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    private const float TitleY = 330;
    private const float EmblemY = 90;
    private const float EmblemGap = 100;
    private const float EmblemSize = 170;
    private const float BarY = -380;
    private const float BarWidth = 540;
    private const float BarHeight = 30;
    private const float LoginY = -360;
    private const float NoticeY = -640;

    /// <summary>Builds the screen into <paramref name="scene"/>; both views start hidden.</summary>
    /// <returns>The tree, keeping "node1", "node2", "timetext", "barimage", "login" and "skip".</returns>
    public static UiTree Build(Scene scene) =>
        UiBuilder.Screen(scene, RootName)
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Text(Title, "中国象棋").At(0, TitleY).Size(640, 140).Font(Label.KaiFont, 124).Color(UiLook.Carving)
            .Text("Subtitle", "楚河  汉界").At(0, TitleY - 120).Size(500, 60).Font(Label.KaiFont, 44).Color(UiLook.Carving)
            .Image("RedGeneral", UiLook.Piece("rj")).At(-EmblemGap, EmblemY).Size(EmblemSize, EmblemSize)
            .Image("BlackGeneral", UiLook.Piece("bj")).At(EmblemGap, EmblemY).Size(EmblemSize, EmblemSize)
            .Node(Progress).At(0, BarY).Size(BarWidth, 120).Hidden().Keep("node1")
            .Begin()
                .Text("Caption", "正在加载…").At(0, 56).Size(BarWidth, 44).Font(Label.SansFont, 30).Color(UiLook.Ink)
                .Image("BarBack", UiLook.BarBack).Size(BarWidth, BarHeight)
                .Image(Bar, UiLook.BarFill).Size(BarWidth, BarHeight).Fill(0).Keep("barimage")
                .Text(Percent, "0%").At(0, -50).Size(200, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("timetext")
            .End()
            .Image(Login, UiLook.Panel).At(0, LoginY).Size(560, 360).Hidden().Keep("node2")
            .Begin()
                .Text("Title", "登录").At(0, 120).Size(480, 64).Font(Label.KaiFont, 48).Color(UiLook.Carving)
                .Button("Login", UiLook.Button).At(0, 10).Size(320, 88).Keep("login")
                .Begin()
                    .Text("Label", "微信登录").Size(300, 64).Font(Label.SansFont, 36).Color(UiLook.Paper)
                .End()
                .Button(Skip, UiLook.ButtonGrey).At(0, -105).Size(320, 88).Keep("skip")
                .Begin()
                    .Text("Label", "暂不登录").Size(300, 64).Font(Label.SansFont, 36).Color(UiLook.Paper)
                .End()
            .End()
            .Text(Notice, HealthNotice).At(0, NoticeY).Size(680, 110).Font(Label.SansFont, 22).Color(UiLook.Ink)
            .Build();
}
