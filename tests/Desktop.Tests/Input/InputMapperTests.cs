/*
 * Drives the input mapper with made-up window input and checks what reaches the widgets of a
 * fixture scene in a headless host. Each test finds a widget, turns its canvas position into a
 * window pixel, and feeds one raw snapshot per frame. A feed maps the snapshot through the
 * letterbox into the host's input, then steps the host, so widget text and state can be read
 * straight after it.
 */
using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Input;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Desktop.Window;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Tests.Input;

public sealed class InputMapperTests : IDisposable
{
    // The fixture's widgets the tests reach, by their paths from its root.
    private const string TapButton = FixtureScene.PanelName + "/" + FixtureScene.TapButtonName;
    private const string NameField = FixtureScene.PanelName + "/" + FixtureScene.FieldName;
    private const string List = FixtureScene.PanelName + "/" + FixtureScene.ListName;
    private const string StatusText = FixtureScene.PanelName + "/" + FixtureScene.StatusName;

    // A wide window: the canvas at half size with bars of 460 pixels left and right.
    private static readonly Letterbox Box = Letterbox.Fit(1280, 740);

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The scene must be registered before it can be loaded by name, and loaded before any test
    /// looks up a widget.
    /// </summary>
    public InputMapperTests()
    {
        _host.Scenes.Register(FixtureScene.Name, FixtureScene.Build);
        _host.LoadScene(FixtureScene.Name);
    }

    [Fact]
    public void Pointer_IsInCanvasCoordinates()
    {
        // The middle of the window is the canvas origin, since canvas coordinates run from the
        // centre with y upwards.
        Feed(Idle(new Vector2(640, 370)));
        Assert.Equal(Vector2.Zero, _host.Input.Current.PointerPosition);

        // The canvas's top left corner: 460 is where the left bar ends, and half of 720 by 1480
        // gives (-360, 740).
        Feed(Idle(new Vector2(460, 0)));
        Assert.Equal(new Vector2(-360, 740), _host.Input.Current.PointerPosition);
    }

    [Fact]
    public void ClickWithinOneFrame_TapsTheButtonUnderThePointer()
    {
        var at = WindowPointOf(TapButton);

        // Press and release arrive in one snapshot with the button never held, so the mapper has
        // to pass on both edges within a single frame.
        Feed(Idle(at) with { ButtonsPressed = [true, false, false], ButtonsReleased = [true, false, false] });

        Assert.Equal("点了 1 次 Tapped", Status);
    }

    [Fact]
    public void AClickTheWindowLibraryLost_ButTheDeviceReported_TapsTheButtonOnce()
    {
        var at = WindowPointOf(TapButton);

        // A quick click within one frame: the library shows the button as it was, the device's raw events show it all.
        Feed(ClickRecovery.Recover(Idle(at), [new RawButton(1, true), new RawButton(1, false)], pointerOnWindow: true));
        // A further idle frame would expose a second tap left over from the recovered click.
        Feed(Idle(at));

        Assert.Equal("点了 1 次 Tapped", Status);
    }

    [Fact]
    public void ClickHeldOverFrames_TapsOnce()
    {
        var at = WindowPointOf(TapButton);

        // The press edge comes only in the first frame and the release edge only in the third; the
        // held frame between them must not count as another press.
        Feed(Idle(at) with { ButtonsHeld = [true, false, false], ButtonsPressed = [true, false, false] });
        Feed(Idle(at) with { ButtonsHeld = [true, false, false] });
        Feed(Idle(at) with { ButtonsReleased = [true, false, false] });
        Feed(Idle(at));

        Assert.Equal("点了 1 次 Tapped", Status);
    }

    [Fact]
    public void ClickOnTheBars_TapsNothing()
    {
        var button = WindowPointOf(TapButton);
        // Same height as the button, but x = 200 lies in the left bar, which ends at 460. In
        // canvas units that is (200 - 460) / 0.5 - 360 = -880, well outside the canvas.
        var bar = new Vector2(200, button.Y);

        Feed(Idle(bar) with { ButtonsPressed = [true, false, false], ButtonsReleased = [true, false, false] });

        Assert.Equal("还没点 Not yet", Status);
    }

    [Fact]
    public void TypedChineseAndHeldBackspace_EditTheFocusedField()
    {
        var at = WindowPointOf(NameField);
        // The click gives the field the focus, without which the typed text would have nowhere to
        // go.
        Feed(Idle(at) with { ButtonsPressed = [true, false, false], ButtonsReleased = [true, false, false] });

        Feed(Idle(at) with { Typed = "车马炮" });
        // The press removes one character and the repeat in the next frame another, so three typed
        // characters leave the first.
        Feed(Idle(at) with { KeysPressed = [KeyCode.Backspace] });
        Feed(Idle(at) with { KeysRepeated = [KeyCode.Backspace] });
        Feed(Idle(at) with { KeysReleased = [KeyCode.Backspace] });

        Assert.Equal("车", Find(NameField).GetComponent<InputField>()!.Text);
    }

    [Fact]
    public void Wheel_ScrollsTheListUnderThePointer()
    {
        // A negative wheel step moves the list towards its end, which shows as a positive offset.
        // The pointer must be over the list for it to scroll.
        Feed(Idle(WindowPointOf(List)) with { Wheel = -1 });

        Assert.True(Find(List).GetComponent<ScrollView>()!.Offset > 0);
    }

    [Fact]
    public void Escape_IsTheBackKey()
    {
        Assert.Contains((KeyboardKey.Escape, KeyCode.Back), KeyMap.Keys);
        Assert.Contains((KeyboardKey.A, KeyCode.A), KeyMap.Keys);
        Assert.Contains((KeyboardKey.Nine, KeyCode.Alpha9), KeyMap.Keys);
        // Equal counts after removing duplicates mean that no key appears twice on either side of
        // the map, so one key cannot give two codes, nor two keys one code.
        Assert.Equal(KeyMap.Keys.Count, KeyMap.Keys.Select(k => k.Raylib).Distinct().Count());
        Assert.Equal(KeyMap.Keys.Count, KeyMap.Keys.Select(k => k.Code).Distinct().Count());
    }

    public void Dispose() => _host.Dispose();

    private string Status => Find(StatusText).GetComponent<Label>()!.Text;

    private Node Find(string path) => _host.Scenes.FindRootNode(FixtureScene.Name)!.Find(path)!;

    /// <summary>The window pixel over a node's centre.</summary>
    private Vector2 WindowPointOf(string path)
    {
        var canvas = Find(path).WorldPosition;
        // The inverse of the mapper's conversion: shift the origin to the top left, flip y, scale,
        // then add the bar. The canvas origin gives 460 + 360 * 0.5 = 640 and 740 * 0.5 = 370.
        return Box.Offset + (new Vector2(360 + canvas.X, 740 - canvas.Y) * Box.Scale);
    }

    /// <summary>
    /// No button, key, wheel or text; tests change only what they need using with. Index 0 of each
    /// button array is the left button.
    /// </summary>
    private static RawInput Idle(Vector2 mouse) => new(mouse, new bool[3], new bool[3], new bool[3], 0, [], [], [], "");

    private void Feed(RawInput raw)
    {
        InputMapper.Feed(raw, Box, _host.Input);
        _host.Step();
    }
}
