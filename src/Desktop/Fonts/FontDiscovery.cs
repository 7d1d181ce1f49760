using System.Diagnostics;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Fonts;

/// <summary>Finds the game's fonts through fontconfig, or takes the file named by <c>XIANGQI_FONT</c>.</summary>
internal static class FontDiscovery
{
    public const string OverrideVariable = "XIANGQI_FONT";

    private const string PreferredKai = "gkai00mp";

    /// <summary>Asks fontconfig and chooses; never throws (a machine without fontconfig gets what is left).</summary>
    public static FontChoice Discover()
    {
        // The three questions are asked side by side: each is a process of its own.
        var listing = Task.Run(() => RunFontconfig("fc-list", "-f", "%{file}\t%{family}\n", ":lang=zh"));
        var match = Task.Run(() => RunFontconfig("fc-match", "-f", "%{file}", "sans-serif:lang=zh-cn"));
        var latin = RunFontconfig("fc-match", "-f", "%{file}", "DejaVu Sans")?.Trim();
        var chinese = ParseListing(listing.GetAwaiter().GetResult());
        var chineseMatch = match.GetAwaiter().GetResult()?.Trim();
        var choice = Choose(chinese, chineseMatch, latin, Environment.GetEnvironmentVariable(OverrideVariable), File.Exists);
        Log.Info($"fonts: override={choice.Override ?? "-"} cjk={choice.Cjk ?? "-"} kai={choice.Kai ?? "-"} latin={choice.Latin ?? "-"}");
        return choice;
    }

    /// <summary>The choice rules, apart from the processes that feed them.</summary>
    /// <param name="chinese">Files fontconfig lists for Chinese.</param>
    /// <param name="chineseMatch">fontconfig's best match for Chinese sans-serif text.</param>
    /// <param name="latin">fontconfig's match for the Latin face.</param>
    /// <param name="overridePath">The value of <c>XIANGQI_FONT</c>, if set.</param>
    /// <param name="exists">Whether a file exists.</param>
    public static FontChoice Choose(
        IReadOnlyList<FontCandidate> chinese, string? chineseMatch, string? latin, string? overridePath, Func<string, bool> exists)
    {
        string? chosenOverride = null;
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            if (!IsReadableFormat(overridePath))
            {
                Log.Warn($"fonts: {OverrideVariable}={overridePath} is not a .ttf or .otf file; ignored");
            }
            else if (!exists(overridePath))
            {
                Log.Warn($"fonts: {OverrideVariable}={overridePath} does not exist; ignored");
            }
            else
            {
                chosenOverride = overridePath;
            }
        }

        var usable = chinese
            .Where(c => IsReadableFormat(c.Path) && exists(c.Path))
            .OrderBy(c => c.Path, StringComparer.Ordinal)
            .ToList();

        var kai = usable
            .Where(IsKai)
            .OrderByDescending(c => Path.GetFileNameWithoutExtension(c.Path).Equals(PreferredKai, StringComparison.OrdinalIgnoreCase))
            .FirstOrDefault();

        // Running text wants a plain face, not calligraphy: fontconfig's own pick when it is one, another
        // plain Chinese face otherwise, and the Kai face only as the last resort for coverage.
        var cjk = usable.FirstOrDefault(c => c.Path == chineseMatch && !IsKai(c))
            ?? usable.FirstOrDefault(c => !IsKai(c))
            ?? kai;

        var latinFace = latin is not null && IsReadableFormat(latin) && exists(latin) ? latin : null;
        return new FontChoice(chosenOverride, cjk?.Path, kai?.Path, latinFace);
    }

    /// <summary>Parses <c>fc-list -f '%{file}\t%{family}\n'</c> output.</summary>
    public static IReadOnlyList<FontCandidate> ParseListing(string? listing)
    {
        if (string.IsNullOrEmpty(listing))
        {
            return [];
        }

        var result = new List<FontCandidate>();
        foreach (var line in listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var tab = line.IndexOf('\t');
            var path = tab < 0 ? line : line[..tab];
            var family = tab < 0 ? "" : line[(tab + 1)..];
            if (path.Length > 0)
            {
                result.Add(new FontCandidate(path, family));
            }
        }

        return result;
    }

    /// <summary>Raylib reads single-face TrueType and OpenType files, not collections.</summary>
    public static bool IsReadableFormat(string path)
    {
        var extension = Path.GetExtension(path);
        return extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase)
            || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsKai(FontCandidate candidate) =>
        candidate.Family.Contains("kai", StringComparison.OrdinalIgnoreCase)
        || candidate.Family.Contains('楷')
        || Path.GetFileName(candidate.Path).Contains("kai", StringComparison.OrdinalIgnoreCase);

    private static string? RunFontconfig(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warn($"fonts: {tool} could not run ({e.Message}); install fontconfig");
            return null;
        }
    }
}
