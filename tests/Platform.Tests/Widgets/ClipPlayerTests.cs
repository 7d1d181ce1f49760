/*
 * Checks a player that runs named clips from a registered set, one at a time, with a queue behind
 * the current one. Completions and clip events go into one log stamped with the frame number, so a
 * single comparison covers both order and timing.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Widgets;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ClipPlayer _player;
    private readonly List<string> _log = [];

    public ClipPlayerTests()
    {
        // In frames of a sixtieth of a second, "common" lasts 15 and the other two 30; "land"
        // comes halfway through "fall".
        _host.Runtime.Clips.Register(
            "chessspine",
            new ClipInfo("common", 0.25f),
            new ClipInfo("pick", 0.5f),
            new ClipInfo("fall", 0.5f, [new ClipEvent(0.25f, "land")]));
        _player = new Node("lifted").AddComponent<ClipPlayer>();
        _player.SetId = "chessspine";
        _player.OnComplete.AddListener(c => _log.Add($"{c}@{_host.Runtime.Clock.FrameCount}"));
        _player.OnEvent.AddListener(e => _log.Add($"{e.Name}@{_host.Runtime.Clock.FrameCount}"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PlayOnce_ThenQueuedLoop_CompletesEachRound()
    {
        _player.Play("common");
        _player.Queue("pick", loop: true);

        _host.StepSeconds(1.25f);

        // The queued clip starts as "common" ends at frame 15, and then reports each 30-frame
        // round, at 45 and 75.
        Assert.Equal(["common@15", "pick@45", "pick@75"], _log);
        Assert.Equal("pick", _player.CurrentClipName);
        Assert.True(_player.IsPlaying);
    }

    [Fact]
    public void ClipThatDoesNotLoop_HoldsItsLastFrame_AndFiresItsEvents()
    {
        _player.Skin = "red_ju";
        _player.Play("fall");

        _host.StepSeconds(1);

        Assert.Equal(["land@15", "fall@30"], _log);
        Assert.Equal(1, _player.NormalizedTime);
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void Play_ReplacesTheQueue_AndAnUnknownClipEndsAtOnce()
    {
        _player.Play("pick", loop: true);
        _player.Queue("fall");
        _player.Play("nowhere");

        _host.Step();

        // The unknown clip completes in the first step, not inside Play. "fall" is missing because
        // Play emptied the queue, and "pick" because it was replaced before it ran.
        Assert.Equal(["nowhere@1"], _log);
        Assert.Equal(0, _player.QueuedCount);
    }

    [Fact]
    public void QueuedWithDelay_WaitsAfterTheCurrentClipEnds()
    {
        _player.Play("common");
        _player.Queue("fall", delay: 0.25f);

        // "common" ends at 0.25 s and the delay holds "fall" until 0.5 s, so at 0.6 s it is 0.1 s
        // in.
        _host.StepSeconds(0.6f);
        Assert.Equal("fall", _player.CurrentClipName);
        Assert.Equal(0.1f, _player.Time, 2);
    }
}
