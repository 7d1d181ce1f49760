using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Window;

namespace Xiangqi.Bench.Desktop;

/// <summary>
/// The floor the game's start-up and memory are held against: a bare Raylib-cs window on the same renderer, of the
/// game's size, drawing one textured quad (a canvas-sized texture, letterboxed) at 60 frames a second. Prints the time
/// from launch to its first picture and its memory once it has run for ten seconds, medians of five starts. With
/// <c>--window</c> it is that window.
/// </summary>
public sealed class FloorBenchmark : IBenchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Still = TimeSpan.FromSeconds(10);

    public string Name => "floor";

    public int Run(string[] args)
    {
        if (args is ["--window"])
        {
            BareWindow();
            return 0;
        }

        using var pictures = new WindowPictures();
        var runs = new List<(double First, ProcessMemory Memory)>();
        for (var run = 0; run < Runs; run++)
        {
            if (Once(pictures) is not { } result)
            {
                Console.Error.WriteLine($"floor: the bare window showed no picture within {Limit.TotalSeconds} s");
                return 1;
            }

            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"run {run + 1}: first picture {result.First * 1000:F0} ms; {result.Memory}"));
            runs.Add(result);
        }

        double Median(Func<(double First, ProcessMemory Memory), double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"floor: first picture {Median(r => r.First) * 1000:F0} ms; after {Still.TotalSeconds:F0} s resident {Median(r => r.Memory.Resident):F0} MB (anonymous {Median(r => r.Memory.Anonymous):F0} MB), peak {Median(r => r.Memory.Peak):F0} MB"));
        return 0;
    }

    private static (double First, ProcessMemory Memory)? Once(WindowPictures pictures)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FloorBenchmark).Assembly.Location, "floor", "--window"]) { UseShellExecute = false };
        pictures.Reset();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            if (LaunchPictures.FirstPicture(process, pictures, clock, Limit) is not { } first)
            {
                return null;
            }

            Thread.Sleep(Still);
            return ProcessMemory.Of(process.Id) is { } memory ? (first, memory) : null;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    // Opens as the game does (the same flags, then the game's size and place), then shows one canvas-sized texture each frame.
    private static void BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(360, 740, "floor");
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = WindowSize.Initial(Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
        var (x, y) = WindowSize.Place(0, 0, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), width, height);
        Raylib.SetWindowPosition(x, y);
        Raylib.SetTargetFPS(60);
        var image = Raylib.GenImageGradientLinear((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight, 45, Color.Beige, Color.Brown);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        while (!Raylib.WindowShouldClose())
        {
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var (left, top, w, h) = box.Destination;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(left, top, w, h), Vector2.Zero, 0, Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }
}
