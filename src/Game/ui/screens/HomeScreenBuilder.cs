/*
 * Lays out the home screen as one node tree through a single UiBuilder that is passed from block
 * to block. Build opens the screen with its background, each private method appends one block, and
 * the final call turns the whole into a UiTree. Since the builder is shared, every block must
 * close each Begin it opens, or the next block would land inside it. Nodes are kept under handles,
 * by which the scene's wiring later finds them; positions count from the centre of the parent, so
 * moving a block carries its children along.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The home screen: the player and the coins at the top, the title and the players online, the big door to
/// the ranked rooms and the doors of the other modes, the daily buttons, and the links to the web pages.</summary>
/// <remarks>The middle and lower blocks and the title are the nodes the tall-screen layout moves; their children are
/// placed relative to them. The test row is built only in developer mode.</remarks>
public static class HomeScreenBuilder
{
    /// <summary>The name of the screen's top-level node.</summary>
    public const string RootName = "homeview";

    // The paths of the nodes others find, from the screen's node; the screen keeps its doors by these paths too.
    public const string TopBar = "topbar";
    /// <summary>
    /// Paths are chained from their parent's constant, so renaming a block renames everything below
    /// it: PlayerAvatar comes out as "topbar/bt_playerinfo/tx". Doors are also kept under the full
    /// path, but some other nodes have a short handle, as the avatar does with "avatar", and cannot
    /// be looked up in the tree by the constant.
    /// </summary>
    public const string PlayerCard = TopBar + "/bt_playerinfo";
    public const string PlayerAvatar = PlayerCard + "/tx";
    public const string CoinBar = TopBar + "/coinbar";
    public const string CoinIcon = CoinBar + "/icon";
    public const string AddCoins = CoinBar + "/bt_add";
    public const string MoreGames = TopBar + "/bt_gdjc";
    public const string Shop = TopBar + "/bt_shop";
    public const string TitleBlock = "fixed_title";
    public const string Title1 = TitleBlock + "/title1node";
    public const string TitleA = Title1 + "/titleA";
    public const string TitleB = Title1 + "/titleB";
    public const string TitleC = Title1 + "/titleC";
    public const string Title2 = TitleBlock + "/title2node";
    public const string Online = TitleBlock + "/fnt_online";
    public const string Middle = "fixed_midnode";
    public const string RankedDoor = Middle + "/bt_xq";
    public const string PuzzlesDoor = Middle + "/bt_cj";
    public const string HiddenStartDoor = Middle + "/bt_jq";
    public const string FlipDoor = Middle + "/bt_ffq";
    public const string TournamentDoor = Middle + "/bt_bs";
    public const string LessonsDoor = Middle + "/bt_sf";
    public const string RecordsDoor = Middle + "/bt_gq";
    public const string StoredGamesDoor = Middle + "/bt_cdselect";
    public const string Dock = "fixed_downnode";
    public const string SignInDoor = Dock + "/bt_sign";
    public const string OnlineRewardDoor = Dock + "/bt_zxjl";
    public const string WheelDoor = Dock + "/bt_xyzp";
    public const string LeaderboardDoor = Dock + "/bt_phb";
    public const string HelpDoor = Dock + "/bt_help";
    public const string NoticeDoor = Dock + "/bt_jdgg";
    public const string TestRow = "testnode";
    /// <summary>
    /// The field and its button are kept as "fieldtext1" and "bt_test", which is how the wiring
    /// asks for them; these constants give their paths.
    /// </summary>
    public const string TestScore = TestRow + "/fieldtext1";
    public const string TestScoreButton = TestRow + "/bt_test";
    /// <summary>
    /// No parent prefix, because both links are built directly under the screen's node and so stay
    /// put when the title, middle or lower block moves.
    /// </summary>
    public const string PrivacyLink = "bt_yszc";
    public const string AgreementLink = "bt_yhxx";

    /// <summary>
    /// Centres of the four blocks, measured from the middle of the 1480 high background, whose
    /// edges lie at 740 and -740. The top bar is 110 high, so it reaches up to 727.
    /// </summary>
    private const float TopBarY = 672;
    private const float TitleY = 458;
    private const float MidY = -213;
    private const float DownY = -400;

    /// <summary>
    /// Sizes and steps fit together: 222 between columns leaves 14 between cards 208 wide, and 164
    /// between rows leaves 14 between cards 150 high. Three columns span 2 * 222 + 208 = 652, the
    /// width of the ranked door above them. Change one of these and the others have to follow.
    /// </summary>
    private const float CardWidth = 208;
    private const float CardHeight = 150;
    private const float CardGapX = 222;
    /// <summary>
    /// Measured inside the middle block. The ranked door is 180 high, so its lower edge is at 308,
    /// and the first grid row, centred on 218, ends at 293, which leaves 15 between them.
    /// </summary>
    private const float MainCardY = 398;
    private const float GridTopY = 218;
    private const float GridStepY = 164;

    /// <summary>
    /// Relative to the lower block: -400 - 104 puts the buttons at -504 on the screen. A step of
    /// 114 leaves 10 between buttons 104 wide.
    /// </summary>
    private const float DockY = -104;
    private const float DockButton = 104;
    private const float DockGap = 114;

    /// <summary>
    /// These three are screen positions. The 60 high test row covers -560 to -620, which fits
    /// between the dock's lower edge at -542 and the toggle's upper edge at -630.
    /// </summary>
    private const float TestRowY = -590;
    private const float LinksY = -652;
    private const float EmailY = -700;

    /// <summary>The mode doors of the grid: path (also the handle), caption, the piece on the door, column and row.</summary>
    private static readonly (string Handle, string Caption, string Piece, int Column, int Row)[] Doors =
    [
        (PuzzlesDoor, "残局闯关", "rp", -1, 0),
        (HiddenStartDoor, "揭棋", "nullsp", 0, 0),
        (FlipDoor, "翻翻棋", "bz", 1, 0),
        (TournamentDoor, "象棋比赛", "rc", -1, 1),
        (LessonsDoor, "象棋教学", "rs", 0, 1),
        (RecordsDoor, "名局欣赏", "bx", 1, 1),
        (StoredGamesDoor, "我的棋谱", "rm", -1, 2),
    ];

    /// <summary>The buttons of the dock: path (also the handle) and caption, left to right.</summary>
    private static readonly (string Handle, string Caption)[] DockButtons =
    [
        (SignInDoor, "签到"), (OnlineRewardDoor, "奖励"), (WheelDoor, "转盘"), (LeaderboardDoor, "排行"), (HelpDoor, "帮助"), (NoticeDoor, "公告"),
    ];

    /// <summary>Builds the screen into <paramref name="scene"/>.</summary>
    /// <param name="developerMode">Whether the developer's test row is built.</param>
    public static UiTree Build(Scene scene, bool developerMode)
    {
        // The background is not followed by Begin, so the blocks below become its siblings under
        // the screen's node and not its children.
        var ui = UiBuilder.Screen(scene, RootName)
            .Image("Background", UiLook.Wood).Size(720, 1480);
        BuildTopBar(ui);
        BuildTitle(ui);
        BuildMiddle(ui);
        BuildLower(ui);
        BuildFooter(ui, developerMode);
        // Comes last, after the blocks have added their nodes and handles to the builder.
        return ui.Build();
    }

    /// <summary>
    /// Frame and avatar share one centre, and the 70 wide picture leaves 5 of the 80 wide frame
    /// visible on each side. Frame, avatar and badge opt out of raycasts so they do not take the
    /// tap meant for the card. The rank text starts at -14, just right of the badge's edge at -21.
    /// The buttons for more games and the shop occupy the same spot below the bar and both start
    /// hidden; showing both at once would stack them.
    /// </summary>
    private static void BuildTopBar(UiBuilder ui) => ui
        .Node(TopBar).At(0, TopBarY).Size(720, 110).Keep("topbar")
        .Begin()
            .Button(PlayerCard, UiLook.Panel).At(-196, 0).Size(300, 100).Keep(PlayerCard)
            .Begin()
                .Image("frame", InGameLook.AvatarFrame).At(-104, 0).Size(80, 80).Raycast(false)
                .Image(PlayerAvatar, InGameLook.Avatar(1)).At(-104, 0).Size(70, 70).Raycast(false).Keep("avatar")
                .Text("name", "").At(44, 18).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("name")
                .Image("badge", null).At(-38, -20).Size(34, 34).Raycast(false).Hidden().Keep("badge")
                .Text("rank", "").At(66, -20).Size(160, 34).Font(Label.KaiFont, 26).Color(UiLook.Red).Align(TextAlignment.Left).Keep("rank")
            .End()
            .Image(CoinBar, UiLook.Panel).At(186, 0).Size(236, 72).Keep("coinbar")
            .Begin()
                .Image(CoinIcon, InGameLook.Coin).At(-84, 0).Size(52, 52).Keep("coinicon")
                .Text("fnt_coin", "0").At(4, 0).Size(120, 44).Font(Label.SansFont, 32).Color(UiLook.Ink).Keep("fnt_coin")
                .Button(AddCoins, UiLook.Button).At(86, 0).Size(52, 52).Keep(AddCoins)
                .Begin()
                    .Text("label", "+").Size(48, 48).Font(Label.SansFont, 38).Color(UiLook.Paper)
                .End()
            .End()
            .Button(MoreGames, UiLook.ButtonGrey).At(226, -86).Size(156, 56).Hidden().Keep(MoreGames)
            .Begin()
                .Text("label", "更多游戏").Size(150, 44).Font(Label.SansFont, 26).Color(UiLook.Paper)
            .End()
            .Button(Shop, UiLook.Button).At(226, -86).Size(156, 56).Hidden().Keep(Shop)
            .Begin()
                .Text("label", "商城").Size(150, 44).Font(Label.SansFont, 28).Color(UiLook.Paper)
            .End()
        .End();

    /// <summary>
    /// The three variants under title1node share one place, and only titleC starts visible;
    /// title2node lies over the same area and starts hidden. Whoever shows one has to hide the
    /// other. The online caption and number are siblings of both title nodes, so they remain when
    /// the titles are switched. They sit at -112, and their lower edge reaches 22 below the 220
    /// high block.
    /// </summary>
    private static void BuildTitle(UiBuilder ui) => ui
        .Node(TitleBlock).At(0, TitleY).Size(720, 220).Keep("fixed_title")
        .Begin()
            .Node(Title1).Size(720, 160).Keep("title1node")
            .Begin()
                .Node(TitleA).Size(720, 160).Hidden().Keep("titleA")
                .Begin()
                    .Text("text", "中国象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 120).Color(UiLook.Carving)
                .End()
                .Node(TitleB).Size(720, 160).Hidden().Keep("titleB")
                .Begin()
                    .Text("text", "象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 130).Color(UiLook.Carving)
                .End()
                .Node(TitleC).Size(720, 160).Keep("titleC")
                .Begin()
                    .Text("text", "中国象棋").At(0, 18).Size(640, 130).Font(Label.KaiFont, 116).Color(UiLook.Carving)
                    .Text("subtitle", "楚河  汉界").At(0, -62).Size(400, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving)
                .End()
            .End()
            .Node(Title2).Size(720, 160).Hidden().Keep("title2node")
            .Begin()
                .Text("text", "天天象棋").At(0, 10).Size(640, 140).Font(Label.KaiFont, 120).Color(UiLook.Carving)
            .End()
            .Text("online_caption", "在线棋友：").At(-100, -112).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Right)
            .Text(Online, "").At(104, -112).Size(200, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left).Keep("fnt_online")
        .End();

    private static void BuildMiddle(UiBuilder ui)
    {
        // The chain closes only the ranked door, so the middle block is still open and the cards
        // and daily panels added next become its children.
        ui.Node(Middle).At(0, MidY).Size(720, 900).Keep("fixed_midnode")
            .Begin()
                .Button(RankedDoor, UiLook.Panel).At(0, MainCardY).Size(652, 180).Keep(RankedDoor)
                .Begin()
                    .Image("red", UiLook.Piece("rj")).At(-236, 0).Size(118, 118)
                    .Image("black", UiLook.Piece("bj")).At(236, 0).Size(118, 118)
                    .Text("caption", "人机对弈").At(0, 24).Size(360, 80).Font(Label.KaiFont, 66).Color(UiLook.Carving)
                    .Text("info", "排位对局 · 升段位").At(0, -44).Size(360, 40).Font(Label.SansFont, 26).Color(UiLook.Red)
                .End();
        foreach (var door in Doors)
        {
            // Column -1, 0 or 1 gives x -222, 0 or 222, and rows count downwards from 0. The
            // stored games, column -1 and row 2, land at x -222 and y 218 - 2 * 164 = -110.
            Card(ui, door.Handle, door.Caption, UiLook.Piece(door.Piece), door.Column * CardGapX, GridTopY - (door.Row * GridStepY));
        }

        // The daily panels share the grid's last row with the stored games.
        Puzzles.DailyPanelsBuilder.Build(ui, 0, GridTopY - (2 * GridStepY) - ((Puzzles.DailyPanelsBuilder.Height - CardHeight) / 2), CardGapX);
        // Closes the middle block opened at the top of the method.
        ui.End();
    }

    /// <summary>
    /// The handle serves as node name and as lookup key, which lets the door table of the scene
    /// find the card by the same constant. The caption is 16 narrower than the card, leaving 8 free
    /// on either side.
    /// </summary>
    private static void Card(UiBuilder ui, string handle, string caption, string piece, float x, float y) => ui
        .Button(handle, UiLook.Panel).At(x, y).Size(CardWidth, CardHeight).Keep(handle)
        .Begin()
            .Image("icon", piece).At(0, 24).Size(78, 78)
            .Text("caption", caption).At(0, -46).Size(CardWidth - 16, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving)
        .End();

    private static void BuildLower(UiBuilder ui)
    {
        // Stays open through the loop, so the buttons and the dot are placed relative to the dock
        // and move with it.
        ui.Node(Dock).At(0, DownY).Size(720, 300).Keep("fixed_downnode")
            .Begin();
        for (var i = 0; i < DockButtons.Length; i++)
        {
            // Centres the row around 0: six buttons stand at -285, -171, -57, 57, 171 and 285.
            // Dividing by 2f keeps the half; whole-number division would turn 2.5 into 2 and shift
            // the row 57 to the right.
            var x = (i - ((DockButtons.Length - 1) / 2f)) * DockGap;
            ui.Button(DockButtons[i].Handle, UiLook.Button).At(x, DockY).Size(DockButton, 76).Keep(DockButtons[i].Handle)
                .Begin()
                    .Text("label", DockButtons[i].Caption).Size(DockButton - 8, 50).Font(Label.KaiFont, 34).Color(UiLook.Paper)
                .End();
        }

        // -2.5 steps is the centre of the first of six buttons, the sign-in door, and the dot goes
        // 42 right and 30 up from there, to its upper right corner at x -243. The factor is fixed,
        // so adding, removing or reordering dock buttons means adjusting it. The End after it
        // closes the dock.
        ui.Image("mrqdpoint", UiLook.Dot).At(-2.5f * DockGap + 42, DockY + 30).Size(22, 22).Hidden().Keep("mrqdpoint")
            .End();
    }

    /// <summary>
    /// Adds its nodes straight to the screen's node, outside the movable blocks.
    /// </summary>
    private static void BuildFooter(UiBuilder ui, bool developerMode)
    {
        if (developerMode)
        {
            // The share button's node is named bt_share but is kept as "bt_wxsharetest", and the
            // wiring uses the kept name.
            ui.Node(TestRow).At(0, TestRowY).Size(720, 60).Keep("testnode")
                .Begin()
                    .Input(TestScore, UiLook.Field, "积分").At(-220, 0).Size(180, 52).Keep("fieldtext1")
                    .Button(TestScoreButton, UiLook.ButtonGrey).At(-50, 0).Size(140, 52).Keep("bt_test")
                    .Begin()
                        .Text("label", "设置积分").Size(130, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                    .Button("bt_share", UiLook.ButtonGrey).At(100, 0).Size(140, 52).Keep("bt_wxsharetest")
                    .Begin()
                        .Text("label", "分享测试").Size(130, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                    .Button("bt_zrtest", UiLook.ButtonGrey).At(240, 0).Size(100, 52).Keep("bt_zrtest")
                    .Begin()
                        .Text("label", "锁屏").Size(90, 40).Font(Label.SansFont, 24).Color(UiLook.Paper)
                    .End()
                .End();
        }

        // The toggle starts switched on but hidden, with its check image registered as the
        // checkmark. Both links have no sprite and a clear colour, so only their label is seen
        // while the 160 by 48 button takes the tap. The email line and the health notice share the
        // position at -700; the notice starts hidden, and showing it calls for hiding the email
        // line.
        ui.Toggle("xiyinode", isOn: true).At(-250, LinksY).Size(44, 44).Hidden().Keep("xiyinode")
            .Begin()
                .Image("back", UiLook.ToggleOff).Size(44, 44)
                .Image("check", UiLook.ToggleOn).Size(44, 44).Checkmark()
            .End()
            .Button(PrivacyLink, null).At(-90, LinksY).Size(160, 48).Color(UiLook.Clear).Keep(PrivacyLink)
            .Begin()
                .Text("label", "《隐私政策》").Size(160, 44).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Button(AgreementLink, null).At(90, LinksY).Size(160, 48).Color(UiLook.Clear).Keep(AgreementLink)
            .Begin()
                .Text("label", "《用户协议》").Size(160, 44).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Text("email", "").At(0, EmailY).Size(660, 36).Font(Label.SansFont, 24).Color(UiLook.Ink).Keep("email")
            .Text("textnode", LoadingScreenBuilder.HealthNotice).At(0, EmailY).Size(680, 70).Font(Label.SansFont, 20).Color(UiLook.Ink).Hidden().Keep("textnode");
    }
}
