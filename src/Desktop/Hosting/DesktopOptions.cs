namespace Xiangqi.Desktop.Hosting;

/// <summary>The command line of the executable.</summary>
/// <param name="SmokeOut">With <c>--smoke DIR</c>: run the scripted road and write its screenshots into DIR.</param>
internal sealed record DesktopOptions(string? SmokeOut)
{
    public const string Usage = "usage: xiangqi [--smoke OUT_DIR]";

    /// <summary>Parses the arguments; null (with the reason) when they make no sense.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? smoke = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--smoke" when i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    smoke = args[++i];
                    break;
                case "--smoke":
                    error = "--smoke needs the folder to write screenshots into";
                    return null;
                default:
                    error = $"unknown argument '{args[i]}'";
                    return null;
            }
        }

        error = null;
        return new DesktopOptions(smoke);
    }
}
