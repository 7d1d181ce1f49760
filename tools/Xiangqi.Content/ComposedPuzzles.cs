using System.Collections.Concurrent;

namespace Xiangqi.Content;

/// <summary>Endgame puzzles composed from random positions of few pieces, kept when our solver proves a forced mate of
/// a wanted length whose first move is the only one that mates that soon.</summary>
internal static class ComposedPuzzles
{
    /// <summary>One composed puzzle: the board (red to move) and the attacker moves of its shortest mate.</summary>
    public sealed record Candidate(string Board, int Mate);

    // Red's attacking pieces, from the lightest to the heaviest sets.
    private static readonly string[] Recipes =
    [
        "R", "RP", "NP", "CP", "PP", "RN", "RC", "NC", "CC", "NN", "RR", "PPP", "NPP", "CPP", "RNC", "RRP", "RCP", "NCP", "RNP", "NNC", "CCN", "RRC", "RRN", "NNP", "CCP",
    ];

    private const int BatchSize = 64;
    private const long NodeLimit = 400_000;

    /// <summary>Composes puzzles until each wanted mate length has its count, in a fixed order for one seed.</summary>
    /// <param name="wanted">How many puzzles of each mate length (in attacker moves, 1 to 5).</param>
    /// <param name="taken">Boards already used, in <see cref="BoardText.Canonical"/> form; the new ones are added.</param>
    public static List<Candidate> Generate(int seed, IReadOnlyDictionary<int, int> wanted, ISet<string> taken, TextWriter log)
    {
        var counts = wanted.Keys.ToDictionary(k => k, _ => 0);
        var kept = new List<Candidate>();
        var tried = 0;
        for (var round = 0; counts.Any(c => c.Value < wanted[c.Key]); round++)
        {
            if (round == 400)
            {
                throw new InvalidOperationException($"Composing ran out of rounds: {string.Join(", ", counts.Select(c => $"{c.Value}/{wanted[c.Key]} mates in {c.Key}"))}.");
            }

            var batches = new ConcurrentDictionary<int, List<Candidate>>();
            var first = round * Environment.ProcessorCount;
            Parallel.For(first, first + Environment.ProcessorCount, b => batches[b] = Batch(seed + b, wanted));
            foreach (var candidate in batches.OrderBy(kv => kv.Key).SelectMany(kv => kv.Value))
            {
                tried++;
                if (counts[candidate.Mate] < wanted[candidate.Mate] && taken.Add(BoardText.Canonical(candidate.Board)))
                {
                    counts[candidate.Mate]++;
                    kept.Add(candidate);
                }
            }
        }

        log.WriteLine($"composed puzzles: {kept.Count} kept of {tried} proved ({string.Join(", ", counts.OrderBy(c => c.Key).Select(c => $"{c.Value} mates in {c.Key}"))})");
        return kept;
    }

    private static List<Candidate> Batch(int seed, IReadOnlyDictionary<int, int> wanted)
    {
        var random = new Random(seed);
        var composer = new PositionComposer(random);
        var found = new List<Candidate>();
        for (var i = 0; i < BatchSize; i++)
        {
            var recipe = Recipes[random.Next(Recipes.Length)];
            if (composer.Compose(new PositionComposer.Recipe(recipe)) is { } board && Evaluate(board, wanted.Keys.Max()) is { } mate && wanted.ContainsKey(mate))
            {
                found.Add(new Candidate(board, mate));
            }
        }

        return found;
    }

    /// <summary>The length of the shortest forced mate when it has a single first move; none otherwise.</summary>
    public static int? Evaluate(string board, int maxMate)
    {
        var fen = board + " w";
        var solver = new MateSolver(fen) { NodeLimit = NodeLimit };
        var mate = solver.ShortestMate(maxMate);
        if (mate is null)
        {
            return null;
        }

        solver.NodeLimit = long.MaxValue;
        return solver.MatingMoves(mate.Value).Count == 1 ? mate : null;
    }
}
