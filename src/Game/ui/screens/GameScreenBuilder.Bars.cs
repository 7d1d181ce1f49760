/*
 * Builds the control bars for lessons, recorded games, stored games and puzzle review under the
 * game screen's root. Each build method describes its subtree with a UiBuilder, marks nodes with
 * Keep keys, builds it, then looks the keys up to fill the controller's fields and attach click
 * handlers. The keys are plain strings, so a renamed key must change in both the layout and the
 * lookup. The lesson, record and stored-game bars report to the shared GameView, while the puzzle
 * review bar gets a controller of its own. The record and stored-game bars make their buttons
 * through StepButton.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

// The bars of the replay modes in place of the normal button bar, their progress header, and the puzzle review bar.
public static partial class GameScreenBuilder
{
    /// <summary>The next-lesson button of a solved lesson position, from the lesson bar's solved view.</summary>
    public const string LessonNextLevel = "bt_nextlevel";

    public const float NoteY = -500;
    public const float NoteWidth = 660;
    /// <summary>
    /// The note's text box is 40 narrower and 24 lower than this frame, so 660 by 120 leaves 620 by
    /// 96: a margin of 20 at each side and 12 above and below.
    /// </summary>
    public const float NoteHeight = 120;

    /// <summary>
    /// Fills the view's sf_ fields and also creates the progress header, so the two come as a pair.
    /// </summary>
    private static void BuildLessonBar(Node root, GameView view)
    {
        // The buttons of "teach" and those of the normal, retry and solved groups share the spot
        // (0, BarY), so only one of them can be usable at a time. Nothing is hidden here; the
        // groups are handed to the view as separate nodes to be switched. In "challenge" the text
        // is a sibling of the frame, not its child, so hiding the frame leaves the text showing.
        var tree = UiBuilder.Below(root, "button_sf")
            .Node("teach").Keep("teach")
            .Begin()
                .Image("note", UiLook.Panel).At(0, NoteY).Size(NoteWidth, NoteHeight).Raycast(false)
                .Begin()
                    .Text("text", "").Size(NoteWidth - 40, NoteHeight - 24).Font(Label.SansFont, 28).Color(UiLook.Ink).Wrap().Keep("teach/note")
                .End()
                .CaptionButton("bt_next", "下一步", 0, BarY, "teach/next", width: 280)
                .CaptionButton("bt_start", "开始挑战", 0, BarY, "teach/start", width: 280)
            .End()
            .Node("challenge").Keep("challenge")
            .Begin()
                .Image("note", UiLook.Panel).At(0, NoteY).Size(NoteWidth, NoteHeight).Raycast(false).Keep("challenge/frame")
                .Node("normal").Keep("challenge/normal")
                .Begin()
                    .CaptionButton("bt_point", "提示", 0, BarY, "challenge/point", width: 240, sprite: UiLook.ButtonGrey)
                .End()
                .Node("retry").Keep("challenge/retry")
                .Begin()
                    .CaptionButton("bt_huiqi", "重试", 0, BarY, "challenge/undo", width: 240)
                .End()
                .Node("solved").Keep("challenge/solved")
                .Begin()
                    .CaptionButton(LessonNextLevel, "下一关", 0, BarY, "challenge/next", width: 240)
                .End()
                .Text("text", "").At(0, NoteY).Size(NoteWidth - 40, NoteHeight - 24).Font(Label.SansFont, 28).Color(UiLook.Ink).Wrap().Keep("challenge/text")
                .Text("wrong", "✗").At(-270, BarY).Size(80, 80).Font(Label.SansFont, 64).Color(UiLook.Red).Keep("challenge/wrong")
                .Text("right", "✓").At(-270, BarY).Size(80, 80).Font(Label.SansFont, 64).Color(UiLook.Accent).Keep("challenge/right")
            .End()
            .Build();

        view.button_sf = tree.Root;
        view.sf_teach = tree["teach"];
        view.sf_teach_note = tree.Get<Label>("teach/note");
        view.sf_teach_next = tree["teach/next"];
        view.sf_teach_start = tree["teach/start"];
        view.sf_challenge = tree["challenge"];
        // This is the frame node, unlike sf_teach_note, which is a label; the challenge wording
        // goes into sf_text.
        view.sf_note = tree["challenge/frame"];
        view.sf_normal = tree["challenge/normal"];
        view.sf_retry = tree["challenge/retry"];
        view.sf_solved = tree["challenge/solved"];
        view.sf_text = tree.Get<Label>("challenge/text");
        // The wrong and right marks stand on the same spot, left of the buttons, so showing both
        // would overprint them.
        view.sf_wrong = tree["challenge/wrong"];
        view.sf_right = tree["challenge/right"];
        tree.Get<Button>("teach/next").OnClick.AddListener(view.click_sfNext);
        // Shares its handler with the solved view's next button below, so a change to
        // click_sfNextLevel affects both.
        tree.Get<Button>("teach/start").OnClick.AddListener(view.click_sfNextLevel);
        tree.Get<Button>("challenge/point").OnClick.AddListener(view.click_sfPoint);
        tree.Get<Button>("challenge/undo").OnClick.AddListener(view.click_sfHuiqi);
        tree.Get<Button>("challenge/next").OnClick.AddListener(view.click_sfNextLevel);
        BuildTopBar(root, view);
    }

    private static void BuildTopBar(Node root, GameView view)
    {
        // The text spans -7 to 27 and the track -23 to -9 around the bar's centre, which leaves 2
        // units between them. The fill is a child of the track with the same size, so it covers
        // the track exactly when full and moves with it.
        var tree = UiBuilder.Below(root, "top_sf")
            .Node("bar").At(0, TopBarY).Size(520, 50)
            .Begin()
                .Text("text", "").At(0, 10).Size(520, 34).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("text")
                .Image("back", UiLook.BarBack).At(0, -16).Size(440, 14).Raycast(false)
                .Begin()
                    .Image("fill", UiLook.BarFill).Size(440, 14).Raycast(false).Keep("fill")
                .End()
            .End()
            .Build();

        view.top_sf = tree.Root;
        view.top_sf_bar = tree.Get<Image>("fill");
        view.top_sf_text = tree.Get<Label>("text");
    }

    private static void BuildRecordBar(Node root, GameView view)
    {
        // Six buttons share five slots, from -2 to 2 times ButtonSpacing, because play and pause
        // both stand at 0. Previous, next and jump start covered; start and play can be tapped at
        // once.
        var b = UiBuilder.Below(root, "button_gq");
        StepButton(b, "bt_gq_kj", InGameLook.Replay, "开局", -2 * ButtonSpacing, "start", covered: false);
        StepButton(b, "bt_gq_syb", InGameLook.Previous, "上一步", -ButtonSpacing, "previous", covered: true);
        StepButton(b, "bt_gq_bf", InGameLook.Play, "播放", 0, "play", covered: false);
        StepButton(b, "bt_gq_zt", InGameLook.Pause, "暂停", 0, "pause", covered: false);
        StepButton(b, "bt_gq_xyb", InGameLook.Next, "下一步", ButtonSpacing, "next", covered: true);
        StepButton(b, "bt_gq_zj", InGameLook.Jump, "终局", 2 * ButtonSpacing, "jump", covered: true);
        var tree = b.Build();

        view.button_gq = tree.Root;
        // The view receives the button nodes, not their Button components; child 0 of each is the
        // cover that blocks it.
        view.bt_gq_syb = tree["previous"];
        view.bt_gq_bf = tree["play"];
        view.bt_gq_zt = tree["pause"];
        view.bt_gq_xyb = tree["next"];
        view.bt_gq_zj = tree["jump"];
        // Pause lies exactly over play, so it has to start hidden for play to be seen and tapped.
        tree["pause"].SetActive(false);
        tree.Get<Button>("start").OnClick.AddListener(view.click_gqKj);
        tree.Get<Button>("previous").OnClick.AddListener(view.click_gqSyb);
        tree.Get<Button>("play").OnClick.AddListener(view.click_gqBf);
        tree.Get<Button>("pause").OnClick.AddListener(view.click_gqZt);
        tree.Get<Button>("next").OnClick.AddListener(view.click_gqXyb);
        tree.Get<Button>("jump").OnClick.AddListener(view.click_gqZj);
    }

    private static void BuildStoredGameBar(Node root, GameView view)
    {
        // The middle slot stays empty. Only the step back starts covered, so a newly built bar
        // offers just the step forward.
        var b = UiBuilder.Below(root, "button_cd");
        StepButton(b, "bt_cd_syb", InGameLook.Previous, "上一步", -ButtonSpacing, "previous", covered: true);
        StepButton(b, "bt_cd_xyb", InGameLook.Next, "下一步", ButtonSpacing, "next", covered: false);
        var tree = b.Build();

        view.button_cd = tree.Root;
        view.bt_cd_syb = tree["previous"];
        view.bt_cd_xyb = tree["next"];
        tree.Get<Button>("previous").OnClick.AddListener(view.click_cd_syb);
        tree.Get<Button>("next").OnClick.AddListener(view.click_cd_xyb);
    }

    // A step button: its first child is the cover that marks it unavailable and takes its taps; a short rest after
    // each tap keeps a quick second tap from being taken.
    private static void StepButton(UiBuilder b, string name, string icon, string caption, float x, string keep, bool covered)
    {
        // The cover is the first child, yet CoverSorting lifts it above the icon. It keeps its
        // raycasts and so stops taps, while the icon gives its own up to let them reach the plate.
        // The label's centre is 18 below the plate's lower edge and its half height is 17, which
        // leaves a gap of 1.
        b.Button(name, InGameLook.IconPlate).At(x, BarY).Size(UiParts.IconButtonSize, UiParts.IconButtonSize).With<button_cd>().Keep(keep)
            .Begin()
                .Image("cover", InGameLook.Cover).Size(UiParts.IconButtonSize, UiParts.IconButtonSize).Sorting(CoverSorting)
                .Image("icon", icon).Size(UiParts.IconButtonSize * 0.62f, UiParts.IconButtonSize * 0.62f).Raycast(false)
                .Text("label", caption).At(0, -(UiParts.IconButtonSize / 2) - 18).Size(140, 34).Font(Label.SansFont, 24).Color(UiLook.Ink)
            .End();
        // After End the builder's current node is the button again, so this must run before the
        // next button is added.
        var button = b.Current.GetComponent<Button>()!;
        button.OnClick.AddListener(b.Current.GetComponent<button_cd>()!.click);
        // Relies on the cover being child 0; an icon placed before it would be switched instead.
        b.Current.GetChild(0).SetActive(covered);
    }

    // The review bar of a puzzle: no screen opens it in this game; it is built so that it can be.
    private static View_cjqp BuildPuzzleReview(Node root)
    {
        // The widths differ, so the spacing is set by hand: the four buttons span -320 to -160,
        // -140 to 20, 30 to 210 and 220 to 340. Widening one means moving its neighbours. The menu
        // panel's lower edge is at BarY + 70, above the button row.
        var tree = UiBuilder.Below(root, "View_cjqp").Hidden()
            .Text("text_title", "").At(0, HeaderY).Size(400, 60).Font(Label.KaiFont, 40).Color(UiLook.Carving).Keep("title")
            .CaptionButton("bt_kj", "重来", -240, BarY, "restart", width: 160)
            .CaptionButton("bt_syb", "退一步", -60, BarY, "back", width: 160)
            .CaptionButton("bt_wlss", "我来试试", 120, BarY, "try", width: 180)
            .CaptionButton("bt_menu", "菜单", 280, BarY, "menu", width: 120, sprite: UiLook.ButtonGrey)
            .Node("menuObj").At(280, BarY + 170).Size(160, 200).Keep("menuobj")
            .Begin()
                .Image("bg", UiLook.Panel).Size(160, 200).Raycast(false)
                .CaptionButton("bt_left", "离开", 0, 45, "leave", width: 130, height: 64)
                .CaptionButton("bt_set", "设置", 0, -45, "settings", width: 130, height: 64)
            .End()
            .Image("node_tyjs", UiLook.Panel).At(0, 60).Size(420, 90).Hidden().Keep("note")
            .Begin()
                .BodyText("text", "试试自己走出杀着", 0, 0, 380, 50)
            .End()
            .Build();

        // The controller sits on the hidden root itself and is returned to the caller instead of
        // being stored in a GameView.
        var bar = tree.Root.AddComponent<View_cjqp>();
        bar.text_title = tree.Get<Label>("title");
        bar.menuObj = tree["menuobj"];
        bar.node_tyjs = tree["note"];
        tree.Get<Button>("restart").OnClick.AddListener(bar.click_kj);
        tree.Get<Button>("back").OnClick.AddListener(bar.click_syb);
        tree.Get<Button>("try").OnClick.AddListener(bar.click_wlss);
        tree.Get<Button>("menu").OnClick.AddListener(bar.ShowMenu);
        tree.Get<Button>("leave").OnClick.AddListener(bar.ViewLeft);
        tree.Get<Button>("settings").OnClick.AddListener(bar.ViewSet);
        return bar;
    }
}
