using Xiangqi.Game.Match;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The loading bar shown over a screen that starts a game: a veil, the bar and its percentage.</summary>
/// <remarks>Built hidden; showing its root starts the bar (<see cref="GoGameScene"/>), which loads the game scene when full.</remarks>
public static class GameLoadingBarBuilder
{
    /// <summary>The name of the bar's node.</summary>
    public const string RootName = "gogamescene";

    /// <summary>The path of the bar's panel, from the bar's node.</summary>
    public const string Panel = "panel";

    /// <summary>Above the screen it covers, below the cross-scene tip.</summary>
    public const int Sorting = 900;

    private const float BarWidth = 520;
    private const float BarHeight = 30;

    /// <summary>Builds the hidden bar under <paramref name="parent"/> and wires its <see cref="GoGameScene"/>.</summary>
    public static GoGameScene Build(Node parent)
    {
        var tree = UiBuilder.Below(parent, RootName).Sorting(Sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image(Panel, UiLook.Panel).Size(600, 220)
            .Begin()
                .Text("caption", "正在进入对局…").At(0, 55).Size(540, 50).Font(Label.KaiFont, 38).Color(UiLook.Carving)
                .Image("back", UiLook.BarBack).At(0, -10).Size(BarWidth, BarHeight)
                .Image("loadimg", UiLook.BarFill).At(0, -10).Size(BarWidth, BarHeight).Fill(0).Keep("loadimg")
                .Text("loadtext", "0%").At(0, -62).Size(200, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("loadtext")
            .End()
            .Build();

        var bar = tree.Root.AddComponent<GoGameScene>();
        bar.loadimg = tree.Get<Image>("loadimg");
        bar.loadtext = tree.Get<Label>("loadtext");
        return bar;
    }
}
