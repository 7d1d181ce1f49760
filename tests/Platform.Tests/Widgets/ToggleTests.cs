/*
 * Checks that taps and code change a Toggle as expected, alone and in a ToggleGroup. The tests
 * build toggles with MakeToggle, tap them through the headless host and compare the state and the
 * notifications that follow.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

public sealed class ToggleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tap_FlipsIt_AndSetIsOnWithoutNotifyStaysQuiet()
    {
        var toggle = MakeToggle("music", 0);
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);

        _host.Tap(toggle.Node);
        // The quiet change must still switch it off: had it notified, a false would stand in the
        // list, and had it done nothing, the next tap would report false.
        toggle.SetIsOnWithoutNotify(false);
        _host.Tap(toggle.Node);

        Assert.Equal([true, true], changes);
        Assert.True(toggle.Checkmark!.ActiveSelf);
    }

    [Fact]
    public void Group_KeepsOneOn_AndTheOneOnCannotBeTappedOff()
    {
        var group = new Node("tabs").AddComponent<ToggleGroup>();
        var first = MakeToggle("first", -200);
        var second = MakeToggle("second", 200);
        first.Group = group;
        second.Group = group;
        first.IsOn = true;

        _host.Tap(second.Node);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        _host.Tap(second.Node);
        Assert.True(second.IsOn);
        Assert.Same(second, group.ActiveToggle);
    }

    private static Toggle MakeToggle(string name, float x)
    {
        // Toggles are 100 wide, so the centres -200 and 200 used for the group keep them from
        // overlapping, and a tap reaches just the one meant.
        var node = new Node(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(x, 0, 0) };
        var toggle = node.AddComponent<Toggle>();
        toggle.Checkmark = node.AddChild("check");
        toggle.Checkmark.SetActive(false);
        return toggle;
    }
}
