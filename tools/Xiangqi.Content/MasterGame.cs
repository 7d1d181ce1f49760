namespace Xiangqi.Content;

/// <summary>One master game: its tags as the PGN gives them and its moves in board cells ("7747").</summary>
/// <param name="TagsDisputed">Another copy of the same moves carries other tags (names, colours or years).</param>
internal sealed record MasterGame(string Event, string Red, string Black, string[] Moves, bool TagsDisputed = false)
{
    public bool SameTags(MasterGame other) =>
        string.Equals(Event, other.Event, StringComparison.Ordinal)
        && string.Equals(Red, other.Red, StringComparison.Ordinal)
        && string.Equals(Black, other.Black, StringComparison.Ordinal);
}
