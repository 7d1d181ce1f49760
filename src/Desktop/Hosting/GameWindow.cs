using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Input;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Desktop.Window;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>The resizable window and the fixed-size canvas texture letterboxed into it; a window taller than the canvas
/// shows the table going on above and below it.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "中国象棋";

    /// <summary>The window's class for the window manager (WM_CLASS): the window library takes it from the title the
    /// window is made with, so the window is made under this plain name and given its Chinese title afterwards.</summary>
    public const string ClassName = "Xiangqi";

    private const int TargetFps = 60;

    /// <summary>How long a hidden window's frame waits: a tenth of a second keeps it answering at little cost.</summary>
    private static readonly TimeSpan HiddenPoll = TimeSpan.FromSeconds(0.1);

    private const int CanvasWidth = (int)Letterbox.DesignWidth;
    private const int CanvasHeight = (int)Letterbox.DesignHeight;
    private readonly FramePacer _pacer = new(TargetFps);
    private readonly PresentPolicy _presenter = new();
    private RenderTexture2D _canvas;
    private X11Session? _x11;
    private bool _hand;

    private GameWindow()
    {
    }

    /// <summary>Canvas coordinates (origin at the centre, y up) to canvas-texture pixels (origin top-left, y down).</summary>
    public static Matrix3x2 CanvasToPixels { get; } =
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Letterbox.DesignWidth / 2, Letterbox.DesignHeight / 2);

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    /// <summary>What the view shows beyond the canvas in a tall window: the picture of the table the screens lie on and
    /// the veil over the canvas, which dims it alike; none (or a picture not painted yet) leaves bars there.</summary>
    public Func<(Sprite Table, Rgba Veil)>? Beyond { get; set; }

    /// <summary>The letterbox of the canvas in the window as it is now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Whether the window is minimised or hidden: the game then stands still, as a phone game sent to the
    /// background does.</summary>
    public bool IsHidden => Raylib.IsWindowMinimized() || Raylib.IsWindowHidden() || _x11 is { WindowUnmapped: true };

    /// <summary>Opens the window at about nine tenths of the screen's height.</summary>
    public static GameWindow Open()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(720 / 2, 1480 / 2, ClassName);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the window could not be opened (is there a display? try xvfb-run)");
        }

        Raylib.SetWindowTitle(Title);

        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = WindowSize.Initial(Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
        var area = Raylib.GetMonitorPosition(monitor);
        var (x, y) = WindowSize.Place((int)area.X, (int)area.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), width, height);
        Raylib.SetWindowPosition(x, y);
        Raylib.SetWindowMinSize(180, 370);
        // Frames are paced by the game (FramePacer), so that a frame that shows nothing new need not present.
        Raylib.SetTargetFPS(0);

        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        var window = new GameWindow { _x11 = X11Session.Open() };
        window._canvas = LoadCanvas(CanvasWidth, CanvasHeight);
        Raylib.SetTextureFilter(window._canvas.Texture, TextureFilter.Bilinear);
        Log.Info($"window: {width}x{height}, canvas {CanvasWidth}x{CanvasHeight}");
        return window;
    }

    // A render texture with a colour attachment only: raylib's own adds a depth buffer as large as the canvas, which
    // flat quads drawn in order never use.
    private static unsafe RenderTexture2D LoadCanvas(int width, int height)
    {
        var canvas = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (canvas.Id == 0)
        {
            throw new InvalidOperationException("the canvas could not be made (no framebuffer objects)");
        }

        Rlgl.EnableFramebuffer(canvas.Id);
        canvas.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(canvas.Id, canvas.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(canvas.Id);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            throw new InvalidOperationException("the canvas could not be made (its framebuffer is incomplete)");
        }

        return canvas;
    }

    /// <summary>Starts drawing into the canvas, cleared to the backdrop; with a region, only there (the rest is kept).</summary>
    public void BeginCanvas(Rgba backdrop, PixelRect? region = null)
    {
        Raylib.BeginTextureMode(_canvas);
        if (region is { } rect)
        {
            CanvasRecording.Scissor(rect);
        }

        Raylib.ClearBackground(new Color(backdrop.R, backdrop.G, backdrop.B, (byte)255));
        Blending.Begin();
    }

    public void EndCanvas(PixelRect? region = null)
    {
        if (region is not null)
        {
            Raylib.EndScissorMode();
        }

        Blending.End();
        Raylib.EndTextureMode();
    }

    /// <summary>Seconds between the starts of the last two frames.</summary>
    public float FrameTime => _pacer.FrameTime;

    /// <summary>Ends a frame of play: shows the canvas when it changed (or the window needs it), reads the devices'
    /// events, and waits for the next frame's turn.</summary>
    public void Show(Rgba bars, bool canvasChanged)
    {
        if (_presenter.Needed(canvasChanged, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Raylib.IsWindowFocused()))
        {
            Present(bars);
        }
        else
        {
            PollEvents();
        }

        _pacer.Wait();
    }

    /// <summary>A frame that shows nothing new: the window keeps its picture, input is read and the frame is paced.</summary>
    public void Hold()
    {
        PollEvents();
        _pacer.Wait();
    }

    /// <summary>A frame of a hidden window: nothing is drawn, the events are read, and the wait is long.</summary>
    public void Rest()
    {
        PollEvents();

        // Clicks on other windows meanwhile are not the game's.
        _x11?.TakeButtons();

        // A plain sleep: the window library's precise wait spins through the end of every wait.
        Thread.Sleep(HiddenPoll);
        _pacer.Restart();
    }

    /// <summary>This frame's input from the devices, with the quick clicks the window library missed put back.</summary>
    public RawInput ReadInput() => RaylibInputReader.Read(_x11?.TakeButtons() ?? []);

    /// <summary>Shows the pointer as a hand (over what can be clicked) or as the usual arrow.</summary>
    public void PointAt(bool clickable)
    {
        if (clickable != _hand)
        {
            _hand = clickable;
            Raylib.SetMouseCursor(clickable ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <summary>Gives the window its icon: RGBA pixels, top row first.</summary>
    public static unsafe void SetIcon(byte[] rgba, int width, int height)
    {
        fixed (byte* data = rgba)
        {
            Raylib.SetWindowIcon(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    // Our own connection reads the raw buttons just before the window library reads its events, so that every click
    // the library may have lost is known by then.
    private void PollEvents()
    {
        _x11?.Drain();
        Raylib.PollInputEvents();
    }

    /// <summary>Fills the window with one colour at once, so that it does not stay black while start-up goes on.</summary>
    public static void ShowBlank(Rgba colour)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(colour.R, colour.G, colour.B, (byte)255));
        Raylib.EndDrawing();
    }

    /// <summary>Shows the canvas in the window, scaled to fit with bars around it.</summary>
    public void Present(Rgba bars)
    {
        Raylib.BeginDrawing();
        DrawLetterboxed(bars);

        // Ending the drawing reads the window's events.
        _x11?.Drain();
        Raylib.EndDrawing();
    }

    /// <summary>Presents a frame and returns the whole window as the player sees it, bars included.</summary>
    public unsafe (byte[] Rgba, int Width, int Height) CaptureWindow(Rgba bars)
    {
        Raylib.BeginDrawing();
        DrawLetterboxed(bars);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[image.Width * image.Height * 4];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        var size = (image.Width, image.Height);
        Raylib.UnloadImage(image);
        return (bytes, size.Width, size.Height);
    }

    /// <summary>Hides the window or shows it again (the smoke run's stand-in for a player minimising it).</summary>
    public static void SetHidden(bool hidden)
    {
        if (hidden)
        {
            Raylib.SetWindowState(ConfigFlags.HiddenWindow);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    /// <summary>The screen point over a canvas point.</summary>
    public Vector2 ScreenPoint(Vector2 canvas) => Raylib.GetWindowPosition() + Letterbox.ToWindow(canvas);

    /// <summary>Resizes the window (the smoke run checks the letterbox at another shape).</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>The canvas as RGBA bytes, top row first, fully opaque.</summary>
    public unsafe byte[] CaptureCanvas()
    {
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[image.Width * image.Height * 4];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        Raylib.UnloadImage(image);
        for (var i = 3; i < bytes.Length; i += 4)
        {
            bytes[i] = 255;
        }

        return bytes;
    }

    /// <summary>Writes captured pixels as a PNG.</summary>
    public static unsafe void SavePng(byte[] rgba, int width, int height, string path)
    {
        fixed (byte* data = rgba)
        {
            Export(Captured(data, width, height), path);
        }
    }

    /// <summary>Writes captured pixels as a PNG scaled to <paramref name="to"/>.</summary>
    public static unsafe void SaveScaledPng(byte[] rgba, int width, int height, (int Width, int Height) to, string path)
    {
        fixed (byte* data = rgba)
        {
            // Raylib resizes an image it owns: the copy is scaled and freed here.
            var copy = Raylib.ImageCopy(Captured(data, width, height));
            try
            {
                Raylib.ImageResize(ref copy, to.Width, to.Height);
                Export(copy, path);
            }
            finally
            {
                Raylib.UnloadImage(copy);
            }
        }
    }

    private static unsafe Image Captured(byte* data, int width, int height) => new()
    {
        Data = data,
        Width = width,
        Height = height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private static void Export(Image image, string path)
    {
        if (!Raylib.ExportImage(image, path))
        {
            throw new IOException($"could not write {path}");
        }
    }

    private void DrawLetterboxed(Rgba bars)
    {
        Raylib.ClearBackground(new Color(bars.R, bars.G, bars.B, (byte)255));
        var box = Letterbox;
        var (x, y, width, height) = box.Destination;
        if (box.Margin > 0 && Beyond?.Invoke() is ({ Texture.Id: not 0 } table, var veil))
        {
            DrawTableMargins(table, veil, box);
        }

        // Render textures are stored bottom-up: a negative source height turns the canvas the right way.
        var source = new Rectangle(0, 0, CanvasWidth, -CanvasHeight);
        Raylib.DrawTexturePro(_canvas.Texture, source, new Rectangle(x, y, width, height), Vector2.Zero, 0, Color.White);
    }

    // Above and below the canvas the table's picture goes on: its top and bottom rows mirrored at the canvas's edges,
    // where the screens' own table ends, so that the wood runs on without a seam.
    private static void DrawTableMargins(Sprite table, Rgba veil, Letterbox box)
    {
        var (x, y, width, height) = box.Destination;
        var rows = MathF.Min(table.Height, y / box.Scale * table.Height / box.CanvasHeight);
        var source = table.Source;
        var above = new Rectangle(x, 0, width, y);
        var below = new Rectangle(x, y + height, width, y);
        Raylib.DrawTexturePro(table.Texture, new Rectangle(source.X, source.Y, source.Width, -rows), above, Vector2.Zero, 0, Color.White);
        Raylib.DrawTexturePro(table.Texture, new Rectangle(source.X, source.Y + source.Height - rows, source.Width, -rows), below, Vector2.Zero, 0, Color.White);
        if (veil.A > 0)
        {
            var dim = new Color(veil.R, veil.G, veil.B, veil.A);
            Raylib.DrawRectangleRec(above, dim);
            Raylib.DrawRectangleRec(below, dim);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_canvas);
        Raylib.CloseWindow();
        _x11?.Dispose();
    }
}
