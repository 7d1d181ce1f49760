/*
 * Checks how text messages sent by HostMessenger reach a component method that carries
 * HostCallback. The constructor loads scene "A" in a headless host and puts one Receiver on a node
 * named "Receiver", the name the messages are addressed to. A test sends a message, steps frames
 * by hand, then reads what the Receiver recorded. LogLines listens during the test, so refusals
 * can be checked by their warnings.
 */
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Host;

public sealed class HostMessengerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogLines _logs = new();
    private readonly Receiver _receiver;

    public HostMessengerTests()
    {
        _host.Scenes.Register("A", _ => { });
        _host.LoadScene("A");
        _receiver = _host.Scenes.ActiveScene.CreateNode("Receiver").AddComponent<Receiver>();
    }

    public void Dispose()
    {
        // The sink goes first, so lines logged while the host shuts down are not collected.
        _logs.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Message_ArrivesOnTheNextFrame_AndOneSentWhileDeliveringWaitsForTheFrameAfter()
    {
        _receiver.Echo = true;
        HostMessenger.Send(_host.Runtime, "Receiver", nameof(Receiver.Take), "first");

        Assert.Empty(_receiver.Taken);
        _host.Step();
        // Loading the scene has already used frame 1, so the first step delivers at frame 2 and
        // the echo sent during it arrives at frame 3.
        Assert.Equal([("first", 2L)], _receiver.Taken);
        _host.Step();
        Assert.Equal([("first", 2L), ("echo of first", 3L)], _receiver.Taken);
    }

    [Fact]
    public void DelayedMessage_WaitsItsSecondsOfFrameTime()
    {
        HostMessenger.Send(_host.Runtime, "Receiver", nameof(Receiver.Take), "late", delaySeconds: 0.5f);

        // Half a second is 30 frames at 60 a second: after 29 nothing has arrived, and the 30th
        // delivers.
        _host.StepFrames(29);
        Assert.Empty(_receiver.Taken);
        _host.Step();
        Assert.Single(_receiver.Taken);
    }

    [Fact]
    public void ParameterlessCallback_IsCalledAndTheTextDropped()
    {
        HostMessenger.Send(_host.Runtime, "Receiver", nameof(Receiver.Ping), "ignored");
        _host.Step();

        Assert.Equal(1, _receiver.Pings);
    }

    [Theory]
    [InlineData("Receiver", nameof(Receiver.NotMarked), "refused")]
    [InlineData("Receiver", nameof(Receiver.TakeNumber), "refused")]
    [InlineData("Receiver", "Missing", "refused")]
    [InlineData("Nobody", nameof(Receiver.Take), "dropped")]
    public void MessageToAnythingButAHostCallback_IsRefusedAndLogged(string objectName, string method, string word)
    {
        // "7" would parse as an int, so TakeNumber is refused for its parameter type and not for
        // unreadable text.
        HostMessenger.Send(_host.Runtime, objectName, method, "7");
        _host.Step();

        Assert.Empty(_receiver.Taken);
        Assert.Equal(0, _receiver.Pings);
        Assert.False(_receiver.NotMarkedCalled);
        Assert.Single(_logs.At(LogLevel.Warning), l => l.Contains($"{objectName}.{method}") && l.Contains(word));
    }

    private sealed class Receiver : Component
    {
        public List<(string Text, long Frame)> Taken { get; } = [];

        public int Pings { get; private set; }

        public bool NotMarkedCalled { get; private set; }

        public bool Echo { get; set; }

        [HostCallback]
        public void Take(string text)
        {
            Taken.Add((text, Runtime!.Clock.FrameCount));
            // An echo is not echoed again; without the prefix check each delivery would queue
            // another message for ever.
            if (Echo && !text.StartsWith("echo", StringComparison.Ordinal))
            {
                HostMessenger.Send(Runtime, "Receiver", nameof(Take), "echo of " + text);
            }
        }

        [HostCallback]
        public void Ping() => Pings++;

        [HostCallback]
        public void TakeNumber(int number) => Taken.Add((number.ToString(System.Globalization.CultureInfo.InvariantCulture), 0));

        public void NotMarked(string text) => NotMarkedCalled = true;
    }
}
