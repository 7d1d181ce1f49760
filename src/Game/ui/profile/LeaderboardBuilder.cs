/*
 * Lays out the popup through builder calls, then hands the finished nodes to a layer_phb
 * component. Layout and wiring meet in string keys: Keep stores a node under a key such as
 * "view0", and the second half of Build looks it up by that key, so a renamed key must change in
 * both places. The board number, 0 to 2, is at once the index into Captions, the suffix of the
 * keys and the index into the component's arrays. Row makes both the list templates and the own
 * rows, which keeps the two alike.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>Builds the leaderboard popup: three tab buttons, a scrolling list per tab with its hidden row template,
/// and the player's own row under the lists.</summary>
public static class LeaderboardBuilder
{
    /// <summary>The popup's node, below the home screen's popups.</summary>
    public const string RootName = "layer_phb";

    /// <summary>The close button, from the popup's node.</summary>
    public const string Close = UiParts.Body + "/bt_close";

    /// <summary>
    /// Positions count from the middle of the body, with y upward: the top edge is at 600, and the
    /// close button stands at -(1200 / 2) + 70 = -530.
    /// </summary>
    private const float Width = 660;
    private const float Height = 1200;
    private const float TabY = 460;
    private const float TabWidth = 200;
    /// <summary>
    /// The list reaches 390 up and down from here, from 410 to -370. That keeps it under the tabs,
    /// whose lower edge is at 460 - 35 = 425, and above the middle of the own row at -430.
    /// </summary>
    private const float ListY = 20;
    /// <summary>
    /// Twice RowX, so a row placed RowX to the right of the list's left edge, where the origin node
    /// stands, is centred in the list.
    /// </summary>
    private const float ListWidth = 2 * layer_phb.RowX;
    private const float ListHeight = 780;
    private const float OwnY = -430;
    private const float RowWidth = ListWidth - 16;
    /// <summary>
    /// Six less than the step, which leaves a gap of 6 between rows one step apart.
    /// </summary>
    private const float RowHeight = layer_phb.RowStep - 6;

    /// <summary>
    /// The order fixes the board numbers. Row chooses its item component by the same number, so
    /// reordering the captions means changing its switch too.
    /// </summary>
    private static readonly string[] Captions = ["残局榜", "对弈榜", "挑战榜"];

    /// <summary>The tab button of board <paramref name="tab"/> (0 the endgames, 1 the games, 2 the daily challenge), from
    /// the popup's node.</summary>
    public static string Tab(int tab) => UiParts.Body + "/togglebt" + Decimal(tab);

    /// <summary>The scrolling list of board <paramref name="tab"/>, from the popup's node.</summary>
    public static string List(int tab) => UiParts.Body + "/view" + Decimal(tab);

    /// <summary>The player's own row under board <paramref name="tab"/>, from the popup's node.</summary>
    public static string OwnRow(int tab) => UiParts.Body + "/item_me" + Decimal(tab);

    /// <summary>Builds the hidden leaderboards under <paramref name="parent"/>.</summary>
    public static layer_phb Build(Node parent)
    {
        var ui = UiBuilder.Below(parent, RootName)
            .PopupBody(Width, Height)
            .Button("bt_back", UiLook.IconBack).At(-(Width / 2) + 50, TabY + 80).Size(60, 60).Keep("back")
            .Text("title", "排行榜").At(0, TabY + 80).Size(300, 60).Font(Label.KaiFont, UiParts.TitleSize).Color(UiLook.Carving);
        for (var tab = 0; tab < Captions.Length; tab++)
        {
            // Board 1 is centred and its neighbours stand 210 to either side: -210, 0 and 210.
            var x = (tab - 1) * (TabWidth + 10);
            var t = Decimal(tab);
            ui.Toggle(Tab(tab)).At(x, TabY).Size(TabWidth, 70).Keep("tab" + t)
                .Begin()
                    .Image("off", UiLook.ButtonGrey).Size(TabWidth, 70)
                    .Image("on", UiLook.Button).Size(TabWidth, 70).Checkmark()
                    .Text("text1", Captions[tab]).At(0, 6).Size(TabWidth - 10, 40).Font(Label.KaiFont, 32).Color(UiLook.Paper).Keep("tab" + t + "/text1")
                    .Text("text2", "前40名").At(0, -22).Size(TabWidth - 10, 24).Font(Label.SansFont, 18).Color(UiLook.Paper).Hidden().Keep("tab" + t + "/text2")
                .End();
        }

        for (var tab = 0; tab < Captions.Length; tab++)
        {
            var t = Decimal(tab);
            // The last Begin is left open so that Row adds its template below the origin node; the
            // two End calls after it close the origin and then the list.
            ui.Scroll(List(tab), UiLook.Field, ListHeight).At(0, ListY).Size(ListWidth, ListHeight).Hidden().Keep("view" + t)
                .Begin()
                    .Text("empty", layer_phb.Unavailable).Size(ListWidth - 60, 120).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("empty" + t)
                    .Node("origin").At(-ListWidth / 2, ListHeight / 2).Size(0, 0).Keep("origin" + t)
                    .Begin();
            Row(ui, "item", tab, "item" + t);
            ui.End()
                .End();
        }

        ui.Image("me_back", UiLook.Panel).At(0, OwnY).Size(ListWidth + 20, RowHeight + 16);
        for (var tab = 0; tab < Captions.Length; tab++)
        {
            // Row leaves the builder on the row it made, so the At that follows places that row.
            // The three own rows share one place over the single backing panel.
            Row(ui, OwnRow(tab), tab, "me" + Decimal(tab));
            ui.At(0, OwnY);
        }

        var tree = ui.CaptionButton(Close, "返回", 0, -(Height / 2) + 70, "close")
            .End()
            .Build();

        var board = tree.Root.AddComponent<layer_phb>();
        board.rootnode = tree["rootnode"];
        // The strings "0", "1" and "2" rebuild the keys given to Keep, in board order, so index n
        // of each array below belongs to board n.
        var tabs = Enumerable.Range(0, Captions.Length).Select(Decimal).ToArray();
        board.togglebt = tabs.Select(t => tree.Get<Toggle>("tab" + t)).ToArray();
        board.view_xq = tabs.Select(t => tree["view" + t]).ToArray();
        board.content_xq = tabs.Select(t => tree["origin" + t]).ToArray();
        board.item_xq = tabs.Select(t => tree["item" + t]).ToArray();
        board.item_me = tabs.Select(t => tree["me" + t]).ToArray();
        board.text_empty = tabs.Select(t => tree.Get<Label>("empty" + t)).ToArray();
        foreach (var t in tabs)
        {
            var button = tree["tab" + t].AddComponent<phbbt>();
            button.text1 = tree["tab" + t + "/text1"];
            button.text2 = tree["tab" + t + "/text2"];
        }

        // Hidden here and not in Row, because Row also makes the own rows, which are not
        // templates.
        foreach (var template in board.item_xq)
        {
            template.SetActive(false);
        }

        tree.Get<Button>("back").OnClick.AddListener(board.click_back);
        tree.Get<Button>("close").OnClick.AddListener(board.click_back);
        return board;
    }

    // The row's children in the order the rows draw them: name, rank title (text, emblem), score, avatar, rank box, medal.
    private static void Row(UiBuilder ui, string name, int tab, string keep)
    {
        // The medal and the rank box stand at nearly the same place, x -236 and -238; the medal
        // starts hidden, so a new row shows the box.
        ui.Image(name, UiLook.Panel).Size(RowWidth, RowHeight).Keep(keep)
            .Begin()
                .Text("name", "").At(-16, 14).Size(200, 34).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left)
                .Node("title").At(-16, -18).Size(200, 30)
                .Begin()
                    .Text("text", "").At(20, 0).Size(160, 28).Font(Label.KaiFont, 22).Color(UiLook.Red).Align(TextAlignment.Left)
                    .Node("emblem").At(-86, 0).Size(28, 28)
                    .Begin()
                        .Image("image", UiLook.RankMedal(1)).Size(28, 28)
                    .End()
                .End()
                .Text("score", "").At(190, 0).Size(150, 40).Font(Label.SansFont, 28).Color(UiLook.Red)
                .Node("avatar").At(-170, 0).Size(60, 60)
                .Begin()
                    .Image("image", InGameLook.Avatar(1)).Size(60, 60)
                .End()
                .Image("rankbox", UiLook.Field).At(-238, 0).Size(64, 48)
                .Begin()
                    .Text("text", "").Size(62, 40).Font(Label.SansFont, 21).Color(UiLook.Ink)
                .End()
                .Image("medal", ProfileLook.Medals[0]).At(-236, 0).Size(58, 58).Hidden()
            .End();
        // After the closing End the builder is back on the row itself, so With attaches the
        // board's item component to the row and not to one of its children.
        switch (tab)
        {
            case 0:
                ui.With<cjrankitem>();
                break;
            case 1:
                ui.With<xqrankitem>();
                break;
            default:
                ui.With<mrtzrankitem>();
                break;
        }
    }
}
