using Xiangqi.Desktop.Fonts;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Smoke;

/// <summary>Drives the real game through a script, one screenshot per step, and says whether it held up.</summary>
/// <remarks>
/// Runs the same frame as play (input → step → draw) with injected input and a fixed 1/60 s step. It
/// fails on an exception in a frame, a step whose expectation does not hold, a blank frame, or a character
/// that no font has.
/// </remarks>
internal sealed class SmokeRunner
{
    private const float Step = 1 / 60f;

    /// <summary>Names the folder (docs, from the repository) that the README's pictures are written to.</summary>
    public const string ReadmeVariable = "XIANGQI_SMOKE_README";

    private static readonly (int Width, int Height) WideWindow = (960, 600);

    // The README shows the canvas at six tenths of its size.
    private static readonly (int Width, int Height) ReadmePicture = (432, 888);

    private readonly string? _readmeDir = Environment.GetEnvironmentVariable(ReadmeVariable) is { Length: > 0 } dir ? dir : null;

    // Taller than the canvas: the view widens, the table going on above and below.
    private static readonly (int Width, int Height) TallWindow = (400, 1000);

    private readonly DesktopApp _app;
    private readonly string _outDir;
    private readonly List<string> _failures = [];

    public SmokeRunner(DesktopApp app, string outDir)
    {
        _app = app;
        _outDir = outDir;
    }

    /// <summary>Runs the steps in order; 0 when all held, 1 otherwise (every failure is logged).</summary>
    public int Run(IReadOnlyList<SmokeStep> steps)
    {
        Directory.CreateDirectory(_outDir);
        _failures.AddRange(_app.StartupExceptions);
        _app.Runtime.ExceptionReported += (e, where) => _failures.Add($"exception in {where}: {e.GetBaseException().Message}");
        var context = new SmokeContext(_app.Runtime) { App = _app };
        for (var i = 0; i < steps.Count && _failures.Count == 0; i++)
        {
            RunStep(context, steps[i], $"{i + 1:00}-{steps[i].Name}");
        }

        if (_failures.Count == 0)
        {
            CaptureWindow($"{steps.Count + 1:00}-window", null);
            CaptureWindow($"{steps.Count + 2:00}-window-wide", WideWindow);
            CaptureWindow($"{steps.Count + 3:00}-window-tall", TallWindow);
        }

        if (_app.Sprites.UnknownIds.Count > 0)
        {
            Log.Warn("smoke: sprite ids without a look (drawn as placeholders): " + string.Join(", ", _app.Sprites.UnknownIds));
        }

        if (_app.Text.MissingGlyphs.Count > 0)
        {
            _failures.Add("characters without a glyph: " + FontSet.Describe(_app.Text.MissingGlyphs));
        }

        foreach (var failure in _failures)
        {
            Log.Error("smoke: " + failure);
        }

        Log.Info(_failures.Count == 0 ? $"smoke: {steps.Count} steps passed" : $"smoke: failed ({_failures.Count} problems)");
        return _failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The window as the player sees it (after a resize, when given one): the canvas scaled between bars.</summary>
    private void CaptureWindow(string shot, (int Width, int Height)? resize)
    {
        if (resize is { } size)
        {
            _app.Window.Resize(size.Width, size.Height);
        }

        for (var i = 0; i < 5; i++)
        {
            _app.Frame(Step, readDevices: false);
        }

        var (pixels, width, height) = _app.Window.CaptureWindow(_app.Bars);
        GameWindow.SavePng(pixels, width, height, Path.Combine(_outDir, shot + ".png"));
        var box = _app.Window.Letterbox;
        Log.Info($"smoke: {shot} ({width}x{height}, canvas at {box.Offset} scale {box.Scale:F3})");
        if (FrameCheck.IsBlank(pixels))
        {
            _failures.Add($"{shot}: the window is blank");
        }
    }

    private void RunStep(SmokeContext context, SmokeStep step, string shot)
    {
        try
        {
            var frames = step.Play(context, () => _app.Frame(Step, readDevices: false));

            // Characters met for the first time are rasterised now (and start-up's art finished), so the picture
            // shows all of them.
            _app.FinishLoading(wait: true);
            if (!_app.Runtime.SceneLoadedThisFrame)
            {
                // As on screen, a scene loaded by the last frame is shown once its screens have started.
                _app.DrawCanvas();
            }

            var pixels = _app.Window.CaptureCanvas();
            var size = GameWindow.CanvasSize;
            GameWindow.SavePng(pixels, (int)size.X, (int)size.Y, Path.Combine(_outDir, shot + ".png"));
            if (step.Readme is { } picture && _readmeDir is not null)
            {
                Directory.CreateDirectory(_readmeDir);
                GameWindow.SaveScaledPng(pixels, (int)size.X, (int)size.Y, ReadmePicture, Path.Combine(_readmeDir, picture + ".png"));
            }

            var content = FrameCheck.ContentShare(pixels);
            Log.Info($"smoke: {shot} ({frames} frames, {content:P1} of the canvas drawn)");
            if (content < FrameCheck.MinimumContentShare)
            {
                _failures.Add($"{shot}: the frame is blank");
            }

            if (step.Verdict(context, frames) is { } wrong)
            {
                _failures.Add($"{shot}: {wrong}");
            }
        }
        catch (SmokeFailure e)
        {
            _failures.Add($"{shot}: {e.Message}");
        }
    }
}
