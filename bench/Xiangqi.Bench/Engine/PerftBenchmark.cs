using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine;

namespace Xiangqi.Bench.Engine;

// Move generation and make/take-back speed of the searching engine's board: perft of the start position on
// one thread, counting the legal moves at the last ply. Three timed runs; the median is the figure.
public sealed class PerftBenchmark : IBenchmark
{
    private const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w";
    private const int Runs = 3;
    private static readonly long[] Published = [1, 44, 1_920, 79_666, 3_290_240, 133_312_995];

    public string Name => "perft";

    /// <summary>Optional argument: the depth, 1 to 5 (5 by default).</summary>
    public int Run(string[] args)
    {
        var depth = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        if (depth < 1 || depth >= Published.Length)
        {
            Console.Error.WriteLine($"depth must be 1 to {Published.Length - 1}");
            return 2;
        }

        var pos = new Position();
        pos.fromFen(Start);

        // A shallow run first so that the timed ones run optimised code.
        pos.Perft(Math.Min(depth, 3));

        long nodes = 0;
        var rates = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var clock = Stopwatch.StartNew();
            nodes = pos.Perft(depth);
            clock.Stop();
            rates.Add(nodes / clock.Elapsed.TotalSeconds);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"run {run + 1}: depth {depth} nodes {nodes} in {clock.Elapsed.TotalSeconds:F2} s"));
        }

        rates.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"perft {rates[Runs / 2]:F0} leaves/s"));
        return nodes == Published[depth] ? 0 : 1;
    }
}
