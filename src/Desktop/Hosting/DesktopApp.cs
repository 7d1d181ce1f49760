using System.Diagnostics;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Audio;
using Xiangqi.Desktop.Fonts;
using Xiangqi.Desktop.Input;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Desktop.Hosting;

/// <summary>The running desktop game: window, fonts, art, audio and the platform runtime, and the one frame loop.</summary>
/// <remarks>A frame: poll input → the platform's Step(dt) → draw the tree. Drawing reads the tree and never changes it.</remarks>
internal sealed partial class DesktopApp : IDisposable
{
    /// <summary>The longest step that motion follows in one frame: after a stall it slows down instead of jumping, while
    /// the game's clocks count the whole frame.</summary>
    public const float MaxStep = 0.1f;

    /// <summary>Frames between two trims of the C heap (five seconds).</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>Frames between two collections while the loading bar runs (a tenth of a second).</summary>
    private const int FramesBetweenLoadingCollections = 6;

    /// <summary>How long a frame of the loading bar may spend baking the sprites onto their final pages.</summary>
    private static readonly TimeSpan BakeBudget = TimeSpan.FromMilliseconds(4);

    private IKeyValueStore? _store;
    private IDisposable? _host;
    private bool _quit;
    private QuadPainter _painter = null!;
    private TextDrawer _drawer = null!;
    private bool _firstFramePrepared;
    private bool _restRequested;
    private bool _bakeStarted;
    private bool _stepped;
    private int _framesSinceTrim;
    private List<string> _firstSprites = [];
    private readonly List<string> _startupExceptions = [];
    private CanvasRecording _recording = new();
    private CanvasRecording? _shown;
    private readonly PointerLook _pointer = new();

    private DesktopApp(TextSystem text, SpriteRegistry sprites, ClipArt clips, RaylibAudioPlayer audio, GameRuntime runtime)
    {
        Text = text;
        Sprites = sprites;
        Clips = clips;
        Audio = audio;
        Runtime = runtime;
    }

    public GameWindow Window { get; private set; } = null!;

    public TextSystem Text { get; }

    public SpriteRegistry Sprites { get; }

    public ClipArt Clips { get; }

    public RaylibAudioPlayer Audio { get; }

    public GameRuntime Runtime { get; }

    public ArtTheme Theme { get; } = ArtTheme.Default;

    /// <summary>The colour of the bars beside (or above and below) the canvas.</summary>
    public Rgba Bars => BarsOf(Theme);

    public TreeRenderer Renderer { get; private set; } = null!;

    private static Rgba BarsOf(ArtTheme theme) => theme.Backdrop.Shade(0.5f);

    /// <summary>What went wrong in the frames stepped while the window opened.</summary>
    public IReadOnlyList<string> StartupExceptions => _startupExceptions;

    /// <summary>How many frames have drawn into the canvas: the others showed it as it was.</summary>
    public int CanvasDraws { get; private set; }

    /// <summary>Whether the last <see cref="DrawCanvas"/> changed the canvas.</summary>
    public bool CanvasChanged { get; private set; }

    /// <summary>When set, each frame records how long its parts took (the frame benchmark).</summary>
    public FrameTimings? Timings { get; set; }

    /// <summary>Runs frames until the window closes or the game quits, then lets the game settle what it must store.</summary>
    public void Run()
    {
        while (!_quit && !Window.ShouldClose)
        {
            NextFrame();
        }

        Runtime.NotifyQuitting();
    }

    /// <summary>One frame of play: the devices' input and the time the last frame took. While the window is minimised
    /// or hidden the game stands still instead, as a phone game in the background: no step (so no clock, routine or
    /// tween moves on), no drawing, no sound, a long wait; it goes on where it was once the window shows again.</summary>
    public void NextFrame()
    {
        if (Window.IsHidden)
        {
            Background(true);
            Window.Rest();
            return;
        }

        Background(false);
        Frame(Window.FrameTime, readDevices: true);
    }

    /// <summary>Whether the game stands still because its window is hidden.</summary>
    public bool InBackground { get; private set; }

    private void Background(bool hidden)
    {
        if (hidden == InBackground)
        {
            return;
        }

        InBackground = hidden;
        Audio.Suspended = hidden;
        Log.Info(hidden ? "window hidden: the game stands still" : "window shown: the game goes on");
    }

    /// <summary>One frame: input (the devices', unless scripted), the platform step, then drawing.</summary>
    public void Frame(float dt, bool readDevices)
    {
        if (readDevices)
        {
            InputMapper.Feed(Window.ReadInput(), Window.Letterbox, Runtime.Input);
        }

        var start = Stopwatch.GetTimestamp();
        // Start-up took the first frame's step already.
        if (!_stepped)
        {
            Runtime.Step(dt);
        }

        _stepped = false;
        Audio.Update();
        Text.Pump();
        if (Runtime.SceneLoadedThisFrame)
        {
            // The window keeps the last frame's picture until the new scene's screens have started.
            Window.Hold();
            return;
        }

        if (_firstFramePrepared)
        {
            FinishLoading(wait: false);
        }
        else
        {
            PrepareFirstFrame();
        }

        if (readDevices)
        {
            Window.PointAt(_pointer.Update(Runtime.Input));
        }

        var stepped = Stopwatch.GetTimestamp();
        var drawn = DrawCanvas();
        var flushed = Stopwatch.GetTimestamp();
        Window.Show(Bars, CanvasChanged);
        if (!_restRequested)
        {
            // The first picture is on the window: the rest is made while the loading bar runs.
            LoadTheRest();
        }

        Timings?.Add(stepped - start, drawn - stepped, flushed - drawn);
        TrimNowAndThen();
    }

    // A software renderer's frames leave tens of megabytes of freed blocks in the C heap, which it keeps unless asked:
    // once loading is done they are handed back every few seconds (a millisecond or two).
    // While loading, the painted sprites, the glyph images and the pages already uploaded are let go every few frames,
    // so that start-up's peak holds only what is in use at one time, not all it has made.
    private void TrimNowAndThen()
    {
        if (!Sprites.IsComplete)
        {
            if (++_framesSinceTrim >= FramesBetweenLoadingCollections)
            {
                _framesSinceTrim = 0;
                MemoryRelease.CollectInBackground();
            }
        }
        else if (++_framesSinceTrim >= FramesBetweenTrims)
        {
            _framesSinceTrim = 0;
            MemoryRelease.TrimNativeHeap();
        }
    }

    /// <summary>Draws the tree as it stands into the canvas, only where the canvas does not already show it; returns
    /// the time stamp at which drawing was handed to GL.</summary>
    public long DrawCanvas()
    {
        var items = Runtime.DrawList.Rebuild();
        _recording.Clear();
        _painter.Recording = _recording;
        Renderer.Draw(items);
        _painter.Recording = null;
        var whole = new PixelRect(0, 0, (int)GameWindow.CanvasSize.X, (int)GameWindow.CanvasSize.Y);
        var changed = _shown is null ? whole : _recording.ChangedSince(_shown, whole);
        CanvasChanged = !changed.IsEmpty;
        if (!CanvasChanged)
        {
            return Stopwatch.GetTimestamp();
        }

        var region = changed == whole ? (PixelRect?)null : changed;
        Window.BeginCanvas(Theme.Backdrop, region);
        _recording.Replay(region);
        var drawn = Stopwatch.GetTimestamp();
        Window.EndCanvas(region);
        (_recording, _shown) = (_shown ?? new CanvasRecording(), _recording);
        CanvasDraws++;
        return drawn;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        HostScreen.SizeProvider = null;
        _host?.Dispose();
        (_store as IDisposable)?.Dispose();
        Audio.Dispose();
        Sprites.Dispose();
        Text.Dispose();
        Window.Dispose();
    }
}
