/*
 * Builds the flip-chess screen as one hidden node tree, then connects it. Build lays out the fixed
 * nodes in a single chain, adds the player and score panels, puts FfqManager on the board node and
 * View_ffq on the root, and fills both from the kept nodes. Pieces, touch cells and tiles are not
 * made here: the manager receives MakePiece, MakeCell and MakeTile as factories and calls them
 * with a parent. The match logic and the header, where present, get the same two player infos, and
 * the opening popups are built last and given to the manager.
 */
using System.Numerics;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>Builds the flip-chess screen <c>layer_ffq</c> of the game scene: the board with its controller, pieces,
/// touch cells, markers and tile rows, the two player panels, scores, clocks, streaks and multiplier, the back,
/// undo and peek buttons, and the opening popups in the popup layer.</summary>
public static class FlipScreenBuilder
{
    /// <summary>
    /// Name of the screen's node under the root; the paths below start from it.
    /// </summary>
    public const string Name = "layer_ffq";

    // The paths of the nodes others find, from the screen's node.
    public const string TurnCaption = "text_step_info";
    public const string OwnClock = "text_time_me";
    public const string OtherClock = "text_time_other";
    public const string PeekButton = "bt_ckaz";
    public const string PeekNote = "node_anzitip";

    /// <summary>Above the xiangqi board and its bars, below the popups.</summary>
    public const int Sorting = 40;

    /// <summary>
    /// Height of the board's centre. The clash and start banners use it too, and the doubling
    /// caption stands 120 above it, so moving the board moves them along.
    /// </summary>
    public const float BoardY = -10;
    /// <summary>
    /// Applies to everything under node_board, so sizes used there grow on screen: a marker of 68
    /// shows as 81.6.
    /// </summary>
    public const float BoardScale = 1.2f;
    public const float PieceSize = 68;
    public const float CellSize = 72;
    public const float TileSize = 52;
    public const float TopY = 680;
    /// <summary>
    /// The player panels stand outside the info rows, each 130 further from the board: 560 against
    /// 430 above, -540 against -410 below.
    /// </summary>
    public const float OtherPanelY = 560;
    public const float SelfPanelY = -540;
    public const float OtherInfoY = 430;
    public const float SelfInfoY = -410;
    public const float ButtonY = -660;
    /// <summary>
    /// How many target markers are made in advance; the manager gets exactly this many in
    /// node_eattip.
    /// </summary>
    public const int Markers = 8;

    /// <summary>Builds the screen under <paramref name="root"/> and its popups under <paramref name="popups"/>.</summary>
    /// <returns>The screen's root, hidden.</returns>
    public static Node Build(Node root, Node popups, Node? leaveDialog, View_game? header)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(popups);
        // May be null when the root has no such component; the screen is then still built, and
        // just the hand-over of the player infos to the logic is skipped.
        var logic = root.GetComponent<GameManagerLogic>();
        // Keep gives a node the short key used for lookups below, which often differs from its
        // name: text_step_info is kept as step. The turn caption and the peek note share one
        // place, 50 below the own info row, and the note starts hidden. The doubling caption is
        // made invisible by Scale(0) instead of Hidden, so its node stays active. The two tile
        // anchors mirror each other, own side left and other side right.
        var tree = UiBuilder.Below(root, Name).Sorting(Sorting).Hidden()
            .Image("bg", UiLook.Wood).Size(720, 1480)
            .Button("bt_back", InGameLook.IconPlate).At(-314, TopY).Size(76, 76).Keep("back")
            .Begin().Image("icon", InGameLook.Leave).Size(60, 60).Raycast(false).End()
            .Image("blbg", UiLook.Panel).At(0, TopY).Size(250, 80).Raycast(false)
            .Begin()
                .Text("title", "倍率").At(-50, 0).Size(100, 50).Font(Label.KaiFont, 36).Color(UiLook.Carving)
                .Text("text_bl", "1").At(50, 0).Size(100, 56).Font(Label.SansFont, 44).Color(UiLook.Red).Keep("text_bl")
            .End()
            .Node("node_board").At(0, BoardY).Scale(BoardScale).Keep("board")
            .Begin()
                .Image("bg", FlipLook.Board).At(-5.5f, 13.5f).Size((FlipCell.Columns * FfqManager.offestx) + 24, (FlipCell.Rows * FfqManager.offesty) + 24).Raycast(false)
                .Node("node_ditouch").Keep("ditouch")
                .Node("node_map").Keep("map")
                .Node("node_eattip").Keep("eattip")
                .Image("node_chesstip", UiLook.LastMove).Size(PieceSize + 8, PieceSize + 8).Raycast(false).Hidden().Keep("chesstip")
                .Node("node_zlp_me").At(-FfqManager.TileFlightX, FfqManager.TileFlightTop + FfqManager.TilePitch).Keep("zlp_me")
                .Node("node_zlp_other").At(FfqManager.TileFlightX, FfqManager.TileFlightTop + FfqManager.TilePitch).Keep("zlp_other")
            .End()
            .Text(TurnCaption, "").At(0, SelfInfoY - 50).Size(520, 40).Font(Label.SansFont, 28).Color(UiLook.Carving).Keep("step")
            .Text("ls_me", "").At(250, SelfInfoY - 50).Size(200, 40).Font(Label.KaiFont, 32).Color(UiLook.Red).Keep("ls_me")
            .Text("ls_other", "").At(250, OtherInfoY + 46).Size(200, 40).Font(Label.KaiFont, 32).Color(UiLook.Red).Keep("ls_other")
            .Text(OwnClock, "").At(220, SelfInfoY).Size(220, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("time_me")
            .Text(OtherClock, "").At(220, OtherInfoY).Size(220, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("time_other")
            .IconButton("bt_huiqi", InGameLook.Undo, "悔棋", -110, ButtonY, "undo")
            .IconButton(PeekButton, InGameLook.Peek, "看暗子", 110, ButtonY, "peek")
            .Text(PeekNote, "点击一枚暗子查看").At(0, SelfInfoY - 50).Size(520, 44).Font(Label.SansFont, 30).Color(UiLook.Red).Hidden().Keep("anzitip")
            .Image("spine_clash", UiLook.Panel).At(0, BoardY).Size(420, 140).Raycast(false).Hidden().Keep("clash")
            .Begin().Text("text", "").Size(400, 100).Font(Label.KaiFont, 64).Color(UiLook.Carving).Keep("clash/text").End()
            .Text("image_fb", "倍率翻倍").At(0, BoardY + 120).Size(400, 100).Font(Label.KaiFont, 72).Color(UiLook.Red).Outline(Palette.Get(UiLook.Paper), 3).Scale(0).Raycast(false).Keep("fb")
            .Image("node_began", UiLook.Panel).At(0, BoardY).Size(460, 160).Raycast(false).Hidden().Keep("began")
            .Begin().Text("text", "翻翻棋  开始").Size(440, 110).Font(Label.KaiFont, 70).Color(UiLook.Red).End()
            .Build();

        // These panels are built under the finished tree's root, so they are reached through the
        // returned values and not through the tree's keys.
        var self = PlayerPanelBuilder.Build(tree.Root, "player_ffqself", opponent: false, SelfPanelY);
        var other = PlayerPanelBuilder.Build(tree.Root, "player_ffqother", opponent: true, OtherPanelY);
        var scoreMe = ScorePanel(tree.Root, "node_score_me", SelfInfoY);
        var scoreOther = ScorePanel(tree.Root, "node_score_other", OtherInfoY);

        // The manager sits on the board node, while the view below sits on the screen's root.
        var manager = tree["board"].AddComponent<FfqManager>();
        manager.node_map = tree["map"];
        manager.node_ditouch = tree["ditouch"];
        manager.node_chesstip = tree["chesstip"];
        manager.node_zlp_me = tree["zlp_me"];
        manager.node_zlp_other = tree["zlp_other"];
        manager.node_anzitip = tree["anzitip"];
        // The spread runs the query at once, so the markers exist, hidden, before the screen is
        // first shown; i runs from 0 to 7.
        manager.node_eattip = [.. Enumerable.Range(0, Markers).Select(i => Marker(tree["eattip"], i))];
        // The three factories are passed as methods, so each call by the manager yields a new,
        // wired node under the parent it names.
        manager.node_chess = MakePiece;
        manager.node_dichess = MakeCell;
        manager.node_zlp = MakeTile;
        (manager.node_score_me, manager.image_score_me, manager.text_score_me, manager.badge_me) = scoreMe;
        (manager.node_score_other, manager.image_score_other, manager.text_score_other, manager.badge_other) = scoreOther;
        manager.spine_clash = tree["clash"];
        manager.text_clash = tree.Get<Label>("clash/text");
        manager.spine_self = self.TurnRing;
        manager.spine_other = other.TurnRing;
        manager.text_step_info = tree.Get<Label>("step");
        manager.image_fb = tree["fb"];
        manager.ls_me = tree.Get<Label>("ls_me");
        manager.ls_other = tree.Get<Label>("ls_other");

        var view = tree.Root.AddComponent<View_ffq>();
        // May be null; click_back then plays its sound and opens nothing.
        view.view_left = leaveDialog;
        view.node_began = tree["began"];
        // Both clocks start empty and are written by flushTime, which beganMotion calls and Update
        // repeats every ClockFrames frames. The multiplier starts at 1, the value flushTime also
        // uses when there is no manager.
        view.text_time_me = tree.Get<Label>("time_me");
        view.text_time_other = tree.Get<Label>("time_other");
        view.text_bl = tree.Get<Label>("text_bl");
        tree.Get<Button>("back").OnClick.AddListener(view.click_back);
        // Undo and peek are not disabled here; the view's handlers return early while the manager
        // does not allow them.
        tree.Get<Button>("undo").OnClick.AddListener(view.click_huiqi);
        tree.Get<Button>("peek").OnClick.AddListener(view.click_ckaz);

        if (logic is not null)
        {
            logic.player_ffqself = self.Info;
            logic.player_ffqother = other.Info;
        }

        // The header is optional and shares the infos given to the logic, so both refer to the
        // same panels.
        if (header is not null)
        {
            header.player_ffqself = self.Info;
            header.player_ffqother = other.Info;
        }

        (manager.layer_qxs, manager.layer_tip1) = FlipOpeningBuilder.Build(popups);
        return tree.Root;
    }

    /// <summary>
    /// Builds one hidden score row with an empty bar that matches its text of 0/60. Build unpacks
    /// the tuple by position, and Text and Badge are both labels, so swapping them would compile
    /// and put the score in the badge. Each row has its own tree, so the repeated keys do not
    /// collide.
    /// </summary>
    private static (Node Panel, Image Fill, Label Text, Label Badge) ScorePanel(Node parent, string name, float y)
    {
        var tree = UiBuilder.Below(parent, name).At(-150, y).Size(340, 56).Hidden()
            .Image("bg", UiLook.Field).Size(340, 56).Raycast(false)
            .Image("fillbg", UiLook.BarBack).At(-20, 0).Size(160, 18).Raycast(false)
            .Image("fill", UiLook.BarFill).At(-20, 0).Size(160, 18).Fill(0).Raycast(false).Keep("fill")
            .Text("text", "0/60").At(115, 0).Size(110, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("text")
            .Text("badge", "").At(-140, 0).Size(50, 50).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("badge")
            .Build();
        return (tree.Root, tree.Get<Image>("fill"), tree.Get<Label>("text"), tree.Get<Label>("badge"));
    }

    /// <summary>
    /// The ring takes no raycasts, so a marker does not catch the touch meant for what it marks.
    /// </summary>
    private static Node Marker(Node parent, int i) =>
        UiBuilder.Below(parent, "tip" + Decimal(i)).Size(PieceSize, PieceSize).Hidden()
            .Image("ring", UiLook.Target).Size(PieceSize, PieceSize).Raycast(false)
            .Build().Root;

    /// <summary>
    /// Makes one piece with its image, click and drag on a single node. No sprite is set here, so
    /// the caller or FfqChess has to supply the face.
    /// </summary>
    private static FfqChess MakePiece(Node parent)
    {
        var node = new Node("chess", parent) { Size = new Vector2(PieceSize, PieceSize) };
        var chess = node.AddComponent<FfqChess>();
        chess.image = node.AddComponent<Image>();
        node.AddComponent<Button>().OnClick.AddListener(chess.click);
        node.AddComponent<FlipPieceDrag>();
        return chess;
    }

    private static FfqDichess MakeCell(Node parent)
    {
        var node = new Node("dichess", parent) { Size = new Vector2(CellSize, CellSize) };
        var image = node.AddComponent<Image>();
        // The image is coloured Clear but still takes raycasts, which gives the button its 72 by
        // 72 touch area without covering the board.
        image.Color = Palette.Get(UiLook.Clear);
        var cell = node.AddComponent<FfqDichess>();
        node.AddComponent<Button>().OnClick.AddListener(cell.click);
        return cell;
    }

    /// <summary>
    /// Makes one tile: a base, a face inset by 4 on each side (44 within 52) and a count centred on
    /// the lower right corner at (26, -26). The face starts without a sprite and the count at 0,
    /// both reachable through the fields set below.
    /// </summary>
    private static Ffqzlp MakeTile(Node parent)
    {
        var tree = UiBuilder.Below(parent, "zlp").Size(TileSize, TileSize)
            .Image("di", FlipLook.Tile).Size(TileSize, TileSize).Raycast(false).Keep("di")
            .Image("up", null).Size(TileSize - 8, TileSize - 8).Raycast(false).Keep("up")
            .Text("num", "0").At(TileSize / 2, -TileSize / 2).Size(40, 30).Font(Label.SansFont, 26).Color(UiLook.Red).Outline(Palette.Get(UiLook.Paper)).Keep("num")
            .Build();
        var tile = tree.Root.AddComponent<Ffqzlp>();
        tile.diimage = tree.Get<Image>("di");
        tile.upimage = tree.Get<Image>("up");
        tile.numtext = tree.Get<Label>("num");
        return tile;
    }
}
