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
    public const string WinRate = UiParts.Body + "/text_xq_sl";
    public const string Close = UiParts.Body + "/bt_close";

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
        var ui = UiBuilder.Below(parent, RootName)
            .PopupBody(Width, Height, "个人信息")
            .Button("bt_back", UiLook.IconBack).At(-(Width / 2) + 56, (Height / 2) - 56).Size(64, 64).Keep("back")
            .Image("frame", InGameLook.AvatarFrame).At(AvatarX, AvatarY).Size(AvatarSide + 16, AvatarSide + 16)
            .Node("txmask").At(AvatarX, AvatarY).Size(AvatarSide, AvatarSide).With<Mask>().Keep("txmask")
            .Begin()
                .Image(Avatar, InGameLook.Avatar(1)).Size(AvatarSide, AvatarSide).Keep("image_tx")
            .End()
            .CaptionButton(ChangeAvatar, "更换头像", AvatarX, AvatarY - 118, "tx", width: 176, height: 60)
            .Text(PlayerName, "").At(InfoX, AvatarY + 50).Size(360, 52).Font(Label.KaiFont, 40).Color(UiLook.Carving).Keep("name")
            .Input(NameField, UiLook.Field).At(InfoX, AvatarY - 16).Size(360, 60).Keep("input")
            .Image("image_duanwei", UiLook.RankMedal(1)).At(InfoX - 140, AvatarY - 106).Size(64, 64).Keep("duanwei")
            .Text("text_score", "").At(InfoX + 40, AvatarY - 90).Size(260, 36).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("score")
            .Image("bar", UiLook.BarBack).At(InfoX + 40, AvatarY - 124).Size(260, 18)
            .Begin()
                .Image("process_score", UiLook.BarFill).Size(260, 18).Fill(0).Keep("process")
            .End();
        Section(ui, "人机对弈", 140);
        Stat(ui, WinRate, "胜率", StatLeftX, 80);
        Stat(ui, "text_xq_pm", "全国排名", StatRightX, 80);
        Stat(ui, "text_xq_sc", "胜", StatLeftX, 30);
        Stat(ui, "text_xq_fc", "负", StatRightX, 30);
        Stat(ui, "text_xq_pj", "和", StatLeftX, -20);
        Stat(ui, "text_xq_tp", "逃", StatRightX, -20);
        Section(ui, "残局闯关", -100);
        Stat(ui, "text_cj_dq", "最高关卡", StatLeftX, -160);
        Stat(ui, "text_cj_pm", "残局排名", StatRightX, -160);
        ui.CaptionButton("bt_city", "选择地区", -180, ActionsY, "city", width: 200)
            .CaptionButton("bt_wx", "微信登录", 60, ActionsY, "wx", width: 200)
            .Toggle("musicnode").At(230, ActionsY).Size(UiParts.IconButtonSize, UiParts.IconButtonSize).Keep("music")
            .Begin()
                .Image("plate", InGameLook.IconPlate).Size(UiParts.IconButtonSize, UiParts.IconButtonSize)
                .Image("openimage", InGameLook.Music).Size(52, 52).Raycast(false).Keep("music/open")
                .Node("off").Size(52, 52).Checkmark()
                .Begin()
                    .Image("icon", InGameLook.Music).Size(52, 52).Raycast(false)
                    .Image("stroke", InGameLook.Mute).Size(52, 52).Raycast(false)
                .End()
                .Text("label", "声音").At(0, -(UiParts.IconButtonSize / 2) - 18).Size(120, 34).Font(Label.SansFont, 24).Color(UiLook.Ink)
            .End()
            .CaptionButton(Close, "返回", 0, -(Height / 2) + 80, "close")
            .End();
        var tree = ui.Build();

        var info = tree.Root.AddComponent<layer_info>();
        info.rootnode = tree["rootnode"];
        info.layer_city = picker;
        info.image_tx = tree.Get<Image>("image_tx");
        info.text_name = tree.Get<Label>("name");
        info.inputnode = tree.Get<InputField>("input");
        info.inputnode.Color = Palette.Get(UiLook.Ink);
        info.text_score = tree.Get<Label>("score");
        info.process_score = tree.Get<Image>("process");
        info.image_duanwei = tree.Get<Image>("duanwei");
        info.text_xq_sl = tree.Get<Label>(WinRate);
        info.text_xq_pm = tree.Get<Label>("text_xq_pm");
        info.text_xq_sc = tree.Get<Label>("text_xq_sc");
        info.text_xq_fc = tree.Get<Label>("text_xq_fc");
        info.text_xq_pj = tree.Get<Label>("text_xq_pj");
        info.text_xq_tp = tree.Get<Label>("text_xq_tp");
        info.text_cj_dq = tree.Get<Label>("text_cj_dq");
        info.text_cj_pm = tree.Get<Label>("text_cj_pm");
        info.inputnode.OnEndEdit.AddListener(info.endEdit);
        tree.Get<Button>("back").OnClick.AddListener(info.click_back);
        tree.Get<Button>("close").OnClick.AddListener(info.click_back);
        tree.Get<Button>("tx").OnClick.AddListener(info.click_tx);
        tree.Get<Button>("city").OnClick.AddListener(info.click_city);
        tree.Get<Button>("wx").OnClick.AddListener(info.click_wxload);

        var avatar = tree["txmask"].AddComponent<playertxupdate>();
        avatar.image_tx = info.image_tx;
        var music = tree["music"].AddComponent<musicnode>();
        music.rootnode = tree.Get<Toggle>("music");
        music.openimage = tree["music/open"];

        info.layer_txchoose = AvatarChooserBuilder.Build(tree.Root).Node;
        info.layer_surepos = RegionQuestion(tree.Root, picker).Node;
        return info;
    }

    private static void Section(UiBuilder ui, string caption, float y) => ui
        .Image("line_" + caption, UiLook.BarBack).At(0, y - 22).Size(Width - 80, 3)
        .Text("section_" + caption, caption).At(0, y).Size(300, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving);

    // A caption and its value side by side, the value kept under its field's name (or its path, when others find it).
    private static void Stat(UiBuilder ui, string field, string caption, float x, float y) => ui
        .Text(field + "_caption", caption + "：").At(x - 60, y).Size(150, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Right)
        .Text(field, "").At(x + 70, y).Size(110, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left).Keep(field);

    private static layer_possure RegionQuestion(Node parent, dropdownnode? picker)
    {
        var tree = UiBuilder.Below(parent, "layer_possure")
            .PopupBody(560, 420, "所在地区")
            .Button("bt_cha", UiLook.IconBack).At(-224, 154).Size(60, 60).Keep("close")
            .BodyText("question", "你所在的地区是：", 0, 70, 480, 44)
            .Text("text_pos", "").At(0, 10).Size(480, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("pos")
            .CaptionButton("bt_sure", "是", -120, -120, "sure", width: 180)
            .CaptionButton("bt_no", "不是", 120, -120, "no", width: 180, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var question = tree.Root.AddComponent<layer_possure>();
        question.rootnode = tree["rootnode"];
        question.text_pos = tree.Get<Label>("pos");
        question.layer_city = picker;
        tree.Get<Button>("sure").OnClick.AddListener(question.click_sure);
        tree.Get<Button>("no").OnClick.AddListener(question.click_no);
        tree.Get<Button>("close").OnClick.AddListener(question.click_close);
        return question;
    }
}
