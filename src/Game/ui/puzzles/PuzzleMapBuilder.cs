using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The puzzle map: a scroll of pages climbing from the first puzzle, the page template with its eight slot
/// markers and the three puzzle nodes (solved, next, locked), the header, and the entry popup above it all.</summary>
/// <remarks>Each puzzle node shows its disc, and its title as child 0 of its second child (the plaque).</remarks>
public static class PuzzleMapBuilder
{
    /// <summary>The name of the map's node.</summary>
    public const string RootName = "view_cjlevel";

    // The paths of the nodes others find, from the map's node.
    public const string Back = "header/bt_back";
    public const string Entry = "enterlayer";
    public const string EntryBody = Entry + "/" + UiParts.Body;
    public const string EntryPlain = EntryBody + "/bt_ptjr";
    public const string EntryWithHints = EntryBody + "/bt_spjr";

    /// <summary>The name of the disc of the puzzle to play next, a copy of whose template stands on the map.</summary>
    public const string NextPuzzle = "chessnode2";

    /// <summary>Above the home screen, below the game's loading bar; the entry popup is one above it.</summary>
    public const int Sorting = 100;

    private const float HeaderY = 672;
    private const float DiscSize = 112;
    private const float PlaqueY = -84;

    /// <summary>Where the slots stand across the page, left to right, from the first to the eighth.</summary>
    private static readonly float[] SlotX = [-150, 30, 170, 20, -160, -40, 150, 0];

    /// <summary>The height of the first slot above the page's bottom, and the rise from one slot to the next.</summary>
    private const float FirstSlotY = 170;
    private const float SlotRise = 175;

    /// <summary>Builds the hidden map under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "scroll", "content", "item", "rootitem", "posnode", "posnode0" to "posnode7",
    /// "chessnode1" to "chessnode3", "back", "enterlayer", "guide/rootnode", "guide/ptjr", "guide/spjr" and
    /// "guide/close".</returns>
    public static UiTree Build(Node parent)
    {
        var ui = UiBuilder.Below(parent, RootName).Sorting(Sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Scroll("scroll", null, cjLevel.PageHeight).Size(cjLevel.ContentWidth, 1480).Color(UiLook.Clear).Keep("scroll")
            .Begin();
        Page(ui);
        ui.End()
            .Image("header", UiLook.Panel).At(0, HeaderY).Size(720, 120)
            .Begin()
                .Button(Back, UiLook.IconBack).At(-300, 0).Size(84, 84).Keep("back")
                .Text("title", "残局闯关").Size(420, 90).Font(Label.KaiFont, 60).Color(UiLook.Carving)
            .End();
        Guide(ui);
        var tree = ui.Build();
        tree.Root.Find("scroll/Content")!.Name = "content";
        return tree;
    }

    private static void Page(UiBuilder ui)
    {
        ui.Node("item").Size(cjLevel.ContentWidth, cjLevel.PageHeight).Keep("item")
            .Begin()
                .Node("rootitem").Size(cjLevel.ContentWidth, cjLevel.PageHeight).Keep("rootitem")
                .Node("posnode").Size(cjLevel.ContentWidth, cjLevel.PageHeight).Keep("posnode")
                .Begin();
        for (var slot = 0; slot < cjLevel.PuzzlesPerPage; slot++)
        {
            var y = FirstSlotY + (slot * SlotRise) - (cjLevel.PageHeight / 2);
            ui.Node("pos" + Decimal(slot)).At(SlotX[slot], y).Size(10, 10).Keep("posnode" + Decimal(slot));
        }

        ui.End()
            .Node("templates").Hidden()
            .Begin();
        PuzzleNode(ui, "chessnode1", UiLook.Piece("rz"), UiLook.IconStar, playable: true);
        PuzzleNode(ui, NextPuzzle, UiLook.Piece("rj"), UiLook.Ring, playable: true);
        PuzzleNode(ui, "chessnode3", UiLook.Piece("nullsp"), null, playable: false);
        ui.End()
            .End();
    }

    // Child 0 the mark beside the disc, child 1 the plaque whose child 0 is the title.
    private static void PuzzleNode(UiBuilder ui, string name, string disc, string? mark, bool playable)
    {
        if (playable)
        {
            ui.Button(name, disc).Size(DiscSize, DiscSize).Keep(name);
        }
        else
        {
            ui.Image(name, disc).Size(DiscSize, DiscSize).Keep(name);
        }

        ui.Begin();
        if (mark == UiLook.Ring)
        {
            ui.Image("mark", mark).Size(DiscSize + 36, DiscSize + 36).Color(UiLook.Accent).Raycast(false).With<PulseAnimator>();
        }
        else
        {
            ui.Image("mark", mark).At(44, 44).Size(40, 40).Raycast(false);
            if (mark is null)
            {
                ui.Hidden();
            }
        }

        ui.Image("plaque", UiLook.Panel).At(0, PlaqueY).Size(230, 48).Raycast(false)
            .Begin()
                .Text("title", "").Size(220, 40).Font(Label.SansFont, 22).Color(playable ? UiLook.Ink : UiLook.Carving).Raycast(false)
            .End()
            .End();
    }

    private static void Guide(UiBuilder ui) => ui
        .Node(Entry).Size(720, 1480).Sorting(Sorting + 1).Hidden().With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim)).Keep("enterlayer")
        .Begin()
            .Image(EntryBody, UiLook.Panel).Size(600, 440).Keep("guide/rootnode")
            .Begin()
                .Text("title", "闯关提示").At(0, 160).Size(400, 70).Font(Label.KaiFont, 50).Color(UiLook.Carving)
                .Text("text", "看视频进入，本局开始后自动为你提示三步").At(0, 50).Size(520, 110).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap()
                .Button(EntryPlain, UiLook.ButtonGrey).At(-130, -80).Size(220, 84).Keep("guide/ptjr")
                .Begin()
                    .Text("label", "直接进入").Size(200, 60).Font(Label.SansFont, 32).Color(UiLook.Paper)
                .End()
                .Button(EntryWithHints, UiLook.Button).At(130, -80).Size(220, 84).Keep("guide/spjr")
                .Begin()
                    .Text("label", "看视频进入").Size(200, 60).Font(Label.SansFont, 32).Color(UiLook.Paper)
                .End()
                .Button("bt_close", UiLook.ButtonGrey).At(0, -176).Size(160, 56).Keep("guide/close")
                .Begin()
                    .Text("label", "取消").Size(150, 44).Font(Label.SansFont, 28).Color(UiLook.Paper)
                .End()
            .End()
        .End();
}
