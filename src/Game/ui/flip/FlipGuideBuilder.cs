/*
 * Builds the flip-chess guide as one node tree and wires it to its controller, `ffqguidelayer`.
 * `Build` opens a popup body, puts a page for each entry of `Pages` on a strip inside a masked
 * window, then adds the buttons beside that window. Nodes needed later are kept under short keys;
 * once the tree is built, those keys fill the controller's fields and connect the clicks. The path
 * constants serve callers that look the same buttons up from the guide's node.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>Builds the flip-chess entry guide of the home screen: four pages of rules, arrows, skip, start and close.</summary>
public static class FlipGuideBuilder
{
    /// <summary>The guide's node, below the home screen's popups.</summary>
    public const string RootName = "layer_ffqguide";

    // The paths of the nodes others find, from the guide's node.
    public const string Left = UiParts.Body + "/bt_left";
    public const string Right = UiParts.Body + "/bt_right";
    public const string Skip = UiParts.Body + "/bt_tiaoguo";
    public const string Start = UiParts.Body + "/bt_ksyx";
    public const string Close = UiParts.Body + "/bt_close";

    /// <summary>
    /// The close button's place derives from these two: 620 / 2 - 40 = 270 across and 900 / 2 - 40
    /// = 410 up. The arrows (±270) and the lower buttons (-370) are fixed numbers and need moving
    /// by hand if the size changes.
    /// </summary>
    public const float Width = 620;
    public const float Height = 900;
    /// <summary>
    /// Sizes both the masked window and each page, so a single page fills the window exactly.
    /// </summary>
    public const float PageWidth = 500;
    public const float PageHeight = 560;

    /// <summary>The four pages: a title and the rules they tell.</summary>
    public static readonly IReadOnlyList<(string Title, string Text)> Pages =
    [
        ("翻牌", "32枚棋子全部背面朝上，摆在4×8的棋盘上。每回合可以翻开一枚暗子，走一步自己的明子，或者吃子。"),
        ("定色", "先手翻出的棋子颜色不算数。后手翻出与先手不同颜色的棋子时，双方颜色才确定：先手执他最后翻出的颜色。"),
        ("吃子", "大子吃小子：将、士、象、车、马、炮、兵依次从大到小，同类可以互吃。兵能吃将，将不能吃兵。炮隔一子打任何子，不能走空步。"),
        ("胜负", "吃掉对方棋子得分：将30、士10、兵2、其余5。先得60分者胜。连杀五子倍率翻倍，抢先手倍率x3。每局入场需500元宝。"),
    ];

    /// <summary>Builds the hidden guide under <paramref name="parent"/>; <paramref name="gogamescene"/> is the game's
    /// loading bar and <paramref name="coinOffer"/> the popup that offers coins (either may be missing).</summary>
    public static ffqguidelayer Build(Node parent, Node? gogamescene, Node? coinOffer)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var b = UiBuilder.Below(parent, RootName).PopupBody(Width, Height, "翻翻棋玩法")
            .Node("pages").At(0, 30).Size(PageWidth, PageHeight).With<Mask>()
            .Begin()
            .Node("strip").At(-ffqguidelayer.PageX, -ffqguidelayer.PageY)
            .Begin();
        for (var i = 0; i < Pages.Count; i++)
        {
            // Keys count from 0 and titles from 1: the first page is kept as "page0" and headed
            // "1、翻牌".
            b.Image("page" + Decimal(i), UiLook.Field).Size(PageWidth, PageHeight).Raycast(false).Keep("page" + Decimal(i))
                .Begin()
                    .Text("title", Decimal(i + 1) + "、" + Pages[i].Title).At(0, 220).Size(PageWidth - 40, 70).Font(Label.KaiFont, 48).Color(UiLook.Red)
                    .Text("text", Pages[i].Text).At(0, -20).Size(PageWidth - 60, 380).Font(Label.SansFont, 32).Color(UiLook.Ink).Wrap()
                .End();
        }

        // The two `End` calls close the strip and the masked window, so the buttons join the body
        // and are not clipped. Skip and start share one spot, (0, -370), and would overlap if both
        // were active.
        var tree = b.End().End()
            .Button(Left, InGameLook.IconPlate).At(-270, 0).Size(64, 64).Keep("left")
            .Begin().Image("icon", InGameLook.Previous).Size(44, 44).Raycast(false).End()
            .Button(Right, InGameLook.IconPlate).At(270, 0).Size(64, 64).Keep("right")
            .Begin().Image("icon", InGameLook.Next).Size(44, 44).Raycast(false).End()
            .CaptionButton(Skip, "跳过", 0, -370, "skip", sprite: UiLook.ButtonGrey)
            .CaptionButton(Start, "开始游戏", 0, -370, "start")
            .Button(Close, UiLook.ButtonGrey).At((Width / 2) - 40, (Height / 2) - 40).Size(60, 60).Keep("close")
            .Begin().Text("x", "×").Size(50, 50).Font(Label.SansFont, 40).Color(UiLook.Paper).End()
            .End()
            .Build();

        var guide = tree.Root.AddComponent<ffqguidelayer>();
        guide.rootnode = tree["rootnode"];
        // Follows the order of `Pages`, so index 0 holds "page0"; the keys must match those kept
        // in the loop.
        guide.contentimage = [.. Enumerable.Range(0, Pages.Count).Select(i => tree["page" + Decimal(i)])];
        guide.bt_left = tree["left"];
        guide.bt_right = tree["right"];
        guide.bt_tiaoguo = tree["skip"];
        guide.bt_ksyx = tree["start"];
        // Either node may be null and is handed on unchecked.
        guide.gogamescene = gogamescene;
        guide.layer_adddiamond = coinOffer;
        tree.Get<Button>("left").OnClick.AddListener(guide.click_left);
        tree.Get<Button>("right").OnClick.AddListener(guide.click_right);
        tree.Get<Button>("skip").OnClick.AddListener(guide.click_ignore);
        tree.Get<Button>("start").OnClick.AddListener(guide.click_ksyx);
        tree.Get<Button>("close").OnClick.AddListener(guide.click_close);
        return guide;
    }
}
