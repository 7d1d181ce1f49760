using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The stage popups of a tournament on the board: through to the next stage, finished with a place, knocked
/// out. Each shows the player's card, a stage line, the game's moves and date; the last two add their two buttons.</summary>
public static class StageCardBuilder
{
    public const string AdvanceName = "layerbsjinji";
    public const string PlaceName = "layerbswin";
    public const string KnockOutName = "layerbsfail";

    // The paths of the nodes others find, from each popup's node.
    public const string AdvanceLine = UiParts.Body + "/textinfo1";
    public const string Line = UiParts.Body + "/textinfo";
    public const string Again = UiParts.Body + "/bt_zlyj";
    public const string Home = UiParts.Body + "/bt_back";

    /// <summary>The line a knock-out popup shows for a stage without its own words: the match for third place.</summary>
    public const string ThirdPlaceLost = "很遗憾你在探花争夺战中失利了！";

    // The body pops to 1.2 times this size, which still leaves a margin on the 720-wide canvas.
    private const float BodyWidth = 540;
    private const float BodyHeight = 640;

    /// <summary>Builds the hidden popup <paramref name="name"/> (one of the three names) under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "rootnode", "playertx", "playername", "text_reason", "textstep", "texttime"; the advance popup keeps
    /// "textinfo1" and "textinfo2", the others "textinfo", "bt_zlyj" and "bt_back".</returns>
    public static UiTree Build(Node parent, string name)
    {
        var advance = name == AdvanceName;
        var title = advance ? "晋级" : name == PlaceName ? "比赛结束" : "遗憾出局";
        var ui = UiBuilder.Below(parent, name).PopupBody(BodyWidth, BodyHeight, title)
            .Image("playertx", InGameLook.Avatar(1)).At(0, 160).Size(120, 120).Keep("playertx")
            .BodyText("playername", "", 0, 74, 460, 44).Keep("playername");
        if (advance)
        {
            ui.Text(AdvanceLine, "").At(0, 10).Size(500, 64).Font(Label.KaiFont, 46).Color(UiLook.Red).Keep("textinfo1")
                .BodyText("textinfo2", "等待匹配中", 0, -200, 460, 44).Keep("textinfo2");
        }
        else
        {
            var line = name == KnockOutName ? ThirdPlaceLost : "";
            ui.Text(Line, line).At(0, 10).Size(500, 64).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("textinfo");
        }

        ui.Text(UiParts.EndLine, "").At(0, -40).Size(460, 40).Font(Label.SansFont, 28).Color(UiLook.Carving).Keep("text_reason")
            .BodyText("textstep", "", 0, -88, 460, 40, 26).Keep("textstep")
            .BodyText("texttime", "", 0, -126, 460, 36, 22).Keep("texttime");
        if (!advance)
        {
            ui.CaptionButton(Again, "再来一局", -125, -230, "bt_zlyj")
                .CaptionButton(Home, "返回首页", 125, -230, "bt_back", sprite: UiLook.ButtonGrey);
        }

        return ui.End().Build();
    }
}
