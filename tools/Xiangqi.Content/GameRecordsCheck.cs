using System.Globalization;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The game records: a header and nine-field lines ending with CR LF; every opening of the record screen with
/// several records, each of the opening it is filed under; every move read from its notation on the board before it,
/// legal, fitting no other legal move, and written back the same; the result only where the final position decides it;
/// titles and names in Chinese, two players to a game, opening 8 named as the screen tells its two openings apart; no
/// game twice, and no two records that the list shows alike (the same players and title).</summary>
internal sealed class GameRecordsCheck : IContentCheck
{
    private const int MinPerOpening = 6;
    private const int MaxPerOpening = 15;

    public string Name => "game records (" + GameRecords.ResourcePath + ")";

    public string? FirstFault(ContentStore content)
    {
        if (content.ReadText(GameRecords.ResourcePath) is not { } text)
        {
            return $"\"{GameRecords.ResourcePath}\" is missing from {content.Root}";
        }

        if (!text.EndsWith("\r\n", StringComparison.Ordinal) || text.Replace("\r\n", "", StringComparison.Ordinal).AsSpan().ContainsAny('\r', '\n'))
        {
            return $"\"{GameRecords.ResourcePath}\" does not end every line with CR LF; the game splits it at CR";
        }

        var lines = text[..^2].Split("\r\n");
        if (lines[0] != GameRecords.Header)
        {
            return $"\"{GameRecords.ResourcePath}\" does not begin with the header \"{GameRecords.Header}\"";
        }

        var perOpening = new int[GameRecords.Openings + 1];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var labels = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length; i++)
        {
            var where = $"\"{GameRecords.ResourcePath}\" line {i + 1}";
            var f = lines[i].Split(',');
            if (f.Length != 9)
            {
                return $"{where} has {f.Length} fields, not 9";
            }

            if (!Int(f[0], out var type) || type is < 1 or > GameRecords.Openings || !Int(f[6], out _) || !Int(f[7], out var rounds))
            {
                return $"{where}: the opening, the viewers and the rounds are not whole numbers (the opening 1 to {GameRecords.Openings})";
            }

            if (f[1].Length == 0 || f[4].Length == 0 || f[5].Length == 0 || f[2] != GameRecords.FirstMove)
            {
                return $"{where} lacks a player, the event or the first-move text";
            }

            if (new[] { f[1], f[4], f[5] }.FirstOrDefault(EventNames.HasLatin) is { } latin)
            {
                return $"{where} shows \"{latin}\" in Latin letters; titles and names are written in Chinese";
            }

            if (f[1] == f[4])
            {
                return $"{where} has {f[1]} on both sides";
            }

            if (!labels.TryAdd(GameRecords.Label(f[1], f[4], f[5]), i + 1))
            {
                return $"{where} shows the same players and title as line {labels[GameRecords.Label(f[1], f[4], f[5])]}; tell the games apart in the title or show one";
            }

            var (moves, fault) = Replay(f[8]);
            if (fault is not null)
            {
                return $"{where}: {fault}";
            }

            if (GameRecords.Opening(moves) != type)
            {
                return $"{where} is filed under opening {type} but opens as {GameRecords.Opening(moves)}";
            }

            if (type == 8 && f[5].StartsWith('过') != GameRecords.CrossesPalace(moves))
            {
                return $"{where} is named \"{f[5]}\", which the screen shows as {(f[5].StartsWith('过') ? GameRecords.CrossPalace : "顺炮局")}; the game opens otherwise";
            }

            if (GameRecords.Result(moves) != f[3])
            {
                return $"{where} gives the result \"{f[3]}\"; its final position gives \"{GameRecords.Result(moves)}\"";
            }

            if (rounds != (moves.Count + 1) / 2)
            {
                return $"{where} counts {rounds} rounds for {moves.Count} moves";
            }

            if (!seen.Add(string.Concat(moves)))
            {
                return $"{where} repeats an earlier game";
            }

            perOpening[type]++;
        }

        for (var type = 1; type <= GameRecords.Openings; type++)
        {
            if (perOpening[type] is < MinPerOpening or > MaxPerOpening)
            {
                return $"opening {type} has {perOpening[type]} records, not {MinPerOpening} to {MaxPerOpening}";
            }
        }

        return null;
    }

    // The moves of a record's move field as cells, each read from its notation for the side to move.
    private static (List<string> Moves, string? Fault) Replay(string buzhu)
    {
        var items = buzhu.Split('#');
        var replay = new MoveReplay();
        var moves = new List<string>();
        if (items[0].Length != 0)
        {
            return (moves, "the move field does not begin with \"#\"");
        }

        for (var n = 1; n < items.Length; n++)
        {
            var item = items[n];
            var side = replay.BlackToMove ? '黑' : '红';
            if (item.Length != 5 || item[0] != side)
            {
                return (moves, $"move {n} \"{item}\" is not \"{side}\" and four characters of notation");
            }

            var notation = item[1..];
            if (RecordNotation.Play(replay, notation, out var move) is { } fault)
            {
                return (moves, $"move {n} \"{notation}\" {fault}");
            }

            moves.Add(move);
        }

        return moves.Count == 0 ? (moves, "the record has no moves") : (moves, null);
    }

    private static bool Int(string field, out int value) =>
        int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
