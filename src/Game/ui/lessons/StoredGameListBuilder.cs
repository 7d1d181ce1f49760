using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The stored-game list of the home scene: a scrolling list of rows, and the notice of an empty list.</summary>
public static class StoredGameListBuilder
{
    public const string RootName = "layer_cdselect";

    /// <summary>The notice of an empty list.</summary>
    public const string Empty = "还没有保存的棋谱";

    private const float HeaderY = 672;
    private const float RowWidth = 540;
    private const float RowHeight = 110;

    /// <summary>Builds the hidden list under <paramref name="parent"/>, drawn at <paramref name="sorting"/>.</summary>
    /// <returns>The tree, keeping "back", "list" (the scroll view, with its content), "tipnode" and "itemnode" (a row with "text_data",
    /// "text_level", "text_result", "text_hh").</returns>
    public static UiTree Build(Node parent, int sorting) =>
        UiBuilder.Below(parent, RootName).Sorting(sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button(ListLayout.Back, UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "我的棋谱").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving)
            .Text("tipnode", Empty).At(0, 300).Size(560, 60).Font(Label.SansFont, 34).Color(UiLook.Ink).Hidden().Keep("tipnode")
            .Scroll(ListLayout.List, null, ListLayout.Width).Color(UiLook.Clear).At(0, -40).Size(ListLayout.Width, 1280).Keep("list")
            .Begin()
                .Button("itemnode", UiLook.Panel).Size(RowWidth, RowHeight).Keep("itemnode")
                .Begin()
                    .Text("text_data", "").At(-150, 20).Size(200, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left).Raycast(false).Keep("text_data")
                    .Text("text_level", "").At(-150, -22).Size(200, 40).Font(Label.SansFont, 26).Color(UiLook.Carving).Align(TextAlignment.Left).Raycast(false).Keep("text_level")
                    .Text("text_result", "").At(60, 0).Size(140, 60).Font(Label.KaiFont, 44).Color(UiLook.Red).Raycast(false).Keep("text_result")
                    .Text("text_hh", "").At(166, 0).Size(90, 48).Font(Label.SansFont, 32).Color(UiLook.Ink).Align(TextAlignment.Right).Raycast(false).Keep("text_hh")
                    .BodyText("unit", "步", 230, 0, 40, 48).Raycast(false)
                .End()
            .End()
            .Build();
}
