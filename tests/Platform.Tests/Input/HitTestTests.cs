/*
 * Checks which node a tap reaches and whether it ends in a click. Each test builds nodes under the
 * shared _screen, drives the headless host's pointer or keys, and reads the _clicks counter that
 * MakeButton wires to its buttons. Buttons sit at the origin unless moved, so a tap at (0, 0)
 * lands on whatever is topmost there. Input calls that do not step by themselves only take effect
 * when the host steps a frame.
 */
using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Input;

public sealed class HitTestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _screen = new("screen") { Size = new Vector2(720, 1480) };
    private int _clicks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tap_OnAnInteractableButton_Clicks()
    {
        var button = MakeButton("ok");

        Assert.True(_host.Tap(button.Node));
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// Each name needs its own case in the switch below; a name without one leaves the button
    /// reachable, so its test fails.
    /// </summary>
    public static TheoryData<string> Guards => ["inactive", "parent inactive", "not interactable", "disabled component", "covered", "modal blocker", "group not interactable", "outside mask"];

    [Theory]
    [MemberData(nameof(Guards))]
    public void Tap_NeverReachesAGuardedButton(string guard)
    {
        var button = MakeButton("guarded");
        switch (guard)
        {
            case "inactive":
                button.Node.SetActive(false);
                break;
            case "parent inactive":
                _screen.SetActive(false);
                break;
            case "not interactable":
                button.Interactable = false;
                break;
            case "disabled component":
                button.Enabled = false;
                break;
            case "covered":
                // Added after the button under the same parent, the image is drawn above it and
                // takes the tap, though it has no click handler.
                new Node("cover", _screen) { Size = new Vector2(200, 200) }.AddComponent<Image>();
                break;
            case "modal blocker":
                // The blocker has no area of its own and still stops the tap, so its reach does
                // not depend on its size.
                new Node("blocker", _screen) { Size = Vector2.Zero }.AddComponent<ModalBlocker>();
                break;
            case "group not interactable":
                _screen.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "outside mask":
                // The mask covers only 10 × 10 around x = 300. Moving the button by -300 inside it
                // puts the button back at the origin, under the tap but outside the mask.
                var mask = new Node("mask", _screen) { Size = new Vector2(10, 10), LocalPosition = new Vector3(300, 0, 0) };
                mask.AddComponent<Mask>();
                button.Node.SetParent(mask);
                button.Node.LocalPosition = new Vector3(-300, 0, 0);
                break;
        }

        // Taps the point and not the node, so the same position is tried whatever the guard did to
        // the button.
        _host.TapAt(0, 0);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void HiddenCover_AndAGroupThatDoesNotBlockRaycasts_LetTheTapThrough()
    {
        var button = MakeButton("under");
        // Both nodes come later than the button and cover it fully, so either would take the tap
        // if it were not hidden or opened to raycasts.
        var cover = new Node("cover", _screen) { Size = new Vector2(200, 200) };
        cover.AddComponent<Image>();
        cover.SetActive(false);
        var glass = new Node("glass", _screen) { Size = new Vector2(200, 200) };
        glass.AddComponent<Image>();
        glass.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Assert.True(_host.Tap(button.Node));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TopmostTargetWins_ByTreeOrderThenSortingOrder()
    {
        var back = MakeButton("back");
        var front = new Node("front", _screen) { Size = new Vector2(100, 100) }.AddComponent<Button>();
        var frontClicks = 0;
        front.OnClick.AddListener(() => frontClicks++);

        _host.TapAt(0, 0);
        // With equal sorting orders the later sibling is on top, so only the front button counts
        // the tap.
        Assert.Equal((0, 1), (_clicks, frontClicks));

        // A higher sorting order outranks tree order, which brings the earlier sibling to the top.
        back.Node.SortingOrder = 10;
        _host.TapAt(0, 0);
        Assert.Equal((1, 1), (_clicks, frontClicks));
    }

    [Fact]
    public void Tap_BubblesFromAnIconToItsButton_AndALabelNeverTakesIt()
    {
        var button = MakeButton("icon button");
        new Node("icon", button.Node) { Size = new Vector2(40, 40) }.AddComponent<Image>();
        new Node("caption", button.Node).AddComponent<Label>().Text = "确定";

        _host.TapAt(0, 0);

        Assert.Equal(1, _clicks);
        // The press target is the node actually hit, the icon; the click then climbs to the
        // nearest button above it. The caption comes later in the tree, yet it is not the target.
        Assert.Equal("icon", _host.Input.LastPressTarget?.Name);
    }

    [Fact]
    public void PressAndRelease_OverSeveralFrames_IsATap_ButReleasingElsewhereIsNot()
    {
        MakeButton("b");
        _host.Input.PointerMove(Vector2.Zero);
        _host.Input.PointerDown();
        _host.Step();
        _host.Step();
        _host.Input.PointerUp();
        _host.Step();
        Assert.Equal(1, _clicks);

        _host.Input.PointerMove(Vector2.Zero);
        _host.Input.PointerDown();
        _host.Step();
        // (300, 300) lies outside the button, whose edges are 50 from the origin, so the count
        // stays at the 1 left by the first press.
        _host.Input.PointerMove(new Vector2(300, 300));
        _host.Input.PointerUp();
        _host.Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Snapshot_ReportsDownHeldAndUpOnTheRightFrames()
    {
        _host.Input.KeyDown(KeyCode.A);
        _host.Input.PointerDown();
        _host.Step();
        // The long name is needed because inside this namespace a plain Input means the namespace
        // and not the class.
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.A) && Platform.Input.Input.GetKey("a") && Platform.Input.Input.GetMouseButtonDown(0));

        _host.Step();
        // Down is true for one frame only, while held stays true until the release is stepped.
        Assert.False(Platform.Input.Input.GetKeyDown(KeyCode.A));
        Assert.True(Platform.Input.Input.GetKey(KeyCode.A) && Platform.Input.Input.GetMouseButton(0));

        _host.Input.KeyUp(KeyCode.A);
        _host.Step();
        Assert.True(Platform.Input.Input.GetKeyUp(KeyCode.A));
        Assert.False(Platform.Input.Input.GetKey(KeyCode.A));

        // Key leaves press and release visible in the same frame. Escape also answers to
        // KeyCode.Back and to the name "escape".
        _host.Key(KeyCode.Escape);
        Assert.True(Platform.Input.Input.GetKeyDown(KeyCode.Back) && Platform.Input.Input.GetKeyUp("escape"));
    }

    [Fact]
    public void TheTopmostModal_IsThePopupATapWouldReach_AndWhatItCoversTakesNoClick()
    {
        var button = MakeButton("under");
        Assert.Same(button, _host.Input.InteractableAt(Vector2.Zero));
        Assert.Null(_host.Input.TopmostModal());

        new Node("low", _screen).AddComponent<ModalBlocker>();
        // Created between the other two but with sorting order 5, so it wins over "later", which
        // would be on top by tree order alone.
        var high = new Node("high", _screen) { SortingOrder = 5 };
        high.AddComponent<ModalBlocker>();
        var later = new Node("later", _screen);
        later.AddComponent<ModalBlocker>();
        Assert.Same(high, _host.Input.TopmostModal());
        Assert.Null(_host.Input.InteractableAt(Vector2.Zero));

        // A layer whose raycasts are off takes no taps: the popup below it is on top.
        high.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // Of the two left at order 0, the later sibling is on top.
        Assert.Same(later, _host.Input.TopmostModal());
    }

    [Fact]
    public void AButtonSwitchedOff_IsNotInteractable_ThoughItTakesTheTap()
    {
        var button = MakeButton("off");
        button.Interactable = false;

        Assert.Null(_host.Input.InteractableAt(Vector2.Zero));
        // The switched-off button is still what the tap hits, so it shields whatever lies beneath
        // it instead of letting the tap through.
        Assert.Same(button.Node, _host.Input.HitTest(Vector2.Zero));
    }

    /// <summary>
    /// Makes a 100 × 100 button at the origin of _screen. Buttons made here share one counter, so a
    /// test that must tell two apart gives the second its own.
    /// </summary>
    private Button MakeButton(string name)
    {
        var button = new Node(name, _screen) { Size = new Vector2(100, 100) }.AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks++);
        return button;
    }
}
