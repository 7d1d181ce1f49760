/*
 * Finds the concrete IBenchmark classes of this assembly by reflection, creates them all to read
 * their names, and runs the one args[0] names; a missing or unknown name prints the sorted list
 * and returns 2.
 */
using System.Reflection;

namespace Xiangqi.Bench;

// Runs one benchmark by name: dotnet run -c Release --project bench/Xiangqi.Bench -- NAME [args]
internal static class Program
{
    private static int Main(string[] args)
    {
        var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();

        var chosen = args.Length > 0 ? benchmarks.FirstOrDefault(b => b.Name == args[0]) : null;
        if (chosen is null)
        {
            Console.Error.WriteLine("usage: scripts/bench NAME [args]");
            Console.Error.WriteLine("benchmarks: " + string.Join(", ", benchmarks.Select(b => b.Name)));
            return 2;
        }

        // A non-null choice implies that args has an element, so the slice is valid, though it may
        // be empty.
        return chosen.Run(args[1..]);
    }
}
