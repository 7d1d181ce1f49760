/*
 * Checks a dropdown through simulated taps: one opens its list, and the next picks an entry or,
 * outside the list, closes it. A button filling the screen lies under everything and counts
 * clicks, so a tap leaking through the open list is noticed.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

public sealed class DropdownTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Dropdown _dropdown;
    private readonly Button _below;
    private int _belowClicks;

    public DropdownTests()
    {
        // At 1480 high and centred, it reaches from y -740 to 740, so it lies under both the
        // dropdown at 400 and the outside tap at -600.
        _below = new Node("below") { Size = new Vector2(720, 1480) }.AddComponent<Button>();
        _below.OnClick.AddListener(() => _belowClicks++);
        var node = new Node("province") { Size = new Vector2(300, 60), LocalPosition = new Vector3(0, 400, 0) };
        _dropdown = node.AddComponent<Dropdown>();
        _dropdown.CaptionText = node.AddChild("caption").AddComponent<Label>();
        _dropdown.SetOptions(["北京", "上海", "广东"]);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TapOpensTheListAboveEverything_TapOnAnEntryPicksIt()
    {
        var picked = new List<int>();
        _dropdown.OnValueChanged.AddListener(picked.Add);

        _host.Tap(_dropdown.Node);
        Assert.True(_dropdown.IsExpanded);
        // The item buttons are used only after the first tap has opened the list. Index 2 is the
        // third option, and both the reported value and the caption must follow it.
        Assert.True(_host.Tap(_dropdown.ItemButtons[2].Node));

        Assert.Equal([2], picked);
        Assert.Equal("广东", _dropdown.CaptionText!.Text);
        Assert.False(_dropdown.IsExpanded);
        Assert.Equal(0, _belowClicks);
    }

    [Fact]
    public void TapOutsideTheOpenList_ClosesItWithoutTouchingWhatIsBelow()
    {
        _host.Tap(_dropdown.Node);

        _host.TapAt(0, -600);

        Assert.False(_dropdown.IsExpanded);
        Assert.Equal(0, _belowClicks);
        // Closing without a choice leaves the first option selected.
        Assert.Equal(0, _dropdown.Value);
    }

    [Fact]
    public void LongList_Scrolls()
    {
        _dropdown.SetOptions(Enumerable.Range(0, 40).Select(i => "城市" + i));
        _host.Tap(_dropdown.Node);
        // Looked up after the tap, once the list is open below the dropdown's node. The furthest
        // offset is the height of the 40 rows less the visible list height.
        var scroll = _dropdown.Node.GetComponentInChildren<ScrollView>()!;

        Assert.Equal(40 * _dropdown.ItemHeight - _dropdown.MaxListHeight, scroll.MaxOffset, 3);
    }
}
