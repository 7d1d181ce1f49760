/*
 * Checks the opponent name list in a single pass and stops at the first fault. ReadNames does the
 * work: it loads the text, settles the line endings, then tests each line's number, name and
 * uniqueness in turn, and last the total. FirstFault runs the same pass and hands on just the
 * fault. When a fault comes back, the list holds only the names accepted before it, so callers
 * must look at the fault first.
 */
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The opponent names ("playername/playername"): "number,name" lines ending with CR LF, numbered from 1, at
/// least 300 distinct names of at most ten characters, none like the names the game makes up itself.</summary>
internal sealed class NameListCheck : IContentCheck
{
    public const string ResourcePath = "playername/playername";

    private const int MinNames = 300;
    private const int MaxLength = 10;

    public string Name => "opponent names (" + ResourcePath + ")";

    public string? FirstFault(ContentStore content) => ReadNames(content).Fault;

    /// <summary>The names in file order as the game reads them (field 1 of every line), or the first fault.</summary>
    public static (List<string> Names, string? Fault) ReadNames(ContentStore content)
    {
        var names = new List<string>();
        if (content.ReadText(ResourcePath) is not { } text)
        {
            return (names, $"\"{ResourcePath}\" is missing from {content.Root}");
        }

        // With the CR LF pairs removed, a CR or LF still left stood alone. Empty text fails at
        // EndsWith, so the slice below has two characters to cut.
        if (!text.EndsWith("\r\n", StringComparison.Ordinal) || text.Replace("\r\n", "", StringComparison.Ordinal).AsSpan().ContainsAny('\r', '\n'))
        {
            return (names, $"\"{ResourcePath}\" does not end every line with CR LF; the game splits it at CR");
        }

        // Cutting the final CR LF keeps Split from yielding an empty last line.
        var lines = text[..^2].Split("\r\n");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Length; i++)
        {
            var f = lines[i].Split(',');
            var name = f.Length == 2 ? f[1] : "";
            if (f.Length != 2 || f[0] != (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                return (names, $"line {i + 1} \"{lines[i]}\" is not its number and a name");
            }

            if (name.Length is 0 or > MaxLength || name.Any(char.IsWhiteSpace))
            {
                return (names, $"line {i + 1}: the name \"{name}\" is empty, longer than {MaxLength} characters or holds white space");
            }

            // "&&" binds first: the digit test belongs to the second prefix alone. All is true on
            // nothing, so a bare "棋王" is refused like "棋王12", while "棋王a" passes.
            if (name.StartsWith("玩家_", StringComparison.Ordinal) || name.StartsWith("棋王", StringComparison.Ordinal) && name.Skip(2).All(char.IsAsciiDigit))
            {
                return (names, $"line {i + 1}: \"{name}\" looks like a name the game makes up");
            }

            if (!seen.Add(name))
            {
                return (names, $"line {i + 1}: the name \"{name}\" appears twice");
            }

            names.Add(name);
        }

        return names.Count < MinNames ? (names, $"{names.Count} names; the opponents need at least {MinNames}") : (names, null);
    }
}
