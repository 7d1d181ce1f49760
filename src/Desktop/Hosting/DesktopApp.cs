using System.Diagnostics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Audio;
using Xiangqi.Desktop.Fonts;
using Xiangqi.Desktop.Input;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform;
using Xiangqi.Platform.Content;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>The running desktop game: window, fonts, art, audio and the platform runtime, and the one frame loop.</summary>
/// <remarks>A frame: poll input → the platform's Step(dt) → draw the tree. Drawing reads the tree and never changes it.</remarks>
internal sealed class DesktopApp : IDisposable
{
    /// <summary>The longest step one frame may take: after a stall the game slows down instead of jumping.</summary>
    public const float MaxStep = 0.1f;

    /// <summary>Frames between two trims of the C heap (five seconds).</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>How long a frame of the loading bar may spend baking the sprites onto their final pages.</summary>
    private static readonly TimeSpan BakeBudget = TimeSpan.FromMilliseconds(4);

    private IKeyValueStore? _store;
    private IDisposable? _host;
    private bool _quit;
    private QuadPainter _painter = null!;
    private TextDrawer _drawer = null!;
    private bool _firstFramePrepared;
    private bool _stepped;
    private int _framesSinceTrim;
    private List<string> _firstSprites = [];
    private readonly List<string> _startupExceptions = [];
    private CanvasRecording _recording = new();
    private CanvasRecording? _shown;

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

    /// <summary>Opens the window and builds everything the game draws and plays with.</summary>
    /// <remarks>The game is built and its first scene started on a worker while the window opens on this thread, since
    /// none of that touches GL; the fonts load and the sprites paint on further workers meanwhile.</remarks>
    /// <param name="preload">The game's own loading that needs only the runtime (its packaged tables): it runs on a worker
    /// beside the rest, and the first scene starts once it is done.</param>
    public static DesktopApp Start(AppPaths paths, Action<DesktopApp> registerScenes, string firstScene, Action? preload = null)
    {
        RaylibLog.Install();
        var building = Task.Run(() => Build(paths, registerScenes, firstScene, preload));
        GameWindow window;
        try
        {
            window = GameWindow.Open();
        }
        catch
        {
            // The game being built is left to the process's end; its failure, if any, is not the one to report.
            building.ContinueWith(t => t.Exception, TaskScheduler.Default);
            throw;
        }

        GameWindow.ShowBlank(BarsOf(ArtTheme.Default));
        if (!building.IsCompleted)
        {
            GlWarmUp.Run();
        }

        DesktopApp app;
        try
        {
            app = building.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }

        app.Attach(window);
        return app;
    }

    // Everything but the window, up to the first scene's first update; runs on a worker.
    private static DesktopApp Build(AppPaths paths, Action<DesktopApp> registerScenes, string firstScene, Action? preload)
    {
        // The fonts load and the store opens while the sprites start painting and the runtime comes up; the runtime
        // measures text with the fonts from its first scene on.
        var contentRoot = ContentStore.DefaultRoot;
        var fonts = Task.Run(() => TextSystem.Prepare(FontDiscovery.Discover(), contentRoot, TextCorpus.GameAssemblies(AppContext.BaseDirectory)));
        var content = new ContentStore(contentRoot);
        var audio = new RaylibAudioPlayer(new RaylibAudioDevice(name => RaylibAudioDevice.FindFile(content, name)));
        var options = GameRuntimeOptions.ForDesktop(paths, audio, openStoreInBackground: true);
        var painter = new QuadPainter();
        var sprites = new SpriteRegistry(ArtKit.Recipes(ArtTheme.Default), painter, paths.ImageCacheDirectory);
        var runtime = new GameRuntime(options);
        runtime.Start();
        var preloading = preload is null ? Task.CompletedTask : Task.Run(preload);

        // The SDK reaches the host's Java side from its first call on: the desktop's stand-in answers it.
        var host = HostApplication.Use(new DesktopHost(runtime, new DesktopHostOptions { UrlOpener = new XdgUrlOpener() }));
        ArtPalette.Install(ArtTheme.Default);
        var text = fonts.GetAwaiter().GetResult();
        runtime.TextMeasurer = new DesktopTextMeasurer(text);
        var drawer = new TextDrawer(text, painter);
        var clips = new ClipArt(painter, drawer, sprites);
        var app = new DesktopApp(text, sprites, clips, audio, runtime) { _store = options.Store, _painter = painter, _drawer = drawer, _host = host };
        app.Renderer = new TreeRenderer(painter, drawer, sprites, clips, GameWindow.CanvasToPixels, GameWindow.CanvasSize);
        runtime.QuitRequested += () => app._quit = true;

        // The start-up benchmark waits for this line of the home scene.
        runtime.Scenes.SceneLoaded += scene => Log.Info($"scene {scene.Name} loaded");
        registerScenes(app);
        runtime.Scenes.LoadScene(firstScene);
        preloading.GetAwaiter().GetResult();

        // The frame that builds a scene shows nothing; the one after starts it, and its picture is the window's first.
        // What goes wrong in them is kept for the smoke run, which starts watching only afterwards.
        void Keep(Exception e, string where) => app._startupExceptions.Add($"exception in {where}: {e.GetBaseException().Message}");
        runtime.ExceptionReported += Keep;
        runtime.Step(0);
        if (runtime.SceneLoadedThisFrame)
        {
            runtime.Step(0);
        }

        runtime.ExceptionReported -= Keep;

        // A store that could not open at all fails start-up, as it did before it opened in the background.
        _ = (options.Store as BackgroundOpenedStore)?.Opened;

        app._stepped = true;
        app.RequestFirstFrame();
        return app;
    }

    // Back on the main thread once the window is open.
    private void Attach(GameWindow window)
    {
        Window = window;
        Sprites.AllowUploads();
        Audio.Open();

        // Until now the screen was the design canvas, whose shape the letterboxed window keeps.
        HostScreen.SizeProvider = () =>
        {
            var box = window.Letterbox;
            return ((int)MathF.Round(box.CanvasWidth * box.Scale), (int)MathF.Round(box.CanvasHeight * box.Scale));
        };
    }

    /// <summary>Finds what the first frame draws and starts making it: its glyphs start rasterising on workers and its
    /// sprites' faces are painted (or waited for). No GL: start-up runs this on a worker while the window opens.</summary>
    private void RequestFirstFrame()
    {
        // A draw into a throwaway recording asks the atlases and the sprites for what the frame needs.
        _painter.Recording = new CanvasRecording();
        Renderer.Draw(Runtime.DrawList.Rebuild());
        _painter.Recording = null;
        _firstSprites = [ArtKit.White, .. Sprites.Wanted];
        Text.Request(Sprites.Engravings(_firstSprites).SelectMany(e => e.Text.EnumerateRunes()).Select(r => r.Value));
        Sprites.Paint(_firstSprites);
    }

    /// <summary>Makes only the glyphs and sprites the first frame draws, so the window shows the loading screen at
    /// once; the rest are made while the loading bar runs (<see cref="FinishLoading"/>).</summary>
    private void PrepareFirstFrame()
    {
        _firstFramePrepared = true;
        Text.Flush();
        Sprites.Bake(_drawer, _firstSprites);
        _firstSprites = [];
        _painter.SetWhite(Sprites.Get(ArtKit.White));
        Text.RequestCorpus();
    }

    /// <summary>Once every glyph is rasterised and every face painted, bakes all the sprites onto their final pages, a
    /// step a frame, and gives back start-up's memory; with <paramref name="wait"/> it does it all at once (the smoke
    /// run's captures).</summary>
    public void FinishLoading(bool wait)
    {
        if (wait)
        {
            Text.Flush();
        }

        if (Sprites.IsComplete || !(wait || (Text.IsIdle && Sprites.IsPainted)))
        {
            return;
        }

        while (!Sprites.BakeInSteps(_drawer, wait ? TimeSpan.MaxValue : BakeBudget))
        {
            if (!wait)
            {
                return;
            }
        }

        _painter.SetWhite(Sprites.Get(ArtKit.White));
        MemoryRelease.AfterStartup();
    }

    /// <summary>Runs frames until the window closes or the game quits.</summary>
    public void Run()
    {
        while (!_quit && !Window.ShouldClose)
        {
            NextFrame();
        }
    }

    /// <summary>One frame of play: the devices' input and the time the last frame took.</summary>
    public void NextFrame() => Frame(Math.Min(Window.FrameTime, MaxStep), readDevices: true);

    /// <summary>One frame: input (the devices', unless scripted), the platform step, then drawing.</summary>
    public void Frame(float dt, bool readDevices)
    {
        if (readDevices)
        {
            InputMapper.Feed(RaylibInputReader.Read(), Window.Letterbox, Runtime.Input);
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

        var stepped = Stopwatch.GetTimestamp();
        var drawn = DrawCanvas();
        var flushed = Stopwatch.GetTimestamp();
        Window.Show(Bars, CanvasChanged);
        Timings?.Add(stepped - start, drawn - stepped, flushed - drawn);
        TrimNowAndThen();
    }

    // A software renderer's frames leave tens of megabytes of freed blocks in the C heap, which it keeps unless asked:
    // once loading is done they are handed back every few seconds (a millisecond or two).
    private void TrimNowAndThen()
    {
        if (Sprites.IsComplete && ++_framesSinceTrim >= FramesBetweenTrims)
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
