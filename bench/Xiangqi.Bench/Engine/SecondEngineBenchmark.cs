using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine.Second;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Bench.Engine;

// The second engine's computer move at its depth of 3, after the player's central cannon opening, as its
// controller asks for it. Seven timed moves; the median time of one move is the figure.
public sealed class SecondEngineBenchmark : IBenchmark
{
    private const int Runs = 7;

    public string Name => "second-engine";

    public int Run(string[] args)
    {
        using var host = new HeadlessHost();
        com.init();
        var controller = play.getInstance();
        controller.Restart();
        controller.init();
        controller.map[7][4] = controller.map[7][7];
        controller.map[7][7] = "";
        controller.my = -1;
        AI.getInstance().init(controller.pace);

        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var clock = Stopwatch.StartNew();
            var move = AI.getInstance().init(controller.pace);
            clock.Stop();
            times.Add(clock.Elapsed.TotalMilliseconds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"run {run + 1}: {clock.Elapsed.TotalMilliseconds:F1} ms, {AI.getInstance().number} leaves, move {string.Join(",", move)}"));
        }

        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name} {times[Runs / 2]:F1} ms/move"));
        return 0;
    }
}
