using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The shared win and loss popups: a banner per mode over one panel per mode, whose texts stand at fixed
/// child positions under the panel's first child, and the retry, next and home buttons.</summary>
public static class SharedResultBuilder
{
    /// <summary>The names of the win and the loss popup.</summary>
    public const string WinName = "layer_win";
    public const string LossName = "layer_faild";

    private const float BannerY = 430;
    private const float PanelWidth = 600;
    private const float PanelHeight = 560;
    private const float ButtonsY = -380;

    /// <summary>Builds the hidden win popup (<paramref name="win"/>) or loss popup under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping the panels "xqnode", "cjnode", "tznode" (and "hjnode" on the win popup), the title
    /// groups ("titlenode1" and "titlenode2", or "titlenode"), "adrect" and the buttons "bt_zlyj", "bt_home" (and
    /// "bt_next" on the win popup).</returns>
    public static UiTree Build(Node parent, bool win)
    {
        var ui = UiBuilder.Below(parent, win ? WinName : LossName).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim));
        if (win)
        {
            Banners(ui, "titlenode1", ["", "", "闯关成功", "对局胜利", "挑战成功"]);
            Banners(ui, "titlenode2", ["和棋"]);
            MatchPanel(ui, "xqnode", "恭喜获胜");
            MatchPanel(ui, "hjnode", "握手言和");
        }
        else
        {
            Banners(ui, "titlenode", ["对局失败", "闯关失败", "挑战失败"]);
            MatchPanel(ui, "xqnode", "再接再厉");
        }

        PuzzlePanel(ui, win);
        Panel(ui, "tznode", ["每日挑战", "", ""]);
        Action(ui, "bt_zlyj", win ? "再来一局" : "再试一次", win ? -200 : -130, UiLook.Button);
        if (win)
        {
            Action(ui, "bt_next", "下一关", 0, UiLook.Button);
        }

        Action(ui, "bt_home", "返回首页", win ? 200 : 130, UiLook.ButtonGrey);
        return ui.Node("adrect").At(0, -600).Size(720, 260).Keep("adrect").Build();
    }

    private static void Banners(UiBuilder ui, string handle, string[] texts)
    {
        ui.Node(handle).At(0, BannerY).Size(600, 140).Keep(handle).Begin();
        for (var i = 0; i < texts.Length; i++)
        {
            ui.Text("banner" + i, texts[i]).Size(600, 140).Font(Label.KaiFont, 96).Color(UiLook.Red).Outline(Palette.Get(UiLook.Paper), 3);
            if (texts[i].Length == 0)
            {
                // The group's first two places hold no banner of this popup.
                ui.Hidden();
            }
        }

        ui.End();
    }

    private static void MatchPanel(UiBuilder ui, string handle, string caption)
    {
        Open(ui, handle)
            .Text("caption", caption).At(0, 190).Size(500, 70).Font(Label.KaiFont, 52).Color(UiLook.Carving)
            .Text("line", "本局对弈").At(0, 120).Size(500, 44).Font(Label.SansFont, 28).Color(UiLook.Ink)
            .Text("time", "").At(-40, 40).Size(360, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Align(TextAlignment.Left)
            .Text("steps", "").At(-40, -20).Size(360, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Align(TextAlignment.Left)
            .Text("date", "").At(0, -100).Size(520, 40).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .Image("room", UiLook.Room(1)).At(190, 10).Size(120, 120);
        Close(ui);
    }

    private static void PuzzlePanel(UiBuilder ui, bool win)
    {
        Open(ui, "cjnode")
            .Text("title", "").At(0, 190).Size(540, 70).Font(Label.KaiFont, 48).Color(UiLook.Carving);
        if (win)
        {
            ui.Text("time", "").At(0, 110).Size(500, 44).Font(Label.SansFont, 30).Color(UiLook.Ink)
                .Text("steps", "").At(0, 55).Size(500, 44).Font(Label.SansFont, 30).Color(UiLook.Ink)
                .Text("beaten", "").At(0, -10).Size(540, 44).Font(Label.SansFont, 28).Color(UiLook.Red);
            Number(ui, "number", -100);
        }
        else
        {
            ui.Text("passed", "").At(0, 60).Size(540, 44).Font(Label.SansFont, 30).Color(UiLook.Ink);
            Number(ui, "number", -60);
        }

        Close(ui);
    }

    // "第 n 关": the number is the group's third child.
    private static void Number(UiBuilder ui, string name, float y) => ui
        .Node(name).At(0, y).Size(400, 60)
        .Begin()
            .Text("prefix", "第").At(-70, 0).Size(60, 60).Font(Label.KaiFont, 40).Color(UiLook.Carving)
            .Text("suffix", "关").At(70, 0).Size(60, 60).Font(Label.KaiFont, 40).Color(UiLook.Carving)
            .Text("value", "").Size(100, 60).Font(Label.SansFont, 40).Color(UiLook.Red)
        .End();

    private static void Panel(UiBuilder ui, string handle, string[] texts)
    {
        Open(ui, handle);
        for (var i = 0; i < texts.Length; i++)
        {
            ui.Text("text" + i, texts[i]).At(0, 150 - (i * 80)).Size(520, 60).Font(i == 0 ? Label.KaiFont : Label.SansFont, i == 0 ? 48 : 30)
                .Color(i == 0 ? UiLook.Carving : UiLook.Ink);
        }

        Close(ui);
    }

    private static UiBuilder Open(UiBuilder ui, string handle) => ui
        .Image(handle, UiLook.Panel).At(0, 0).Size(PanelWidth, PanelHeight).Hidden().Keep(handle)
        .Begin()
            .Node("content").Size(PanelWidth, PanelHeight)
            .Begin();

    private static void Close(UiBuilder ui) => ui.End().End();

    private static void Action(UiBuilder ui, string handle, string caption, float x, string look) => ui
        .Button(handle, look).At(x, ButtonsY).Size(180, 84).Keep(handle)
        .Begin()
            .Text("label", caption).Size(170, 60).Font(Label.SansFont, 32).Color(UiLook.Paper)
        .End();
}
