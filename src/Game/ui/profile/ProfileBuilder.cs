/*
 * Builds the profile popup's node tree in code and connects it to its behaviour. Build describes
 * the body with a UiBuilder chain, marking with Keep each node needed later, then turns it into a
 * tree and looks those nodes up by key. It adds layer_info to the root, fills its fields, and
 * attaches the button and input listeners, so every Keep key must match its later lookup. The
 * avatar chooser and the region question are built last, under the popup's own node, and handed to
 * layer_info, which shows them on demand. One region picker, which may be null, is shared by the
 * profile and the question.
 */
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>Builds the profile popup with its avatar chooser, region question and sound switch (all hidden at first).</summary>
public static class ProfileBuilder
{
    /// <summary>The popup's node, below the home screen's popups.</summary>
    public const string RootName = "layer_info";

    // The paths of the nodes others find, from the popup's node.
    public const string Avatar = UiParts.Body + "/txmask/image_tx";
    public const string ChangeAvatar = UiParts.Body + "/bt_tx";
    public const string PlayerName = UiParts.Body + "/text_name";
    public const string NameField = UiParts.Body + "/inputnode";
    public const string AvatarMask = UiParts.Body + "/txmask";
    public const string RankMedal = UiParts.Body + "/image_duanwei";
    public const string ScoreLine = UiParts.Body + "/text_score";
    public const string ScoreBar = UiParts.Body + "/bar/process_score";
    /// <summary>
    /// The statistics' paths from here to PuzzleRank, except none of the buttons, also serve as
    /// lookup keys: Stat keeps each value label under its path and Build fetches it with the same
    /// constant.
    /// </summary>
    public const string WinRate = UiParts.Body + "/text_xq_sl";
    public const string VersusRank = UiParts.Body + "/text_xq_pm";
    public const string Wins = UiParts.Body + "/text_xq_sc";
    public const string Losses = UiParts.Body + "/text_xq_fc";
    public const string Draws = UiParts.Body + "/text_xq_pj";
    public const string Escapes = UiParts.Body + "/text_xq_tp";
    public const string PuzzleBest = UiParts.Body + "/text_cj_dq";
    public const string PuzzleRank = UiParts.Body + "/text_cj_pm";
    public const string Region = UiParts.Body + "/bt_city";
    public const string WeChatLogin = UiParts.Body + "/bt_wx";
    public const string Sound = UiParts.Body + "/musicnode";
    /// <summary>
    /// Derived from Sound because the picture is a child of the toggle; moving the toggle moves
    /// this path with it.
    /// </summary>
    public const string SoundOn = Sound + "/openimage";
    /// <summary>
    /// A node name directly under the popup, not a path in its body. RegionAnswer and RegionWrong
    /// start from this node, although they share the Body prefix with the profile's own paths.
    /// </summary>
    public const string RegionQuestionName = "layer_possure";
    public const string RegionAnswer = UiParts.Body + "/text_pos";
    public const string RegionWrong = UiParts.Body + "/bt_no";
    public const string Close = UiParts.Body + "/bt_close";

    /// <summary>
    /// Positions count from the body's middle with y upwards: the back button's -(640 / 2) + 56 and
    /// (1040 / 2) - 56 give (-264, 464), near the top left corner.
    /// </summary>
    private const float Width = 640;
    private const float Height = 1040;
    private const float AvatarX = -190;
    private const float AvatarY = 330;
    private const float AvatarSide = 140;
    private const float InfoX = 90;
    private const float StatLeftX = -150;
    private const float StatRightX = 150;
    private const float ActionsY = -330;

    /// <summary>Builds the profile popup under <paramref name="parent"/>; <paramref name="picker"/> is the home scene's region picker.</summary>
    public static layer_info Build(Node parent, dropdownnode? picker)
    {
        // The chain stops with the popup body still open, so the Section and Stat calls below add
        // to that same body; the last End before Build closes it. Texts start empty and the score
        // bar at fill 0, because layer_info writes the real values each time it is shown.
        var ui = UiBuilder.Below(parent, RootName)
            .PopupBody(Width, Height, "个人信息")
            .Button("bt_back", UiLook.IconBack).At(-(Width / 2) + 56, (Height / 2) - 56).Size(64, 64).Keep("back")
            .Image("frame", InGameLook.AvatarFrame).At(AvatarX, AvatarY).Size(AvatarSide + 16, AvatarSide + 16)
            .Node(AvatarMask).At(AvatarX, AvatarY).Size(AvatarSide, AvatarSide).With<Mask>().Keep("txmask")
            .Begin()
                .Image(Avatar, InGameLook.Avatar(1)).Size(AvatarSide, AvatarSide).Keep("image_tx")
            .End()
            .CaptionButton(ChangeAvatar, "更换头像", AvatarX, AvatarY - 118, "tx", width: 176, height: 60)
            .Text(PlayerName, "").At(InfoX, AvatarY + 50).Size(360, 52).Font(Label.KaiFont, 40).Color(UiLook.Carving).Keep("name")
            .Input(NameField, UiLook.Field).At(InfoX, AvatarY - 16).Size(360, 60).Keep("input")
            .Image(RankMedal, UiLook.RankMedal(1)).At(InfoX - 140, AvatarY - 106).Size(64, 64).Keep("duanwei")
            .Text(ScoreLine, "").At(InfoX + 40, AvatarY - 90).Size(260, 36).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("score")
            .Image("bar", UiLook.BarBack).At(InfoX + 40, AvatarY - 124).Size(260, 18)
            .Begin()
                .Image(ScoreBar, UiLook.BarFill).Size(260, 18).Fill(0).Keep("process")
            .End();
        Section(ui, "人机对弈", 140);
        // Rows are 50 apart: 80, 30, -20. Caption and value meet at x + 15, so in the left column
        // the caption ends and the value starts at -135.
        Stat(ui, WinRate, "胜率", StatLeftX, 80);
        Stat(ui, VersusRank, "全国排名", StatRightX, 80);
        Stat(ui, Wins, "胜", StatLeftX, 30);
        Stat(ui, Losses, "负", StatRightX, 30);
        Stat(ui, Draws, "和", StatLeftX, -20);
        Stat(ui, Escapes, "逃", StatRightX, -20);
        Section(ui, "残局闯关", -100);
        Stat(ui, PuzzleBest, "最高关卡", StatLeftX, -160);
        Stat(ui, PuzzleRank, "残局排名", StatRightX, -160);
        ui.CaptionButton(Region, "选择地区", -180, ActionsY, "city", width: 200)
            .CaptionButton(WeChatLogin, "微信登录", 60, ActionsY, "wx", width: 200)
            .Toggle(Sound).At(230, ActionsY).Size(UiParts.IconButtonSize, UiParts.IconButtonSize).Keep("music")
            .Begin()
                .Image("plate", InGameLook.IconPlate).Size(UiParts.IconButtonSize, UiParts.IconButtonSize)
                .Image(SoundOn, InGameLook.Music).Size(52, 52).Raycast(false).Keep("music/open")
                .Node("off").Size(52, 52).Checkmark()
                .Begin()
                    .Image("icon", InGameLook.Music).Size(52, 52).Raycast(false)
                    .Image("stroke", InGameLook.Mute).Size(52, 52).Raycast(false)
                .End()
                .Text("label", "声音").At(0, -(UiParts.IconButtonSize / 2) - 18).Size(120, 34).Font(Label.SansFont, 24).Color(UiLook.Ink)
            .End()
            .CaptionButton(Close, "返回", 0, -(Height / 2) + 80, "close")
            .End();
        // Must follow every Section and Stat call, since they add to the builder and not to the
        // finished tree.
        var tree = ui.Build();

        // layer_info skips most fields that are null, so an assignment forgotten here shows as a
        // blank text or a dead button, not as an error.
        var info = tree.Root.AddComponent<layer_info>();
        info.rootnode = tree["rootnode"];
        // Without a picker the region button still plays its sound but opens nothing.
        info.layer_city = picker;
        info.image_tx = tree.Get<Image>("image_tx");
        info.text_name = tree.Get<Label>("name");
        info.inputnode = tree.Get<InputField>("input");
        info.inputnode.Color = Palette.Get(UiLook.Ink);
        info.text_score = tree.Get<Label>("score");
        info.process_score = tree.Get<Image>("process");
        info.image_duanwei = tree.Get<Image>("duanwei");
        info.text_xq_sl = tree.Get<Label>(WinRate);
        info.text_xq_pm = tree.Get<Label>(VersusRank);
        info.text_xq_sc = tree.Get<Label>(Wins);
        info.text_xq_fc = tree.Get<Label>(Losses);
        info.text_xq_pj = tree.Get<Label>(Draws);
        info.text_xq_tp = tree.Get<Label>(Escapes);
        info.text_cj_dq = tree.Get<Label>(PuzzleBest);
        info.text_cj_pm = tree.Get<Label>(PuzzleRank);
        // endEdit decides whether the typed name is stored: more than 10 UTF-16 units or a listed
        // word is refused, and an empty text is ignored.
        info.inputnode.OnEndEdit.AddListener(info.endEdit);
        tree.Get<Button>("back").OnClick.AddListener(info.click_back);
        // Both the corner arrow and the bottom button close the popup through the same handler.
        tree.Get<Button>("close").OnClick.AddListener(info.click_back);
        tree.Get<Button>("tx").OnClick.AddListener(info.click_tx);
        tree.Get<Button>("city").OnClick.AddListener(info.click_city);
        tree.Get<Button>("wx").OnClick.AddListener(info.click_wxload);

        // This component sits on the mask node but is given the same picture that layer_info
        // draws, so both refer to one avatar image.
        var avatar = tree["txmask"].AddComponent<playertxupdate>();
        avatar.image_tx = info.image_tx;
        var music = tree["music"].AddComponent<musicnode>();
        music.rootnode = tree.Get<Toggle>("music");
        music.openimage = tree["music/open"];

        info.layer_txchoose = AvatarChooserBuilder.Build(tree.Root).Node;
        // click_wxload shows this node after a login, and only when both province and city are
        // known.
        info.layer_surepos = RegionQuestion(tree.Root, picker).Node;
        return info;
    }

    /// <summary>
    /// The caption becomes part of both node names, so each section needs its own caption. The y is
    /// the caption's; the rule lies 22 below it, at 118 for a caption at 140.
    /// </summary>
    private static void Section(UiBuilder ui, string caption, float y) => ui
        .Image("line_" + caption, UiLook.BarBack).At(0, y - 22).Size(Width - 80, 3)
        .Text("section_" + caption, caption).At(0, y).Size(300, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving);

    // A caption and its value side by side, the value kept under its field's name (or its path, when others find it).
    private static void Stat(UiBuilder ui, string field, string caption, float x, float y) => ui
        .Text(field + "_caption", caption + "：").At(x - 60, y).Size(150, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Right)
        .Text(field, "").At(x + 70, y).Size(110, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left).Keep(field);

    /// <summary>
    /// Builds the question as a child popup with its own tree, so keys such as "close" and
    /// "rootnode" don't clash with the profile's.
    /// </summary>
    private static layer_possure RegionQuestion(Node parent, dropdownnode? picker)
    {
        // The close button keeps the profile's inset of 56 from the corner: -(560 / 2) + 56 = -224
        // and (420 / 2) - 56 = 154.
        var tree = UiBuilder.Below(parent, RegionQuestionName)
            .PopupBody(560, 420, "所在地区")
            .Button("bt_cha", UiLook.IconBack).At(-224, 154).Size(60, 60).Keep("close")
            .BodyText("question", "你所在的地区是：", 0, 70, 480, 44)
            .Text(RegionAnswer, "").At(0, 10).Size(480, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("pos")
            .CaptionButton("bt_sure", "是", -120, -120, "sure", width: 180)
            .CaptionButton(RegionWrong, "不是", 120, -120, "no", width: 180, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var question = tree.Root.AddComponent<layer_possure>();
        question.rootnode = tree["rootnode"];
        // Stays empty until the question is shown, when layer_possure writes the province and city
        // into it.
        question.text_pos = tree.Get<Label>("pos");
        question.layer_city = picker;
        tree.Get<Button>("sure").OnClick.AddListener(question.click_sure);
        // Closes the question before showing the picker; "sure" and "close" merely close it.
        tree.Get<Button>("no").OnClick.AddListener(question.click_no);
        tree.Get<Button>("close").OnClick.AddListener(question.click_close);
        return question;
    }
}
