using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Bench.Engine;

// Walks every legal move sequence of the start position to depth 4 through the second engine's rules, leaving out
// a move after which the mover's general can be taken; the count must be the public figure 3,290,240.
public sealed class SecondPerftBenchmark : IBenchmark
{
    private const int Depth = 4;
    private const long Expected = 3_290_240;

    public string Name => "second-perft";

    public int Run(string[] args)
    {
        com.init();
        SecondPerft.Count(com.arr2Clone(com.initMap), 1, 2);

        var clock = Stopwatch.StartNew();
        var nodes = SecondPerft.Count(com.arr2Clone(com.initMap), 1, Depth);
        clock.Stop();

        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"depth {Depth}: {seconds:F2} s, {nodes / seconds:F0} nodes/s"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name} {nodes} nodes"));
        return nodes == Expected ? 0 : 1;
    }
}
