/*
 * Checks how a template node is copied: values, children, references and listeners, and when
 * components wake. Piece is the probe component, with one property for each kind of reference and
 * counters for its calls. A test fills in a template, copies it with Instantiate or Clone, then
 * compares the two Pieces.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Scenes;

public sealed class NodeInstantiateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Instantiate_CopiesTheTree_AndRebindsReferencesIntoTheCopy()
    {
        var template = Node.CreateTemplate("piece");
        template.LocalPosition = new Vector3(1, 2, 3);
        var face = template.AddChild("face");
        var piece = template.AddComponent<Piece>();
        piece.Face = face;
        piece.Label = face.AddComponent<Label>();
        var outside = new Node("outside");
        // Not part of the template, so the copy must go on pointing at this same node.
        piece.Outside = outside;
        // Mixes an inner and an outer node, to show that array elements are rebound one by one.
        piece.Markers = [face, outside];
        piece.Data = new PieceData { Cell = 7 };
        var button = template.AddComponent<Button>();
        button.OnClick.AddListener(piece.Touch);

        var board = new Node("board");
        var copy = Node.Instantiate(template, board);
        var copied = copy.GetComponent<Piece>()!;

        Assert.Same(board, copy.Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.LocalPosition);
        Assert.Same(copy.FindChild("face"), copied.Face);
        Assert.Same(copy.FindChild("face")!.GetComponent<Label>(), copied.Label);
        Assert.Same(piece.Outside, copied.Outside);
        Assert.Equal([copy.FindChild("face")!, outside], copied.Markers);
        // The array itself must be new, or a change to the copy's markers would alter the
        // template's.
        Assert.NotSame(piece.Markers, copied.Markers);
        Assert.NotSame(piece.Data, copied.Data);
        Assert.Equal(7, copied.Data!.Cell);

        copy.GetComponent<Button>()!.Click();
        // The listener was added for the template's Piece; the click must count on the copy's
        // Piece and leave the template at 0.
        Assert.Equal((0, 1), (piece.Touches, copied.Touches));
    }

    [Fact]
    public void Template_NeverWakes_ItsCopyWakesOnceCompleteAndActive()
    {
        var template = Node.CreateTemplate("t");
        var probe = template.AddComponent<Piece>();
        template.AddChild("face");

        // No parent is given, so the copy becomes a root of the active scene, which is where it
        // wakes.
        var copy = template.Clone();

        Assert.Equal(0, probe.AwakeCount);
        Assert.Equal(1, copy.GetComponent<Piece>()!.AwakeCount);
        // The copy's children must be in place before Awake runs, so components can look them up
        // there.
        Assert.True(copy.GetComponent<Piece>()!.FaceExistedAtAwake);
        Assert.Contains(copy, _host.Scenes.ActiveScene.RootNodes);
    }

    private sealed class PieceData
    {
        public int Cell { get; init; }
    }

    private sealed class Piece : Component
    {
        public Node? Face { get; set; }

        public Label? Label { get; set; }

        public Node? Outside { get; set; }

        public Node[] Markers { get; set; } = [];

        public PieceData? Data { get; set; }

        public int Touches { get; private set; }

        public int AwakeCount { get; private set; }

        public bool FaceExistedAtAwake { get; private set; }

        public void Touch() => Touches++;

        protected internal override void Awake()
        {
            AwakeCount++;
            // Recorded at this moment, because a check made after cloning could not tell whether
            // the child came before or after waking.
            FaceExistedAtAwake = Node.FindChild("face") is not null;
        }

        /// <summary>
        /// Runs on the copy, whose Data still refers to the template's object at this point.
        /// Replacing it here gives the copy its own data with the same Cell; without this, both
        /// would share one object.
        /// </summary>
        protected internal override void OnCloned(Component original) => Data = Data is null ? null : new PieceData { Cell = Data.Cell };
    }
}
