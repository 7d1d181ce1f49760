/*
 * Build is the single entry: it takes a root that already carries the match logic and a board
 * whose manager exists, and returns handles to what it made. Each helper builds one node tree,
 * then stores its nodes in public fields of the view, the header, the match logic or the board's
 * manager, which is how those objects reach the screen at run time. Button presses go straight to
 * GameView methods. Order matters: the header comes before the turn captions, the dialogs before
 * the flip screen, and the result popups after the rank popups and the matching screen.
 */
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Builds the in-game screen around the board: the header, the two player panels, the button bar of a normal
/// game and the bars of the replay modes, and the popup layer with the dialogs, prompts, the matching screen, the
/// rank popups and the result popups; then wires the screen's controller, header and match logic and the board's
/// controller to them.</summary>
/// <remarks>The game scene's root carries the match logic; the controller and the header go on it beside it.</remarks>
public static partial class GameScreenBuilder
{
    // The paths of the nodes others find, from the game scene's root.
    public const string Header = "View_game";
    /// <summary>
    /// Each path is put together from the same name constant the builder gives the node, here
    /// "View_game/bt_set", so renaming a node changes its path too.
    /// </summary>
    public const string SettingsButton = Header + "/" + SettingsName;
    public const string ButtonBar = "button_xq";
    public const string UndoButton = ButtonBar + "/" + UndoName;
    public const string HintButton = ButtonBar + "/" + HintName;
    public const string Popups = "popups";
    public const string Results = Popups + "/" + ResultsName;

    // Their names in the trees built below their parents.
    private const string SettingsName = "bt_set";
    private const string UndoName = "bt_huiqi";
    private const string HintName = "bt_tip";
    private const string ResultsName = "results";

    /// <summary>
    /// Heights run from the header at the top (positive) down to the health line (negative). The
    /// top bar at 618 fits between the header at 690 and the opponent's panel at 535, so moving one
    /// means checking its neighbours.
    /// </summary>
    public const float HeaderY = 690;
    public const float OtherPanelY = 535;
    public const float SelfPanelY = -490;
    public const float BarY = -632;
    public const float TopBarY = 618;
    public const float HealthLineY = -726;
    /// <summary>
    /// Used both for the starting positions in the button bar and for its ButtonRow, so the two
    /// agree.
    /// </summary>
    public const float ButtonSpacing = 150;

    /// <summary>Drawn above the board and its panels; the covers of unavailable step buttons lie between.</summary>
    public const int PopupSorting = 50;

    /// <summary>The covers of unavailable step buttons, above the buttons they cover.</summary>
    public const int CoverSorting = 1;

    private const string HealthNotice = "抵制不良游戏，拒绝盗版游戏。适度游戏益脑，沉迷游戏伤身。";

    /// <summary>Builds the screen under <paramref name="root"/> (which carries the match logic) around <paramref name="board"/>.</summary>
    public static GameScreen Build(Node root, GameBoard board)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(board);
        // Checked before any component is added, so a root without the match logic is left
        // unchanged when this throws.
        var logic = root.GetComponent<GameManagerLogic>()
            ?? throw new InvalidOperationException("The game scene's root must carry the match logic before its screen is built.");
        // The view must exist before any bar is built, because the buttons bind to methods of this
        // very instance.
        var view = root.AddComponent<GameView>();
        var header = root.AddComponent<View_game>();
        var manager = board.Manager;
        view.chesslayer = board.Root;

        var other = PlayerPanelBuilder.Build(root, "player_other", opponent: true, OtherPanelY);
        var self = PlayerPanelBuilder.Build(root, "player_self", opponent: false, SelfPanelY);
        BuildHeader(root, view, header);
        // Header and match logic receive the same two info objects, so both work on the panels
        // that are on screen.
        header.player_self = self.Info;
        header.player_other = other.Info;
        logic.player_self = self.Info;
        logic.player_other = other.Info;
        logic.djs_me = self.TurnRing;
        logic.djs_other = other.TurnRing;
        // Needs both panels for their positions and BuildHeader for turnnode, which is null until
        // that call.
        PlaceTurnCaptions(header.turnnode!, manager, self, other);

        BuildButtonBar(root, view, manager);
        BuildLessonBar(root, view);
        BuildRecordBar(root, view);
        BuildStoredGameBar(root, view);
        // Hangs under the board's root instead of the screen's and starts hidden;
        // GameView.click_ckaz shows it once the video has been watched.
        manager.node_anzitip = BuildPeekNote(board.Root);
        var review = BuildPuzzleReview(root);

        var popups = new Node(Popups, root) { Size = root.Size, SortingOrder = PopupSorting };
        var dialogs = GameDialogsBuilder.Build(popups);
        view.view_left = dialogs.Leave.Node;
        view.view_RenShu = dialogs.Resign.Node;
        view.view_set = dialogs.Settings.Node;
        // Puzzle review shares the leave and settings dialogs with the normal game, so a change to
        // either dialog shows in both.
        review.view_left = dialogs.Leave.Node;
        review.view_set = dialogs.Settings.Node;
        view.layer_ffq = Flip.FlipScreenBuilder.Build(root, popups, dialogs.Leave.Node, header);

        var prompts = GamePromptsBuilder.Build(popups);
        manager.layer_cjtip = prompts.PuzzleIntro.Node;
        // The manager takes the prompt object itself, while the match logic takes only its node.
        manager.gamehuiqitip = prompts.UndoOffer;
        logic.gamehuititip = prompts.UndoOffer.Node;
        // UndoClick opens this when the player has neither a token nor enough coins and has
        // watched fewer than three undo videos.
        view.freehqlayer = prompts.UndoByVideo.Node;
        view.gametishitip = prompts.HintByVideo.Node;
        logic.gametishitip = prompts.HintByVideo.Node;
        view.jqtiplayer = prompts.HiddenStartRules;
        view.mrtzguidelayer = prompts.DailyGuide.Node;
        var firstMove = GamePromptsBuilder.FirstMove(popups);
        manager.layer_qxs = firstMove.Node;
        // Gives the manager its way back to the view; the view's link to the board is chesslayer,
        // set above.
        manager.g_gameview = view;

        view.yuanBaoPanel = Rewards.CoinPopupsBuilder.Packs(popups, nameof(view.yuanBaoPanel), withShop: false).Node;
        var matching = MatchingScreenBuilder.Build(popups);
        view.pipeilayer = matching;
        var results = new Node(ResultsName, popups) { Size = popups.Size };
        var rankUp = RankPopupBuilder.BuildUp(popups);
        var rankDown = RankPopupBuilder.BuildDown(popups);
        // Comes last because the context needs the results node, both rank popups and the matching
        // screen. The matching screen was built before these others, hence its move to the end
        // below.
        ResultPopupsBuilder.Build(new ResultPopupContext(results, logic, rankUp, rankDown, matching));

        // The matching screen covers everything while it searches.
        matching.Node.SetAsLastSibling();
        return new GameScreen
        {
            View = view,
            Header = header,
            Self = self,
            Other = other,
            Matching = matching,
            RankUp = rankUp,
            RankDown = rankDown,
            FirstMove = firstMove,
            Prompts = prompts,
            Dialogs = dialogs,
            PuzzleReview = review,
            PopupLayer = popups,
        };
    }

    /// <summary>
    /// Keep files a node under a short key, and the assignments after Build read it back by that
    /// key, so a key must be changed in both places. Nodes between Begin and End are placed
    /// relative to their parent: the level text at 16 on a plate at 690 appears at 706.
    /// </summary>
    private static void BuildHeader(Node root, GameView view, View_game header)
    {
        var tree = UiBuilder.Below(root, Header)
            .Button("bt_left", InGameLook.IconPlate, view.ViewLeft).At(-314, HeaderY).Size(76, 76).Keep("leave")
            .Begin().Image("icon", InGameLook.Leave).Size(60, 60).Raycast(false).End()
            .Image("bgimage", UiLook.Panel).At(0, HeaderY).Size(290, 92).Raycast(false).Keep("bg")
            .Begin()
                .Text("levelsprite", "").At(0, 16).Size(270, 50).Font(Label.KaiFont, 40).Color(UiLook.Carving).Keep("level")
                .Text("levelfnt", "").Size(0, 0).Keep("levelfnt")
                .Text("alltime", "总时长:15:00").At(0, -24).Size(270, 36).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("alltime")
                .Text("levelnamefnt", "").At(0, 4).Size(236, 50).Font(Label.KaiFont, 30).Color(UiLook.Carving).Keep("levelname")
                .Node("leveltip").At(0, -62).Size(400, 36).Keep("leveltip")
                .Begin()
                    .Text("text", "").Size(400, 36).Font(Label.SansFont, 24).Color(UiLook.Paper).Outline(Palette.Get(UiLook.Carving))
                .End()
                .Text("sfname", "").Size(270, 56).Font(Label.KaiFont, 40).Color(UiLook.Carving).Hidden().Keep("sfname")
            .End()
            .Image("coinbg", UiLook.Field).At(210, HeaderY).Size(124, 52).Raycast(false)
            .Begin()
                .Image("coin", InGameLook.Coin).At(-40, 0).Size(40, 40).Raycast(false)
                .Text("txtCoin", "").At(20, 0).Size(80, 44).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("coins")
            .End()
            .Button(SettingsName, InGameLook.IconPlate, view.ViewSet).At(314, HeaderY).Size(76, 76).Keep("settings")
            .Begin().Image("icon", InGameLook.Settings).Size(56, 56).Raycast(false).End()
            .Node("turnnode").Size(720, 1480).Keep("turn")
            .Text("textnode", HealthNotice).At(0, HealthLineY).Size(700, 20).Font(Label.SansFont, 17).Color(UiLook.Carving).Keep("health")
            .Build();

        header.bgimage = tree["bg"];
        header.levelsprite = tree.Get<Label>("level");
        header.levelfnt = tree.Get<Label>("levelfnt");
        header.alltime = tree.Get<Label>("alltime");
        header.levelnamefnt = tree.Get<Label>("levelname");
        header.leveltip = tree["leveltip"];
        header.sfname = tree.Get<Label>("sfname");
        header.turnnode = tree["turn"];
        header.textnode = tree["health"];
        // The coin label and the header's root go to the view, not to the header component.
        view.txtCoin = tree.Get<Label>("coins");
        view.gamelayer = tree.Root;
    }

    // The board's turn captions stand in each panel, between the name and the clock.
    private static void PlaceTurnCaptions(Node turnnode, ChessManager manager, PlayerPanel self, PlayerPanel other)
    {
        // The first caption belongs to the player's own panel, the second to the opponent's; a
        // missing one is skipped and the other still placed.
        foreach (var (caption, panel) in new[] { (manager.hhtip1, self), (manager.hhtip2, other) })
        {
            if (caption is null)
            {
                continue;
            }

            caption.SetParent(turnnode);
            // Set after the move to turnnode, since it is local to the new parent. Adding the
            // panel's and the slot's offsets works because turnnode has no offset of its own: a
            // slot 20 above the centre of a panel at -490 would land at -470.
            caption.LocalPosition = panel.Info.Node.LocalPosition + panel.TurnSlot.LocalPosition;
            caption.Size = panel.TurnSlot.Size;
        }
    }

    private static void BuildButtonBar(Node root, GameView view, ChessManager manager)
    {
        // Five buttons start on four slots, at -225, -75, 75 and 225; replay and peek both start
        // at 0.5 × 150 = 75.
        var tree = UiBuilder.Below(root, ButtonBar)
            .IconButton(UndoName, InGameLook.Undo, "悔棋", -1.5f * ButtonSpacing, BarY, "undo")
            .IconButton(HintName, InGameLook.Hint, "提示", -0.5f * ButtonSpacing, BarY, "hint")
            .IconButton("bt_chongkai", InGameLook.Replay, "重开", 0.5f * ButtonSpacing, BarY, "replay")
            .IconButton("bt_ckaz", InGameLook.Peek, "看暗子", 0.5f * ButtonSpacing, BarY, "peek")
            .IconButton("bt_renshu", InGameLook.Resign, "认输", 1.5f * ButtonSpacing, BarY, "resign")
            .Build();
        tree.Root.AddComponent<ButtonRow>().spacing = ButtonSpacing;

        view.button_xq = tree.Root;
        view.bt_huiqi = tree["undo"];
        view.bt_tip = tree["hint"];
        view.bt_chongkai = tree["replay"];
        view.bt_ckaz = tree["peek"];
        view.bt_renshu = tree["resign"];
        // Wired without conditions, because each handler checks for itself whether the game is
        // running and nothing is moving.
        tree.Get<Button>("undo").OnClick.AddListener(view.UndoClick);
        tree.Get<Button>("hint").OnClick.AddListener(view.DoTipClick);
        tree.Get<Button>("replay").OnClick.AddListener(view.ReplayClick);
        tree.Get<Button>("peek").OnClick.AddListener(view.click_ckaz);
        tree.Get<Button>("resign").OnClick.AddListener(view.ViewRenshu);
        // These are the goods under which UndoClick and DoTipClick look up their prices and video
        // counts.
        Rewards.PropNodeBuilder.Attach(tree["undo"], GameLogic.Goods.huiqi);
        Rewards.PropNodeBuilder.Attach(tree["hint"], GameLogic.Goods.tishi);
        // The manager gets the pulse animators, whereas the view's similarly named fields hold the
        // button nodes.
        manager.bt_huiqi = Pulse(tree["undo"]);
        manager.bt_tishi = Pulse(tree["hint"]);
    }

    /// <summary>
    /// Added switched off, so a button stays still until the holder of the returned animator
    /// enables it.
    /// </summary>
    private static PulseAnimator Pulse(Node button)
    {
        var pulse = button.AddComponent<PulseAnimator>();
        pulse.Enabled = false;
        return pulse;
    }

    /// <summary>
    /// Size and Hidden come before the first child and so apply to the holder, which lets one
    /// SetActive call show plate and text together.
    /// </summary>
    private static Node BuildPeekNote(Node board) =>
        UiBuilder.Below(board, "node_anzitip").Size(0, 0).Hidden()
            .Image("bg", UiLook.Panel).Size(420, 90).Raycast(false)
            .BodyText("text", "请点击一个暗子查看", 0, 0, 380, 50)
            .Build().Root;
}
