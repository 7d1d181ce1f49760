using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Audio;
using Xiangqi.Desktop.Fonts;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform;
using Xiangqi.Platform.Content;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

// Start-up: the window opens on the main thread while the game is built beside it, then the loading screen's first
// frame, then the rest of the art during the loading bar.
internal sealed partial class DesktopApp
{
    /// <summary>Opens the window and builds everything the game draws and plays with.</summary>
    /// <remarks>The game is built and its first scene started on a worker while the window opens on this thread, since
    /// none of that touches GL; the fonts load on a further worker meanwhile. The rest of the art is made once the first
    /// picture is on the window.</remarks>
    /// <param name="preload">The game's own loading that needs only the runtime (its packaged tables): it runs on a worker
    /// beside the rest, and the first scene starts once it is done.</param>
    public static DesktopApp Start(AppPaths paths, Action<DesktopApp> registerScenes, string firstScene, Action? preload = null)
    {
        MemoryRelease.TuneNativeHeap();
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
            _ = building.ContinueWith(t => t.Exception, TaskScheduler.Default);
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
        // The fonts load and the store opens while the runtime comes up; the runtime measures text with the fonts from
        // its first scene on. Only what the first picture shows is painted and rasterised before it is on the window.
        var contentRoot = ContentStore.DefaultRoot;
        var fonts = Task.Run(() => TextSystem.Prepare(FontDiscovery.Discover(), contentRoot, TextCorpus.GameAssemblies(AppContext.BaseDirectory)));
        var content = new ContentStore(contentRoot);
        var audio = new RaylibAudioPlayer(new RaylibAudioDevice(name => RaylibAudioDevice.FindFile(content, name)));
        var options = GameRuntimeOptions.ForDesktop(paths, audio, openStoreInBackground: true, maxFrameDelta: MaxStep);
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
        if (FontNotice.Needed(text.Fonts))
        {
            FontNotice.Show(runtime, text.Fonts);
        }

        var drawer = new TextDrawer(text, painter);
        var clips = new ClipArt(painter, drawer, sprites);
        var app = new DesktopApp(text, sprites, clips, audio, runtime) { _store = options.Store, _painter = painter, _drawer = drawer, _host = host };
        app.Renderer = new TreeRenderer(painter, drawer, sprites, clips, GameWindow.CanvasToPixels, GameWindow.CanvasSize);
        runtime.QuitRequested += () => app._quit = true;

        // Which scene is up, for whoever reads the log.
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
        window.Beyond = () => (Sprites.Get(Xiangqi.Game.Ui.UiLook.Wood), Renderer.Veil);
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
    /// once; the rest are made while the loading bar runs (<see cref="LoadTheRest"/>, <see cref="FinishLoading"/>).</summary>
    private void PrepareFirstFrame()
    {
        _firstFramePrepared = true;
        Text.Flush();
        Sprites.Bake(_drawer, _firstSprites);
        _firstSprites = [];
        _painter.SetWhite(Sprites.Get(ArtKit.White));
    }

    /// <summary>Once the first picture is on the window, starts making everything else on workers while the loading
    /// bar runs: the rest of the sprites' faces are painted and the rest of the characters collected and rasterised.
    /// </summary>
    private void LoadTheRest()
    {
        _restRequested = true;
        Sprites.PaintAll();
        Text.RequestCorpus();
    }

    /// <summary>Once every glyph is rasterised and every face painted, bakes all the sprites onto their final pages, a
    /// step a frame, and gives back start-up's memory; with <paramref name="wait"/> it does it all at once (the smoke
    /// run's captures).</summary>
    public void FinishLoading(bool wait)
    {
        if (wait)
        {
            if (!_restRequested)
            {
                LoadTheRest();
            }

            Text.Flush();
        }

        if (Sprites.IsComplete || !(wait || (_restRequested && Text.IsIdle && Sprites.IsPainted)))
        {
            return;
        }

        if (!_bakeStarted)
        {
            // The painting and the atlases' rasterising are done: what they made and let go is given back before the
            // pages are made, so that the two do not add up.
            _bakeStarted = true;
            MemoryRelease.AfterStartup();
        }

        while (!Sprites.BakeInSteps(_drawer, wait ? TimeSpan.MaxValue : BakeBudget))
        {
            if (!wait)
            {
                return;
            }
        }

        _painter.SetWhite(Sprites.Get(ArtKit.White));

        // The window's icon is the red general, cut as the pieces on the board are.
        GameWindow.SetIcon(Sprites.Pixels(ArtKit.Piece("rj")), PiecePainters.Size, PiecePainters.Size);
        MemoryRelease.AfterStartup();
    }
}
