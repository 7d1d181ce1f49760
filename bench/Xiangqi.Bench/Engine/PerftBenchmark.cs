using System.Diagnostics;
using Xiangqi.Game.Engine.Search;

namespace Xiangqi.Bench.Engine;

/// <summary>Move generation and make/take-back speed: perft of the start position on the searching engine's board.</summary>
public sealed class PerftBenchmark : IBenchmark
{
    private const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w";

    public string Name => "perft";

    /// <summary>Optional argument: the depth (5 by default).</summary>
    public int Run(string[] args)
    {
        var depth = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 5;
        var pos = new Position();
        pos.fromFen(Start);

        // A shallow run first so that the measured one runs optimised code.
        pos.Perft(Math.Min(depth, 3));

        var clock = Stopwatch.StartNew();
        var nodes = pos.Perft(depth);
        clock.Stop();

        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"depth {depth} nodes {nodes} in {seconds:F2} s");
        Console.WriteLine($"perft {nodes / seconds:F0} leaves/s");
        return 0;
    }
}
