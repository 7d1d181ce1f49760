/*
 * Builds one hierarchy of shared overlays and helpers for a scene and returns its tree. The layout
 * comes first and keeps the nodes that code needs under string handles; the second half adds the
 * components and fills their fields from those handles. The scene-wide components sit on the root
 * node, while each popup and the reward flights get a component on their own node. The popups
 * start hidden, and their buttons are wired here to the methods of the component beside them.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The services every scene carries, above its screens: the floating tip and its pointing hand, the coin-gain
/// and play-again popups, the notice about saved progress, the reward flights, the sounds, the clock and the
/// online-time ticker.</summary>
public static class SceneServicesBuilder
{
    /// <summary>The name of the services' top-level node.</summary>
    public const string RootName = "GlobalLogic";

    // The paths of the nodes others find, from the services' node.
    public const string Tip = "tipnode";
    /// <summary>
    /// The tip's label is kept under no handle, so this path is the way to reach it from the
    /// services' node.
    /// </summary>
    public const string TipText = Tip + "/text";
    public const string CoinGain = "onlinecoinlayer";
    public const string CoinGainBody = CoinGain + "/" + UiParts.Body;
    public const string CoinGainIcon = CoinGainBody + "/icon";
    public const string CoinGainAmount = CoinGainBody + "/textnum";
    public const string CoinGainClaim = CoinGainBody + "/bt_get";

    /// <summary>Drawn above every screen and popup of a scene.</summary>
    public const int Sorting = 1000;

    /// <summary>
    /// The tip's label is inset from this plate by 20 units at each side and 10 above and below,
    /// which leaves 520 by 68 for the text.
    /// </summary>
    private const float TipWidth = 560;
    private const float TipHeight = 88;
    private const float PopupWidth = 540;
    /// <summary>
    /// Height shared by the two end points of the reward flights; on a canvas 1480 units high the
    /// top edge is at 740, so they lie 50 below it.
    /// </summary>
    private const float CounterY = 690;
    /// <summary>
    /// The notice's title and button are placed from the panel's edges: 260 - 60 = 200 for the
    /// title and -260 + 70 = -190 for the button. The text between them is fixed, 280 high at y 10,
    /// so it spans -130 to 150 and doesn't follow a change of this height.
    /// </summary>
    private const float NoticeHeight = 520;

    /// <summary>Builds the services into <paramref name="scene"/> and wires their components.</summary>
    public static UiTree Build(Scene scene)
    {
        var tree = UiBuilder.Screen(scene, RootName).Sorting(Sorting)
            .Node(Tip).At(0, 100).Size(TipWidth, TipHeight).Hidden().Keep("tipnode")
            .Begin()
                .Image("bg", UiLook.Panel).Size(TipWidth, TipHeight)
                .Text(TipText, "").Size(TipWidth - 40, TipHeight - 20).Font(Label.SansFont, 32).Color(UiLook.Ink)
            .End()
            .Image("ys_hand", UiLook.IconBack).At(-230, -520).Size(72, 72).Rotate(90).Color(UiLook.Accent).Hidden().Keep("ys_hand")
            .Node(CoinGain).Hidden().Keep("coins")
            .Begin()
                .Blocker("veil", Palette.Get(UiLook.Dim))
                .Image(CoinGainBody, UiLook.Panel).Size(PopupWidth, 420).Keep("coins/body")
                .Begin()
                    .Text("title", "恭喜获得").At(0, 140).Size(460, 70).Font(Label.KaiFont, 48).Color(UiLook.Carving)
                    .Image(CoinGainIcon, InGameLook.Coin).At(-110, 20).Size(96, 96)
                    .Text(CoinGainAmount, "0").At(70, 20).Size(220, 80).Font(Label.SansFont, 52).Color(UiLook.Red).Align(TextAlignment.Left).Keep("coins/num")
                    .Button(CoinGainClaim, UiLook.Button).At(0, -130).Size(240, 80).Keep("coins/button")
                    .Begin()
                        .Text("label", "领取").Size(220, 60).Font(Label.SansFont, 34).Color(UiLook.Paper)
                    .End()
                .End()
            .End()
            .Node("onceagainlayer").Hidden().Keep("again")
            .Begin()
                .Blocker("veil", Palette.Get(UiLook.Dim))
                .Image("rootnode", UiLook.Panel).Size(PopupWidth, 280).Keep("again/body")
                .Begin()
                    .Text("text_show", "").Size(480, 120).Font(Label.SansFont, 32).Color(UiLook.Ink).Wrap().Keep("again/show")
                    .Text("text_end", "").Size(480, 120).Font(Label.SansFont, 32).Color(UiLook.Ink).Wrap().Hidden().Keep("again/end")
                .End()
            .End()
            .Node("savenotice").Hidden().Keep("notice")
            .Begin()
                .Blocker("veil", Palette.Get(UiLook.Dim))
                .Image("rootnode", UiLook.Panel).Size(PopupWidth, NoticeHeight).Keep("notice/body")
                .Begin()
                    .Text("title", "存档提示").At(0, (NoticeHeight / 2) - 60).Size(460, 60).Font(Label.KaiFont, 44).Color(UiLook.Carving)
                    .Text("text_show", "").At(0, 10).Size(480, 280).Font(Label.SansFont, 28).Color(UiLook.Ink).Wrap().Keep("notice/text")
                    .Button("bt_close", UiLook.Button).At(0, -(NoticeHeight / 2) + 70).Size(240, 80).Keep("notice/close")
                    .Begin()
                        .Text("label", "知道了").Size(220, 60).Font(Label.SansFont, 34).Color(UiLook.Paper)
                    .End()
                .End()
            .End()
            .Node("layer_motion").Keep("motion")
            .Begin()
                .Node("iconpos").At(-260, CounterY).Keep("motion/coins")
                .Node("jlpos").At(260, CounterY).Keep("motion/tokens")
                .Image("iconsp", InGameLook.Coin).Size(56, 56).Hidden().Keep("motion/coin")
                .Image("jlsp", UiLook.Piece("rj")).Size(64, 64).Hidden().Keep("motion/token")
            .End()
            .Build();

        // These components must stay on the root: the game scene fetches GlobalLogic from this
        // node after Build returns, to move the tip.
        var root = tree.Root;
        root.AddComponent<TimeManager>();
        root.AddComponent<AudioManager>();
        root.AddComponent<ExitGame>();
        root.AddComponent<Keys.DesktopKeys>();
        var global = root.AddComponent<GlobalLogic>();
        // GlobalLogic gets the nodes themselves, not their components, except for the
        // saved-progress notice, which is handed over further down once its component exists.
        global.tipnode = tree["tipnode"];
        global.ys_hand = tree["ys_hand"];
        global.onlinecoinlayer = tree["coins"];
        global.onceagainlayer = tree["again"];
        global.ranktx = Profile.ProfileLook.Medals;

        // The component goes on the outer node, which also holds the veil, while rootnode is just
        // the panel; hiding the outer node therefore takes the veil away with the popup. The
        // play-again popup and the notice are split the same way.
        var coins = tree["coins"].AddComponent<gediamondlayer>();
        coins.rootnode = tree["coins/body"];
        coins.textnum = tree.Get<Label>("coins/num");
        tree.Get<Button>("coins/button").OnClick.AddListener(coins.click);

        var again = tree["again"].AddComponent<layeronceagain>();
        again.rootnode = tree["again/body"];
        // Both labels fill the same place on the panel and text_end starts hidden, so showing one
        // means hiding the other or their texts overlap.
        again.text_show = tree.Get<Label>("again/show");
        again.text_end = tree.Get<Label>("again/end");

        var notice = tree["notice"].AddComponent<SaveNotice>();
        notice.rootnode = tree["notice/body"];
        notice.text_show = tree.Get<Label>("notice/text");
        tree.Get<Button>("notice/close").OnClick.AddListener(notice.click_close);
        // Assigned last because the field takes the SaveNotice component, which has just been
        // created and filled.
        global.savenotice = notice;

        // This node isn't hidden, unlike the popups; its two sprites are. The iconpos and jlpos
        // nodes carry no image and serve only as positions, at x -260 for coins and 260 for
        // tokens.
        var motion = tree["motion"].AddComponent<layer_motion>();
        motion.iconpos = tree["motion/coins"];
        motion.jlpos = tree["motion/tokens"];
        motion.iconsp = tree["motion/coin"];
        motion.jlsp = tree["motion/token"];
        // The whole tree is returned so that a scene can adjust the services through Root after
        // they are built.
        return tree;
    }
}
