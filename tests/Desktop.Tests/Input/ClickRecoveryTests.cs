using System.Numerics;
using Xiangqi.Desktop.Input;

namespace Xiangqi.Desktop.Tests.Input;

public sealed class ClickRecoveryTests
{
    public static TheoryData<string, string, bool, string> Cases => new()
    {
        // What the window library saw of the left button this frame (held, pressed, released), the device's raw
        // events (1 left, 3 right; "d" down, "u" up), whether the pointer is on the window, and the left button's
        // pressed and released edges afterwards.
        { "---", "1d 1u", true, "PR" },
        { "---", "1d 1u 1d 1u", true, "PR" },
        { "---", "3d 1d 1u 3u", true, "PR" },
        { "---", "1u 1d", false, "--" },
        { "---", "1d", true, "--" },
        { "---", "1u", true, "--" },
        { "---", "1d 1u", false, "--" },
        { "---", "", true, "--" },
        { "-P-", "1d 1u", true, "P-" },
        { "--R", "1d 1u", true, "-R" },
        { "H--", "1d 1u 1d", true, "--" },
        { "---", "3d 3u", true, "--" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AClickTheWindowLibraryLost_IsPutBack_OnlyWhenTheDeviceShowsAWholeOne(string library, string device, bool onWindow, string edges)
    {
        var raw = Frame(library[0] == 'H', library[1] == 'P', library[2] == 'R');

        var recovered = ClickRecovery.Recover(raw, Events(device), onWindow);

        Assert.Equal(edges, (recovered.ButtonsPressed[0] ? "P" : "-") + (recovered.ButtonsReleased[0] ? "R" : "-"));
    }

    [Fact]
    public void TheRightAndMiddleButtons_AreRecoveredToo_EachOnItsOwn()
    {
        var recovered = ClickRecovery.Recover(Frame(false, false, false), Events("3d 3u 2d 2u"), true);

        Assert.Equal([false, true, true], recovered.ButtonsPressed);
        Assert.Equal([false, true, true], recovered.ButtonsReleased);
    }

    private static RawInput Frame(bool held, bool pressed, bool released) =>
        new(Vector2.Zero, [held, false, false], [pressed, false, false], [released, false, false], 0, [], [], [], "");

    private static RawButton[] Events(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => new RawButton(e[0] - '0', e[1] == 'd'))];
}
