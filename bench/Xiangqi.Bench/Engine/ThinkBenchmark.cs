/*
 * Times two searches on the same list of positions and reports how long each takes. Run hands each
 * FEN first to Strong, then to Hint, and gathers their milliseconds in lists that are reduced to
 * medians and worst cases at the end. Both helpers build a new board and search object per
 * position and start their clock only afterwards, so set-up stays out of the figures. Progress
 * goes to standard error and the two summary lines to standard output. The exit code is 0 however
 * slow the searches were, so the times have to be read, not just the result.
 */
using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Bench.Engine;

/// <summary>
/// The computer's think time per move over 40 fixed positions (openings, middle games and endings of master games,
/// and one that once took a minute): the strong search as the controller runs it (ply limit 64, limit 1 s, its own
/// clock), and the hint's tag-map search at depth 4. Prints the median and the worst time of each; for the strong
/// search also the worst time past the moment its limit was up.
/// </summary>
public sealed class ThinkBenchmark : IBenchmark
{
    private const int PlyLimit = 64;
    /// <summary>
    /// In seconds. Strong passes it both to the search and to the deadline calculation; the two
    /// must agree or the overrun means nothing.
    /// </summary>
    private const float Limit = 1;
    private const int HintDepth = 4;

    /// <summary>
    /// Each entry has w to move, which Hint relies on by searching for a fixed side. Some spell
    /// elephants and horses as e and h, others as b and n.
    /// </summary>
    private static readonly string[] Positions =
    [
        "3ak4/4a4/e1r1h4/4R2P1/R3P4/6E2/P8/4E4/4A4/4KA3 w",
        "1rbakab2/9/2n2cn2/p1p1p1p1p/3r5/2P3P2/Pc2P3P/N1C1C1N2/9/1RBAKABR1 w",
        "r3kabr1/4a4/2n1b1n2/p3p3p/1cp3c2/4P1R2/P1P1N3P/1C2C1N2/3R5/2BAKAB2 w",
        "1n2kab2/4a4/2c1b1c1n/4C4/p1p3r1p/4P4/P1P1R3P/2N1BC2N/4A4/3AK1B2 w",
        "3akaR2/5r3/4b4/c3n3p/C1p1P1p2/2P6/P4n2P/3C2N2/4A4/2BAK1B2 w",
        "4ka3/4a4/2n1b4/p7p/2b1p1P2/4r3c/P3R4/2NCB4/4A4/4KAB2 w",
        "2bak4/4a4/1c2b1n2/C3p2R1/3N4p/4P1P2/r7P/B4C2B/2n1A4/3A1K3 w",
        "3k1ab2/4a4/6n2/p8/6P1p/7N1/8P/4BA3/9/4KA3 w",
        "r1bakab2/4n3c/1c4n2/p1p1p1R1p/6p2/2P6/P3P1P1P/N1C1C1N2/7r1/R1BAKAB2 w",
        "1nbak2n1/4a4/4bc3/p3p1p1p/2p6/P5P2/2P1P3P/N1C1B1N2/9/2BAKA3 w",
        "4ka3/4a4/4b1n1b/r3p3p/1cpR5/p5P2/n1P1P3P/N3C4/6C2/2BAKAB2 w",
        "2baka3/9/3cb1n2/C1p1p3p/5r3/2P2N1R1/4P3c/2C1B4/4A4/2BAK4 w",
        "2b1ka3/4a4/4b4/2P4rp/p2N2p2/3n5/P1R3P1P/R8/1r7/2BAKAB2 w",
        "4k1b2/4a4/2c1b4/1Rn1n4/p1r5p/9/P7P/3CB1N2/4A1C2/2B1KA3 w",
        "5ab1C/5k3/9/p5p1p/4R1n2/9/P1r1C1P1P/3K5/9/3A1cB2 w",
        "r1bakabr1/4n4/8c/p3p1p1p/1np6/1c4P2/P1P1P3P/2N1BCN2/4A4/1R2KAB1R w",
        "4kab2/r2na4/4bc2n/p1p1p1p2/8p/1rcN3R1/P3P1P1P/3C2N2/4A4/R1BCKAB2 w",
        "1R1rkab2/4a4/2c1b2cn/p1p6/6p1p/2P1C4/P3P1P1P/4N1N2/9/2BAKAB2 w",
        "2bak4/4a4/4c4/p3p2c1/2bn2pnP/7N1/P3P1P2/2N1C1C2/4A4/2B1KAB2 w",
        "2ba1k3/4a4/2N1b1n2/9/4C3p/P3p1P2/8c/9/4A4/2B1KAB2 w",
        "4kab2/4a4/4c4/p8/2p3pRp/5N3/P5r1P/6N2/9/3AKA3 w",
        "2ba2bC1/5k3/3r3P1/4R4/2p6/6B2/1c2P4/4B4/9/3AKA3 w",
        "3ak4/4a2c1/4b4/4R1PC1/p5r2/8p/9/4B4/4A4/4KAB2 w",
        "r2akabr1/9/2n1b1n1c/p1p1p3p/6p2/2P6/P3P1c1P/C1N1C1N1B/4A4/1RBAK3R w",
        "1r2kab2/4a4/2n1b1n1c/p1p5p/4C1p2/2PN5/P3P1P1P/Cc4N2/9/1RBAKAB2 w",
        "r3kab2/4a4/2c1b3c/2nC5/p5n2/1p7/P2NP3P/3CB1N2/4A4/1R2KAB2 w",
        "2bakab2/1r7/9/2r5p/4p1R2/P3c1P2/8P/4B4/R3A4/2BAK4 w",
        "2bak4/3Na4/4P4/p8/8p/r4nBn1/3pc3P/5C3/4A3N/2R1KAB2 w",
        "r2akabr1/9/2n1b1nc1/pc2p3p/2p6/6pR1/P1P1P3P/1CN1C1N2/R8/2BAKAB2 w",
        "2bak2r1/1R2a4/c3b1n2/4p1p1p/1np4c1/r5PR1/2P1P3P/N1C1C1N2/9/2BAKAB2 w",
        "r3kab2/4a4/4b1n2/p1p1Cc2p/6p2/2P1P4/PR4P1P/6C2/9/2B1KAB2 w",
        "2bakab2/1c7/2nrn4/p3p1P1p/2p6/7R1/P1P5P/2C1B1N2/3NA4/3AK1B2 w",
        "3ak4/4a4/3cb1n1b/4p3p/PRp6/9/2P1r1p1P/N3BAc2/6R2/2BK1A3 w",
        "3ckab2/4a1c2/n3b3n/1R7/p2rp1p2/2R6/P3P1P2/2N1BC2N/4A4/4KAB2 w",
        "4ka3/4a4/3n4b/p7p/4P4/2B3P1P/3r3N1/4BN3/5C3/3AKA3 w",
        "r1bak1b2/1R2a4/n2cc1n2/2p1p1p1p/p6r1/2P6/P3P1P1P/1CN1C1N2/9/R1BAKAB2 w",
        "3ak1br1/4a3c/1c2b1n2/r3p1R1p/p1p6/5NP2/n1P1P3P/N3C4/2CR5/2BAKAB2 w",
        "2baka1r1/9/3rb2c1/p1C1p3p/3c2p2/1N2R4/P3P1n1P/6N2/9/R1BAKAB2 w",
        "3ckab2/r2n5/4ba3/p1p1p4/1c3NpRp/9/P5P1P/BC6N/4A4/3AK1B2 w",
        "3ckab2/4a4/4b4/p3C3p/2r6/P3P4/2p5c/5N3/3R5/2BAKAB2 w",
    ];

    public string Name => "think";

    public int Run(string[] args)
    {
        // Done once, before the first Hint call and outside both clocks.
        ChessAI.CreateBChessValue();
        var strong = new List<double>();
        var late = new List<double>();
        var hints = new List<double>();
        foreach (var fen in Positions)
        {
            var (ms, overrun) = Strong(fen);
            strong.Add(ms);
            late.Add(overrun);
            hints.Add(Hint(fen));
            // A search that ends before its limit has a negative overrun, so the format gives the
            // sign either way: 50 prints as +50, -300 as -300.
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{fen}: strong {ms:F0} ms ({overrun:+0;-0} ms past the limit), hint {hints[^1]:F0} ms"));
        }

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"strong search: median {Median(strong):F0} ms, worst {strong.Max():F0} ms, worst past its limit {late.Max():F0} ms ({Positions.Length} positions)"));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"hint search: median {Median(hints):F0} ms, worst {hints.Max():F0} ms"));
        return 0;
    }

    // The time of one move and how long after its limit it came (the limit counts whole seconds of the clock).
    private static (double Ms, double Overrun) Strong(string fen)
    {
        var pos = new Position();
        pos.fromFen(fen);
        // A static field, so the value outlives this call and holds for later searches in the
        // process.
        Search.LIMIT_DEPTH = PlyLimit;
        // The fixed seed repeats the random choices, but a search stopped by time can still get
        // further on a faster machine.
        var search = new Search(pos, 16, TimeProvider.System, new SeededRandomSource(1));
        var start = DateTimeOffset.UtcNow;
        var clock = Stopwatch.StartNew();
        search.searchMain(PlyLimit, Limit);
        var ms = clock.Elapsed.TotalMilliseconds;
        // Turns the deadline into milliseconds after the start, the same origin as the stopwatch.
        // If TimeUp gives a moment 900 ms after the start and the search took 950 ms, the overrun
        // is 50.
        var limit = (Search.TimeUp(start.ToUnixTimeSeconds(), Limit)!.Value - start).TotalMilliseconds;
        return (ms, ms - limit);
    }

    private static double Hint(string fen)
    {
        // The tag map reads elephants and horses only as b and n.
        var board = fen.Split(' ')[0].Replace('e', 'b').Replace('h', 'n').Replace('E', 'B').Replace('H', 'N');
        // The split above dropped the side to move, so the search below is told the side by its
        // last argument, 1.
        var map = ChessMap.getMapInfoByFen(board)!;
        var search = new TagMapSearch(HintDepth, null, firstMove: false);
        var clock = Stopwatch.StartNew();
        search.GetAlphaBeta(-99999, 99999, HintDepth, map, 1);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> values)
    {
        // Sorts a copy, leaving the caller's list in position order. With 40 values this picks
        // index 20, the upper of the two middle ones, without averaging; an empty list would
        // throw.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
