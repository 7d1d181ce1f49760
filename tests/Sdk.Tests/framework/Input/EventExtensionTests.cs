/*
 * Checks the watchers that a component registers for keys, mouse buttons, axes and custom events.
 * A test registers callbacks on the shared owner, scripts input through the headless host and
 * steps frames, since input is reported while a frame runs. What the callbacks hear collects in
 * one list, whose order is then compared. Custom events are the exception: they arrive on sending,
 * with no frame stepped.
 */
using Qv;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.framework.Input;

public sealed class EventExtensionTests : HostedTest
{
    public sealed class Owner : Component
    {
    }

    private readonly List<string> _heard = [];
    private readonly Owner _owner;

    /// <summary>
    /// The owner sits on a node of the active scene, so destroying that node can end the watchers
    /// registered through it.
    /// </summary>
    public EventExtensionTests() => _owner = Host.Scenes.ActiveScene.CreateNode("owner").AddComponent<Owner>();

    /// <summary>
    /// Generic so that one method serves as callback for both KeyCode and MouseKeyCode; the entry
    /// is the enum member's name.
    /// </summary>
    private void Hear<T>(T key) => _heard.Add(key!.ToString()!);

    [Fact]
    public void MouseDown_IsReportedOncePerPress()
    {
        // A one-element array holds the enum's zero value, which the expected entries show to be
        // MouseLeft.
        _owner.RegisterMouseDownEvent(Hear, new MouseKeyCode[1]);

        // Holding for four frames gives one report, button 1 is not in the list, and the second
        // press of the default button gives the second report.
        Host.Input.PointerDown();
        Host.StepFrames(4);
        Host.Input.PointerUp();
        Host.Step();
        Host.Input.PointerDown(1);
        Host.Step();
        Host.Input.PointerDown();
        Host.Step();

        Assert.Equal(["MouseLeft", "MouseLeft"], _heard);
    }

    [Fact]
    public void KeysDownInOneFrame_ReportTheFirstOfTheList()
    {
        _owner.RegisterKeyDownEvent(Hear, KeyCode.A, KeyCode.B);
        _owner.RegisterKeyDownEvent(name => _heard.Add("name " + name), "b", "a");

        // B goes down before A, yet the first watcher reports A: position in the registered list
        // decides, not the order of pressing. The second step adds nothing because both keys are
        // merely held.
        Host.Input.KeyDown(KeyCode.B);
        Host.Input.KeyDown(KeyCode.A);
        Host.Step();
        Host.Step();

        Assert.Equal(["A", "name b"], _heard);
    }

    [Fact]
    public void KeyUp_IsReportedWithNoOtherKeyPressed()
    {
        _owner.RegisterKeyUpEvent(Hear, KeyCode.Space);
        _owner.RegisterMouseUpEvent(Hear, MouseKeyCode.MouseRight);

        Host.Input.KeyDown(KeyCode.Space);
        Host.Input.PointerDown(1);
        Host.Step();
        Assert.Empty(_heard);

        Host.Input.KeyUp(KeyCode.Space);
        Host.Input.PointerUp(1);
        Host.Step();

        Assert.Equal(["Space", "MouseRight"], _heard);
    }

    [Fact]
    public void HeldKeysAndButtons_AreReportedEveryFrame()
    {
        _owner.RegisterKeyEvent(Hear, KeyCode.W);
        _owner.RegisterMouseEvent(Hear, MouseKeyCode.MouseLeft);

        Host.Input.KeyDown(KeyCode.W);
        Host.Input.PointerDown();
        // Three frames with two watchers give six entries, alternating in the order of
        // registration.
        Host.StepFrames(3);

        Assert.Equal(["W", "MouseLeft", "W", "MouseLeft", "W", "MouseLeft"], _heard);
    }

    [Fact]
    public void AnEmptyList_NeverReports()
    {
        _owner.RegisterKeyDownEvent(Hear, Array.Empty<KeyCode>());
        _owner.RegisterMouseDownEvent(Hear, Array.Empty<MouseKeyCode>());

        Host.Input.KeyDown(KeyCode.A);
        Host.Input.PointerDown();
        Host.Step();

        Assert.Empty(_heard);
    }

    [Fact]
    public void Watchers_StopWithTheirHandleOrTheirOwnersNode()
    {
        var handle = _owner.RegisterKeyEvent(_ => _heard.Add("handle"), KeyCode.A);
        _owner.RegisterKeyEvent(_ => _heard.Add("owner"), KeyCode.A);
        Host.Input.KeyDown(KeyCode.A);
        Host.Step();

        handle.Dispose();
        Host.Step();
        // Destroy does not silence the watcher at once: the next step still reports "owner", and
        // the one after it is quiet. That makes three "owner" entries, one before and two after
        // the handle was disposed.
        _owner.Node.Destroy();
        Host.Step();
        Host.Step();

        Assert.Equal(["handle", "owner", "owner", "owner"], _heard);
    }

    [Fact]
    public void Axes_AreReportedEveryFrameInListOrder()
    {
        var values = new List<(string, float)>();
        // An axis at rest is reported as well, so one frame gives two entries: 1 for the pressed
        // direction and 0 for Vertical.
        _owner.RegisterAxisEvent((name, value) => values.Add((name, value)), "Horizontal", "Vertical");

        Host.Input.KeyDown(KeyCode.RightArrow);
        Host.Step();

        Assert.Equal([("Horizontal", 1f), ("Vertical", 0f)], values);
    }

    [Fact]
    public void CustomEvents_AreHeardUntilTheOwnerIsDestroyed()
    {
        _owner.RegisterCustomEvent("score", (key, param) => _heard.Add($"{key}={param[0]}"));

        _owner.SendEvent("score", 3);
        // The immediate form is needed here, because the next event is sent without a frame in
        // between.
        _owner.Node.DestroyImmediate();
        EventSystem.SendEvent("score", 4);

        Assert.Equal(["score=3"], _heard);
    }

    [Fact]
    public void AFailingCallback_IsRaisedIntoTheFrameAndTheWatcherGoesOn()
    {
        // The failing watcher is registered first, so "A" in the list shows that its exception
        // does not keep the later watcher from running in that frame.
        _owner.RegisterKeyDownEvent(_ => throw new InvalidOperationException("handler broke"), KeyCode.A);
        _owner.RegisterKeyDownEvent(Hear, KeyCode.A);

        Host.Input.Key(KeyCode.A);
        var error = Assert.ThrowsAny<Exception>(() => Host.Step());
        Host.Input.Key(KeyCode.A);
        Assert.ThrowsAny<Exception>(() => Host.Step());

        // The exception type is left open and the whole text is searched, so the message is found
        // even when the error is wrapped in another.
        Assert.Contains("handler broke", error.ToString());
        Assert.Equal(["A", "A"], _heard);
    }
}
