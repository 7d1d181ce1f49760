using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The record list of the home scene: a scrolling list of opening rows, each with the frame its record rows
/// unfold into.</summary>
public static class RecordListBuilder
{
    public const string RootName = "view_gqselect";

    /// <summary>The button of a group of records, from the group's node.</summary>
    public const string GroupRow = "row";

    private const float HeaderY = 672;
    private const float RowWidth = 540;
    private const float RowHeight = 110;
    private const float RecordWidth = 520;
    private const float RecordHeight = 74;

    /// <summary>Builds the hidden list under <paramref name="parent"/>, drawn at <paramref name="sorting"/>.</summary>
    /// <returns>The tree, keeping "back", "empty" (what an unreadable list says), "list" (the scroll view, with its content), "itemnode" (a group row with "text_tv", "text_name",
    /// "text_num", "bt_open", "bt_close", "kuang") and "subitem" (a record row with "name", "name1", "name2",
    /// "huihe", "sheng", "fu", "he").</returns>
    public static UiTree Build(Node parent, int sorting) =>
        UiBuilder.Below(parent, RootName).Sorting(sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button(ListLayout.Back, UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "名局欣赏").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving)
            .Text("empty", PlayableContent.RecordsUnreadable).Size(560, 120).Font(Label.SansFont, 32).Color(UiLook.Paper).Hidden().Keep("empty")
            .Scroll(ListLayout.List, null, ListLayout.Width).Color(UiLook.Clear).At(0, -40).Size(ListLayout.Width, 1280).Keep("list")
            .Begin()
                .Node("itemnode").Size(RowWidth, RowHeight).Keep("itemnode")
                .Begin()
                    .Button(GroupRow, UiLook.Panel).Size(RowWidth, RowHeight).Keep("row")
                    .Begin()
                        .Text("text_name", "").At(-90, 18).Size(300, 52).Font(Label.KaiFont, 40).Color(UiLook.Carving).Align(TextAlignment.Left).Raycast(false).Keep("text_name")
                        .Text("text_tv", "").At(-90, -28).Size(300, 36).Font(Label.SansFont, 24).Color(UiLook.Ink).Align(TextAlignment.Left).Raycast(false).Keep("text_tv")
                        .Text("text_num", "").At(120, 0).Size(80, 48).Font(Label.SansFont, 34).Color(UiLook.Red).Align(TextAlignment.Right).Raycast(false).Keep("text_num")
                        .BodyText("unit", "局", 180, 0, 40, 48).Raycast(false)
                        .Image("bt_open", UiLook.DropdownArrow).At(236, 0).Size(36, 36).Raycast(false).Keep("bt_open")
                        .Image("bt_close", UiLook.DropdownArrow).At(236, 0).Size(36, 36).Rotate(180).Raycast(false).Hidden().Keep("bt_close")
                    .End()
                    .Node("kuang").At(0, -100).Hidden().Keep("kuang")
                    .Begin()
                        .Button("subitem", UiLook.Field).Size(RecordWidth, RecordHeight).Keep("subitem")
                        .Begin()
                            .Text("name", "").At(-70, 14).Size(340, 36).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left).Raycast(false).Keep("name")
                            .Text("name1", "").At(-180, -18).Size(120, 30).Font(Label.SansFont, 22).Color(UiLook.Red).Align(TextAlignment.Right).Raycast(false).Keep("name1")
                            .BodyText("versus", "对", -100, -18, 40, 30, 22).Raycast(false)
                            .Text("name2", "").At(-20, -18).Size(120, 30).Font(Label.SansFont, 22).Color(UiLook.Ink).Align(TextAlignment.Left).Raycast(false).Keep("name2")
                            // The row shows the mark of a known result only; a record whose result is not known
                            // (most famous games end without a mate on the board) keeps these, so none shows.
                            .Text("sheng", "胜").At(150, 0).Size(56, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Raycast(false).Hidden().Keep("sheng")
                            .Text("fu", "负").At(150, 0).Size(56, 56).Font(Label.KaiFont, 40).Color(UiLook.Ink).Raycast(false).Hidden().Keep("fu")
                            .Text("he", "和").At(150, 0).Size(56, 56).Font(Label.KaiFont, 40).Color(UiLook.Carving).Raycast(false).Hidden().Keep("he")
                            .Text("huihe", "").At(218, 0).Size(100, 36).Font(Label.SansFont, 22).Color(UiLook.Ink).Raycast(false).Keep("huihe")
                        .End()
                    .End()
                .End()
            .End()
            .Build();
}
