using System.Diagnostics;
using System.Globalization;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Bench.Match;

// One decision of the flip-chess computer player (choosing and applying its action on the board model), timed over
// every turn of seeded computer-against-computer games; the median is the figure.
public sealed class FlipDecisionBenchmark : IBenchmark
{
    private const int MostActions = 720;

    public string Name => "flip";

    /// <summary>Optional argument: the number of games (300 by default).</summary>
    public int Run(string[] args)
    {
        var games = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;
        Play(20, new List<double>());

        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        Play(games, times);
        clock.Stop();
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{games} games, {times.Count} decisions in {clock.Elapsed.TotalSeconds:F2} s"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"flip {times[times.Count / 2]:F4} ms/decision"));
        return 0;
    }

    private static void Play(int games, List<double> times)
    {
        for (var seed = 1; seed <= games; seed++)
        {
            var random = new SeededRandomSource(seed);
            var game = new FlipGame(ifxianshou: seed % 2 == 0);
            game.Deal(random);
            var byPlayer = game.ifxianshou;
            for (var i = 0; i < MostActions; i++)
            {
                var start = Stopwatch.GetTimestamp();
                var action = FlipComputer.AICompute(game, random, byPlayer);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (action.Kind == FlipActionKind.None || game.Winner != 0 || game.Stalled)
                {
                    break;
                }

                byPlayer = !byPlayer;
            }
        }
    }
}
