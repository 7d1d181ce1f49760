/*
 * Joins the series picker and the puzzle map into one flow: a picker card opens the map, a puzzle
 * there starts the game or opens the entry popup, and the map's back button returns to the picker.
 * Both trees are built hidden and wired before they are shown, because their components use these
 * fields when enabled. The popup is set up before the playable templates, which need its node.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The endgame puzzle selection of the home scene: the series picker, the puzzle map and its entry popup,
/// wired to their components.</summary>
public static class PuzzleSelectionBuilder
{
    /// <summary>Builds the picker and the map under <paramref name="parent"/>; puzzles start through <paramref name="bar"/>.</summary>
    /// <returns>The map's node, the home screen's door to the puzzles.</returns>
    public static Node Build(Node parent, Node? bar)
    {
        var picker = SeriesPickerBuilder.Build(parent);
        var map = PuzzleMapBuilder.Build(parent);

        var select = picker.Root.AddComponent<cjSelectLayer>();
        select.cjLevel = map.Root;
        picker.Get<Button>("back").OnClick.AddListener(select.click_fh);
        for (var s = 1; s <= 3; s++)
        {
            // A for loop has one variable for all its passes, which ends at 4 here; the copy lets
            // the second card's handler pass 2.
            var series = s;
            select.progressnode[s - 1] = picker.Get<Label>("progress" + Decimal(s));
            picker.Get<Button>(SeriesPickerBuilder.Card(s)).OnClick.AddListener(() =>
            {
                // click_entercj plays no sound itself, unlike click_fh, so the handler does it.
                AudioManager.Instance?.PlaySound("button");
                select.click_entercj(series);
            });
        }

        var guide = map["enterlayer"].AddComponent<cjguidelayer>();
        guide.rootnode = map["guide/rootnode"];
        guide.gogamescene = bar;
        map.Get<Button>("guide/ptjr").OnClick.AddListener(guide.click_ptjr);
        map.Get<Button>("guide/spjr").OnClick.AddListener(guide.click_spjr);
        map.Get<Button>("guide/close").OnClick.AddListener(guide.click_close);

        var page = map["item"].AddComponent<cjlevelitem>();
        page.rootitem = map["rootitem"];
        // The array has eight places, so the handles run from posnode0 to posnode7, and the index
        // is the slot the marker places.
        for (var slot = 0; slot < page.posnode.Length; slot++)
        {
            page.posnode[slot] = map["posnode" + Decimal(slot)];
        }

        page.chessnode1 = Playable(map, "chessnode1", guide.Node, bar);
        page.chessnode2 = Playable(map, PuzzleMapBuilder.NextPuzzle, guide.Node, bar);
        // The locked template is an image without a button, so it gets no cjselectitem and no
        // click handler.
        page.chessnode3 = map["chessnode3"];

        var level = map.Root.AddComponent<cjLevel>();
        level.content = map.Root.Find("scroll/content");
        level.item = page;
        level.cjselectlayer = picker.Root;
        map.Get<Button>("back").OnClick.AddListener(level.click_back);
        return map.Root;
    }

    /// <summary>
    /// The handle must name a button. The puzzle number is not set here: setMapData clones the
    /// template and numbers each copy.
    /// </summary>
    private static Node Playable(UiTree map, string handle, Node entry, Node? bar)
    {
        var node = map[handle];
        var item = node.AddComponent<cjselectitem>();
        item.enterlayer = entry;
        item.gogamescene = bar;
        map.Get<Button>(handle).OnClick.AddListener(item.click_chess);
        return node;
    }
}
