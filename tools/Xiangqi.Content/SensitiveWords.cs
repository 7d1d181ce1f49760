namespace Xiangqi.Content;

/// <summary>The sensitive-word list ("SensitiveWords1.txt") and the test the profile screen puts a new name to.</summary>
internal static class SensitiveWords
{
    public const string ResourcePath = "SensitiveWords1.txt";

    /// <summary>Words at these first positions also refuse a name that holds all their characters, in any order.</summary>
    public const int ScatteredCount = 99;

    /// <summary>The characters of the names the game makes up itself: the player's first name ("棋王" and seven digits)
    /// and an opponent's when the name list runs out ("玩家_" and a number).</summary>
    public static readonly IReadOnlyList<string> MadeUpNameAlphabets = ["棋王012345678", "玩家_0123456789"];

    /// <summary>The words as the game reads them: the whole text split at every comma, untrimmed.</summary>
    public static string[] Read(string text) => text.Split(',');

    /// <summary>Whether the list refuses <paramref name="name"/>: it holds a word of two characters or more, or all
    /// the characters of one of the first words.</summary>
    public static bool Refuses(IReadOnlyList<string> words, string name)
    {
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.Length < 2)
            {
                continue;
            }

            if (name.Contains(word, StringComparison.Ordinal) || (i < ScatteredCount && word.All(c => name.Contains(c, StringComparison.Ordinal))))
            {
                return true;
            }
        }

        return false;
    }
}
