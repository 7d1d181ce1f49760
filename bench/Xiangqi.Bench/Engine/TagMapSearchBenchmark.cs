using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine;

namespace Xiangqi.Bench.Engine;

// The computer player's tag-map search at the depth of a hint (4) on the start position and two middle games,
// for both sides. Three timed runs; the median time of one search is the figure.
public sealed class TagMapSearchBenchmark : IBenchmark
{
    private const int Runs = 3;

    private static readonly string[] Positions =
    [
        "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR",
        "r1ba1a3/4kn3/2n1b4/pNp1p1p1p/4c4/6P2/P1P2R2P/1CcC5/9/2BAKAB2",
        "1rbakab2/9/2n1c1n1r/p3p3p/2p3p2/2P3P2/P3P3P/R1N1C1N2/9/2BAKAB1R",
    ];

    public string Name => "tagmap";

    /// <summary>Optional argument: the depth (4 by default).</summary>
    public int Run(string[] args)
    {
        var depth = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 4;
        ChessAI.CreateBChessValue();
        SearchAll(Math.Min(depth, 2));

        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var clock = Stopwatch.StartNew();
            var calls = SearchAll(depth);
            clock.Stop();
            times.Add(clock.Elapsed.TotalMilliseconds / (Positions.Length * 2));
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"run {run + 1}: depth {depth}, {calls} calls in {clock.Elapsed.TotalSeconds:F2} s"));
        }

        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tagmap {times[Runs / 2]:F1} ms/search"));
        return 0;
    }

    private static long SearchAll(int depth)
    {
        long calls = 0;
        foreach (var fen in Positions)
        {
            foreach (var side in new[] { 1, -1 })
            {
                var map = ChessMap.getMapInfoByFen(fen)!;
                var search = new TagMapSearch(depth, null, firstMove: false);
                search.GetAlphaBeta(-99999, 99999, depth, map, side);
                calls += search.recursionnum;
            }
        }

        return calls;
    }
}
