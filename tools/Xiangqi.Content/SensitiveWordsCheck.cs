using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The sensitive-word list: one line of comma-separated words, each of two characters or more, no word twice,
/// the staff titles that impostors use among them; and no word refuses a name the game makes up or an opponent's name.</summary>
internal sealed class SensitiveWordsCheck : IContentCheck
{
    private const int MinWords = 100;

    // Names a player must not take: they pose as the game's staff.
    private static readonly string[] StaffWords = ["管理员", "客服", "官方", "系统消息", "GM"];

    public string Name => "sensitive words (" + SensitiveWords.ResourcePath + ")";

    public string? FirstFault(ContentStore content)
    {
        if (content.ReadText(SensitiveWords.ResourcePath) is not { } text)
        {
            return $"\"{SensitiveWords.ResourcePath}\" is missing from {content.Root}";
        }

        // The game does not trim the words: white space would become part of the word next to it.
        if (text.Any(char.IsWhiteSpace))
        {
            return "the list holds white space or a line break, which would become part of a word";
        }

        var words = SensitiveWords.Read(text);
        if (words.Length < MinWords)
        {
            return $"{words.Length} words; a useful list holds at least {MinWords}";
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var word in words)
        {
            if (word.Length < 2)
            {
                return $"the word \"{word}\" is shorter than two characters, which the test skips";
            }

            if (!seen.Add(word))
            {
                return $"the word \"{word}\" appears twice";
            }

            if (SensitiveWords.MadeUpNameAlphabets.FirstOrDefault(a => word.All(c => a.Contains(c, StringComparison.Ordinal))) is { } alphabet)
            {
                return $"the word \"{word}\" is made of the characters of the game's own names ({alphabet})";
            }
        }

        if (StaffWords.FirstOrDefault(w => !seen.Contains(w)) is { } missing)
        {
            return $"the staff title \"{missing}\" is missing";
        }

        var (names, fault) = NameListCheck.ReadNames(content);
        if (fault is not null)
        {
            return fault;
        }

        return names.FirstOrDefault(n => SensitiveWords.Refuses(words, n)) is { } refused
            ? $"the opponent name \"{refused}\" is refused by the list"
            : null;
    }
}
