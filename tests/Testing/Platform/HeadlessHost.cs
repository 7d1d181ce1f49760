using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Xiangqi.Platform.Audio;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Testing;

/// <summary>Runs the platform without a window for tests: a fake wall clock, scripted random numbers, an in-memory
/// store, silent audio, and frames stepped by hand.</summary>
/// <remarks>
/// Making a host starts its runtime (it becomes <see cref="GameRuntime.Current"/>); disposing it destroys the tree and
/// restores the globals. Each step advances the fake wall clock by the frame's time as well. Exceptions caught in a
/// frame are thrown again from the step, so that a test fails where the fault is.
/// </remarks>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The length of one frame at 60 frames a second.</summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly string? _temporaryData;

    /// <summary>Builds and starts a runtime for a test.</summary>
    /// <param name="seed">The seed of the random numbers that are not scripted.</param>
    /// <param name="contentRoot">The folder of packaged files; the Content folder beside the test assembly by default.</param>
    /// <param name="store">The key-value store; a fresh in-memory store by default.</param>
    /// <param name="settings">The settings; empty ones (no file, no environment) by default.</param>
    /// <param name="start">The wall-clock time the test begins at.</param>
    /// <param name="rethrowExceptions">Whether an exception caught in a frame fails the step.</param>
    /// <param name="dataDirectory">The writable data folder; a fresh temporary folder, deleted with the host, by default.</param>
    public HeadlessHost(int seed = 1, string? contentRoot = null, IKeyValueStore? store = null, GameSettings? settings = null,
        DateTimeOffset? start = null, bool rethrowExceptions = true, string? dataDirectory = null)
    {
        if (dataDirectory is null)
        {
            _temporaryData = Directory.CreateTempSubdirectory("xiangqi-test-data-").FullName;
            dataDirectory = _temporaryData;
        }

        Clock = new FakeTimeProvider(start ?? new DateTimeOffset(2024, 1, 1, 8, 0, 0, TimeSpan.FromHours(8)));
        Random = new ScriptedRandomSource(seed);
        Store = store ?? new MemoryKeyValueStore();
        Audio = new SilentAudioPlayer();
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = Clock,
            Random = Random,
            Store = Store,
            Audio = Audio,
            ContentRoot = contentRoot,
            DataDirectory = dataDirectory,
            Settings = settings ?? new GameSettings(environment: static _ => null),
            RethrowExceptions = rethrowExceptions,

            // A test that steps one long frame means it: no clamping of long frames.
            MaxFrameDelta = float.MaxValue,
        });
        Runtime.Start();
    }

    /// <summary>The runtime under test.</summary>
    public GameRuntime Runtime { get; }

    /// <summary>The fake wall clock; steps advance it, tests may advance it further (a day later).</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The random source: script values with <see cref="ScriptedRandomSource.EnqueueInts"/>.</summary>
    public ScriptedRandomSource Random { get; }

    /// <summary>The key-value store.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>The audio player, which records what was played.</summary>
    public SilentAudioPlayer Audio { get; }

    /// <summary>The scenes.</summary>
    public SceneHost Scenes => Runtime.Scenes;

    /// <summary>Raw input injection (events take effect in the next step).</summary>
    public InputSystem Input => Runtime.Input;

    /// <summary>Runs one frame of <paramref name="seconds"/>.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
    }

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    /// <summary>Runs as many 1/60 s frames as it takes for <paramref name="seconds"/> to pass.</summary>
    public void StepSeconds(float seconds) => StepFrames((int)Math.Ceiling((seconds / FrameSeconds) - 1e-4));

    /// <summary>Asks for the scene <paramref name="name"/> and runs the frame at whose end it loads.</summary>
    public Scene LoadScene(string name)
    {
        Scenes.LoadScene(name);
        Step();
        return Scenes.ActiveScene;
    }

    /// <summary>Taps the centre of <paramref name="node"/> through the hit test and runs that frame.</summary>
    /// <returns>Whether the press landed on the node or below it (false when something covers it or it is hidden).</returns>
    public bool Tap(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        Input.Tap(node);
        Step();
        return Input.LastPressTarget is { } hit && hit.IsSelfOrDescendantOf(node);
    }

    /// <summary>Taps a canvas point and runs that frame; returns the node the hit test found, or none.</summary>
    public Node? TapAt(float x, float y)
    {
        Input.TapAt(new Vector2(x, y));
        Step();
        return Input.LastPressTarget;
    }

    /// <summary>Presses and releases a key within one frame and runs it.</summary>
    public void Key(KeyCode key)
    {
        Input.Key(key);
        Step();
    }

    /// <summary>Types text (any script) and runs that frame.</summary>
    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Drags the pointer from one canvas point to another over <paramref name="frames"/> frames, then releases it.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Input.PointerMove(from);
        Input.PointerDown();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Input.PointerUp();
        Step();
    }

    /// <summary>Turns the wheel over a canvas point and runs that frame.</summary>
    public void Scroll(Vector2 at, float amount)
    {
        Input.ScrollAt(at, amount);
        Step();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Runtime.Dispose();
        if (_temporaryData is not null && Directory.Exists(_temporaryData))
        {
            Directory.Delete(_temporaryData, recursive: true);
        }
    }
}
