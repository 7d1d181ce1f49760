/*
 * Turns three freshly built widget trees into working lists and hands their roots to the home
 * screen. Build takes each tree from its list builder and passes it to a wiring method, which adds
 * the list component, fills its fields from the tree's named parts and connects the taps. Those
 * names are the contract with the list builders, so a part renamed there must be renamed here too.
 * The loading bar travels along to the components that start a game.
 */
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The lesson, record and stored-game lists of the home scene, wired to their components and to the home
/// screen's doors.</summary>
public static class LessonScreensBuilder
{
    /// <summary>Above the home screen, below its popups and the game's loading bar.</summary>
    public const int Sorting = 100;

    // Each piece of the miniatures by its side and kind: "rj", "bj", "rs", ...
    private static readonly string[] PieceKinds = [.. "jsxmcpz".SelectMany(p => new[] { "r" + p, "b" + p })];

    /// <summary>Builds the three hidden lists under the home screen's root.</summary>
    /// <param name="bar">The game's loading bar, which every entry shows to start its game.</param>
    public static void Build(Node parent, homeview home, Node? bar)
    {
        // Only the home screen is checked; a null bar is accepted and ends up as a null
        // gogamescene on the cards, records and rows.
        ArgumentNullException.ThrowIfNull(home);
        home.view_sfselect = Lessons(LessonListBuilder.Build(parent, Sorting), bar);
        home.view_gqselect = Records(RecordListBuilder.Build(parent, Sorting), bar);
        home.layer_cdselect = StoredGames(StoredGameListBuilder.Build(parent, Sorting), bar);
    }

    private static Node Lessons(UiTree tree, Node? bar)
    {
        var list = tree.Root.AddComponent<sfSelectLayer>();
        list.content = tree.Get<ScrollView>("list").Content;
        list.itemnode = tree["itemnode"];
        list.recentnode = tree["recentnode"];
        // The two cards share one wiring and differ in their type number: 1 for the card inside
        // the scrolling list, 2 for the recommended one above it.
        Card(tree["itemnode"], bar, type: 1);
        Card(tree["recentnode"], bar, type: 2);
        tree.Get<Button>("back").OnClick.AddListener(list.click_back);
        return tree.Root;
    }

    /// <summary>
    /// Looks parts up below the card's own node, because both cards use the same part names and the
    /// tree keeps only the cards themselves.
    /// </summary>
    private static void Card(Node node, Node? bar, int type)
    {
        var card = node.AddComponent<sfitem1>();
        card.type = type;
        card.chessnode = node.Find("chessnode");
        // The piece lies inside the scaled chessnode, so it needs the path and not just its name.
        card.chessobj = node.Find("chessnode/chessobj");
        // The title is required: without a text_name child this throws, while the other lookups
        // would leave their field null.
        card.text_name = node.Find("text_name")!.GetComponent<Label>();
        card.yxx = node.Find("yxx");
        card.zzxx = node.Find("zzxx");
        card.gogamescene = bar;
        // Seven kinds for two sides give 14 pictures, stored under keys such as "rj" and "bj".
        foreach (var piece in PieceKinds)
        {
            card.chessSpDt[piece] = UiLook.SmallPiece(piece);
        }

        node.GetComponent<Button>()!.OnClick.AddListener(card.click_enter);
    }

    private static Node Records(UiTree tree, Node? bar)
    {
        var list = tree.Root.AddComponent<gqSelectLayer>();
        list.content = tree.Get<ScrollView>("list").Content;
        list.itemnode = tree["itemnode"];
        list.text_empty = tree["empty"];
        tree.Get<Button>("back").OnClick.AddListener(list.click_back);

        // The group row and the record row below it each get a component of their own, with
        // separate tap handlers: itemClick on "row" and enterGame on "subitem".
        var group = tree["itemnode"].AddComponent<gqitem1>();
        group.text_tv = tree.Get<Label>("text_tv");
        group.text_name = tree.Get<Label>("text_name");
        group.text_num = tree.Get<Label>("text_num");
        group.bt_open = tree["bt_open"];
        group.bt_close = tree["bt_close"];
        group.kuang = tree["kuang"];
        group.subitem = tree["subitem"];
        // Gives the group a way back to the list component that was added to the root above.
        group.qglayer = list;
        tree.Get<Button>("row").OnClick.AddListener(group.itemClick);

        var record = tree["subitem"].AddComponent<gqitem2>();
        record.name = tree.Get<Label>("name");
        record.name1 = tree.Get<Label>("name1");
        record.name2 = tree.Get<Label>("name2");
        record.huihe = tree.Get<Label>("huihe");
        record.sheng = tree["sheng"];
        record.fu = tree["fu"];
        record.he = tree["he"];
        record.gogamescene = bar;
        tree.Get<Button>("subitem").OnClick.AddListener(record.enterGame);
        return tree.Root;
    }

    private static Node StoredGames(UiTree tree, Node? bar)
    {
        var list = tree.Root.AddComponent<cdSelectLayer>();
        list.content = tree.Get<ScrollView>("list").Content;
        list.itemnode = tree["itemnode"];
        list.tipnode = tree["tipnode"];
        tree.Get<Button>("back").OnClick.AddListener(list.click_back);

        var row = tree["itemnode"].AddComponent<cditem>();
        row.text_data = tree.Get<Label>("text_data");
        row.text_level = tree.Get<Label>("text_level");
        row.text_result = tree.Get<Label>("text_result");
        row.text_hh = tree.Get<Label>("text_hh");
        row.gogamescene = bar;
        // The name "itemnode" serves twice: as the node carrying the row component and as the
        // button whose tap calls it.
        tree.Get<Button>("itemnode").OnClick.AddListener(row.click);
        return tree.Root;
    }
}
