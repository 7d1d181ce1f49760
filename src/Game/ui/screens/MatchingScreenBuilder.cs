/*
 * Lays out the matching overlay with a fluent builder, then attaches layer_pipei to its root and
 * fills that component's fields from the handles the builder kept. A handle passed to Keep is
 * looked up again by the same string in the wiring half, so a rename has to be made in both. The
 * cards and the player's avatar come last because they need nodes from the built tree. The screen
 * is returned still hidden.
 */
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Builds the matching screen: the searching view with its six dots, and the found view with both players'
/// cards and the "VS".</summary>
public static class MatchingScreenBuilder
{
    public const string RootName = "pipeilayer";

    // The paths of the nodes others find, from the screen's node.
    public const string Found = "layer_2";
    public const string Opponent = Found + "/playerother";
    /// <summary>
    /// Resolves to layer_2/playerother/card, which holds only while the opponent's card is built
    /// under CardName.
    /// </summary>
    public const string OpponentCard = Opponent + "/" + CardName;

    private const string CardName = "card";
    public const int Dots = 6;
    public const float DotSpacing = 46;

    /// <summary>Builds the screen (hidden) over the whole canvas under <paramref name="parent"/>.</summary>
    public static layer_pipei Build(Node parent)
    {
        // Held in a variable because the dots are added in a loop; those calls discard their
        // result and rely on b itself being changed.
        var b = UiBuilder.Below(parent, RootName).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("bg", UiLook.Wood).Size(720, 1480)
            .Node("layer_1").Keep("searching")
            .Begin()
                .Image("plate", UiLook.Panel).At(0, 60).Size(560, 420)
                .Text("title", "正在为您匹配对手").At(0, 190).Size(520, 70).Font(Label.KaiFont, 48).Color(UiLook.Carving)
                .Image("frame", InGameLook.AvatarFrame).At(0, 60).Size(150, 150).Raycast(false)
                .Image("self", InGameLook.Avatar(1)).At(0, 60).Size(136, 136).Raycast(false).Keep("searching/avatar")
                .Node("pots").At(0, -60).Size(Dots * DotSpacing, 40)
                .Begin();
        for (var i = 0; i < Dots; i++)
        {
            // Centres the row: with six dots the offsets run from -2.5 to 2.5 spacings, so x goes
            // from -115 to 115. Integer division in place of 2f would shift the row 23 units to
            // the right.
            b.Image("pot" + i, UiLook.IconStar).At((i - ((Dots - 1) / 2f)) * DotSpacing, 0).Size(30, 30).Hidden().Keep("pot" + i);
        }

        b.End()
                .Text("hint", "对手实力与您相近").At(0, -110).Size(480, 44).Font(Label.SansFont, 28).Color(UiLook.Ink)
            .End()
            .Node(Found).Hidden().Keep("found")
            .Begin()
                .Node(Opponent).At(-100, 250).Size(PlayerCardBuilder.Width, PlayerCardBuilder.OtherHeight).Keep("other")
                .Node("playerself").At(100, -250).Size(PlayerCardBuilder.Width, PlayerCardBuilder.OwnHeight).Keep("self")
                .Text("image_vs", "VS").Size(220, 160).Font(Label.KaiFont, 130).Color(UiLook.Red).Outline(Palette.Get(UiLook.Paper), 4).Keep("vs")
            .End()
            .Node("adrect").At(0, -560).Size(720, 340).Keep("adrect");
        var tree = b.Build();

        var screen = tree.Root.AddComponent<layer_pipei>();
        screen.layer_1 = tree["searching"];
        screen.layer_2 = tree["found"];
        screen.playerother = tree["other"];
        // This handle is the found view's playerself node; the searching view's image is also
        // named self but is kept as searching/avatar.
        screen.playerself = tree["self"];
        screen.image_vs = tree["vs"];
        screen.pots = [.. Enumerable.Range(0, Dots).Select(i => tree["pot" + i])];
        screen.adrect = tree["adrect"];
        PlayerCardBuilder.Build(tree["other"], CardName, isself: false);
        PlayerCardBuilder.Build(tree["self"], CardName, isself: true);
        GameLogic.SetPlayerTx(tree.Get<Image>("searching/avatar"), PlayInfoManager.Instance.playertx);
        return screen;
    }
}
