using R3;
using Xiangqi.Platform.Audio;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Content;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Reactive;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Timing;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform;

/// <summary>The platform of one running game: scenes, clock, input, routines, delayed calls, tweens, store, audio, content.</summary>
/// <remarks>
/// The desktop (or a test host) makes one, calls <see cref="Start"/> to make it the <see cref="Current"/> runtime,
/// and then calls <see cref="Step"/> once per frame on the thread that owns it (the main thread). Everything but the
/// thread-safe queues (<see cref="MainThread"/>, <see cref="HostMessages"/>, input feeding) is main thread only.
/// </remarks>
public sealed partial class GameRuntime : IDisposable
{
    internal static readonly ITextMeasurer FallbackTextMeasurer = new RoughTextMeasurer();

    private static GameRuntime? _current;

    private readonly List<Component> _frameComponents = [];
    private readonly List<Node> _frameNodes = [];
    private readonly List<object> _destroyQueue = [];
    private readonly List<Exception> _frameErrors = [];
    private readonly bool _rethrow;
    private Saved? _saved;
    private bool _stepping;
    private bool _quitting;

    /// <summary>Builds a runtime from <paramref name="options"/>; it does nothing until started.</summary>
    public GameRuntime(GameRuntimeOptions? options = null)
    {
        options ??= new GameRuntimeOptions();
        WallClock = options.WallClock ?? TimeProvider.System;
        Random = options.Random ?? new SeededRandomSource();
        Store = options.Store ?? new MemoryKeyValueStore();
        Audio = options.Audio ?? new SilentAudioPlayer();
        Content = new ContentStore(options.ContentRoot ?? ContentStore.DefaultRoot);
        Settings = options.Settings ?? GameSettings.FromEnvironment();
        TextMeasurer = options.TextMeasurer ?? FallbackTextMeasurer;
        _rethrow = options.RethrowExceptions;
        Clock = new FrameClock(WallClock, options.MaxFrameDelta);
        Scenes = new SceneHost(this);
        Input = new InputSystem(this);
        Routines = new RoutineScheduler(this);
        Delays = new DelayedCalls(this);
        Tweens = new TweenManager(this);
        MainThread = new MainThreadQueue(ReportException);
        HostMessages = new MainThreadQueue(ReportException);
        DrawList = new DrawList(this);
        Clips = new ClipLibrary();
        Popups = new PopupStack(this);
        Frames = new FrameLoopProvider(this);
        Timers = new FrameTimeProvider(this);
        DataDirectory = Path.GetFullPath(options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "xiangqi-data"));
        Web = new WebRequests(MainThread, Content, [DataDirectory, .. options.FileRoots], options.HttpHandler);
    }

    /// <summary>Raised for every exception caught during a frame, with where it happened, after it was logged.</summary>
    public event Action<Exception, string>? ExceptionReported;

    /// <summary>Raised when the game asks to quit; the desktop closes its window.</summary>
    public event Action? QuitRequested;

    /// <summary>Raised once when the game is about to end (its window closes, or it quit), before anything is
    /// destroyed: the last moment to settle what must be stored.</summary>
    public event Action? Quitting;

    /// <summary>The runtime started last and not yet disposed; the static facades read it.</summary>
    public static GameRuntime? Current => Volatile.Read(ref _current);

    /// <summary>The current runtime, or an error that says how to get one.</summary>
    public static GameRuntime RequireCurrent =>
        Current ?? throw new InvalidOperationException("No game runtime is running: start one with GameRuntime.Start (the desktop) or a HeadlessHost (tests).");

    /// <summary>The wall clock: dates, days and real time.</summary>
    public TimeProvider WallClock { get; }

    /// <summary>The game's random source.</summary>
    public IRandomSource Random { get; }

    /// <summary>The key-value store.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>The audio player.</summary>
    public IAudioPlayer Audio { get; }

    /// <summary>The packaged files.</summary>
    public ContentStore Content { get; }

    /// <summary>The writable data folder (the store, ImageCache/, SDK files).</summary>
    public string DataDirectory { get; }

    /// <summary>The settings file and environment overrides.</summary>
    public GameSettings Settings { get; }

    /// <summary>Measures text for layout and input fields; the desktop sets its font-backed measurer.</summary>
    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>The frame clock.</summary>
    public FrameClock Clock { get; }

    /// <summary>The scenes.</summary>
    public SceneHost Scenes { get; }

    /// <summary>The input snapshot, hit test, focus and injection.</summary>
    public InputSystem Input { get; }

    /// <summary>The frame routines.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>The delayed calls.</summary>
    public DelayedCalls Delays { get; }

    /// <summary>The tweens.</summary>
    public TweenManager Tweens { get; }

    /// <summary>Actions posted from any thread, run once a frame on the main thread (worker results, HTTP answers).</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Messages from the host application (the SDK's callbacks), run once a frame after <see cref="MainThread"/>.</summary>
    public MainThreadQueue HostMessages { get; }

    /// <summary>What to draw, for the renderer.</summary>
    public DrawList DrawList { get; }

    /// <summary>The clip sets of the clip players.</summary>
    public ClipLibrary Clips { get; }

    /// <summary>The popups on screen and which is on top; popups that open by themselves wait here.</summary>
    public PopupStack Popups { get; }

    /// <summary>R3's frame provider on this frame loop.</summary>
    public FrameLoopProvider Frames { get; }

    /// <summary>R3's time provider on this runtime's game clock, with main-thread timers.</summary>
    public FrameTimeProvider Timers { get; }

    /// <summary>Web requests off the frame, with answers on the main thread.</summary>
    public WebRequests Web { get; }

    /// <summary>Whether the runtime has started and not yet been disposed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Makes this the current runtime and the source of the game's globals (random numbers, store, R3 defaults).</summary>
    public void Start()
    {
        ObjectDisposedException.ThrowIf(_saved is { Disposed: true }, this);
        if (IsPlaying)
        {
            return;
        }

        _saved = new Saved(Current, Rng.Source, Prefs.Store, ObservableSystem.DefaultFrameProvider, ObservableSystem.DefaultTimeProvider);
        Volatile.Write(ref _current, this);
        Rng.Source = Random;
        Prefs.Store = Store;
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Timers;

        // An error in a stream's callback (an input watcher, an action chain) is a frame error like any other,
        // not a line on the console.
        ObservableSystem.RegisterUnhandledExceptionHandler(ReportStreamException);
        IsPlaying = true;
    }

    /// <summary>Asks the host to quit the game.</summary>
    public void Quit() => QuitRequested?.Invoke();

    /// <summary>The host says the game ends now (its window closed or it quit): raises <see cref="Quitting"/>, once.</summary>
    public void NotifyQuitting()
    {
        if (_quitting)
        {
            return;
        }

        _quitting = true;
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception e)
        {
            ReportException(e, "quitting");
        }
    }

    /// <summary>Destroys every node and gives the globals back to what they were before <see cref="Start"/>.</summary>
    public void Dispose()
    {
        if (_saved is { Disposed: true })
        {
            return;
        }

        Scenes.DestroyAll();
        Web.Dispose();
        IsPlaying = false;
        if (_saved is { } saved)
        {
            if (ReferenceEquals(Current, this))
            {
                Volatile.Write(ref _current, saved.Current);
                Rng.Source = saved.Random;
                Prefs.Store = saved.Store;
                ObservableSystem.DefaultFrameProvider = saved.Frames;
                ObservableSystem.DefaultTimeProvider = saved.Time;
            }

            _saved = saved with { Disposed = true };
        }
        else
        {
            _saved = new Saved(null, Rng.Source, Prefs.Store, ObservableSystem.DefaultFrameProvider, ObservableSystem.DefaultTimeProvider, Disposed: true);
        }
    }

    internal void QueueDestroy(object target) => _destroyQueue.Add(target);

    private static void ReportStreamException(Exception e)
    {
        if (Current is { } runtime)
        {
            runtime.ReportException(e, "a reactive stream");
        }
        else
        {
            Log.Error($"Exception in a reactive stream: {e}");
        }
    }

    internal void ReportException(Exception e, string where)
    {
        Log.Error($"Exception in {where}: {e}");
        if (_rethrow)
        {
            _frameErrors.Add(e);
        }

        ExceptionReported?.Invoke(e, where);
    }

    private sealed record Saved(GameRuntime? Current, IRandomSource Random, IKeyValueStore Store, FrameProvider Frames, TimeProvider Time, bool Disposed = false);
}
