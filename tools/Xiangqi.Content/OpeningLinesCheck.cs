/*
 * Reads the packaged opening lines and returns the text of the first fault, or null when they
 * pass. The line count is tested first, then each line in turn for form, repetition and legal
 * moves. The set that catches repeats is used again after the loop to look up the reference lines.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The opening lines: 999 distinct lines of twelve moves, each legal from the start position, the computer
/// player's reference lines (<see cref="OpeningLines.Kept"/>) among them.</summary>
internal sealed class OpeningLinesCheck : IContentCheck
{
    public string Name => "opening lines (" + ChessGameBit.ResourcePath + ")";

    public string? FirstFault(ContentStore content)
    {
        var (lines, fault) = ContentChecks.Lines(content, ChessGameBit.ResourcePath);
        if (fault is not null)
        {
            return fault;
        }

        if (lines.Length != OpeningLines.LineCount)
        {
            return $"{lines.Length} lines; the computer player's level shares expect {OpeningLines.LineCount}";
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // Must come before the replay, which cuts four characters at a time and would run past
            // a shorter line.
            if (line.Length != OpeningLines.LineMoves * 4 || !line.All(char.IsAsciiDigit))
            {
                return $"line {i + 1} \"{line}\" is not {OpeningLines.LineMoves * 4} digits";
            }

            if (!seen.Add(line))
            {
                return $"line {i + 1} repeats an earlier line";
            }

            // A new replay for each line, since moves build on one another; m = 2 plays characters
            // 8 to 11.
            var replay = new MoveReplay();
            for (var m = 0; m < OpeningLines.LineMoves; m++)
            {
                if (replay.TryPlay(line.AsSpan(m * 4, 4)) is { } illegal)
                {
                    return $"line {i + 1}, move {m + 1}: {illegal}";
                }
            }
        }

        return OpeningLines.Kept.FirstOrDefault(l => !seen.Contains(l)) is { } missing
            ? $"the reference line {missing} is missing"
            : null;
    }
}
