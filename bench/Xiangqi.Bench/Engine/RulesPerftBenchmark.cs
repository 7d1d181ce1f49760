using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine;

namespace Xiangqi.Bench.Engine;

// Walks every legal move sequence of the start position to depth 4 through the piece rules and the match's check
// test on the logical board; the count must be the public figure 3,290,240.
public sealed class RulesPerftBenchmark : IBenchmark
{
    private const int Depth = 4;
    private const long Expected = 3_290_240;

    public string Name => "rules-perft";

    public int Run(string[] args)
    {
        var board = new ChessMap();
        board.ResetMap();

        // One warm-up pass at a shallow depth so that the timing below measures jitted code.
        RulesPerft.Count(board.CopyCMap(), false, 2);

        var clock = Stopwatch.StartNew();
        var nodes = RulesPerft.Count(board.map, false, Depth);
        clock.Stop();

        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"depth {Depth}: {seconds:F2} s, {nodes / seconds:F0} nodes/s"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name} {nodes} nodes"));
        return nodes == Expected ? 0 : 1;
    }
}
