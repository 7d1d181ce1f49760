/*
 * Lays out the prompts of the game screen and binds each to the component that runs it. Build
 * makes six of them and returns them as one record, while FirstMove stands apart and is called on
 * its own. Each method declares a node tree, adds the component to its root, passes it the nodes
 * kept under string keys and attaches the click handlers. The hidden-piece rules are the one
 * prompt with pages, whose layout depends on the page constants of layer_jqtip.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the in-game prompts (all hidden): the first-move popup, the puzzle introduction, the three video
/// offers, the rules of the hidden-piece start and the daily-challenge guide.</summary>
public static class GamePromptsBuilder
{
    // The prompts' nodes, below the in-game screen's popups, and the paths in them that others find.
    public const string FirstMoveName = "layer_qxs";
    /// <summary>
    /// The paths mirror the nesting in FirstMove: body, then "content", then the label or button.
    /// The same constants name the nodes while they are built, so a change of parent there must be
    /// repeated here.
    /// </summary>
    public const string FirstMoveContent = UiParts.Body + "/content";
    public const string FirstMoveSide = FirstMoveContent + "/text_2";
    public const string FirstMoveSwap = FirstMoveContent + "/button_1";
    public const string FirstMoveStart = FirstMoveContent + "/button_2";
    public const string PuzzleIntroName = "layer_cjtip";
    public const string UndoOfferName = "gamehuiqitip";
    public const string UndoOfferDecline = UiParts.Body + "/bt_no";
    /// <summary>
    /// The node's name differs from its component's type, gamefreehq; the same goes for the
    /// hidden-start rules and the daily guide. A search by path needs the string given here.
    /// </summary>
    public const string UndoByVideoName = "freehqlayer";
    public const string HintByVideoName = "gametishitip";
    public const string HiddenStartRulesName = "jqtiplayer";
    public const string DailyGuideName = "mrtzguidelayer";
    public const string DailyGuideClose = UiParts.Body + "/bt_close";

    public const float Width = 600;
    /// <summary>
    /// Size of one page and also of the masked window it is seen through, so exactly one page fills
    /// the window.
    /// </summary>
    public const float RulesPageWidth = 500;
    public const float RulesPageHeight = 620;

    /// <summary>
    /// Each page's text gets 440 by 560, the page less 60 each way. At font size 32 that is about
    /// 13 Chinese characters a line, and nothing in the layout scrolls downwards, so a longer text
    /// has to fit that height.
    /// </summary>
    private const string Page1 = "揭棋开局时，除将帅外，双方棋子都背面朝上，打乱摆在开局的位置上。\n\n" +
        "暗子的第一步按它所在位置的棋子走法走，走后翻开，从此按真实的棋子行棋。";

    private const string Page2 = "被吃掉的暗子也会翻开。\n\n点击「看暗子」，看完视频后，再点一个暗子就能偷看它一眼。\n\n祝您旗开得胜！";

    /// <summary>Builds every prompt under <paramref name="parent"/>.</summary>
    public static GamePrompts Build(Node parent)
    {
        // The first-move popup is not among these six, so whoever needs it must call FirstMove.
        // Arguments are evaluated from left to right, so the prompts are also created under the
        // parent in this order.
        return new GamePrompts(
            PuzzleIntro(parent),
            UndoOffer(parent),
            UndoByVideo(parent),
            HintByVideo(parent),
            HiddenStartRules(parent),
            DailyGuide(parent));
    }

    /// <summary>The first-move popup of a game against the computer.</summary>
    public static kaijulayer FirstMove(Node parent)
    {
        // The content node sits 95 above the body's centre, and its children are placed from
        // there: the buttons' -300 is -205 in the body, whose lower edge is at -250. Moving the
        // content therefore moves the buttons too. The side label starts empty and is handed to
        // the popup as text_2.
        var tree = UiBuilder.Below(parent, FirstMoveName)
            .PopupBody(Width, 500, "对局开始")
            .Node(FirstMoveContent).At(0, 95).Size(Width, 400)
            .Begin()
                .Text("text_1", "您执").At(-108, -5).Size(120, 60).Font(Label.KaiFont, 40).Color(UiLook.Ink).Align(TextAlignment.Right).Keep("text_1")
                .Text(FirstMoveSide, "").At(112, -1).Size(320, 60).Font(Label.KaiFont, 40).Color(UiLook.Red).Align(TextAlignment.Left).Keep("text_2")
                .Text("text_3", "祝您旗开得胜").At(0, -66).Size(480, 44).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("text_3")
                .Text("text_4", "看视频可换执红棋先走").At(0, -110).Size(480, 40).Font(Label.SansFont, 26).Color(UiLook.Carving).Keep("text_4")
                .CaptionButton(FirstMoveSwap, "换红先走", -130, -300, "button_1", sprite: UiLook.ButtonGrey)
                .CaptionButton(FirstMoveStart, "开始对局", 0, -300, "button_2")
            .End()
            .End()
            .Build();

        var popup = tree.Root.AddComponent<kaijulayer>();
        popup.rootnode = tree["rootnode"];
        popup.text_1 = tree.Get<Label>("text_1");
        popup.text_2 = tree.Get<Label>("text_2");
        popup.text_3 = tree.Get<Label>("text_3");
        popup.text_4 = tree.Get<Label>("text_4");
        popup.button_1 = tree["button_1"];
        popup.button_2 = tree["button_2"];
        tree.Get<Button>("button_1").OnClick.AddListener(popup.click_qhf);
        tree.Get<Button>("button_2").OnClick.AddListener(popup.click_zjks);
        return popup;
    }

    private static layer_cjtip PuzzleIntro(Node parent)
    {
        // The body gets no caption here. The title is a label of its own, empty like the info
        // text, because both belong to the puzzle and are left to the popup to fill.
        var tree = UiBuilder.Below(parent, PuzzleIntroName)
            .PopupBody(Width, 620)
            .Text("titlename", "").At(0, 244).Size(540, 64).Font(Label.KaiFont, 44).Color(UiLook.Carving).Keep("title")
            .Text("info", "").At(0, 20).Size(520, 340).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap().Align(TextAlignment.Left).Keep("info")
            .CaptionButton("bt_click", "开始解题", 0, -236, "close")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_cjtip>();
        popup.rootnode = tree["rootnode"];
        popup.info = tree.Get<Label>("info");
        popup.titlename = tree.Get<Label>("title");
        popup.bt_click = tree["close"];
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }

    private static gamehuiqitip UndoOffer(Node parent)
    {
        // The sentence is split in two labels so that the piece's name can have its own font and
        // colour and be changed alone; the rook is only the text it is built with. The three
        // buttons stand 90 apart, at -50, -140 and -230.
        var tree = UiBuilder.Below(parent, UndoOfferName)
            .PopupBody(Width, 560, "悔棋机会")
            .BodyText("lost", "对方吃掉了您的", -40, 120, 300, 50)
            .Text("chessnamefnt", "车").At(140, 122).Size(80, 70).Font(Label.KaiFont, 56).Color(UiLook.Red).Keep("name")
            .BodyText("ask", "要悔棋吗？", 0, 50, 500, 50)
            .CaptionButton("bt_video", "看视频得悔棋", 0, -50, "video", width: 320)
            .CaptionButton("bt_free", "免费悔一步", 0, -140, "free", width: 320, sprite: UiLook.ButtonGrey)
            .CaptionButton(UndoOfferDecline, "不用了", 0, -230, "no", width: 320, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<gamehuiqitip>();
        popup.rootnode = tree["rootnode"];
        popup.chessnamefnt = tree.Get<Label>("name");
        tree.Get<Button>("video").OnClick.AddListener(popup.click_huiqi);
        tree.Get<Button>("free").OnClick.AddListener(popup.click_freehq);
        tree.Get<Button>("no").OnClick.AddListener(popup.click_no);
        return popup;
    }

    private static gamefreehq UndoByVideo(Node parent)
    {
        var tree = UiBuilder.Below(parent, UndoByVideoName)
            .PopupBody(Width, 520, "元宝不足")
            .BodyText("text", "看一段视频，就能悔棋一次", 0, 100, 520, 50)
            .CaptionButton("bt_video", "看视频悔棋", 0, -10, "video", width: 320)
            .CaptionButton("bt_free", "免费悔棋", 0, -100, "free", width: 320, sprite: UiLook.ButtonGrey)
            .CaptionButton("bt_no", "取消", 0, -190, "no", width: 320, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<gamefreehq>();
        popup.rootnode = tree["rootnode"];
        tree.Get<Button>("video").OnClick.AddListener(popup.click_huiqi);
        tree.Get<Button>("free").OnClick.AddListener(popup.click_freehq);
        tree.Get<Button>("no").OnClick.AddListener(popup.click_no);
        return popup;
    }

    private static gametishitip HintByVideo(Node parent)
    {
        // Unlike the two undo prompts, this one has no free choice: the player watches the video
        // or cancels.
        var tree = UiBuilder.Below(parent, HintByVideoName)
            .PopupBody(Width, 440, "元宝不足")
            .BodyText("text", "看一段视频，就能得到一次提示", 0, 60, 520, 50)
            .CaptionButton("bt_video", "看视频提示", 0, -50, "video", width: 320)
            .CaptionButton("bt_no", "取消", 0, -140, "no", width: 320, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<gametishitip>();
        popup.rootnode = tree["rootnode"];
        tree.Get<Button>("video").OnClick.AddListener(popup.click_tishi);
        tree.Get<Button>("no").OnClick.AddListener(popup.click_no);
        return popup;
    }

    private static layer_jqtip HiddenStartRules(Node parent)
    {
        // The content is shifted by minus the first page's position, so page 0, placed at plus
        // that position inside it, lands in the middle of the window. The chain stops with body,
        // window and content still open, and the loop adds its pages to the content.
        var b = UiBuilder.Below(parent, HiddenStartRulesName)
            .PopupBody(Width, 1000, "揭棋玩法")
            .Node("scrollview").At(0, 40).Size(RulesPageWidth, RulesPageHeight).With<Mask>().Keep("view")
            .Begin()
                .Node("content").At(-layer_jqtip.PageX, -layer_jqtip.PageY).Size(0, 0)
                .Begin();
        foreach (var (index, text) in new[] { (0, Page1), (1, Page2) })
        {
            // Page 0 nets to 0 in the window and page 1 to one PageWidth on the right, where the
            // mask hides it if that step is at least RulesPageWidth. The chain's result is
            // dropped, as the builder itself collects the nodes; each pass must close what it
            // opens.
            b.Image("page" + index, UiLook.Field).At((index * layer_jqtip.PageWidth) + layer_jqtip.PageX, layer_jqtip.PageY)
                .Size(RulesPageWidth, RulesPageHeight).Raycast(false).Keep("page" + index)
                .Begin()
                    .Text("text", text).Size(RulesPageWidth - 60, RulesPageHeight - 60).Font(Label.SansFont, 32).Color(UiLook.Ink).Wrap().Align(TextAlignment.Left)
                .End();
        }

        // The first two End() calls close the content and the window, so the arrows and buttons
        // belong to the body and are not clipped. The arrows overlap the window's edges by 20,
        // since they reach in to 230 and it ends at 250. Skip and start share one place and size,
        // so only one of them should be shown at a time.
        var tree = b.End()
            .End()
            .Button("bt_left", InGameLook.IconPlate).At(-262, 40).Size(64, 64).Keep("left")
            .Begin().Image("icon", InGameLook.Previous).Size(40, 40).Raycast(false).End()
            .Button("bt_right", InGameLook.IconPlate).At(262, 40).Size(64, 64).Keep("right")
            .Begin().Image("icon", InGameLook.Next).Size(40, 40).Raycast(false).End()
            .Toggle("toggle_tip").At(-120, -340).Size(280, 56).Keep("toggle")
            .Begin()
                .Image("box", UiLook.ToggleOff).At(-110, 0).Size(48, 48).Raycast(false)
                .Begin().Image("check", UiLook.ToggleOn).Size(48, 48).Raycast(false).Checkmark().End()
                .BodyText("label", "今日不再提示", 40, 0, 200, 44, 26)
            .End()
            .CaptionButton("bt_tiaoguo", "跳过", 170, -340, "skip", width: 180, sprite: UiLook.ButtonGrey)
            .CaptionButton("bt_ksyx", "开始游戏", 170, -340, "start", width: 180)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_jqtip>();
        popup.rootnode = tree["rootnode"];
        popup.scrollview = tree["view"];
        // The pages in reading order. A third page needs its text in the loop above and its key
        // here as well.
        popup.contentimage = [tree["page0"], tree["page1"]];
        popup.bt_left = tree["left"];
        popup.bt_right = tree["right"];
        popup.bt_tiaoguo = tree["skip"];
        popup.bt_ksyx = tree["start"];
        popup.toggle_tip = tree.Get<Toggle>("toggle");
        tree.Get<Button>("left").OnClick.AddListener(popup.click_left);
        tree.Get<Button>("right").OnClick.AddListener(popup.click_right);
        tree.Get<Button>("skip").OnClick.AddListener(popup.click_close);
        tree.Get<Button>("start").OnClick.AddListener(popup.click_ksyx);
        return popup;
    }

    private static layer_mrtzguide DailyGuide(Node parent)
    {
        // The text is fixed, so no label is kept; the popup needs just its body and the close
        // button.
        var tree = UiBuilder.Below(parent, DailyGuideName)
            .PopupBody(Width, 480, "每日挑战")
            .Text("text", "每天一道精选残局。用更少的时间解开它，就能在今天的排行榜上名列前茅！")
                .At(0, 40).Size(520, 200).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap()
            .CaptionButton(DailyGuideClose, "知道了", 0, -160, "close")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_mrtzguide>();
        popup.rootnode = tree["rootnode"];
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }
}
