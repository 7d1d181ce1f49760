/*
 * Measures how long the UI platform takes for one frame on a fixed tree of widgets. Run opens a
 * headless host, has Build create three root nodes (board, panel and list), steps 60 untimed
 * frames and then times 600 more, sorting the samples to report the middle one. AddTweens finds
 * the panel again by name through SceneManager, so it depends on Build having run first.
 */
using System.Diagnostics;
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Bench.Platform;

/// <summary>The platform's cost of one frame: Step plus the draw-list walk, on a tree the size of the game screen.</summary>
/// <remarks>
/// The tree holds a board of 90 cells with 32 pieces (image and label each), 300 panel nodes with buttons and
/// labels, a scroll list of 50 rows and 20 running tweens. Prints the median of 600 frames: platform-step N us.
/// </remarks>
public sealed class PlatformStepBenchmark : IBenchmark
{
    private const int Frames = 600;

    public string Name => "platform-step";

    public int Run(string[] args)
    {
        using var host = new HeadlessHost();
        Build();
        host.StepFrames(60);
        var samples = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            // Starts new movement on frames 0, 60, 120 and so on to 540, before the timestamp is
            // taken, so creating the tweens stays out of the sample while running them is in it.
            if (i % 60 == 0)
            {
                AddTweens();
            }

            var start = Stopwatch.GetTimestamp();
            host.Step();
            host.Runtime.DrawList.Rebuild();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        Array.Sort(samples);
        Console.WriteLine($"{Name} {samples[Frames / 2]:F1} us");
        return 0;
    }

    private static void Build()
    {
        var board = new Node("board") { Size = new Vector2(600, 660) };
        board.AddComponent<Image>().SpriteId = "board";
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 9; x++)
            {
                var cell = new Node($"cell {x},{y}", board) { LocalPosition = new Vector3((63 * x) - 253, 286 - (63 * y), 0), Size = new Vector2(60, 60) };
                cell.AddComponent<Button>();
                // The pattern is tested before the &&, so both row ranges need an even x + y: of
                // the eight rows, even ones take five pieces and odd ones four, 36 in total.
                if (y is <= 3 or >= 6 && (x + y) % 2 == 0)
                {
                    var piece = new Node("piece", cell) { Size = new Vector2(58, 58) };
                    piece.AddComponent<Image>().SpriteId = "piece";
                    piece.AddChild("face").AddComponent<Label>().Text = "車";
                }
            }
        }

        var panel = new Node("panel");
        for (var i = 0; i < 300; i++)
        {
            var item = new Node("item " + i, panel) { LocalPosition = new Vector3(i % 10 * 60, i / 10 * 40, 0) };
            item.AddComponent<Image>();
            item.AddComponent<Button>();
            item.AddChild("label").AddComponent<Label>().Text = "按钮 " + i;
        }

        var list = new Node("list") { Size = new Vector2(600, 400) };
        var content = new Node("content", list) { Size = new Vector2(600, 50 * 80) };
        list.AddComponent<ScrollView>().Content = content;
        for (var i = 0; i < 50; i++)
        {
            // Positions count from the middle of the 4000-high content, so row 0 sits at 2000 - 40
            // = 1960 and row 49 at -1960, which fills it exactly.
            var row = new Node("row " + i, content) { LocalPosition = new Vector3(0, (content.Size.Y / 2) - (80 * i) - 40, 0), Size = new Vector2(600, 80) };
            row.AddComponent<Image>();
            row.AddChild("name").AddComponent<Label>().Text = "棋手 " + i;
        }
    }

    private static void AddTweens()
    {
        var panel = SceneManager.FindRootNode("panel")!;
        for (var i = 0; i < 20; i++)
        {
            panel.GetChild(i).LocalMoveTo(new Vector3(i, i, 0), 1f).SetLoops(2, LoopType.Yoyo);
        }
    }
}
