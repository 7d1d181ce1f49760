using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The series picker of the endgame puzzles: a card per series with its size and the player's progress, and the
/// back button.</summary>
public static class SeriesPickerBuilder
{
    /// <summary>The name of the picker's node.</summary>
    public const string RootName = "view_cjselect";

    /// <summary>The card of series <paramref name="series"/> (1 to 3), from the picker's node; also its handle.</summary>
    public static string Card(int series) => "series" + Decimal(series);

    private const float HeaderY = 672;
    private const float FirstCardY = 330;
    private const float CardStepY = 250;

    /// <summary>The series' names and the piece on each card.</summary>
    private static readonly (string Name, string Piece)[] Series = [("第一辑", "rz"), ("第二辑", "rm"), ("第三辑", "rc")];

    /// <summary>Builds the hidden picker under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "back", "series1" to "series3" and their progress lines "progress1" to "progress3".</returns>
    public static UiTree Build(Node parent)
    {
        var sizes = GameData.getInstance().MAXLEVEL;
        var ui = UiBuilder.Below(parent, RootName).Sorting(PuzzleMapBuilder.Sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button("bt_fh", UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "残局闯关").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving)
            .Text("subtitle", "选择残局").At(0, HeaderY - 100).Size(420, 50).Font(Label.SansFont, 32).Color(UiLook.Ink);
        for (var s = 1; s <= Series.Length; s++)
        {
            ui.Button(Card(s), UiLook.Panel).At(0, FirstCardY - ((s - 1) * CardStepY)).Size(600, 210).Keep(Card(s))
                .Begin()
                    .Image("icon", UiLook.Piece(Series[s - 1].Piece)).At(-200, 0).Size(130, 130)
                    .Text("name", "残局" + Series[s - 1].Name).At(70, 28).Size(360, 70).Font(Label.KaiFont, 54).Color(UiLook.Carving).Align(TextAlignment.Left)
                    .Text("count", "共" + Decimal(sizes[s - 1]) + "关").At(70, -42).Size(360, 44).Font(Label.SansFont, 30).Color(UiLook.Red).Align(TextAlignment.Left)
                    .Text("progress", "").At(170, -42).Size(220, 44).Font(Label.SansFont, 30).Color(UiLook.Ink).Align(TextAlignment.Right).Keep("progress" + Decimal(s))
                .End();
        }

        return ui.Build();
    }
}
