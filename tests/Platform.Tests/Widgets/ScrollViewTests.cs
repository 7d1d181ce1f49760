/*
 * Checks how a ScrollView moves its content and which rows can be tapped, driven through a
 * headless host. The constructor puts 1000-high content in a 400-high viewport, so the offset runs
 * from 0 to 600, and steps the host once before a test acts. The tests then set the offset or send
 * drags, wheel turns and taps, and read back the offset, position and clicks.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScrollView _scroll;
    private readonly Button _row;
    private int _rowClicks;

    public ScrollViewTests()
    {
        var viewport = new Node("rank list") { Size = new Vector2(600, 400) };
        var content = new Node("content", viewport) { Size = new Vector2(600, 1000) };
        _scroll = viewport.AddComponent<ScrollView>();
        _scroll.Content = content;
        _row = new Node("row 0", content) { Size = new Vector2(600, 100), LocalPosition = new Vector3(0, 450, 0) }.AddComponent<Button>();
        _row.OnClick.AddListener(() => _rowClicks++);
        new Node("row 9", content) { Size = new Vector2(600, 100), LocalPosition = new Vector3(0, -450, 0) }.AddComponent<Button>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ContentStartsAtTheTop_AndOffsetMovesItUpWithinItsRange()
    {
        // With the top edges level, the content's centre sits at 200 - 500 = -300; the full offset
        // of 600 lifts it to 300.
        Assert.Equal(-300, _scroll.Content!.LocalPosition.Y, 3);
        Assert.Equal(1, _scroll.NormalizedPosition);

        _scroll.Offset = 10_000;
        Assert.Equal(600, _scroll.Offset);
        Assert.Equal(300, _scroll.Content.LocalPosition.Y, 3);
        Assert.Equal(0, _scroll.NormalizedPosition);
    }

    [Fact]
    public void DragScrolls_AndDoesNotTapTheRowItStartedOn()
    {
        // A glide after the release would add to the 150 units dragged and spoil the comparison.
        _scroll.Inertia = false;
        var rowCentre = _row.Node.WorldPosition;
        _host.Drag(rowCentre, rowCentre + new Vector2(0, 150));

        Assert.Equal(150, _scroll.Offset, 1);
        Assert.Equal(0, _rowClicks);

        // At offset 150 the row's centre is at 300, above the viewport's edge at 200, so it has to
        // come back before a tap can land.
        _scroll.Offset = 0;
        Assert.True(_host.Tap(_row.Node));
        Assert.Equal(1, _rowClicks);
    }

    [Fact]
    public void Wheel_ScrollsDownWhenTurnedTowardsThePlayer_AndInertiaGlidesThenStops()
    {
        _host.Scroll(Vector2.Zero, -2);
        Assert.Equal(2 * _scroll.WheelStep, _scroll.Offset, 3);

        _scroll.Offset = 0;
        _host.Drag(Vector2.Zero, new Vector2(0, 100), frames: 5);
        var released = _scroll.Offset;
        _host.StepFrames(5);
        Assert.True(_scroll.Offset > released);
        _host.StepSeconds(5);
        Assert.Equal(0, _scroll.Velocity);
    }

    [Fact]
    public void RowsScrolledOutOfTheViewport_CannotBeTapped()
    {
        var hiddenRow = _scroll.Content!.FindChild("row 9")!;

        // Row 9 starts at -300 - 450 = -750, below the viewport's edge at -200; the full offset
        // brings it to -150.
        Assert.False(_host.Tap(hiddenRow));
        _scroll.Offset = _scroll.MaxOffset;
        Assert.True(_host.Tap(hiddenRow));
    }
}
