namespace Xiangqi.Bench;

/// <summary>One benchmark that <c>./scripts/bench NAME</c> can run.</summary>
/// <remarks>
/// Implementations have a public parameterless constructor and print their figure as the last line of
/// standard output, in the form <c>NAME value unit</c>.
/// </remarks>
public interface IBenchmark
{
    /// <summary>The name given on the command line.</summary>
    string Name { get; }

    /// <summary>Runs the benchmark; returns the process exit code.</summary>
    int Run(string[] args);
}
