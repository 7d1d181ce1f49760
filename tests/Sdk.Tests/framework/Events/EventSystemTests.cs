/*
 * Pins down the rules of the event table: callbacks are kept per key in order, and sending walks
 * them one after another. Some tests use the static calls and others the shared Instance.
 * Listeners built by one helper write what they receive into a common list, so a single comparison
 * checks who was called, in which order, with which key and with how many values.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Events;

public sealed class EventSystemTests : SdkTest
{
    /// <summary>
    /// This enum and the next share member name and number, so only their type can tell the two
    /// keys apart.
    /// </summary>
    private enum Signal { One = 1 }

    private enum Other { One = 1 }

    private readonly List<string> _heard = [];

    /// <summary>
    /// A note reads name, key and number of values: "a:k:2" means listener a got key "k" with two
    /// values. Each call makes a new delegate, so a test that removes or repeats a listener must
    /// keep it in a variable.
    /// </summary>
    private OnEvent Listener(string name) => (key, param) => _heard.Add($"{name}:{key}:{param.Length}");

    [Fact]
    public void Send_CallsEachCallbackOnceInRegistrationOrder()
    {
        var a = Listener("a");
        var b = Listener("b");
        EventSystem.RegisterEvent("k", a);
        EventSystem.RegisterEvent("k", b);
        // A callback already registered for the key is ignored and keeps its first place, so a is
        // called once, before b.
        EventSystem.RegisterEvent("k", a);
        EventSystem.RegisterEvent("other", a);

        EventSystem.SendEvent("k", 1, 2);

        Assert.Equal(["a:k:2", "b:k:2"], _heard);
    }

    [Fact]
    public void ReRegistering_MovesACallbackToTheEnd()
    {
        var a = Listener("a");
        EventSystem.RegisterEvent(7, a);
        EventSystem.RegisterEvent(7, Listener("b"));
        EventSystem.UnRegisterEvent(7, a);
        EventSystem.RegisterEvent(7, a);

        // The number is boxed anew for each call, so the key has to be found by value and not by
        // reference.
        EventSystem.SendEvent(7);

        Assert.Equal(["b:7:0", "a:7:0"], _heard);
    }

    [Fact]
    public void Keys_CompareByTypeAndValue()
    {
        EventSystem.RegisterEvent(Signal.One, Listener("signal"));
        EventSystem.RegisterEvent(1, Listener("int"));

        // Nothing listens to this type, and neither the equal number nor the like-named member of
        // the other enum may answer.
        EventSystem.SendEvent(Other.One);
        EventSystem.SendEvent(Signal.One);

        Assert.Equal(["signal:One:0"], _heard);
    }

    [Fact]
    public void Values_AreTheSameArrayForEveryCallback()
    {
        var seen = new List<object?[]>();
        EventSystem.RegisterEvent("k", (_, p) => seen.Add(p));
        EventSystem.RegisterEvent("k", (_, p) => seen.Add(p));
        // An object array is passed on as the parameter array itself, not wrapped in another, so
        // the callbacks can be checked for the same reference.
        object?[] values = ["x", null];

        EventSystem.SendEvent("k", values);

        Assert.All(seen, p => Assert.Same(values, p));
    }

    [Fact]
    public void UnRegisteringTheLastCallback_KeepsTheKeyUntilItIsRemovedWhole()
    {
        var events = EventSystem.Instance;
        var a = Listener("a");
        events.Register("k", a);

        // Removing one callback leaves the key with an empty list; the overload without a
        // callback, used below, drops the key itself.
        events.UnRegister("k", a);
        Assert.True(events.HasKey("k"));
        events.Send("k");
        Assert.Empty(_heard);

        events.UnRegister("k");
        Assert.False(events.HasKey("k"));
        events.Register("k", Listener("b"));
        // A count of one shows that the earlier callback did not come back with the key.
        Assert.Equal(1, events.ListenerCount("k"));
    }

    [Fact]
    public void UnRegisterAll_EmptiesTheTable()
    {
        var events = EventSystem.Instance;
        // Clears whatever the shared instance holds, so that the later checks see only the two
        // keys added here.
        events.UnRegisterAll();
        events.Register("a", Listener("a"));
        events.Register(2, Listener("b"));

        events.UnRegisterAll();
        events.Send("a");
        events.Send(2);

        Assert.False(events.HasKey("a"));
        Assert.False(events.HasKey(2));
        Assert.Empty(_heard);
    }

    [Fact]
    public void RemovingDuringDelivery_IsSafeAndSkipsTheRemovedCallback()
    {
        var c = Listener("c");
        // Declared before its lambda so that the body can name the delegate it removes; it is
        // assigned by the time an event is sent.
        OnEvent? b = null;
        b = (key, _) =>
        {
            _heard.Add("b");
            EventSystem.UnRegisterEvent(key, b!);
            EventSystem.UnRegisterEvent(key, c);
            EventSystem.RegisterEvent(key, Listener("late"));
        };
        EventSystem.RegisterEvent("k", Listener("a"));
        EventSystem.RegisterEvent("k", b);
        EventSystem.RegisterEvent("k", c);

        EventSystem.SendEvent("k");
        // The removed c is skipped though its turn had not come, and the callback added during the
        // walk waits for the next send.
        Assert.Equal(["a:k:0", "b"], _heard);

        _heard.Clear();
        EventSystem.SendEvent("k");
        Assert.Equal(["a:k:0", "late:k:0"], _heard);
    }

    [Fact]
    public void ACallbackThatFails_StopsTheWalkAndReachesTheSender()
    {
        EventSystem.RegisterEvent("k", (_, _) => throw new InvalidOperationException("boom"));
        EventSystem.RegisterEvent("k", Listener("after"));

        // The exception reaches the sender with its own type, not wrapped in another, and later
        // callbacks are not called.
        Assert.Throws<InvalidOperationException>(() => EventSystem.SendEvent("k"));
        Assert.Empty(_heard);
    }

    [Fact]
    public void DisposingAHandle_RemovesThatCallbackOnce()
    {
        var a = Listener("a");
        var b = Listener("b");
        EventSystem.RegisterEvent("k", a);
        EventSystem.RegisterEvent("k", b);
        var handle = new EventIDisposable("k", a);

        handle.Dispose();
        // The second disposal must neither throw nor touch the remaining callback b.
        handle.Dispose();
        EventSystem.SendEvent("k");

        Assert.Equal(["b:k:0"], _heard);
    }
}
