/*
 * Checks when the pointer shows as a hand, using one button at the centre of a canvas-sized
 * screen. Each look moves the pointer, steps the host one frame and then asks PointerLook, which
 * keeps its last answer while the pointer rests.
 */
using System.Numerics;
using Xiangqi.Desktop.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Tests.Input;

public sealed class PointerLookTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PointerLook _look = new();
    private readonly Button _button;

    public PointerLookTests()
    {
        var screen = new Node("screen") { Size = new Vector2(720, 1480) };
        // Centred on the origin, the button reaches 50 units each way: (40, -40) is inside it and
        // (200, 200) is not.
        _button = new Node("ok", screen) { Size = new Vector2(100, 100) }.AddComponent<Button>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheHand_ShowsOverWhatTakesAClick_AndNotBeside()
    {
        Assert.True(LookAt(Vector2.Zero));
        Assert.False(LookAt(new Vector2(200, 200)));
        Assert.True(LookAt(new Vector2(40, -40)));
    }

    [Fact]
    public void UnderAStillPointer_TheLookIsTakenAgainEveryFewFrames()
    {
        Assert.True(LookAt(Vector2.Zero));
        _button.Interactable = false;

        // The pointer rests: the hand stays until the next look, which finds the button switched off.
        var looks = Enumerable.Range(0, PointerLook.StillFrames).Select(_ => LookAt(Vector2.Zero)).ToList();

        // The first look was taken before the button was switched off, so StillFrames - 1 answers
        // repeat it and the last one is fresh.
        Assert.Equal([.. Enumerable.Repeat(true, PointerLook.StillFrames - 1), false], looks);
    }

    private bool LookAt(Vector2 point)
    {
        _host.Input.PointerMove(point);
        _host.Step();
        return _look.Update(_host.Input);
    }
}
