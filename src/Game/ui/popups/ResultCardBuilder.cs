using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The result cards of a ranked game (win, loss, draw): the rank badge and title, the score change and the
/// progress towards the next rank, the game's moves and date, and the buttons for a new opponent, a rematch, saving
/// the game and going home.</summary>
public static class ResultCardBuilder
{
    /// <summary>The node names of the win, loss and draw cards.</summary>
    public const string WinName = "layerxqwin";
    public const string LossName = "layerxqfailed";
    public const string DrawName = "layerxqdraw";

    // The paths of the nodes others find, from the card's node.
    public const string Rank = UiParts.Body + "/text_duanwei";
    public const string Score = UiParts.Body + "/text_score";
    public const string Home = "bt_home";

    /// <summary>The card's button <paramref name="name"/> in its body ("bt_1" a new opponent, "bt_2" a rematch, "bt_3"
    /// saving the game), from the card's node.</summary>
    public static string BodyButton(string name) => UiParts.Body + "/" + name;

    private const float BodyY = -50;
    private const float BodyWidth = 640;
    private const float BodyHeight = 980;
    private const float BarWidth = 480;
    private const float DrawAvatarX = -130;

    /// <summary>Builds the hidden card <paramref name="name"/> (one of the three names) under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "spinenode", "rootnode", "image_paizi", "text_duanwei", "text_addscore", "text_score",
    /// "image_score", "text_scoreinfo", "text_reason", "text_step", "text_time", "bt_1", "bt_2", "bt_home", "adrect"; the win and
    /// loss cards keep "bt_3", the win and draw cards "text_name", the draw card "image_tx" and "text_shenglv".</returns>
    public static UiTree Build(Node parent, string name)
    {
        var draw = name == DrawName;
        var named = name != LossName;
        var ui = UiBuilder.Below(parent, name).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
            .Node("spinenode").At(0, 600).Size(560, 200).With<ClipPlayer>(p => p.SetId = ResultClips.Title).Keep("spinenode")
            .Image(UiParts.Body, UiLook.Panel).At(0, BodyY).Size(BodyWidth, BodyHeight).Keep("rootnode")
            .Begin()
                .Image("image_paizi", null).At(0, 330).Size(180, 180).Keep("image_paizi")
                .Text(Rank, "").At(0, 205).Size(500, 64).Font(Label.KaiFont, 50).Color(UiLook.Carving).Keep("text_duanwei")
                .Text("caption", draw ? "本局积分：" : named ? "本局得分：" : "本局扣分：").At(-120, 140).Size(240, 50).Font(Label.SansFont, 32).Color(UiLook.Ink).Align(TextAlignment.Right)
                .Text("text_addscore", "").At(124, 140).Size(240, 50).Font(Label.SansFont, 40).Color(UiLook.Red).Align(TextAlignment.Left).Keep("text_addscore")
                .Image("barback", UiLook.BarBack).At(0, 80).Size(BarWidth, 28)
                .Image("image_score", UiLook.BarFill).At(0, 80).Size(BarWidth, 28).Fill(0).Keep("image_score")
                .Text(Score, "").At(0, 40).Size(BarWidth, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("text_score")
                .Text("text_scoreinfo", "").At(0, 0).Size(560, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("text_scoreinfo");
        // The draw card shows the player beside the name and win rate, in the room the other cards give the name alone.
        if (draw)
        {
            ui.Image("image_tx", InGameLook.Avatar(1)).At(DrawAvatarX, -84).Size(84, 84).Keep("image_tx")
                .Text("text_name", "").At(DrawAvatarX + 210, -64).Size(320, 44).Font(Label.SansFont, 32).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("text_name")
                .Text("text_shenglv", "").At(DrawAvatarX + 210, -106).Size(320, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("text_shenglv");
        }
        else if (named)
        {
            ui.Text("text_name", "").At(0, -90).Size(500, 44).Font(Label.SansFont, 32).Color(UiLook.Ink).Keep("text_name");
        }

        // The loss card has no name line: how the game ended and the game lines move up into that place.
        var reasonY = named ? -160 : -60;
        ui.EndLineText(reasonY)
            .Text("text_step", "").At(0, reasonY - 40).Size(500, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Keep("text_step")
            .Text("text_time", "").At(0, reasonY - 76).Size(500, 36).Font(Label.SansFont, 24).Color(UiLook.Ink).Keep("text_time")
            .Button("bt_1", UiLook.Button).At(-150, -330).Size(260, 90).Keep("bt_1")
            .Begin()
                .Text("label", "换个对手").Size(240, 60).Font(Label.KaiFont, 40).Color(UiLook.Paper)
            .End()
            .Button("bt_2", UiLook.Button).At(150, -330).Size(260, 90).Keep("bt_2")
            .Begin()
                .Text("label", "再来一局").Size(240, 60).Font(Label.KaiFont, 40).Color(UiLook.Paper)
            .End();
        if (!draw)
        {
            ui.Button("bt_3", UiLook.ButtonGrey).At(0, -418).Size(360, 64).Keep("bt_3")
                .Begin()
                    .Text("label", "看视频保存棋谱").Size(340, 48).Font(Label.SansFont, 28).Color(UiLook.Paper)
                .End();
        }

        return ui.End()
            .Button(Home, UiLook.ButtonGrey).At(0, BodyY - (BodyHeight / 2) - 56).Size(260, 72).Keep("bt_home")
            .Begin()
                .Text("label", "返回首页").Size(240, 50).Font(Label.SansFont, 32).Color(UiLook.Paper)
            .End()
            .Node("adrect").At(0, -600).Size(720, 260).Keep("adrect")
            .Build();
    }
}
