using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Bench.Engine;

// Search speed: the start position and three middle games searched to a fixed depth with a fixed seed, so that
// every run searches the same trees. Three timed runs; the median of nodes per second is the figure.
public sealed class SearchBenchmark : IBenchmark
{
    private const int Runs = 3;

    private static readonly string[] Positions =
    [
        "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w",
        "r1ba1a3/4kn3/2n1b4/pNp1p1p1p/4c4/6P2/P1P2R2P/1CcC5/9/2BAKAB2 w",
        "1rbakab2/9/2n1c1n1r/p3p3p/2p3p2/2P3P2/P3P3P/R1N1C1N2/9/2BAKAB1R w",
        "r2akab2/4n4/2n1b2c1/p1p1C3p/6p2/2P6/P3P1r1P/2N1B1N2/4A4/R2AK2R1 b",
    ];

    public string Name => "search";

    /// <summary>Optional argument: the depth (8 by default).</summary>
    public int Run(string[] args)
    {
        var depth = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 8;

        // A shallow pass first so that the timed ones run optimised code.
        SearchAll(Math.Min(depth, 4), print: false);

        var rates = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var clock = Stopwatch.StartNew();
            var nodes = SearchAll(depth, print: run == 0);
            clock.Stop();
            rates.Add(nodes / clock.Elapsed.TotalSeconds);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"run {run + 1}: depth {depth} nodes {nodes} in {clock.Elapsed.TotalSeconds:F2} s"));
        }

        rates.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"search {rates[Runs / 2]:F0} nodes/s"));
        return 0;
    }

    private static long SearchAll(int depth, bool print)
    {
        long nodes = 0;
        foreach (var fen in Positions)
        {
            var pos = new Position();
            pos.fromFen(fen);
            var search = new Search(pos, 16, TimeProvider.System, new SeededRandomSource(1));
            var mv = search.searchMain(depth, float.MaxValue);
            nodes += search.allNodes;
            if (print)
            {
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{fen}: move {mv} score {search.LastScore} nodes {search.allNodes}"));
            }
        }

        return nodes;
    }
}
