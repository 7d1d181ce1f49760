/*
 * Assembles the home scene in one pass: other builders create the node trees, and this class adds
 * the controller components and hands them the nodes and listeners they need. The home screen
 * comes first, because its root then carries the loading bar, the room and puzzle screens and the
 * popup node, while the services are built on the scene. Nodes are looked up by handle, so a name
 * used here has to match the one kept by the builder of that tree. Nodes such as the bar are
 * passed on to later builders, which fixes much of the order in Build.
 */
using System.Numerics;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The home scene: the home screen with its entry screens, the game's loading bar and the cross-scene
/// services, wired to their components.</summary>
public static class HomeSceneBuilder
{
    /// <summary>The setting that shows the developer's test buttons on the home screen (off unless set).</summary>
    /// <remarks>Not tied to the test mode, which is always on off Android: a score set there would reach the leaderboard.</remarks>
    public const string DeveloperModeSetting = "game.developer-mode";

    /// <summary>The home screen's dialogs and popups lie above its entry screens, below the game's loading bar.</summary>
    public const int PopupSorting = 300;

    /// <summary>The name of the node that holds the home screen's dialogs and popups, below the screen's node.</summary>
    public const string Popups = "popups";

    /// <summary>The marker on the daily-challenge door, from the home screen's node.</summary>
    public const string ChallengeMarker = Puzzles.DailyPanelsBuilder.ChallengeDoor + "/" + ChallengeMarkerName;

    /// <summary>
    /// Shared by the public path above and by the node that Build creates under the challenge door,
    /// so the path and the node's name change together.
    /// </summary>
    private const string ChallengeMarkerName = "mrtztip";

    /// <summary>Builds the home scene into <paramref name="scene"/>.</summary>
    /// <returns>The home screen's tree.</returns>
    public static UiTree Build(Scene scene)
    {
        // Without a current runtime the answer is false. The same value goes to the screen builder
        // and to WireDoors, so the test row is wired exactly when it is built.
        var developer = GameRuntime.Current?.Settings.GetBool(DeveloperModeSetting) ?? false;
        var screen = HomeScreenBuilder.Build(scene, developer);
        var rooms = RoomScreenBuilder.Build(screen.Root);
        // Built ahead of the puzzle, guide, tournament and lesson screens, which all take this
        // node as an argument.
        var bar = GameLoadingBarBuilder.Build(screen.Root);
        var puzzles = Puzzles.PuzzleSelectionBuilder.Build(screen.Root, bar.Node);
        // Hangs on the screen's root, not in the popup node, and must exist before the profile
        // popup, which receives it.
        var picker = RegionPickerBuilder.Build(screen.Root);
        var popups = new Node(Popups, screen.Root) { Size = screen.Root.Size, SortingOrder = PopupSorting };
        var services = SceneServicesBuilder.Build(scene);

        // The component is added before its fields are filled, so builders that receive home
        // further down see only what has been assigned up to that point.
        var home = screen.Root.AddComponent<homeview>();
        home.gogamescene = bar.Node;
        home.fnt_coin = screen.Get<Label>("fnt_coin");
        home.fnt_online = screen.Get<Label>("fnt_online");
        home.email = screen.Get<Label>("email");
        home.xiyinode = screen.Get<Toggle>("xiyinode");
        home.ys_hand = services["ys_hand"];
        home.view_xqlevel = rooms.Root;
        home.view_cjlevel = puzzles;
        home.layer_help = HomeDialogsBuilder.Help(popups).Node;
        home.layer_jdgg = HomeDialogsBuilder.Notice(popups).Node;
        home.exitlayer = HomeDialogsBuilder.Exit(popups).Node;
        home.layer_dwdown = RankPopupBuilder.BuildDown(popups).Node;
        // Receives the controller itself instead of returning one node for one field, so it can
        // only run after home, the popup node and the services exist.
        Rewards.RewardsHomeBuilder.Build(screen, popups, services, home);
        home.layer_info = Profile.ProfileBuilder.Build(popups, picker).Node;
        home.layer_phb = Profile.LeaderboardBuilder.Build(popups).Node;
        home.yaoqinlayer1 = Profile.InvitationsBuilder.DailyChallenge(popups).Node;
        home.yaoqinlayer2 = Profile.InvitationsBuilder.Game(popups).Node;
        home.node_mrtz = screen["node_mrtz"];
        home.node_jjl = screen["node_jjl"];
        home.bt_mrtz = screen[Puzzles.DailyPanelsBuilder.ChallengeDoor];
        home.bt_gdjc = screen[HomeScreenBuilder.MoreGames];
        home.bt_shop = screen[HomeScreenBuilder.Shop];
        home.title1node = screen["title1node"];
        home.title2node = screen["title2node"];
        home.textnode = screen["textnode"];
        home.mrqdpoint = screen["mrqdpoint"];
        home.fixed_midnode = screen["fixed_midnode"];
        home.fixed_downnode = screen["fixed_downnode"];
        home.fixed_title = screen["fixed_title"];
        WireDoors(screen, home, developer);
        WireDailyClaims(screen, home);

        var card = screen[HomeScreenBuilder.PlayerCard].AddComponent<playerinfonode>();
        card.image_tx = screen.Get<Image>("avatar");
        card.image_paizi = screen.Get<Image>("badge");
        card.text_name = screen.Get<Label>("name");
        card.text_duanwei = screen.Get<Label>("rank");
        // The updater on the avatar node and the player card hold the same Image, so a picture set
        // through either one shows in the same place.
        screen["avatar"].AddComponent<Profile.playertxupdate>().image_tx = card.image_tx;
        var challengeTip = screen[Puzzles.DailyPanelsBuilder.ChallengeDoor].AddComponent<Profile.mrtztip>();
        // Added below the finished door and placed from the door's own position, 84 right and 56
        // up, so it moves along with the door. It starts hidden, and the component holds it as
        // tipnode to work with.
        challengeTip.tipnode = UiBuilder.Below(screen[Puzzles.DailyPanelsBuilder.ChallengeDoor], ChallengeMarkerName).At(84, 56).Size(22, 22).Hidden().With<Image>(i => i.SpriteId = UiLook.Dot).Build().Root;

        var title = screen["title1node"].AddComponent<titleshow>();
        title.titleA = screen["titleA"];
        title.titleB = screen["titleB"];
        title.titleC = screen["titleC"];
        screen["topbar"].AddComponent<fixedscene>();
        WireRooms(rooms, bar.Node);
        PointServices(screen, services);
        // home.layer_adddiamond is read at this call, so moving the line above the step that fills
        // the field would hand the guide an empty value.
        home.layer_ffqguide = Flip.FlipGuideBuilder.Build(popups, bar.Node, home.layer_adddiamond).Node;
        Tournaments.TournamentScreensBuilder.Build(screen.Root, home, bar.Node);
        Lessons.LessonScreensBuilder.Build(screen.Root, home, bar.Node);
        return screen;
    }

    /// <summary>
    /// Needs the finished screen tree and the same developer flag the screen was built with.
    /// </summary>
    private static void WireDoors(UiTree screen, homeview home, bool developer)
    {
        // The door table: each button of the home screen, kept by its path, and the handler it calls.
        var doors = new (string Handle, Action Click)[]
        {
            (HomeScreenBuilder.PlayerCard, home.click_playerinfo), (HomeScreenBuilder.AddCoins, home.zlyj),
            (HomeScreenBuilder.MoreGames, home.click_moregame), (HomeScreenBuilder.Shop, home.click_shop),
            (HomeScreenBuilder.RankedDoor, home.click_xq), (HomeScreenBuilder.PuzzlesDoor, home.click_cj),
            (HomeScreenBuilder.HiddenStartDoor, home.click_jq), (HomeScreenBuilder.FlipDoor, home.click_ffq),
            (HomeScreenBuilder.TournamentDoor, home.click_Bs), (HomeScreenBuilder.LessonsDoor, home.click_sf),
            (HomeScreenBuilder.RecordsDoor, home.click_gq), (HomeScreenBuilder.StoredGamesDoor, home.click_cdselect),
            (Puzzles.DailyPanelsBuilder.ChallengeDoor, home.click_mrtz), (Puzzles.DailyPanelsBuilder.TokenDoor, home.click_jjl),
            (HomeScreenBuilder.SignInDoor, home.click_sign), (HomeScreenBuilder.OnlineRewardDoor, home.click_zxjl),
            (HomeScreenBuilder.WheelDoor, home.click_xyzp), (HomeScreenBuilder.LeaderboardDoor, home.click_phb),
            (HomeScreenBuilder.HelpDoor, home.click_help), (HomeScreenBuilder.NoticeDoor, home.click_jdgg),
            (HomeScreenBuilder.PrivacyLink, home.click_yszc), (HomeScreenBuilder.AgreementLink, home.click_yhxx),
        };
        // Each handler is a method of this one home instance, so the listeners act on the
        // component that holds the fields assigned in Build. A new door needs both a kept handle
        // in its builder and a row in the table.
        foreach (var (handle, click) in doors)
        {
            screen.Get<Button>(handle).OnClick.AddListener(click);
        }

        // These handles are kept only when the test row was built, so the lookups must stay inside
        // this condition.
        if (developer)
        {
            home.fieldtext1 = screen.Get<InputField>("fieldtext1");
            screen.Get<Button>("bt_test").OnClick.AddListener(home.click_test);
            screen.Get<Button>("bt_wxsharetest").OnClick.AddListener(home.click_wxsharetest);
            screen.Get<Button>("bt_zrtest").OnClick.AddListener(home.click_zrtest);
        }
    }

    private static void WireDailyClaims(UiTree screen, homeview home)
    {
        // These four buttons are found by short names instead of path constants, so renaming a
        // handle in its builder has to be repeated here.
        screen.Get<Button>("mrtz_lq").OnClick.AddListener(home.click_mrtz_lq);
        screen.Get<Button>("mrtz_threelq").OnClick.AddListener(home.click_mrtz_threelq);
        screen.Get<Button>("jjl_lq").OnClick.AddListener(home.click_jjl_lq);
        screen.Get<Button>("jjl_threelq").OnClick.AddListener(home.click_jjl_threelq);
    }

    private static void WireRooms(UiTree rooms, Node bar)
    {
        var view = rooms.Root.AddComponent<xqLevel>();
        view.gogamescene = bar;
        view.tiplayer = rooms["tiplayer"];
        view.text_score = rooms.Get<Label>("score");
        // The length of the view's label array decides how many rooms are wired, so the room
        // builder must supply a button and an online label for each. Rooms count from 1 and the
        // array from 0: room 1 fills textnode[0].
        for (var room = 1; room <= view.textnode.Length; room++)
        {
            var handle = RoomScreenBuilder.Room(room);
            view.textnode[room - 1] = rooms.Get<Label>(handle + "/online");
            // The copy gives each listener its own number. A lambda over the loop variable would
            // share it, and with three rooms each button would call click_level(4) after the loop.
            var index = room;
            rooms.Get<Button>(handle).OnClick.AddListener(() => view.click_level(index));
        }

        rooms.Get<Button>("back").OnClick.AddListener(view.click_back);
        rooms.Get<Button>("quick").OnClick.AddListener(view.click_QuickEnter);

        // The same node is the room view's tiplayer and the host of this component, so the view
        // holds the layer while the component handles its two buttons.
        var tip = rooms["tiplayer"].AddComponent<xqleveltip>();
        tip.gogamescene = bar;
        tip.text_show = rooms.Get<Label>("tip/text");
        tip.bt_qx = rooms["tip/close"];
        tip.bt_mfty = rooms["tip/enter"];
        rooms.Get<Button>("tip/close").OnClick.AddListener(tip.click_close);
        rooms.Get<Button>("tip/enter").OnClick.AddListener(tip.click_enter);
    }

    // The reward flights land on the coin counter and the token door; the privacy hand points at the consent toggle.
    private static void PointServices(UiTree screen, UiTree services)
    {
        // Positions are read once, at build time; this method does not follow later moves of the
        // counter, the door or the toggle.
        var coins = screen["coinicon"].WorldPosition;
        var tokens = screen[Puzzles.DailyPanelsBuilder.TokenDoor].WorldPosition;
        // World coordinates are written as local ones, so the motion nodes meet their targets as
        // long as their parents add no offset or scale of their own.
        services["motion/coins"].SetLocalPosition(coins.X, coins.Y);
        services["motion/tokens"].SetLocalPosition(tokens.X, tokens.Y);
        var toggle = screen["xiyinode"].WorldPosition;
        // The hand sits 64 left of the toggle's centre. The toggle is 44 wide, so that is 42
        // beyond its left edge.
        services["ys_hand"].LocalPosition = new Vector3(toggle.X - 64, toggle.Y, 0);
    }
}
