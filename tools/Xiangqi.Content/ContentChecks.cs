using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>Every check of shipped content, in order; a kind of content that ships adds its check here.</summary>
internal static class ContentChecks
{
    /// <summary>The checks, with the proofs of the puzzles' and lessons' mates read from <paramref name="proofFolder"/>.</summary>
    public static IReadOnlyList<IContentCheck> All(string proofFolder) =>
    [
        new OpeningLinesCheck(), new OpeningBookCheck(), new PuzzleCheck(proofFolder), new GameRecordsCheck(), new LessonCheck(proofFolder),
        new RegionCheck(), new NameListCheck(), new SensitiveWordsCheck(),
    ];

    /// <summary>Runs the checks in order and stops at the first fault, which it returns; none when all pass.</summary>
    public static string? Run(ContentStore content, string proofFolder, TextWriter log)
    {
        foreach (var check in All(proofFolder))
        {
            if (check.FirstFault(content) is { } fault)
            {
                log.WriteLine($"FAIL {check.Name}: {fault}");
                return $"{check.Name}: {fault}";
            }

            log.WriteLine($"ok   {check.Name}");
        }

        return null;
    }

    /// <summary>The lines of a packaged text ending with line feeds; a fault for a missing file, a carriage return or
    /// a blank line (a final line feed is the end of the last line).</summary>
    public static (string[] Lines, string? Fault) Lines(ContentStore content, string path)
    {
        if (content.ReadText(path) is not { } text)
        {
            return ([], $"\"{path}\" is missing from {content.Root}");
        }

        if (text.Contains('\r', StringComparison.Ordinal))
        {
            return ([], $"\"{path}\" holds a carriage return; its lines end with a line feed alone");
        }

        var lines = (text.EndsWith('\n') ? text[..^1] : text).Split('\n');
        var blank = Array.FindIndex(lines, l => l.Length == 0);
        return blank >= 0 ? ([], $"\"{path}\" line {blank + 1} is blank") : (lines, null);
    }
}
