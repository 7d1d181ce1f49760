using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The lesson list of the home scene: the recommended card above a scrolling list of lesson cards, each with
/// its title, a miniature board and its finished or progress mark.</summary>
public static class LessonListBuilder
{
    public const string RootName = "view_sfselect";

    private const float HeaderY = 672;
    private const float CardWidth = 260;
    private const float CardHeight = 268;

    // The miniature board: the lesson's cells are 69 apart; the board picture is drawn to that grid and shrunk.
    private const float MiniScale = 0.26f;
    private const float MiniBoardWidth = 675;
    private const float MiniBoardHeight = 745;
    private const float MiniPieceSize = 64;
    private const float MiniY = -12;

    /// <summary>Builds the hidden list under <paramref name="parent"/>, drawn at <paramref name="sorting"/>.</summary>
    /// <returns>The tree, keeping "back", "list" (the scroll view, with its content), "itemnode" and "recentnode"; each card
    /// keeps its parts by their names under it.</returns>
    public static UiTree Build(Node parent, int sorting)
    {
        var ui = UiBuilder.Below(parent, RootName).Sorting(sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button(ListLayout.Back, UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "象棋教学").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving)
            .Image("recommend", UiLook.Panel).At(0, 440).Size(640, 300)
            .Begin()
                .Text("caption", "推荐课程").At(140, 50).Size(300, 60).Font(Label.KaiFont, 46).Color(UiLook.Carving)
                .BodyText("hint", "点击卡片开始学习", 140, -20, 300, 44, 26)
            .End();
        Card(ui, "recentnode", -150, 440);
        ui.Scroll(ListLayout.List, null, ListLayout.Width).Color(UiLook.Clear).At(0, -236).Size(ListLayout.Width, 1000).Keep("list")
            .Begin();
        Card(ui, "itemnode", 0, 0);
        return ui.End().Build();
    }

    // A lesson card, kept under its name: the card is a button over its title, miniature and marks.
    private static void Card(UiBuilder ui, string name, float x, float y) =>
        ui.Button(name, UiLook.Panel).At(x, y).Size(CardWidth, CardHeight).Keep(name)
            .Begin()
                .Text("text_name", "").At(0, 108).Size(CardWidth - 20, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving).Raycast(false)
                .Image("board", UiLook.Board).At(0, MiniY).Size(MiniBoardWidth * MiniScale, MiniBoardHeight * MiniScale).Raycast(false)
                .Node("chessnode").At(0, MiniY).Scale(MiniScale)
                .Begin()
                    .Image("chessobj", UiLook.SmallPiece("rj")).Size(MiniPieceSize, MiniPieceSize).Raycast(false).Hidden()
                .End()
                .Text("yxx", "已学完").At(72, -96).Size(120, 44).Font(Label.KaiFont, 32).Color(UiLook.Red).Rotate(-15).Raycast(false).Hidden()
                .Image("zzxx", UiLook.BarBack).At(0, -120).Size(220, 14).Raycast(false).Hidden()
                .Begin()
                    .Image("fill", UiLook.BarFill).Size(220, 14).Fill(0).Raycast(false)
                .End()
            .End();
}
