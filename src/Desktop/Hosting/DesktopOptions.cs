namespace Xiangqi.Desktop.Hosting;

/// <summary>The command line of the executable.</summary>
/// <param name="SmokeOut">With <c>--smoke DIR</c>: run the scripted road and write its screenshots into DIR.</param>
/// <param name="Request">With <c>--help</c> or <c>--version</c>: print that and start nothing.</param>
internal sealed record DesktopOptions(string? SmokeOut, DesktopRequest Request = DesktopRequest.Play)
{
    public const string Usage = "usage: xiangqi [--smoke OUT_DIR] [--help] [--version]";

    /// <summary>Parses the arguments; null (with the reason) when they make no sense.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        string? smoke = null;
        var request = DesktopRequest.Play;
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
                case "--help" or "-h":
                    request = DesktopRequest.Help;
                    break;
                case "--version" or "-V" when request != DesktopRequest.Help:
                    request = DesktopRequest.Version;
                    break;
                case "--version" or "-V":
                    break;
                default:
                    error = $"unknown argument '{args[i]}'";
                    return null;
            }
        }

        error = null;
        return new DesktopOptions(smoke, request);
    }
}
