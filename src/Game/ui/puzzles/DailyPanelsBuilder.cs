using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The home screen's daily-challenge and general's-token panels, each over its door button, with their
/// texts, claim buttons and claimed marks at the child places the home screen fills.</summary>
/// <remarks>Challenge panel: child 0 the door (its child 0 the caption holder, child 2 the video mark), 1 the title,
/// 2 the rare-solvers line, 3 the result line, 8 the challengers line, 9 the claim buttons, 10 the claimed mark.
/// Token panel: child 0 the door, 2 the count, 4 the progress, 8 the finishers line, 9 the claim buttons, 10 the
/// claimed mark. The places between hold the panels' rules and pictures.</remarks>
public static class DailyPanelsBuilder
{
    /// <summary>The size of each panel: a grid card, reaching lower to hold its claim buttons.</summary>
    public const float Width = 208;
    public const float Height = 190;

    // The paths of the nodes others find, from the home screen's node.
    public const string Challenge = Screens.HomeScreenBuilder.Middle + "/node_mrtz";
    public const string ChallengeDoor = Challenge + "/bt_mrtz";
    public const string ChallengeTitle = Challenge + "/title";
    public const string ChallengeClaims = Challenge + "/" + ClaimsName;
    public const string ChallengeClaim = ChallengeClaims + "/" + ClaimName;
    public const string ChallengeClaimed = Challenge + "/" + ClaimedName;
    public const string Tokens = Screens.HomeScreenBuilder.Middle + "/node_jjl";
    public const string TokenDoor = Tokens + "/bt_jjl";
    public const string TokenCount = Tokens + "/count";

    // Both panels name their claims so.
    private const string ClaimsName = "claims";
    private const string ClaimName = "lq";
    private const string ClaimedName = "claimed";

    private const float Top = 62;
    private const float RuleY = 36;
    private const float Bottom = -70;

    /// <summary>Builds both panels, the challenge panel's centre at (<paramref name="x"/>, <paramref name="y"/>) and the
    /// token panel's <paramref name="step"/> to its right, keeping "node_mrtz", <see cref="ChallengeDoor"/>, "node_jjl",
    /// <see cref="TokenDoor"/> and the claim buttons "mrtz_lq", "mrtz_threelq", "jjl_lq", "jjl_threelq".</summary>
    public static void Build(UiBuilder ui, float x, float y, float step)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ChallengePanel(ui, x, y);
        TokenPanel(ui, x + step, y);
    }

    private static void ChallengePanel(UiBuilder ui, float x, float y)
    {
        ui.Node(Challenge).At(x, y).Size(Width, Height).Keep("node_mrtz")
            .Begin()
                .Button(ChallengeDoor, UiLook.Panel).Size(Width, Height).Keep(ChallengeDoor)
                .Begin()
                    .Node("caption").At(0, -30).Size(Width, 60)
                    .Begin()
                        .Text("text", "").At(0, 18).Size(Width - 8, 30).Font(Label.SansFont, 19).Color(UiLook.Ink).Raycast(false)
                        .Text("go", "点击挑战").At(0, -18).Size(Width - 8, 32).Font(Label.KaiFont, 26).Color(UiLook.Red).Raycast(false)
                    .End()
                    .Image("rule", UiLook.BarBack).At(0, RuleY).Size(Width - 40, 2).Raycast(false)
                    .Image("video", InGameLook.Play).At(84, -38).Size(26, 26).Raycast(false).Hidden()
                .End();
        Line(ui, ChallengeTitle, Top, 19, UiLook.Carving, 2);

        // The new layout's rare-solvers line; the old layout shows it on the door instead.
        Line(ui, "rare", -12, 19, UiLook.Ink, 1);
        if (GameLogic.OLDVERSION)
        {
            ui.Hidden();
        }

        Line(ui, "result", Top, 17, UiLook.Ink, 2);
        ui.Hidden();
        Spare(ui, "spare4");
        Spare(ui, "spare5");
        Spare(ui, "spare6");
        Spare(ui, "spare7");
        Line(ui, "people", 14, 16, UiLook.Red, 1);
        Claims(ui, "mrtz", Challenge);
        Claimed(ui, Challenge);
        ui.End();
    }

    private static void TokenPanel(UiBuilder ui, float x, float y)
    {
        ui.Node(Tokens).At(x, y).Size(Width, Height).Keep("node_jjl")
            .Begin()
                .Button(TokenDoor, UiLook.Panel).Size(Width, Height).Keep(TokenDoor)
                .Begin()
                    .Image("icon", UiLook.Piece("bj")).At(-66, Top + 2).Size(46, 46).Raycast(false)
                .End()
                .Text("title", "将军令").At(18, Top + 2).Size(140, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving).Raycast(false)
                .Text(TokenCount, "").At(0, 16).Size(Width - 8, 40).Font(Label.SansFont, 32).Color(UiLook.Red).Raycast(false);
        Rule(ui, "rule", RuleY + 4);
        ui.Node("progress").At(0, -50).Size(Width, 60)
            .Begin()
                .Image("barback", UiLook.BarBack).At(0, 6).Size(170, 14).Raycast(false)
                .Image("bar", UiLook.BarFill).At(0, 6).Size(170, 14).Fill(0).Raycast(false)
                .Text("goal", "集满5枚领元宝").At(0, -18).Size(Width - 8, 28).Font(Label.SansFont, 17).Color(UiLook.Ink).Raycast(false)
            .End();
        Spare(ui, "spare5");
        Spare(ui, "spare6");
        Spare(ui, "spare7");
        Line(ui, "people", -14, 17, UiLook.Ink, 1);
        Claims(ui, "jjl", Tokens);
        Claimed(ui, Tokens);
        ui.End();
    }

    private static void Line(UiBuilder ui, string name, float y, float size, string colour, int lines) => ui
        .Text(name, "").At(0, y).Size(Width - 10, (size + 4) * lines).Font(Label.SansFont, size).Color(colour).Wrap().Raycast(false);

    private static void Rule(UiBuilder ui, string name, float y) => ui
        .Image(name, UiLook.BarBack).At(0, y).Size(Width - 40, 2).Raycast(false);

    // Keeps a child place that this layout leaves empty.
    private static void Spare(UiBuilder ui, string name) => ui.Node(name).Size(0, 0);

    // The claim buttons of the panel at <paramref name="path"/>.
    private static void Claims(UiBuilder ui, string panel, string path) => ui
        .Node(path + "/" + ClaimsName).At(0, Bottom).Size(Width, 44).Hidden()
        .Begin()
            .Button(path + "/" + ClaimsName + "/" + ClaimName, UiLook.ButtonGrey).At(-50, 0).Size(94, 40).Keep(panel + "_lq")
            .Begin()
                .Text("label", "领取").Size(90, 34).Font(Label.SansFont, 20).Color(UiLook.Paper)
            .End()
            .Button("threelq", UiLook.Button).At(50, 0).Size(94, 40).Keep(panel + "_threelq")
            .Begin()
                .Text("label", "三倍领取").Size(90, 34).Font(Label.SansFont, 20).Color(UiLook.Paper)
            .End()
        .End();

    private static void Claimed(UiBuilder ui, string path) => ui
        .Text(path + "/" + ClaimedName, "今日已领取").At(0, Bottom).Size(Width - 10, 36).Font(Label.KaiFont, 26).Color(UiLook.Red).Raycast(false).Hidden();
}
