/*
 * Builds the node trees of the four result cards in code; it holds no state and fills in no game
 * data. Puzzle and Daily each call Open, which creates the hidden root, the title clip and the
 * body and leaves the body open for children. They then add the texts, pictures and buttons for a
 * win or a loss, and Close ends the body, adds the ad's place and builds the tree. Open and Close
 * must therefore stay paired, with balanced Begin and End calls between them. Nodes marked Keep
 * are the handles through which the returned tree offers them to its caller.
 */
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The result cards of puzzles and of the daily challenge: the title clip over a card with the player, the
/// puzzle or the rank, the game's moves and date, and the card's buttons.</summary>
public static class PuzzleCardsBuilder
{
    /// <summary>The node names of the four cards.</summary>
    public const string PuzzleWinName = "layercjwin";
    public const string PuzzleLossName = "layercjfailed";
    public const string DailyWinName = "layermrtzwin";
    public const string DailyLossName = "layermrtzfailed";

    // The paths of the nodes others find, from each card's node.
    public const string Level = UiParts.Body + "/text_level";
    public const string NextPuzzle = UiParts.Body + "/bt_xyg";
    /// <summary>
    /// Both failed cards use this path, for the way back to the map and to the home screen. The
    /// paths start at each card's own node, so the shared name doesn't clash.
    /// </summary>
    public const string Home = UiParts.Body + "/bt_home";
    public const string DailyWinHome = UiParts.Body + "/bt_zwyc";

    /// <summary>
    /// Only the daily cards use this height; the puzzle cards have their own in PuzzleY.
    /// </summary>
    private const float BodyY = -50;
    private const float BodyWidth = 640;
    /// <summary>
    /// Children are placed from the body's centre, so half the height bounds them. Here that is 350
    /// either way: the avatar frame reaches 262 + 68 = 330 and the buttons -230 - 45 = -275.
    /// </summary>
    private const float PuzzleHeight = 700;
    private const float PuzzleY = -20;
    /// <summary>
    /// Taller than the puzzle body to hold the rank, its bar and two rows of buttons: 490 either
    /// way, with the badge reaching 420 and the lowest buttons -452.
    /// </summary>
    private const float DailyHeight = 980;
    /// <summary>
    /// Shared by the bar's back, its fill and the score text, so that they stay aligned when it
    /// changes.
    /// </summary>
    private const float BarWidth = 480;

    /// <summary>Builds the hidden puzzle card, solved (<paramref name="win"/>) or failed, under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "spinenode", "rootnode", "adrect", "image_tx", "text_name", "text_level",
    /// "text_info1", "text_info2", "text_reason" and "bt_cxks" with <see cref="NextPuzzle"/> (solved) or <see cref="Home"/>
    /// (failed).</returns>
    public static UiTree Puzzle(Node parent, bool win)
    {
        // The player, level, moves and date texts start empty, since the tree is built before
        // there is a result to show; PuzzleCard.ShowCard writes them.
        var ui = Open(parent, win ? PuzzleWinName : PuzzleLossName, PuzzleY, PuzzleHeight)
                .Image("frame", InGameLook.AvatarFrame).At(0, 262).Size(136, 136)
                .Image("image_tx", InGameLook.Avatar(1)).At(0, 262).Size(120, 120).Keep("image_tx")
                .Text("text_name", "").At(0, 170).Size(500, 50).Font(Label.SansFont, 34).Color(UiLook.Ink).Keep("text_name")
                .Text("caption", win ? "闯关成功" : "闯关失败").At(0, 100).Size(500, 64).Font(Label.KaiFont, 50).Color(UiLook.Carving)
                .Text(Level, "").At(0, 36).Size(400, 64).Font(Label.KaiFont, 52).Color(UiLook.Red).Keep("text_level")
                .Text("text_info1", "").At(0, -36).Size(500, 44).Font(Label.SansFont, 32).Color(UiLook.Ink).Keep("text_info1")
                .Text("text_info2", "").At(0, -92).Size(520, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("text_info2")
                .EndLineText(-140);
        // The left button mirrors the right one through the same ButtonX, on the solved and the
        // failed card alike.
        Action(ui, "bt_cxks", win ? "再来一局" : "再试一次", -layercjwin.ButtonX, -230, UiLook.Button);
        if (win)
        {
            Action(ui, NextPuzzle, "下一关", layercjwin.ButtonX, -230, UiLook.Button);
        }
        else
        {
            Action(ui, Home, "返回地图", layercjwin.ButtonX, -230, UiLook.ButtonGrey);
        }

        return Close(ui);
    }

    /// <summary>Builds the hidden daily-challenge card, won (<paramref name="win"/>) or failed, under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "spinenode", "rootnode", "adrect", "image_tx", "text_name", "text_duanwei",
    /// "text_score", "image_score", "text_scoreinfo", "text_step", "text_time", "text_reason", "image_paizi", "image_video",
    /// "bt_onceAgain", and "bt_sbjf", <see cref="DailyWinHome"/>, "text_addscore" with "image_addscore" (won) or
    /// <see cref="Home"/> (failed).</returns>
    public static UiTree Daily(Node parent, bool win)
    {
        // The badge starts hidden and without a picture, because the rank is known only when the
        // card is shown.
        var ui = Open(parent, win ? DailyWinName : DailyLossName, BodyY, DailyHeight)
                .Image("image_paizi", null).At(0, 340).Size(160, 160).Hidden().Keep("image_paizi")
                .Text("text_duanwei", "").At(0, 228).Size(500, 64).Font(Label.KaiFont, 50).Color(UiLook.Carving).Keep("text_duanwei");
        // Both branches fill the same line at height 160, so everything below keeps its place
        // whether the card is won or failed.
        if (win)
        {
            ui.Text("caption", "挑战奖励：").At(-110, 160).Size(220, 50).Font(Label.SansFont, 32).Color(UiLook.Ink).Align(TextAlignment.Right)
                .Image("image_addscore", UiLook.IconStar).At(26, 160).Size(44, 44).Keep("image_addscore")
                .Text("text_addscore", "").At(130, 160).Size(160, 50).Font(Label.SansFont, 40).Color(UiLook.Red).Align(TextAlignment.Left).Keep("text_addscore");
        }
        else
        {
            ui.Text("caption", "挑战失败，再接再厉").At(0, 160).Size(520, 50).Font(Label.KaiFont, 40).Color(UiLook.Red);
        }

        // The fill lies exactly over the bar's back and starts at 0; DailyCard.ShowPlayer hands it
        // to ResultShow.RankLine with the score.
        ui.Image("barback", UiLook.BarBack).At(0, 96).Size(BarWidth, 28)
            .Image("image_score", UiLook.BarFill).At(0, 96).Size(BarWidth, 28).Fill(0).Keep("image_score")
            .Text("text_score", "").At(0, 56).Size(BarWidth, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("text_score")
            .Text("text_scoreinfo", "").At(0, 16).Size(560, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("text_scoreinfo")
            .Image("frame", InGameLook.AvatarFrame).At(-170, -70).Size(100, 100)
            .Image("image_tx", InGameLook.Avatar(1)).At(-170, -70).Size(88, 88).Keep("image_tx")
            .Text("text_name", "").At(60, -70).Size(320, 50).Font(Label.SansFont, 34).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("text_name")
            .EndLineText(-140)
            .Text("text_step", "").At(0, -182).Size(500, 40).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("text_step")
            .Text("text_time", "").At(0, -222).Size(500, 36).Font(Label.SansFont, 24).Color(UiLook.Ink).Keep("text_time");
        // The double-points button has a row of its own at -300. A failed card leaves that row
        // empty, and the bottom row stays at -410.
        if (win)
        {
            ui.Button("bt_sbjf", UiLook.Button).At(0, -300).Size(420, 84).Keep("bt_sbjf")
                .Begin()
                    .Image("video", InGameLook.Play).At(-170, 0).Size(44, 44).Raycast(false)
                    .Text("label", "看视频双倍积分").At(20, 0).Size(340, 60).Font(Label.KaiFont, 38).Color(UiLook.Paper)
                .End();
        }

        // The video mark is kept as well as the button, so the caller can reach it separately.
        ui.Button("bt_onceAgain", UiLook.Button).At(-150, -410).Size(260, 84).Keep("bt_onceAgain")
            .Begin()
                .Image("image_video", InGameLook.Play).At(-96, 0).Size(40, 40).Raycast(false).Keep("image_video")
                .Text("label", "再来一次").At(20, 0).Size(200, 60).Font(Label.KaiFont, 38).Color(UiLook.Paper)
            .End();
        // The caption is the same on both cards but the handle differs, so code looking for the
        // home button must know which card it has.
        Action(ui, win ? DailyWinHome : Home, "返回首页", 150, -410, UiLook.ButtonGrey);
        return Close(ui);
    }

    /// <summary>
    /// Returns with the body still open: what the caller adds next becomes a child of the body,
    /// until Close ends it.
    /// </summary>
    private static UiBuilder Open(Node parent, string name, float y, float height) => UiBuilder.Below(parent, name).Hidden()
        .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
        .Node("spinenode").At(0, 600).Size(560, 200).With<ClipPlayer>(p => p.SetId = ResultClips.Title).Keep("spinenode")
        .Image(UiParts.Body, UiLook.Panel).At(0, y).Size(BodyWidth, height).Keep("rootnode")
        .Begin();

    /// <summary>
    /// The End matches the Begin in Open, which makes the ad's place a sibling of the body,
    /// positioned from the card's centre.
    /// </summary>
    private static UiTree Close(UiBuilder ui) => ui.End()
        .Node("adrect").At(0, -600).Size(720, 260).Keep("adrect")
        .Build();

    /// <summary>
    /// The handle serves as both the node's path and its Keep key, so a button is found by the
    /// string it was built with. The builder is back at the body's level afterwards, ready for the
    /// next button.
    /// </summary>
    private static void Action(UiBuilder ui, string handle, string caption, float x, float y, string look) => ui
        .Button(handle, look).At(x, y).Size(260, 90).Keep(handle)
        .Begin()
            .Text("label", caption).Size(240, 60).Font(Label.KaiFont, 40).Color(UiLook.Paper)
        .End();
}
